using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Game.Minigames;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Race;

/// <summary>
/// A walled lap course, laid along a closed line of corners: the finish line stands at the first corner, the checkpoints at the
/// others in order, so that a straight line from each gate to the next keeps to the middle of the track. Each gate carries a
/// lamp for every seat, lit while that seat's racer heads for it.
/// </summary>
internal sealed class RaceTrack
{
    private const float WallHeight = 1.6f, WallThickness = 1.4f;
    private const float GateDepth = 3;

    /// <summary>Drawn light, the walls' blocks are plain boxes and the gates' edges bevels: a lap's walls are hundreds of blocks, a few pixels each from above.</summary>
    private const float LighterWalls = 0.5f;

    /// <summary>The course's colours.</summary>
    public sealed record Look(Color Ground, Color Road, Color Verge, Color WallA, Color WallB, Color Gate, Color Haze, Color Zenith);

    private readonly Vector2[] corners;
    private readonly float width;
    private readonly Look look;

    /// <param name="corners">The middle line, in x and z: the finish line first, then the checkpoints in order.</param>
    public RaceTrack(Vector2[] corners, float width, Look look) => (this.corners, this.width, this.look) = (corners, width, look);

    public int Checkpoints => corners.Length - 1;

    /// <summary>The gates' nodes in the order that a lap takes them: checkpoints 1 to n, then the finish line.</summary>
    public Node[] Course { get; private set; } = [];

    private static Node Facing(Node node, Quaternion turn)
    {
        node.Rotation = turn;
        return node;
    }

    private static Vector3 World(Vector2 at, float y = 0) => new(at.X, y, at.Y);

    /// <summary>The way the track runs at a corner: half-way between its way in and its way out.</summary>
    public Vector2 Heading(int corner)
    {
        var (before, here, after) = (corners[(corner - 1 + corners.Length) % corners.Length], corners[corner], corners[(corner + 1) % corners.Length]);
        return Vector2.Normalize(Vector2.Normalize(here - before) + Vector2.Normalize(after - here));
    }

    /// <summary>Four places abreast on the grid behind the finish line, facing along the track, none ahead of another.</summary>
    public (Vector3 At, float Yaw)[] Grid()
    {
        var way = Vector2.Normalize(corners[1] - corners[0]);
        var side = new Vector2(way.Y, -way.X);
        var yaw = MathF.Atan2(way.X, way.Y) * 180 / MathF.PI;
        const float Back = 6;
        return [.. Enumerable.Range(0, 4).Select(i => (World(corners[0] + side * (i - 1.5f) * width / 4.4f - way * Back), yaw))];
    }

    /// <summary>The ground, the road, its walls and verges, the gates, and the arena's bounds.</summary>
    /// <param name="eye">Where the race's camera stands: drawn light, the road and the kerbs leave out the faces that turn away from it.</param>
    public IEnumerable<Node> Build(float groundSize, Vector3 eye)
    {
        yield return new Node("Sun").With(new Lighting
        {
            SunDirection = new(-0.4f, -0.8f, 0.45f), Zenith = look.Zenith, Haze = look.Haze, HazeStart = 120, HazeEnd = 420, ShadowRadius = 110,
        });
        yield return new Node("Floor").At(0, -1, 0).With(Shape.Box(groundSize * 2, 2, groundSize * 2).WithSurface(0.05f));
        yield return Road(flatChevrons: false).Build(FixedCamera.Seen(Road(flatChevrons: true).Build(), eye)).ToNode("Track", Material.Matte);
        yield return Walls(new MeshKit()).Build(LightWalls(eye)).ToNode("Walls", Material.Matte);
        foreach (var wall in WallColliders())
            yield return wall;
        var gates = new List<Node>();
        for (var i = 0; i < corners.Length; i++)
        {
            var gate = Gate(i, eye);
            gates.Add(gate);
            yield return gate;
        }
        Course = [.. gates.Skip(1), gates[0]];
        var (low, high) = Bounds();
        yield return new Node(ArenaFighter.RingName).At(World((low + high) / 2, 8))
            .With(Shape.Box(high.X - low.X + 24, 40, high.Y - low.Y + 24).AsTrigger());
    }

    public (Vector2 Low, Vector2 High) Bounds() =>
        (new(corners.Min(c => c.X) - width, corners.Min(c => c.Y) - width), new(corners.Max(c => c.X) + width, corners.Max(c => c.Y) + width));

    /// <summary>The road's edge on one side at a corner, where the two straights' edges meet.</summary>
    private Vector2 Edge(int corner, float side)
    {
        var n = corners.Length;
        var (before, here, after) = (corners[(corner - 1 + n) % n], corners[corner], corners[(corner + 1) % n]);
        Vector2 Left(Vector2 way) => new(-way.Y, way.X);
        var (inWay, outWay) = (Vector2.Normalize(here - before), Vector2.Normalize(after - here));
        var miter = Vector2.Normalize(Left(inWay) + Left(outWay));
        return here + miter * (side * width / 2 / MathF.Max(0.4f, Vector2.Dot(miter, Left(inWay))));
    }

