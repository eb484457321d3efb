/*
 * Paints one picture for each of seven minigames, on a ground 240 wide and 150 high whose y grows
 * downwards. The methods return nothing: the chain of calls changes the painter that was passed
 * in, and that is the result. Later calls cover earlier ones, so a chain runs from sky and far
 * ground to the figures and then the foreground. The figures and scenery come from helpers in the
 * same class, which take the foot or the middle of a thing as its position.
 */
namespace Vorad.Content.Screens.Menu;

// The one-button games: the fights of tanks, ships and shooters, the ring, the pushed cars, the pier and the run in the sky.
public static partial class MinigamePictures
{
    /// <summary>
    /// The field is narrower at the top (18 to 222) than at the bottom (6 to 234), which gives it
    /// depth. The blue gun ends at x = 66 + 24 = 90, so the streak of its shot starts just beyond,
    /// at 98.
    /// </summary>
    internal static void Tanks(Painter p) => p
        .Cloud(190, 20, 0.7f)
        .Hills(0x9AD86A).Shape(0x7FCB4E, "M0 56 H240 V150 H0Z").Tree(30, 58, 0.7f, 0x3FA447).Tree(206, 56, 0.8f, 0x2E9A56)
        .StoneWall(66, 14, 0.7f).Shape(0xA5DE6A, "M18 72 H222 L234 138 H6Z")
        .Line("M60 96 L110 100 M140 108 L190 96", 0x8FC85A, 5)
        .Ruin(196, 84).Crate(114, 90, 0.9f).Crate(128, 92, 0.9f).Barrel(44, 90).Barrel(216, 126)
        .Tank(66, 122, Blue).Tank(178, 112, Red, facingLeft: true)
        .Line("M98 104 L140 96", Color.Hex(0xFFE45C, 0.9f), 3).Fill(Form.Circle(146, 95, 4), 0xFF8A2B)
        .Crate(116, 134, 1.1f).StoneWall(142, 16, 1);

    /// <summary>
    /// The three bands of waves darken toward the viewer. The boats come after the second and
    /// before the third, so the nearest water and rocks lie in front of them.
    /// </summary>
    internal static void WarShips(Painter p) => p
        .Cloud(44, 22, 0.7f).Cloud(196, 16, 0.6f)
        .Waves(62, 0x3FB8F0)
        .Rocks(70, 12, 0.8f)
        .Shape(0xFFE1A0, "M92 94 Q120 78 150 94Z").Palm(112, 92, 0.45f).Palm(130, 92, 0.35f)
        .Waves(92, 0x2AA3E6)
        .Buoy(34, 98).Buoy(226, 136).Crate(100, 106, 0.8f)
        .Boat(62, 128, Blue, 1.2f).Boat(182, 120, Red, 1.2f, facingLeft: true)
        .Fill(Form.Circle(122, 108, 3), 0x2B2B3A).Line("M100 112 Q110 102 118 108", Color.White.WithAlpha(0.8f), 2)
        .Waves(130, 0x1F8FE0).Rocks(148, 14, 1);

    /// <summary>
    /// The blue blaster's muzzle ends at x = 77 + 13 = 90, where the first dash of fire begins;
    /// move the fighter, blaster, dash and star together.
    /// </summary>
    internal static void Combat(Painter p) => p
        .Sun(196, 30, 0xFFF7C9)
        .Hills(0x9AD86A).Shape(0x7FCB4E, "M0 56 H240 V150 H0Z").Tree(24, 58, 0.8f, 0x2E9A56).Tree(150, 56, 0.6f, 0x3FA447)
        .StoneWall(66, 14, 0.7f).Shape(0xA5DE6A, "M18 72 H222 L234 138 H6Z")
        .Ruin(110, 88).Barrel(52, 92).Barrel(188, 90)
        .Crate(114, 112, 1.2f).Crate(126, 116, 1.1f)
        .Fighter(66, 124, Blue).Blaster(77, 112)
        .Fighter(176, 118, Red, lookingLeft: true).Flipped(176, gun => gun.Blaster(176 - 11, 106))
        .Line("M90 108 H102 M136 102 H148", 0xFFE45C, 3).Fill(Form.Star(86, 108, 5, 2.2f, 6), 0xFFE45C)
        .StoneWall(142, 16, 1);

    /// <summary>
    /// The beams are one path drawn twice, 7 wide in dark and 3 wide in light, which leaves a dark
    /// edge. The platform is the same oval twice, 4 apart, so the lower one shows as its side.
    /// Gloves can't face left, so the red pair is mirrored about its fighter's own x, 146.
    /// </summary>
    internal static void KnockOut(Painter p) => p
        .Shape(0xE0793F, "M0 20 L30 28 L44 150 H0Z").Shape(0xC45F34, "M0 50 L22 56 L34 150 H0Z")
        .Shape(0xE0793F, "M240 16 L206 30 L196 150 H240Z").Shape(0xC45F34, "M240 46 L216 56 L208 150 H240Z")
        .Shape(0x2F9FE0, "M30 122 Q120 112 210 122 V150 H30Z").Line("M60 132 q8 -4 16 0 M150 138 q8 -4 16 0", 0xBDEBFF, 2)
        .Shape(0xB86A3E, "M104 96 L96 150 H144 L136 96Z")
        .Line("M20 62 L72 84 M220 60 L168 84", 0x9A6035, 7).Line("M20 62 L72 84 M220 60 L168 84", 0xC9803F, 3)
        .Fill(Form.Oval(120, 90, 66, 22), 0xD9834A).Fill(Form.Oval(120, 86, 66, 22), 0xF7B27A)
        .Stroke(Form.Oval(120, 86, 60, 19), Color.White.WithAlpha(0.8f), 2).Stroke(Form.Oval(120, 86, 16, 6), Color.White, 1.5f)
        .Flag(60, 86, 0.6f, 0xFFC42E).Flag(84, 70, 0.6f, 0x3391FF).Flag(120, 66, 0.6f, 0x55D62E).Flag(158, 70, 0.6f, 0xA84FE0)
        .Flag(180, 86, 0.6f, 0xFA4434)
        .Fighter(96, 96, Blue, 0.95f).Gloves(96, 96, 0.95f)
        .Fighter(146, 90, Red, 0.9f, lookingLeft: true).Flipped(146, mirror => mirror.Gloves(146, 90, 0.9f))
        .Flag(80, 104, 0.6f, 0xFA4434).Flag(160, 104, 0.6f, 0xFFC42E);

