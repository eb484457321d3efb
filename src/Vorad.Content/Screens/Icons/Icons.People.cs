/*
 * Draws groups of one to four people and three robot faces from two shared builders, with Players
 * choosing a group by count. Group places a separate Sticker for each person, so the lowered
 * outline belongs to each bust and shrinks with it. Robot takes its eyes and mouth as path
 * strings, the only parts besides colour that differ between the three.
 */
using static Vorad.Content.Screens.Enamel;
using static Vorad.Content.Screens.Inking;

namespace Vorad.Content.Screens;

public static partial class Icons
{
    public static readonly Picture OnePlayer = Group((Blue, 50, 50, 1));
    public static readonly Picture TwoPlayers = Group((Red, 69, 46, 0.72f), (Blue, 33, 56, 0.76f));
    public static readonly Picture ThreePlayers = Group((Red, 26, 40, 0.6f), (Green, 74, 40, 0.6f), (Blue, 50, 63, 0.68f));

    /// <summary>
    /// The upper pair is listed first, so the lower pair is painted over it.
    /// </summary>
    public static readonly Picture FourPlayers =
        Group((Green, 36, 30, 0.54f), (Gold, 76, 30, 0.54f), (Red, 66, 69, 0.58f), (Blue, 25, 69, 0.58f));

    public static readonly Picture RobotEasy = Robot(Green, "M30 53 Q36 43 42 53 M58 53 Q64 43 70 53", "M42 63 Q50 71 58 63");
    public static readonly Picture RobotNormal = Robot(Gold, "M36 46 V54 M64 46 V54", "M41 66 H59");

    public static readonly Picture RobotHard =
        Robot(Red, "M29 45 L43 52 L33 54 Z M71 45 L57 52 L67 54 Z", "M36 68 L43 63 L50 68 L57 63 L64 68");

    /// <summary>For one to four players.</summary>
    public static Picture Players(int count) => count switch { <= 1 => OnePlayer, 2 => TwoPlayers, 3 => ThreePlayers, _ => FourPlayers };

    /// <summary>Back to front.</summary>
    private static Picture Group(params (Enamel Color, float X, float Y, float Scale)[] people) => Picture.Of(100, 100, p =>
    {
        // Scaling a person also scales the outline. Dividing by the root makes up for part of
        // that: at scale 0.54 the outline is drawn 6.1 wide and ends at 3.3, where a plain 4.5
        // would end at 2.4.
        foreach (var (color, x, y, scale) in people)
            p.Place(Sticker(one => Bust(one, color, outline: 4.5f / MathF.Sqrt(scale))), x, y, 100 * scale);
    });

    private static void Bust(Painter p, Enamel color, float outline = 4.5f) => p
        .Piece(Form.Svg("M19 84 C19 50 81 50 81 84 Q81 89 75 89 H25 Q19 89 19 84 Z"), color, outline: outline)
        .Piece(Form.Circle(50, 35, 27), color, outline: outline)
        .Fill(Form.Oval(40, 33, 4, 6).Mirrored(50), Ink)
        .Line("M42 46 Q50 52 58 46", Ink, 3.5f);

    /// <summary>
    /// The head is painted after the ears and covers their inner ends. Both paths have to stay
    /// within the dark face, x 23 to 77 and y 37 to 76, because nothing clips them.
    /// </summary>
    private static Picture Robot(Enamel color, string eyes, string mouth) => Sticker(p => p
        .Piece(Form.Box(48, 14, 4, 16), Silver)
        .Piece(Form.Circle(50, 13, 6.5f) + Form.Box(6, 46, 14, 24, 5).Mirrored(50), color)
        .Piece(Form.Box(16, 28, 68, 60, 17), color)
        .Fill(Form.Box(23, 37, 54, 39, 11), Ink)
        .Line(eyes, color.Light.Lighter(0.5f), 7)
        .Line(mouth, color.Light.Lighter(0.5f), 4));
}
