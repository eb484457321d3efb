/*
 * Builds a rooftop at height 0 and a city whose streets lie 62 below it, once, as static meshes
 * that Scenery places. Tower is called for each slot of the city's grid and draws its looks from
 * dice seeded by its place. Lamps are a mesh apart from the roof because they glow, and the fans,
 * blimp and cars because they move; one Fan mesh and one Traffic mesh each serve two nodes.
 */
using static Vorad.Content.Maps.Landscaping;
using static Vorad.Content.Maps.Props;

namespace Vorad.Content.Maps;

/// <summary>A helipad high over the city, at sunset.</summary>
internal sealed class Roof : Map
{
    /// <summary>
    /// Street is the foot of every tower, the height of the road and, negated, the height of our
    /// own building. Block is the spacing of the grid, and must stay above the widest tower's 26 or
    /// neighbours in a row would touch.
    /// </summary>
    private const float Street = -62, Block = 34;

    /// <summary>
    /// These must stay above the meshes: static fields are set in written order, and Tower and
    /// Traffic read Facades while City and Traffic are being built.
    /// </summary>
    private static readonly Color Tar = 0x8D88B4, Brick = 0xD9684F, Steel = 0xCFD3E6;
    private static readonly Color[] Facades = [0x7A68C8, 0xE07C78, 0x4F8FC8, 0xE8A868, 0xB068B8, 0x58A8B0];

    /// <summary>
    /// The box is 62 tall about its middle at -31, which puts its top at 0. The pad's second circle
    /// covers all but a 0.9 rim of the first, and three bars on it form an H.
    /// </summary>
    private static readonly Mesh Rooftop = new MeshKit()
        .Box(42, -Street, 80, Brick).At(3, Street / 2, 0).PaintFaces((_, normal) => normal.Y > 0.9f ? Tar : null)
        .Pane(0xFFE08A, 3, 3.4f).At(24.05f, -5, -35).Row(11, 0, 0, 7).Row(8, 0, -7, 0)
        .Repeat(5 * 10, (kit, i) => kit.Patch(Tar.Lighter(0.07f + 0.04f * Noise.At(i * 3, 0)), 7.8f, 7.6f)
            .At(i % 5 * 8 - 13, 0, i / 5 * 7.8f - 35.1f))
        .Box(1.6f, 1.6f, 82, 0xF6D9C4).On(-18, 0, 0).Row(2, 42, 0, 0).Box(42, 1.6f, 1.6f, 0xF6D9C4).On(3, 0, 40).MirrorZ()
        .Patch(0xFFD766, Outline.Circle(11, 32), 2).At(Lane, 0, 0).Patch(0x7F7AAC, Outline.Circle(10.1f, 32), 3).At(Lane, 0, 0)
        .Patch(0xD9D6EE, 10, 1.6f, 4).At(Lane, 0, 3).MirrorZ().Patch(0xD9D6EE, 1.6f, 6, 4).At(Lane, 0, 0)
        .Add(Billboard()).At(-15, 0, 4)
        .Box(9, 7, 10, Brick).On(-11, 0, -31).Box(10, 0.7f, 11, 0xF6D9C4).At(-11, 7.2f, -31).Box(0.3f, 5, 3, 0x2FA39A).On(-6.4f, 0, -29)
        .Rod(Steel, (-12, 7, -33, 0.2f), (-12, 17, -33, 0.1f), 4).Box(0.15f, 0.15f, 3.4f, Steel).At(-12, 12, -33).Row(3, 0, 1.5f, 0)
        .Lathe(0xF1EDE4, [(0, 0), (1.4f, 0.3f), (2.3f, 1.1f), (0, 0.35f)], 10).Toward(1, 1, 0.6f).At(-10, 8.6f, -28.5f)
        .Cylinder(0.3f, 4, Iron, 4).On(2.4f, 0, 2.4f).Around(4).At(-11, 0, 31).Add(Barrel(0xC98A4B, Iron)).Scaled(3, 2, 3).At(-11, 4, 31)
        .Cone(4.4f, 2.6f, 0x5A548C, 8).Flat().On(-11, 9.9f, 31)
        .Add(Cooler()).At(-8, 0, -18).Add(Cooler()).At(-7, 0, 21)
        .Rod(Steel, (21.6f, 0.6f, -38, 0.45f), (21.6f, 0.6f, -16, 0.45f), 6).Box(1.4f, 1.3f, 0.6f, Iron).On(21.6f, 0, -34).Row(4, 0, 0, 6)
        .Box(2.2f, 1.2f, 6, Wood).On(21.5f, 0, 22).Row(2, 0, 0, 9)
        .Stand(Plants.Bush(0x4CB86A), (_, _) => 0.9f, (21.5f, 20.8f, 0.5f), (21.5f, 23.4f, 0.5f), (21.5f, 29.8f, 0.5f),
            (21.5f, 32.4f, 0.5f))
        .Build().Seen();

