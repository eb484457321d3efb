/*
 * Paints the postcards of five vehicle games, each as one chain of calls on the Painter it is
 * given. The methods return nothing, so the picture is whatever the calls did to that painter. The
 * order of calls is the order of depth: later paint covers earlier, so the background comes first
 * and the vehicles near the end. Coordinates fill a card 240 wide and 150 high, and Blue and Red
 * are the seat colours shared by the whole class.
 */
namespace Vorad.Content.Screens.Menu;

// The races: of karts, of cars into a parking place, of trucks on a floating deck, of monster trucks and of dirt bikes.
public static partial class MinigamePictures
{
    /// <summary>
    /// The track is one rounded box stroked three times, widths 27, 24 and 21, so each narrower
    /// stroke leaves 1.5 units of the one beneath showing on both sides: a red rim, a white line,
    /// then asphalt. All three must keep the same box.
    /// </summary>
    internal static void Racing(Painter p) => p
        .Cloud(200, 18, 0.6f)
        .Stands(22, 46, 0xE9EEF5)
        .Shape(0x6CC04A, "M0 50 H240 V150 H0Z").Tree(12, 62, 0.7f, 0x2E9A56).Tree(228, 62, 0.7f, 0x3FA447)
        .Stroke(Form.Box(22, 60, 196, 68, 30), 0xE8483C, 27).Stroke(Form.Box(22, 60, 196, 68, 30), Color.White, 24)
        .Stroke(Form.Box(22, 60, 196, 68, 30), 0x4A4E5E, 21)
        .Line("M86 56 l5 4 l-5 4 M102 56 l5 4 l-5 4 M144 124 l-5 4 l5 4 M160 124 l-5 4 l5 4", 0x6A6F80, 2.5f)
        .Line("M54 72 V48 H78 V72", 0xFFC42E, 3)
        .Fill(Form.Oval(120, 98, 12, 4), 0x8A6A58).Cup(120, 96)
        .Flowers(66, 88).Flowers(170, 94)
        .Checkers(100, 116, 24, 3)
        .Kart(132, 134, Blue).Kart(186, 64, Red, facingLeft: true);

    /// <summary>
    /// The four kerbs run between the corners of the asphalt shape, so move them together. The
    /// lower row of lines steps by 24 from 52 to 196 but skips 124, where the left edge of the
    /// yellow bay falls.
    /// </summary>
    internal static void Parking(Painter p) => p
        .Stands(20, 42, 0xE9EEF5).Shape(0xE8483C, "M0 16 H240 V22 H0Z")
        .Shape(0x6CC04A, "M0 42 H240 V150 H0Z")
        .Tree(12, 90, 1, 0x3FA447).Tree(226, 84, 1.1f, 0x2E9A56).Tree(20, 146, 0.9f, 0x2E9A56)
        .Shape(0x50545F, "M34 54 H206 L222 140 H18Z")
        .Kerb(34, 54, 206, 54, 3, 22).Kerb(18, 140, 222, 140, 3, 26).Kerb(34, 54, 18, 140, 3, 12).Kerb(206, 54, 222, 140, 3, 12)
        .Line("M60 60 L58 76 M80 60 L79 76 M100 60 L100 76 M140 60 L140 76 M160 60 L161 76 M180 60 L182 76", Color.White, 2)
        .Line("M52 130 L56 108 M76 130 L79 108 M100 130 L101 108 M148 130 L147 108 M172 130 L169 108 M196 130 L192 108", Color.White, 2)
        .Line("M40 94 H200", Color.White.WithAlpha(0.8f), 2).Stroke(Form.Svg("M124 108 H144 L146 130 H124Z"), 0xFFC42E, 3)
        .Line("M118 100 V80", 0x8494AD, 2.5f).Fill(Form.Box(110, 64, 16, 18, 3), 0x2FB45A)
        .Line("M115 78 V68 H120 Q123 68 123 71.5 Q123 75 120 75 H115", Color.White, 2)
        .Cone(64, 90, 0.7f).Cone(176, 88, 0.7f).Cone(104, 134, 0.7f)
        .Car(76, 102, 0x2F86E0, Blue, 0.85f).Car(170, 128, 0xE8483C, Red, 0.85f, facingLeft: true);

