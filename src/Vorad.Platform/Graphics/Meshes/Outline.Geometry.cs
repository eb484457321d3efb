/*
 * Prepares outlines for meshing: drops repeated points, fixes the winding, shrinks the rim and
 * cuts it into triangles. Anticlockwise should come first, because its order makes SideNormal
 * point outward and lets Triangulate tell ears from hollows by sign. Repeated neighbours must be
 * gone too, since a side of zero length has no normal.
 */
namespace Vorad.Platform.Graphics;

public static partial class Outline
{
    /// <summary>
    /// Compared with squared distances, so points within about 0.00003 units count as one.
    /// </summary>
    private const float SamePoint = 1e-9f;

    /// <summary>The line without points that repeat the one before.</summary>
    internal static List<Vector2> Distinct(ReadOnlySpan<(float X, float Y)> line)
    {
        var points = new List<Vector2>(line.Length);
        foreach (var (x, y) in line)
        {
            if (points.Count == 0 || Vector2.DistanceSquared(points[^1], new(x, y)) > SamePoint)
                points.Add(new(x, y));
        }
        return points;
    }

    /// <summary>
    /// Needs at least one point. A last point that repeats the first is dropped, since the other
    /// methods close the ring by wrapping indices.
    /// </summary>
    internal static List<Vector2> Anticlockwise(ReadOnlySpan<(float X, float Y)> outline)
    {
        var points = Distinct(outline);
        if (Vector2.DistanceSquared(points[0], points[^1]) <= SamePoint)
            points.RemoveAt(points.Count - 1);
        // The sum is twice the signed area, negative when clockwise.
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();
        return points;
    }

    /// <summary>To the right of the side that starts at that point.</summary>
    internal static Vector2 SideNormal(List<Vector2> line, int start)
    {
        var side = line[(start + 1) % line.Count] - line[(start + line.Count) % line.Count];
        return Vector2.Normalize(new Vector2(side.Y, -side.X));
    }

    internal static List<Vector2> Inset(List<Vector2> rim, float distance) => [.. rim.Select((point, i) =>
    {
        var (before, after) = (SideNormal(rim, i - 1), SideNormal(rim, i));
        // Moves both adjoining sides in by distance: at a square corner the dot is 0, so the point
        // shifts by distance along each normal. The floor of 0.25 limits the shift at sharp tips.
        return point - (before + after) * (distance / MathF.Max(0.25f, 1 + Vector2.Dot(before, after)));
    })];

    /// <summary>Clips the ears off an anticlockwise polygon. One that crosses itself gives odd triangles, but no endless loop.</summary>
    internal static List<int> Triangulate(List<Vector2> rim)
    {
        var left = Enumerable.Range(0, rim.Count).ToList();
        var triangles = new List<int>();
        for (int i = 0, misses = 0; left.Count > 2; i++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var isEar = Turn(a, b, c) >= 0
                && !left.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
            // After a full round of misses the corner is clipped anyway, so the list keeps
            // shrinking.
            if (!isEar && ++misses <= left.Count)
                continue;
            triangles.AddRange(a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }
        return triangles;

        float Turn(int a, int b, int c) => Vector2.Cross(rim[b] - rim[a], rim[c] - rim[a]);
    }
}
