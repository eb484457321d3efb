/*
 * Draws the figures and scenery that the minigame pictures are put together from, as extensions
 * that return the painter so that calls can be chained. Larger things are written in local
 * coordinates inside Prop, with zero at the foot and negative y upwards, and Prop places and
 * scales the whole; simpler ones reckon straight from x and y. Things with a facing flag are drawn
 * looking right and mirrored by Facing. The order of the fills is the depth: shadow first, then
 * what other parts must partly hide, then details. Beyond the shared colours, the helpers here
 * keep no state between calls.
 */
namespace Vorad.Content.Screens.Menu;

// The things of the minigames' grounds, each drawn about its foot.
public static partial class MinigamePictures
{
    /// <summary>
    /// The same dark tone as Ink but at an opacity of 0.2, so the ground's own colour shows
    /// through. It has to be painted before the thing that casts it.
    /// </summary>
    private static readonly Color Shadow = Color.Hex(0x1C1530, 0.2f);
    private static readonly Color Ink = 0x1C1530, Steel = 0x39405A, Tyres = 0x2B2B3A, Glass = 0xCFF3FF, Wood = 0xC9803F;

    /// <summary>Copies of a shape side by side, joined into one.</summary>
    private static Form Row(int count, Func<int, Form> shape) => Enumerable.Range(0, count).Select(shape).Aggregate((a, b) => a + b);

    /// <summary>The left goal, its net reaching back past the line; the right one is its mirror image.</summary>
    private static Painter Goal(this Painter p, Color team) => p
        .Fill(Form.Svg("M33 68 L22 100 V124 L8 120 V96 L19 64Z"), Color.White.WithAlpha(0.45f))
        .Line("M26 66 L15 98 M8 108 L22 112 M12 84 L28 88", Color.White.WithAlpha(0.8f), 1.2f)
        .Line("M33 90 L19 86 M22 124 L8 120", team, 3).Line("M33 90 V68 L22 100 V124 M19 64 L8 96 V120", Color.White, 3.2f);

    /// <summary>
    /// Here y is the middle of the ball, not its foot: the shadow lies at y + r + 1. The side
    /// patches are centred at x - r and x + r, so half of each would stick out; Inside clips them
    /// to the ball, and the pattern seems to run on round it.
    /// </summary>
    private static Painter Ball(this Painter p, float x, float y, float r) => p
        .Fill(Form.Oval(x, y + r + 1, r, r * 0.3f), Shadow).Fill(Form.Circle(x, y, r), Color.White)
        .Inside(Form.Circle(x, y, r), ball => ball.Fill(Form.Regular(x, y, r * 0.42f, 5) + Form.Regular(x - r, y - r * 0.2f, r * 0.4f, 5)
            + Form.Regular(x + r, y - r * 0.2f, r * 0.4f, 5) + Form.Regular(x, y + r * 1.05f, r * 0.45f, 5), Ink));

    /// <summary>
    /// Also placed by its middle, but without a shadow, so it suits a ball in the air. The seams
    /// scale with the ball: at r = 10 they are 2.2 wide.
    /// </summary>
    private static Painter Ball(this Painter p, float x, float y, float r, Color leather) => p
        .Fill(Form.Circle(x, y, r), leather).Line($"M{x - r} {y} H{x + r} M{x} {y - r} V{y + r}", leather.Darker(0.45f), r * 0.22f);

    /// <summary>The left hoop on its pole; the right one is its mirror image.</summary>
    private static Painter Hoop(this Painter p) => p
        .Line("M10 124 V54 H16", 0x8494AD, 3).Fill(Form.Box(12, 38, 18, 21, 2), Color.White).Stroke(Form.Box(17, 46, 8, 8), 0xE8483C, 1.5f)
        .Line("M22 61 L24 69 M26 61 V69 M30 61 L28 69", Color.White, 1).Stroke(Form.Oval(26, 60, 6, 2), 0xFF8A2B, 2);

    /// <summary>
    /// Roof and door cross are derived from the wall colour, so one argument recolours the whole
    /// barn. At size 1 the walls are 44 wide and the roof's ridge is 42 above the foot.
    /// </summary>
    private static Painter Barn(this Painter p, float x, float y, Color wall, float size = 1) => p.Prop(x, y, size, barn => barn
        .Shape(wall, "M-22 0 V-24 L0 -40 L22 -24 V0Z").Shape(wall.Darker(0.3f), "M-25 -22 L0 -42 L25 -22 L22 -19 L0 -37 L-22 -19Z")
        .Shape(Color.White, "M-9 0 V-16 H9 V0Z").Line("M-9 -16 L9 0 M9 -16 L-9 0", wall, 2).Fill(Form.Box(-5, -32, 10, 6, 1), Color.White));

    private static Painter Fence(this Painter p, float x0, float x1, float y, float height)
    {
        // Posts stand every 10 units from x0, and the cast drops any remainder: a fence 35 long
        // gets 4 posts, at 0, 10, 20 and 30, while its rails run on to 35. If x1 lies 20 or more
        // to the left of x0, the count is negative and Enumerable.Range throws.
        var posts = string.Concat(Enumerable.Range(0, (int)((x1 - x0) / 10) + 1).Select(post => $"M{x0 + post * 10} {y} V{y - height} "));
        // The rails go first, at 0.3 and 0.75 of the height, and the thicker posts cover them
        // where they cross. The posts are a single path, so one call draws them all.
        return p.Line($"M{x0} {y - height * 0.3f} H{x1} M{x0} {y - height * 0.75f} H{x1}", 0xF4F1EA, 1.8f).Line(posts, 0xF4F1EA, 2.4f);
    }

