/*
 * Sets the online manager's gameTime by hand and checks the text that UIGameTime writes to its
 * label, counting up or counting down.
 */
using Vorad.Content.Scenes;
using Vorad.Content.Screens;
using Vorad.Game.Online;
using Vorad.Game.Online.Lobby.InMatch;

namespace Vorad.Tests.Game.Online.Lobby;

public class MatchClockTests
{
    /// <summary>
    /// Counting down starts from 9000 seconds: 9000 - 8454.5 = 545.5, whose fraction is dropped,
    /// gives 9:05. Past the end, as at 9100, the clock stays at 0:00 and does not go negative.
    /// </summary>
    [Theory]
    [InlineData(true, 8999.5f, "0:00")]
    [InlineData(true, 9100f, "0:00")]
    [InlineData(true, 8454.5f, "9:05")]
    [InlineData(false, 65.5f, "1:05")]
    [InlineData(false, 600.5f, "10:00")]
    public void The_clock_shows_minutes_and_two_digit_seconds_and_stops_at_nothing_left(bool remaining, float elapsed, string shown)
    {
        using var game = new Driver().Stage(OnlineScene.Manager(),
            new Node("UI", Label.Line("Clock", "", 120).With(new UIGameTime { showRemaining = remaining })).With(new UiRoot()));
        game.Engine.Online.Manager!.gameTime = elapsed;
        game.Frames(2);
        Assert.Equal(shown, game.Get<UIGameTime>().Node.Get<Label>().Text);
    }
}
