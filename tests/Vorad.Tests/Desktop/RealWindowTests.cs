using Vorad.Desktop.Launch;

namespace Vorad.Tests.Desktop;

/// <summary>
/// Plays the real executable with a real mouse and keyboard. A game without a window takes each step first, to find where the button lies.
/// </summary>
public sealed class RealWindowTests
{
    private const double SecondsBetweenSteps = 1.5;
    private const int FewestColours = 500;

    /// <summary>Keys, and the names of buttons. Each key opens the way to the button after it, and the last button loads a match.</summary>
    private static readonly object[] Route = [Key.Escape, "rematchButton"];

    [OnVirtualScreen]
    public void ItDrawsAnswersClicksAndKeysAndEndsInGoodOrder()
    {
        using var folder = new ScratchFolder();
        using var screen = new VirtualScreen();
        using var game = new GameProcess(ExecutableTests.Executable, folder.Path, screen.Display, "--seed", "0", "--language", "en");
        using var rehearsal = new Driver();

        game.WaitForLog(Milestones.FirstFrame);
        Assert.True(SpinWait.SpinUntil(() => screen.CountColours() > FewestColours, GameProcess.Patience), "The window shows no picture.");

        var lastStep = 0;
        foreach (var step in Route)
        {
            rehearsal.Wait(SecondsBetweenSteps);
            Thread.Sleep(TimeSpan.FromSeconds(SecondsBetweenSteps));
            lastStep = game.Log.Length;
            if (step is Key key)
            {
                rehearsal.Key(key);
                screen.Press(key);
            }
            else if (step is string button)
            {
                rehearsal.Until(() => rehearsal.CanTap(button), 20);
                ClickUntilAnswered(game, screen, button, rehearsal.PixelOf(button));
                rehearsal.Tap(button);
            }
        }
        Assert.True(game.LogsWithin(Milestones.Loaded(SceneNames.Game), GameProcess.Patience, lastStep), game.Log);

        VirtualScreen.Terminate(game.Id);
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.DoesNotContain($" {LogLevel.Error}: ", game.Log);
        Assert.NotEmpty(SaveFormat.Read(File.ReadAllBytes(folder[SaveFile.Name])).Values);
    }

    // On a busy machine the game lags behind the wall clock, so the button may not be there yet.
    private static void ClickUntilAnswered(GameProcess game, VirtualScreen screen, string button, Vector2 pixel)
    {
        var (pause, seen) = (TimeSpan.FromSeconds(5), game.Log.Length);
        for (var waited = TimeSpan.Zero; waited < GameProcess.Patience; waited += pause)
        {
            screen.Click(pixel);
            if (game.LogsWithin(Milestones.Clicked(button), pause, seen))
                return;
        }
        Assert.Fail($"{button} did not answer clicks at {pixel}. The log:\n{game.Log}");
    }
}
