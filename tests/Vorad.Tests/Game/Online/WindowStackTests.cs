/*
 * Checks the lobby's window stack: which window is current, what going back returns to, how fades
 * follow one another, and which sounds and taps get through. Two tests put bare windows A, B and C
 * in a scene of their own through Stage, and the other two use the windows of the real menu. The
 * current window changes at the call itself, while fades and sounds need time to pass, so only
 * tests of those wait. The stack belongs to the engine's lobby and is still in use after its scene
 * has been replaced.
 */
using Vorad.Content.Sounds;
using Vorad.Game.Online.Lobby;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Online;

public class WindowStackTests
{
    /// <summary>Steps on windows A, B and C; then the active window and the history below it, most recent last.</summary>
    [Theory]
    [InlineData("A A", "A", "")]
    [InlineData("A B back", "A", "")]
    [InlineData("A B C back", "B", "A")]
    [InlineData("A back", "-", "")]
    [InlineData("A B close", "-", "")]
    [InlineData("A B B A", "A", "B")]
    [InlineData("A B C erase", "C", "")]
    public void Showing_going_back_and_closing_keep_one_window_and_its_history(string steps, string active, string history)
    {
        using var game = new Driver();
        var windows = Stage(game);
        var stack = game.Engine.Lobby.Windows;
        // In "A B B A" the repeated B adds nothing, and showing A again takes the older A out of
        // the history, which leaves only B below.
        foreach (var step in steps.Split(' '))
        {
            if (step == "back")
                stack.GoBack();
            else if (step == "close")
                stack.Close();
            else if (step == "erase")
            {
                // Closing forgets the history, so C comes back with nothing below it.
                stack.Close();
                stack.Show(windows["C"]);
            }
            else
                stack.Show(windows[step]);
        }
        Assert.Equal(active, stack.current?.Name ?? "-");
        var below = new List<string>();
        // The history is read by going back until no window is left, which uses it up; the active
        // window therefore has to be checked first. Each window found goes to the front of the
        // list, so the oldest ends up first.
        while (stack.current is { } shown && shown.Name != "-")
        {
            stack.GoBack();
            if (stack.current is { } previous)
                below.Insert(0, previous.Name);
        }
        Assert.Equal(history, string.Join(" ", below));
    }

    [Fact]
    public void The_next_window_fades_in_only_once_the_last_has_faded_out_and_a_lost_scene_counts_as_none()
    {
        using var game = new Driver();
        var windows = Stage(game);
        var stack = game.Engine.Lobby.Windows;
        stack.Show(windows["A"]);
        game.Wait(0.2);
        Assert.Equal((1f, 1f), (windows["A"].Alpha, windows["A"].LocalScale.X));

        stack.Show(windows["B"]);
        // Five frames fall within A's fade-out, and B has to stay invisible until that is over.
        game.Frames(5);
        Assert.True(windows["A"].Alpha is > 0 and < 1);
        Assert.Equal(0, windows["B"].Alpha);
        game.Wait(0.4);
        Assert.Equal((false, 1f), (windows["A"].IsActive, windows["B"].Alpha));

        // A new stage replaces the scene that held A and B, so going back must find neither of
        // them, yet the stack's driver node has to exist in the new scene.
        Stage(game);
        stack.GoBack();
        Assert.Null(stack.current);
        Assert.NotNull(game.Engine.Scene.Find(WindowStack.DriverName));
    }

    [Fact]
    public void A_window_comes_in_and_goes_with_one_sound_each_and_none_while_effects_are_off()
    {
        using var game = new Driver();
        game.InMenu();
        var heard = new List<string>();
        game.Engine.Audio.Played += (clip, _) => heard.AddRange(
            clip == LobbySounds.WindowOpen ? ["open"] : clip == LobbySounds.WindowClose ? ["close"] : []);
        var stack = game.Engine.Lobby.Windows;
        // The steps build on one another. Showing Options a second time changes nothing and is
        // silent, while going back closes Options and opens Game Type again, so it gives both
        // sounds.
        foreach (var (step, sounds) in new (Action Step, string Heard)[]
        {
            (() => stack.Show(game["Window - Game Type"]), "open"),
            (() => stack.Show(game["Window - Options"]), "close open"),
            (() => stack.Show(game["Window - Options"]), ""),
            (stack.GoBack, "close open"),
            (stack.Close, "close"),
        })
        {
            heard.Clear();
            step();
            game.Wait(0.6);
            Assert.Equal(sounds, string.Join(" ", heard));
        }

        heard.Clear();
        // A stored 1 switches effects off, and neither the opening nor the closing may then be
        // heard.
        game.Store[SetupKeys.effectToggleStatus] = 1;
        stack.Show(game["Window - News"]);
        game.Wait(0.6);
        stack.Close();
        game.Wait(0.6);
        Assert.Equal("", string.Join(" ", heard));
    }

    [Fact]
    public void A_window_that_is_fading_out_takes_no_second_tap_on_its_way_back()
    {
        using var game = new Driver();
        game.InMenu().Engine.Lobby.Windows.Show(game["Window - Game Type"]);
        game.Wait(0.6).Tap("newsButton").Wait(0.6).Tap("Window - News Back");

        // Raw pointer events hit the button while News is still fading out. Were they accepted,
        // the stack would go back once more, past Game Type, and no window would be current.
        var back = UiSystem.CentreOf(game["Window - News Back"]);
        game.Send(new InputEvent(InputKind.PointerDown, Position: back)).Send(new InputEvent(InputKind.PointerUp, Position: back));
        game.Wait(0.6);

        Assert.Equal("Window - Game Type", game.Engine.Lobby.Windows.current?.Name);
    }

    private static Dictionary<string, Node> Stage(Driver game)
    {
        // The windows start inactive, so whatever becomes visible was shown by the stack.
        var windows = new[] { "A", "B", "C" }.ToDictionary(name => name, name => new Node(name).With(new UIWindow()).Inactive());
        game.Stage([.. windows.Values]);
        return windows;
    }
}
