/*
 * Plays small scenes through the engine and checks how bodies move, how their shapes follow the
 * nodes, and what a step allocates. Most tests build nodes with the inherited helpers, let Steps
 * advance the world, then change something and step again, because a change shows in the
 * simulation only once it has stepped. The expected numbers rest on a step of 0.02 s, so 50 steps
 * are one second. The tests that need a second world make their own Engine and step it with a
 * local Steps.
 */
namespace Vorad.Tests.Platform.Physics;

public class BodyTests : PhysicsStage
{
    [Fact]
    public void AForceOnAFreshCopyCountsOnceInTheNextStep()
    {
        // In one step of 0.02 s the force gives 1000 / 2 * 0.02 = 10 along Z, and its X part is
        // locked. Turned by -90 degrees about Z, the torque (300, 200, 0) becomes (200, -300, 0):
        // X gives 200 / 4 * 0.02 = 1, and Y is locked.
        var template = Ball("shot", new Body { Mass = 2, Inertia = new(4), UsesGravity = false, AngularDrag = 0, Locks = Locks.ToPlaneYZ });
        var body = Engine.Scene.Spawn(template, rotation: Angles.ToRotation(0, 0, -90)).Get<Body>();
        body.AddForce(new(500, 0, 1000));
        body.AddRelativeTorque(new(300, 200, 0));

        // The second round must find the same velocities: a force that stayed on after its step
        // would double them.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Steps(1);
            AssertNear(new(0, 0, 10), body.Velocity);
            AssertNear(new(1, 0, 0), body.AngularVelocity);
        }
    }

    [Fact]
    public void ItTurnsAboutItsCentreOfMassNoFasterThanAllowed()
    {
        var body = Floating();
        var node = Add(Ball("wheel", body));
        Steps(1);
        (body.CentreOfMass, body.MaxAngularSpeed) = (new(0, -2, 0), MathF.PI / 2);
        // The impulse is far more than the limit allows, so the body turns at a quarter turn a
        // second, 90 degrees in 50 steps. The node starts 2 above the centre of mass, and the turn
        // about X swings it to 2 along Z from there.
        body.AddTorqueImpulse(new(1000, 0, 0));
        Steps(50);
        AssertNear(new(0, -2, 2), node.Position);
        Assert.Equal(90, node.Euler.X, 0.5);
    }

    [Fact]
    public void SlowMotionGlidesAndTeleportsCarryNestedBodies()
    {
        var inner = Ball("inner", new Body { UsesGravity = false, Velocity = new(0, 0, -10) }).At(0, 3);
        var outer = Add(Ball("outer", new Body { UsesGravity = false, Velocity = new(0, 0, 10) }).Add(inner));
        Steps(2);
        // Each frame now covers a quarter of a step. At speed 10 the nodes must glide 0.05 a
        // frame, not stand still for three frames and jump 0.2 in the fourth.
        Engine.Clock.TimeScale = 0.25f;
        for (var frame = 1; frame < 10; frame++)
        {
            Steps(1);
            AssertNear(new(0, 0, 0.2f + 0.05f * frame), outer.Position, 0.002f);
            AssertNear(new(0, 3, -0.2f - 0.05f * frame), inner.Position, 0.002f);
        }

        // The outer body's own motion did not drag the inner one along, but setting its position
        // must. Eight frames at this time scale make two whole steps, so the move has to survive
        // the simulation too.
        outer.Position += new Vector3(20, 0, 0);
        Steps(8);
        Assert.Equal((20, 20), (MathF.Round(outer.Position.X), MathF.Round(inner.Position.X)));
    }

    /// <summary>Changes above a resting body that leave it in its place but change its node's frame.</summary>
    private static readonly Dictionary<string, Action<Node, Node>> Reframings = new()
    {
        ["its box is scaled"] = (box, _) => box.LocalScale = new Vector3(2),
        ["it changes boxes"] = (_, ball) => ball.SetParent(ball.Scene!.Find("other")!),
    };

    /// <summary>
    /// The theory passes only the names, and the test looks up the change by name, so a new entry
    /// in the dictionary becomes a new case by itself.
    /// </summary>
    public static TheoryData<string> WaysToReframe => [.. Reframings.Keys];

    [Theory]
    [MemberData(nameof(WaysToReframe))]
    public void ARestingBodyShowsWhatChangedAboveItToTheNextStep(string way)
    {
        var ball = Ball("ball", Floating());
        var box = Add(new Node("box", ball).At(10, 0));
        Add(new Node("other").At(-10, 0));
        var seen = new List<(Vector3 Local, Vector3 Ahead)>();
        ball.With(new StepWatch(() => seen.Add((ball.LocalPosition, ball.ToWorld(Vector3.UnitZ)))));
        Steps(3);

        Reframings[way](box, ball);
        // Drops what was noted before the change, so that only steps after it are judged.
        seen.Clear();
        Steps(2);
        // The ball stays at (10, 0, 0) in the world. Under the scaled box its local position is
        // still 0 and its unit Z reaches 2 ahead; under "other", at -10, its local position is 20
        // and the reach is 1.
        foreach (var (local, ahead) in seen)
        {
            AssertNear(ball.Parent!.ToLocal(new(10, 0, 0)), local);
            AssertNear(new Vector3(10, 0, 0) + ball.Scale * Vector3.UnitZ, ahead);
        }
        AssertNear(new(10, 0, 0), ball.Position);
    }

    [Fact]
    public void AKinematicBodyStopsThenPushesWhatIsInItsWay()
    {
        var (pusher, ball) = (new Body { Velocity = new(5, 0, 0) }, Add(Ball("ball", Floating()).At(0, 0, 2)));
        Add(Ball("pusher", pusher));
        pusher.IsKinematic = true;
        for (var step = 1; step <= 30; step++)
        {
            // The target moves on by 0.1 a step and ends at Z 3. With radii of 0.5 the two centres
            // stay at least 1 apart, so the ball, which began at 2, must end beyond 4. An X of 0
            // at the end shows that the old velocity of 5 is gone.
            pusher.MoveTo(new(0, 0, step * 0.1f));
            Steps(1);
        }
        Steps(2);
        AssertNear(new(0, 0, 3), pusher.Node.Position);
        Assert.True(ball.Position.Z > 4);
    }

    [Theory]
    [InlineData(0, 0, 0.1)]
    [InlineData(0.8f, 2.5, 3.7)]
    public void ItBouncesAsItsSurfaceSays(float bounce, float lowest, float highest)
    {
        AddFloor();
        var ball = Add(new Node("ball").At(0, 5.5f).With(new Body(), Shape.Sphere(0.5f).WithSurface(0.5f, bounce)));
        Steps(90);
        // The ball's underside falls 5, and a bounce of 0.8 returns it to about 0.8 * 0.8 * 5 =
        // 3.2; step 90 comes close to that peak. Taking off 0.48 and not the radius of 0.5 lets a
        // resting ball sink in by 0.02.
        Assert.InRange(ball.Position.Y - 0.48f, lowest, highest);
    }

    [Fact]
    public void ShapesFollowTheirScaleAndNonsenseDoesNoHarm()
    {
        AddFloor();
        var body = new Body();
        var ball = Add(Ball("ball", body).At(0, 3));
        // The valid scale comes last, so the world must recover from the others. The ball then has
        // a radius of 0.5 * 4 = 2: its centre rests at 2 and its top at 4, which is 6 below the
        // ray's start.
        foreach (var scale in new[] { 0, float.NaN, -1, 4 })
        {
            ball.LocalScale = new(scale);
            ball.Position = new(float.NaN);
            (body.Mass, body.Velocity) = (scale, new(float.PositiveInfinity));
            body.AddForce(new(float.NaN));
            Steps(3);
        }
        Steps(100);
        AssertNear(new(0, 2, 0), ball.Position);
        Assert.Equal(6, Engine.Physics.Raycast(new(0, 10, 0), -Vector3.UnitY)!.Value.Distance, 0.05);
    }

    /// <summary>Changes to a resting ball of radius 0.5 at height 3, and where its top is then.</summary>
    private static readonly Dictionary<string, (Action<Node> Change, float Top)> Refits = new()
    {
        ["its shape's centre rises"] = (ball => ball.Get<Shape>().Centre = new(0, 1, 0), 4.5f),
        ["the node above it grows"] = (ball => ball.Parent!.LocalScale = new(2), 4),
        ["its centre of mass rises"] = (ball => ball.Get<Body>().CentreOfMass = new(0, 1, 0), 3.5f),
    };

    public static TheoryData<string> WaysToRefit => [.. Refits.Keys];

    [Theory]
    [MemberData(nameof(WaysToRefit))]
    public void AShapeIsRefitWhenWhatPlacesItOnItsBodyChanges(string way)
    {
        var ball = Ball("ball", Floating());
        Add(new Node("holder", ball).At(0, 3));
        // Measures the shape in the physics world by a ray from above, since the node's own
        // position would not tell whether the shape was refit.
        float Top() => 10 - Engine.Physics.Raycast(new(0, 10, 0), -Vector3.UnitY)!.Value.Distance;
        Steps(3);
        Assert.Equal(3.5f, Top(), 0.01f);

        Refits[way].Change(ball);
        Steps(2);
        Assert.Equal(Refits[way].Top, Top(), 0.01f);
    }

    [Fact]
    public void AShapeFallsWithABodyThatComesToItsNodeAndStandsWhereItIsPutOnceTheBodyGoes()
    {
        AddFloor();
        var crate = Add(new Node("crate").At(0, 5).With(Shape.Box(1, 1, 1)));
        Steps(10);
        var body = new Body();
        crate.With(body);
        Steps(100);
        AssertNear(new(0, 0.5f, 0), crate.Position, 0.05f);

        // Without its body the crate has to stay where it is put. Had anything of the body
        // remained, the crate would fall again and its top would not be at 5.5.
        body.Remove();
        Steps(1);
        crate.Position = new(0, 5, 0);
        Steps(10);
        Assert.Equal(5.5f, 10 - Engine.Physics.Raycast(new(0, 10, 0), -Vector3.UnitY)!.Value.Distance, 0.01f);
    }

    /// <summary>
    /// Runs an action within the step, so a test can see the poses that components see there and
    /// not just those left after the frame.
    /// </summary>
    private sealed class StepWatch(Action look) : Component
    {
        protected override void OnStep() => look();
    }

    [Fact]
    public void ASteadyStepAllocatesNothing()
    {
        AddFloor();
        Add(new Node("zone").With(Shape.Box(9, 9, 9).AsTrigger()));
        var (first, second) = (new Body(), new Body { IsFast = true });
        Add(Ball("first", first).At(0, 1).With(new Witness())
            .Add(Ball("second", second).At(0, 0, 2).With(Joint.Hinge(first, Vector3.UnitX))));
        // Lets the balls settle and one-time allocations happen first. The scene keeps a contact,
        // a hinge, a trigger overlap and a fast body at work during the measured steps.
        Steps(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Steps(50);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ANewWorldsFirstPileOfBodiesTakesNothingNew()
    {
        // A column that falls, strikes, piles up and topples: contacts many at once, groups that merge and split, fast sweeps.
        static void Pile(Engine engine)
        {
            engine.Scene.Add(new Node("floor").At(0, -1).With(Shape.Box(100, 2, 100)));
            for (var i = 0; i < 10; i++)
                engine.Scene.Add(Ball($"ball {i}", new Body { IsFast = i % 4 == 0 }).At(i % 3 * 0.2f, 1 + 1.5f * i, i % 2 * 0.2f));
            engine.Frame(Clock.Step);
        }
        static void Steps(Engine engine, int count)
        {
            for (var i = 0; i < count; i++)
                engine.Frame(Clock.Step);
        }

        // The first pile on this thread fills what the library and the scene keep for every world.
        Pile(Engine);
        Steps(Engine, 300);

        using var fresh = new Engine();
        Pile(fresh);
        // Within these 0.4 s the lowest ball, which starts 0.5 above the floor, lands. The higher
        // ones still strike and pile up during the 300 measured steps.
        Steps(fresh, 20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Steps(fresh, 300);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ABodyThatComesBackTakesItsOldTwinsAndLeavesNoGhost()
    {
        AddFloor();
        var (root, arm, shot) = (new Body(), new Body(), new Body());
        // A jointed pair stands by, whose constraints must outlast the twins that come and go beside it.
        Add(Ball("root", root).At(-5, 0.5f).Add(Ball("arm", arm).At(0, 0, 1.5f).With(Joint.Hinge(root, Vector3.UnitX))));
        var bullet = Add(Ball("bullet", shot).At(5, 0.5f));
        // Takes the bullet out of the world, brings it back to the same spot and lets its contact
        // with the floor begin anew. Two rounds run before the measurement, so first-time costs
        // are not counted.
        void Round()
        {
            bullet.SetActive(false);
            Steps(3);
            bullet.SetActive(true);
            bullet.Position = new(5, 0.5f, 0);
            Steps(20);
        }
        Steps(20);
        Round();
        Round();

        // The twins of its body and its shape, and the room that its contacts took, are the old ones. The physics library keeps a
        // little of its own for a contact that begins again, at most 160 B a comeback: a shape's twin made anew would be more.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Round();
        Round();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 400);

        // Where the bullet lay while it was off, nothing is left to land on.
        bullet.SetActive(false);
        var dropped = Add(Ball("dropped", new Body()).At(5, 3));
        Steps(100);
        // A height of 0.5 means that the ball lies on the floor; a shape left behind by the bullet
        // would hold it higher.
        AssertNear(new(5, 0.5f, 0), dropped.Position, 0.05f);
        Assert.InRange(Vector3.Distance(root.Node.Position, arm.Node.Position), 1.45f, 1.55f);
    }

    [Fact]
    public void AShapeThatComesBackPlaysAsANewOneWould()
    {
        // A crate is taken out of a stack and dropped back on top: in one world the same node comes back, in the other a new one.
        static List<Vector3> Play(bool isSameNode)
        {
            using var engine = new Engine();
            Node Crate(string name) => new Node(name).With(new Body(), Shape.Box(1, 1, 1));
            var stack = new List<Node> { engine.Scene.Add(new Node("floor").At(0, -1).With(Shape.Box(100, 2, 100))) };
            for (var i = 0; i < 5; i++)
                stack.Add(engine.Scene.Add(Crate($"crate {i}").At(0.1f * i, 0.5f + 1.01f * i)));
            void Steps(int count)
            {
                for (var i = 0; i < count; i++)
                    engine.Frame(Clock.Step);
            }
            Steps(30);
            // The floor has index 0, so this is the second crate from the bottom, and those above
            // it come down.
            stack[2].SetActive(false);
            Steps(60);
            var back = isSameNode ? stack[2] : engine.Scene.Add(Crate("crate 2 again"));
            // Puts both worlds' results in the same order. The returning node leaves its old place
            // and is appended last; a new crate was never in the list, and the inactive one it
            // replaces is filtered out below.
            stack.Remove(back);
            back.SetActive(true);
            (back.Position, back.Rotation) = (new(0.2f, 5, 0), Quaternion.Identity);
            Steps(120);
            return [.. stack.Where(node => node.IsActive).Append(back).Select(node => node.Position)];
        }

        // The positions are compared exactly, without a tolerance, so the returning crate may not
        // carry over anything that alters the simulation even slightly.
        Assert.Equal(Play(isSameNode: false), Play(isSameNode: true));
    }
}
