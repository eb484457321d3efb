/*
 * Finds the postcard of a minigame and paints the cards of the games played on foot or around a
 * scene. Of goes through the game's entry in MinigameArenas, while each drawing method takes a
 * Painter and chains its calls on it, far things first, because later paint covers earlier. The
 * two seat colours are shared by all the drawings, and Bands lays the striped turf for Soccer and
 * Seed. Many scenes are mirrored about x = 120, the middle of a card 240 wide, so a change on one
 * side often needs its twin at 240 minus x.
 */
using Vorad.Content.Minigames;
using Vorad.Content.Models;
using Vorad.Game.Match;

namespace Vorad.Content.Screens.Menu;

/// <summary>
/// The postcards of the minigames' own grounds, drawn as the maps' postcards are: what a player meets there, and two fighters in
/// the colours of the first two seats. Each game's entry beside its arena picks its drawing and its sky.
/// </summary>
public static partial class MinigamePictures
{
    /// <summary>
    /// Read once, when the class is initialised, so fighters and vehicles wear the seats' own
    /// paints. The pads in Chicken and Basketball and the bus stops in Street use literal blues and
    /// reds instead, and do not follow a change here.
    /// </summary>
    private static readonly Color Blue = Paints.Skin(Seat.Blue), Red = Paints.Skin(Seat.Red);

    /// <summary>
    /// The type must have an entry: the exclamation mark only quiets the compiler, and a null entry
    /// would throw here.
    /// </summary>
    public static Picture Of(GameType type) => MinigameArenas.Entry(type)!.Postcard;

    /// <summary>
    /// The pitch outline is written twice, once to hold the full-width bands and once for the white
    /// line, and both must match. The penalty boxes mirror each other, 33 against 207 and 62
    /// against 178, and Flipped turns the one goal drawing round for Red. The farther fighter is
    /// drawn smaller, 0.8 against 0.95.
    /// </summary>
    internal static void Soccer(Painter p) => p
        .Cloud(44, 20, 0.7f).Cloud(204, 14, 0.6f)
        .Stands(26, 64, 0xB9C3D6).Shape(0x3E9E3A, "M0 62 H240 V150 H0Z")
        .Inside(Form.Svg("M40 68 H200 L226 150 H14Z"), pitch => pitch.Bands(68, 150, 7, 0x63D04E, 0x56C343))
        .Stroke(Form.Svg("M40 68 H200 L226 150 H14Z"), Color.White, 2)
        .Stroke(Form.Svg("M33 86 H62 L66 130 H20Z"), Color.White, 2).Stroke(Form.Svg("M207 86 H178 L174 130 H220Z"), Color.White, 2)
        .Line("M120 68 V150", Color.White, 2).Stroke(Form.Oval(120, 104, 24, 11), Color.White, 2)
        .Goal(Blue).Flipped(120, right => right.Goal(Red))
        .Fighter(80, 126, Blue, 0.95f).Fighter(168, 100, Red, 0.8f, lookingLeft: true)
        .Ball(124, 108, 6.5f);

    /// <summary>
    /// The far fence is painted before the hens and the near one after everything, so the yard lies
    /// between them. Each coloured pad is centred on its shed: 12 + 38 / 2 is 31, and 190 + 38 / 2
    /// is 209.
    /// </summary>
    internal static void Chicken(Painter p) => p
        .Tree(22, 70, 0.8f, 0x3FA447).Tree(214, 72, 0.7f, 0x3FA447)
        .Shape(0x6CC04A, "M0 66 H240 V150 H0Z")
        .Barn(150, 66, 0xD9433A).Tree(70, 68, 0.6f, 0x2E9A56)
        .Shape(0xD9A25E, "M22 78 H218 L236 142 H4Z").Shape(0xC98F4E, "M22 78 H218 L220 84 H20Z")
        .Fence(20, 220, 80, 9).Stroke(Form.Box(12, 116, 38, 20, 5), 0x3391FF, 3).Stroke(Form.Box(190, 116, 38, 20, 5), 0xFA4434, 3)
        .Shed(31, 118, Blue).Shed(209, 118, Red)
        .Hen(96, 96, Color.White).Hen(122, 104, 0xC8743A, true).Hen(148, 92, Color.White).Hen(170, 108, 0xC8743A)
        .Hen(108, 124, Color.White, true).Hen(136, 130, 0xC8743A).Hen(80, 112, 0xC8743A, true)
        .Fighter(58, 130, Blue, 0.85f).Hen(63, 122, Color.White).Fighter(180, 126, Red, 0.85f, lookingLeft: true)
        .Fence(2, 238, 146, 10);

