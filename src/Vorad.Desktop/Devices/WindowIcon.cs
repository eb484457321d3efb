/*
 * Paints a 128 by 128 picture from flat shapes laid back to front, each covering what lies under
 * it, so the order of the calls decides what stays visible.
 */
using SkiaSharp;

namespace Vorad.Desktop.Devices;

/// <summary>A fighter's scowling face on a rounded tile.</summary>
internal static class WindowIcon
{
    private const uint Ink = 0xFF1B2340, Tile = 0xFF2F9BFF, Skin = 0xFFFFC98F, Headband = 0xFFF0433A, White = 0xFFFFFFFF;

    public static Picture Picture { get; } = new(128, 128, Paint);

    private static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 7, StrokeCap = SKStrokeCap.Round };

        // All shapes share one paint: the colour is set while the draw call's arguments are
        // evaluated, just before that shape is drawn.
        SKPaint In(uint color)
        {
            paint.Color = color;
            return paint;
        }

        canvas.DrawRoundRect(2, 2, 124, 124, 28, 28, In(Tile));
        canvas.DrawRoundRect(14, 14, 100, 100, 36, 36, In(Ink));
        canvas.DrawRoundRect(20, 20, 88, 88, 30, 30, In(Skin));
        canvas.DrawRoundRect(12, 28, 104, 24, 9, 9, In(Ink));
        canvas.DrawRoundRect(17, 33, 94, 14, 5, 5, In(Headband));
        // Mirrors eye and brow about x = 64: the whites centre on 45 and 83. Each brow's inner end
        // is lower, at 63 against 56.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            canvas.DrawCircle(64 + 19 * side, 71, 13, In(White));
            canvas.DrawCircle(64 + 16 * side, 72, 7, In(Ink));
            canvas.DrawLine(64 + 7 * side, 63, 64 + 32 * side, 56, In(Ink));
        }
        canvas.DrawLine(52, 95, 78, 92, In(Ink));
    }
}
