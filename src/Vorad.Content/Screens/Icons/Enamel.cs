namespace Vorad.Content.Screens;

/// <summary>A colour of the drawn art, with the shades of its lit and its shaded side.</summary>
public readonly record struct Enamel(Color Light, Color Base, Color Dark)
{
    public static readonly Enamel White = Hex(0xFFFFFF, 0xFFFFFF, 0xC9D3EE);
    public static readonly Enamel Gold = Hex(0xFFEE7A, 0xFFC526, 0xEE8A12);
    public static readonly Enamel Silver = Hex(0xF6FAFF, 0xC6D3E8, 0x8C9CC2);
    public static readonly Enamel Bronze = Hex(0xFFC48C, 0xE58B48, 0xB05A2C);
    public static readonly Enamel Slate = Hex(0x8690BC, 0x5C6494, 0x41466F);
    public static readonly Enamel Wood = Hex(0xDDA060, 0xB8733A, 0x864B27);
    public static readonly Enamel Paper = Hex(0xFFF8E0, 0xFFE6AE, 0xE8B877);
    public static readonly Enamel Red = Hex(0xFF8A7A, 0xF5444B, 0xBE2444);
    public static readonly Enamel Orange = Hex(0xFFBE5C, 0xFF8C26, 0xDB5A18);
    public static readonly Enamel Green = Hex(0xA6F060, 0x52C93C, 0x26963F);
    public static readonly Enamel Teal = Hex(0x8CF7E2, 0x28CDB8, 0x14909C);
    public static readonly Enamel Blue = Hex(0x7AD6FF, 0x2F9BF5, 0x2266D1);
    public static readonly Enamel Purple = Hex(0xD29CFF, 0x9D58F2, 0x6A35C4);
    public static readonly Enamel Pink = Hex(0xFFB0DA, 0xFF66B3, 0xD1388F);

    /// <summary>With shades worked out from one colour.</summary>
    public static Enamel Of(Color color) => new(color.Lighter(0.4f), color, Color.Lerp(color, Inking.Ink, 0.3f));

    private static Enamel Hex(int light, int main, int dark) => new(Color.Hex(light), Color.Hex(main), Color.Hex(dark));
}