    /// <summary>
    /// The ball at 93, 113 comes right after the blue fighter so that it lies over him. The pads
    /// are slightly see-through, letting the court colour tint them.
    /// </summary>
    internal static void Basketball(Painter p) => p
        .Cloud(196, 16, 0.6f)
        .Stands(20, 62, 0xC9D2E2).Shape(0x55B947, "M0 60 H240 V150 H0Z").Shape(0x5A6072, "M14 64 H226 L240 150 H0Z")
        .Shape(0x2F6FD8, "M24 68 H216 L234 146 H6Z")
        .Fill(Form.Oval(42, 130, 26, 11), Color.Hex(0x3391FF, 0.9f)).Fill(Form.Oval(198, 130, 26, 11), Color.Hex(0xFA4434, 0.9f))
        .Stroke(Form.Svg("M24 68 H216 L234 146 H6Z"), Color.White, 2).Line("M120 68 V146", Color.White, 2)
        .Stroke(Form.Oval(120, 102, 22, 11), Color.White, 2)
        .Hoop().Flipped(120, right => right.Hoop())
        .Ball(96, 90, 4, 0xFF8A2B).Ball(142, 84, 4, 0xFF8A2B).Ball(138, 124, 4.5f, 0xFF8A2B).Ball(52, 98, 4, 0xFF8A2B)
        .Ball(112, 138, 4.5f, 0xFF8A2B).Ball(190, 96, 4, 0xFF8A2B)
        .Fighter(84, 126, Blue, 0.9f).Ball(93, 113, 4.5f, 0xFF8A2B).Fighter(166, 112, Red, 0.85f, lookingLeft: true);

    /// <summary>
    /// The floor lines suggest depth: the slanted ones spread towards the viewer, and the gaps
    /// between the level ones grow from 20 to 24 to 26. The small sack follows the blue fighter so
    /// that it is painted over him.
    /// </summary>
    internal static void Steal(Painter p) => p
        .Shape(0xF08C8C, "M0 18 H36 V70 H0Z").Shape(0x9DB8E8, "M204 24 H240 V70 H204Z")
        .Line("M8 28 v8 M20 28 v8 M8 46 v8 M20 46 v8 M212 34 v8 M226 34 v8 M212 52 v8 M226 52 v8", 0x2B3A6B, 5)
        .Shape(0xFFF3DA, "M44 26 L120 6 L196 26Z").Shape(0xF3E6CF, "M48 26 H192 V66 H48Z")
        .Line("M62 32 V64 M82 32 V64 M102 32 V64 M138 32 V64 M158 32 V64 M178 32 V64", Color.White, 7)
        .Shape(0x5A3A2A, "M110 40 H130 V66 H110Z").Shape(0xE0D2B8, "M40 64 H200 V70 H40Z")
        .Shape(0xF1D9B0, "M0 70 H240 V150 H0Z")
        .Line("M0 90 H240 M0 114 H240 M0 140 H240 M40 70 L20 150 M90 70 L80 150 M150 70 L160 150 M200 70 L220 150", 0xE2C595, 1.5f)
        .Stroke(Form.Oval(120, 112, 46, 14), Color.White.WithAlpha(0.8f), 2)
        .Shape(0x4B5470, "M102 84 H138 V112 H102Z").Shape(0x39405A, "M100 80 H140 V86 H100Z")
        .Fill(Form.Circle(114, 98, 7), 0xD8DEE8).Line("M114 93 V103 M109 98 H119", 0x4B5470, 2)
        .Coins(126, 116).Coins(104, 118).Sack(142, 118, 0.8f)
        .Van(38, 138, Blue).Van(204, 138, Red, facingLeft: true)
        .Fighter(78, 120, Blue, 0.9f).Sack(88, 108, 0.5f).Fighter(168, 120, Red, 0.9f, lookingLeft: true);

    /// <summary>
    /// Each house starts where the one before it ends: 0 + 44, 44 + 46, 90 + 52, 142 + 44, and the
    /// last reaches 242, just past the card's edge. Changing one width means shifting all to its
    /// right. The near pavement is painted after the cars and covers whatever of them falls below
    /// 124.
    /// </summary>
    internal static void Street(Painter p) => p
        .House(0, 14, 44, 0xF07A8A).House(44, 24, 46, 0xFFC857).House(90, 8, 52, 0x7FA8E8).House(142, 20, 44, 0xFF9D5C)
        .House(186, 12, 56, 0x9C7FE0)
        .Shape(0xD9D4CF, "M0 52 H240 V66 H0Z").Line("M30 60 V36 H36 M128 60 V36 H134 M214 60 V36 H220", 0x39405A, 2)
        .BusStop(82, 62, 0x3391FF).BusStop(176, 62, 0xFA4434)
        .Shape(0x4A4E5E, "M0 66 H240 V124 H0Z").Line("M0 70 H240 M0 120 H240", Color.White, 2)
        .Line("M0 95 H240", 0xFFC42E, 2.5f).Line("M44 72 V118 M54 72 V118 M64 72 V118 M74 72 V118", Color.White, 5)
        .Car(122, 90, Color.White).Car(206, 90, 0xFFC42E, facingLeft: true).Car(104, 118, 0x7B5CE0, facingLeft: true)
        .Car(176, 118, 0x2F86E0)
        .Shape(0xD9D4CF, "M0 124 H240 V150 H0Z").Shape(0xC4BEB8, "M0 124 H240 V128 H0Z")
        .Stall(120, 148).Cone(72, 142, 0.8f)
        .Fighter(30, 146, Blue, 0.9f).Fighter(212, 146, Red, 0.9f, lookingLeft: true);

