using Vorad.Desktop.Gpu;

namespace Vorad.Desktop.Overlay;

/// <summary>
/// Finds pixels for a picture at its size on the screen. While that size keeps changing, a raster of about the right size stands in;
/// once it holds still, the picture is rasterised to the very pixel.
/// </summary>
internal sealed class PictureCache(GpuDevice gpu)
{
    private const int FramesToSettle = 8;

    /// <summary>A stand-in has at least this share of the pixels that are shown, and at most this share of those at rest.</summary>
    private const float Blurriest = 0.8f, Sharpest = 1.5f;

    private readonly Atlas atlas = new(gpu);
    private readonly GpuCache<(Picture, PixelSize), Raster> rasters = new(gpu, budgetMegabytes: 96);
    private readonly Dictionary<Picture, List<PixelSize>> sizes = [];
    private Dictionary<(Picture, PixelSize), int> wanted = [], wantedBefore = [];

    /// <summary>The rasters held, each once, whichever page of the atlas it is on.</summary>
    public int Count => rasters.Count;

    /// <summary>No stand-ins, for a frame that is kept as a picture.</summary>
    public bool IsExact { get; set; }

    /// <param name="shown">The pixels that the picture covers now.</param>
    /// <param name="atRest">Those that it is likely to cover when its tween ends.</param>
    public Raster Get(Picture picture, PixelSize shown, PixelSize atRest)
    {
        if (rasters.Find((picture, shown)) is { } exact)
            return exact;

        var frames = wanted[(picture, shown)] = wantedBefore.GetValueOrDefault((picture, shown)) + 1;
        var size = IsExact || frames >= FramesToSettle ? shown : StandIn(picture, shown, atRest);
        return rasters.Find((picture, size)) ?? Add(picture, size);
    }

    /// <summary>Waits for the rasters that are new in this frame.</summary>
    public void Finish() => atlas.Finish();

    public void EndFrame()
    {
        (wanted, wantedBefore) = (wantedBefore, wanted);
        wanted.Clear();
        rasters.RemoveWhere(static key => key.Item1.IsRetired);
        rasters.Trim();
    }

    private PixelSize StandIn(Picture picture, PixelSize shown, PixelSize atRest) =>
        sizes.TryGetValue(picture, out var known) ? StandIn(known, shown, atRest) : atRest;

    /// <summary>
    /// Of the rasters that would do, the one nearest the size at rest, or else the size at rest: a size that was shown only for a
    /// while (under the pointer, say) is then no longer asked for, and goes when it has been idle long enough.
    /// </summary>
    internal static PixelSize StandIn(List<PixelSize> known, PixelSize shown, PixelSize atRest)
    {
        var (best, bestDistance) = (atRest, long.MaxValue);
        foreach (var size in known)
        {
            var distance = Math.Abs(size.Area - atRest.Area);
            if (distance < bestDistance && Vector2.GreaterThanOrEqualAll(size.Vector, shown.Vector * Blurriest)
                && Vector2.LessThanOrEqualAll(size.Vector, atRest.Vector * Sharpest))
                (best, bestDistance) = (size, distance);
        }
        return best;
    }

    private Raster Add(Picture picture, PixelSize size)
    {
        if (!sizes.TryGetValue(picture, out var known))
            sizes[picture] = known = [];
        known.Add(size);
        return rasters.Add((picture, size), atlas.Add(picture, size, released: () =>
        {
            known.Remove(size);
            if (known.Count == 0)
                sizes.Remove(picture);
        }));
    }
}
