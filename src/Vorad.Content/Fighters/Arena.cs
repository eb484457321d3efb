using Vorad.Game.Fighters;
using Vorad.Game.Match;

namespace Vorad.Content.Fighters;

/// <summary>What every map of the brawl has in common: the lane, the unseen walls, and who collides with whom.</summary>
public static class Arena
{
    /// <summary>The x along which everybody fights.</summary>
    public const float Lane = 8;

    public const float WallDistance = 35;

    /// <summary>The mountains' wall stands beyond their drop.</summary>
    private const float WallBeyondDrop = 44;

    private const float Thickness = 10, Width = 60, Ceiling = 70, Depth = 100;
    private static readonly float[] Spawns = [-12, 12, -22, 22];

    public static Vector3 SpawnOf(Seat seat, int map) => new(Lane, FloorOf(map), Spawns[seat.Index]);

    public static void SetLayers(LayerMatrix layers)
    {
        layers.Ignore(Sides.DeadLayer, Sides.DeadLayer);
        foreach (var seat in Seat.All)
        {
            layers.Ignore(seat.BodyLayer, seat.BodyLayer, Sides.DeadLayer);
            layers.Ignore(seat.WeaponLayer, Sides.DeadLayer);
            foreach (var friend in Seat.All.Where(other => other.IsBlueSide == seat.IsBlueSide))
                layers.Ignore(seat.WeaponLayer, friend.BodyLayer, friend.WeaponLayer);
        }
    }

    /// <summary>The walls, a lid and the trigger over the floor: no bullet gets out.</summary>
    public static Node Bounds(GameController match, int map)
    {
        var right = map == BrawlMaps.Mountains ? WallBeyondDrop : WallDistance;
        var bounds = new Node("Arena",
            Wall(match, "Left", -WallDistance - Thickness / 2),
            Wall(match, "Right", right + Thickness / 2),
            new Node(PistolBullet.Wall).At(Lane, Ceiling).With(Shape.Box(Width, Thickness, 4 * WallDistance)),
            new Node(PistolBullet.GroundTrigger).At(Lane, FloorOf(map)).With(Shape.Box(Width, 0.2f, 4 * WallDistance).AsTrigger()));

        // A stored map that does not exist shows nothing, but the fighters still need something to stand on.
        return BrawlMaps.Exists(map) ? bounds : bounds.Add(new Node("Floor").At(Lane, FloorOf(map) - Thickness / 2)
            .Tagged(CheckOnGorund.GroundTag).With(Shape.Box(Width, Thickness, 4 * WallDistance)));
    }

    /// <summary>A hair above the floor.</summary>
    private static float FloorOf(int map) => BrawlMaps.ShadowHeight(BrawlMaps.Exists(map) ? map : 1);

    private static Node Wall(GameController match, string side, float z) => new Node(PistolBullet.Wall).At(Lane, 0, z).With(
        Shape.Box(Width, 2 * Depth, Thickness).WithSurface(friction: 0),
        new wallMapColliderScript { thisSide = side, GC = match });
}