    /// <summary>
    /// The red tent is the blue one flipped about 120, so it lands at 194, on the bare patch
    /// centred at 196. The fence comes last, rails before posts, and so stands in front of the
    /// camp.
    /// </summary>
    internal static void Camping(Painter p) => p
        .Shape(0x3FB3E8, "M0 58 H240 V68 H0Z")
        .Pine(16, 62, 0.8f).Tree(46, 60, 0.8f, 0x2E9A56).Pine(80, 58, 0.7f).Tree(180, 60, 0.9f, 0x2E9A56).Pine(214, 62, 0.9f)
        .Shape(0x6CC04A, "M0 66 Q120 58 240 66 V150 H0Z")
        .Fill(Form.Oval(120, 92, 30, 8), 0xC79A62).Fill(Form.Oval(44, 124, 34, 10), 0xC79A62).Fill(Form.Oval(196, 124, 34, 10), 0xC79A62)
        .Tent(46, 116, Blue).Flipped(120, right => right.Tent(46, 116, Red))
        .Campfire(74, 128).Campfire(166, 128)
        .Logs(120, 92)
        .Fighter(100, 132, Blue, 0.9f).Firewood(102, 118).Fighter(140, 132, Red, 0.9f, lookingLeft: true)
        .Line("M0 140 H240 M0 147 H240", 0x9A6035, 3)
        .Line("M10 136 V150 M60 136 V150 M110 136 V150 M160 136 V150 M210 136 V150", 0x7A4A2A, 4);

    /// <summary>
    /// Three layers of waves, at 70, 112 and 136, give the sea its depth. The ship and rocks are
    /// painted between the first two, so the second washes over their feet. The ship is drawn level
    /// and then turned as a whole by -8 about 120, 100, so its pieces stay together.
    /// </summary>
    internal static void WreckedShip(Painter p) => p
        .Cloud(30, 24, 0.7f).Cloud(120, 14, 0.5f)
        .Waves(70, 0x3FB8F0)
        .Shape(0xFFE1A0, "M0 96 Q20 82 52 90 L60 100 H0Z").Palm(20, 94, 0.45f)
        .Shape(0xFFE1A0, "M240 96 Q220 82 188 90 L180 100 H240Z").Palm(224, 94, 0.45f)
        .Turned(-8, 120, 100, ship => ship
            .Shape(0xF4F1EA, "M68 96 H176 L166 118 H84Z").Shape(0xB9543A, "M76 110 H170 L166 118 H84Z")
            .Shape(0xE8483C, "M78 76 H110 V96 H78Z").Fill(Form.Box(96, 62, 10, 16, 2), 0x2B2B3A)
            .Line("M118 96 V74 M140 96 V80", 0x6B3E22, 2.5f)
            .Jackets(116, 92, 5))
        .Fill(Form.Polygon(60, 118, 70, 104, 84, 110, 88, 122), 0x7A8296).Fill(Form.Polygon(170, 120, 182, 106, 194, 122), 0x7A8296)
        .Waves(112, 0x1F8FE0)
        .Helipad(34, 134, Blue).Helipad(206, 134, Red)
        .Helicopter(58, 62, Blue).Helicopter(186, 56, Red, facingLeft: true)
        .Waves(136, 0x1678D2);

