namespace Vorad.Content.Screens;

/// <summary>The look of every screen: colours, measures and type.</summary>
public static class Theme
{
    public const float Outline = 4;
    public const float CardRadius = 34;
    public const float WellRadius = 18;
    public const float ButtonRadius = 22;
    public const float ButtonWidth = 280;
    public const float ButtonHeight = 76;

    public const float TitleSize = 64;
    public const float HeadingSize = 34;
    public const float BodySize = 24;
    public const float SmallSize = 19;

    /// <summary>Every outline, and text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x231850);
    public static readonly Color SoftInk = Color.Hex(0x7A6788);
    public static readonly Color Night = Color.Hex(0x3A2C86);
    public static readonly Color Paper = Color.Hex(0xFFF7E4);
    public static readonly Color Sand = Color.Hex(0xF3DFB8);
    public static readonly Color Dim = Color.Hex(0x160E3C, 0.7f);

    public static readonly Color Green = Color.Hex(0x6ED028);
    public static readonly Color Blue = Color.Hex(0x2FA8FF);
    public static readonly Color Red = Color.Hex(0xFF5060);
    public static readonly Color Gold = Color.Hex(0xFFC926);
    public static readonly Color Orange = Color.Hex(0xFF922E);
    public static readonly Color Purple = Color.Hex(0xA767FF);
    public static readonly Color Pink = Color.Hex(0xFF6FB8);
    public static readonly Color Teal = Color.Hex(0x22D3BE);
    public static readonly Color Grey = Color.Hex(0xA7A9CC);
    public static readonly Color ClosedTab = Color.Hex(0x6E5FD6);

    /// <summary>The colour's own shadow: deeper and richer, where adding black would be muddy.</summary>
    public static Color Shade(Color color) => new(Deepen(color.R), Deepen(color.G), Deepen(color.B), color.A);

    /// <summary>White with a dark edge, readable on anything. The label's colour tints the letters.</summary>
    public static TextStyle Outlined(float size) =>
        new(size) { Outline = 1.2f + size * 0.075f, OutlineColor = Ink, Shadow = size * 0.08f, ShadowColor = Ink };

    /// <summary>Golden letters, for the one big word of a screen.</summary>
    public static TextStyle Golden(float size) => Outlined(size) with { Color = Color.Hex(0xFFF9B0), FootColor = Color.Hex(0xFFAE1A) };

    /// <summary>Without an edge, for text on paper. The label's colour is the letters'.</summary>
    public static TextStyle Flat(float size) => new(size);

    private static float Deepen(float channel) => 0.84f * MathF.Pow(channel, 1.7f);
}
