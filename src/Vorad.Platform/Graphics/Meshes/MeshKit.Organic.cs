namespace Vorad.Platform.Graphics;

/// <summary>A point on a tube's path with the radius there, written as (x, y, z, radius) or (place, radius).</summary>
public readonly record struct Knot(Vector3 Place, float Radius)
{
    public static implicit operator Knot((float X, float Y, float Z, float Radius) knot) => new(new(knot.X, knot.Y, knot.Z), knot.Radius);

    public static implicit operator Knot((Vector3 Place, float Radius) knot) => new(knot.Place, knot.Radius);
}

public sealed partial class MeshKit
{
    /// <summary>A straight bar with flat ends.</summary>
    public MeshKit Rod(Color color, Knot from, Knot to, int sides = 8)
    {
        var way = to.Place - from.Place;
        return Cylinder(from.Radius, way.Length(), color, sides, to.Radius).Toward(way.X, way.Y, way.Z).At(from.Place + way / 2).Posed();
    }

    /// <summary>A tube with round ends that curves through its knots, in <paramref name="steps"/> from each to the next.</summary>
    public MeshKit Tube(Color color, ReadOnlySpan<Knot> path, int sides = 8, int steps = 3)
    {
        BeginPiece();
        sides = Fewer(sides);
        var rings = Curve(path, path.Length == 2 ? 1 : steps);
        var across = Vector3.Zero;
        AddGrid(sides, rings.Count + 3, (column, row) =>
        {
            // The first and last two rows close the ends.
            var i = Math.Clamp(row - 2, 0, rings.Count - 1);
            var (before, after) = (rings[Math.Max(i - 1, 0)], rings[Math.Min(i + 1, rings.Count - 1)]);
            var along = Unit(after.Place - before.Place);
            across = row == 0 ? Across(along) : Unit(across - along * Vector3.Dot(across, along));
            var (sin, cos) = MathF.SinCos(MathF.Tau * column / sides);
            var (endward, outward) = MathF.SinCos((row - 2 - i) * MathF.PI / 4);
            var normal = (across * cos + Vector3.Cross(along, across) * sin) * outward + along * endward;
            return new Vertex(rings[i].Place + normal * rings[i].Radius, normal, color);
        });
        return this;
    }

    /// <summary>A faceted boulder; each seed gives another.</summary>
    public MeshKit Rock(float radius, Color color, int seed = 0, int sides = 7) =>
        Ball(radius, color, sides + 1).Warp(p => p * (1 + 0.3f * Noise.At(p * 2 / radius, seed)))
            .Rough(radius * 0.22f, radius * 0.5f, seed).Flat().Mottled();

    /// <summary>
    /// Faceted ground about the origin, in cells about <paramref name="cell"/> wide, with the height that x and z give.
    /// Each triangle takes the colour that its middle and its normal give.
    /// </summary>
    public MeshKit Terrain(float width, float depth, float cell, Func<float, float, float> heightAt, Func<Vector3, Vector3, Color> colorAt)
    {
        BeginPiece();
        var (columns, rows) = (Math.Max(1, (int)MathF.Round(width / cell)), Math.Max(1, (int)MathF.Round(depth / cell)));
        AddGrid(columns, rows, (column, row) =>
        {
            // Inner corners stray a little, which hides the grid.
            var stray = column % columns == 0 || row % rows == 0 ? 0 : 0.28f;
            var x = width * ((column + stray * Noise.At(column, row, 1)) / columns - 0.5f);
            var z = depth * ((row + stray * Noise.At(column, row, 2)) / rows - 0.5f);
            return new Vertex(new(x, heightAt(x, z), z), Vector3.UnitY, Color.White);
        });
        return Flat().PaintFaces((middle, normal) => colorAt(middle, normal));
    }

    /// <summary>
    /// A smooth sheet through the places that u and v, from 0 to 1, give; they are also its texture coordinates.
    /// It faces the viewer for whom u runs to the right and v down.
    /// </summary>
    public MeshKit Surface(Color color, int columns, int rows, Func<float, float, Vector3> placeAt)
    {
        const float Nudge = 0.002f;
        BeginPiece();
        AddGrid(columns, rows, (column, row) =>
        {
            var (u, v) = ((float)column / columns, (float)row / rows);
            var (nearU, nearV) = (Math.Clamp(u, Nudge, 1 - Nudge), Math.Clamp(v, Nudge, 1 - Nudge));
            var alongU = placeAt(nearU + Nudge, nearV) - placeAt(nearU - Nudge, nearV);
            var alongV = placeAt(nearU, nearV + Nudge) - placeAt(nearU, nearV - Nudge);
            return new Vertex(placeAt(u, v), Unit(Vector3.Cross(Unit(alongU), Unit(alongV))), color, new(u, v));
        });
        return this;
    }

    private static List<Knot> Curve(ReadOnlySpan<Knot> path, int steps)
    {
        var rings = new List<Knot> { path[0] };
        for (var i = 0; i < path.Length - 1; i++)
        {
            var (a, b, c, d) =
                (path[Math.Max(i - 1, 0)].Place, path[i].Place, path[i + 1].Place, path[Math.Min(i + 2, path.Length - 1)].Place);
            for (var step = 1; step <= steps; step++)
            {
                var t = (float)step / steps;
                rings.Add(new Knot(Spline.Between(a, b, c, d, t), float.Lerp(path[i].Radius, path[i + 1].Radius, t)));
            }
        }
        return rings;
    }
}
