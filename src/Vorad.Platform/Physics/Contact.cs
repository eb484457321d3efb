namespace Vorad.Platform.Physics;

/// <summary>A touch, as one side sees it: the node of the other side's shape, and a point in the world.</summary>
public readonly record struct Contact(Node Other, Vector3 Point);

/// <summary>Where a ray meets a shape.</summary>
public readonly record struct RayHit(Node Node, Vector3 Point, Vector3 Normal, float Distance);
