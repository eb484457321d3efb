using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Vorad.Platform.Physics;

/// <summary>The live bodies, shapes and joints, moved in fixed steps.</summary>
public sealed class PhysicsWorld : IDisposable
{
    public const float Gravity = 9.81f;

    private const int Substeps = 4;

    /// <summary>The contacts, neighbours and constraints that a twin has room for from the start.</summary>
    private const int TwinRoom = 8;

    /// <summary>The constraints of a jointed figure's most tied part, with room to spare.</summary>
    private const int LeavingRoom = 16;

    private readonly List<Body> bodies = [];
    private readonly List<Shape> shapes = [];
    private readonly List<Joint> joints = [];
    private readonly Stack<RigidBody> spareTwins = [];
    // Room from the start, so that the first body to be hidden in a scene takes nothing.
    private readonly List<Constraint> leaving = new(LeavingRoom);
    private readonly List<Arbiter> parting = new(TwinRoom);
    private readonly Touches touches;
    private readonly Triggers triggers;
    private readonly SceneGraph scene;
    private World? world;

    /// <summary>The scene's regroupings when the bodies were last put in order of depth, or -1 when one has come since.</summary>
    private int arrangedAt = -1;

    internal PhysicsWorld(SceneGraph scene)
    {
        this.scene = scene;
        touches = new Touches(Layers);
        triggers = new Triggers(Layers, touches);
    }

    public LayerMatrix Layers { get; } = new();

    /// <summary>The pull on every body that uses gravity.</summary>
    public Vector3 Pull
    {
        get;
        set
        {
            field = value.IsFinite() ? value : field;
            world?.Gravity = field.Theirs();
        }
    } = new(0, -Gravity, 0);

    /// <summary>The settings that a scene makes for itself: every load starts from these.</summary>
    public void ResetSettings()
    {
        Layers.Reset();
        Pull = new(0, -Gravity, 0);
    }

    /// <summary>All the time spent inside the physics library so far.</summary>
    public TimeSpan LibraryTime { get; private set; }

    private World World => world ??= NewWorld();

    /// <summary>The nearest solid shape along a ray, on one of the layers whose bits are set.</summary>
    public RayHit? Raycast(Vector3 origin, Vector3 direction, float distance = float.MaxValue, uint layerMask = uint.MaxValue)
    {
        direction = Vector3.Normalize(direction);
        if (!(origin + direction).IsFinite())
            return null;
        Prepare();
        RayHit? nearest = null;
        foreach (var shape in shapes)
        {
            if (shape is not { IsTrigger: false, Twin: { } twin, Frame: var frame } || (layerMask >> twin.Layer & 1) == 0)
                continue;
            var isHit = NarrowPhase.RayCast(
                twin, frame.Rotation.Theirs(), frame.Position.Theirs(), origin.Theirs(), direction.Theirs(), out var reach, out var normal);
            if (isHit && reach > 0 && reach < (nearest?.Distance ?? distance))
                nearest = new RayHit(shape.Node, origin + direction * reach, normal.Ours(), reach);
        }
        return nearest;
    }

    public void Dispose()
    {
        spareTwins.Clear();
        world?.Dispose();
        world = null;
    }

    internal RigidBody Add(Body body)
    {
        bodies.Add(body);
        arrangedAt = -1;
        return TakeTwin(MotionType.Dynamic);
    }

    internal void Remove(Body body)
    {
        bodies.Remove(body);
        Retire(body.Twin!);
    }

    /// <summary>A carrier for a shape that has no body.</summary>
    internal RigidBody AddFixture() => TakeTwin(MotionType.Static);

    internal void RemoveFixture(RigidBody fixture) => Retire(fixture);

    /// <summary>
    /// A spare twin if there is one. A twin that the library has made keeps the room that its contacts took, so a body that is
    /// switched on again, a bullet from a pool above all, takes nothing new.
    /// </summary>
    private RigidBody TakeTwin(MotionType type)
    {
        var twin = spareTwins.TryPop(out var spare) ? spare : NewTwin();
        if (twin.MotionType != type)
            twin.MotionType = type;
        return twin;
    }

    /// <summary>
    /// Makes ahead, while a scene loads, what the bodies and shapes of an inactive copy will take when it is first switched on,
    /// and what its first touch will ask of its nodes.
    /// </summary>
    internal void MakeReady(Node copy)
    {
        copy.NoteTakersAhead(scene);
        foreach (var component in copy.Components)
        {
            if (component is Body)
                spareTwins.Push(NewSpare());
            else if (component is Shape shape)
                shape.MakeTwinAhead();
        }
        foreach (var child in copy.Children)
            MakeReady(child);
    }

