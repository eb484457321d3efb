/*
 * Plays Run races through a ScriptedMinigame and checks how they end, who wins and what is paid.
 * The tests advance the race with Play and read the outcome from script.Match. To reach the win or
 * death line quickly, a test writes a runner's X next to the line's anchor and plays a little
 * longer. AssertPaidOnce belongs after a decided race, since it waits for the end panel before it
 * reads the store.
 */
using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Tests.Game.Minigames.Run;

public class RunTests
{
    private const int StartingGold = 50;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ALoneIdleRunnersRaceIsRunByTheBotsToItsEnd_AndPaysAndCountsOnce(int botLevel)
    {
        using var script = new ScriptedMinigame(GameTypes.Run, people: 1, botLevel: botLevel) { IsIdle = true };
        script.Play(200);

        Assert.True(script.IsOver);
        Assert.NotEqual(Seat.Blue.Name, script.Match.Result);
        // Play's 200 is only a ceiling: a race that takes more than 60 seconds fails here.
        Assert.InRange(script.Seconds, 10, 60);
        AssertPaidOnce(script);
    }

    /// <summary>The course opens with a clear run, so that a newcomer's race does not end before it has begun.</summary>
    [Fact]
    public void ANewRunnerWhoNeverTapsRunsForSecondsBeforeTheFirstBlockHoldsItUp()
    {
        using var script = new ScriptedMinigame(GameTypes.Run, people: 1) { IsIdle = true };
        var blue = script.Match.Run_1C!;
        double? heldUp = null, outAt = null;
        // The ??= keeps the first time out, even if the event comes again.
        blue.WentOut += _ => outAt ??= script.Seconds;
        script.Play(30, () =>
        {
            // A speed along X below 1 counts as held up. The first second is skipped, so that a
            // runner still picking up speed does not count.
            if (heldUp is null && blue.runActive && script.Seconds > 1 && MathF.Abs(blue.m_Rigidbody.Velocity.X) < 1)
                heldUp = script.Seconds;
        });

        // A comparison with null is false, so the test also fails if no block ever held the runner
        // up.
        Assert.True(heldUp >= 7, $"The first block held the runner up {heldUp:0.0} s after GO.");
        Assert.True(outAt > heldUp, $"The runner was out {outAt:0.0} s after GO.");
    }

    [Fact]
    public void TheFirstRunnerOverTheWinLineWins_AndALaterOneChangesNothing()
    {
        using var script = new ScriptedMinigame(GameTypes.Run, people: 2) { IsIdle = true };
        script.Play(1);
        var (blue, red) = (script.Match.Run_1C!, script.Match.Run_2C!);
        red.Node.Position = red.Node.Position with { X = script.Match.winTriggerAnchorPos - 1 };
        script.Play(0.2);
        // Blue is put just short of the line after Red has had 0.2 s to cross it, so Red must stay
        // the winner.
        blue.Node.Position = blue.Node.Position with { X = script.Match.winTriggerAnchorPos - 1 };
        script.Play(0.5);

        Assert.Equal((true, "Red"), (script.Match.runGameInstaWin, script.Match.runGameInstaWinName));
        Assert.Equal("Red", script.Match.Result);
        Assert.False(red.runActive);
        AssertPaidOnce(script);
    }

    [Fact]
    public void ARunnerLeftBehindAtTheDeathLineIsOut_AndATapNoLongerFlipsIt()
    {
        using var script = new ScriptedMinigame(GameTypes.Run, people: 3) { IsIdle = true };
        script.Play(1);
        var green = script.Match.Run_3C!;
        green.Node.Position = green.Node.Position with { X = script.Match.deadTriggerAnchorPos + 1 };
        script.Play(0.2);
        green.moveTank_2();

        Assert.False(green.runActive);
        Assert.True(green.rotateDirection);
        // Two runners are still in the race, so one going out decides nothing.
        Assert.Null(script.Match.Result);
    }

    private static void AssertPaidOnce(ScriptedMinigame script)
    {
        script.Game.Until(() => script.Match.endgamePanel.IsActive, 10).Wait(3);
        // A second payout in the 3 s wait would show as extra gold or a count of 2.
        Assert.Equal((StartingGold + GameController.MatchGold, 1, 1),
            (script.Game.Store.Gold(), script.Game.Store[SharedKeys.playedGameCount], script.Game.Store[GameTypes.Run.Played]));
    }
}