    /// <summary>
    /// The tail comes before the body, which hides its root; comb, beak and eye come last, on top
    /// of the head. The beak points to positive x, which is what makes the unmirrored hen look
    /// right.
    /// </summary>
    private static Painter Hen(this Painter p, float x, float y, Color feathers, bool lookingLeft = false) => p.Prop(x, y, 1, hen => hen
        .Facing(lookingLeft, bird => bird
            .Fill(Form.Oval(0, 0, 6, 1.8f), Shadow).Line("M-1.5 0 V-3 M1.5 0 V-3", 0xF5A623, 1.2f)
            .Shape(feathers.Darker(0.15f), "M-6 -8 L-10 -14 L-4 -11Z")
            .Fill(Form.Oval(-1, -7, 6.5f, 5) + Form.Circle(4, -11, 3.6f), feathers)
            .Fill(Form.Circle(4.5f, -15, 1.6f) + Form.Circle(2.8f, -14.6f, 1.4f), 0xE8323C)
            .Fill(Form.Polygon(7, -12, 9.8f, -11, 7, -10), 0xF5A623).Fill(Form.Circle(5, -11.6f, 0.9f), Ink)));

    /// <summary>
    /// The cab starts at x = 14 while the box behind it ends at 16, and this overlap of 2 keeps a
    /// gap from showing between them. The wheels are painted last, over the stripe along the
    /// bottom.
    /// </summary>
    private static Painter Van(this Painter p, float x, float y, Color color, bool facingLeft = false) => p.Prop(x, y, 1, van => van
        .Facing(facingLeft, body => body
            .Fill(Form.Oval(0, 1, 27, 3), Shadow)
            .Fill(Form.Box(-24, -27, 40, 23, 4), color).Fill(Form.Svg("M14 -22 H20 Q26 -22 26 -15 V-4 H14Z"), color.Darker(0.08f))
            .Fill(Form.Svg("M16 -20 H20 L24 -13 H16Z"), Glass).Fill(Form.Box(-19, -22, 28, 9, 3), Color.White.WithAlpha(0.9f))
            .Fill(Form.Circle(-5, -17.5f, 3), 0xFFC42E)
            .Fill(Form.Box(-24, -10, 50, 3), color.Darker(0.2f)).Wheel(-14, -4, 5).Wheel(16, -4, 5)));

    /// <summary>
    /// The third coin lies above and between the other two to make a heap. The highlight belongs to
    /// that top coin, so it has to move with it.
    /// </summary>
    private static Painter Coins(this Painter p, float x, float y) => p
        .Fill(Form.Oval(x, y, 10, 3.5f), 0xE0A21A)
        .Fill(Form.Circle(x - 4, y - 3, 3.5f) + Form.Circle(x + 3, y - 3.5f, 3.5f) + Form.Circle(x, y - 6.5f, 3.5f), 0xFFC42E)
        .Fill(Form.Circle(x - 1, y - 7.5f, 1.2f), Color.White.WithAlpha(0.7f));

    /// <summary>
    /// The neck band is painted after both halves of the sack, since it covers the seam at y = -18
    /// where the body and the tied top meet.
    /// </summary>
    private static Painter Sack(this Painter p, float x, float y, float size) => p.Prop(x, y, size, sack => sack
        .Shape(0xB9722F, "M-6 -18 Q-14 -10 -12 -4 Q-10 0 0 0 Q10 0 12 -4 Q14 -10 6 -18Z").Shape(0xB9722F, "M-5 -23 L-2 -18 H2 L5 -23Z")
        .Fill(Form.Box(-6, -20, 12, 3, 1.5f), 0xFFC42E).Fill(Form.Circle(0, -8, 3), 0xFFC42E));

    /// <summary>
    /// Unlike its neighbours, a house is placed by its left edge and its top. The wall is a fixed
    /// 60 high, so a taller house is one with a smaller top.
    /// </summary>
    private static Painter House(this Painter p, float x, float top, float width, Color wall)
    {
        // The returned painter is dropped here and p is used again below, which works because
        // drawing changes the painter itself.
        p.Fill(Form.Box(x, top, width, 60), wall).Fill(Form.Box(x, top, width, 4), wall.Darker(0.2f));
        // Rows of windows start 10 below the top and go on while they begin above y = 46, a fixed
        // line on the card. With top = 10 they lie at 20, 32 and 44; from top = 36 on there are
        // none.
        for (var row = 0; top + 10 + row * 12 < 46; row++)
        {
            // A window is 6 wide and must begin more than 6 before the right edge, so it stays
            // within the wall: a width of 40 gives three, at 7, 19 and 31. Lit windows are chosen
            // by row + column, not by chance, so they run in diagonals and the picture is the same
            // each time.
            for (var column = 0; x + 7 + column * 12 < x + width - 6; column++)
                p.Fill(Form.Box(x + 7 + column * 12, top + 10 + row * 12, 6, 7, 1), (row + column) % 3 == 0 ? 0xFFE9A0 : 0x2B3A6B);
        }
        return p;
    }

    /// <summary>
    /// The side of the tent is painted before the front, which covers the edge they share. Side and
    /// opening are darker tones of the canvas, so a new colour keeps the light right.
    /// </summary>
    private static Painter Tent(this Painter p, float x, float y, Color canvas) => p.Prop(x, y, 1, tent => tent
        .Fill(Form.Oval(4, 0, 30, 4), Shadow)
        .Shape(canvas.Darker(0.25f), "M-2 -30 L22 0 H32 L8 -30Z").Shape(canvas, "M-24 0 L-2 -30 L22 0Z")
        .Shape(canvas.Darker(0.45f), "M-8 0 L-2 -14 L4 0Z"));

