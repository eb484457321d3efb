/*
 * Makes props out of simple shapes and returns each as a new, unbuilt MeshKit, so that a caller
 * can still scale it, add it to a larger kit or build it as a mesh of its own. Striped props pick
 * their colours by Wedge, which numbers the slices about the y axis. Colours that differ between
 * maps come in as parameters, and the shared ones are fields that the maps use too.
 */
namespace Vorad.Content.Maps;

/// <summary>Things that stand about on more than one map, each on its origin, with its nose along +z.</summary>
public static class Props
{
    public static readonly Color Wood = 0xB97A43, DarkWood = 0x7C4A2A, Iron = 0x414A5E, Glass = 0x2F4B78;

    public static MeshKit Crate() => new MeshKit()
        .Box(3, 3, 3, 0xDDA35C).On(0, 0, 0)
        .Box(0.5f, 3.1f, 0.5f, Wood).On(1.35f, 0, 1.35f).Around(4)
        .Box(3.2f, 0.5f, 0.5f, Wood).At(0, 2.9f, 1.35f).Around(4)
        .Box(3.6f, 0.45f, 0.2f, Wood).Turned(0, 0, 45).At(0, 1.5f, 1.5f).Around(4);

    /// <summary>
    /// Each drum's top radius is the next one's base, as 3.34 is 3.6 less one step of 0.26, so the
    /// wall tapers without ledges. Five drums of 2.6 reach 13, where the gallery sits; change the
    /// count or height and everything above must move.
    /// </summary>
    public static MeshKit Lighthouse(Color stripes, Color walls) => new MeshKit()
        .Repeat(5, (kit, i) => kit.Cylinder(3.6f - i * 0.26f, 2.6f, i % 2 == 0 ? stripes : walls, 12, top: 3.34f - i * 0.26f)
            .On(0, i * 2.6f, 0))
        .Cylinder(3.4f, 0.5f, Iron, 12).At(0, 13.2f, 0).Torus(3.2f, 0.12f, Iron, 12).At(0, 14.4f, 0)
        .Box(0.15f, 1.1f, 0.15f, Iron).At(3.2f, 13.9f, 0).Around(12)
        .Cylinder(1.7f, 3, 0xFFE77A, 8).On(0, 13.4f, 0).Cone(2.6f, 2, stripes, 8).Flat().On(0, 16.4f, 0)
        .Box(0.6f, 2.4f, 1.6f, Glass).On(3.3f, 0, 0).Box(0.5f, 1.2f, 0.9f, Glass).At(3, 4, 0).Row(2, -0.5f, 5.2f, 0);

    /// <summary>
    /// The outline climbs the outside, crosses the rim and drops to a lid at 2.8. The test paints
    /// bands 0.75 above and below the middle height of 1.5: a face centred at 0.75 or 2.25 gives 0
    /// and becomes a hoop, one at 1.5 gives 0.75 and stays body.
    /// </summary>
    public static MeshKit Barrel(Color body, Color hoops) => new MeshKit()
        .Lathe(body, [(1.05f, 0), (1.25f, 0.6f), (1.3f, 0.9f), (1.3f, 2.1f), (1.25f, 2.4f), (1.05f, 3), (0.85f, 3), (0.85f, 2.8f),
            (0, 2.8f)], 8)
        .PaintFaces((middle, _) => MathF.Abs(MathF.Abs(middle.Y - 1.5f) - 0.75f) < 0.15f ? hoops : null);

    public static MeshKit Boulders(Color color) => new MeshKit()
        .Rock(2.4f, color, 4, 6).At(0, 0.9f, 0).Rock(1.3f, color.Darker(0.08f), 5, 5).At(1.6f, 0.4f, 2)
        .Rock(0.8f, color, 6, 4).At(2.2f, 0.2f, -1.4f);

    public static MeshKit Pebble(Color color) => new MeshKit().Rock(0.6f, color, 2, 4).Scaled(1.2f, 0.6f, 1);

