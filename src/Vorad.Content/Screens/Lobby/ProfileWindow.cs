using Vorad.Game.Online.Lobby.Audio;
using Vorad.Game.Online.Lobby.Profile;

namespace Vorad.Content.Screens.Lobby;

/// <summary>The player's name and online experience on the left; the options, the music and the build on the right.</summary>
public static class ProfileWindow
{
    private const float SideWidth = 440, SideHeight = 410, SideY = -24;
    private const float OptionPitch = 56;

    // Everything in a well keeps this far from its edge; the name, the title and the field start at TextLeft.
    private const float Margin = 18, TextLeft = -86;
    private const float Right = SideWidth / 2 - Margin, FieldWidth = 230;

    public static Node Build() => LobbyWindow.Make(
        "Window - Options", Texts.Profile, 1000, 560,
        Profile().At(-262, SideY),
        Options().At(236, SideY));

    private static Node Profile()
    {
        var (experience, naming) = (new UIPlayerExperience(), new UINameField());
        var field = TextField.Box("Input Area", Texts.NamePlaceholder, null, FieldWidth, maxLength: 16).Keep(out TextField input);
        var well = Sprite.Well("Profile", SideWidth, SideHeight,
            Sprite.Icon("Person", Icons.OnePlayer, 84).At(-156, 118),
            Label.Small("NameCaption", Texts.LobbyYourName, FieldWidth).Aligned(TextAlign.Left).At(TextLeft, 162),
            field.With(naming).At(TextLeft + FieldWidth / 2, 118),
            Button.Close("ResetName", null, 44).With(new UIResetInput(input)).At(Right - 22, 118),
            Sprite.Rounded("Divider", Theme.Ink.WithAlpha(0.12f), SideWidth - 60, 4).At(0, 52),
            Sprite.Icon("Badge", Icons.LevelBadge, 104).At(-150, -32).Keep(out Node badge)
                .Add(Label.Heading("Level", "1", 60, 36).At(0, -2).Keep<Label>(out experience.label)),
            Label.Heading("PlayerName", "", Right - TextLeft, 30).Tinted(Theme.Gold).Aligned(TextAlign.Left).At(TextLeft, -8)
                .Keep<Label>(out experience.title),
            Label.Line("Rank", "", Right - TextLeft, 24).Aligned(TextAlign.Left).At(TextLeft, -46).Keep<Label>(out experience.rank),
            Label.Small("LevelCaption", Texts.LobbyLevel, 100).At(-150, -98),
            Slider.Bar("Progress", Theme.Purple, 360, 30, 0).At(0, -136).Keep<Slider>(out experience.slider),
            Label.Line("Experience", "0", 340, 22).At(0, -176).Keep<Label>(out experience.expLabel),
            Label.Heading("LevelUp", "", 380, 34).Tinted(Theme.Gold).WithAlpha(0).At(0, -86).Keep(out Node levelUp));
        naming.LabelHServerName = experience.title;
        experience.anim = () => badge.PunchScale(new Vector3(0.25f), 0.5f);
        experience.status = (words, level) =>
        {
            levelUp.Get<Label>().Say(words, level);
            levelUp.Alpha = 1;
            levelUp.FadeTo(0, 2.4f);
        };
        return well.With(experience);
    }

    private static Node Options()
    {
        var info = Label.Body("Info", Texts.LobbyOptionsHint, SideWidth - 50, 76, Theme.SmallSize).Tinted(Theme.SoftInk).Keep(out Label line);
        UIOption[] options = [new UIOptionHints(), new UIOptionWifi(), new UIOptionPower(), new UIOptionCaps()];
        return Sprite.Well("Options", SideWidth, SideHeight,
        [
            Label.Small("Caption", Texts.LobbyOptions, 300).At(0, 180),
            .. options.Select((option, i) =>
            {
                option.info = line;
                return Toggle.Box($"Option{i}", Texts.LobbyOptionNames[i], null, textWidth: 300).With(option)
                    .At(-160, 134 - i * OptionPitch);
            }),
            info.At(0, -86),
            Sprite.Icon("Note", Icons.Note, 48).At(-172, -140),
            Label.Line("MusicCaption", Texts.LobbyMusic, 96, 22).Aligned(TextAlign.Left).At(-140, -142),
            Slider.Knob("MusicVolume", null, 180, MusicVolume.Default, Theme.Purple).With(new UIMusicVolume()).At(Right - 23 - 90, -140),
            Label.Small("Build", "", 200).With(new UIVersion()).Aligned(TextAlign.Right).At(Right, -SideHeight / 2 + 24),
        ]);
    }
}
