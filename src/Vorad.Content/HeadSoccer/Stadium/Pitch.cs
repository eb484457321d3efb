using Vorad.Content.Models;
using Vorad.Game.Fighters;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>
/// The turf and the two goals. Play runs along z over x = 0, Blue's goal at the -z end and Red's at the +z end; the turf's top is
/// y = 0. A goal is built in its own units, which its node's scale stretches to the pitch's.
/// </summary>
public static class Pitch
{
    /// <summary>The line along which the fighters and the ball play.</summary>
    public const float Lane = 0.2f;

    public const float HalfLength = 10.5f;

    /// <summary>How high a goal's crossbar stands, how far its mouth stands out of its pivot toward the middle, and how deep its net is.</summary>
    public const float GoalHeight = 4.6f, GoalMouth = 1.59f, GoalDepth = 3.2f, GoalWidth = 4.4f;

    private const float PostRadius = 0.22f;

    /// <summary>The pivot of a goal stands this high over the turf.</summary>
    private const float GoalPivot = 3.18f;

    public static readonly Vector3 BlueGoal = new(0, GoalPivot, -10.5f), RedGoal = new(0, GoalPivot, 10.39f);

    /// <summary>Red's goal is Blue's, mirrored along z.</summary>
    public static readonly Vector3 BlueGoalScale = new(4.34f, 5, 4.705f), RedGoalScale = new(4.34f, 5, -4.705f);

    private static readonly Color Grass = 0x4FC24A, GrassLight = 0x66D65A, Chalk = 0xFFFFFF, Verge = 0x3E9E44;

    private static readonly Lazy<Mesh> Turf = new(() => new MeshKit()
        .Box(70, 1, 60, Verge).At(0, -0.52f, 0)
        .Repeat(12, (kit, i) => kit.Box(24, 0.04f, 3, i % 2 == 0 ? Grass : GrassLight).At(0, -0.01f, -16.5f + i * 3))
        .Add(Lines())
        .Build());

    private static readonly Lazy<Mesh> Frame = new(Posts);
    private static readonly Lazy<Mesh>[] Nets = [new(() => Net(Seat.Blue.Color)), new(() => Net(Seat.Red.Color))];

    /// <summary>The turf, solid and tagged as the ground that the fighters stand on.</summary>
    public static Node Ground() => new Node("Ground", Turf.Value.ToNode("Turf", Material.Matte))
        .Tagged(CheckOnGorund.GroundTag)
        .With(Shape.Box(new Vector3(70, 4, 80), new Vector3(0, -2, 0)).WithSurface(0.6f, 0.5f));

    /// <summary>How far from the middle the unseen walls stand that keep a fighter who hops over a goal from leaving the turf.</summary>
    public const float EndWallAt = 21;

    /// <summary>
    /// The unseen walls beyond both goals, out past the out triggers, so that the ball meets them only after it is out. A fighter
    /// who hops over a goal lands against one and stays on the turf, where the next kick-off puts it back on its mark.
    /// </summary>
    public static IEnumerable<Node> EndWalls() =>
        from end in new[] { -1, 1 }
        select new Node(end < 0 ? "EndWallBlue" : "EndWallRed").At(Lane, 20, end * EndWallAt)
            .With(Shape.Box(new Vector3(20, 40, 1)).WithSurface(0.3f, 0.2f));

    /// <param name="side">0 for Blue's goal, 1 for Red's.</param>
    public static Node Goal(string name, Vector3 at, Vector3 scale, int side)
    {
        var net = Nets[side].Value.ToNode("Net", Material.Matte).At(InGoalUnits(new Vector3(0, -GoalPivot, GoalMouth)));
        var goal = new Node(name, Frame.Value.ToNode("Frame", Material.Matte), net,
            Solid(ballStart.CrossbarTag, new(0, GoalHeight + PostRadius, GoalMouth), new(GoalWidth + 0.6f, PostRadius * 2, PostRadius * 2))
                .Tagged(ballStart.CrossbarTag),
            Solid("kaleUst", new(0, GoalHeight + PostRadius, GoalMouth - GoalDepth / 2), new(GoalWidth + 0.6f, 0.3f, GoalDepth))
                .With(new NetGive(net)),
            Solid("kaleArka", new(0, GoalHeight / 2, GoalMouth - GoalDepth), new(GoalWidth + 0.6f, GoalHeight + 0.6f, 0.3f))
                .With(new NetGive(net)));
        goal.Position = at;
        goal.LocalScale = scale;
        return goal;
    }

    /// <summary>A part of a goal that the ball bounces off, given in the pitch's units about the foot of the goal's mouth.</summary>
    private static Node Solid(string name, Vector3 at, Vector3 size) =>
        new Node(name).At(InGoalUnits(at - Vector3.UnitY * GoalPivot)).With(Shape.Box(InGoalUnits(size)).WithSurface(0.3f, 0.6f));