    /// <summary>
    /// The deck's front edge spans 26 to 214, which is the 188 given to Stripes. The fenders are
    /// centred from 46 to 194, evenly about 120. The last waves come after the trucks so that water
    /// laps over the fenders.
    /// </summary>
    internal static void Trucks(Painter p) => p
        .Shape(0xC9CFDA, "M0 36 H240 V54 H0Z")
        .Prop(14, 14, 0.5f, stack => stack.Container(0, 0, 0xE8483C).Container(0, 28, 0x2F86E0))
        .Prop(60, 28, 0.5f, stack => stack.Container(0, 0, 0x35B36A))
        .Prop(170, 14, 0.5f, stack => stack.Container(0, 0, 0xA84FE0).Container(0, 28, 0xFF8A2B))
        .Prop(206, 28, 0.5f, stack => stack.Container(0, 0, 0xFFC42E))
        .Cone(110, 48, 0.6f).Cone(130, 48, 0.6f)
        .Shape(0x2FC6CF, "M0 54 H240 V150 H0Z").Waves(60, 0x29B8C4)
        .Shape(0xC9CFDA, "M40 78 H200 L214 124 H26Z")
        .Line("M62 78 L54 124 M88 78 L84 124 M114 78 V124 M140 78 L142 124 M166 78 L172 124 M192 78 L200 124", 0xB0B8C6, 1.5f)
        .Line("M36 92 H204 M31 108 H209", 0xB0B8C6, 1.5f)
        .Shape(0xFFC42E, "M26 124 H214 V134 H26Z").Stripes(26, 124, 188, 10)
        .Fill(Row(5, fender => Form.Circle(46 + fender * 37, 134, 5)), Tyres)
        .Truck(92, 118, Blue).Truck(164, 98, Red, facingLeft: true)
        .Line("M66 26 q5 -5 10 0 q5 -5 10 0 M150 22 q4 -4 8 0 q4 -4 8 0", Color.White, 2)
        .Waves(138, 0x22A8B8);

    /// <summary>
    /// The sand is painted after the rocks, whose feet reach down to 70, and hides them behind its
    /// edge at 60 to 66. The track is layered by stroke width as in Racing.
    /// </summary>
    internal static void MonsterTrucks(Painter p) => p
        .Sun(196, 30, 0xFFF7C9)
        .Shape(0xE0793F, "M0 70 L0 44 L10 42 L14 30 L46 30 L52 52 L66 60 V70Z")
        .Shape(0xEE9455, "M160 70 L170 46 L222 44 L232 60 L240 64 V70Z")
        .Shape(0xF2C27A, "M0 66 Q120 60 240 66 V150 H0Z")
        .Stroke(Form.Box(24, 74, 192, 54, 26), 0xE8483C, 27).Stroke(Form.Box(24, 74, 192, 54, 26), Color.White, 24)
        .Stroke(Form.Box(24, 74, 192, 54, 26), 0xB07A48, 21)
        .Tyre(78, 102).Tyre(98, 98).Tyre(160, 100)
        .Car(128, 108, 0x35B36A, size: 0.7f)
        .Cactus(10, 146, 0.9f).Cactus(232, 112, 0.7f)
        .MonsterTruck(88, 138, Blue).MonsterTruck(178, 82, Red, facingLeft: true);

    /// <summary>
    /// The track path starts at -10 and ends at 250, so its ends stay off the card; both strokes
    /// share it, leaving a rim of 2.5 on each side. Each dust cloud is painted before its bike and
    /// to the left of it, as both bikes ride right.
    /// </summary>
    internal static void MotoCross(Painter p) => p
        .Cloud(60, 22, 0.7f)
        .Shape(0x4EAF4C, "M0 64 Q50 44 100 60 Q160 40 240 58 V150 H0Z")
        .Tree(24, 62, 0.7f, 0x2E9A56).Tree(212, 60, 0.8f, 0x2E9A56)
        .Windmill(72, 78).Shape(0xE8483C, "M116 66 L130 56 L144 66Z").Checkers(120, 66, 10, 5)
        .Shape(0x6CC04A, "M0 76 Q120 66 240 76 V150 H0Z")
        .Stroke(Form.Svg("M-10 132 Q40 104 90 120 T170 106 T250 96"), 0xE0B060, 30)
        .Stroke(Form.Svg("M-10 132 Q40 104 90 120 T170 106 T250 96"), 0xB97A45, 25)
        .Gate(136, 122, 22).Gate(30, 134, 22)
        .Dust(36, 122).Bike(62, 122, Blue, -14).Dust(160, 104).Bike(178, 106, Red, 10);
}