    /// <summary>
    /// The pale glow goes down first, then the crossed logs, then the flames over the crossing.
    /// Only the flames are in local coordinates, with their zero 2 above the fire's foot.
    /// </summary>
    private static Painter Campfire(this Painter p, float x, float y) => p
        .Fill(Form.Circle(x, y - 6, 12), Color.Hex(0xFFC42E, 0.25f))
        .Line($"M{x - 8} {y} L{x + 8} {y - 4} M{x - 8} {y - 4} L{x + 8} {y}", 0x7A4A2A, 3.5f)
        .Prop(x, y - 2, 1, fire => fire
            .Shape(0xFF7A22, "M0 -16 Q9 -8 6 -2 Q4 1 0 1 Q-4 1 -6 -2 Q-8 -8 -2 -12 Q-1 -8 1 -8 Q-1 -12 0 -16Z")
            .Shape(0xFFD84D, "M0 -8 Q4 -4 3 -1 Q2 0.5 0 0.5 Q-2 0.5 -3 -1 Q-3 -4 0 -8Z"));

    /// <summary>People in life jackets, waiting on the deck to be taken home.</summary>
    private static Painter Jackets(this Painter p, float x, float y, int count)
    {
        // Here x is the first person, not the middle of the row: with x = 20 and a count of 4 the
        // heads are at 20, 29, 38 and 47. A count of zero draws nothing. Each head reaches 0.1
        // into its jacket, so no gap opens between them.
        for (var i = 0; i < count; i++)
            p.Fill(Form.Box(x + i * 9 - 3, y - 8, 6, 8, 2.5f), 0xFF8A1F).Fill(Form.Circle(x + i * 9, y - 10.5f, 2.6f), 0xF6C9A0);
        return p;
    }

    /// <summary>
    /// The point given is the middle of the marked pad. The sand beneath is a larger oval set 2
    /// lower, so more of it shows on the near side.
    /// </summary>
    private static Painter Helipad(this Painter p, float x, float y, Color color) => p
        .Fill(Form.Oval(x, y + 2, 34, 11), 0xFFE1A0).Fill(Form.Oval(x, y, 20, 6.5f), color)
        .Line($"M{x - 5} {y - 3.5f} V{y + 3.5f} M{x + 5} {y - 3.5f} V{y + 3.5f} M{x - 5} {y} H{x + 5}", Color.White, 2);

    /// <summary>
    /// The pilot is painted over the glass, because Glass is opaque and would hide the head if it
    /// came later. The skids lie at y = -2, so the foot of the helicopter is the ground it stands
    /// on.
    /// </summary>
    private static Painter Helicopter(this Painter p, float x, float y, Color color, bool facingLeft = false) =>
        p.Prop(x, y, 1, flyer => flyer.Facing(facingLeft, body => body
            .Line("M-12 -2 H14 M-7 -2 L-5 -7 M8 -2 L6 -7", Steel, 2)
            .Line("M-8 -14 L-28 -17", color.Darker(0.1f), 4).Shape(color.Darker(0.1f), "M-32 -24 L-26 -17 L-31 -12Z")
            .Fill(Form.Oval(0, -14, 13, 8), color).Fill(Form.Oval(6, -15, 6, 5), Glass).Head(6, -15, color, 3.6f)
            .Line("M0 -22 V-25", Steel, 2).Line("M-22 -26 H22", Steel, 2.2f)));

    /// <summary>
    /// The roof reaches 3 past the walls on both sides and starts 1 below their top, which hides
    /// the upper edge of the wall.
    /// </summary>
    private static Painter Shed(this Painter p, float x, float y, Color wall) => p.Prop(x, y, 1, shed => shed
        .Shape(wall, "M-12 0 V-16 H12 V0Z").Shape(wall.Darker(0.3f), "M-15 -15 L0 -26 L15 -15Z").Shape(Color.White, "M-4 0 V-10 H4 V0Z"));

    /// <summary>A row of dug holes across the field, spread between the margins.</summary>
    private static Painter Holes(this Painter p, float y, int count, float margin, float radius)
    {
        // The first and last holes are centred on the margins, so count holes have count - 1 gaps,
        // and count must be at least 2 for the division. On a width of 240, a margin of 20 and 5
        // holes give a step of 50: 20, 70, 120, 170 and 220.
        var step = (Postcard.Width - 2 * margin) / (count - 1);
        for (var hole = 0; hole < count; hole++)
            p.Fill(Form.Oval(margin + hole * step, y, radius, radius * 0.4f), 0x9A6035);
        return p;
    }

    /// <summary>
    /// Both leaves turn about their own middles, so the angle can change without moving them off
    /// the stem. The right one sits 1 higher, which keeps the sprout from looking stamped.
    /// </summary>
    private static Painter Sprout(this Painter p, float x, float y) => p
        .Line($"M{x} {y} V{y - 6}", 0x2E9A56, 1.6f)
        .Fill(Form.Oval(x - 3, y - 7, 3, 1.6f).Turned(-25, x - 3, y - 7), 0x3FBF4A)
        .Fill(Form.Oval(x + 3, y - 8, 3, 1.6f).Turned(25, x + 3, y - 8), 0x3FBF4A);

    /// <summary>
    /// One petal, 3 above the flower's middle, is repeated five times round that middle. Neighbours
    /// are about 3.5 apart with a radius of 2.6, so they overlap into a closed ring, and the yellow
    /// heart painted last covers the centre.
    /// </summary>
    private static Painter Bloom(this Painter p, float x, float y, Color petals) => p
        .Line($"M{x} {y} V{y - 9}", 0x2E9A56, 1.6f).Fill(Form.Oval(x + 3, y - 5, 3, 1.5f).Turned(25, x + 3, y - 5), 0x3FBF4A)
        .Fill(Form.Circle(x, y - 14, 2.6f).Around(x, y - 11, 5), petals).Fill(Form.Circle(x, y - 11, 2), 0xFFC42E);

