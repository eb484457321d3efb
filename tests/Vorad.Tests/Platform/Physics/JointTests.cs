/*
 * Plays jointed bodies in a physics world and checks where they end up. The first three tests use
 * the arm and sword that the constructor hangs from a post; PhysicsStage steps that world and
 * checks its log on disposal. The last two leave that stage alone: each plays one scene twice in
 * engines of its own, once with joints or constraints made anew, and compares the runs exactly, so
 * both runs must play the same number of frames.
 */
using Constraint = Jitter2.Dynamics.Constraints.Constraint;

namespace Vorad.Tests.Platform.Physics;

public class JointTests : PhysicsStage
{
    private readonly Body post = new() { IsKinematic = true };
    private readonly Joint shoulder;
    private readonly Node arm, sword;

    /// <summary>An arm held out toward +z from a post, with a sword at its end.</summary>
    public JointTests()
    {
        var limb = new Body { Interpolates = false, AngularDrag = 3, Inertia = new(2) };
        // The arm's centre lies at z = 2, so an anchor at -2 in its own space puts the hinge at
        // the post's centre.
        shoulder = Joint.Hinge(post, Vector3.UnitX, anchor: new(0, 0, -2), low: -10, high: 30);
        sword = Ball("sword", new Body { Interpolates = false }).At(0, 0, 0.5f).With(Joint.Fixed(limb));
        arm = Ball("arm", limb).At(0, 0, 2).With(shoulder).Add(sword);
        Add(Ball("post", post).Add(arm));
    }

    /// <summary>
    /// Gravity swings the arm down, which counts as a positive angle, so it rests on the high
    /// limit: first 30, then 60 once the live joint's limits change. The muscle must then raise it
    /// past level to -45. The 1.0 and 2.0 are doubles, hence tolerances in degrees and not numbers
    /// of decimals.
    /// </summary>
    [Fact]
    public void AHingeKeepsToItsLiveLimitsAndItsMuscleLiftsIt()
    {
        Steps(60);
        Assert.Equal(30, arm.Euler.X, 1.0);
        Assert.Equal(30, shoulder.Angle, 1.0);

        (shoulder.LowLimit, shoulder.HighLimit) = (-60, 60);
        Steps(60);
        Assert.Equal(60, arm.Euler.X, 1.0);

        (shoulder.TargetAngle, shoulder.Strength) = (-45, 200);
        Steps(80);
        // The joint's angle is signed, whereas Euler would read this pose as about 315.
        Assert.Equal(-45, shoulder.Angle, 2.0);
    }

    [Fact]
    public void AHiddenBodyComesBackOnItsJointAndARemovedJointLetsGo()
    {
        Steps(1);
        sword.SetActive(false);
        // Without a parent the sword no longer follows the arm and At places it in the world, so
        // only its joint can bring it back.
        sword.SetParent(null);
        sword.At(30, 30);
        Steps(60);
        sword.SetActive(true);
        Steps(2);
        AssertNear(arm.ToWorld(new(0, 0, 0.5f)), sword.Position, within: 0.05f);

        sword.Get<Joint>().Remove();
        Steps(100);
        Assert.True(sword.Position.Y < -8);
    }

    [Fact]
    public void ACopyHangsTogetherByItselfAndALoadClearsAll()
    {
        Steps(1);
        // The copy starts one step behind, so both get 60 steps to settle. It matches only if its
        // joints tie the copied bodies to each other and not to the first ones.
        var copy = Engine.Scene.Spawn(post.Node, new(20, 0, 0));
        Steps(60);
        AssertNear(sword.Position + new Vector3(20, 0, 0), copy.Descendant("sword").Position, within: 0.1f);

        Engine.Scene.Register("empty", _ => []);
        Engine.Scene.LoadNow("empty");
        Steps(1);
        // The ray passes straight down through the origin, where the post stood, so a body left
        // behind by the load would be hit.
        Assert.Null(Engine.Physics.Raycast(new(0, 9, 0), -Vector3.UnitY));
    }

    [Fact]
    public void AJointWhoseBodyShiftsItsCentrePlaysAsOneMadeAnewWould()
    {
        // A flexed three-hinge limb whose upper part shifts its centre of mass; in one world its two joints are also made anew.
        static List<Vector3> Play(bool isMadeAnew)
        {
            using var engine = new Engine();
            var parts = new Body[4];
            var joints = new List<Joint>();
            Node Part(int i, Node? parent)
            {
                parts[i] = i == 0 ? new Body { IsKinematic = true } : new Body();
                var node = Ball($"part {i}", parts[i]).At(0, 0, i == 0 ? 0 : 1.2f);
                // Parts are 1.2 apart, so an anchor at -0.6 puts each hinge halfway to the part
                // before.
                if (i > 0)
                    node.With(Joint.Hinge(parts[i - 1], Vector3.UnitX, anchor: new(0, 0, -0.6f), low: -40, high: 40));
                parent?.Add(node);
                if (node.Find<Joint>() is { } joint)
                    joints.Add(joint);
                return node;
            }
            var root = engine.Scene.Add(Part(0, null).At(0, 3));
            // The innermost call runs first, so joints holds those of parts 1, 2 and 3 in that
            // order.
            Part(3, Part(2, Part(1, root)));
            foreach (var joint in joints)
                (joint.TargetAngle, joint.Strength) = (25, 60);
            void Steps(int count)
            {
                for (var i = 0; i < count; i++)
                    engine.Frame(Clock.Step);
            }
            Steps(20);
            parts[1].CentreOfMass = new(0, 0.2f, 0.3f);
            if (isMadeAnew)
            {
                // These two joints are the ones that touch part 1, whose centre has just moved. No
                // frame is played between off and on, so this run gets no extra step.
                foreach (var joint in joints[..2])
                {
                    joint.Enabled = false;
                    joint.Enabled = true;
                }
            }
            Steps(60);
            return [.. parts.Select(part => part.Node.Position)];
        }

        Assert.Equal(Play(isMadeAnew: true), Play(isMadeAnew: false));
    }