    /// <summary>
    /// These places copy the Rooftop's: the ring lies just outside the pad's radius of 11, the red
    /// lamp tops the mast that ends at 17, and two rows of 13 line the billboard's lower and upper
    /// edges. Move them together.
    /// </summary>
    private static readonly Mesh Lights = new MeshKit()
        .Ball(0.4f, 0xFFF3B0, 6).At(11.6f, 0.2f, 0).Around(12).At(Lane, 0, 0).Ball(0.45f, 0xFF4D4D, 6).At(-12, 17.2f, -33)
        .Ball(0.35f, 0xFFF3B0, 4).At(-14.3f, 3.3f, -8).Row(13, 0, 0, 2).Row(2, 0, 10.4f, 0).Build().Seen();

    private static readonly Mesh City = new MeshKit()
        .Patch(0x4A4478, 700, 900).At(-150, Street, 0)
        .Patch(0xE9D9A8, 0.5f, 5, 9).At(34, Street, -100).Row(20, 0, 0, 10)
        .Repeat(9 * 15, (kit, i) => Tower(kit, 54 - i % 9 * Block, (i / 9 - 7) * Block)).Build().Seen();

    private static readonly Mesh Fan = new MeshKit().Box(0.9f, 0.1f, 1.6f, Steel).Turned(0, 0, 20).At(0, 0, 1).Around(4)
        .Cylinder(0.4f, 0.4f, 0xE8503A, 6).Build();

    private static readonly Mesh Blimp = new MeshKit()
        .Ball(1, 0xFFF1E0, 12).PaintFaces((p, _) => Wedge(p, 12) % 2 == 0 ? 0xFF5C7A : null).Scaled(4.6f, 12, 4.6f).Turned(90, 0, 0)
        .Box(0.3f, 10, 3.4f, 0xFFC93C).At(0, 0, -10).Box(10, 0.3f, 3.4f, 0xFFC93C).At(0, 0, -10)
        .Box(2.2f, 1.8f, 5, Glass, 0.5f).At(0, -5, 1).Build();

    /// <summary>
    /// Every third car is yellow and the rest take Facades by i % 6, so the pattern repeats after 6
    /// cars, or 150, twice the 75 that Scenery gives to Travel. Keep these numbers in step.
    /// </summary>
    private static readonly Mesh Traffic = new MeshKit()
        .Repeat(12, (kit, i) => kit.Add(Car(i % 3 == 0 ? 0xFFC93C : Facades[i % 6])).At(0, 0, i * 25 - 150)).Build();

    public override Lighting Light() => new()
    {
        SunDirection = new Vector3(-0.6f, -0.62f, 0.55f), Sun = 0xFFD9AE, SkyLight = 0xA99BEB, GroundLight = 0xC07C9C,
        Zenith = 0x7A5FD0, Haze = 0xFFAE9C, HazeStart = 70, HazeEnd = 270,
    };

    /// <summary>
    /// The fans must stand where Rooftop puts its two coolers, at 3.3, just over their lids. The
    /// second line of cars is turned about so that it drives the other way.
    /// </summary>
    public override IEnumerable<Node> Scenery() =>
    [
        Rooftop.ToNode("Rooftop"),
        Lights.ToNode("Lights", Material.Glowing),
        City.ToNode("City", Material.Matte with { CastsShadow = false }),
        Fan.Moving("Fan", Ambient.Spin(0, 300, 0)).At(-8, 3.3f, -18),
        Fan.Moving("Fan", Ambient.Spin(0, 260, 0)).At(-7, 3.3f, 21),
        Blimp.Moving("Blimp", Ambient.Travel(220, 2.5f, start: -70)).At(-48, 4, 0),
        Traffic.Moving("Traffic", Ambient.Travel(75, 10)).At(36.5f, Street, 0),
        Traffic.Moving("Traffic", Ambient.Travel(75, 8)).At(31.5f, Street, 0).Turned(0, 180, 0),
    ];