    /// <summary>A sack of seeds, with a sprout on it.</summary>
    private static Painter SeedBag(this Painter p, float x, float y) => p.Prop(x, y, 0.6f, bag => bag
        .Fill(Form.Oval(0, 0, 12, 3), Shadow)
        .Shape(0xF2E2C0, "M-9 0 Q-12 -10 -8 -20 H8 Q12 -10 9 0Z").Shape(0xD9C49A, "M-8 -20 L-5 -24 L0 -20 L5 -24 L8 -20Z")
        .Line("M0 -5 V-12", 0x2E9A56, 2.4f)
        .Fill(Form.Oval(-3, -13, 3.5f, 2).Turned(-25, -3, -13) + Form.Oval(3, -14, 3.5f, 2).Turned(25, 3, -14), 0x3FBF4A));

    /// <summary>
    /// The wings come first, so the body hides where they join. The stripes are a little shorter
    /// than the oval is high at their places, which keeps their ends within the body. There is no
    /// shadow, as the bee is in the air.
    /// </summary>
    private static Painter Bee(this Painter p, float x, float y) => p
        .Fill(Form.Oval(x - 1, y - 4, 2.2f, 2.8f) + Form.Oval(x + 2, y - 4.5f, 2.2f, 2.8f), Color.White.WithAlpha(0.85f))
        .Fill(Form.Oval(x, y, 4, 3), 0xFFC42E).Line($"M{x - 1} {y - 2.6f} V{y + 2.6f} M{x + 1.6f} {y - 2.4f} V{y + 2.4f}", Ink, 1.1f);

    /// <summary>The winding tower over the mine shaft, with its great wheel.</summary>
    private static Painter Headframe(this Painter p, float x, float y) => p.Prop(x, y, 1, tower => tower
        .Line("M-12 0 L-3 -50 M12 0 L3 -50 M-9 -14 H9 M-6 -32 H6 M-9 -14 L6 -32 M9 -14 L-6 -32", Steel, 3)
        .Stroke(Form.Circle(0, -52, 11), 0xE8483C, 3.5f).Line("M-11 -52 H11 M0 -63 V-41", 0xE8483C, 2)
        .Fill(Form.Circle(0, -52, 3), Steel).Line("M11 -52 L26 0", Steel, 1.2f));

    /// <summary>A rock rolling out of the mine, with its shadow under it.</summary>
    private static Painter Boulder(this Painter p, float x, float y, float radius) => p
        .Fill(Form.Oval(x, y + radius * 0.9f, radius, radius * 0.25f), Shadow)
        .Fill(Form.Regular(x, y, radius, 7), 0xC97A45)
        .Fill(Form.Regular(x - radius * 0.25f, y - radius * 0.25f, radius * 0.55f, 7), 0xE6A063)
        .Line($"M{x + radius * 0.2f} {y + radius * 0.2f} l{radius * 0.4f} {radius * 0.3f}", 0xA8643A, radius * 0.12f);

    /// <summary>A bus stop's round sign on its pole, in the colour of the seat that it takes home.</summary>
    private static Painter BusStop(this Painter p, float x, float y, Color color) => p
        .Line($"M{x} {y} V{y - 18}", Steel, 2).Fill(Form.Circle(x, y - 22, 6.5f), color).Fill(Form.Star(x, y - 22, 4, 1.7f), Color.White);

    /// <summary>A market stall under a striped awning, its counter full of bread.</summary>
    private static Painter Stall(this Painter p, float x, float y) => p.Prop(x, y, 1, stall => stall
        .Fill(Form.Box(-30, -14, 60, 14, 2), 0xFFF1DE).Fill(Form.Box(-30, -16, 60, 4, 1), 0xE0A060)
        .Fill(Row(4, loaf => Form.Circle(-20 + loaf * 12, -17 - loaf % 2 * 0.5f, 3.5f)), 0xD9934F)
        .Line("M-28 -16 V-30 M28 -16 V-30", Steel, 2)
        .Inside(Form.Svg("M-34 -30 H34 L32 -22 H-32Z"), awning => awning.Fill(Form.Box(-34, -30, 68, 8), 0xE8483C)
            .Fill(Row(5, stripe => Form.Box(-28 + stripe * 12, -30, 6, 8)), Color.White)));

    /// <summary>
    /// The two lumps of ore are whole shapes painted before the cart, whose front hides them below
    /// y = -14, so they look heaped inside it.
    /// </summary>
    private static Painter MineCart(this Painter p, float x, float y) => p.Prop(x, y, 1, cart => cart
        .Fill(Form.Regular(-5, -15, 6, 6) + Form.Regular(4, -16, 7, 6), 0x8A6A58)
        .Shape(0x6A7288, "M-14 -14 H14 L11 -3 H-11Z").Fill(Form.Box(-14, -14, 28, 3), 0x8494AD).Wheel(-7, -2, 3).Wheel(7, -2, 3));

    /// <summary>A wall of stone blocks across the card, standing on <paramref name="y"/>.</summary>
    private static Painter StoneWall(this Painter p, float y, float height, float size)
    {
        // The width of a block follows size alone, while the height is given apart. Size must be
        // above zero, or x doesn't advance and the loop below never ends.
        var width = 22 * size;
        // Starting at -6 cuts the first block off at the card's edge, as if the wall came from
        // beyond it. At size 1 on a width of 240 this makes 12 blocks, the last one starting at
        // 236.
        for (var x = -6f; x < Postcard.Width; x += width)
        {
            // Blocks are drawn 2 narrower than their step, which leaves the joints open to
            // whatever is behind. The lighter strip over the upper 0.35 of each block is its lit
            // top.
            p.Fill(Form.Box(x + 1, y - height, width - 2, height, 2), 0xD8C9A8)
                .Fill(Form.Box(x + 1, y - height, width - 2, height * 0.35f, 2), 0xEADFC6);
            // The cast rounds toward zero, so at size 1 the blocks at x = -6 and x = 16 both count
            // as 0 and both get the red mark; after them it is every third block, at 82, 148 and
            // 214.
            if ((int)(x / width) % 3 == 0)
                p.Fill(Form.Box(x + width / 2 - 2, y - height * 0.5f, 4, 3, 1), 0xE8483C);
        }
        return p;
    }

