using Vorad.Game.Menu;
using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Game.Progression;

/// <summary>The two ends of a tournament: the paid entry and the claim of the prize. It must start before the menu.</summary>
public sealed class TournamentMode(MenuController MenuController) : Component
{
    private const float PrizeXp = 0.05f;
    private const float ClosingWait = 1;

    /// <summary>The player level that each tier needs.</summary>
    public static readonly IReadOnlyList<int> Levels = [1, 4, 8];

    private static readonly IntKey[] LaunchKeys =
        [ProgressKeys.tournamentMode, tournamentLastClickedGameRow, turnuvaReadymatch1Start, turnuvaReadymatch2Start];

    private static readonly IntKey[] RunningKeys =
    [
        is_in_tournament, tournamentMatchStatus, whichTournament, sagAltKazanan, CountrySelected, currentCountry_id, .. oppCountry_ids,
        tournament_firstMatch_Status, tournament_secondMatch_Status,
    ];

    /// <summary>Whether the running tournament has been played out and only its prize waits: a lost match, or the final.</summary>
    public static bool IsDecided(KeyValueStore store) =>
        store[is_in_tournament] != 0 && store[tournamentMatchStatus] switch
        {
            1 => store[tournament_firstMatch_Status] != 1,
            2 => true,
            _ => false,
        };

    public void Tournament_1() => Enter(1);

    public void Tournament_2() => Enter(2);

    public void Tournament_3() => Enter(3);

    /// <summary>Shows the markers of the running tournament.</summary>
    public void tournamentCheck()
    {
        var markers = MenuController.inProgressTournament;
        var isRunning = Store[is_in_tournament] != 0;
        markers.ShowOnly(isRunning ? Store[whichTournament] - 1 : -1);
        markers[^1].SetActive(isRunning);
    }

    /// <summary>Leaves tournament mode. A paid tournament goes on waiting.</summary>
    public void resetTournamentMode() => Clear(LaunchKeys);

    /// <summary>Pays the prize and ends the tournament in one step, so that no save holds the one without the other.</summary>
    public void getRewardClaimTournament()
    {
        if (Store[tournamentMatchStatus] == 0)
            return;
        Store.AddGold(int.Parse(MenuController.getRewardText.Text));
        Clear(RunningKeys);
        Store[currentCountry] = "";
        resetTournamentMode();

        // Only the coins' flight is left to show.
        MenuController.goldVerExternal(0);
        MenuController.xpVerExternal(PrizeXp);
        MenuController.getRewardButton.SetActive(false);
        tournamentCheck();
        Start(successendTournament());
    }

    protected override void OnStart() => resetTournamentMode();

    private void Enter(int tier)
    {
        if (Store[ProgressKeys.sonLevelDegeri] < Levels[tier - 1])
        {
            MenuController.AskForLevel(Levels[tier - 1]);
        }
        else if (Store[is_in_tournament] != 0)
        {
            MenuController.tournamentModePanelOut();
            MenuController.ContinueTournament();
        }
        else if (!Store.TrySpend(Store[new TournamentPriceKeys(tier).Fee]))
        {
            MenuController.inInsuffGoldPanelOpen();
        }
        else
        {
            (Store[is_in_tournament], Store[whichTournament]) = (1, tier);
            MenuController.CoinSpendingPlay();
            MenuController.tournamentModePanelOut();
            MenuController.chooseCountryOpen();
            tournamentCheck();
            MenuController.tournamentAccepted();
        }
    }

    private Routine successendTournament()
    {
        yield return Wait.Seconds(ClosingWait);
        if (MenuController.inFixtureOpenFlag)
            MenuController.FixturClose();
    }

    private void Clear(IntKey[] keys) => Array.ForEach(keys, key => Store[key] = 0);
}
