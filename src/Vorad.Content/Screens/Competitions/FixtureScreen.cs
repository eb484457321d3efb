/*
 * Lays out the panel of a running tournament: crowd, prizes and bracket, and over them four
 * notices and three buttons that start inactive. Build stores each notice and button in a field of
 * the menu controller, and switching them on goes through those fields. The notices share one spot
 * and the buttons another, so two active ones of a kind would lie on top of each other. The crowd
 * and the floor are listed first because later children stand in front.
 */
using Vorad.Content.Scenes;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Menu;
using Vorad.Game.Progression;

namespace Vorad.Content.Screens.Competitions;

/// <summary>The tournament's screen: the bracket under its cup, the prizes, the result and the way on.</summary>
public static class FixtureScreen
{
    private const float ButtonY = -308;

    /// <summary>
    /// Fills fields of both arguments on the way, some through out parameters, so code that writes
    /// the bracket's caption or the prize amounts has to run after this method.
    /// </summary>
    public static Node Build(MenuController menu, MenuWidgets widgets) => Panel.Patterned("fixturPanel", Theme.Purple,
        Grandstand.Build().At(0, -244),
        CompetitionPieces.Floor(Theme.Night).At(0, -244),
        MenuPieces.Prize(Icons.Trophy, 100).At(0, 208),
        Label.Title("Title", Texts.Tournament, 600, 52).At(0, 322).Following(store => store[TournamentKeys.whichTournament],
                (title, tier) => CompetitionPieces.ShowTier(title, Texts.TournamentTiers, tier)),
        Label.Heading("gameType_TournamentLabel", "", 400, 24).At(0, 276).Keep(out widgets.BracketGame),
        CompetitionPieces.Prize(Texts.TournamentChampion, Icons.Medal, out menu.tounamentChampLabel).At(-400, 196),
        CompetitionPieces.Prize(Texts.TournamentRunnerUp, Icons.SilverMedal, out menu.tounamentRunnerupLabel).At(400, 196),
        Bracket.Build(menu).At(0, -172),

        menu.startSecondMatchAfterFirstWininTournament = Notice("InFinal", Texts.TournamentInFinal, Icons.Lightning),
        menu.getRewardAfterFirstLoseinTournament = Notice("KnockedOut", Texts.TournamentKnockedOut, Icons.Skull),
        menu.getRewardAfterSecondLoseinTournament = Notice("Second", Texts.TournamentSecond, Icons.SilverMedal),
        menu.getRewardAfterSecondWininTournament = Notice("Won", Texts.TournamentWon, Icons.Crown).With(new Celebration(menu)),

        menu.fiksturStartbuttonMatch1 = Offered(Play("fiksturStartbuttonMatch1", Texts.TournamentPlaySemiFinal, menu.startTournament2)),
        menu.fiksturStartbuttonMatch2 = Offered(Play("fiksturStartbuttonMatch2", Texts.TournamentPlayFinal, menu.startTournament3)),
        menu.getRewardButton = Offered(Button.Blank("getRewardButton", menu.tournament.getRewardClaimTournament, Theme.Green, 400, 80,
            Label.Heading("Label", Texts.PrizeClaim, 170).At(-86, 4),
            Sprite.Icon("Coin", Icons.Coin, 50).At(38, 4),
            Label.Heading("getRewardText", "0", 110).Tinted(Theme.Gold).At(120, 4).Keep(out menu.getRewardText))),
        CompetitionPieces.Exit("fixturPanelClose", menu.FixturClose)).AsPanel(menu.fixturPanel);

    /// <summary>
    /// Ends inactive, so the icon and text stay hidden until the menu field that holds the node is
    /// used to activate it.
    /// </summary>
    private static Node Notice(string name, Words words, Picture icon) => new Node(name,
            Sprite.Icon("Icon", icon, 76).At(0, 56).With(new Wobble(7, 1.4f)),
            Label.Styled("Label", words, Theme.Golden(40) with { Wraps = true, LineSpacing = 1.05f }, 330, 110).At(0, -38))
        .At(0, -104).With(new PopIn(0.2f)).Inactive();

    private static Node Play(string name, Words words, Action onClick) => Button.Primary(name, words, onClick, 440, 80, Icons.Play);

    /// <summary>
    /// Sets the place and the hidden start for whatever button it is given, so the three buttons
    /// can differ in kind and still take the same spot.
    /// </summary>
    private static Node Offered(Node button) => button.At(0, ButtonY).With(new PopIn(0.3f), new Pulse(0.04f)).Inactive();

    /// <summary>
    /// Hangs on the "Won" notice, which is already inactive when this is added; the confetti and
    /// the sound therefore wait for the notice to be switched on.
    /// </summary>
    private sealed class Celebration(MenuController menu) : Component
    {
        protected override void OnEnable()
        {
            menu.Particle_Confetti_DailyRewClaimedInstantiate();
            menu.newCupOpenPlayInstant();
        }
    }
}
