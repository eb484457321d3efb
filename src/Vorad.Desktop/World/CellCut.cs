namespace Vorad.Desktop.World;

/// <summary>
/// A large mesh with its triangles sorted into boxes of space, so that a frame drawn light sends only the boxes that the camera
/// sees. A stretch of ground with its stands, trees and crowds is one mesh, and most of it is behind the camera or far to the side.
/// The triangles are the mesh's own, in another order; the corners are shared.
/// </summary>
internal sealed class CellCut
{
    /// <summary>Fewer triangles than this are drawn whole: a box is a draw call, and a small mesh gains nothing.</summary>
    public const int FewestTriangles = 1500;

    /// <summary>Of the mesh's longest side: no box is smaller, so that a mesh is cut into at most this many a side.</summary>
    private const int MostCellsASide = 24;

    /// <summary>In steps: no box is smaller, whatever the mesh's size.</summary>
    private const float SmallestCell = 6;

    private CellCut(Mesh mesh, Cell[] cells) => (Mesh, Cells) = (mesh, cells);

    /// <summary>The same triangles, box after box.</summary>
    public Mesh Mesh { get; }

    /// <summary>In the order of the triangles, with the boxes round what each holds, in the mesh's space.</summary>
    public Cell[] Cells { get; }

    /// <summary>The mesh cut into boxes, or null where it is too small to gain from it.</summary>
    public static CellCut? Of(Mesh mesh)
    {
        var triangles = mesh.Indices.Length / 3;
        if (triangles < FewestTriangles)
            return null;
        var size = mesh.Max - mesh.Min;
        var side = MathF.Max(SmallestCell, MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / MostCellsASide);
        var counts = new Vector3(CountAlong(size.X, side), CountAlong(size.Y, side), CountAlong(size.Z, side));
        if (counts.X * counts.Y * counts.Z < 2)
            return null;

        // The longest side goes slowest, so that a view along or across it sees runs of boxes that lie together in the order.
        var axes = new[] { 0, 1, 2 }.OrderByDescending(axis => size[axis]).ToArray();
        var corners = mesh.Vertices.Span;
        var indices = mesh.Indices.Span;
        var keys = new int[triangles];
        for (var t = 0; t < triangles; t++)
        {
            var middle = (corners[indices[3 * t]].Position + corners[indices[3 * t + 1]].Position + corners[indices[3 * t + 2]].Position) / 3;
            var at = (middle - mesh.Min) / side;
            var cell = Vector3.Clamp(new Vector3(MathF.Floor(at.X), MathF.Floor(at.Y), MathF.Floor(at.Z)), Vector3.Zero, counts - Vector3.One);
            keys[t] = ((int)cell[axes[0]] * (int)counts[axes[1]] + (int)cell[axes[1]]) * (int)counts[axes[2]] + (int)cell[axes[2]];
        }
        var order = Enumerable.Range(0, triangles).OrderBy(t => keys[t]).ToArray();

        var sorted = new int[indices.Length];
        var cells = new List<Cell>();
        var (first, min, max) = (0, new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < order.Length; i++)
        {
            var t = order[i];
            for (var corner = 0; corner < 3; corner++)
            {
                var index = sorted[3 * i + corner] = indices[3 * t + corner];
                (min, max) = (Vector3.Min(min, corners[index].Position), Vector3.Max(max, corners[index].Position));
            }
            if (i + 1 == order.Length || keys[order[i + 1]] != keys[t])
            {
                cells.Add(new Cell(3 * first, 3 * (i + 1 - first), (min + max) / 2, (max - min) / 2));
                (first, min, max) = (i + 1, new Vector3(float.MaxValue), new Vector3(float.MinValue));
            }
        }
        return cells.Count < 2 ? null : new CellCut(new Mesh(mesh.Vertices.ToArray(), sorted), [.. cells]);
    }

    private static int CountAlong(float size, float side) => Math.Clamp((int)MathF.Ceiling(size / side), 1, MostCellsASide);

    /// <summary>A mesh's cut, or none where it is drawn whole.</summary>
    public sealed record Holder(CellCut? Value);

    /// <summary>A run of triangles, as indices into the cut mesh's list, and the box round them.</summary>
    public readonly record struct Cell(int First, int Length, Vector3 Centre, Vector3 Extent);
}
