using System.Reflection;
using Jitter2;
using Jitter2.Dynamics;

namespace Vorad.Platform.Physics;

/// <summary>
/// The library grows its working sets and pools as a world first needs them, which a busy scene would pay for in garbage in the middle
/// of play: contacts, their lookup and their sorting, the groups of bodies that touch, the sweeps of fast bodies. This gives a
/// new world room for a busy scene from the start. None of it changes the play: a set is walked in the order that its entries
/// came in, whatever its room, and a spare contact or sweep carries nothing over.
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
