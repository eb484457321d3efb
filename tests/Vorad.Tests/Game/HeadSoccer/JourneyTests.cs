using Vorad.Content.HeadSoccer;
using Vorad.Content.Tuning;
using Vorad.Game.HeadSoccer;
using Vorad.Game.HeadSoccer.Cup;
using Vorad.Game.Menu;
using Vorad.Tests.Game.Menu;
using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Tests.Game.HeadSoccer;

/// <summary>A new player's afternoon of head soccer, from the main menu and back, on the buttons and keys that a player has.</summary>
public class JourneyTests
{
    private const int StartGold = 500, StartLevel = 3;

    /// <summary>Longer than a goal's lock-out, so that the next shot counts.</summary>
    private const double AfterGoal = MainScript.GoalLockSeconds + 0.2;

    [Fact]
    public void Every_way_to_play_head_soccer_is_reached_from_the_main_menu_and_pays_once()
    {
        using var game = new Driver();
        game.InMenu(store =>
        {
            store[Wallet.currentGold_] = StartGold;
            store.SetLevel(StartLevel);
        });
        game.Click("headSoccerButton");
        Assert.Equal(SceneNames.HeadSoccer, game.SceneName);
        var gold = StartGold;
        AssertShowsGoldAndLevel(game, gold);

        // One player against the computer: a few real kicks, then five goals.
        OpenMatch(game, "onePlayerButton");
        Assert.True(game.Soccer._1player);
        game.Tap("pauseButton").Wait(0.5).Tap("resumeButton").Wait(0.5);
        Kick(game, Key.W);
        Win(game, "redGoalTrigger");
        game.Until(() => game.Soccer.endgamePanel.IsActive, 15).Wait(12);
        Assert.True(game.Shows("WINS!"));
        Assert.Equal(gold += MainScript.WinGold, game.Store.Gold());
        game.Tap("menuButtonEndGame").Wait(1.5);
        AssertShowsGoldAndLevel(game, gold);
        Assert.False(game.CanTap("pauseButton") || game.Shows("YOU"));

        // Two players at one keyboard: each side's button shows its own keys and hops only its fighters.
        OpenMatch(game, "twoPlayersButton");
        AssertKeysOnButtons(game, (Key.W, Key.S), (Key.Up, Key.Down));
        var (blue, red) = (game["BluePlayer2"].Position.Y, game["RedPlayer2"].Position.Y);
        game.KeyDown(Key.Up).Wait(0.3);
        Assert.True(game["RedPlayer2"].Position.Y - red > 0.3f && MathF.Abs(game["BluePlayer2"].Position.Y - blue) < 0.2f);
        game.KeyUp(Key.Up).Wait(1);
        Win(game, "redGoalTrigger");
        game.Until(() => game.Soccer.endgamePanel.IsActive, 15).Wait(12);
        Assert.Equal(gold, game.Store.Gold());
        game.Tap("menuButtonEndGame").Wait(1.5);

        // The computer against itself, watched until one side has five.
        OpenMatch(game, "cpuvscpuButton");
        Assert.True(game.Shows(game.Engine.Localization[Vorad.Content.Texts.HeadSoccerComputers]));
        var main = game.Soccer;
        Assert.False(main.macBittimi);
        game.Until(() => main.macBittimi, 600).Wait(12);
        Assert.True(game.CanTap("menuButtonEndGame"));
        Assert.Equal(MainScript.NormalGoals, Math.Max(main.blueTeamScore, main.redTeamScore));
        Assert.Equal(gold, game.Store.Gold());
        game.Tap("menuButtonEndGame").Wait(1.5);
        Assert.All([("BluePlayer1", -7.36f), ("BluePlayer2", -3f), ("RedPlayer2", 3f), ("RedPlayer1", 7.36f)],
            spot => Assert.Equal(spot.Item2, game[spot.Item1].Position.Z, 0.5f));

        // The first mission, won.
        game.Click("missionsButton").Tap("missionLeftPlayButton").Wait(0.5).Ready().Click("startMatchButton").Wait(1.5);
        Win(game, "redGoalTrigger");
        game.Until(() => game["EndMissionPanelSuccessful"].IsActive, 8).Wait(12);
        Assert.Equal(gold += MissionTuning.Gold[0], game.Store.Gold());
        game.Tap("endMissionSucMenuButton").Wait(1.5);

        // A whole cup: the fee, a semi-final and a final, the trophy and its prize.
        game.Click("tournamentButton").Tap("cup1").Wait(0.5).Tap("BRA");
        var amateur = CupGrade.All[0];
        Assert.Equal(gold -= amateur.Fee, game.Store.Gold());
        foreach (var start in (string[])["fiksturStartbuttonMatch1", "fiksturStartbuttonMatch2"])
        {
            game.Until(() => game.CanTap(start), 10).Wait(0.35).Tap(start).Wait(0.35).Ready().Click("startMatchButton").Wait(1.5);
            Win(game, "redGoalTrigger");
        }
        game.Until(() => game.CanTap("getRewardButton"), 12);
        Assert.True(game.Shows("CHAMPIONS!"));
        game.Tap("getRewardButton").Tap("getRewardButton").Wait(3);
        Assert.Equal(gold += amateur.Fixture.FinalWon, game.Store.Gold());
        Assert.Equal(0, game.Store[is_in_tournament]);

        // The free bag.
        game.Click("bagButton").Tap("bagOpenButton").Until(() => game["odul"].IsActive, 4).Wait(1);
        Assert.Equal(gold, game.Store.Gold());
        game.Back();

        // Back on the main menu with what was won.
        // The XP of the won match and of the mission, short of a level.
        var level = game.Store[ProgressKeys.sonLevelDegeri];
        Assert.Equal(StartLevel, level);
        Assert.Equal(MainScript.WinXp + MissionTuning.Xp[0], game.Store[ProgressKeys.sonXpDegeri], 0.001f);
        AssertShowsGoldAndLevel(game, gold);
        game.Click("backToMainMenuButton").Wait(0.5);
        Assert.Equal(SceneNames.Menu, game.SceneName);
        Assert.Equal((gold, level), (game.Store.Gold(), game.Store[ProgressKeys.sonLevelDegeri]));
        AssertShowsGoldAndLevel(game, gold);
    }

