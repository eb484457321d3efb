/*
 * Checks when routines resume, what stops them and what their exceptions do, in a game that the
 * Driver plays at 60 frames a second. Tick counts in the shared field ticks: once at its start and
 * once at each resumption, so a test that wants to count from zero clears the field after starting
 * its routines.
 */
namespace Vorad.Tests.Platform.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly Driver game = new();
    private readonly Owner owner = new(), other = new();
    private int ticks;

    public RoutineTests() => game.Stage(new Node("owner").With(owner), new Node("other").With(other));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A wait of 0 still lasts one frame, even with time stopped. One scaled second is 60 frames,
    /// or 120 at half speed, while 0.1 real seconds take 6 frames even at scale 0. The test looks
    /// both at the frame before the end and at the end itself.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 1)]
    [InlineData(0, false, 0, 1)]
    [InlineData(1, false, 1, 60)]
    [InlineData(1, false, 0.5f, 120)]
    [InlineData(0.1f, true, 0, 6)]
    public void ARoutineRunsAtOnceUpToItsFirstWaitWhichLastsSoManyFrames(float seconds, bool isReal, float timeScale, int frames)
    {
        game.Engine.Clock.TimeScale = timeScale;
        owner.Start(Tick(isReal ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));

        Assert.Equal(1, ticks);
        game.Frames(frames - 1);
        Assert.Equal(1, ticks);
        game.Frames();
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void TimeScaleZeroStopsStepsAndScaledWaitsButNotFrames()
    {
        owner.Start(Tick(Wait.Step));
        game.Wait(1);
        // One tick on starting, then one for each of the 50 steps in a second.
        Assert.Equal(1 + 50, ticks);

        owner.Start(Tick(Wait.Seconds(0.01f)));
        (game.Engine.Clock.TimeScale, ticks) = (0, 0);
        game.Wait(1);
        Assert.Equal(0, ticks);
        Assert.Equal((1, 2), (Math.Round(game.Engine.Clock.Now, 4), Math.Round(game.Engine.Clock.RealNow, 4)));
    }

    [Fact]
    public void StoppingByNameEndsEveryCopyOnThatComponentAlone()
    {
        owner.Start(Tick(Wait.Frame));
        owner.Start(this.Tick(Wait.EndOfFrame));
        owner.Start(Nested());
        other.Start(Tick(Wait.Frame));

        // Ends the owner's first two routines. The Tick that Nested waits for goes on, and so does
        // the other component's, which makes 2 ticks in a frame.
        owner.Stop(nameof(Tick));
        ticks = 0;
        game.Frames();

        Assert.Equal(2, ticks);
    }

    [Fact]
    public void ARoutineMayRestartItselfForEverWithoutGrowth()
    {
        Routine Again()
        {
            yield return Wait.Frame;
            ticks++;
            owner.Restart(Again());
        }

        // Each run starts its successor and then ends, so 5000 frames give 5000 ticks but only one
        // routine more than before.
        var before = game.Engine.Scene.RoutineCount;
        owner.Start(Again());
        game.Frames(5000);

        Assert.Equal((5000, before + 1), (ticks, game.Engine.Scene.RoutineCount));
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("deactivate", false)]
    [InlineData("remove", false)]
    [InlineData("destroy", false)]
    [InlineData("load", false)]
    public void WhatEndsARoutine(string what, bool goesOn)
    {
        owner.Start(Tick(Wait.Frame));
        switch (what)
        {
            case "disable": owner.Enabled = false; break;
            case "deactivate": owner.Node.SetActive(false); owner.Node.SetActive(true); break;
            case "remove": owner.Remove(); break;
            case "destroy": owner.Node.Destroy(); break;
            default: game.Stage(); break;
        }
        // Destruction and loads take effect at the end of a frame, so this one lets them settle
        // before the counting starts.
        game.Frames();
        ticks = 0;

        game.Frames();
        Assert.Equal(goesOn ? 1 : 0, ticks);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsRoutineAndNeverReachesTheCaller()
    {
        Routine Broken()
        {
            // When Broken starts, ticks is 0, so it throws inside Start, which must not pass that
            // on. The Driver reports it from Frames instead, and Tick still reaches 2 in that
            // frame.
            yield return ticks == 0 ? throw new InvalidOperationException("oops") : Wait.Frame;
        }

        owner.Start(Broken());
        owner.Start(Tick(Wait.Frame));

        Assert.Throws<PlaytestException>(() => game.Frames());
        Assert.Equal(2, ticks);
    }

    private Routine Nested()
    {
        yield return Wait.For(Tick(Wait.Frame));
    }

    private Routine Tick(Wait wait)
    {
        while (true)
        {
            ticks++;
            yield return wait;
        }
    }

    private sealed class Owner : Component;
}
