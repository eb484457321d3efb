using SkiaSharp;

namespace Vorad.Platform.Graphics;

/// <summary>What a form is filled with: a colour, or a gradient through evenly spaced colours.</summary>
public readonly struct Brush
{
    private readonly Color color;
    private readonly Func<SKRect, SKShader>? gradient;

    private Brush(Color color) => this.color = color;

    private Brush(Func<SKRect, SKShader> gradient) : this(Color.White) => this.gradient = gradient;

    public static implicit operator Brush(Color color) => new(color);

    public static implicit operator Brush(int rgb) => new(Color.Hex(rgb));

    /// <summary>From the top of the form to its bottom.</summary>
    public static Brush Vertical(params Color[] colors) => new(box => Between(new(0, box.Top), new(0, box.Bottom), colors));

    /// <summary>From the left of the form to its right.</summary>
    public static Brush Horizontal(params Color[] colors) => new(box => Between(new(box.Left, 0), new(box.Right, 0), colors));

    public static Brush Linear(float x0, float y0, float x1, float y1, params Color[] colors) =>
        new(_ => Between(new(x0, y0), new(x1, y1), colors));

    /// <summary>From a centre outward.</summary>
    public static Brush Radial(float x, float y, float radius, params Color[] colors) =>
        new(_ => SKShader.CreateRadialGradient(new SKPoint(x, y), radius, Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp));

    internal static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    internal void Load(SKPaint paint, SKRect bounds)
    {
        paint.Color = ToSkia(color);
        using var shader = gradient?.Invoke(bounds);
        paint.Shader = shader;
    }

    private static SKShader Between(SKPoint from, SKPoint to, Color[] colors) =>
        SKShader.CreateLinearGradient(from, to, Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp);
}
