/*
 * Checks how the stadium's crowds bob by watching the local height of crowd nodes in the running
 * head-soccer scene. AssertBobs has Turns step the game frame by frame and count changes of
 * direction, then compares the count with the number of half bobs that should fit. Measuring
 * therefore moves the game on, and each assertion starts where the one before it stopped.
 */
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

        AssertBobs(game, front, crowdControl.RestingSpeed, 2.4);
        AssertBobs(game, crowds.crowd2, crowdControl.RestingSpeed, 2.4);
        Assert.True(MovesApart(game, front, back), "the blue stand's crowds moved together");
        Assert.InRange(front.LocalPosition.Y, -12.32f, -12.22f);

        crowds.blueCrowdSpeed = crowdControl.CelebratingSpeed;
        game.Wait(1.2);
        AssertBobs(game, front, crowdControl.CelebratingSpeed, 1);
        AssertBobs(game, crowds.crowd2, crowdControl.RestingSpeed, 2.4);

        crowds.blueCrowdSpeed = crowdControl.RestingSpeed;
        game.Wait(0.3);
        AssertBobs(game, front, crowdControl.RestingSpeed, 2.4);
    }

    /// <summary>A crowd turns once for each half of its bob, which lasts that many seconds of the scene's time.</summary>
    private static void AssertBobs(Driver game, Node crowd, float half, double seconds)
    {
        // The wait is not in the scene's time, so it is scaled first. With a time scale of 1 and a
        // half of 0.6, 2.4 seconds give 4 turns, and 2 to 6 pass.
        var expected = seconds * game.Engine.Clock.TimeScale / half;
        Assert.InRange(Turns(game, crowd, seconds), expected * 0.75 - 1, expected * 1.25 + 1);
    }

    /// <summary>How often a crowd turned from rising to falling or back in that time.</summary>
    private static int Turns(Driver game, Node crowd, double seconds)
    {
        // The direction starts as null, so the first movement sets it without counting as a turn.
        var (turns, last, rising) = (0, crowd.LocalPosition.Y, (bool?)null);
        for (var t = 0.0; t < seconds; t += 1 / 60.0)
        {
            game.Wait(1 / 60.0);
            var y = crowd.LocalPosition.Y;
            // A frame without movement keeps the last direction, so a rest at the top or bottom is
            // not a turn of its own.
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
        // The product is negative only when one crowd rose and the other fell; a crowd that stood
        // still gives zero and fails.
        return (front.LocalPosition.Y - frontY) * (back.LocalPosition.Y - backY) < 0;
    }
}
