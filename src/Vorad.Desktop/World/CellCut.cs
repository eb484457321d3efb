namespace Vorad.Desktop.World;

/// <summary>
/// A large mesh with its triangles sorted into boxes of space, so that a frame drawn light sends only the boxes that the camera
/// sees. A stretch of ground with its stands, trees and crowds is one mesh, and most of it is behind the camera or far to the side.
/// The boxes are small, so that little is sent beyond the edges of the view, and grouped in blocks, so that a block out of sight
/// costs one test. The triangles are the mesh's own, in another order; the corners are shared.
/// </summary>
internal sealed class CellCut
{
    /// <summary>Fewer triangles than this are drawn whole: a box is a draw call, and a small mesh gains nothing.</summary>
    public const int FewestTriangles = 1500;

    /// <summary>Of the mesh's longest side: no block is smaller, so that a mesh is cut into at most this many a side.</summary>
    private const int MostBlocksASide = 24;

    /// <summary>A block is this many boxes a side.</summary>
    private const int CellsABlock = 8;

    /// <summary>In steps: no box is smaller, whatever the mesh's size.</summary>
    private const float SmallestCell = 3;

    /// <summary>In steps: a mesh no longer than this on any side is drawn whole, as a view seldom ends inside it.</summary>
    private const float SmallestCut = 6;

    private CellCut(Mesh mesh, Cell[] cells, Block[] blocks) => (Mesh, Cells, Blocks) = (mesh, cells, blocks);

    /// <summary>The same triangles, box after box.</summary>
    public Mesh Mesh { get; }

    /// <summary>In the order of the triangles, with the boxes round what each holds, in the mesh's space.</summary>
    public Cell[] Cells { get; }

    /// <summary>Runs of cells that lie together, with the box round them all.</summary>
    public Block[] Blocks { get; }

    /// <summary>The mesh cut into boxes, or null where it is too small to gain from it.</summary>
    public static CellCut? Of(Mesh mesh)
    {
        var triangles = mesh.Indices.Length / 3;
        if (triangles < FewestTriangles)
            return null;
        var size = mesh.Max - mesh.Min;
        if (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) <= SmallestCut)
            return null;
        var side = MathF.Max(SmallestCell, MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / (MostBlocksASide * CellsABlock));
        var counts = new Vector3(CountAlong(size.X, side), CountAlong(size.Y, side), CountAlong(size.Z, side));
        if (counts.X * counts.Y * counts.Z < 2)
            return null;

        // The longest side goes slowest, so that a view along or across it sees runs of boxes that lie together in the order;
        // a block's boxes come together, in the same order within it.
        var axes = new[] { 0, 1, 2 }.OrderByDescending(axis => size[axis]).ToArray();
        var blocksAlong = new Vector3(BlocksAlong(counts.X), BlocksAlong(counts.Y), BlocksAlong(counts.Z));
        var corners = mesh.Vertices.Span;
        var indices = mesh.Indices.Span;
        var keys = new long[triangles];
        var blockOf = new int[triangles];
        for (var t = 0; t < triangles; t++)
        {
            var middle = (corners[indices[3 * t]].Position + corners[indices[3 * t + 1]].Position + corners[indices[3 * t + 2]].Position) / 3;
            var at = (middle - mesh.Min) / side;
            var cell = Vector3.Clamp(new Vector3(MathF.Floor(at.X), MathF.Floor(at.Y), MathF.Floor(at.Z)), Vector3.Zero, counts - Vector3.One);
            var block = new Vector3(MathF.Floor(cell.X / CellsABlock), MathF.Floor(cell.Y / CellsABlock), MathF.Floor(cell.Z / CellsABlock));
            var inBlock = cell - block * CellsABlock;
            blockOf[t] = ((int)block[axes[0]] * (int)blocksAlong[axes[1]] + (int)block[axes[1]]) * (int)blocksAlong[axes[2]] + (int)block[axes[2]];
            keys[t] = (long)blockOf[t] * CellsABlock * CellsABlock * CellsABlock
                + ((int)inBlock[axes[0]] * CellsABlock + (int)inBlock[axes[1]]) * CellsABlock + (int)inBlock[axes[2]];
        }
        var order = Enumerable.Range(0, triangles).OrderBy(t => keys[t]).ToArray();

        var sorted = new int[indices.Length];
        var cells = new List<Cell>();
        var blocks = new List<Block>();
        var (first, min, max) = (0, new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var (firstCell, blockMin, blockMax) = (0, new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < order.Length; i++)
        {
            var t = order[i];
            for (var corner = 0; corner < 3; corner++)
            {
                var index = sorted[3 * i + corner] = indices[3 * t + corner];
                (min, max) = (Vector3.Min(min, corners[index].Position), Vector3.Max(max, corners[index].Position));
            }
            var isLast = i + 1 == order.Length;
            if (isLast || keys[order[i + 1]] != keys[t])
            {
                cells.Add(new Cell(3 * first, 3 * (i + 1 - first), (min + max) / 2, (max - min) / 2));
                (blockMin, blockMax) = (Vector3.Min(blockMin, min), Vector3.Max(blockMax, max));
                (first, min, max) = (i + 1, new Vector3(float.MaxValue), new Vector3(float.MinValue));
            }
            if (isLast || blockOf[order[i + 1]] != blockOf[t])
            {
                blocks.Add(new Block(firstCell, cells.Count - firstCell, (blockMin + blockMax) / 2, (blockMax - blockMin) / 2));
                (firstCell, blockMin, blockMax) = (cells.Count, new Vector3(float.MaxValue), new Vector3(float.MinValue));
            }
        }
        return cells.Count < 2 ? null : new CellCut(new Mesh(mesh.Vertices.ToArray(), sorted), [.. cells], [.. blocks]);
    }

    private static int CountAlong(float size, float side) => Math.Clamp((int)MathF.Ceiling(size / side), 1, MostBlocksASide * CellsABlock);

    private static int BlocksAlong(float cells) => ((int)cells + CellsABlock - 1) / CellsABlock;

    /// <summary>A mesh's cut, or none where it is drawn whole.</summary>
    public sealed record Holder(CellCut? Value);

    /// <summary>A run of triangles, as indices into the cut mesh's list, and the box round them.</summary>
    public readonly record struct Cell(int First, int Length, Vector3 Centre, Vector3 Extent);

    /// <summary>A run of cells, and the box round all that they hold.</summary>
    public readonly record struct Block(int FirstCell, int CellCount, Vector3 Centre, Vector3 Extent);
}