    /// <summary>Runs along +z.</summary>
    public static MeshKit Fence(int spans, Color color) => new MeshKit()
        .Box(0.6f, 3.4f, 0.6f, color.Darker(0.15f)).At(0, 1.3f, 0).Row(spans + 1, 0, 0, 4)
        .Box(0.3f, 0.55f, spans * 4 + 1.2f, color).At(0.3f, 1.1f, spans * 2).Row(2, 0, 1.2f, 0);

    /// <summary>
    /// The canopy is a single skin, so without TwoSided it would vanish from below. Ten wedges
    /// match its ten sides, and the count must be even or two like stripes would meet where the
    /// circle closes.
    /// </summary>
    public static MeshKit Parasol(Color color) => new MeshKit()
        .Rod(0xF3EEE4, (0, 0, 0, 0.16f), (0, 7.9f, 0, 0.16f), 4)
        .Lathe(color, [(4.3f, 5.5f), (4.2f, 6), (2.4f, 7), (0, 7.6f)], 10).Flat()
        .PaintFaces((middle, _) => Wedge(middle, 10) % 2 == 0 ? 0xFFFBF2 : null)
        .TwoSided();

    public static MeshKit LifeRing(Color color) => new MeshKit()
        .Torus(1.5f, 0.55f, color, 8).PaintFaces((middle, _) => Wedge(middle, 8) % 2 == 0 ? 0xFFFBF2 : null);

    public static MeshKit Car(Color paint) => new MeshKit()
        .Box(3, 1.2f, 6, paint).At(0, 1, 0).Box(2.8f, 1.1f, 3.4f, Glass).Taper(0.85f, 0.7f).At(0, 2.1f, -0.3f)
        .Box(2.5f, 0.2f, 2.5f, paint).At(0, 2.7f, -0.3f);

    /// <summary>Its axle lies along x.</summary>
    public static MeshKit Wheel(float radius, Color tyre, Color hub) => new MeshKit()
        .Cylinder(radius, radius * 0.5f, tyre, 10).Cylinder(radius * 0.5f, radius * 0.6f, hub, 6).All().Turned(0, 0, 90);

    /// <summary>
    /// Only one wing is modelled, and MirrorX makes the other. Just the corner at x 2.9 passes the
    /// test for a dark tip.
    /// </summary>
    public static MeshKit Gull() => new MeshKit()
        .Egg(0.45f, 0.4f, 1.1f, 0xFFFFFF, 6).Cone(0.2f, 0.6f, 0xFFB020, 4).Toward(0, 0, 1).At(0, 0, 1.3f)
        .Slab(0xFFFFFF, 0.12f, [(0, 0.5f), (1.4f, 0.7f), (2.9f, -0.4f), (1.4f, -0.1f), (0, -0.4f)])
        .Paint(p => p.X > 2 ? 0x5B6880 : 0xFFFFFF)
        .Turned(0, 0, 14).MirrorX();

    /// <summary>
    /// The deck is told from the hull by its normal: only faces within about 26 degrees of straight
    /// up pass 0.9.
    /// </summary>
    public static MeshKit Sailboat(Color hull, Color sail) => new MeshKit()
        .Slab(hull, 2.2f, Outline.Symmetric((0.01f, 6), (1.7f, 3), (2.1f, -1), (1.6f, -4.5f)), 0.3f).At(0, 0.3f, 0)
        .PaintFaces((_, normal) => normal.Y > 0.9f ? 0xF3DDB0 : null)
        .Rod(DarkWood, (0, 1, 1, 0.2f), (0, 12, 1, 0.15f), 4)
        .Profile(0xFFFBF2, 0.15f, [(0.7f, 2.4f), (0.7f, 11.5f), (-4.6f, 2.4f)]).Profile(sail, 0.15f, [(1.3f, 2.2f), (5.4f, 2), (1.3f, 10)]);

    /// <summary>Which of that many equal wedges about the y axis a place lies in.</summary>
    public static int Wedge(Vector3 place, int count) => (int)((MathF.Atan2(place.X, place.Z) / MathF.Tau + 0.5f) * count);
}
