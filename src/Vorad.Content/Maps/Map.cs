using Vorad.Content.Fighters;
using Vorad.Game.Fighters;

namespace Vorad.Content.Maps;

/// <summary>
/// One place to fight. It is authored with its floor at y = 0 and seen from high above +x: +z is to the right, -x is the background.
/// The fight runs along x = 8 from z -35 to 35, so the ground there stays calm, and nothing tall stands in front of it.
/// </summary>
internal abstract class Map
{
    protected const float Lane = Arena.Lane;

    /// <summary>The floor is thick, so that nothing can be pressed through it.</summary>
    private const float FloorDepth = 20;

    /// <summary>Where the floor ends on the right.</summary>
    protected virtual float Edge => 70;

    public abstract Lighting Light();

    public abstract IEnumerable<Node> Scenery();

    public virtual IEnumerable<Node> Solids() =>
    [
        new Node("Floor").Tagged(CheckOnGorund.GroundTag).At(Lane, -FloorDepth / 2, (Edge - 70) / 2)
            .With(Shape.Box(40, FloorDepth, Edge + 70)),
        new Node("deadCollider").At(Lane, -FloorDepth - 4, 0).With(Shape.Box(120, 12, 300)),
    ];
}
