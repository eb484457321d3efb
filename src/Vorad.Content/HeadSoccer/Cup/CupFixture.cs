/*
 * Builds the cup's fixture panel and hands its labels and buttons to MainScript through fields,
 * where they can be filled and shown later. What the player sees then comes from two sources: the
 * title and the notices follow values in the key-value store, while the play and claim buttons
 * start inactive and wait to be activated. Two groups of buttons share the bottom row, and
 * BesideAfterMatch moves the fixture's own ones aside whenever one of the after-match group is
 * active.
 */
using Vorad.Content.Screens;
using Vorad.Content.Screens.Competitions;
using Vorad.Game.HeadSoccer;
using Vorad.Game.HeadSoccer.Cup;
using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Content.HeadSoccer.Cup;

/// <summary>The cup's fixture: the bracket under the grade's cup, the prizes, the result, and the ways on.</summary>
public static class CupFixture
{
    /// <summary>
    /// The menu button is 260 wide, so at -470 it ends at -340, just clear of a 440 wide button at
    /// AfterMatchX, which begins at -320.
    /// </summary>
    private const float ButtonY = -308, MenuButtonX = -470;

    /// <summary>The buttons after a match stand left of the middle, and the fixture's own, which come later, to their right.</summary>
    private const float AfterMatchX = -100, OfferedBesideX = 400;
    /// <summary>
    /// Values of tournamentMatchStatus that pick a notice: semi-final or final selects the pair,
    /// and a match status of 1 the winning half of it. At 0 none of the four holds.
    /// </summary>
    private const int NotStarted = 0, SemiFinal = 1, Final = 2;

    /// <summary>
    /// Order matters among the children: main.fixCupSprite has to be set before TrophyMoment.Build
    /// takes it. The Won notice can name main.trophyMoment earlier, since its lambda reads the
    /// field when it runs, not when it is made.
    /// </summary>
    public static Node Build(MainScript main)
    {
        main.ShowCountry = Bracket.ShowCountry;
        return Panel.Patterned("fixturPanel", Theme.Purple,
        [
            Grandstand.Build().At(0, -244),
            CompetitionPieces.Floor(Theme.Night).At(0, -244),
            Label.Title("Title", Texts.HsCupTitle, 600, 46).At(0, 330).Following(store => store[whichTournament],
                (title, tier) => CompetitionPieces.ShowTier(title, Texts.HsCupGrades, tier)),
            new Node("Cup", Sprite.Shine("Shine", 160), main.fixCupSprite = Sprite.Icon("fixCupSprite", CupPicture.Trophy, 84)
                .With(new Bob(y: 4))).At(0, 244),
            CompetitionPieces.Prize(Texts.TournamentChampion, Icons.Medal, out main.champLabel).At(-430, 246),
            CompetitionPieces.Prize(Texts.TournamentRunnerUp, Icons.SilverMedal, out main.runnerupLabel).At(430, 246),
            Bracket.Build(main.cflag_rows, CupFlagPaths.OfRows).At(0, -188),

            Notice("InFinal", Texts.TournamentInFinal, Icons.Lightning, null,
                store => Stage(store) == SemiFinal && store[tournament_firstMatch_Status] == 1),
            Notice("KnockedOut", Texts.TournamentKnockedOut, Icons.Skull, main.getRewardText_afterEndTournamentFirstLoss = Amount(),
                store => Stage(store) == SemiFinal && store[tournament_firstMatch_Status] != 1),
            Notice("Won", Texts.TournamentWon, Icons.Crown, main.getRewardText_afterEndTournament = Amount(),
                store => Stage(store) == Final && store[tournament_secondMatch_Status] == 1 && !main.trophyMoment.IsActiveSelf),
            Notice("Second", Texts.TournamentSecond, Icons.SilverMedal, main.getRewardText_afterEndTournamentSecLoss = Amount(),
                store => Stage(store) == Final && store[tournament_secondMatch_Status] != 1),
            main.trophyMoment = TrophyMoment.Build(main.fixCupSprite).At(0, -40),

            main.backMenuButtonAfterWin = AfterMatch(Button.Plain("backMenuButtonAfterWin", Texts.MatchMenu,
                main.backMenuafterWinGameButtonFunc, 260, icon: Icons.Home)).At(MenuButtonX, ButtonY),
            main.startSecondMatchAfterFirstWininTournament = AfterMatch(Button.Primary("startSecondMatchAfterFirstWininTournament",
                Texts.TournamentPlayFinal, main.startSecondMatchAfterFirstWin, 440, icon: Icons.Play)).At(AfterMatchX, ButtonY),
            main.getRewardAfterFirstLoseinTournament = AfterMatch(Claim("getRewardAfterFirstLoseinTournament",
                main.getRewardAfterFirstLose, out main.afterrewCount1)).At(AfterMatchX, ButtonY),
            main.getRewardAfterSecondWininTournament = AfterMatch(Claim("getRewardAfterSecondWininTournament",
                main.getRewardAfterSecondWin, out main.afterrewCount2)).At(AfterMatchX, ButtonY),
            main.getRewardAfterSecondLoseinTournament = AfterMatch(Claim("getRewardAfterSecondLoseinTournament",
                main.getRewardAfterSecondLose, out main.afterrewCount3)).At(AfterMatchX, ButtonY),

            // The fixture's own buttons stand in the middle, or beside the buttons after a match: both ways on can be taken.
            main.fiksturStartbuttonMatch1 = Offered(Button.Primary("fiksturStartbuttonMatch1", Texts.TournamentPlaySemiFinal,
                main.fiksturstartmatch1, 440, icon: Icons.Play), main),
            main.fiksturStartbuttonMatch2 = Offered(Button.Primary("fiksturStartbuttonMatch2", Texts.TournamentPlayFinal,
                main.fiksturstartmatch2, 440, icon: Icons.Play), main),
            main.getRewardButton = Offered(Claim("getRewardButton", main.getRewardClaimTournament, out main.getRewardText), main),
            main.fiksturbackButton = CompetitionPieces.Exit("fiksturbackButton", main.fixturBack),
        ]).AsPanel(main.fixturPanel);
    }