    /// <summary>The broken stones that stand about an arena, for cover.</summary>
    private static Painter Ruin(this Painter p, float x, float y) => p
        .Fill(Form.Oval(x, y, 16, 3), Shadow).Fill(Form.Box(x - 14, y - 8, 16, 8, 1.5f) + Form.Box(x - 4, y - 14, 9, 14, 1.5f), 0xA8ADB8)
        .Fill(Form.Box(x - 14, y - 8, 16, 2.5f, 1) + Form.Box(x - 4, y - 14, 9, 2.5f, 1), 0xC8CDD6)
        .Fill(Form.Box(x + 7, y - 5, 8, 5, 1.5f), 0x959AA6);

    /// <summary>
    /// The lid is painted last, centred 0.5 below the top of the body, so its oval covers the
    /// straight upper edge and makes the barrel look round.
    /// </summary>
    private static Painter Barrel(this Painter p, float x, float y) => p
        .Fill(Form.Oval(x, y, 7, 2), Shadow).Fill(Form.Box(x - 5, y - 13, 10, 13, 2.5f), 0xE8483C)
        .Line($"M{x - 5} {y - 4} H{x + 5} M{x - 5} {y - 9} H{x + 5}", 0xB02A2A, 1.4f).Fill(Form.Oval(x, y - 12.5f, 5, 1.6f), 0xF4756A);

    /// <summary>
    /// Gun and driver are painted before the turret: it hides the gun's inner end and the lower
    /// part of the head, so the driver seems to look out of a hatch. The gun ends 24 from the
    /// middle, and pictures that show a shot are laid out by that.
    /// </summary>
    private static Painter Tank(this Painter p, float x, float y, Color color, bool facingLeft = false) => p.Prop(x, y, 1, tank => tank
        .Facing(facingLeft, body => body
            .Fill(Form.Oval(0, 1, 24, 3), Shadow)
            .Fill(Form.Box(-21, -10, 42, 10, 5), Steel)
            .Fill(Form.Circle(-14, -5, 3.2f) + Form.Circle(-5, -5, 3.2f) + Form.Circle(4, -5, 3.2f) + Form.Circle(13, -5, 3.2f), 0x8494AD)
            .Shape(color, "M-18 -9 L-15 -17 H15 L19 -9Z")
            .Fill(Form.Box(2, -25, 22, 4.5f, 1.5f), color.Darker(0.25f)).Head(-1, -30, color, 5.5f)
            .Fill(Form.Svg("M-11 -17 Q-11 -28 0 -28 Q11 -28 11 -17Z"), color.Darker(0.12f))));

    /// <summary>A row of grey boulders across the card.</summary>
    private static Painter Rocks(this Painter p, float y, float size, float spread)
    {
        // Stones stand 26 * spread apart and run up to 20 past the card's width, so the row isn't
        // cut short at the right. On a width of 240, a spread of 1 gives 10 stones and 0.8 gives
        // 13. Spread must be above zero, or the loop never ends.
        for (var rock = 0; rock * 26 * spread < Postcard.Width + 20; rock++)
        {
            // Every second stone is pushed 6 to the right, so the gaps alternate and the row looks
            // less regular without any chance in it.
            var x = rock * 26 * spread + (rock % 2) * 6;
            // Sizes repeat in threes, at 0.8, 0.95 and 1.1 of the given size: for 12 that is 9.6,
            // 11.4 and 13.2. The stones are centred on y, so they also reach below it.
            var radius = size * (0.8f + rock % 3 * 0.15f);
            p.Fill(Form.Regular(x, y, radius, 5), 0x8A92A6)
                .Fill(Form.Regular(x - radius * 0.25f, y - radius * 0.3f, radius * 0.55f, 5), 0xA8B0C2);
        }
        return p;
    }

    /// <summary>
    /// White foam takes the place of the dark shadow, as the buoy floats. It is painted first, and
    /// the ball dips into it to 2 below y.
    /// </summary>
    private static Painter Buoy(this Painter p, float x, float y) => p
        .Fill(Form.Oval(x, y + 1, 7, 2), Color.White.WithAlpha(0.5f)).Fill(Form.Circle(x, y - 3, 5), 0xE8483C)
        .Fill(Form.Box(x - 5, y - 4, 10, 2.5f), Color.White);

    /// <summary>
    /// The hull comes after the cabin and the gun's turret, which reach down to -10 and -10.5. Its
    /// upper edge at -11 covers their lower ends, so they seem to stand in the boat and not on its
    /// side.
    /// </summary>
    private static Painter Boat(this Painter p, float x, float y, Color color, float size, bool facingLeft = false) =>
        p.Prop(x, y, size, boat => boat.Facing(facingLeft, body => body
            .Fill(Form.Oval(0, 0, 30, 3.5f), Color.White.WithAlpha(0.55f))
            .Fill(Form.Box(6, -19, 20, 4, 1.5f), Steel).Fill(Form.Circle(6, -16, 5.5f), 0x4B5470)
            .Fill(Form.Box(-19, -22, 18, 12, 2), Color.White).Fill(Form.Box(-16, -19, 5, 4, 1) + Form.Box(-9, -19, 5, 4, 1), 0x6FC8F0)
            .Head(-22, -17, color, 5.5f)
            .Shape(color, "M-27 -11 H31 L21 0 H-21Z").Fill(Form.Svg("M-27 -11 H31 L29.6 -8.5 H-27Z"), Color.White)));

