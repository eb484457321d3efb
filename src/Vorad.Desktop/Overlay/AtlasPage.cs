using Vorad.Desktop.Gpu;

namespace Vorad.Desktop.Overlay;

/// <summary>Shares a texture's area out among pictures, in shelves, and takes it back.</summary>
internal sealed class AtlasPage(PixelSize size)
{
    private const int ShelfStep = 16;

    private readonly List<Gap> gaps = [];
    private int shelvedHeight;
    private int taken;

    public bool IsEmpty => taken == 0;

    /// <returns>The top left corner of a free area, if there is one.</returns>
    public (int X, int Y)? Take(PixelSize area)
    {
        var height = ShelfHeight(area);
        var index = gaps.FindIndex(gap => gap.Height == height && gap.Width >= area.Width);
        if (index < 0)
        {
            if (shelvedHeight + height > size.Height || area.Width > size.Width || area.Height > height)
                return null;
            index = gaps.Count;
            gaps.Add(new Gap(0, shelvedHeight, size.Width, height));
            shelvedHeight += height;
        }

        var found = gaps[index];
        gaps[index] = found with { X = found.X + area.Width, Width = found.Width - area.Width };
        taken++;
        return (found.X, found.Y);
    }

    public void GiveBack(int x, int y, PixelSize area)
    {
        var (left, right) = (x, x + area.Width);
        for (var i = gaps.Count - 1; i >= 0; i--)
        {
            var gap = gaps[i];
            if (gap.Y != y || gap.X > right || gap.X + gap.Width < left)
                continue;
            (left, right) = (Math.Min(left, gap.X), Math.Max(right, gap.X + gap.Width));
            gaps.RemoveAt(i);
        }
        gaps.Add(new Gap(left, y, right - left, ShelfHeight(area)));
        taken--;
    }

    /// <summary>Rounded up, so that pictures of about one height share shelves.</summary>
    private int ShelfHeight(PixelSize area) => Math.Min((area.Height + ShelfStep - 1) / ShelfStep * ShelfStep, size.Height);

    private readonly record struct Gap(int X, int Y, int Width, int Height);
}