    private RigidBody NewSpare()
    {
        var twin = NewTwin();
        twin.MotionType = MotionType.Static;
        return twin;
    }

    /// <summary>
    /// The library makes a body's sets of contacts, neighbours and constraints empty and grows them as contacts and joints come,
    /// which a scene would pay for in garbage in the middle of play: a hidden body that returns takes a spare twin that has never
    /// been tied to anything. Room made ahead changes nothing else: a set is walked in the order that its entries
    /// came in, whatever its room.
    /// </summary>
    private RigidBody NewTwin()
    {
        var twin = World.CreateRigidBody();
        LibraryRoom.MakeGroup(twin);
        LibraryInternals.ContactsOf(twin).EnsureCapacity(TwinRoom);
        LibraryInternals.NeighboursOf(twin).EnsureCapacity(TwinRoom);
        LibraryInternals.ConstraintsOf(twin).EnsureCapacity(TwinRoom);
        return twin;
    }

    /// <summary>Strips a twin of its shapes, joints and contacts, and keeps it still and apart until it is taken again.</summary>
    private void Retire(RigidBody twin)
    {
        if (!twin.IsValid)
            return;
        for (var i = twin.Shapes.Count - 1; i >= 0; i--)
            ((ShapeTwin)twin.Shapes[i]).Shape.Detach();
        foreach (var constraint in twin.Constraints)
            leaving.Add(constraint);
        foreach (var constraint in leaving)
            World.Remove(constraint);
        leaving.Clear();
        foreach (var contact in twin.Contacts)
            parting.Add(contact);
        foreach (var contact in parting)
            World.Remove(contact);
        parting.Clear();
        (twin.MotionType, twin.AllowedMotion, twin.EnableCcd, twin.AffectedByGravity) = (MotionType.Static, MotionAxes.All, false, true);
        (twin.Position, twin.Orientation) = (JVector.Zero, JQuaternion.Identity);
        spareTwins.Push(twin);
    }

    internal void Add(Shape shape) => shapes.Add(shape);

    internal void Remove(Shape shape) => shapes.Remove(shape);

    internal void Add(Joint joint) => joints.Add(joint);

    internal void Remove(Joint joint) => joints.Remove(joint);

    internal void Step()
    {
        Prepare();
        if (bodies.Count > 0)
        {
            foreach (var joint in joints)
                joint.Prepare(World);
            foreach (var body in CollectionsMarshal.AsSpan(bodies))
                body.Launch();

            var started = Stopwatch.GetTimestamp();
            World.Step(Clock.Step, multiThread: false);
            LibraryTime += Stopwatch.GetElapsedTime(started);

            foreach (var body in CollectionsMarshal.AsSpan(bodies))
            {
                body.Land();
                body.Show(1);
            }
        }
        triggers.Scan(shapes);
        touches.Report();
    }

    /// <summary>Puts the bodies' nodes that far between the last two steps; 1 is where they really are.</summary>
    internal void Interpolate(float fraction)
    {
        NoticeMoves();
        foreach (var body in CollectionsMarshal.AsSpan(bodies))
            body.Show(fraction);
    }

    private void Prepare()
    {
        NoticeMoves();
        foreach (var body in bodies)
            body.Prepare();
        foreach (var shape in shapes)
            shape.Prepare();
    }

    private void NoticeMoves()
    {
        Arrange();
        foreach (var body in CollectionsMarshal.AsSpan(bodies))
            body.NoticeMoves();
    }

    /// <summary>Puts the outer bodies first, once for each new body or new parent.</summary>
    private void Arrange()
    {
        if (arrangedAt == scene.Regroupings)
            return;
        arrangedAt = scene.Regroupings;
        for (var i = 0; i < bodies.Count; i++)
        {
            bodies[i].CountDepth();
            for (var at = i; at > 0 && bodies[at - 1].Depth > bodies[at].Depth; at--)
                (bodies[at - 1], bodies[at]) = (bodies[at], bodies[at - 1]);
        }
    }

    private World NewWorld()
    {
        var filter = new CollisionFilter(Layers, touches);
        var made = new World
        {
            Gravity = Pull.Theirs(),
            SubstepCount = Substeps,
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
            EnableAuxiliaryContactPoints = false,
            CcdRelaxationFactor = 1,
            BroadPhaseFilter = filter,
            NarrowPhaseFilter = filter,
        };
        LibraryRoom.Make(made);
        made.PreSubStep += _ => bodies.ForEach(static body => body.Restrain());
        return made;
    }
}