    /// <summary>
    /// This has no facing flag and points right, with the muzzle ending at x + 13. A caller who
    /// needs it pointing left has to mirror the painter round the call.
    /// </summary>
    private static Painter Blaster(this Painter p, float x, float y) => p
        .Fill(Form.Box(x - 2, y - 2, 13, 5, 1.5f) + Form.Box(x, y + 1, 4, 6, 1), Steel).Fill(Form.Box(x + 10, y - 1.5f, 3, 4, 1), 0xFF8A2B);

    /// <summary>Boxing gloves on a fighter's hands, one raised in front.</summary>
    private static Painter Gloves(this Painter p, float x, float y, float size) => p.Prop(x, y, size, hands => hands
        .Fill(Form.Circle(-9, -12, 4.6f), 0xE8323C).Fill(Form.Circle(12, -17, 5), 0xE8323C)
        .Fill(Form.Circle(10.5f, -18.5f, 1.6f), Color.White.WithAlpha(0.5f)));

    /// <summary>A chequered strip <paramref name="columns"/> squares wide, from <paramref name="top"/> down.</summary>
    private static Painter Checkers(this Painter p, float x, float top, float height, int columns)
    {
        // The strip's width is always a whole number of squares, columns * 4, whereas its height
        // may be anything.
        const float Square = 4;
        p.Fill(Form.Box(x, top, columns * Square, height), Color.White);
        // White is already down, so only the dark squares are drawn. Each row starts at column 0
        // or 1 by turns and skips every second one, which sets the rows off against each other.
        for (var row = 0; row * Square < height; row++)
        {
            // The last row is cut to what is left of the height: for a height of 10 the rows start
            // at 0, 4 and 8, and the third is only 2 high, so no dark square hangs below the
            // white.
            for (var column = row % 2; column < columns; column += 2)
                p.Fill(Form.Box(x + column * Square, top + row * Square, Square, MathF.Min(Square, height - row * Square)), Ink);
        }
        return p;
    }

    /// <summary>
    /// The red bands are plain boxes wider than the tower, clipped by the tower's own outline so
    /// that they taper with it. The outline is written twice, and both copies must change together.
    /// </summary>
    private static Painter Lighthouse(this Painter p, float x, float y) => p.Prop(x, y, 1, tower => tower
        .Shape(0xFFFFFF, "M-8 0 L-5 -46 H5 L8 0Z")
        .Inside(Form.Svg("M-8 0 L-5 -46 H5 L8 0Z"), bands => bands.Fill(Form.Box(-10, -14, 20, 8) + Form.Box(-10, -32, 20, 8), 0xE8483C))
        .Fill(Form.Box(-9, -48, 18, 3, 1), Steel).Fill(Form.Box(-6, -54, 12, 6, 1), 0xFFE45C).Shape(0xE8483C, "M-8 -54 L0 -61 L8 -54Z"));

    /// <summary>The board over a fighter's head that counts the catches.</summary>
    private static Painter Plate(this Painter p, float x, float y, Color color) => p
        .Fill(Form.Box(x - 12, y - 8, 24, 16, 5), color).Stroke(Form.Oval(x, y, 3.2f, 4.6f), Color.White, 2);

    /// <summary>
    /// Only the fish itself is inside the turn of -35 degrees. The white drops are added after it
    /// closes, so they keep their places under the fish whatever its angle.
    /// </summary>
    private static Painter Fish(this Painter p, float x, float y) => p.Turned(-35, x, y, fish => fish
        .Fill(Form.Oval(x, y, 8, 4), 0xFFC42E).Shape(0xFFB020, $"M{x - 6} {y} L{x - 13} {y - 5} V{y + 5}Z")
        .Fill(Form.Oval(x + 1, y - 1.5f, 4, 1.3f), Color.White.WithAlpha(0.6f))
        .Fill(Form.Circle(x + 4.5f, y - 1, 1.1f), Ink))
        .Fill(Form.Circle(x - 10, y + 8, 1.8f) + Form.Circle(x - 4, y + 10, 1.4f) + Form.Circle(x + 6, y + 9, 1.6f), Color.White);

    /// <summary>The spiny purple fish that costs a point when it is tapped.</summary>
    private static Painter Puffer(this Painter p, float x, float y) => p
        .Fill(Form.Star(x, y, 8.5f, 5.5f, 10), 0x8A3FC8).Fill(Form.Circle(x, y, 6), 0xA84FE0)
        .Fill(Form.Circle(x + 2.5f, y - 1.5f, 1.8f), Color.White).Fill(Form.Circle(x + 3, y - 1.4f, 0.9f), Ink);

    /// <summary>An island that floats in the sky, with a tree on it.</summary>
    private static Painter Island(this Painter p, float x, float y, float size) => p.Prop(x, y, size, island => island
        .Shape(0xC98A50, "M-30 0 Q0 6 30 0 L4 38 Q0 42 -4 38Z").Shape(0xA8703C, "M8 2 Q20 2 30 0 L4 38Z")
        .Shape(0x55C44A, "M-32 -2 Q0 -8 32 -2 V2 Q0 8 -32 2Z").Tree(6, -2, 0.6f, 0x3FA447)
        .Shape(0xFFF1DE, "M-20 -3 V-11 H-10 V-3Z").Shape(0xE8483C, "M-22 -10 L-15 -15 L-8 -10Z"));

    /// <summary>
    /// The handles are whole rings painted before the bowl, which covers their inner halves. Foot,
    /// stem and bowl meet at -4 and -10, so changing the height of one means moving those above it.
    /// </summary>
    private static Painter Cup(this Painter p, float x, float y) => p.Prop(x, y, 1, cup => cup
        .Fill(Form.Box(-6, -4, 12, 4, 1), 0x8A5630).Fill(Form.Box(-2, -10, 4, 6), 0xE0A21A)
        .Stroke(Form.Oval(-8, -18, 3, 3.5f) + Form.Oval(8, -18, 3, 3.5f), 0xFFC42E, 1.8f)
        .Shape(0xFFC42E, "M-8 -22 H8 Q8 -10 0 -10 Q-8 -10 -8 -22Z").Line("M-4 -20 Q-4 -15 -1 -13", Color.White.WithAlpha(0.6f), 1.4f));

