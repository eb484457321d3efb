using Vorad.Game.Menu;
using System.Diagnostics;

namespace Vorad.Playtest.Trials;

/// <summary>
/// A game in the lobby while another game's process, or the server's, is killed at a random moment. The game that is left
/// must find its way back to the menu and online again: connect, list the games, and create one.
/// </summary>
public static class KilledLobby
{
    public enum Victim { Server, Host, Guest }

    private const double LongestStep = 30;

    /// <summary>The other game: the playtest driver in a process of its own, which goes online from the menu.</summary>
    private static readonly Dictionary<Victim, string> Scripts = new()
    {
        [Victim.Host] = Road("tap createButton\nuntil \"Create\" 600\ntap createConfirm"),
        [Victim.Guest] = Road("until \"1/2\" 600\ntap Game"),
        [Victim.Server] = Road("until \"1/2\" 600\ntap Game"),
    };

    /// <summary>One kill, at <paramref name="afterSeconds"/> after the other game started. Throws if the game that is left is stuck.</summary>
    public static void Play(Victim victim, double afterSeconds, int seed)
    {
        using var folder = new ScratchFolder();
        var server = new ServerProcess(folder["server"]);
        try
        {
            using var game = Survivor(server, seed);
            // The game that is left hosts, unless the one that dies does.
            if (victim != Victim.Host)
                Create(game);
            using var other = Other(victim, server, folder);
            if (victim == Victim.Host)
            {
                Online(game);
                // The list shows what the server said when it was asked; until the other game is there, ask again.
                RealTime(game, () => game.CanTap("Game") || game.CanTap("refreshButton") && game.Tap("refreshButton").Wait(1) is null,
                    "the other game's row in the list");
                game.Tap("Game");
            }
            RealTime(game, () => other.Elapsed.TotalSeconds >= afterSeconds, "the moment of the kill");
            if (victim == Victim.Server)
                server.Kill();
            else
                other.Kill();

            BackToMenu(game);
            if (victim == Victim.Server)
            {
                var port = server.GamePort;
                server.Dispose();
                server = new ServerProcess(folder["server again"], port);
            }
            Create(game);
        }
        finally
        {
            server.Dispose();
        }
    }

    private static Driver Survivor(ServerProcess server, int seed)
    {
        var game = new Driver(new DriverOptions
        {
            Seed = seed,
            Settings = new GameSettings { ServerAddress = server.Game.ToString(), LobbyAddress = server.Lobby.ToString() },
            OverSockets = true,
            Network = new NetSettings { LanSearch = server.Lan, InternetLobby = server.Lobby },
        });
        game.AsReturningPlayer().Store[MenuKeys.inFirstLanguageSelected] = 1;
        game.Scene(SceneNames.Menu);
        return game;
    }

    /// <summary>From the menu, online, and into a game of its own.</summary>
    private static void Create(Driver game)
    {
        Online(game);
        game.Tap("createButton");
        RealTime(game, () => game.CanTap("createConfirm"), "the window that creates a game");
        game.Tap("createConfirm");
        RealTime(game, () => game.Engine.Network.IsHost && game.SceneName != SceneNames.Menu, "its own game");
    }

    /// <summary>From the menu to the list of games.</summary>
    private static void Online(Driver game)
    {
        RealTime(game, () => game.CanTap("onlineStartButton"), "the online button");
        game.Tap("onlineStartButton");
        RealTime(game, () => game.CanTap("createButton"), "the list of games");
    }

    /// <summary>Whatever it shows, the way back: the online scene's exit, a message's button, or the back key.</summary>
    private static void BackToMenu(Driver game)
    {
        RealTime(game, () =>
        {
            if (game.SceneName == SceneNames.Menu && game.CanTap("onlineStartButton"))
                return true;
            if (game.CanTap("exitButton"))
                game.Tap("exitButton");
            else if (game.CanTap("messageOkay"))
                game.Tap("messageOkay");
            else if (game.SceneName == SceneNames.Menu)
                game.Key(Key.Escape);
            game.Wait(0.5);
            return false;
        }, "the way back to the menu");
    }

    /// <summary>Plays frames at about real time, as the network does, until the condition holds.</summary>
    private static void RealTime(Driver game, Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(15))
        {
            if (clock.Elapsed.TotalSeconds > LongestStep)
                throw new PlaytestException($"After {LongestStep} s, still no {what}. It shows: {string.Join(", ", game.Texts.Take(30))}");
            game.Frames(1);
        }
    }

    private static string Road(string then) => $"""
        set readyToPlayFull 1
        set inFirstLanguageSelected 1
        scene menu
        wait 2
        tap onlineStartButton
        until "New game" 600
        {then}
        wait 100000
        """;

    private static PlaytestProcess Other(Victim victim, ServerProcess server, ScratchFolder folder)
    {
        var script = folder[$"{victim}.txt"];
        File.WriteAllText(script, Scripts[victim]);
        return new PlaytestProcess(["--server", server.Game.ToString(), "--lan", server.Lan.ToString(), "--lobby", server.Lobby.ToString(),
            "--data-dir", folder["other"], script]);
    }
}