    /// <param name="flatChevrons">Drawn light, a chevron is its top alone: a box three hundredths of a unit high shows no more.</param>
    private MeshKit Road(bool flatChevrons)
    {
        var kit = new MeshKit();
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var length = Vector2.Distance(from, to);
            var yaw = Angles.LookAlong(World(to - from));
            var middle = World((from + to) / 2);
            kit.Box(width, 0.1f, length, look.Road).Turned(yaw).At(middle + new Vector3(0, 0.05f, 0));
            kit.Box(width + 2.4f, 0.06f, length, look.Verge).Turned(yaw).At(middle + new Vector3(0, 0.03f, 0));
            // Chevrons down the middle point the way.
            var chevrons = (int)(length / 9);
            for (var c = 1; c < chevrons; c++)
            {
                var at = World(Vector2.Lerp(from, to, c / (float)chevrons), 0.11f);
                foreach (var side in (float[])[-1, 1])
                {
                    var arm = at + Vector3.Transform(new Vector3(side * 0.9f, 0, -0.6f), yaw);
                    var turn = Angles.ToRotation(0, -side * 35, 0) * yaw;
                    if (flatChevrons)
                        kit.Polygon(look.Road.Lighter(0.35f), [(-0.35f, -1.6f), (0.35f, -1.6f), (0.35f, 1.6f), (-0.35f, 1.6f)]).Turned(-90, 0, 0).Turned(turn).At(arm + new Vector3(0, 0.015f, 0));
                    else
                        kit.Box(0.7f, 0.03f, 3.2f, look.Road.Lighter(0.35f)).Turned(turn).At(arm);
                }
            }
            kit.Cylinder(width / 2 * 1.02f, 0.1f, look.Road, 18).At(World(from, 0.05f));
            kit.Cylinder(width / 2 * 1.02f + 1.2f, 0.06f, look.Verge, 18).At(World(from, 0.03f));
        }
        return kit;
    }

    /// <summary>Without the faces that lie on the ground or under it, which nothing shows: the blocks' bottoms and their outlines'.</summary>
    private static Mesh AboveGround(Mesh mesh)
    {
        var corners = mesh.Vertices.Span;
        var order = mesh.Indices.Span;
        var kept = new List<int>(order.Length);
        for (var i = 0; i < order.Length; i += 3)
        {
            if (MathF.Max(corners[order[i]].Position.Y, MathF.Max(corners[order[i + 1]].Position.Y, corners[order[i + 2]].Position.Y)) > 0.001f)
                kept.AddRange(order.Slice(i, 3));
        }
        return new Mesh(corners.ToArray(), [.. kept]);
    }

    /// <summary>
    /// The kerbs drawn light: plain blocks, without the faces that lie on the ground or turn away from the fixed camera, which it
    /// never shows; their shadow is cast by the blocks whole, without the outline, so that it reaches the wall's foot.
    /// </summary>
    private Mesh LightWalls(Vector3 eye)
    {
        var plain = AboveGround(Walls(new MeshKit { Roundness = LighterWalls }, inked: false).Build());
        var seen = FixedCamera.SeenFrom(AboveGround(Walls(new MeshKit { Roundness = LighterWalls }).Build()), [eye], FixedCamera.FrontSign(plain));
        return new Mesh(seen.Vertices.ToArray(), seen.Indices.ToArray()) { Lighter = plain, LighterBelow = 0 };
    }

    /// <summary>Kerb blocks along both edges, in the course's two colours.</summary>
    private MeshKit Walls(MeshKit kit, bool inked = true)
    {
        foreach (var side in (float[])[-1, 1])
        {
            for (var i = 0; i < corners.Length; i++)
            {
                var (from, to) = (Edge(i, side), Edge((i + 1) % corners.Length, side));
                var way = World(to - from);
                var length = way.Length();
                var blocks = Math.Max(1, (int)(length / 3.2f));
                var yaw = Angles.LookAlong(way);
                var outward = Vector3.Normalize(new Vector3(-way.Z, 0, way.X)) * side * WallThickness / 2;
                for (var b = 0; b < blocks; b++)
                {
                    var at = World(Vector2.Lerp(from, to, (b + 0.5f) / blocks)) + outward;
                    kit.Box(WallThickness, WallHeight, length / blocks - 0.15f, b % 2 == 0 ? look.WallA : look.WallB, kit.Roundness < 1 ? 0 : 0.25f)
                        .Turned(yaw).On(at.X, 0, at.Z);
                }
            }
        }
        return inked ? kit.Inked() : kit;
    }

    /// <summary>One solid a side of each straight, a little longer than the straight so that the corners are closed.</summary>
    private IEnumerable<Node> WallColliders()
    {
        foreach (var side in (float[])[-1, 1])
        {
            for (var i = 0; i < corners.Length; i++)
            {
                var (from, to) = (Edge(i, side), Edge((i + 1) % corners.Length, side));
                var way = World(to - from);
                var outward = Vector3.Normalize(new Vector3(-way.Z, 0, way.X)) * side * WallThickness / 2;
                yield return Facing(new Node(LapRacer.ObstacleName).At(World((from + to) / 2, WallHeight) + outward), Angles.LookAlong(way)).With(Shape.Box(WallThickness, WallHeight * 2, way.Length() + WallThickness).WithSurface(0.05f, 0.2f));
            }
        }
    }

    /// <summary>
    /// An arch over the road with a lamp for each seat; the finish line's is chequered. Drawn light, the arch, its number and the
    /// stripe under it leave out the faces that turn away from the race's camera.
    /// </summary>
    private Node Gate(int corner, Vector3 eye)
    {
        var heading = Heading(corner);
        var yaw = Angles.LookAlong(World(heading));
        var pose = Matrix4x4.CreateFromQuaternion(yaw) * Matrix4x4.CreateTranslation(World(corners[corner]));
        var isFinish = corner == 0;
        var name = isFinish ? LapRacer.FinishName : LapRacer.CheckpointPrefix + corner;
        var span = width + 2;
        MeshKit Arch(MeshKit arch)
        {
            arch.Box(1.1f, 9, 1.1f, look.Gate, 0.2f).On(-span / 2, 0, 0).MirrorX()
                .Box(span + 1.1f, 1.6f, 1.3f, isFinish ? Snow : look.Gate, 0.3f).At(0, 9.4f, 0);
            if (isFinish)
                arch.Repeat(16, (k, i) => k.Box(span / 8, 0.8f, 1.36f, (i + i / 8) % 2 == 0 ? Ink : Snow).At(-span / 2 + span / 16 + (i % 8) * span / 8, 9f + (i / 8) * 0.8f, 0))
                    ;
            else
                arch.Box(3.2f, 3.2f, 0.4f, Snow, 0.6f).At(0, 9.4f, -0.75f);
            return arch.Inked();
        }
        var stripe = isFinish
            ? new MeshKit().Repeat(2 * 12, (k, i) => k.Box(width / 12, 0.02f, 1.2f, (i + i / 12) % 2 == 0 ? Ink : Snow)
                .At(-width / 2 + width / 24 + (i % 12) * width / 12, 0.12f, -0.6f + (i / 12) * 1.2f))
            : new MeshKit().Box(width, 0.02f, 0.8f, look.Gate.Lighter(0.3f)).At(0, 0.12f, 0);
        var lamps = Seat.All.Select(seat => new Node($"Lamp{seat.Name}",
            LampMeshes[seat.Index].Value.ToNode("Glow", Material.Glowing)).At((seat.Index - 1.5f) * 2.2f, 11.6f, 0).Inactive()).ToArray();
        var number = isFinish ? [] : NumberMarks(corner, eye, pose);
        var arch = Arch(new MeshKit()).Build(FixedCamera.Seen(Arch(new MeshKit { Roundness = LighterWalls }).Build(), eye, pose));
        var gate = new Node(name, [arch.ToNode("Arch", Material.Shiny), stripe.Build(FixedCamera.Seen(stripe.Build(), eye, pose)).ToNode("Stripe", Material.Matte), .. lamps, .. number])
            .At(World(corners[corner]));
        return Facing(gate, yaw).With(Shape.Box(new Vector3(width + 4, 8, GateDepth), new(0, 4, 0)).AsTrigger(), new GateLamps(lamps));
    }

    /// <summary>The checkpoint's number as dots on its plate, so that the order reads from above.</summary>
    private static Node[] NumberMarks(int number, Vector3 eye, Matrix4x4 pose)
    {
        var dots = new MeshKit();
        for (var i = 0; i < number; i++)
        {
            var (row, column) = (i / 4, i % 4);
            var inRow = Math.Min(4, number - row * 4);
            dots.Cylinder(0.3f, 0.2f, Ink, 8).Turned(90, 0, 0).At((column - (inRow - 1) / 2f) * 0.72f, 9.9f - row * 0.8f, -1.0f);
        }
        var whole = dots.Build();
        return [dots.Build(FixedCamera.Seen(whole, eye, pose)).ToNode("Number", Material.Matte)];
    }

    private static readonly Lazy<Mesh>[] LampMeshes = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => new MeshKit()
        .Ball(0.8f, seat.Color.Lighter(0.2f), 10).Outlined(0.1f, Ink).Build()))];

    /// <summary>Each seat's lamp is lit while its racer heads for this gate.</summary>
    private sealed class GateLamps(Node[] lamps) : Component
    {
        private LapRacer?[] racers = [];

        protected override void OnStart() =>
            racers = [.. Seat.All.Select(seat => Scene.FindEvenInactive(Store[SetupKeys.gameType] + "_" + seat.Number)?.Find<LapRacer>())];

        protected override void OnFrame()
        {
            for (var i = 0; i < lamps.Length && i < racers.Length; i++)
            {
                var lit = racers[i] is { } racer && racer.Node.IsActive && racer.nextCheckpointObj == Node && racer.sumoActive;
                if (lamps[i].IsActiveSelf != lit)
                    lamps[i].SetActive(lit);
                if (lit)
                    lamps[i].LocalPosition = lamps[i].LocalPosition with { Y = 11.6f + 0.35f * MathF.Sin(Clock.Time * 6 + i) };
            }
        }
    }
}
