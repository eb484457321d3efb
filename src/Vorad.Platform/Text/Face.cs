using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Vorad.Platform.Text;

/// <summary>One of the system's fonts, ready for shaping. It never changes, so all threads share it. Lengths are in sizes (ems).</summary>
internal sealed class Face
{
    /// <summary>Glyphs are measured at this size, which is too large for rounding to show.</summary>
    public const int Units = 1024;

    /// <summary>Widened type that is smaller than this, in UI units, gets less weight, or its counters would close up.</summary>
    private const float FullWeightSize = 36;

    private readonly SKTypeface typeface;
    private readonly Font font;

    private Face(SKTypeface typeface, Font font) => (this.typeface, this.font) = (typeface, font);

    /// <summary>The width of a round pen that is run along each glyph, to make it heavier and its corners soft.</summary>
    public float Fattening { get; private init; }

    /// <summary>Weight for upright strokes alone: dense characters have no room for more between their level ones.</summary>
    public float Widening { get; private init; }

    public static Face? Open(SKTypeface? typeface, float fattening, float widening = 0)
    {
        var index = 0;
        if (typeface?.OpenStream(out index) is not { } file)
            return null;

        using var data = file.ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(data, index);
        var font = new Font(face);
        font.SetScale(Units, Units);
        font.SetFunctionsOpenType();
        return new Face(typeface, font) { Fattening = fattening, Widening = widening };
    }

    /// <summary>The <see cref="Fattening"/> and <see cref="Widening"/> for type of a size, in that size's units.</summary>
    public (float Fattening, float Widening) WeightAt(float size)
    {
        var unit = Widening > 0 ? size * Math.Clamp(size / FullWeightSize, 0.6f, 1) : size;
        return (Fattening * unit, Widening * unit);
    }

    public bool Has(int character) => font.TryGetNominalGlyph(character, out _);

    public void Shape(HarfBuzzSharp.Buffer run) => font.Shape(run);

    public SKFont AtSize(float size) => new(typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, EmbeddedBitmaps = false };
}
