/*
 * Draws the logo as five separate letter pictures and sets them along an arch. Letter turns a
 * shape into a thick, outlined, shaded picture, and Build gives each one a place, a tilt and a
 * bob.
 */
namespace Vorad.Content.Screens.Menu;

/// <summary>The game's name in five fat letters on an arch, each bobbing by itself. The O is a fighter's face.</summary>
public static class Logo
{
    private const float Stroke = 34, Depth = 11, Edge = 7;

    private static readonly Color Ink = 0x231A45;

    private static readonly (Picture Picture, float X)[] Letters =
    [
        (Letter(() => Form.Line("M42 44 L75 118 L108 44", Stroke), 0x7FD4FF, 0x2B86F0), -216),
        (Letter(() => Form.Circle(75, 81, 56), 0xFF8A6B, 0xE8362B, Face), -106),
        (Letter(() => Form.Line("M48 118 V44 H80 A21 22 0 0 1 80 88 H52 M80 90 L104 118", Stroke - 3), 0xFFF07A, 0xFFB01F), 6),
        (Letter(() => Form.Line("M38 118 L75 44 L112 118", Stroke) + Form.Line("M52 106 H98", 20), 0xB5F564, 0x3DB93B), 114),
        (Letter(() => Form.Line("M48 118 V44 H70 A37 37 0 0 1 70 118Z", Stroke - 2), 0xE5A8FF, 0xA24DF0), 222),
    ];

    /// <summary>
    /// Height falls with the square of x: the first letter, at -216, sits about 18 lower and turns
    /// by 8.3, while the middle one at 6 barely moves. Each Phase differs by 0.14, so the bobbing
    /// runs along the word.
    /// </summary>
    public static Node Build() => new("Logo", Letters.Select((letter, i) =>
        new Node("Letter").At(letter.X, -letter.X * letter.X / 2600).Turned(0, 0, -letter.X / 26)
            .With(new Sprite(letter.Picture), new Bob(y: 4, seconds: 2.2f) { Phase = -i * 0.14f })));

    private static Picture Letter(Func<Form> shape, Color top, Color bottom, Action<Painter>? detail = null) => Picture.Of(150, 176, p =>
    {
        var face = shape();
        // Three copies, at 0, 5.5 and 11 down, merge into the letter's thick side.
        var solid = face + face.Moved(0, Depth / 2) + face.Moved(0, Depth);
        p.Shadow(solid.Grown(Edge), Ink.WithAlpha(0.35f), blur: 4, down: 7)
            .Outlined(solid, bottom.Darker(0.35f), Ink, Edge)
            .Fill(face, Brush.Vertical(top, bottom))
            .Fill(face - face.Moved(1.5f, 5), Color.White.WithAlpha(0.6f));
        // Details come last, or the fills would cover them.
        detail?.Invoke(p);
    });

    /// <summary>
    /// Mirroring about 75, the O's centre, pairs the eye at 55 with one at 95.
    /// </summary>
    private static void Face(Painter p) => p
        .Outlined(Form.Oval(55, 74, 12, 14).Mirrored(75), Color.White, Ink, 3.5f)
        .Fill(Form.Circle(58, 77, 6).Mirrored(75), Ink)
        .Fill(Form.Line("M40 55 L67 65", 8).Mirrored(75), Ink)
        .Outlined(Form.Svg("M52 100 H98 Q94 121 75 121 Q56 121 52 100Z"), Color.White, Ink, 3.5f)
        .Line("M67 101 V118 M83 101 V118", Ink, 2.5f);
}
