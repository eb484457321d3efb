namespace Vorad.Platform;

/// <summary>The window's size, and the UI's space in it: origin at the centre, y up, at least 1280 x 720 units.</summary>
public sealed class Screen
{
    public static readonly Vector2 Layout = new(1280, 720);

    public Vector2 Pixels
    {
        get;
        set
        {
            value = Vector2.Max(value, Vector2.One);
            if (value == field)
                return;
            field = value;
            Resized?.Invoke();
        }
    } = Layout;

    /// <summary>The window took another size.</summary>
    public event Action? Resized;

    public float PixelsPerUnit => MathF.Min(Pixels.X / Layout.X, Pixels.Y / Layout.Y);

    /// <summary>The whole window in UI units; wider or taller than <see cref="Layout"/> at other aspect ratios.</summary>
    public Vector2 Size => Pixels / PixelsPerUnit;

    /// <summary>From window pixels (origin top left, y down) to UI units.</summary>
    public Vector2 ToUnits(Vector2 pixel) => new Vector2(pixel.X - Pixels.X / 2, Pixels.Y / 2 - pixel.Y) / PixelsPerUnit;

    public Vector2 ToPixels(Vector2 point) => Pixels / 2 + new Vector2(point.X, -point.Y) * PixelsPerUnit;
}
