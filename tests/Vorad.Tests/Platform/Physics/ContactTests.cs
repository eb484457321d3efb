/*
 * Checks which contacts and trigger overlaps the physics world reports, to whom and in what order.
 * Witness components note what they hear as "begin", "end", "enter" or "exit" with the other
 * node's name, and the tests compare these lists after moving things and stepping. Moves are
 * followed by steps because the reports come out of the simulation. The last test checks instead
 * that the world keeps no hold on the nodes of a scene that was left.
 */
using System.Runtime.CompilerServices;

namespace Vorad.Tests.Platform.Physics;

public class ContactTests : PhysicsStage
{
    [Fact]
    public void BothSidesAndTheBodyHearOfALandingAndATakeOffOnce()
    {
        var (floor, foot, owner, body) = (new Witness(), new Witness(), new Witness(), new Body());
        AddFloor().With(floor);
        Add(new Node("jumper", new Node("foot").At(0, -1).With(Shape.Box(1, 1, 1), foot)).At(3, 4).With(body, owner));
        Steps(100);
        body.AddImpulse(new(0, 8, 0));
        Steps(5);

        Assert.Equal(["begin foot", "end foot"], floor.Seen);
        Assert.Equal(["begin floor", "end floor"], foot.Seen);
        Assert.Equal(foot.Seen, owner.Seen);
        // The foot's underside starts 2.5 above the floor and needs about 36 of the 100 steps to
        // fall, which leaves some 64 of contact.
        Assert.InRange(foot.Stays, 55, 70);
        // The first point may be anywhere under the foot, and a corner of its unit square is 0.71
        // from the middle.
        AssertNear(new(3, 0, 0), foot.FirstPoint, within: 0.8f);
    }

    [Fact]
    public void AChangeOfLayerTakesEffectAtOnce()
    {
        AddFloor();
        Engine.Physics.Layers.Ignore(0, 23);
        var ball = Add(Ball("ball", new Body()).At(0, 0.5f));
        Steps(20);
        AssertNear(new(0, 0.5f, 0), ball.Position);
        ball.Layer = 23;
        Steps(50);
        Assert.True(ball.Position.Y < -3);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(130)]
    [InlineData(900)]
    public void AFastBodyMeetsThinThingsInTheirOrder(float speed)
    {
        // At 900 the shot covers 18 in one step, past everything here. The far wall is added
        // first, so the order of adding cannot pass for the order of meeting.
        var witness = new Witness();
        Add(new Node("far").At(0, 0, 12).With(Shape.Box(9, 9, 0.1f)));
        Add(new Node("near").At(0, 0, 10).With(Shape.Box(9, 9, 0.1f)));
        Add(new Node("film").At(0, 0, 4).With(Shape.Box(9, 9, 0.01f).AsTrigger()));
        var body = new Body { IsFast = true, UsesGravity = false, Velocity = new(0, 0, speed) };
        var shot = Add(new Node("shot").With(body, Shape.Sphere(0.1f), witness));
        Steps(30);

        Assert.Contains("enter film", witness.Seen);
        Assert.Equal(["begin near"], witness.Seen.Where(seen => seen.StartsWith("begin")));
        Assert.True(shot.Position.Z < 10);
    }

    [Fact]
    public void AMovedTriggerReportsWhatItPassesButNotWhatIsDisabled()
    {
        var (probe, post) = (new Witness(), new Witness());
        var zone = Add(new Node("zone").With(Shape.Sphere(1).AsTrigger(), probe));
        var shape = Add(new Node("post").At(5, 0).With(Shape.Box(1, 1, 1), post)).Get<Shape>();
        foreach (var x in new[] { 0, 5, 10, 5 })
        {
            zone.At(x, 0);
            Steps(2);
        }
        shape.Enabled = false;
        Steps(2);

        // The lists end with "enter": disabling the shape ends the second overlap without an
        // "exit".
        Assert.Equal(["enter post", "exit post", "enter post"], probe.Seen);
        Assert.Equal(["enter zone", "exit zone", "enter zone"], post.Seen);
    }

    [Fact]
    public void AnOverlapThatNobodyHeardIsHeardByAListenerThatCameLaterOnTheBodysNode()
    {
        Add(new Node("zone").With(Shape.Sphere(1).AsTrigger()));
        var ball = Add(new Node("ball", new Node("skin").With(Shape.Sphere(0.5f))).With(Floating()));
        Witness? witness = null;
        foreach (var x in new[] { 0, 5, 0, 5 })
        {
            ball.At(x, 0);
            Steps(2);
            // Attaches the witness once, at the first stop at 5, when the first overlap is already
            // over. It can therefore hear only the second visit.
            witness ??= x == 5 ? ball.Attach(new Witness()) : null;
        }

        Assert.Equal(["enter zone", "exit zone"], witness!.Seen);
    }

    [Fact]
    public void ASceneOfBodiesAndTriggersIsLetGoByTheWorldOnceItIsGone()
    {
        Engine.Scene.Register("pitch", _ => [new Node("zone").With(Shape.Sphere(1).AsTrigger(), new Witness()), Ball("ball", Floating())]);
        Engine.Scene.Register("empty", _ => [new Node("sky")]);
        var bygones = PlayedThenLeft();
        Steps(2);
        GC.Collect();

        Assert.DoesNotContain(bygones, node => node.IsAlive);
    }

    /// <summary>
    /// Must not be inlined: its locals would then live in the test's own frame and could keep nodes
    /// alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] PlayedThenLeft()
    {
        Engine.Scene.LoadNow("pitch");
        Steps(2);
        WeakReference[] played = [.. Engine.Scene.AllNodes().Select(node => new WeakReference(node))];
        Engine.Scene.LoadNow("empty");
        return played;
    }
}