    [Fact]
    public void AHiddenBodyIsTiedBackByItsOwnConstraintsAndPlaysAsIfTiedByNewOnes()
    {
        // A swinging arm with a sword welded to it and a flail hinged to it; both are hidden, as a thrown weapon is, and shown
        // again. In one world their joints forget their constraints while hidden, and so make new ones on their return.
        static (List<int> Bits, Constraint[] Kept) Play(bool isMadeAnew)
        {
            using var engine = new Engine();
            var shoulder = Joint.Hinge(null, Vector3.UnitX, anchor: new(0, 0, -2), low: -50, high: 50);
            var arm = Ball("arm", new Body { Interpolates = false, AngularDrag = 1 }).At(0, 0, 2).With(shoulder);
            var sword = Ball("sword", new Body { Interpolates = false }).At(0.8f, 0, 0.6f);
            var flail = Ball("flail", new Body { Interpolates = false }).At(-0.8f, -0.4f, 0.4f);
            sword.With(Joint.Fixed(arm.Get<Body>()));
            flail.With(Joint.Hinge(arm.Get<Body>(), Vector3.UnitZ, anchor: new(0.4f, 0.2f, 0), low: -70, high: 20));
            var post = new Body { IsKinematic = true };
            shoulder.ConnectedBody = post;
            engine.Scene.Add(Ball("post", post).At(0, 4).Add(arm.Add(sword).Add(flail)));
            engine.Scene.Add(new Node("floor").At(0, -1).With(Shape.Box(100, 2, 100)));
            var bodies = new[] { post.Node, arm, sword, flail };
            var bits = new List<int>();
            void Steps(int count)
            {
                for (var i = 0; i < count; i++)
                {
                    engine.Frame(Clock.Step);
                    foreach (var node in bodies)
                    {
                        var (at, turn) = (node.Position, node.Rotation);
                        // Each frame adds 7 numbers for each of 4 nodes, so 30 + 10 + 3 + 60
                        // frames give 2884. Bits also tell 0 from -0, which == on floats does not.
                        foreach (var number in (ReadOnlySpan<float>)[at.X, at.Y, at.Z, turn.X, turn.Y, turn.Z, turn.W])
                            bits.Add(BitConverter.SingleToInt32Bits(number));
                    }
                }
            }

            (shoulder.TargetAngle, shoulder.Strength) = (40, 150);
            Steps(30);
            // ToArray reads the constraints now, before hiding; a lazy query would see whatever
            // the joints hold later.
            var kept = Links(sword, flail).SelectMany(Constraints).ToArray();
            foreach (var weapon in (ReadOnlySpan<Node>)[sword, flail])
            {
                weapon.SetActive(false);
                weapon.SetParent(null);
                weapon.At(20, 5);
            }
            // The arm swings the other way meanwhile, so the weapons must rejoin it in a pose they
            // did not leave.
            shoulder.TargetAngle = -40;
            Steps(10);
            if (isMadeAnew)
            {
                foreach (var weapon in (ReadOnlySpan<Node>)[sword, flail])
                    LinkField.SetValue(weapon.Get<Joint>(), null);
            }
            sword.SetActive(true);
            Steps(3);
            flail.SetActive(true);
            Steps(60);
            return (bits, [.. Links(sword, flail).SelectMany(Constraints).Where(kept.Contains)]);
        }

        var (anew, old) = (Play(isMadeAnew: true), Play(isMadeAnew: false));
        // Shows that forgetting the link did lead to new constraints; otherwise the bits would
        // only compare two identical runs.
        Assert.Empty(anew.Kept);
        Assert.Equal(5, old.Kept.Length);
        Assert.Equal(anew.Bits, old.Bits);
    }

    /// <summary>
    /// The name must match a private field of Joint. If that is renamed, GetField gives null, and
    /// its use here fails with a null reference, as the ! checks nothing at run time.
    /// </summary>
    private static readonly System.Reflection.FieldInfo LinkField =
        typeof(Joint).GetField("link", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;

    private static IEnumerable<object> Links(params Node[] nodes) => nodes.Select(node => LinkField.GetValue(node.Get<Joint>())!);

    /// <summary>
    /// OfType drops properties that are null, so a link may give fewer than three constraints.
    /// </summary>
    private static IEnumerable<Constraint> Constraints(object link) =>
        ((string[])["Pin", "Turn", "Muscle"]).Select(name => link.GetType().GetProperty(name)!.GetValue(link)).OfType<Constraint>();
}
