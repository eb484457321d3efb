/*
 * Checks how the status line queues its messages: waiting ones cut short the one before them, held
 * ones stay until hidden, and an instant one clears the queue. The tests call the static UIStatus
 * on a driver in the menu and let frames pass.
 */
using Vorad.Game.Online.Lobby;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Online.Lobby;

public class StatusLineTests
{
    [Fact]
    public void Messages_shown_at_once_follow_each_other_and_only_the_last_stays_its_full_time()
    {
        using var game = new Driver().InMenu();
        foreach (var text in new[] { "One", "Two", "Three" })
            UIStatus.Show(game.Engine, text);

        // The first and the last second at which each text was on the screen.
        var seen = new Dictionary<string, (double From, double To)>();
        for (var frame = 1; frame <= 10 * Driver.FramesPerSecond; frame++)
        {
            var now = (double)frame / Driver.FramesPerSecond;
            // Frames() is called once, when the method group is turned into a delegate, so a turn
            // of the outer loop advances the game once and not once per text.
            foreach (var text in new[] { "One", "Two", "Three" }.Where(game.Frames().Shows))
                seen[text] = (seen.TryGetValue(text, out var was) ? was.From : now, now);
        }

        Assert.Equal(["One", "Two", "Three"], seen.OrderBy(shown => shown.Value.From).Select(shown => shown.Key));
        // One and Two get about half a second each because another message waits behind them;
        // Three has nobody behind it and stays some eight seconds longer.
        Assert.InRange(seen["One"].To, 0.4, 0.6);
        Assert.InRange(seen["Two"].To, 0.9, 1.1);
        Assert.InRange(seen["Three"].To, 9, 9.5);
    }

    [Fact]
    public void A_held_message_stays_until_hidden_and_an_instant_one_takes_its_place_at_once_and_drops_those_waiting()
    {
        using var game = new Driver().InMenu();
        UIStatus.Show(game.Engine, "Connecting", UIStatus.Grey, persistent: true, instant: false);
        game.Wait(8);
        Assert.True(game.Shows("Connecting"));

        UIStatus.Show(game.Engine, "Waiting");
        UIStatus.Show(game.Engine, "Connected", UIStatus.Grey, persistent: true, instant: true);
        game.Frames();
        Assert.True(game.Shows("Connected"));
        game.Wait(6);
        Assert.Equal((true, false), (game.Shows("Connected"), game.Shows("Waiting")));

        UIStatus.Hide(game.Engine);
        game.Wait(0.4);
        Assert.False(game.Shows("Connected"));
    }
}
