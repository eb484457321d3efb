/*
 * Checks the order and timing of callbacks, loads, destruction and pooling. Probes write to one
 * diary while the Driver plays frames, and a test compares the diary with the line it expects.
 * Reading empties the diary, so a Read whose result is dropped clears the notes of the set-up.
 * Counts of frames rest on 60 frames to a real second.
 */
namespace Vorad.Tests.Platform.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly Driver game = new();
    private readonly Queue<string> diary = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoadRunsEveryCreationThenEveryEnableThenEveryStartInTheBuildersOrder()
    {
        // The node named first stands last in the list, and its Order of -1 brings it to the front
        // of each phase.
        game.Stage(Probed("a").Add(Probed("b")), new Node("first").With(new Probe(diary) { Order = -1 }));

        Assert.Equal("first.create a.create b.create first.enable a.enable b.enable first.start a.start b.start", Read());
    }

    [Fact]
    public void AnInactiveNodeComesToLifeAtItsFirstActivationAndOnlyOnce()
    {
        game.Stage(new Node("group", Probed("a")).Inactive()).Frames();
        Assert.Equal("", Read());

        // Activation creates and enables at once, but the start waits for the next frame.
        game["group"].SetActive(true);
        Assert.Equal("a.create a.enable", Read());
        game.Frames();
        Assert.Equal("a.start a.step a.frame a.late", Read());

        game["group"].SetActive(false);
        game.Frames();
        game["group"].SetActive(true);
        game.Frames();
        // The frame played while hidden left no entry, and the second activation brings neither
        // create nor start.
        Assert.Equal("a.disable a.enable a.step a.frame a.late", Read());
    }

    [Fact]
    public void ADisabledComponentIsCreatedButStartsOnlyWhenEnabled()
    {
        game.Stage(new Node("a").With(new Probe(diary) { Enabled = false })).Frames();
        Assert.Equal("a.create", Read());

        game.Get<Probe>().Enabled = true;
        game.Frames();
        Assert.Equal("a.enable a.start a.step a.frame a.late", Read());
    }

    [Fact]
    public void AFrameIsInputStepsFrameRoutinesTweensLateAndEnd()
    {
        Routine After(Wait wait, string note)
        {
            yield return wait;
            diary.Enqueue(note);
        }

        var probe = game.Stage(Probed("a", (self, callback) =>
        {
            if (callback == "step" && self.Engine.Input.WasPressed(Key.A))
                diary.Enqueue("key");
        })).Frames().Get<Probe>();
        // These start in the reverse of the order in which they are due, so the expected line can
        // come only from the kinds of wait.
        probe.Start(After(Wait.EndOfFrame, "end"));
        probe.Start(After(Wait.Frame, "routine"));
        probe.Start(After(Wait.Step, "stepped"));
        game.Engine.Tweens.To(probe.Node, 0f, 1f, 1, _ => diary.Enqueue("tween"));
        Read();

        // KeyDown plays the frame itself, so no call to Frames follows.
        game.KeyDown(Key.A);

        Assert.Equal("a.step key stepped a.frame routine tween a.late end", Read());
    }

    [Fact]
    public void ALoadIsAnnouncedAndTakesEffectAtTheEndOfTheFrameAndSparesWhatOutlivesIt()
    {
        var keeper = new Node("keeper") { OutlivesLoads = true };
        game.Stage(keeper, Probed("old", (self, callback) =>
        {
            if (callback == "frame")
                self.Scene.Load("next");
        }));
        game.Engine.Scene.Register("next", _ => [Probed("new")]);
        game.Engine.Scene.Loading += name => diary.Enqueue($"loading.{name}");
        Read();

        game.Frames();

        // The load is asked for in old.frame, yet old.late still comes first. Loading is raised
        // while the old nodes live, and they are gone before the new ones are created.
        Assert.Equal("old.frame old.late loading.next old.disable old.destroy new.create new.enable new.start", Read());
        Assert.Equal("next", game.SceneName);
        Assert.Same(keeper, game.Engine.Scene.Find("keeper"));
    }

    [Fact]
    public void DestructionIsDeferredAndMayBeDelayedInScaledTime()
    {
        var scene = game.Stage(new Node("soon", new Node("child")), new Node("later")).Engine.Scene;
        game.Engine.Clock.TimeScale = 0.5f;
        // A second request must do no harm, and neither acts within the call: the child can still
        // be found.
        scene.Get("soon").Destroy();
        scene.Get("soon").Destroy();
        // One scaled second at half speed is 120 frames: after 1 + 118 the node is still there,
        // and the next frame removes it.
        scene.Get("later").Destroy(1);
        Assert.NotNull(scene.Find("child"));

        game.Frames();
        Assert.Null(scene.FindEvenInactive("child"));
        game.Frames(118);
        Assert.NotNull(scene.Find("later"));
        game.Frames();
        Assert.Null(scene.Find("later"));
    }

    [Fact]
    public void APooledCopyReleasedLaterGoesBackWhenDueButNotOnceItHasBeenTakenAgain()
    {
        var scene = game.Stage().Engine.Scene;
        var pool = new NodePool(new Node("shot"));
        var shot = scene.Add(pool.Take());
        shot.SetActive(true);

        // Due after 30 and 60 frames. The earlier request hides the shot at frame 30, while the
        // other is still pending.
        shot.ReleaseLater(0.5f);
        shot.ReleaseLater(1);
        game.Frames(29);
        Assert.True(shot.IsActive);
        game.Frames();
        Assert.False(shot.IsActive);
        Assert.False(shot.IsDestroyed);

        // Taken again before the second request is due: that one belongs to the last flight.
        Assert.Same(shot, pool.Take());
        shot.SetActive(true);
        game.Frames(60);
        Assert.True(shot.IsActive);

        // A node that came from no pool has nowhere to go back to, so it is destroyed.
        var plain = scene.Add(new Node("plain"));
        plain.ReleaseLater();
        game.Frames();
        Assert.True(plain.IsDestroyed);
    }

    [Fact]
    public void CopiesThatAPoolMadeWhileDryComeBackWithoutGarbage()
    {
        var scene = game.Stage().Engine.Scene;
        var pool = new NodePool(new Node("shot"));
        var shots = new List<Node>();
        // Nothing goes back during this loop, so the pool has to make each of the six copies.
        for (var i = 0; i < 6; i++)
            shots.Add(scene.Add(pool.Take()));

        // Nothing may allocate between here and the second reading. The list is overwritten in
        // place for that reason, as growing it could allocate.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var shot in shots)
            shot.Release();
        for (var i = 0; i < shots.Count; i++)
            shots[i] = pool.Take();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(6, shots.Distinct().Count());
    }

    [Fact]
    public void ASleepingCallbackIsSkippedThroughDisablingUntilWokenAndThenComesAfterTheOthers()
    {
        var rests = true;
        game.Stage(Probed("a", (self, callback) =>
        {
            // It falls asleep inside its own frame callback, so that callback is still noted once,
            // and the next frame is the first without it.
            if (callback == "frame" && rests)
                self.Rest(Callback.Frame | Callback.Step);
        }), Probed("b")).Frames();
        Read();
        var a = game["a"].Get<Probe>();

        game.Frames();
        Assert.Equal("b.step b.frame a.late b.late", Read());
        a.Enabled = false;
        a.Enabled = true;
        game.Frames();
        Assert.Equal("a.disable a.enable b.step b.frame a.late b.late", Read());

        // Cleared before waking, or the probe would fall asleep again at its next frame callback.
        // Its late callback never slept and so keeps its place before b.
        rests = false;
        a.Stir(Callback.Step | Callback.Frame);
        game.Frames();
        Assert.Equal("b.step a.step b.frame a.frame a.late b.late", Read());

        // Woken before its list has let it go, it keeps its place.
        a.Rest(Callback.LateFrame);
        a.Stir(Callback.LateFrame);
        game.Frames();
        Assert.Equal("b.step a.step b.frame a.frame a.late b.late", Read());
    }

    [Fact]
    public void ANodeThatHidesItselfWhenCreatedIsEnabledOnlyWhenShown()
    {
        // Only create hides the node. That happens before the enable phase, so it gets neither
        // enable nor start.
        game.Stage(Probed("shy", (self, callback) => self.Node.SetActive(callback != "create")), Probed("b"));
        Assert.Equal("shy.create b.create b.enable b.start", Read());
    }

    [Fact]
    public void AnExceptionEndsOnlyItsCallbackAndFailsThePlaytest()
    {
        // This throws only in the frame callback, after the probe has noted it. The Driver raises
        // the error once the frame is over, so the late callbacks are in the diary too.
        game.Stage(Probed("bad", (_, callback) => Assert.False(callback == "frame", "oops")), Probed("b"));
        Read();

        Assert.Contains("oops", Assert.Throws<PlaytestException>(() => game.Frames()).Message);
        Assert.Equal("bad.frame b.frame bad.late b.late", Read());
    }

    private Node Probed(string name, Action<Probe, string>? act = null) => Probe.Named(name, diary, act);

    private string Read() => Probe.Read(diary);
}
