using Vorad.Game.Match;
using Vorad.Game.Menu;

namespace Vorad.Playtest.Trials;

/// <summary>One seed of the monkey. Played again, it comes to the same screens at the same seconds.</summary>
public sealed record MonkeyRun(int Seed, bool IsRich)
{
    private const int Fortune = 1_000_000, HighLevel = 60;
    private const int PanelsNamed = 2;

    /// <summary>A game that has not started: a new player's, or that of one who can afford and may enter everything.</summary>
    public Driver NewGame()
    {
        var game = new Driver(new() { Seed = Seed });
        if (!IsRich)
            return game;
        game.AsReturningPlayer().Frames();
        (game.Store[Wallet.currentGold_], game.Store[ProgressKeys.sonLevelDegeri]) = (Fortune, HighLevel);
        game.Date += TimeSpan.FromHours(25);
        return game.Restart();
    }

    /// <summary>Returns each screen that the monkey came to, with the second at which it first did.</summary>
    public Dictionary<string, int> Explore(int seconds)
    {
        using var game = NewGame();
        var screens = new Dictionary<string, int>();
        for (var second = 1; second <= seconds; second++)
            screens.TryAdd(ScreenOf(Romp(game, 1)), second);
        WayOut.Take(game);
        return screens;
    }

    /// <summary>Plays up to that second again, and leaves whatever screen is up.</summary>
    public void LeaveAt(int second)
    {
        using var game = NewGame();
        WayOut.Take(Romp(game, second));
    }

    public static Driver Romp(Driver game, int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            if (game.Monkey(1).Store.Gold() < 0)
                throw new PlaytestException("The gold is negative.");
        }
        return game;
    }

    /// <summary>Names the scene, the competition that is under way, and the foremost panels.</summary>
    public static string ScreenOf(Driver game)
    {
        var menu = game.Engine.Scene.Find("Scene")?.Find<MenuController>();
        var match = game.Engine.Scene.Find("_Scene")?.Find<GameController>();
        (string Name, bool Holds)[] states =
        [
            ("championship", game.Store[ProgressKeys.championshipMode] != 0),
            ("tournament", game.Store[ProgressKeys.tournamentMode] != 0),
            ("preview", menu is { inSpecificMenuUI: true }),
            ("shop", menu is { blueCostimizeEnable: true }),
            ("fight", match is { IsFighting: true }),
            ("end", match is { endgamePanel.IsActive: true }),
            ("video", game.Engine.Single<IVideoAds>().IsShowing),
        ];
        var panels = game.All<FadingPanel>().Where(panel => panel is { IsOpen: true, IsLive: true }).Select(panel => panel.Node.Name);
        var held = states.Where(state => state.Holds).Select(state => state.Name);
        return string.Join(' ', [game.SceneName, .. held, .. panels.TakeLast(PanelsNamed)]);
    }
}
