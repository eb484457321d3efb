using Vorad.Game.HeadSoccer;

namespace Vorad.Tests.Game.HeadSoccer;

public class StadiumCrowdTests
{
    [Fact]
    public void BothStandsBobInOppositePhaseAndASideThatCelebratesBobsFasterUntilItsSpeedIsPutBack()
    {
        using var game = new Driver().Scene(SceneNames.HeadSoccer).Wait(1.3);
        var crowds = game["PluginDeposu"].Get<crowdControl>();
        var (front, back) = (crowds.crowd1, crowds.crowd1_1);

        Assert.InRange(Turns(game, front, 2.4), 3, 5);
        Assert.InRange(Turns(game, crowds.crowd2, 2.4), 3, 5);
        Assert.True(MovesApart(game, front, back), "the blue stand's crowds moved together");
        Assert.InRange(front.LocalPosition.Y, -12.32f, -12.22f);

        crowds.blueCrowdSpeed = crowdControl.CelebratingSpeed;
        game.Wait(1.2);
        Assert.InRange(Turns(game, front, 1), 9, 13);
        Assert.InRange(Turns(game, crowds.crowd2, 1.2), 1, 3);

        crowds.blueCrowdSpeed = crowdControl.RestingSpeed;
        game.Wait(0.3);
        Assert.InRange(Turns(game, front, 2.4), 3, 5);
    }

    /// <summary>How often a crowd turned from rising to falling or back in that time.</summary>
    private static int Turns(Driver game, Node crowd, double seconds)
    {
        var (turns, last, rising) = (0, crowd.LocalPosition.Y, (bool?)null);
        for (var t = 0.0; t < seconds; t += 1 / 60.0)
        {
            game.Wait(1 / 60.0);
            var y = crowd.LocalPosition.Y;
            if (y != last)
            {
                if (rising is { } was && was != y > last)
                    turns++;
                rising = y > last;
            }
            last = y;
        }
        return turns;
    }

    private static bool MovesApart(Driver game, Node front, Node back)
    {
        var (frontY, backY) = (front.LocalPosition.Y, back.LocalPosition.Y);
        game.Wait(0.2);
        return (front.LocalPosition.Y - frontY) * (back.LocalPosition.Y - backY) < 0;
    }
}