    /// <summary>A fighter leaning into the run, with the wind behind.</summary>
    private static Painter Runner(this Painter p, float x, float y, Color skin) =>
        p.Turned(12, x, y, runner => runner.Fighter(x, y, skin, 0.95f));

    /// <summary>A fighter leaning into the back of a car.</summary>
    private static Painter Pusher(this Painter p, float x, float y, Color skin, float size) =>
        p.Turned(16, x, y, pusher => pusher.Fighter(x, y, skin, size));

    /// <summary>Low hills far behind an arena.</summary>
    private static Painter Hills(this Painter p, Color grass) =>
        p.Shape(grass, "M0 60 Q30 36 70 50 Q110 30 150 48 Q190 34 240 50 V70 H0Z");

    /// <summary>
    /// The dashes end at x or just short of it and trail off to the left, so x belongs behind a
    /// runner who is heading right. Their heights, 6, 16 and 26 above y, spread them along the
    /// body.
    /// </summary>
    private static Painter Wind(this Painter p, float x, float y) =>
        p.Line($"M{x - 12} {y - 26} H{x} M{x - 16} {y - 16} H{x - 2} M{x - 10} {y - 6} H{x}", Color.White.WithAlpha(0.8f), 2);

    /// <summary>
    /// The point given is neither foot nor middle: the flowers lie from 6 to its left to 14 to its
    /// right. Blooms of one colour are joined into one form, so the bunch takes three fills.
    /// </summary>
    private static Painter Flowers(this Painter p, float x, float y) => p
        .Fill(Form.Circle(x, y, 1.8f) + Form.Circle(x + 9, y + 4, 1.8f) + Form.Circle(x - 6, y + 7, 1.8f), 0xFF7EB6)
        .Fill(Form.Circle(x + 4, y + 9, 1.8f) + Form.Circle(x + 14, y - 2, 1.8f), Color.White)
        .Fill(Form.Circle(x + 4, y + 2, 1.6f) + Form.Circle(x - 3, y - 3, 1.6f), 0xFFE45C);

    /// <summary>
    /// Head and Helmet get the same place and radius, and these must be changed together or the
    /// helmet slips off. The body follows and covers what reaches below its upper edge.
    /// </summary>
    private static Painter Kart(this Painter p, float x, float y, Color color, bool facingLeft = false) => p.Prop(x, y, 1, kart => kart
        .Facing(facingLeft, body => body
            .Fill(Form.Oval(0, 1, 20, 3), Shadow)
            .Head(-2, -15, color, 6).Helmet(-2, -15, 6, color)
            .Shape(color, "M-19 -7 H14 L21 -3 V-1 H-19Z").Fill(Form.Box(-10, -11, 9, 5, 2), color.Darker(0.3f))
            .Line("M6 -12 L10 -6", Steel, 1.6f).Wheel(-12, -3, 4.5f).Wheel(13, -3, 4)));

    /// <summary>Black slanting stripes over a yellow edge.</summary>
    private static Painter Stripes(this Painter p, float x, float y, float width, float height) =>
        p.Inside(Form.Box(x, y, width, height), edge =>
            edge.Fill(Row((int)(width / 12) + 2, stripe => Form.Line($"M{x + stripe * 12} {y + height} l{height} {-height}", 4)), Tyres));

    /// <summary>
    /// The second part of the cab's path is the window, wound against the outline so that it stays
    /// open as a hole. The driver and the half-clear glass are painted before the cab and show
    /// through it, with the window's frame hiding their edges.
    /// </summary>
    private static Painter Truck(this Painter p, float x, float y, Color color, bool facingLeft = false) => p.Prop(x, y, 1, truck => truck
        .Facing(facingLeft, body => body
            .Fill(Form.Oval(0, 1, 28, 3), Shadow)
            .Shape(0xB9722F, "M-24 -22 Q-10 -32 4 -22Z").Shape(0x9AA3B5, "M-27 -23 H6 V-8 H-27Z")
            .Line("M-20 -20 V-11 M-10 -20 V-11 M0 -20 V-11", 0x8494AD, 2)
            .Head(15, -18, color, 4.2f).Fill(Form.Svg("M11 -23 H17 L21 -15 H11Z"), Color.Hex(0xCFF3FF, 0.45f))
            .Shape(color, "M8 -25 H17 Q24 -25 26 -16 V-6 H8Z M11 -23 V-15 H21 L17 -23Z")
            .Fill(Form.Box(-27, -9, 53, 3), Steel).Wheel(-19, -4, 5).Wheel(-7, -4, 5).Wheel(17, -4, 5)));

    /// <summary>
    /// A tyre lying flat, placed by its middle. The hub is set 0.5 higher than the ring, so the
    /// near side looks thicker.
    /// </summary>
    private static Painter Tyre(this Painter p, float x, float y) => p
        .Fill(Form.Oval(x, y, 6, 4), Tyres).Fill(Form.Oval(x, y - 0.5f, 2.5f, 1.6f), 0x6A6F80);

    /// <summary>
    /// As the body's path has a hole for the window, the driver is painted first and the body trims
    /// the head to the opening. The glass goes over both and must stay half clear. The struts lie
    /// beneath the body and the big wheels on top of it, which hides both ends of the suspension.
    /// </summary>
    private static Painter MonsterTruck(this Painter p, float x, float y, Color color, bool facingLeft = false) =>
        p.Prop(x, y, 1, truck => truck.Facing(facingLeft, body => body
            .Fill(Form.Oval(0, 1, 28, 3), Shadow)
            .Line("M-14 -9 L-8 -20 M15 -9 L9 -20", 0x8494AD, 2.5f)
            .Head(5, -31, color, 4.2f)
            .Shape(color, "M-22 -28 H-6 L0 -36 H10 L16 -28 H22 Q25 -28 25 -24 V-18 H-22Z M-3 -28 H13 L9 -34 H1Z")
            .Fill(Form.Svg("M-3 -28 L1 -34 H9 L13 -28Z"), Color.Hex(0xCFF3FF, 0.45f))
            .Fill(Form.Box(-22, -22, 47, 3), color.Darker(0.2f))
            .Wheel(-14, -9, 9.5f).Wheel(15, -9, 9.5f)));

