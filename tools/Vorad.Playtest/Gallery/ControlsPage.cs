/*
 * Builds a page with a settings card on the left, a card of scripts and numbered cells on the
 * right, and a fight button between them. The controls have no settings behind them: they report
 * by adding a floating text to one shared node, except the volume knob, which drives the progress
 * bar, and those that were given no action.
 */
using Vorad.Content.Screens;

namespace Vorad.Playtest.Gallery;

/// <summary>Every kind of control at work and a line in each script, on either side of the world.</summary>
public static class ControlsPage
{
    private static readonly string[] Scripts =
        ["Größe, ça, ñ, İğş", "[E8384F]Привет[-], боец!", "准备好战斗了吗", "ゲームを始めよう", "싸울 준비 됐나요", "المستوى 12 جاهز"];

    public static Node Build()
    {
        // Made first, because the settings card and the fight button both capture texts to show
        // their messages.
        var cheers = FloatingTexts.Outlined("Cheers", 30).At(0, -220).Keep(out FloatingTexts texts);
        return new Node("ControlsPage",
            Settings(text => texts.Add(text, Theme.Gold, 0.5f)).At(-464, -52).Scaled(0.94f).Anchored(Edge.Left),
            Languages().At(474, -52).Scaled(0.94f).Anchored(Edge.Right),
            cheers,
            Button.Primary("Fight", "Fight!", () => texts.Add("POW!", Theme.Red, 0.5f), 260, 86, Icons.Sword)
                .At(0, -292).OnKey(Key.Space).With(new Pulse(0.04f)));
    }

    private static Node Settings(Action<string> say)
    {
        // Kept in a variable because the volume knob writes to it. Both start at 0.6, so they
        // agree before the first drag; change the two numbers together.
        var bar = Slider.Bar("Progress", Theme.Orange, 250, 30, 0.6f).Keep(out Slider progress);
        return Panel.Card("Settings", 350, 600,
            Label.Small("NameCaption", "Your name").At(0, 232),
            TextField.Box("NameField", "Tap to type", null, 270).At(0, 186),
            PopupList.Box("Difficulty", say, 270, "Easy", "Normal", "Hard").At(0, 112),
            Sprite.Well("Volumes", 290, 124,
                Slider.Knob("Volume", value => progress.Value = value, 220, 0.6f).At(0, 26),
                bar.Add(Label.Heading("Label", "Level 7", 200, 17)).At(0, -30)).At(0, 2),
            Label.Line("MusicCaption", "Music").Aligned(TextAlign.Left).At(-134, -100),
            Toggle.Switch("Music", isOn => say(isOn ? "Music on" : "Music off"), isOn: true).At(88, -100),
            Toggle.Box("Tips", "Show tips", isOn => say(isOn ? "Tips on" : "Tips off"), isOn: true, 200).At(-112, -162),
            Button.Danger("Reset", "Reset", () => say("Reset"), 132, 60).At(-70, -236),
            Button.Plain("Save", "Save", () => say("Saved"), 132, 60).At(70, -236)).Titled("Settings");
    }

    private static Node Languages()
    {
        Color[] colors = [Theme.Green, Theme.Blue, Theme.Purple, Theme.Pink, Theme.Orange];
        // The remainder picks one of the five colors: cell 1 is blue, cell 4 orange and cell 5
        // green again. Fifteen cells in 3 columns make 5 rows of 74, or 370 in height, more than
        // the view's 250, so there is something to scroll.
        var cells = Enumerable.Range(1, 15)
            .Select(number => Button.Colored($"Cell{number}", $"{number}", null, colors[number % 5], 70, 66));
        return Panel.Card("Languages", Theme.Purple, 314, 600,
            new Node("Scripts", Scripts.Select(line => Label.Line("Script", line, 260))).With(new Grid(1, 260, 42)).At(0, 120),
            ScrollView.Cells("Cells", 260, 250, new Grid(3, 76, 74), cells).At(0, -144)).Titled("Scripts", Theme.Pink);
    }
}
