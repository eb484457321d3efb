using System.Collections.Concurrent;

namespace Vorad.Content.Screens;

/// <summary>The pictures that the controls are made of. Each is made once for its measures, and shared.</summary>
public static class ThemeArt
{
    /// <summary>The room that a card leaves round its box for its shadow.</summary>
    public const float CardBleed = 28;

    /// <summary>How far a ribbon's tails reach past its middle part on each side.</summary>
    public const float RibbonTail = 52;

    private static readonly ConcurrentDictionary<(string Kind, float Measure, Color Color), Picture> Made = [];

    /// <summary>A white box with round corners, to be tinted or to mask a figure.</summary>
    public static Picture Rounded(float radius) =>
        Stretchy(nameof(Rounded), radius, 0, Color.White, (p, box) => p.Fill(box(0), Color.White));

    /// <summary>Only the dark line round such a box.</summary>
    public static Picture Rim(float radius) =>
        Stretchy(nameof(Rim), radius, 0, Theme.Ink, (p, box) => p.Fill(box(0) - box(3.5f), Theme.Ink));

    /// <summary>A hollow: white, shaded under its upper edge, to be tinted.</summary>
    public static Picture Hollow(float radius) => Stretchy(nameof(Hollow), radius, 0, Color.White, (p, box) => p
        .Fill(box(0.5f), Color.White)
        .Fill(box(0.5f) - box(0.5f).Moved(0, MathF.Min(5, radius / 2)), Color.Hex(0xDDD0D2)));

    /// <summary>The shine on a bar's fill.</summary>
    public static Picture BarGloss(float radius) => Stretchy(nameof(BarGloss), radius, 0, Color.White, (p, box) => p
        .Fill(box(0) - box(0).Moved(0, -radius * 0.5f), Theme.Ink.WithAlpha(0.16f))
        .Fill(Form.Box(radius * 0.55f, radius * 0.28f, radius * 0.9f + 4, radius * 0.5f, radius * 0.25f), White(0.5f)));

    /// <summary>Paper in a coloured frame, with an outline and a shadow.</summary>
    public static Picture Card(Color frame) => Stretchy(nameof(Card), Theme.CardRadius, CardBleed, frame, straight: 24, paint: (p, box) => p
        .Shadow(box(0), Theme.Ink.WithAlpha(0.5f), 16, 10)
        .Fill(box(0), Theme.Ink)
        .Fill(box(5), Theme.Shade(frame))
        .Fill(box(5) & box(5).Moved(0, -6), frame)
        .Fill(box(5) - box(5).Moved(0, 3), frame.Lighter(0.5f))
        .Fill(box(15) & box(15).Moved(0, -4), Theme.Sand)
        .Fill(box(15).Moved(0, 4) & box(15).Moved(0, -4), Theme.Paper));

    /// <summary>A banner with folded tails; <paramref name="width"/> is that of its middle part.</summary>
    public static Picture Ribbon(float width, Color color) =>
        Once(nameof(Ribbon), width, color, () => Picture.Of(width + 2 * RibbonTail + 16, 112, p => PaintRibbon(p, width, color)));

    /// <summary>A glow of one colour that deepens toward the corners.</summary>
    public static Picture Sky(Color color) => Once(nameof(Sky), 0, color, () => Picture.Of(160, 160, p => p
        .Fill(Form.Box(-1, -1, 162, 162), Brush.Radial(80, 66, 125, color.Lighter(0.35f), color, Theme.Shade(color)))));

    internal static Color White(float alpha) => Color.White.WithAlpha(alpha);

    internal static Picture Once(string kind, float measure, Color color, Func<Picture> make) =>
        Made.GetOrAdd((kind, measure, color), _ => make());

    private static void PaintRibbon(Painter p, float width, Color color)
    {
        var (left, middle) = (RibbonTail + 8, width / 2 + RibbonTail + 8);
        var band = Form.Box(left, 20, width, 66, 14);
        var tails = Form.Polygon(6, 38, left + 30, 38, left + 30, 98, 6, 98, 26, 68).Rounded(6).Mirrored(middle);
        p.Outlined(tails, Theme.Shade(color), Theme.Ink, Theme.Outline)
            .Fill(Form.Polygon(left + 2, 84, left + 31, 84, left + 31, 100).Mirrored(middle), Theme.Ink)
            .Shadow(band, Theme.Ink.WithAlpha(0.35f), 6, 8)
            .Outlined(band, Theme.Shade(color), Theme.Ink, Theme.Outline)
            .Fill(Form.Box(left, 20, width, 60, 14), Brush.Vertical(color.Lighter(0.25f), color))
            .Fill(Form.Box(left + 10, 25, width - 20, 7, 3.5f), White(0.4f));
    }

    /// <summary>A rounded box whose middle stretches. The painter gets the box, drawn in by any inset.</summary>
    private static Picture Stretchy(
        string kind, float radius, float bleed, Color color, Action<Painter, Func<float, Form>> paint, float straight = 4)
    {
        var side = 2 * radius + straight;
        Form Box(float inset) => Form.Box(bleed + inset, bleed + inset, side - 2 * inset, side - 2 * inset, MathF.Max(radius - inset, 0));
        var whole = side + 2 * bleed;
        return Once(kind, radius, color, () => Picture.Of(whole, whole, p => paint(p, Box), border: whole / 2 - 1));
    }
}
