using Vorad.Content.Maps;

namespace Vorad.Tests.Content.Maps;

public class CoveredGroundTests
{
    /// <summary>
    /// A flat sheet, and one through it on a finer grid with a hill on one side, a trench across the hill, and a hollow on the other.
    /// </summary>
    private static readonly Mesh Flat = Sheet(2, (_, _) => 0),
        Hilly = Sheet(1.6f, (x, _) => x is > -5.6f and < -4.4f ? -3 : x < -3 ? 3 : x > 3 ? -3 : 0);

    /// <summary>
    /// What is left of the two draws the same picture from above: at every place one kept face lies at the height of the upper sheet,
    /// and where they lie level, it is the later one's.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_sheet_leaves_out_only_what_the_other_covers(bool hillyFirst)
    {
        var hilly = CoveredGround.Uncovered(Hilly, Flat, losesTies: hillyFirst);
        var flat = CoveredGround.Uncovered(Flat, Hilly, losesTies: !hillyFirst);

        Assert.InRange(Faces(hilly) + Faces(flat), 1, (Faces(Hilly) + Faces(Flat)) * 3 / 4);
        for (var x = -7.5f; x <= 7.5f; x += 0.5f)
        {
            for (var z = -7.5f; z <= 7.5f; z += 0.5f)
            {
                var (onHilly, onFlat) = (HeightAt(hilly, x, z), HeightAt(flat, x, z));
                var top = MathF.Max(HeightAt(Hilly, x, z)!.Value, 0);
                Assert.True(onHilly == top || onFlat == top, $"Nothing is drawn at the top at ({x}, {z}): {onHilly} {onFlat} {top}.");
                if (MathF.Abs(x) < 1)
                    Assert.Equal(hillyFirst, onHilly is null);
            }
        }
    }

    private static Mesh Sheet(float cell, Func<float, float, float> height) => new MeshKit().Terrain(16, 16, cell, height, (_, _) => Color.White).Build();

    private static int Faces(Mesh mesh) => mesh.Indices.Length / 3;

    private static float? HeightAt(Mesh mesh, float x, float z)
    {
        var (corners, order) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        for (var i = 0; i < order.Length; i += 3)
        {
            var (a, b, c) = (corners[order[i]].Position, corners[order[i + 1]].Position, corners[order[i + 2]].Position);
            var area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
            var u = ((b.X - x) * (c.Z - z) - (c.X - x) * (b.Z - z)) / area;
            var v = ((c.X - x) * (a.Z - z) - (a.X - x) * (c.Z - z)) / area;
            if (u >= -1e-4f && v >= -1e-4f && 1 - u - v >= -1e-4f)
                return MathF.Round(u * a.Y + v * b.Y + (1 - u - v) * c.Y, 3);
        }
        return null;
    }
}
