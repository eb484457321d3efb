namespace Vorad.Platform.Graphics;

public sealed partial class MeshKit
{
    /// <summary>Centred on its origin. <paramref name="round"/> is the radius of its edges.</summary>
    public MeshKit Box(float width, float height, float depth, Color color, float round = 0)
    {
        BeginPiece();
        var half = new Vector3(width, height, depth) / 2;
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (round > 0 && Roundness < 1)
        {
            AddBevelledBox(half, round, color);
            return this;
        }
        var cells = round > 0 ? 3 : 1;
        for (var face = 0; face < 6; face++)
        {
            var (axis, sign) = (face / 2, face % 2 * 2 - 1);
            AddGrid(cells, cells, (column, row) =>
            {
                // A rounded face is a flat middle with a rim that bends half way round each edge.
                Vector3 corner = default, normal = default;
                (corner[axis], corner[(axis + 1) % 3], corner[(axis + 2) % 3]) =
                    (sign, column * 2 > cells ? 1 : -1, row * 2 > cells ? 1 : -1);
                normal[axis] = sign;
                if (round > 0)
                    (normal[(axis + 1) % 3], normal[(axis + 2) % 3]) =
                        ((column - 1) / 2 - (column == 0 ? 1 : 0), (row - 1) / 2 - (row == 0 ? 1 : 0));
                normal = Unit(normal);
                return new Vertex(corner * (half - new Vector3(round)) + normal * round, normal, color);
            });
        }
        return this;
    }

    /// <summary>
    /// A rounded box in less than half the triangles, for a kit of less roundness: each rounded edge is one bevel, and its corners
    /// keep the normals of the faces that they belong to, so that light still turns round it.
    /// </summary>
    private void AddBevelledBox(Vector3 half, float round, Color color)
    {
        var first = vertices.Count;
        var inner = half - new Vector3(round);
        for (var face = 0; face < 6; face++)
        {
            var (axis, sign) = (face / 2, face % 2 * 2 - 1);
            for (var corner = 0; corner < 4; corner++)
            {
                Vector3 place = default, normal = default;
                (place[axis], normal[axis]) = (sign * half[axis], sign);
                place[(axis + 1) % 3] = (corner / 2 * 2 - 1) * inner[(axis + 1) % 3];
                place[(axis + 2) % 3] = (corner % 2 * 2 - 1) * inner[(axis + 2) % 3];
                vertices.Add(new Vertex(place, normal, color));
            }
        }

        // A face's corner that lies toward these signs on the other two axes.
        int On(int axis, int sign, Vector3 toward) =>
            first + (axis * 2 + (sign + 1) / 2) * 4 + (int)(toward[(axis + 1) % 3] + 1) + (int)(toward[(axis + 2) % 3] + 1) / 2;

        for (var face = 0; face < 6; face++)
        {
            var (axis, sign) = (face / 2, face % 2 * 2 - 1);
            var (a, b, c, d) = (first + face * 4, first + face * 4 + 1, first + face * 4 + 3, first + face * 4 + 2);
            AddTriangle(a, b, c);
            AddTriangle(a, c, d);
        }
        for (var axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (var (sign, nextSign) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            {
                Vector3 low = default, high = default;
                (low[axis], low[next], low[last]) = (sign, nextSign, -1);
                (high[axis], high[next], high[last]) = (sign, nextSign, 1);
                var (a, b, c, d) = (On(axis, sign, low), On(axis, sign, high), On(next, nextSign, high), On(next, nextSign, low));
                AddTriangle(a, b, c);
                AddTriangle(a, c, d);
            }
        }
        for (var corner = 0; corner < 8; corner++)
        {
            var toward = new Vector3(corner / 4 * 2 - 1, corner / 2 % 2 * 2 - 1, corner % 2 * 2 - 1);
            AddTriangle(On(0, (int)toward.X, toward), On(1, (int)toward.Y, toward), On(2, (int)toward.Z, toward));
        }
    }

    /// <summary>
    /// Any simple polygon in x and y, made thick along z about z = 0. <paramref name="bevel"/> cuts the rims of both faces.
    /// </summary>
    public MeshKit Extrude(Color color, float depth, ReadOnlySpan<(float X, float Y)> outline, float bevel = 0)
    {
        BeginPiece();
        var rim = Outline.Anticlockwise(outline);
        var inner = Outline.Inset(rim, bevel);
        var wall = Creased(rim, isClosed: true, CreaseCosine);
        var (face, shoulder) = (depth / 2, MathF.Max(0, depth / 2 - bevel));

        AddBand(rim, -shoulder, rim, shoulder, 1, 0);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            if (bevel > 0)
                AddBand(rim, shoulder * side, inner, face * side, face - shoulder, bevel * side);
            AddPolygon(inner, Outline.Triangulate(rim), face * side, side, color);
        }
        return this;

        void AddBand(List<Vector2> from, float fromZ, List<Vector2> to, float toZ, float outward, float normalZ) =>
            AddGrid(wall.Count, 1, (column, row) =>
        {
            var (_, normal, index) = wall[column % wall.Count];
            return new Vertex(row == 0 ? new(from[index], fromZ) : new(to[index], toZ), Unit(new(normal * outward, normalZ)), color);
        });
    }

    /// <summary>An extrusion whose outline is written as (z, y), the way that it is seen from +x; it is thick along x.</summary>
    public MeshKit Profile(Color color, float width, ReadOnlySpan<(float X, float Y)> outline, float bevel = 0) =>
        Extrude(color, width, outline, bevel).Turned(0, -90, 0).Posed();

    /// <summary>An extrusion whose outline is written as (x, z), like a floor plan; it is thick along y.</summary>
    public MeshKit Slab(Color color, float height, ReadOnlySpan<(float X, float Y)> outline, float bevel = 0) =>
        Extrude(color, height, outline, bevel).Turned(90, 0, 0).Posed();

    /// <summary>A polygon in x and y without thickness, facing +z.</summary>
    public MeshKit Polygon(Color color, ReadOnlySpan<(float X, float Y)> outline)
    {
        BeginPiece();
        var rim = Outline.Anticlockwise(outline);
        AddPolygon(rim, Outline.Triangulate(rim), 0, 1, color);
        return this;
    }

    /// <summary>A rectangle in x and y that shows a whole picture to a viewer on its +z side.</summary>
    public MeshKit Sign(float width, float height) => Surface(Color.White, 1, 1, (u, v) => new((0.5f - u) * width, (0.5f - v) * height, 0));

    private void AddPolygon(List<Vector2> points, List<int> triangles, float z, int side, Color color)
    {
        var first = vertices.Count;
        foreach (var point in points)
            vertices.Add(new Vertex(new(point, z), Vector3.UnitZ * side, color));
        for (var i = 0; i < triangles.Count; i += 3)
            AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
    }
}
