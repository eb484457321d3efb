using Vorad.Content.Minigames;
using Vorad.Game.HeadSoccer;
using Vorad.Game.Match;
using Vorad.Game.Menu;

namespace Vorad.Playtest.Trials;

/// <summary>
/// A player's evening of everything, from the map wheel: the brawl on each of its maps, every minigame and head soccer, each
/// played for a while with keys pressed and then left the way a player leaves, by the pause panel's menu button or the end
/// panel's, back to the wheel.
/// </summary>
public static class Outings
{
    private const int Maps = 8;

    /// <summary>The close button of head soccer's advert for another game, which may cover its menu.</summary>
    private const string HouseAdClose = "reklamKapa";

    /// <summary>How often a brawler taps its key: the rhythm that beats the bots.</summary>
    private const double HopEvery = 1.6;

    public sealed record Outing(string Name, Action<Driver, int, double> Playing)
    {
        /// <summary>Plays the round; a fault says in which game it came.</summary>
        public void Play(Driver game, int round, double seconds)
        {
            try
            {
                Playing(game, round, seconds);
            }
            catch (PlaytestException fault)
            {
                throw new PlaytestException($"Round {round}, {Name}: {fault.Message}");
            }
        }

        public override string ToString() => Name;
    }

    /// <summary>One of each, in the order of the game-type table, the brawl's maps first and head soccer last.</summary>
    public static IReadOnlyList<Outing> EveryGame { get; } =
    [
        .. Enumerable.Range(1, Maps).Select(map => new Outing($"Brawl {map}", (game, round, seconds) => Brawl(game, map, round, seconds))),
        .. MinigameArenas.Playable.Select(type => new Outing(type.Name, (game, round, seconds) => Minigame(game, type, round, seconds))),
        new Outing("HeadSoccer", (game, _, seconds) => HeadSoccer(game, seconds)),
    ];

    /// <summary>
    /// What the game holds: its scene's nodes and routines, the card's textures and the pictures on them, the process's sockets and
    /// managed memory.
    /// </summary>
    public readonly record struct Census(int Nodes, int Routines, int Textures, int Pictures, int Sockets, double Megabytes);

    /// <summary>The driver's own record of frame times is read and emptied first, so that the memory counted is the game's.</summary>
    public static Census Count(Driver game)
    {
        game.Stats();
        return new(
            game.Engine.Scene.AllNodes().Count(), game.Engine.Scene.RoutineCount, game.Window?.TextureCount ?? 0,
            game.Window?.PictureCount ?? 0, OpenSockets.OfThisProcess(), GC.GetTotalMemory(forceFullCollection: true) / 1e6);
    }

    private static void Brawl(Driver game, int map, int round, double seconds)
    {
        var menu = FromTheWheel(game, GameTypes.Brawl);
        menu.selectGame(menu.championshipPlayableGamesList[map - 1]);
        var match = Start(game, people: 1 + round % 2);
        if (!match.Type.IsBrawl || game.Store[SetupKeys.currentGameId] != map)
            throw new PlaytestException($"The wheel started {match.Type.Name} on map {game.Store[SetupKeys.currentGameId]}, not the brawl on map {map}.");
        var (seats, dice) = (Seat.All.Take(match.Launch.Players).ToArray(), new Dice(round));
        for (var hop = 0; hop * HopEvery < seconds && !match.sumoGameOver; hop++)
        {
            foreach (var seat in seats)
                game.Key(dice.Range(0, 3) == 0 ? seat.Keys.Left : seat.Keys.Right);
            game.Wait(HopEvery);
        }
        Leave(game, match);
    }

    private static void Minigame(Driver game, GameType type, int round, double seconds)
    {
        var menu = FromTheWheel(game, type);
        menu.openPickedGame();
        var match = Start(game, people: 1 + round % 4);
        if (match.Type != type)
            throw new PlaytestException($"The picker started {match.Type.Name}, not {type.Name}.");
        new ScriptedMinigame(game, round).Play(seconds).LetGo();
        Leave(game, match);
    }

    private static void HeadSoccer(Driver game, double seconds)
    {
        WayOut.Take(game);
        TapWhenShown(game, "headSoccerButton");
        game.Until(() => game.SceneName == SceneNames.HeadSoccer, 5).Wait(1);
        var (main, menu) = (game["MainObj"].Get<MainScript>(), game["MainMenuButtonsPanel"].Get<MainMenuScript>());
        if (main.dailyRewardOpenFlag)
            menu.closeDailyFull();
        TapWhenShown(game, "onePlayerButton");
        TapWhenShown(game, menu._1playerStartButton.Name);
        TapWhenShown(game, "startMatchButton");
        for (var kick = 0.0; kick < seconds && !main.macBittimi; kick += 1)
            game.KeyDown(Key.W).Wait(0.3).KeyUp(Key.W).Wait(0.7);
        if (main.macBittimi)
            TapWhenShown(game, "menuButtonEndGame");
        else
        {
            TapWhenShown(game, "pauseButton");
            TapWhenShown(game, "menuButton");
        }
        TapWhenShown(game, "backToMainMenuButton");
        WayOut.Take(game.Until(() => game.SceneName == SceneNames.Menu, 10)).Wait(2);
    }

    /// <summary>The wheel of the menu with that type picked, as its picker picks it.</summary>
    private static MenuController FromTheWheel(Driver game, GameType type)
    {
        var menu = WayOut.Take(game).Get<MenuController>();
        game.Store[ProgressKeys.sonLevelDegeri] = Maps * 10;
        menu.pickGame(type);
        return menu;
    }

    /// <summary>The preview's play button, the player count and the outfit panel's start, up to the match's "GO".</summary>
    private static GameController Start(Driver game, int people)
    {
        foreach (var button in (string[])["STARTMATCH_MiniGamesSingle", $"playerCount{people}", "startButton"])
            TapWhenShown(game, button);
        var match = game.Until(() => game.SceneName == SceneNames.Game, 5).Get<GameController>();
        game.Until(() => match.GAMESTARTED_, 15);
        return match;
    }

    /// <summary>By the end panel's menu button when the match is over, or else by the back key's pause panel.</summary>
    private static void Leave(Driver game, GameController match)
    {
        if (match.Result is not null || match.sumoGameOver)
            TapWhenShown(game, "menuButtonEndGame");
        else
            game.Key(Key.Escape).Until(() => game.CanTap("menuButton"), 5).Wait(0.5).Tap("menuButton");
        WayOut.Take(game.Until(() => game.SceneName == SceneNames.Menu, 10)).Wait(2);
    }

    /// <summary>A button may still be flying in, or an advert may be about to cover it: the player closes the advert.</summary>
    internal static void TapWhenShown(Driver game, string button)
    {
        bool Shown()
        {
            if (game.CanTap(HouseAdClose))
                game.Tap(HouseAdClose);
            return game.CanTap(button);
        }
        if (!game.RunsUntil(Shown, 20) || !game.Wait(0.5).RunsUntil(Shown, 20))
            throw new PlaytestException($"In {game.SceneName}, \"{button}\" could not be tapped. These could: {string.Join(", ", game.Buttons)}");
        game.Tap(button);
    }
}