    /// <summary>A mode button, the jerseys' ready button and the kick-off button of the match settings.</summary>
    private static void OpenMatch(Driver game, string mode) =>
        game.Click(mode).Ready().Click("startMatchButton").Wait(1.5);

    private static void Kick(Driver game, Key key)
    {
        for (var kick = 0; kick < 3; kick++)
            game.KeyDown(key).Wait(0.3).KeyUp(key).Wait(0.6);
    }

    /// <summary>Plays five goals into one end, each once the last one's lock-out has passed, and waits for the end.</summary>
    private static void Win(Driver game, string goal)
    {
        var main = game.Soccer;
        for (var shot = 0; shot < 2 * MainScript.NormalGoals && !main.macBittimi; shot++)
            game.Shoot(goal).Wait(AfterGoal);
        Assert.Equal(MainScript.NormalGoals, goal == "redGoalTrigger" ? main.blueTeamScore : main.redTeamScore);
    }

    private static void AssertKeysOnButtons(Driver game, params (Key, Key)[] sides)
    {
        var buttons = game.Soccer.controlButtons.Where(set => set.IsActive).SelectMany(set => set.AllBelow<Button>()).ToList();
        Assert.Equal(sides.Order(), buttons.Select(button => (button.Key!.Value, button.OtherKey!.Value)).Order());
    }

    private static void AssertShowsGoldAndLevel(Driver game, int gold)
    {
        Assert.Equal(gold, game.Store.Gold());
        Assert.Equal($"{gold}", game["goldLabel"].Get<Label>().Text);
        Assert.Equal($"{game.Store[ProgressKeys.sonLevelDegeri]}", game["levelText"].Get<Label>().Text);
    }
}
