/*
 * Checks the arithmetic behind the overlay's pictures: where an atlas page puts them, how a partly
 * shown bar is cut, and which raster sizes are asked for or stand in. Each test makes its own
 * objects and calls the class directly, without a running game. The atlas test draws its sizes
 * from a seeded dice.
 */
using Vorad.Desktop.Gpu;
using Vorad.Desktop.Overlay;

namespace Vorad.Tests.Desktop;

public class OverlayTests
{
    [Fact]
    public void An_atlas_page_never_overlaps_its_pictures_and_does_not_fill_up_with_labels_that_come_and_go()
    {
        var (page, dice) = (new AtlasPage(new PixelSize(512, 512)), new Dice(1));
        var held = new List<(int X, int Y, PixelSize Size)>();
        for (var i = 0; i < 5000; i++)
        {
            var size = new PixelSize(dice.Range(10, 150), dice.Range(10, 48));
            var (x, y) = Assert.NotNull(page.Take(size));
            Assert.True(x + size.Width <= 512 && y + size.Height <= 512);
            // Two pictures overlap only if their spans cross on both axes; the strict comparisons
            // let neighbours share an edge.
            Assert.DoesNotContain(held, it =>
                x < it.X + it.Size.Width && it.X < x + size.Width && y < it.Y + it.Size.Height && it.Y < y + size.Height);
            held.Add((x, y, size));
            if (held.Count < 20)
                continue;
            // From here 19 or 20 pictures stay held. Twenty of at most 150 by 48 cover 144,000 of
            // the page's 262,144 pixels, so Take runs out only if returned space is lost or
            // splintered.
            var gone = held[dice.Range(0, held.Count)];
            page.GiveBack(gone.X, gone.Y, gone.Size);
            held.Remove(gone);
        }
    }

    [Fact]
    public void A_half_shown_bar_keeps_its_border_and_is_cut_rather_than_squeezed()
    {
        var picture = new Picture(40, 40, _ => { }) { Border = 10 };
        var bar = new Quad(picture, new Rect(Vector2.Zero, new Vector2(200, 50)), Matrix3x2.Identity, Color.White, Rect.Everything);
        var corners = new List<Vertex>();

        QuadCutter.AddTriangles(corners, bar with { Shown = new Rect(Vector2.Zero, new Vector2(0.5f, 1)) }, Rect.Unit, Matrix3x2.Identity);

        (float, float)[] Cuts(Func<Vertex, (float Place, float Read)> axis) =>
            [.. corners.Select(axis).Select(cut => (MathF.Round(cut.Place, 2), MathF.Round(cut.Read, 2))).Distinct().Order()];
        // The border of 10 reads 10/40 = 0.25 of the picture. The middle, 10 to 190, reads 0.25 to
        // 0.75, so the cut at 100 reads 0.5; a squeezed bar would fit its right border in before
        // 100.
        Assert.Equal([(0, 0), (10, 0.25f), (100, 0.5f)], Cuts(corner => (corner.Position.X, corner.Uv.X)));
        Assert.Equal([(0, 1), (10, 0.75f), (40, 0.25f), (50, 0)], Cuts(corner => (corner.Position.Y, corner.Uv.Y)));
    }

    [Fact]
    public void A_widget_that_pops_in_asks_for_one_size_of_raster()
    {
        var (screen, size) = (new Screen { Pixels = new Vector2(1920, 1080) }, new Vector2(200, 100));
        Assert.All([0.01f, 0.5f, 1, 1.1f], scale =>
        {
            var quad = new Quad(null, Rect.Around(default, size), Matrix3x2.CreateScale(scale), Color.White, Rect.Everything);
            // The widget rests at 1.5 pixels a unit, whatever its scale at the moment; a size that
            // followed the scale would need another raster at each step of the animation.
            Assert.Equal(new PixelSize(300, 150), new Placement(quad, screen).AtRest(size));
        });
    }

    [Fact]
    public void A_stand_in_is_the_raster_nearest_the_size_at_rest_so_that_a_size_shown_for_a_while_can_go()
    {
        var (swollen, atRest) = (new PixelSize(55, 55), new PixelSize(52, 52));

        Assert.Equal(atRest, PictureCache.StandIn([swollen, atRest], new PixelSize(30, 30), atRest));
        Assert.Equal(swollen, PictureCache.StandIn([swollen], new PixelSize(30, 30), atRest));
        // Neither 20 nor 90 will do here, so the answer is the size at rest itself, though the
        // list does not hold it.
        Assert.Equal(atRest, PictureCache.StandIn([new PixelSize(20, 20), new PixelSize(90, 90)], new PixelSize(30, 30), atRest));
    }
}