    private static Vector3 InGoalUnits(Vector3 v) => v / BlueGoalScale;

    /// <summary>The chalk: both goal lines, the halfway line and its circle, the boxes and the spots, as a side view shows them.</summary>
    private static MeshKit Lines()
    {
        const float width = 0.18f, height = 0.025f;
        return new MeshKit()
            .Box(12, 0.02f, width, Chalk).At(0, height, HalfLength - GoalMouth).MirrorZ()
            .Box(12, 0.02f, width, Chalk).At(0, height, 0)
            .Box(width, 0.02f, 2 * (HalfLength - GoalMouth), Chalk).At(6, height, 0).MirrorX()
            .Torus(3, width / 2, Chalk, 40).Scaled(1, 0.1f, 1).At(0, height, 0)
            .Cylinder(0.3f, 0.02f, Chalk, 16).At(0, height - 0.01f, 0)
            .Box(width, 0.02f, 4.5f, Chalk).At(5, height, HalfLength - GoalMouth - 2.25f).MirrorX().MirrorZ()
            .Box(10, 0.02f, width, Chalk).At(0, height, HalfLength - GoalMouth - 4.5f).MirrorZ()
            .Cylinder(0.22f, 0.02f, Chalk, 12).At(0, height - 0.01f, HalfLength - GoalMouth - 3.2f).MirrorZ();
    }

    /// <summary>A goal's white posts and bar at the mouth, in its own units.</summary>
    private static Mesh Posts()
    {
        var (foot, half) = (-GoalPivot, GoalWidth / 2);
        return new MeshKit()
            .Cylinder(PostRadius, GoalHeight, Chalk, 10).On(half, foot, GoalMouth).MirrorX()
            .Cylinder(PostRadius, GoalWidth + PostRadius * 2, Chalk, 10).Turned(0, 0, 90).At(0, foot + GoalHeight, GoalMouth)
            .All().Scaled(1 / BlueGoalScale.X, 1 / BlueGoalScale.Y, 1 / BlueGoalScale.Z).Build();
    }

    /// <summary>
    /// A goal's net in the keeping side's colour on its steel frame, in the goal's units about the foot of its mouth, where it gives
    /// when the ball hits it.
    /// </summary>
    private static Mesh Net(Color side)
    {
        var (net, back, half) = (side.Lighter(0.6f), -GoalDepth, GoalWidth / 2);
        var kit = new MeshKit()
            .Cylinder(0.1f, GoalHeight, Paints.Steel, 6).On(half, 0, back).MirrorX()
            .Cylinder(0.1f, GoalWidth, Paints.Steel, 6).Turned(0, 0, 90).At(0, GoalHeight, back)
            .Cylinder(0.1f, GoalDepth, Paints.Steel, 6).Turned(90, 0, 0).At(half, GoalHeight, -GoalDepth / 2).MirrorX()
            .Cylinder(0.1f, GoalDepth, Paints.Steel, 6).Turned(90, 0, 0).At(half, 0.05f, -GoalDepth / 2).MirrorX();
        for (var i = 0; i <= 10; i++)
        {
            var x = -half + i * GoalWidth / 10;
            kit.Box(0.05f, GoalHeight, 0.05f, net).At(x, GoalHeight / 2, back);
            kit.Box(0.05f, 0.05f, GoalDepth, net).At(x, GoalHeight, -GoalDepth / 2);
        }
        for (var i = 0; i <= 9; i++)
        {
            var y = i * GoalHeight / 9;
            kit.Box(GoalWidth, 0.05f, 0.05f, net).At(0, y, back);
            kit.Box(0.05f, 0.05f, GoalDepth, net).At(half, y, -GoalDepth / 2).MirrorX();
        }
        for (var i = 0; i <= 6; i++)
            kit.Box(0.05f, GoalHeight, 0.05f, net).At(half, GoalHeight / 2, back + i * GoalDepth / 6).MirrorX();
        return kit.All().Scaled(1 / BlueGoalScale.X, 1 / BlueGoalScale.Y, 1 / BlueGoalScale.Z).Build();
    }

    /// <summary>Makes the net bulge and spring back whenever something hits it; the ball thuds into it.</summary>
    private sealed class NetGive(Node net) : Component
    {
        private static readonly Vector3 Bulge = new(0.06f, 0.08f, 0.28f);
        private const float Seconds = 0.55f;
        private const int Shakes = 7;

        protected override void OnContactBegin(Contact contact)
        {
            net.PunchScale(Bulge, Seconds, Shakes);
            if (contact.Other.Name == ballStart.BallName)
                Scene.Find(effectControllerBall.Tag)?.Find<effectControllerBall>()?.PlayBallHit();
        }
    }
}
