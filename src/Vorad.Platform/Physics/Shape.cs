namespace Vorad.Platform.Physics;

/// <summary>
/// A convex form that collides, on its node's layer and stretched by its node's scale. It belongs to the nearest
/// <see cref="Physics.Body"/> at or above its node; without one it stands still, wherever its node is put.
/// </summary>
public sealed partial class Shape : Component
{
    // Every form is a core (a box, or the hull of some points) grown by a radius.
    private readonly Vector3 halfSize;
    private readonly Vector3[]? points;
    private readonly float radius;

    private Shape(Vector3 centre, Vector3 halfSize, float radius, Vector3[]? points = null) =>
        (Centre, this.halfSize, this.radius, this.points) = (centre, halfSize, radius, points);

    /// <summary>In the node's space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>A trigger stops nothing; it reports what enters and leaves it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Two shapes rub with the mean of their frictions.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0 to 1. Two shapes bounce with the greater.</summary>
    public float Bounce { get; set; }

    public static Shape Box(Vector3 size, Vector3 centre = default) => new(centre, Vector3.Abs(size) / 2, 0);

    public static Shape Box(float x, float y, float z) => Box(new Vector3(x, y, z));

    public static Shape Sphere(float radius, Vector3 centre = default) => new(centre, default, radius);

    /// <summary>All that lies within <paramref name="radius"/> of the line between two points.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius) => Around([from, to], radius);

    /// <summary>The smallest convex form around the points.</summary>
    public static Shape Hull(params Vector3[] points) => Around(points, 0);

    public Shape AsTrigger()
    {
        IsTrigger = true;
        return this;
    }

    public Shape WithSurface(float friction, float bounce = 0)
    {
        (Friction, Bounce) = (friction, bounce);
        return this;
    }

    /// <summary>The form's farthest point in a direction, from its centre.</summary>
    internal Vector3 Farthest(Vector3 direction)
    {
        var core = points is null ? Vector3.CopySign(halfSize, direction) : points[0];
        for (var i = 1; i < points?.Length; i++)
        {
            if (Vector3.Dot(points[i] - core, direction) > 0)
                core = points[i];
        }
        return radius > 0 && direction.Length() is > 0 and var length ? core + direction * (radius / length) : core;
    }

    private static Shape Around(Vector3[] points, float radius)
    {
        var centre = points.Aggregate(Vector3.Add) / points.Length;
        return new Shape(centre, default, radius, [.. points.Select(point => point - centre)]);
    }
}
