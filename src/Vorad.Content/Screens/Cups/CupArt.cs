/*
 * Builds the cup pictures from a table in which each row joins a shape, a metal, an accent colour,
 * an engraving and optional trim. Cup stacks the layers from back to front: rays, a sticker of the
 * assembled cup, the engraving, then twinkles. Assemble paints what goes inside the sticker, and
 * Of looks a finished picture up by its place in the table.
 */
using static Vorad.Content.Screens.Enamel;

namespace Vorad.Content.Screens;

/// <summary>
/// The thirty cups. Goals of one kind share a shape and an emblem; the harder the goal, the finer the metal and the richer the trim.
/// The plinth bears the goal's number.
/// </summary>
public static partial class CupArt
{
    private const float Size = 160;
    private const float Middle = Size / 2;

    /// <summary>
    /// Row order is the id, since Of reads row id - 1. Inserting or moving a row changes the
    /// picture that each id after it gets.
    /// </summary>
    private static readonly Picture[] Cups =
    [
        Cup(RisingStar, Bronze, Blue, "3"),
        Cup(Goblet(Icons.Heart), Gold, Pink, "★", Trim.Ribbons),
        Cup(Bowl(Icons.Gamepad), Gold, Purple, "12", Trim.Laurel),

        Cup(Goblet(Icons.Gift), Silver, Red, "2"),
        Cup(Bowl(Icons.Tank), Bronze, Green, "1"),
        Cup(Salver(Icons.Shirt), Bronze, Teal, "5"),

        Cup(RisingStar, Silver, Blue, "7", Trim.Ribbons),
        Cup(Plaque(Icons.Sword), Silver, Red, "1"),
        Cup(Salver(Icons.Shirt), Gold, Pink, "10", Trim.Ribbons),

        Cup(BallOnSpire, Bronze, Green, "150"),
        Cup(Plaque(Icons.Target), Bronze, Teal, "15"),
        Cup(Jewel(sides: 4), Bronze, Green, "?"),

        Cup(RisingStar, Gold, Blue, "20", Trim.Laurel),
        Cup(Amphora(Icons.Ball), Bronze, Blue, "50"),
        Cup(CrownedUrn, Bronze, Red, "10"),

        Cup(BallOnSpire, Silver, Green, "250", Trim.Ribbons),
        Cup(Plaque(Icons.Target), Silver, Blue, "25", Trim.Ribbons),
        Cup(Jewel(sides: 5), Silver, Blue, "?", Trim.Ribbons),

        Cup(RisingStar, Teal, Purple, "35", Trim.Wings),
        Cup(Amphora(Icons.Ball), Silver, Blue, "100", Trim.Ribbons),
        Cup(CrownedUrn, Silver, Red, "25", Trim.Laurel),

        Cup(BallOnSpire, Gold, Green, "500", Trim.Laurel),
        Cup(Plaque(Icons.Target), Gold, Purple, "35", Trim.Laurel),
        Cup(Jewel(sides: 6), Gold, Red, "?", Trim.Laurel),

        Cup(RisingStar, Purple, Gold, "60", Trim.Wings | Trim.Glory),
        Cup(Amphora(Icons.Ball), Gold, Blue, "250", Trim.Ribbons | Trim.Glory),
        Cup(CrownedUrn, Gold, Red, "50", Trim.Wings | Trim.Glory),

        Cup(BallOnSpire, Teal, Purple, "1000", Trim.Wings | Trim.Glory),
        Cup(Plaque(Icons.Target), Teal, Slate, "50", Trim.Wings | Trim.Glory),
        Cup(Jewel(sides: 8), Gold, Purple, "?", Trim.Wings | Trim.Glory),
    ];

    /// <summary>
    /// Paints the body of a cup in the two colours it is handed. Calls such as Goblet(Icons.Heart)
    /// give a design with its emblem already chosen, so one shape serves several rows.
    /// </summary>
    private delegate void Design(Painter p, Enamel metal, Enamel accent);

    public static int Count => Cups.Length;

    /// <summary>The square picture of a cup, by its id from 1.</summary>
    public static Picture Of(int id) => Cups[id - 1];

    private static Picture Cup(Design design, Enamel metal, Enamel accent, string engraving, Trim trim = Trim.None) =>
        Picture.Of(Size, Size, p =>
        {
            if (trim.HasFlag(Trim.Glory))
                Rays(p);
            p.Place(Inking.Sticker(cup => Assemble(cup, design, metal, accent, trim), Size), Middle, Middle, Size);
            Engrave(p, engraving);
            if (trim.HasFlag(Trim.Glory))
                Twinkles(p);
        });

    private static void Assemble(Painter p, Design design, Enamel metal, Enamel accent, Trim trim)
    {
        // Captures trim and accent so that the same steps can run on the plain painter and on the
        // flipped one. The flags are tested one by one, so a cup may wear several trims, later
        // ones over earlier.
        void Side(Painter side)
        {
            if (trim.HasFlag(Trim.Ribbons))
                Ribbon(side, accent);
            if (trim.HasFlag(Trim.Laurel))
                Laurel(side);
            if (trim.HasFlag(Trim.Wings))
                Wing(side);
        }

        Side(p);
        // Flipped is handed Side, which paints the right-hand trim mirrored about x = 80. The
        // design comes after both sides, so the body covers the inner ends of the trim.
        design(p.Flipped(Middle, Side), metal, accent);
        // The plinth runs from y 121 to 148 and its foot starts at 146, so they overlap by 2 units
        // and leave no gap. Engrave centres its text at 131.5, so move that along with the plinth.
        p.Piece(Form.Box(50, 121, 60, 27, 6), accent).Piece(Form.Box(43, 146, 74, 5, 2.5f), metal, outline: 4);
    }

    private static void Engrave(Painter p, string text)
    {
        var layout = Typesetter.Lay(text, new TextStyle(19) { Outline = 2.4f, OutlineColor = Inking.Ink }, new Vector2(54, 0));
        // The picture is placed at its own laid-out width, so longer numbers come out wider, not
        // smaller.
        p.Place(layout.Picture!, Middle, 131.5f, layout.PictureBox.Size.X);
    }
}
