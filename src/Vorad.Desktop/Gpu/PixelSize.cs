/*
 * Holds a size in whole pixels and turns fractional extents into texture sides from 1 to 4096.
 */
namespace Vorad.Desktop.Gpu;

internal readonly record struct PixelSize(int Width, int Height)
{
    private const int Largest = 4096;

    public Vector2 Vector => new(Width, Height);
    public long Area => (long)Width * Height;

    /// <summary>The smallest texture that covers that many pixels.</summary>
    public static PixelSize Covering(Vector2 pixels) => new(Side(pixels.X), Side(pixels.Y));

    /// <summary>
    /// The 0.01 forgives rounding noise: 256.005 stays 256, while 256.5 becomes 257.
    /// </summary>
    private static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, Largest);
}
