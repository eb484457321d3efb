/*
 * Builds the grade chooser of the cup, and the dialog that tells the player which grade has to be
 * won first. A card's tap surface is its cup, which carries the button, while the card only reads
 * that cup's HitArea to fade with it. Build stores the cups, the running marks and the panels in
 * MainScript and MainMenuScript, so they can be switched from there. The gates need no such call,
 * as they watch the store themselves.
 */
using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.HeadSoccer;
using Vorad.Game.HeadSoccer.Cup;
using Vorad.Game.Progression;

namespace Vorad.Content.HeadSoccer.Cup;

/// <summary>The three grades of the cup side by side, each with its cup, its prizes and its fee, and the gate of the third.</summary>
public static class GradeScreen
{
    /// <summary>
    /// Cards stand a width and a gap apart, so the three land at x = -336, 0 and 336, and the outer
    /// edges at 494 stay inside the 1080 wide dialog.
    /// </summary>
    private const float CardWidth = 316, CardHeight = 420, CardGap = 20, CupY = 70;

    private static readonly Color[] CardColors = [Theme.Orange, Theme.Blue, Theme.Purple];

    public static Node Build(MainScript main, MainMenuScript menu)
    {
        // Entries and marks are matched to CupGrade.All by index, while Card takes its colour and
        // title by Number - 1, so the list has to run in grade order from 1.
        Action[] entries = [main.tournament_1, main.tournament_2, main.tournament_3];
        // Marks 0 to 2 go on the cards, and mark 3 stands at the foot of the dialog.
        Node[] marks = [.. Enumerable.Range(0, 4).Select(_ => RunningMark())];
        main.inProgressTournament = marks;
        var screen = Panel.Dimmed("tournamentPanel", Panel.Dialog("chooseTournamentPanel", Texts.HsCupTitle, 1080, 600,
            menu.closeTournamentModeScreen,
            [
                Label.Line("Hint", Texts.HsCupHint, 700, 24).Tinted(Theme.Ink).At(0, 236),
                .. CupGrade.All.Select((grade, i) => Card(main, grade, entries[i], marks[i]).At((i - 1) * (CardWidth + CardGap), -34)),
                marks[3].At(0, -276),
            ]).At(0, MenuPieces.DialogY).Keep(out var dialog)).Inactive();
        (main.cup1, main.cup2, main.cup3) = (Cup(screen, 1), Cup(screen, 2), Cup(screen, 3));
        menu.TournamentFade = dialog;
        return menu.tournamentPanel = screen;
    }

    /// <summary>Asks for the second grade to be won before the third.</summary>
    public static Node NeedSenior(MainScript main) => main.needSeniorPanel.Dialog("needSeniorPanel", Texts.HsCupLocked, 620, 360,
        main.seniorNeedClose,
        Sprite.Icon("Icon", Icons.Lock, 96).At(0, 56),
        Label.Line("Label", Texts.HsCupNeedSenior, 520, 30).Tinted(Theme.Ink).At(0, -26),
        Button.Primary("needSeniorOk", Texts.Okay, main.seniorNeedClose, 240).At(0, -112));

    /// <summary>
    /// Finds a cup by the node names given in Build and Card, so renaming one on this path breaks
    /// the lookup, and the screen must be put together first.
    /// </summary>
    private static Node Cup(Node screen, int grade) => screen.Child($"chooseTournamentPanel/Grade{grade}/cup{grade}");

    /// <summary>
    /// The cup's hit box is shifted by -CupY to undo the cup's own height: 70 - 70 = 0, the card's
    /// centre.
    /// </summary>
    private static Node Card(MainScript main, CupGrade grade, Action enter, Node mark)
    {
        var i = grade.Number - 1;
        // The cup answers for the whole card below it, its fee that looks like a button included.
        var cup = Sprite.Icon($"cup{grade.Number}", CupPicture.Trophy, 150).Tinted(grade.CupColor)
            .With(new HitArea { OwnBox = Rect.Around(new Vector2(0, -CupY), new Vector2(CardWidth, CardHeight)) },
                new Button(enter) { Bounce = 0.6f }, new Bob(y: 4));
        // The gate comes after the card's contents so that its veil covers them, and the running
        // mark after the gate, so it is not veiled. A grade with none below it gets no gate.
        return new Node($"Grade{grade.Number}",
        [
            Sprite.Tile("Card", CardColors[i], CardWidth, CardHeight),
            Label.Heading("Title", Texts.HsCupGrades[i], 280, 32).At(0, 172),
            Sprite.Shine("Shine", 250).At(0, CupY),
            cup.At(0, CupY),
            Prize(Texts.TournamentChampion, grade.Champion).At(0, -40),
            Prize(Texts.TournamentRunnerUp, grade.RunnerUp).At(0, -86),
            Sprite.Tile("Fee", Theme.Green, 276, 70,
                Label.Heading("Caption", Texts.TournamentFee, 124, 22).At(-60, 4),
                Sprite.Icon("Coin", Icons.Coin, 40).At(28, 4),
                Label.Heading("Amount", $"{grade.Fee}", 84, 30).At(88, 4)).At(0, -158),
            .. grade.Below is { } below ? [Gate(below)] : Array.Empty<Node>(),
            mark.At(0, 214),
        ]).With(new FollowsCup(cup.Get<HitArea>()));
    }

    private static Node Prize(Words caption, int gold) => Sprite.Rounded("Prize", Theme.Ink.WithAlpha(0.4f), 276, 40).Add(
        Label.Heading("Caption", caption, 138, 20).Aligned(TextAlign.Left).At(-126, 0),
        Sprite.Icon("Coin", Icons.Coin, 30).At(34, 0),
        Label.Heading("Amount", $"{gold}", 74, 24).Tinted(Theme.Gold).Aligned(TextAlign.Right).At(126, 0));

    /// <summary>Over a grade whose grade below has not been won yet.</summary>
    private static Node Gate(CupGrade below) => new Node("Gate",
            Sprite.Rounded("Veil", Theme.Ink.WithAlpha(0.5f), CardWidth, CardHeight, Theme.ButtonRadius),
            Sprite.Icon("Icon", Icons.Lock, 64).At(0, 104),
            Label.Styled("Label", below.Number == 1 ? Texts.HsCupNeedAmateur : Texts.HsCupNeedSenior,
                Theme.Outlined(26) with { Wraps = true }, 270, 76).At(0, 32))
        .ShownWhile(store => store[TournamentKeys.completed_1time(below.Number)] != 1);

    private static Node RunningMark() =>
        Sprite.Badge("inProgressTournament", Texts.TournamentRunning, Theme.Green, 34, 170).With(new Pulse()).Inactive();

    /// <summary>A card fades with its cup when another grade is running.</summary>
    private sealed class FollowsCup(HitArea cup) : Component
    {
        /// <summary>
        /// Enabled is read anew in each late frame, so the card follows it both ways, dimming to
        /// 0.6 and coming back to 1.
        /// </summary>
        protected override void OnLateFrame() => Node.Alpha = cup.Enabled ? 1 : 0.6f;
    }
}
