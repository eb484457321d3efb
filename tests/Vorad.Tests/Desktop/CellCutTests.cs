/*
 * Checks how CellCut divides a large mesh into cells and groups these into blocks, so that a lens
 * can pass over what it doesn't see. One test proves that the cut loses and repeats nothing and
 * that the boxes enclose their contents; the other looks through a real Lens. Both cut the shared
 * Strip.
 */
using Vorad.Desktop.World;

namespace Vorad.Tests.Desktop;

public sealed class CellCutTests
{
    /// <summary>A long strip of ground with boxes along it, as a drag strip's scenery is one mesh.</summary>
    private static readonly Mesh Strip = new MeshKit()
        .Terrain(400, 40, 2, (x, z) => 0.1f * x % 3, (_, _) => Color.White)
        .Box(1, 3, 1, Color.White).At(-195, 1.5f, 0).Row(40, 10, 0, 0)
        .Build();

    [Fact]
    public void A_large_mesh_is_cut_into_small_boxes_in_blocks_that_hold_every_triangle_once_and_a_small_one_is_left_whole()
    {
        var cut = CellCut.Of(Strip)!;
        // The cut may reorder triangles, so both sides are sorted before they are compared.
        Assert.Equal(Triangles(Strip).Order(), Triangles(cut.Mesh).Order());
        Assert.InRange(cut.Blocks.Length, 10, 24 * 24);
        Assert.True(cut.Cells.Length > 4 * cut.Blocks.Length);

        var nextCell = 0;
        foreach (var block in cut.Blocks)
        {
            Assert.Equal(nextCell, block.FirstCell);
            nextCell += block.CellCount;
            // A cell 7 from the block's centre with an extent of 2 reaches 9, and fits a block of
            // extent 10. The small margin allows for rounding.
            foreach (var cell in cut.Cells.AsSpan(block.FirstCell, block.CellCount))
                Assert.True(Vector3.LessThanOrEqualAll(Vector3.Abs(cell.Centre - block.Centre) + cell.Extent, block.Extent + new Vector3(1e-3f)));
        }
        Assert.Equal(cut.Cells.Length, nextCell);

        var next = 0;
        var corners = cut.Mesh.Vertices.Span;
        foreach (var cell in cut.Cells)
        {
            // Cells must follow one another in the index buffer without gap or overlap.
            Assert.Equal(next, cell.First);
            next += cell.Length;
            foreach (var index in cut.Mesh.Indices.Span.Slice(cell.First, cell.Length))
                Assert.True(Vector3.LessThanOrEqualAll(Vector3.Abs(corners[index].Position - cell.Centre), cell.Extent + new Vector3(1e-3f)));
        }
        Assert.Equal(Strip.Indices.Length, next);

        Assert.Null(CellCut.Of(new MeshKit().Ball(1, Color.White, 24).Build()));
        // Many triangles, but on ground only 4 by 4: number alone must not lead to a cut.
        Assert.Null(CellCut.Of(new MeshKit().Terrain(4, 4, 0.05f, (_, _) => 0, (_, _) => Color.White).Build()));
    }

    [Fact]
    public void A_lens_that_looks_along_the_strip_sees_the_boxes_ahead_and_not_those_behind_it()
    {
        var cut = CellCut.Of(Strip)!;
        var eye = new Node("Eye").At(0, 5, 0).Turned(10, 90, 0).With(new Camera { FieldOfView = 40 });
        var lens = new Lens(eye.Get<Camera>(), eye.WorldMatrix, 16 / 9f, 0);
        var seen = cut.Cells.Where(cell => lens.Sees(cell.Centre, cell.Extent)).ToList();

        Assert.NotEmpty(seen);
        Assert.True(seen.Count < cut.Cells.Length / 2);
        // A cell that straddles the eye's position may be seen; one that lies wholly behind it may
        // not.
        Assert.All(seen, cell => Assert.True(cell.Centre.X + cell.Extent.X > 0));
    }

    private static IEnumerable<string> Triangles(Mesh mesh)
    {
        var (corners, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        // Compares positions, since a cut may renumber the corners.
        return Enumerable.Range(0, indices.Length / 3).Select(t =>
            string.Join(";", indices.AsSpan(3 * t, 3).ToArray().Select(i => corners[i].Position.ToString())));
    }
}