    /// <summary>
    /// Both blades are boxes 46 long whose middles lie on the hub at (0, -31), and the turn of 20
    /// degrees is about that same point. Move the hub and the boxes, the turn and the white cap
    /// must all follow.
    /// </summary>
    private static Painter Windmill(this Painter p, float x, float y) => p.Prop(x, y, 1, mill => mill
        .Shape(0xF4F1EA, "M-7 0 L-4 -30 H4 L7 0Z").Shape(0x5A3A2A, "M-2.5 0 V-7 H2.5 V0Z").Shape(0xE8483C, "M-6 -30 L0 -36 L6 -30Z")
        .Turned(20, 0, -31, blades => blades.Fill(Form.Box(-2, -54, 4, 46, 1.5f) + Form.Box(-23, -33, 46, 4, 1.5f), 0xE8483C))
        .Fill(Form.Circle(0, -31, 2.5f), Color.White));

    /// <summary>A dirt bike and its rider, tipped by <paramref name="tilt"/> degrees as it lands or takes off.</summary>
    private static Painter Bike(this Painter p, float x, float y, Color color, float tilt) => p.Prop(x, y, 1, bike => bike
        .Turned(tilt, 0, 0, leaning => leaning
            .Fill(Form.Oval(0, 0, 20, 2.5f), Shadow)
            .Stroke(Form.Circle(-12, -6, 6), Tyres, 3).Stroke(Form.Circle(12, -6, 6), Tyres, 3)
            .Line("M-12 -6 L-2 -13 H8 L12 -6 M8 -13 L6 -21", Steel, 2.5f)
            .Shape(color, "M-10 -16 H10 L6 -11 H-5Z").Shape(color, "M6 -22 L15 -19 L12 -16Z")
            .Fill(Form.Box(-7, -29, 10, 14, 4), color.Darker(0.1f)).Line("M1 -25 L7 -21", color, 3)
            .Head(-1, -35, color, 6.5f).Helmet(-1, -35, 6.5f, color)));

    /// <summary>A helmet over the top of a rider's head, in the seat's colour with a white stripe.</summary>
    private static Painter Helmet(this Painter p, float x, float y, float radius, Color color) => p
        .Inside(Form.Box(x - radius - 1, y - radius - 1, radius * 2 + 2, radius * 0.75f), top => top
            .Fill(Form.Circle(x, y, radius + 0.8f), color.Darker(0.3f)).Fill(Form.Box(x - 1.5f, y - radius - 1, 3, radius), Color.White))
        .Fill(Form.Box(x + radius * 0.2f, y - radius * 0.3f, radius, 1.4f, 0.7f), color.Darker(0.3f));

    /// <summary>A gate of the course, its banner across the top.</summary>
    private static Painter Gate(this Painter p, float x, float y, float width) => p
        .Line($"M{x - width / 2} {y} V{y - 28} M{x + width / 2} {y - 2} V{y - 30}", 0x2F86E0, 3)
        .Fill(Form.Svg($"M{x - width / 2 - 2} {y - 34} L{x + width / 2 + 2} {y - 36} V{y - 28} L{x - width / 2 - 2} {y - 26}Z"), 0x2F86E0)
        .Fill(Form.Box(x - 3, y - 33, 6, 4, 1), Color.White);

    /// <summary>A puff of dirt thrown up behind a wheel.</summary>
    private static Painter Dust(this Painter p, float x, float y) =>
        p.Fill(Form.Circle(x, y, 5) + Form.Circle(x - 7, y - 3, 3.5f) + Form.Circle(x - 11, y + 2, 2.5f), Color.Hex(0xF2D9B0, 0.85f));

    /// <summary>A log carried in a fighter's arms.</summary>
    private static Painter Firewood(this Painter p, float x, float y) => p
        .Fill(Form.Box(x - 2, y - 3, 17, 6, 3), 0x8A5630).Fill(Form.Circle(x + 12, y, 2.8f), 0xE0B070).Fill(Form.Circle(x + 12, y, 1), 0xB98048);

    /// <summary>Firewood stacked for the taking: round ends toward the viewer.</summary>
    private static Painter Logs(this Painter p, float x, float y)
    {
        // The two long boxes are the bodies of the stacked logs, the upper one 8 shorter. Their
        // rounded ends stay visible beside the outermost log faces drawn below.
        p.Fill(Form.Oval(x, y + 1, 20, 4), Shadow)
            .Fill(Form.Box(x - 16, y - 7, 32, 7, 3.5f) + Form.Box(x - 12, y - 13, 24, 7, 3.5f), 0x8A5630);
        for (var log = 0; log < 7; log++)
        {
            // Logs 0 to 3 make the lower row, at x - 12, x - 4, x + 4 and x + 12; logs 4 to 6 lie
            // 6 higher at x - 8, x and x + 8, each over a gap. Faces are 6.8 wide at a step of 8,
            // so the darker wood shows between them.
            var (endX, endY) = log < 4 ? (x - 12 + log * 8, y - 3.5f) : (x - 8 + (log - 4) * 8, y - 9.5f);
            p.Fill(Form.Circle(endX, endY, 3.4f), 0xE0B070).Fill(Form.Circle(endX, endY, 1.2f), 0xB98048);
        }
        return p;
    }
}
