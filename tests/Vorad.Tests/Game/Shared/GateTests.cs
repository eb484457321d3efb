/*
 * Checks the frames in which a Gate closes and opens while Owner runs its routines. Play advances
 * the driver and the frame counter together, and the gate's callback stamps each change with that
 * counter. At 60 frames a second 0.1 s takes six frames, so a closing begun at frame 0 opens in
 * frame 5.
 */
namespace Vorad.Tests.Game.Shared;

public sealed class GateTests : IDisposable
{
    private readonly Driver game = new();
    private readonly Owner owner = new();
    private readonly List<(int Frame, bool IsOpen)> heard = [];
    private readonly Gate gate;
    private int frame;

    public GateTests()
    {
        game.Stage(new Node("owner").With(owner));
        gate = new(isOpen => heard.Add((frame, isOpen)));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGateClosedAgainAndAgainOpensOnTimeEachTimeAndAllocatesNothing()
    {
        owner.Start(gate.Close(0.1f));
        Play(10);
        // The first round has warmed up the code, and the four entries heard by the end fit the
        // list's first capacity, so it need not grow while measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        owner.Start(gate.Close(0.1f));
        Play(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal([(0, false), (5, true), (10, false), (15, true)], heard);
    }

    [Fact]
    public void ClosingsThatOverlapOrWereStoppedEachKeepTheirOwnTime()
    {
        owner.Start(gate.Close(0.5f));
        Play(6);
        owner.Start(gate.Close(0.1f));
        Play(30);
        Assert.Equal([(0, false), (6, false), (11, true), (29, true)], heard);

        heard.Clear();
        owner.Restart(Closing(0.5f), nameof(Closing));
        Play(6);
        // Restarting under the same name stops the first closing, which would have opened in frame
        // 65.
        owner.Restart(Closing(0.2f), nameof(Closing));
        Play(30);
        Assert.Equal([(36, false), (42, false), (53, true)], heard);
    }

    private Routine Closing(float seconds) => gate.Close(seconds);

    private void Play(int frames)
    {
        for (var i = 0; i < frames; i++, frame++)
            game.Frames();
    }

    private sealed class Owner : Component;
}
