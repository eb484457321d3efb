using Vorad.Desktop.Launch;
using Vorad.Game.Match;

namespace Vorad.Tests.Desktop;

/// <summary>Plays the real executable with a real mouse and keyboard. A game without a window rehearses each step, to aim it.</summary>
public sealed class RealWindowTests
{
    private const double SecondsBetweenSteps = 1;
    private const int FewestColours = 500;

    /// <summary>
    /// From the menu into a match and through its pause panel, back, into a minigame, back, and into head soccer's match.
    /// Only the key opens the way to a pause panel.
    /// </summary>
    private static readonly object[] Route =
    [
        "Desert", "STARTMATCH_MiniGamesSingle", "playerCount2", "startButton", new Loads(SceneNames.Game),
        Key.Escape, "resumeButton", Key.Escape, "menuButton", new Loads(SceneNames.Menu),
        "nextGameButton", "pickedGameCard", "STARTMATCH_MiniGamesSingle", "playerCount2", "startButton", new Loads(SceneNames.Game),
        Key.Escape, "menuButton", new Loads(SceneNames.Menu),
        "headSoccerButton", new Loads(SceneNames.HeadSoccer), "onePlayerButton", "startButton", "startMatchButton",
        Key.Escape, "resumeButton",
    ];

    /// <summary>A step that finds the scene loaded, in the rehearsal and in the real game's log since the last such step.</summary>
    private sealed record Loads(string Scene);

    [OnVirtualScreen]
    public void ItPlaysIntoAMatchAMinigameAndHeadSoccerWithClicksAndKeysAndEndsInGoodOrder()
    {
        using var player = new ReturningPlayer();
        var (folder, rehearsal, screen, game) = (player.Folder, player.Rehearsal, player.Screen, player.Game);
        Assert.True(SpinWait.SpinUntil(() => screen.CountColours() > FewestColours, GameProcess.Patience), "The window shows no picture.");

        var loadsSince = 0;
        foreach (var step in Route)
        {
            if (step is Key key)
            {
                game.WaitForLog(Milestones.Loaded(rehearsal.Wait(2 * SecondsBetweenSteps).SceneName));
                rehearsal.Key(key);
                screen.Press(key);
            }
            else if (step is Loads loads)
            {
                Assert.Equal(loads.Scene, rehearsal.SceneName);
                Assert.True(game.LogsWithin(Milestones.Loaded(loads.Scene), GameProcess.Patience, loadsSince),
                    $"The game never loaded {loads.Scene}. Its log:\n{game.Log}");
                loadsSince = game.Log.Length;
            }
            else if (step is string target)
            {
                Click(rehearsal, game, screen, target);
            }
        }
        Assert.Equal(SceneNames.HeadSoccer, rehearsal.SceneName);

        VirtualScreen.Terminate(game.Id);
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.DoesNotContain($" {LogLevel.Error}: ", game.Log);
        Assert.Equal(GameTypes.Soccer.Name, SaveFormat.Read(File.ReadAllBytes(folder[SaveFile.Name]))[SetupKeys.gameType]);
    }

    /// <summary>The menu waits neither for the web API that the game serves itself nor for its address; head soccer has both.</summary>
    [OnVirtualScreen]
    public void HeadSoccerReachesTheWebApiThatTheGameServesItself()
    {
        // What the game's own API logs once it has answered head soccer's first request, which its menu makes by itself.
        const string Answered = "Web: countries 200";

        using var player = new ReturningPlayer();

        Click(player.Rehearsal, player.Game, player.Screen, "headSoccerButton");

        Assert.True(player.Game.LogsWithin(Answered, GameProcess.Patience), $"Head soccer never heard from the web API. Its log:\n{player.Game.Log}");
    }

    /// <summary>A software renderer draws light unless it is told otherwise, so the full detail is tried on its own.</summary>
    [OnVirtualScreen]
    public void InFullDetailTooTheWindowShowsThePicture()
    {
        using var folder = new ScratchFolder();
        using var screen = new VirtualScreen();
        using var game = new GameProcess(ExecutableTests.Executable, folder.Path, screen.Display, "--graphics", "full");

        game.WaitForLog(Milestones.FirstFrame);
        Assert.Contains("in full detail", game.Log);
        Assert.True(SpinWait.SpinUntil(() => screen.CountColours() > FewestColours, GameProcess.Patience), "The window shows no picture.");
        VirtualScreen.Terminate(game.Id);
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.DoesNotContain($" {LogLevel.Error}: ", game.Log);
    }

    [OnVirtualScreen]
    public void TheCloseButtonSavesAndEndsEvenAMinimisedGame()
    {
        using var folder = new ScratchFolder();
        var obstacle = Directory.CreateDirectory(folder[SaveFile.TemporaryName]);
        using var screen = new VirtualScreen();
        using var game = new GameProcess(ExecutableTests.Executable, folder.Path, screen.Display);
        game.WaitForLog(Milestones.FirstFrame);
        using var manager = new WindowManager(screen);

        // Nothing could be saved so far, and a minimised game stands still: only its closing is left to write the save.
        manager.Minimise();
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        obstacle.Delete();
        manager.PressCloseButton();

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.NotEmpty(SaveFormat.Read(File.ReadAllBytes(folder[SaveFile.Name])).Values);
    }

    /// <summary>A returning player's save, its rehearsal in the driver, and the real game started on it, at its first frame.</summary>
    private sealed class ReturningPlayer : IDisposable
    {
        public ScratchFolder Folder { get; } = new();
        public Driver Rehearsal { get; } = new(new() { StartDate = DateTime.Now });
        public VirtualScreen Screen { get; }
        public GameProcess Game { get; }

        public ReturningPlayer()
        {
            Rehearsal.AsReturningPlayer();
            File.WriteAllBytes(Folder[SaveFile.Name], SaveFormat.Write(Rehearsal.Store.Values));
            Screen = new VirtualScreen();
            Game = new GameProcess(ExecutableTests.Executable, Folder.Path, Screen.Display, "--seed", "0", "--language", "en");
            Game.WaitForLog(Milestones.FirstFrame);
        }

        public void Dispose()
        {
            Game.Dispose();
            Screen.Dispose();
            Rehearsal.Dispose();
            Folder.Dispose();
        }
    }

    internal static void Click(Driver rehearsal, GameProcess game, VirtualScreen screen, string target)
    {
        var waitingSince = rehearsal.Date;
        rehearsal.Wait(SecondsBetweenSteps).RunsUntil(() => rehearsal.CanTap(target), 10);
        Thread.Sleep(rehearsal.Date - waitingSince);
        var (pixel, answer, seen) = (rehearsal.PixelOf(target), "", game.Log.Length);
        rehearsal.Engine.Ui.Clicked += button => answer = Milestones.Clicked(button.Node.Name);
        rehearsal.Tap(target);

        // On a busy machine the game lags behind the wall clock, so the button may not be there yet.
        var pause = TimeSpan.FromSeconds(5);
        for (var waited = TimeSpan.Zero; waited < GameProcess.Patience; waited += pause)
        {
            screen.Click(pixel);
            if (game.LogsWithin(answer, pause, seen))
                return;
        }
        Assert.Fail($"{target} did not answer clicks at {pixel}. The log:\n{game.Log}");
    }
}
