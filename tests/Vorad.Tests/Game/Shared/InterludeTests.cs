/*
 * Checks when an Interlude reports the begin and the end of runs that Owner plays as routines.
 * Both callbacks go through Heard, which stamps them with the counter that Play advances along
 * with the driver. A run ends in the last frame of its time: at 60 frames a second, 0.1 s begun at
 * frame 10 ends in frame 15.
 */
namespace Vorad.Tests.Game.Shared;

public sealed class InterludeTests : IDisposable
{
    private readonly Driver game = new();
    private readonly Owner owner = new();
    /// <summary>
    /// Room for 16 entries keeps the list from growing, and so from allocating, inside the measured
    /// run.
    /// </summary>
    private readonly List<(int Frame, string What, bool Begins)> heard = new(16);
    private readonly Interlude<string> interlude;
    private int frame;

    public InterludeTests()
    {
        game.Stage(new Node("owner").With(owner));
        // Only "declined" gets false from the begin callback, and such a run is given no end.
        interlude = new(what => Heard(what, begins: true) && what != "declined", what => Heard(what, begins: false));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARunAgainAndAgainEndsOnTimeEachTimeAndAllocatesNothing()
    {
        owner.Start(interlude.Run("first", 0.1f));
        Play(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        owner.Start(interlude.Run("second", 0.1f));
        Play(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal([(0, "first", true), (5, "first", false), (10, "second", true), (15, "second", false)], heard);
    }

    [Fact]
    public void OverlappingDeclinedAndStoppedRunsEachKeepTheirOwnTime()
    {
        owner.Start(interlude.Run("long", 0.5f));
        Play(6);
        owner.Start(interlude.Run("short", 0.1f));
        owner.Start(interlude.Run("declined", 0.1f));
        Play(30);
        Assert.Equal(
            [(0, "long", true), (6, "short", true), (6, "declined", true), (11, "short", false), (29, "long", false)], heard);

        heard.Clear();
        owner.Restart(Interval("stopped", 0.5f), nameof(Interval));
        Play(6);
        // The stopped run would have ended in frame 65, within the 72 frames played, so its
        // missing end shows that stopping silences it.
        owner.Restart(Interval("again", 0.2f), nameof(Interval));
        Play(30);
        Assert.Equal([(36, "stopped", true), (42, "again", true), (53, "again", false)], heard);
    }

    private Routine Interval(string what, float seconds) => interlude.Run(what, seconds);

    private bool Heard(string what, bool begins)
    {
        heard.Add((frame, what, begins));
        return true;
    }

    private void Play(int frames)
    {
        for (var i = 0; i < frames; i++, frame++)
            game.Frames();
    }

    private sealed class Owner : Component;
}