    private static int Stage(KeyValueStore store) => store[tournamentMatchStatus];

    /// <summary>
    /// Returns the label, not its node: Build keeps it in a MainScript field so the number can
    /// change later, and Notice puts its node into the prize row.
    /// </summary>
    private static Label Amount() => Label.Heading("Amount", "0", 110, 34).Tinted(Theme.Gold).Get<Label>();

    /// <summary>What the fixture says about the player's result, with the prize that it shows.</summary>
    private static Node Notice(string name, Words words, Picture icon, Label? prize, Func<KeyValueStore, bool> holds)
    {
        var notice = new Node(name,
            Sprite.Icon("Icon", icon, 76).At(0, 60).With(new Wobble(7, 1.4f)),
            Label.Styled("Label", words, Theme.Golden(40) with { Wraps = true, LineSpacing = 1.05f }, 360, 100).At(0, -16));
        // Only a notice with a prize gets the coin row; InFinal passes null and shows its icon and
        // text alone.
        if (prize is not null)
            notice.Add(new Node("Prize", Sprite.Icon("Coin", Icons.Coin, 40).At(-34, 0), prize.Node.Aligned(TextAlign.Left).At(0, 0))
                .At(-20, -84));
        return notice.At(0, -92).ShownWhile(holds);
    }

    /// <summary>
    /// The amount starts as 0 and leaves through the out parameter, so that the prize can be
    /// written after the button is built.
    /// </summary>
    private static Node Claim(string name, Action onClaim, out Label amount) =>
        Button.Blank(name, onClaim, Theme.Green, 380, 80,
            Label.Heading("Label", Texts.PrizeClaim, 160).At(-92, 4),
            Sprite.Icon("Coin", Icons.Coin, 50).At(20, 4),
            Label.Heading("Amount", "0", 100).Tinted(Theme.Gold).Aligned(TextAlign.Left).At(102, 4).Keep(out amount));

    private static Node AfterMatch(Node button) => button.With(new PopIn(0.25f)).Inactive();

    /// <summary>
    /// BesideAfterMatch sets X again in each late frame, so another X given here would not last,
    /// whereas ButtonY does.
    /// </summary>
    private static Node Offered(Node button, MainScript main) =>
        button.At(0, ButtonY).With(new PopIn(0.3f), new Pulse(0.04f), new BesideAfterMatch(main)).Inactive();

    /// <summary>Keeps a fixture's button clear of the buttons after a match while any of them shows.</summary>
    private sealed class BesideAfterMatch(MainScript main) : Component
    {
        protected override void OnLateFrame()
        {
            // Checks the five buttons that Build passes through AfterMatch; a further one must be
            // added here too, or an offered button could lie over it.
            var afterMatch = main.backMenuButtonAfterWin.IsActiveSelf || main.startSecondMatchAfterFirstWininTournament.IsActiveSelf
                || main.getRewardAfterFirstLoseinTournament.IsActiveSelf || main.getRewardAfterSecondWininTournament.IsActiveSelf
                || main.getRewardAfterSecondLoseinTournament.IsActiveSelf;
            // With centres at -100 and 400 and both buttons 440 wide, the first ends at 120 and
            // the second begins at 180; at 0 they would overlap. Only X changes, so the row's
            // height stays.
            Node.Position = Node.Position with { X = afterMatch ? OfferedBesideX : 0 };
        }
    }
}
