/*
 * Paints the advert from shapes in code, with no image file. The first read of Png runs Paint,
 * which stacks vector layers on a fixed canvas, rasterises them and encodes the result through
 * Skia; later reads get the same bytes. The cloud, hill and splash helpers return forms placed on
 * that canvas, while the runner and the lines of type are drawn in coordinates of their own and
 * then put in place.
 */
using SkiaSharp;

namespace Vorad.WebApi;

/// <summary>The house advert's landscape picture: another game of ours, a hopping frog-headed runner over puddles at sunrise.</summary>
public static class AdPicture
{
    public const string GameName = "Puddle Hoppers";
    /// <summary>
    /// Only the sky and the hills follow these numbers; the other positions in Paint are written
    /// for 1024 by 512 and need moving by hand if the size changes.
    /// </summary>
    public const int Width = 1024, Height = 512;

    private const int Ink = 0x1E2036;

    /// <summary>The picture as PNG; painted once, on first use.</summary>
    public static byte[] Png => png.Value;

    /// <summary>
    /// Lazy lets one thread paint while others wait, and keeps an exception as it would a result.
    /// Callers share one array, so none may write to it.
    /// </summary>
    private static readonly Lazy<byte[]> png = new(Paint);

    private static byte[] Paint()
    {
        // Layers go from back to front, each covering those before it. The runner's head centre at
        // (100, 70) lands on (710, 220) after the move. A line of type is 1.4 times its size high,
        // so 92 gives 128.8 in a box of 130; keep the two close, or the letters are stretched.
        var picture = Picture.Of(Width, Height, p => p
            .Fill(Form.Box(0, 0, Width, Height), Brush.Vertical(0x5BC8F5, 0xB8ECFF, 0xFFE9A8))
            .Fill(Form.Circle(905, 85, 150), Brush.Radial(905, 85, 150, Color.Hex(0xFFF3B0, 0.9f), Color.Hex(0xFFF3B0, 0)))
            .Fill(Form.Star(905, 85, 96, 62, 12), Color.Hex(0xFFE36E, 0.8f))
            .Outlined(Form.Circle(905, 85, 52), 0xFFD23F, Ink, 4)
            .Fill(Cloud(120, 90, 1), Color.White).Fill(Cloud(560, 60, 0.7f), Color.White.WithAlpha(0.9f))
            .Outlined(Hill(330, 70), 0x8FD14F, Ink, 4)
            .Outlined(Hill(420, 40), 0x4CAF50, Ink, 4)
            .Outlined(Form.Oval(300, 440, 120, 22), 0x3FA9F5, Ink, 4).Fill(Form.Oval(280, 434, 60, 8), Color.White.WithAlpha(0.6f))
            .Outlined(Form.Oval(650, 456, 150, 26), 0x3FA9F5, Ink, 4).Fill(Form.Oval(620, 450, 80, 9), Color.White.WithAlpha(0.6f))
            .Outlined(Splash(650, 440), 0xBEE9FF, Ink, 2)
            .Moved(610, 150, Hopper)
            .Place(Words(GameName.ToUpperInvariant(), 92, 0xFFE14D, 560), 40, 40, 560, 130)
            .Place(Words("Hop, splash, win!", 44, Color.White, 520), 60, 185, 520, 70)
            .Outlined(Form.Box(70, 290, 300, 92, 46), Brush.Vertical(0x7CE05A, 0x2FA84F), Ink, 5)
            .Place(Words("PLAY FREE", 50, Color.White, 260), 90, 300, 260, 72));
        // A scale of 1 gives one pixel per unit. The Skia objects hold native memory and are freed
        // on return, so the bytes are copied out first.
        using var bitmap = picture.Rasterise(1);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A round green runner in mid-hop: big head, eyes and grin, arms up, stubby legs.</summary>
    private static void Hopper(Painter p) => p
        .Outlined(Form.Line("M70 210 L40 268 M130 210 L165 262", 22), 0x2E9E44, Ink, 4)
        .Outlined(Form.Oval(100, 170, 70, 62), 0x55C96B, Ink, 5)
        .Outlined(Form.Line("M40 150 L-10 90 M160 150 L215 100", 20), 0x55C96B, Ink, 4)
        .Outlined(Form.Circle(-14, 86, 18) + Form.Circle(220, 96, 18), 0x55C96B, Ink, 4)
        .Outlined(Form.Circle(100, 70, 92), 0x6EDB7F, Ink, 5)
        .Outlined(Form.Circle(62, 20, 30) + Form.Circle(138, 20, 30), Color.White, Ink, 4)
        .Fill(Form.Circle(68, 24, 13) + Form.Circle(144, 24, 13), Ink)
        .Fill(Form.Circle(72, 19, 4) + Form.Circle(148, 19, 4), Color.White)
        .Outlined(Form.Svg("M45 90 Q100 150 155 90 Q100 115 45 90 Z"), 0xE8505B, Ink, 4)
        .Fill(Form.Oval(40, 80, 14, 9) + Form.Oval(160, 80, 14, 9), Color.Hex(0xFF8A9A, 0.7f));

    /// <summary>
    /// Scaling about (x, y) keeps a smaller cloud at the spot it was given.
    /// </summary>
    private static Form Cloud(float x, float y, float scale) =>
        (Form.Oval(x, y + 20, 70, 28) + Form.Circle(x - 30, y + 8, 30) + Form.Circle(x + 10, y - 6, 38) + Form.Circle(x + 45, y + 10, 26))
        .Scaled(scale, x, y);

    /// <summary>
    /// T mirrors the last control point: for Hill(330, 70) the curve starts at 400, is pulled up
    /// towards 260, passes 365, is pulled down towards 470 and ends at 330. The sides and bottom
    /// lie 10 units outside the canvas, which hides their outline.
    /// </summary>
    private static Form Hill(float top, float bump) =>
        Form.Svg($"M-10 {Height + 10} L-10 {top + bump} Q250 {top - bump} 520 {top + bump / 2} T{Width + 10} {top} L{Width + 10} {Height + 10} Z");

    /// <summary>
    /// Four drops around and above the point, which itself stays empty.
    /// </summary>
    private static Form Splash(float x, float y) =>
        Form.Circle(x - 60, y - 18, 10) + Form.Circle(x - 30, y - 40, 8) + Form.Circle(x + 35, y - 36, 9) + Form.Circle(x + 64, y - 14, 7);

    /// <summary>One line of outlined, shadowed type laid into a box of that width, as a picture of its own.</summary>
    private static Picture Words(string text, float size, Color color, float width)
    {
        var layout = Typesetter.Lay(text, new TextStyle(size)
        {
            Color = color,
            Outline = size / 9,
            OutlineColor = Ink,
            Shadow = size / 14,
            ShadowColor = Color.Hex(Ink, 0.45f),
        }, new Vector2(width, size * 1.4f));
        var box = layout.PictureBox;
        return Picture.Of(width, size * 1.4f, p =>
        {
            // The layout measures from its middle with y upwards, while the picture runs
            // downwards, so Max.Y gives the top edge. At size 50 the middle is 35, and a box from
            // -20 to 24 spans 11 to 55. Text without a picture leaves this one empty.
            if (layout.Picture is { } letters)
                p.Place(letters, width / 2 + box.Min.X, size * 0.7f - box.Max.Y, box.Size.X, box.Size.Y);
        });
    }
}