    /// <summary>
    /// Blooms and sprouts must stand on holes. The first row has 6 holes with a margin of 40, a
    /// step of (240 - 80) / 5 = 32, which puts holes at 104 and 168, where its two plants are.
    /// Changing a row's count or margin means moving its plants.
    /// </summary>
    internal static void Seed(Painter p) => p
        .Shape(0xF07A4A, "M18 20 L40 8 L62 20Z").Shape(0xFFF1DE, "M22 20 H58 V44 H22Z").Shape(0x5A3A2A, "M36 30 H44 V44 H36Z")
        .Shape(0xD8F4FF, "M176 24 H224 V46 H176Z").Line("M176 24 H224 V46 H176Z M192 24 V46 M208 24 V46", 0x9FC6D8, 1.5f)
        .Tree(88, 48, 0.7f, 0x3FA447).Tree(150, 50, 0.8f, 0x3FA447)
        .Shape(0x6CC04A, "M0 46 H240 V150 H0Z")
        .Shed(34, 62, Blue).Shed(206, 62, Red)
        .Inside(Form.Svg("M26 64 H214 L236 146 H4Z"), field => field.Bands(64, 146, 6, 0x7AD654, 0x66C646))
        .Fence(26, 214, 66, 9)
        .Holes(82, 6, 40, 13).Holes(102, 6, 32, 15).Holes(124, 6, 24, 17)
        .Bloom(104, 82, 0xFF7EB6).Bloom(173, 102, 0xFFE45C).Bloom(62, 124, 0xA84FE0).Sprout(168, 82).Sprout(138, 102).Sprout(139, 124)
        .SeedBag(86, 116).SeedBag(156, 94).Bee(122, 70).Bee(188, 86).Bee(74, 96)
        .Fighter(26, 136, Blue, 0.9f).Fighter(214, 136, Red, 0.9f, lookingLeft: true).SeedBag(207, 129);

    /// <summary>
    /// The 13 sleepers are built as one path, starting every 12 units from 4 to 148, and the rails
    /// are laid over them. The tunnel's frame is left open at the bottom, so no beam crosses its
    /// floor.
    /// </summary>
    internal static void RunAway(Painter p) => p
        .Shape(0xE0793F, "M0 40 L30 30 L62 44 L100 34 L150 46 L190 28 L240 38 V90 H0Z")
        .Shape(0xC45F34, "M0 56 L40 50 L80 60 L130 52 L180 62 L240 54 V90 H0Z")
        .Shape(0xE9A866, "M0 78 Q120 70 240 78 V150 H0Z")
        .Shape(0xB04E2C, "M0 60 L30 56 L44 100 H0Z").Shape(0x3A2418, "M4 100 V76 Q18 66 32 76 V100Z")
        .Line("M4 100 V76 Q18 66 32 76 V100", 0x8A5A3A, 4)
        .Headframe(54, 76)
        .Shape(0x6A7288, "M184 42 H222 L214 66 H192Z").Line("M194 66 V96 M212 66 V96 M150 90 L190 54", Steel, 3)
        .Fill(Form.Box(0, 98, 150, 12, 2), 0xC98A50)
        .Fill(Form.Svg(string.Concat(Enumerable.Range(0, 13).Select(i => $"M{4 + i * 12} 99 h6 v10 h-6Z"))), 0x8A5A3A)
        .Line("M0 101.5 H148 M0 106.5 H148", 0x4B5470, 1.6f).MineCart(128, 104)
        .Boulder(64, 126, 15).Boulder(110, 102, 10)
        .Fill(Form.Circle(40, 128, 6) + Form.Circle(32, 122, 4) + Form.Circle(92, 103, 4), Color.White.WithAlpha(0.7f))
        .Fighter(208, 136, Blue, 0.9f).Fighter(164, 122, Red, 0.85f, lookingLeft: true)
        .Line("M2 146 H238", Steel, 3)
        .Line("M10 138 V150 M40 138 V150 M70 138 V150 M100 138 V150 M130 138 V150 M160 138 V150 M190 138 V150 M220 138 V150", 0xFFC42E, 4);

    /// <summary>Bands across the card, alternately of two colours, each a little deeper than the one above it.</summary>
    private static Painter Bands(this Painter p, float top, float bottom, int count, Color a, Color b)
    {
        // With the growth below, the depths add up to 1.5 * count * first, so this is the first
        // depth that makes the bands fill top to bottom exactly. Soccer's 7 bands from 68 to 150
        // give 82 * 2 / 21, about 7.8.
        var first = (bottom - top) * 2 / (count * 3);
        // Makes the last band twice as deep as the first: about 7.8 plus six times 1.3 is 15.6.
        // The count must be at least 2, as 1 would divide by zero.
        var growth = first / (count - 1);
        var y = top;
        for (var band = 0; band < count; band++)
        {
            var depth = first + band * growth;
            // The extra half unit runs under the next band, which is painted over it, so no gap
            // shows at the join. The last band keeps its extra half, which the form around the
            // bands cuts off.
            p.Fill(Form.Box(0, y, Postcard.Width, depth + 0.5f), band % 2 == 0 ? a : b);
            // Moves on by the true depth, without the overlap, or the bands would drift past the
            // bottom.
            y += depth;
        }
        return p;
    }
}
