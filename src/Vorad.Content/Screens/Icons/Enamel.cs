/*
 * Bundles three tones of one colour, so that drawing code can be handed a metal or an accent as a
 * single value. The named enamels are the palette shared by the cups, the icons and the flag for
 * an unknown country, so changing one recolours all its users. Being a record struct, an enamel
 * can be varied with a with expression, as KeyCap does.
 */
namespace Vorad.Content.Screens;

/// <summary>A colour of the drawn art, with the shades of its lit and its shaded side.</summary>
public readonly record struct Enamel(Color Light, Color Base, Color Dark)
{
    /// <summary>
    /// Light and Base are both pure white, so only the bluish Dark can set off the shaded side.
    /// </summary>
    public static readonly Enamel White = new(0xFFFFFF, 0xFFFFFF, 0xC9D3EE);
    public static readonly Enamel Gold = new(0xFFEE7A, 0xFFC526, 0xEE8A12);
    public static readonly Enamel Silver = new(0xF6FAFF, 0xC6D3E8, 0x8C9CC2);
    public static readonly Enamel Bronze = new(0xFFC48C, 0xE58B48, 0xB05A2C);
    public static readonly Enamel Slate = new(0x8690BC, 0x5C6494, 0x41466F);
    public static readonly Enamel Wood = new(0xDDA060, 0xB8733A, 0x864B27);
    public static readonly Enamel Paper = new(0xFFF8E0, 0xFFE6AE, 0xE8B877);
    public static readonly Enamel Red = new(0xFF8A7A, 0xF5444B, 0xBE2444);
    public static readonly Enamel Orange = new(0xFFBE5C, 0xFF8C26, 0xDB5A18);
    public static readonly Enamel Green = new(0xA6F060, 0x52C93C, 0x26963F);
    public static readonly Enamel Teal = new(0x8CF7E2, 0x28CDB8, 0x14909C);
    public static readonly Enamel Blue = new(0x7AD6FF, 0x2F9BF5, 0x2266D1);
    public static readonly Enamel Purple = new(0xD29CFF, 0x9D58F2, 0x6A35C4);
    public static readonly Enamel Pink = new(0xFFB0DA, 0xFF66B3, 0xD1388F);
}
