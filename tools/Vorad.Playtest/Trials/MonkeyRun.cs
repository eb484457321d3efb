using System.Net;
using System.Net.Sockets;
using Vorad.Game.HeadSoccer;
using Vorad.Game.Match;
using Vorad.Game.Menu;
using Vorad.Game.Online.Lobby;

namespace Vorad.Playtest.Trials;

/// <summary>
/// One seed of the monkey. Played again, it comes to the same screens at the same seconds. Its game has no game server to reach,
/// so the lobby has to say so and let the player out, and the frames never wait for a network.
/// </summary>
public sealed record MonkeyRun(int Seed, bool IsRich)
{
    private const int Fortune = 1_000_000, HighLevel = 60;
    private const int PanelsNamed = 2;

    /// <summary>The word of each kind of screen that the bench counts the runs of.</summary>
    public const string Lobby = "lobby", HeadSoccer = SceneNames.HeadSoccer;

    /// <summary>A game that has not started: a new player's, or that of one who can afford and may enter everything.</summary>
    public Driver NewGame()
    {
        var game = new Driver(new() { Seed = Seed, Settings = new() { ServerAddress = $"127.0.0.1:{UnusedPort()}" } });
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

    /// <summary>Names the scene, the game type or the screen of head soccer, the competition under way, and the foremost panels.</summary>
    public static string ScreenOf(Driver game)
    {
        var menu = game.Engine.Scene.Find("Scene")?.Find<MenuController>();
        var match = game.Engine.Scene.Find("_Scene")?.Find<GameController>();
        var soccer = game.Engine.Scene.Find("MainObj")?.Find<MainScript>();
        var window = game.Engine.Lobby.Windows.current;
        (string Name, bool Holds)[] states =
        [
            ("championship", game.Store[ProgressKeys.championshipMode] != 0),
            ("tournament", game.Store[ProgressKeys.tournamentMode] != 0),
            ("preview", menu is { inSpecificMenuUI: true }),
            ("shop", menu is { blueCostimizeEnable: true }),
            ("fight", match is { IsFighting: true }),
            ("end", match is { endgamePanel.IsActive: true }),
            ("video", game.Engine.Single<IVideoAds>().IsShowing),
            (Lobby, window is not null),
            .. SoccerStates(game, soccer),
        ];
        var panels = game.All<FadingPanel>().Where(panel => panel is { IsOpen: true, IsLive: true }).Select(panel => panel.Node.Name);
        var held = states.Where(state => state.Holds).Select(state => state.Name);
        string[] named =
        [
            .. match is null ? [] : (string[])[match.Type.IsBrawl ? "brawl" : match.Type.Name],
            .. window is null ? [] : (string[])[window.Name.Replace("Window - ", "").Replace(" ", "")],
        ];
        return string.Join(' ', [game.SceneName, .. named, .. held, .. panels.TakeLast(PanelsNamed)]);
    }

    /// <summary>Head soccer's menu, its screens, and a match of each kind.</summary>
    private static (string, bool)[] SoccerStates(Driver game, MainScript? soccer)
    {
        if (soccer is null)
            return [];
        var isPlaying = soccer.blueAttacking || soccer.redttacking;
        return
        [
            // The menu's buttons fade away under a match, and stay active.
            ("menu", soccer.MainMenuButtonsPanel_ is { IsActive: true, Alpha: > 0.5f }),
            ("missions", soccer.missionOpenFlag),
            ("cups", soccer.cupsOpenFlag),
            ("cup", soccer.tournamentOpenFlag || soccer.inFixtureOpenFlag),
            ("bag", soccer.bagOpenFlag),
            ("match", isPlaying),
            ("mission", isPlaying && game.Store[HeadSoccerKeys.isThisMissionMode] == 1),
            ("cupmatch", isPlaying && game.Store[HeadSoccerKeys.isThisTournamentMatch] == 1),
            ("end", soccer.endgamePanel.IsActive),
        ];
    }

    /// <summary>A loopback port that nothing listens on, for a server that isn't there.</summary>
    private static int UnusedPort()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }
}
