/*
 * Draws the control icons as vector pictures, held in static fields. Sign turns a single form into
 * a white sticker, icons with colours of their own call Sticker directly, and Sunburst and Glow
 * are bare pictures that fade out. Arrow, CheckMark and Speaker are shared shapes, kept as
 * properties so that the fields above them do not depend on the order of initialisation.
 */
using static Vorad.Content.Screens.Enamel;
using static Vorad.Content.Screens.Inking;

namespace Vorad.Content.Screens;

/// <summary>The game's icons, each 100 units square. Those in this file are white, to sit on coloured buttons or to be tinted.</summary>
public static partial class Icons
{
    public static readonly Picture Play = Sign(() => Form.Polygon(22, 5, 95, 49, 22, 93).Rounded(15));
    /// <summary>
    /// One bar from x 19 to 42, mirrored about x = 50 to give the other from 58 to 81.
    /// </summary>
    public static readonly Picture Pause = Sign(() => Form.Box(19, 13, 23, 72, 8).Mirrored(50));
    public static readonly Picture Close = Sign(() => Form.Line("M24 23 L76 75", 23).Mirrored(50));
    public static readonly Picture Check = Sign(() => CheckMark);
    /// <summary>
    /// The shared arrow points up, so -90 degrees makes it point left, 90 right and 180 down. The
    /// three turned arrows use the same pivot, (50, 49), which keeps them in line with one another.
    /// </summary>
    public static readonly Picture Left = Sign(() => Arrow.Turned(-90, 50, 49));
    public static readonly Picture Right = Sign(() => Arrow.Turned(90, 50, 49));
    public static readonly Picture Up = Sign(() => Arrow);
    public static readonly Picture Down = Sign(() => Arrow.Turned(180, 50, 49));

    public static readonly Picture Info = Sign(() =>
        Form.Circle(50, 19, 11.5f)
        + Form.Polygon(31, 40, 61, 40, 61, 74, 70, 74, 70, 89, 31, 89, 31, 74, 40, 74, 40, 54, 31, 54).Rounded(5));

    public static readonly Picture Back = Sign(() =>
        Form.Polygon(4, 36, 42, 4, 42, 68).Rounded(7) + Form.Line("M38 36 H58 A21.5 21.5 0 0 1 58 79 H36", 20));

    public static readonly Picture Rematch = Sign(() =>
        Form.Line("M75 69 A31 31 0 1 1 69 26", 17) + Form.Polygon(88, 3, 92, 47, 48, 43).Rounded(7));

    public static readonly Picture Home = Sign(() =>
        Form.Polygon(50, 6, 98, 52, 82, 52, 82, 87, 60, 87, 60, 60, 40, 60, 40, 87, 18, 87, 18, 52, 2, 52).Rounded(6));

    /// <summary>A camera seen from the front: its body, the finder on top and a ringed lens.</summary>
    public static readonly Picture Camera = Sign(() =>
        Form.Box(5, 30, 90, 60, 14) + Form.Box(30, 15, 40, 22, 7) - Form.Circle(50, 60, 23) + Form.Circle(50, 60, 14));

    /// <summary>
    /// One tooth is repeated 8 times, and its base lies 22 units from the centre, well inside the
    /// disc of 31, so the teeth join it. The operators run from left to right, so the hole has to
    /// be subtracted last or the disc would fill it again.
    /// </summary>
    public static readonly Picture Gear = Sign(() =>
        Form.Polygon(43, 7, 57, 7, 61, 27, 39, 27).Rounded(4).Around(50, 49, 8) + Form.Circle(50, 49, 31) - Form.Circle(50, 49, 14));

    public static readonly Picture SoundOn = Sign(() =>
        Speaker + Form.Line("M63 38 Q70 49 63 60", 8) + Form.Line("M77 25 Q96 49 77 73", 8));

    /// <summary>
    /// The single stroke is mirrored about x = 77 to make a cross centred on (77, 49), beside the
    /// speaker.
    /// </summary>
    public static readonly Picture SoundOff = Sticker(p => p.Piece(Speaker, White).Piece(Form.Line("M66 38 L88 60", 10).Mirrored(77), Red));

    public static readonly Picture GreenCheck = Sticker(p => p.Piece(CheckMark, Green));

    /// <summary>Points down.</summary>
    public static readonly Picture TutorialArrow = Sticker(p => p.Piece(Arrow.Turned(180, 50, 49), Gold).Glint("M42 18 V36"));

    /// <summary>A blank key. Its face is centred 6 units above the middle.</summary>
    public static readonly Picture KeyCap = Sticker(p => p
        .Piece(Form.Box(8, 8, 84, 82, 18), Silver with { Light = Silver.Base, Base = Silver.Dark, Dark = Slate.Light })
        .Fill(Form.Box(13, 11, 74, 66, 14), Brush.Vertical(Color.White, Color.White, Silver.Base.Lighter(0.5f))));

    /// <summary>White rays that fade outward, to turn slowly behind a prize.</summary>
    public static readonly Picture Sunburst = Picture.Of(100, 100, p => p.Fill(
        Form.Polygon(50, 50, 43.5f, 0, 56.5f, 0).Around(50, 50, 12), Fading(1, 0.9f, 0.5f, 0)));

    /// <summary>
    /// The opacities fall to 0 at radius 50, so the disc has no visible edge where the picture
    /// ends.
    /// </summary>
    public static readonly Picture Glow =
        Picture.Of(100, 100, p => p.Fill(Form.Circle(50, 50, 50), Fading(1, 0.85f, 0.5f, 0.2f, 0.05f, 0)));

    private static Form Arrow => Form.Polygon(50, 5, 94, 55, 66, 55, 66, 88, 34, 88, 34, 55, 6, 55).Rounded(8);

    private static Form CheckMark => Form.Line("M19 52 L40 73 L81 25", 22);

    private static Form Speaker => Form.Polygon(8, 33, 25, 33, 52, 9, 52, 89, 25, 65, 8, 65).Rounded(7);

    /// <summary>
    /// Takes a function, so the form is built inside the painting callback and not when Sign is
    /// called.
    /// </summary>
    private static Picture Sign(Func<Form> form) => Sticker(p => p.Piece(form(), White));

    /// <summary>
    /// The opacities run from the centre out to radius 50, each becoming a white of that strength.
    /// End the list with 0, as both callers do, or a hard rim will show.
    /// </summary>
    private static Brush Fading(params float[] alphas) => Brush.Radial(50, 50, 50, Array.ConvertAll(alphas, Color.White.WithAlpha));
}
