using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.Unmanaged;

namespace Vorad.Platform.Physics;

/// <summary>
/// Every reach into the physics library's private members, in one place. They hold for the version that the project pins exactly
/// (Directory.Packages.props); a member that is renamed or gone fails at its first use, and each line says which test sees a change
/// of behaviour behind an unchanged name. Nothing here reads or writes the library's memory by its layout.
/// </summary>
internal static class LibraryInternals
{
    // A shape's number, which orders the contacts that the library solves: a shape that comes back takes a new one.
    // Guarded by BodyTests.AShapeThatComesBackPlaysAsANewOneWould.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "ShapeId")]
    public static extern ref ulong NumberOf(Jitter2.Collision.Shapes.Shape twin);

    // A body's sets of contacts, neighbours and constraints, given room ahead so that a busy scene takes nothing new.
    // Guarded by BodyTests.ANewWorldsFirstPileOfBodiesTakesNothingNew and ABodyThatComesBackTakesItsOldTwinsAndLeavesNoGhost.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    public static extern ref HashSet<Arbiter> ContactsOf(RigidBody twin);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    public static extern ref List<RigidBody> NeighboursOf(RigidBody twin);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConstraints")]
    public static extern ref HashSet<Constraint> ConstraintsOf(RigidBody twin);

    // The steps by which the library makes a constraint, taken again to put a kept one back into the world under a new number and
    // with fresh zeroed data. Guarded by JointTests.AHiddenBodyIsTiedBackByItsOwnConstraintsAndPlaysAsIfTiedByNewOnes and
    // AJointWhoseBodyShiftsItsCentrePlaysAsOneMadeAnewWould, which compare every pose to the bit with constraints made anew.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "memConstraints")]
    public static extern ref PartitionedBuffer<ConstraintData> Constraints(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "memSmallConstraints")]
    public static extern ref PartitionedBuffer<SmallConstraintData> SmallConstraints(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "islands")]
    public static extern ref PartitionedSet<Island> Islands(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "islandPool")]
    public static extern ref Stack<Island> SpareIslands(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalIsland")]
    public static extern ref Island IslandOf(RigidBody twin);

    /// <summary>Ties the constraint to its data and its two bodies, and switches it on.</summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "Create")]
    public static extern void Start(Constraint constraint, JHandle<ConstraintData> data, RigidBody a, RigidBody b);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "Create")]
    public static extern void Start(Constraint constraint, JHandle<SmallConstraintData> data, RigidBody a, RigidBody b);

    /// <summary>Joins the groups of the constraint's two bodies, and notes it on each.</summary>
    [UnsafeAccessor(UnsafeAccessorKind.StaticMethod, Name = "ConstraintCreated")]
    public static extern void Joined([UnsafeAccessorType("Jitter2.Collision.IslandHelper, Jitter2")] object? helper,
        PartitionedSet<Island> islands, Stack<Island> spares, Constraint constraint);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "AddToActiveList")]
    public static extern void MarkActive(World world, Island island);

    /// <summary>Files the constraint's data with the awake or the sleeping, as its bodies are.</summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "UpdateConstraintActivation")]
    public static extern void SortByActivity(World world, Constraint constraint);
}

/// <summary>
/// The library grows its working sets and pools as a world first needs them, which a busy scene would pay for in garbage in the middle
/// of play: contacts, their lookup and their sorting, the groups of bodies that touch, the sweeps of fast bodies. This gives a
/// new world room for a busy scene from the start. None of it changes the play: a set is walked in the order that its entries
/// came in, whatever its room, and a spare contact or sweep carries nothing over. The members are found by name once per world;
/// a missing one throws at once. Guarded by BodyTests.ANewWorldsFirstPileOfBodiesTakesNothingNew.
/// </summary>
internal static class LibraryRoom
{
    /// <summary>Contacts that a busy scene has at once, with room to spare.</summary>
    public const int Contacts = 256;

    /// <summary>Bodies that may come to touch one another in one group: a few jointed figures and what they carry.</summary>
    public const int Group = 48;

    /// <summary>Fast bodies swept at once, and what each sweep may hit.</summary>
    private const int Sweeps = 16, SweepHits = 8;

    private const BindingFlags Inside = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;

    private static readonly string[] ContactSets =
        ["sortedContacts", "sortedSmallConstraints", "sortedConstraints", "islandRanges", "handleToIsland", "dispatchArbiters",
         "retiredArbiters", "deferredArbiters", "brokenArbiters", "arbiterPool", "islandPool"];

    private static readonly string[] SweepSets = ["ccdBodies", "ccdBodySet", "ccdShapes", "ccdQueries", "ccdContacts", "ccdPairs"];

    public static void Make(World world)
    {
        // The search queues that split a group are kept for each thread, and the world steps on the thread that makes it.
        var splitting = typeof(World).Assembly.GetType("Jitter2.Collision.IslandHelper")
            ?? throw new TypeLoadException("The library's helper for groups of bodies is gone.");
        foreach (var name in (string[])["LeftSearchQueue", "RightSearchQueue", "VisitedBodiesLeft", "VisitedBodiesRight"])
        {
            var shared = splitting.GetProperty(name, BindingFlags.Static | BindingFlags.NonPublic)
                ?? throw new MissingMemberException(splitting.Name, name);
            Reserve(shared.GetValue(null)!, Group);
        }

        foreach (var name in ContactSets)
            Reserve(Field(world, name), Contacts);
        foreach (var name in SweepSets)
            Reserve(Field(world, name), Sweeps);
        Reserve(Field(world.DynamicTree, "freeNodes"), Contacts);
        Reserve(Field(world.DynamicTree, "movedProxies"), Contacts);

        // The contacts are looked up in shards, sets of their own that the contacts are spread over by their numbers: each has
        // room for twice its share.
        var shards = (Array)Field(Field(world, "arbiters"), "dictionaries");
        foreach (var shard in shards)
            Reserve(shard, 2 * Contacts / shards.Length);

        var pool = (Stack<Arbiter>)Field(world, "arbiterPool");
        for (var i = 0; i < Contacts; i++)
            pool.Push(new Arbiter());

        var queries = (System.Collections.IList)Field(world, "ccdQueries");
        var query = queries.GetType().GetGenericArguments()[0];
        for (var i = 0; i < Sweeps; i++)
        {
            var made = Activator.CreateInstance(query, Inside, null, [world], null)!;
            Reserve(Field(made, "Hits"), SweepHits);
            queries.Add(made);
        }
    }

    /// <summary>
    /// Room for a whole group of bodies in the group that a new body starts in. A world has no more groups than bodies, and keeps
    /// the groups that merges leave empty for the next split, so that every group it will ever have is made here.
    /// </summary>
    public static void MakeGroup(RigidBody twin) => Reserve(Field(twin.Island, "InternalBodies"), Group);

    private static object Field(object owner, string name) =>
        owner.GetType().GetField(name, Inside)?.GetValue(owner)
        ?? throw new MissingFieldException(owner.GetType().Name, name);

    private static void Reserve(object set, int room)
    {
        var ensure = set.GetType().GetMethod("EnsureCapacity", Inside, [typeof(int)])
            ?? throw new MissingMethodException(set.GetType().Name, "EnsureCapacity");
        ensure.Invoke(set, [room]);
    }
}
