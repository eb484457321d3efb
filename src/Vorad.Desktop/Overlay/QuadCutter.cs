namespace Vorad.Desktop.Overlay;

/// <summary>Cuts a quad into triangles: one cell, or nine where its picture has a border, trimmed to the part that is shown.</summary>
internal static class QuadCutter
{
    /// <param name="area">Where the picture lies in its texture.</param>
    /// <param name="transform">From the widget's units to where the corners are wanted.</param>
    public static void AddTriangles(List<Vertex> triangles, in Quad quad, Rect area, in Matrix3x2 transform)
    {
        var size = quad.Box.Size;
        var border = quad.Picture?.Border ?? 0;
        var inBox = new Vector2(MathF.Min(border, MathF.Min(size.X, size.Y) / 2)) / size;
        var inPicture = border > 0 ? Vector2.Min(new Vector2(border) / quad.Picture!.Size, new Vector2(0.5f)) : Vector2.Zero;

        // The four cuts along both axes, as fractions of the box and of the picture.
        ReadOnlySpan<Vector2> boxCuts = [Vector2.Zero, inBox, Vector2.One - inBox, Vector2.One];
        ReadOnlySpan<Vector2> pictureCuts = [Vector2.Zero, inPicture, Vector2.One - inPicture, Vector2.One];
        for (var i = 0; i < 9; i++)
        {
            var cell = Cell(boxCuts, i % 3, i / 3);
            var shown = cell.Intersect(quad.Shown);
            if (Vector2.LessThanOrEqualAny(shown.Size, Vector2.Zero))
                continue;

            var source = Cell(pictureCuts, i % 3, i / 3);
            Vector2 topLeft = new(shown.Min.X, shown.Max.Y), bottomRight = new(shown.Max.X, shown.Min.Y);
            foreach (var corner in (ReadOnlySpan<Vector2>)[shown.Min, topLeft, shown.Max, shown.Min, shown.Max, bottomRight])
            {
                var read = source.Min + (corner - cell.Min) / cell.Size * source.Size;
                var place = Vector2.Transform(quad.Box.Min + corner * size, transform);
                var uv = area.Min + new Vector2(read.X, 1 - read.Y) * area.Size;
                triangles.Add(new Vertex(new Vector3(place, 0), new Vector3(corner, quad.IsUpright ? 1 : 0), quad.Tint, uv));
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