    /// <summary>The towers near ours are lower than it, so the roof stands free.</summary>
    private static void Tower(MeshKit kit, float x, float z)
    {
        // Clears the slots at x 20 and -14 with z -34, 0 and 34, where our own building stands.
        if (x > -30 && x < 40 && MathF.Abs(z) < 55)
            return;
        // Seeding by place gives the same city each time. The draws below come in a fixed order,
        // so a new one changes whatever that tower draws after it, but no other tower.
        var dice = new Dice((int)(x * 1000 + z));
        var (paint, width) = (dice.Pick(Facades), dice.Range(19f, 25f));
        // The column at x 54, on the cameras' side, is kept down at -42. Others top out between
        // -34 and -10 and gain up to 26 with distance: at x 20, z -68 the measure is about 52,
        // under 60, so nothing is added, while x -218 is past 190 and gets it all.
        var top = x > 40 ? -42 : dice.Range(-34f, -10f) + 26 * Step(60, 190, float.Hypot(x, z * 0.7f));
        kit.Box(22, top - Street, width, paint).Shaded(0.45f).On(x, Street, z).Box(23, 1, width + 1, paint.Lighter(0.35f)).At(x, top, z)
            .Patch(paint.Darker(0.18f), 20, width - 2, 9).At(x, top + 0.5f, z)
            .Box(6, 3, 7, paint.Lighter(0.2f)).On(x + dice.Range(-5f, 5f), top, z + dice.Range(-5f, 5f));
        // Windows go only on the +x face, which looks toward the cameras, four to a row. The
        // integer i / 4 is the row and i % 4 the column, so i = 6 is the third in the second row.
        // The two farthest columns get two rows instead of five.
        for (var i = 0; i < (x < -150 ? 8 : 20); i++)
            kit.Pane(dice.Value < 0.55f ? 0xFFE08A : paint.Darker(0.45f), 2.8f, 3)
                .At(x + 11.1f, top - 4.5f - i / 4 * 5.5f, z + (i % 4 - 1.5f) * width / 4.6f);
    }

    /// <summary>
    /// The vents face +x, 0.03 proud of the casing so that the two surfaces do not flicker.
    /// </summary>
    private static MeshKit Cooler() => new MeshKit()
        .Box(5.4f, 3, 5.4f, Steel, 0.3f).On(0, 0, 0).Cylinder(2.2f, 0.2f, Iron, 12).At(0, 3.05f, 0)
        .Pane(0x8189A8, 4, 0.25f).At(2.73f, 0.8f, 0).Row(4, 0, 0.5f, 0);

    /// <summary>It advertises a slice of pizza.</summary>
    private static MeshKit Billboard() => new MeshKit()
        .Box(0.7f, 4, 0.7f, Iron).On(-0.4f, 0, -9).Row(3, 0, 0, 9).Box(0.9f, 11.4f, 26, 0x4A4478).At(0, 8.5f, 0)
        .Pane(0x27C4C0, 24.6f, 9.4f).At(0.5f, 8.5f, 0)
        .Profile(0x8FF0E0, 0.1f, Outline.Star(12, 4.6f, 3.4f)).At(0.55f, 8.5f, -6.5f)
        .Add(new MeshKit().Profile(0xFFD23E, 0.3f, [(-2.8f, 2.6f), (2.8f, 2.6f), (0, -4)])
            .Box(0.5f, 1.2f, 6.2f, 0xD9853B, 0.2f).At(0, 2.8f, 0)
            .Profile(0xE2452F, 0.45f, Outline.Circle(0.62f, 8)).At(0, 1.2f, 1.1f).MirrorZ()
            .Profile(0xE2452F, 0.45f, Outline.Circle(0.62f, 8)).At(0, -0.8f, 0))
        .Turned(18, 0, 0).At(0.75f, 8.5f, -6.5f)
        .Profile(0xFFF6E4, 0.2f, Outline.Star(5, 1.7f, 0.8f)).At(0.6f, 10, 1.4f).Row(3, 0, 0, 3.9f)
        .Pane(0xFF5C7A, 11.4f, 1.7f).At(0.6f, 6.4f, 5.3f);
}