    /// <summary>
    /// The kerbs are centred on 71 and 135 and are 4 wide, so the finish strip fits between them
    /// exactly, from 73 to 133.
    /// </summary>
    internal static void PushCars(Painter p) => p
        .Cloud(60, 16, 0.6f).Cloud(190, 12, 0.5f)
        .Stands(32, 62, 0xE9EEF5).Shape(0xFFC42E, "M0 28 H240 V34 H0Z")
        .Shape(0x6CC04A, "M0 62 H240 V70 H0Z")
        .Shape(0x4A4E5E, "M0 70 H240 V136 H0Z").Kerb(0, 71, 240, 71, 4, 24).Kerb(0, 135, 240, 135, 4, 24)
        .Line("M8 103 H28 M48 103 H68 M88 103 H108 M128 103 H148", Color.White, 2.5f)
        .Checkers(184, 73, 60, 5)
        .Car(124, 96, 0xE8483C, Red).Pusher(96, 98, Red, 0.75f)
        .Car(104, 128, 0x2F86E0, Blue).Pusher(74, 132, Blue, 0.85f)
        .Shape(0x6CC04A, "M0 138 H240 V150 H0Z");

    /// <summary>
    /// The deck is drawn after the posts and hides their tops. Each plate sits 48 above the feet of
    /// its fighter, at the same x.
    /// </summary>
    internal static void Reflex(Painter p) => p
        .Cloud(150, 20, 0.6f)
        .Tree(60, 74, 0.8f, 0x3FA447).Tree(92, 72, 0.9f, 0x2E9A56).Tree(130, 74, 0.8f, 0x3FA447).Tree(162, 72, 0.7f, 0x2E9A56)
        .Lighthouse(26, 84).Shape(0xFFF1DE, "M182 58 H230 V84 H182Z").Shape(0xE8483C, "M176 60 L206 40 L236 60Z")
        .Shape(0x5A3A2A, "M200 68 H212 V84 H200Z")
        .Shape(0x3FC6DE, "M0 82 H240 V150 H0Z").Waves(90, 0x35B7D6)
        .Shape(0xFFFFFF, "M150 88 L160 72 V88Z").Shape(0xE8483C, "M146 88 H164 L162 92 H148Z")
        .Line("M40 112 V142 M76 112 V142 M112 112 V142 M148 112 V142 M184 112 V142 M220 112 V142", 0x7A4A2A, 5)
        .Shape(0xC9803F, "M20 104 H236 V113 H20Z").Line("M40 108.5 H236", 0xA8642E, 1)
        .Stroke(Form.Circle(60, 100, 5), 0xE8483C, 3)
        .Fighter(100, 106, Blue, 0.95f).Fighter(154, 106, Red, 0.95f, lookingLeft: true)
        .Plate(100, 58, 0x3391FF).Plate(154, 58, 0xFA4434)
        .Fish(128, 124).Puffer(196, 128).Waves(134, 0x2AA3D9);

    /// <summary>
    /// The red fighter is turned by 180 degrees about its own feet at (164, 36), the underside of
    /// the upper track, so it hangs head down. The half turn also swaps left and right: drawn
    /// looking left, it ends up running to the right like the blue one. The lamps are strokes 1
    /// long and 3 wide, 30 apart.
    /// </summary>
    internal static void Run(Painter p) => p
        .Cloud(60, 60, 0.8f).Cloud(176, 54, 0.6f)
        .Shape(0x3FC6DE, "M0 124 H240 V150 H0Z").Waves(132, 0x35B7D6)
        .Island(44, 86, 1).Island(198, 78, 0.8f)
        .Shape(0x3A4258, "M0 28 H240 V36 H0Z")
        .Line("M10 32 H11 M40 32 H41 M70 32 H71 M100 32 H101 M130 32 H131 M160 32 H161 M190 32 H191 M220 32 H221", 0xFFC42E, 3)
        .Shape(0x3FB8F0, "M0 114 H240 V118 H0Z").Shape(0x3A4258, "M0 104 H240 V114 H0Z")
        .Line("M14 109 H15 M44 109 H45 M74 109 H75 M104 109 H105 M134 109 H135 M164 109 H165 M194 109 H195 M224 109 H225", 0xFFC42E, 3)
        .Cup(222, 102)
        .Turned(180, 164, 36, upside => upside.Fighter(164, 36, Red, 0.9f, lookingLeft: true))
        .Wind(100, 104).Runner(120, 104, Blue);
}
