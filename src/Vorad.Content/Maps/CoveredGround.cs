namespace Vorad.Content.Maps;

/// <summary>
/// Of two sheets of ground laid one through the other, only the upper one is ever seen: this leaves out the faces of a sheet that
/// the other lies over everywhere. Where the two lie level, the later one drawn shows, as the depth test lets a later draw win.
/// </summary>
public static class CoveredGround
{
    private const float Tolerance = 1e-3f;

    /// <param name="losesTies">True for the sheet that is drawn first.</param>
    public static Mesh Uncovered(Mesh sheet, Mesh over, bool losesTies)
    {
        var above = new Heights(over);
        var corners = sheet.Vertices.Span;
        var order = sheet.Indices.Span;
        var kept = new List<int>(order.Length);
        for (var i = 0; i < order.Length; i += 3)
        {
            var (a, b, c) = (corners[order[i]].Position, corners[order[i + 1]].Position, corners[order[i + 2]].Position);
            if (!above.Covers(a, b, c, losesTies))
                kept.AddRange([order[i], order[i + 1], order[i + 2]]);
        }
        return new Mesh(sheet.Vertices.ToArray(), [.. kept]);
    }

    /// <summary>A sheet's faces, sorted into square cells by where they lie, to look up its height at a place.</summary>
    private sealed class Heights
    {
        private const float Cell = 8;
        private readonly Dictionary<(int, int), List<(Vector3 A, Vector3 B, Vector3 C)>> cells = [];

        public Heights(Mesh sheet)
        {
            var corners = sheet.Vertices.Span;
            var order = sheet.Indices.Span;
            for (var i = 0; i < order.Length; i += 3)
            {
                var face = (corners[order[i]].Position, corners[order[i + 1]].Position, corners[order[i + 2]].Position);
                foreach (var key in CellsUnder(face.Item1, face.Item2, face.Item3))
                    (cells.TryGetValue(key, out var list) ? list : cells[key] = []).Add(face);
            }
        }

        /// <summary>True where this sheet lies over the whole face: above its corners and its middle, and none of its own corners below it.</summary>
        public bool Covers(Vector3 a, Vector3 b, Vector3 c, bool losesTies)
        {
            foreach (var place in (ReadOnlySpan<Vector3>)[a, b, c, (a + b + c) / 3])
            {
                if (HeightAt(place.X, place.Z) is not { } height || !IsOver(height, place.Y, losesTies))
                    return false;
            }
            foreach (var key in CellsUnder(a, b, c))
            {
                foreach (var (p, q, r) in cells.GetValueOrDefault(key) ?? [])
                {
                    foreach (var corner in (ReadOnlySpan<Vector3>)[p, q, r])
                    {
                        if (Across(a, b, c, corner.X, corner.Z) is { } under && !IsOver(corner.Y, under, losesTies))
                            return false;
                    }

                    // Both are flat between their edges, so where this sheet dips lowest over the face is a corner or a crossing of edges.
                    foreach (var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)[(p, q), (q, r), (r, p)])
                    {
                        foreach (var (start, end) in (ReadOnlySpan<(Vector3, Vector3)>)[(a, b), (b, c), (c, a)])
                        {
                            if (Crossing(start, end, from, to) is { } heights && !IsOver(heights.Over, heights.Face, losesTies))
                                return false;
                        }
                    }
                }
            }
            return true;
        }

        private static bool IsOver(float height, float y, bool losesTies) => losesTies ? height >= y - Tolerance : height > y + Tolerance;

        private float? HeightAt(float x, float z)
        {
            foreach (var (a, b, c) in cells.GetValueOrDefault(CellOf(x, z)) ?? [])
            {
                if (Across(a, b, c, x, z) is { } height)
                    return height;
            }
            return null;
        }

        /// <summary>The face's height at a place that lies within it, seen from above; null elsewhere.</summary>
        private static float? Across(Vector3 a, Vector3 b, Vector3 c, float x, float z)
        {
            var area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
            if (MathF.Abs(area) < 1e-6f)
                return null;
            var u = ((b.X - x) * (c.Z - z) - (c.X - x) * (b.Z - z)) / area;
            var v = ((c.X - x) * (a.Z - z) - (a.X - x) * (c.Z - z)) / area;
            var w = 1 - u - v;
            const float Edge = -1e-4f;
            return u < Edge || v < Edge || w < Edge ? null : u * a.Y + v * b.Y + w * c.Y;
        }

        /// <summary>Where two edges cross, seen from above: the height of each there.</summary>
        private static (float Face, float Over)? Crossing(Vector3 a, Vector3 b, Vector3 p, Vector3 q)
        {
            var (along, other, gap) = (new Vector2(b.X - a.X, b.Z - a.Z), new Vector2(q.X - p.X, q.Z - p.Z), new Vector2(p.X - a.X, p.Z - a.Z));
            var cross = along.X * other.Y - along.Y * other.X;
            if (MathF.Abs(cross) < 1e-6f)
                return null;
            var (s, t) = ((gap.X * other.Y - gap.Y * other.X) / cross, (gap.X * along.Y - gap.Y * along.X) / cross);
            return s is < 0 or > 1 || t is < 0 or > 1 ? null : (float.Lerp(a.Y, b.Y, s), float.Lerp(p.Y, q.Y, t));
        }

        private static (int, int) CellOf(float x, float z) => ((int)MathF.Floor(x / Cell), (int)MathF.Floor(z / Cell));

        private static IEnumerable<(int, int)> CellsUnder(Vector3 a, Vector3 b, Vector3 c)
        {
            var (low, high) = (CellOf(MathF.Min(a.X, MathF.Min(b.X, c.X)), MathF.Min(a.Z, MathF.Min(b.Z, c.Z))),
                CellOf(MathF.Max(a.X, MathF.Max(b.X, c.X)), MathF.Max(a.Z, MathF.Max(b.Z, c.Z))));
            for (var x = low.Item1; x <= high.Item1; x++)
            {
                for (var z = low.Item2; z <= high.Item2; z++)
                    yield return (x, z);
            }
        }
    }
}
