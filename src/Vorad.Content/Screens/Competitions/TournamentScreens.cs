/*
 * Builds two dialogs, one with a card for each tournament tier and one with a grid of countries,
 * and the mark that says a tournament is under way. Build wires the cards to the tournament's
 * entry methods and the flags to the menu's country handler, and fills the menu's fields as it
 * goes. Locks, ticks and amounts then follow the store by themselves. Tiers count from 1 here,
 * while the tables behind them count from 0.
 */
using Vorad.Content.Screens.Menu;
using Vorad.Game.Menu;
using Vorad.Game.Progression;

namespace Vorad.Content.Screens.Competitions;

/// <summary>The three tournaments with their fees and prizes, and the choice of a country.</summary>
public static class TournamentScreens
{
    /// <summary>
    /// Indexed by tier - 1, in step with TournamentMode.Levels and Texts.TournamentTiers; a new
    /// tier needs an entry in each.
    /// </summary>
    public static readonly IReadOnlyList<(Picture Medal, Color Color)> Tiers =
        [(Icons.BronzeMedal, Theme.Orange), (Icons.SilverMedal, Theme.Blue), (Icons.Medal, Theme.Purple)];

    private const float CardWidth = 316, CardHeight = 404;
    private const int FlagColumns = 4;

    /// <summary>
    /// The result is a finished collection and not a lazy sequence, so the menu's fields are set
    /// once the call returns, even if nobody enumerates it.
    /// </summary>
    public static IEnumerable<Node> Build(MenuController menu)
    {
        menu.countriesIOC = Flags.Codes;
        // The order decides which card enters which tournament, as the card's tier is the position
        // plus 1.
        Action[] entries = [menu.tournament.Tournament_1, menu.tournament.Tournament_2, menu.tournament.Tournament_3];
        return
        [
            menu.tournamentModePanel.Dialog("tournamentModePanel", Texts.Tournament, 1060, 560, menu.tournamentModePanelOut2,
            [
                Label.Line("tournamentModeCurrentGameName", "", 500, 28).At(0, 208).Keep(out menu.tournamentModeCurrentGameName),
                .. entries.Select((enter, i) => Tier(menu, i + 1, enter).At((i - 1) * (CardWidth + 18), -36)),
            ]),
            menu.countrypickPanel.Dialog("countrypickPanel", Texts.TournamentCountry, 1120, 560, menu.chooseCountryClose,
                Flags.Codes.Take(MenuController.TournamentCountries).Select((code, i) =>
                    Country(menu, code).At((i % FlagColumns - 1.5f) * 264, 158 - i / FlagColumns * 114))),
        ];
    }

    /// <summary>Says that the tournament goes on, or that it is over and its prize waits.</summary>
    public static Node RunningMark() =>
        Sprite.Badge("inProgressTournament", Texts.TournamentRunning, Theme.Green, 34, 160).With(new Pulse()).Inactive()
            .Following(store => TournamentMode.IsDecided(store) ? 1 : 0, static (mark, isDecided) =>
                mark.Child("Label").Get<Label>().Say(isDecided == 1 ? Texts.TournamentPrizeWaiting : Texts.TournamentRunning));

    /// <summary>
    /// Order matters: the lock comes after the card's contents so that its veil dims them, and the
    /// running mark comes last so that it stays clear of the veil. A level equal to the required
    /// one already lifts the lock.
    /// </summary>
    private static Node Tier(MenuController menu, int tier, Action enter)
    {
        var (prices, level, (medal, color)) = (new TournamentPriceKeys(tier), TournamentMode.Levels[tier - 1], Tiers[tier - 1]);
        return Button.Blank($"Tournament_{tier}", enter, color, CardWidth, CardHeight,
            Label.Heading("Label", Texts.TournamentTiers[tier - 1], 280).At(0, 162),
            MenuPieces.Prize(medal, 116).At(0, 74),
            Sprite.Icon("Won", Icons.GreenCheck, 54).At(64, 42).ShownWhile(store => store[TournamentKeys.completed_1time(tier)] == 1),
            PrizeRow(Texts.TournamentChampion, prices.WinningAward).At(0, -14),
            PrizeRow(Texts.TournamentRunnerUp, prices.RunnerUp).At(0, -60),
            Sprite.Tile("Fee", Theme.Green, 276, 76,
                Label.Heading("Caption", Texts.TournamentFee, 116, 23).At(-60, 4),
                Sprite.Icon("Coin", Icons.Coin, 40).At(26, 4),
                Label.Heading("Amount", "", 80, 30).At(86, 4).Showing(prices.Fee)).At(0, -138),
            Lock(level).ShownWhile(store => store[ProgressKeys.sonLevelDegeri] < level),
            menu.inProgressTournament[tier - 1] = RunningMark().At(0, 204));
    }

    /// <summary>
    /// Amounts are bound to their keys instead of being written once, so a changed price shows
    /// without rebuilding the card.
    /// </summary>
    private static Node PrizeRow(Words caption, IntKey amount) => Sprite.Rounded("Prize", Theme.Ink.WithAlpha(0.4f), 276, 40).Add(
        Label.Heading("Caption", caption, 138, 20).Aligned(TextAlign.Left).At(-126, 0),
        Sprite.Icon("Coin", Icons.Coin, 30).At(34, 0),
        Label.Heading("Amount", "", 74, 24).Tinted(Theme.Gold).Aligned(TextAlign.Right).At(126, 0).Showing(amount));

    /// <summary>
    /// The veil has the card's size and corner radius; change them together.
    /// </summary>
    private static Node Lock(int level) => new("Lock",
        Sprite.Rounded("Veil", Theme.Ink.WithAlpha(0.45f), CardWidth, CardHeight, Theme.ButtonRadius),
        Sprite.Icon("Icon", Icons.Lock, 64).At(-96, 92),
        Label.Heading("Label", "", 104, 23).Saying(Texts.LevelNumber, level).At(-96, 42));

    /// <summary>
    /// Flags fill rows of four from the upper left: the sixth, i = 5, falls in column 1 of row 1,
    /// at x -132 and y 44.
    /// </summary>
    private static Node Country(MenuController menu, string code)
    {
        var button = Button.Blank(code, null, Theme.ClosedTab, 254, 104,
            Sprite.Icon("Flag", Flags.Of(code), 104).At(-64, 3),
            Label.Styled("Label", Texts.Country(code), Theme.Outlined(21) with { Wraps = true }, 128, 70).At(54, 4));
        // The handler needs to know which flag was tapped, so it hangs on the event that passes
        // the node, and the plain click action stays null. The node's name is the country code.
        button.Get<Button>().ClickedNode += menu.pickCountry;
        return button;
    }
}
