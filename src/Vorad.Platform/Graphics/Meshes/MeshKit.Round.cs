namespace Vorad.Platform.Graphics;

// Shapes about the y axis. All but the lathe and the dome are centred on their origin.
public sealed partial class MeshKit
{
    /// <summary>A profile that bends by more than about 40 degrees gets a sharp edge.</summary>
    private const float CreaseCosine = 0.77f;

    /// <summary>A kit of less roundness takes no round shape below this many sides, unless it asks for fewer itself.</summary>
    private const int FewestSides = 6;

    public MeshKit Ball(float radius, Color color, int sides = 12) =>
        Spin(color, Outline.Arc(0, 0, radius, -90, 90, sides / 2), Fewer(sides), true);

    /// <summary>A ball with a radius for each axis.</summary>
    public MeshKit Egg(float x, float y, float z, Color color, int sides = 12) => Ball(1, color, sides).Scaled(x, y, z).Posed();

    /// <summary>The upper half of a ball, closed underneath, standing on its origin.</summary>
    public MeshKit Dome(float radius, Color color, int sides = 16) =>
        Spin(color, [(0, 0), .. Outline.Arc(0, 0, radius, 0, 90, sides / 4 + 1)], Fewer(sides));

    /// <summary>The height includes both round ends.</summary>
    public MeshKit Capsule(float radius, float height, Color color, int sides = 12) => Spin(color,
        [.. Outline.Arc(0, radius - height / 2, radius, -90, 0, sides / 4),
            .. Outline.Arc(0, height / 2 - radius, radius, 0, 90, sides / 4)], Fewer(sides), true);

    /// <summary><paramref name="top"/> is the upper radius where it differs; <paramref name="bevel"/> cuts both rims.</summary>
    public MeshKit Cylinder(float radius, float height, Color color, int sides = 12, float? top = null, float bevel = 0)
    {
        var (upper, y) = (top ?? radius, height / 2);
        return Spin(color, [(0, -y), (radius - bevel, -y), (radius, bevel - y), (upper, y - bevel), (upper - bevel, y), (0, y)], Fewer(sides));
    }

    public MeshKit Cone(float radius, float height, Color color, int sides = 12) => Cylinder(radius, height, color, sides, top: 0);

    /// <summary>A ring that lies flat. A part of one, of <paramref name="arc"/> degrees, is centred on +z.</summary>
    public MeshKit Torus(float radius, float thickness, Color color, int sides = 16, float arc = 360) =>
        Spin(color, Outline.Arc(radius, 0, thickness, -180, 180, Math.Clamp(sides / 2, 4, 8)), Fewer(sides), true, arc);

    /// <summary>
    /// Spins a profile of (radius, y) points about the y axis. It runs from the bottom up the outside, and may go on down the inside;
    /// radius 0 closes an end. A part, of <paramref name="arc"/> degrees, is centred on +z.
    /// </summary>
    public MeshKit Lathe(Color color, ReadOnlySpan<(float X, float Y)> profile, int sides = 16, bool smooth = false, float arc = 360) =>
        Spin(color, profile, Fewer(sides), smooth, arc);

    /// <summary>
    /// The sides that a round shape gets of those that it asks for, in a kit of less than full roundness. Only the sides round its
    /// axis are fewer: its profile keeps its steps, so that it looks as round from the side.
    /// </summary>
    private int Fewer(int sides) =>
        Roundness >= 1 ? sides : Math.Min(sides, Math.Max(FewestSides, (int)MathF.Round(sides * Roundness)));

    private MeshKit Spin(Color color, ReadOnlySpan<(float X, float Y)> profile, int sides, bool smooth = false, float arc = 360)
    {
        BeginPiece();
        var rings = Creased(Outline.Distinct(profile), isClosed: false, smooth ? -1 : CreaseCosine);
        AddGrid(sides, rings.Count - 1, (column, row) =>
        {
            var (point, normal, _) = rings[row];
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(arc * ((float)column / sides - 0.5f)));
            if (smooth && point.X < 1e-5f)
                normal = new Vector2(0, MathF.Sign(normal.Y));
            return new Vertex(new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos), color);
        });
        return this;
    }

    private MeshKit Posed()
    {
        ApplyPose();
        return this;
    }

    /// <summary>A line's points with the normals to its right. A sharp corner comes twice, once for each side.</summary>
    private static List<(Vector2 Point, Vector2 Normal, int Index)> Creased(List<Vector2> line, bool isClosed, float creaseCosine)
    {
        var result = new List<(Vector2, Vector2, int)>();
        for (var i = 0; i < line.Count; i++)
        {
            var before = Outline.SideNormal(line, i == 0 && !isClosed ? 0 : i - 1);
            var after = Outline.SideNormal(line, i == line.Count - 1 && !isClosed ? i - 1 : i);
            if (Vector2.Dot(before, after) > creaseCosine)
                result.Add((line[i], Vector2.Normalize(before + after), i));
            else
                result.AddRange((line[i], before, i), (line[i], after, i));
        }
        return result;
    }
}
