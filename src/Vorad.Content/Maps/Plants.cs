/*
 * Builds plants for the maps as kits rather than finished meshes, so a caller can add to them or
 * hand them to Stand and Strew, which set out scaled copies. Palm and Fern share Frond, and Tree
 * wears a stretched Bush as its crown. Trunks start at -1, below the origin, so that no gap shows
 * on sloping ground.
 */
namespace Vorad.Content.Maps;

/// <summary>Things that grow, each standing on its origin.</summary>
public static class Plants
{
    /// <summary>
    /// Around copies a part about the origin, so fronds and nuts are ringed first and only then
    /// moved to x 2.2, where the leaning trunk ends. The bark's bands are 1.4 high: a face at
    /// height 3 gives 2, which is even, and turns dark, while null leaves the colour alone.
    /// </summary>
    public static MeshKit Palm(Color leaves) => new MeshKit()
        .Tube(0xA9743F, [(0, -1, 0, 0.85f), (0.5f, 5, 0, 0.6f), (2.2f, 10.5f, 0, 0.45f)], sides: 5, steps: 4)
        .PaintFaces((middle, _) => (int)(middle.Y / 1.4f) % 2 == 0 ? 0x8F5E32 : null)
        .Ball(0.6f, 0x6B4426, 4).At(0.7f, 0, 0).Around(3).At(2.2f, 10, 0)
        .Add(Frond(6.5f, leaves)).Around(6).At(2.2f, 10.6f, 0)
        .Add(Frond(4.8f, leaves.Lighter(0.18f))).Turned(-28, 35, 0).Around(4).At(2.2f, 10.8f, 0);

    /// <summary>
    /// A frond of 3.6 droops to 0.9 below its root, so the turn of -32 degrees is what lifts the
    /// tips, to about 1.1 above the ground.
    /// </summary>
    public static MeshKit Fern(Color leaves) => new MeshKit().Add(Frond(3.6f, leaves)).Turned(-32, 0, 0).Around(6);

    public static MeshKit Bush(Color leaves) => new MeshKit()
        .Rock(2, leaves, 1, 6).At(0, 1.1f, 0).Rock(1.4f, leaves.Lighter(0.12f), 2, 5).At(1.2f, 0.8f, 1.5f)
        .Rock(1.3f, leaves.Darker(0.1f), 3, 5).At(0.4f, 0.7f, -1.9f);

    public static MeshKit Tree(Color leaves) => new MeshKit()
        .Cylinder(1, 8, 0x7A5233, 5, top: 0.6f).On(0, -1, 0).Add(Bush(leaves)).Scaled(2.3f, 1.8f, 2.1f).At(0, 6.5f, 0);

    public static MeshKit Tuft(Color color) => new MeshKit().Cone(0.28f, 1.7f, color, 3)
        .Gradient(color.Lighter(0.3f)).Turned(0, 0, -22).At(0.4f, 0.7f, 0).Around(4);

    public static MeshKit Flowers(Color petals) => new MeshKit()
        .Patch(petals, Outline.Star(5, 0.6f, 0.35f)).At(0.9f, 0.7f, 0)
        .Patch(0xFFD23E, Outline.Circle(0.2f, 4), 3).At(0.9f, 0.7f, 0).All().Around(3);

    /// <summary>
    /// Snow is painted before At lifts the tier, because 1.7 is measured from the tier's own foot.
    /// With six sides, a turn of 30 degrees sets each tier's corners over the middle of the sides
    /// below.
    /// </summary>
    public static MeshKit SnowyPine() => new MeshKit()
        .Cylinder(0.6f, 3, 0x6E4A33, 4).On(0, -1, 0)
        .Repeat(3, (kit, i) => kit.Lathe(0x1F7F6A, [(3.7f - i, 0), (2.3f - i * 0.62f, 1.7f), (0, 4.6f)], 6).Flat()
            .PaintFaces((middle, _) => middle.Y > 1.7f ? 0xF4FAFF : null).Turned(0, i * 30, 0).At(0, 1.4f + i * 2.5f, 0));

    public static MeshKit Cactus() => Cactus(armSteps: 2);

    /// <param name="armSteps">From each knot of an arm to the next; one bends it at the elbow.</param>
    public static MeshKit Cactus(int armSteps) => new MeshKit()
        .Capsule(1, 9, 0x3C9E52, 6).On(0, -1, 0).Flat().Gradient(0x6CC95A)
        .Tube(0x4DB155, [(0, 2.8f, 0, 0.6f), (0, 3.1f, 2, 0.65f), (0, 5.8f, 2.4f, 0.6f)], sides: 5, steps: armSteps)
        .Tube(0x4DB155, [(0, 4, 0, 0.55f), (0, 4.3f, -1.8f, 0.6f), (0, 6.6f, -2.1f, 0.55f)], sides: 5, steps: armSteps)
        .Cone(0.55f, 0.5f, 0xFF6FA5, 5).At(0, 8.1f, 0);

    /// <summary>
    /// Runs along +z from its root, with v from 0 to 1. The sine narrows it to a point at v = 1,
    /// the height peaks at v = 1/3 and ends at -0.25 of the length, and the last term lowers the
    /// edges into a fold along the middle.
    /// </summary>
    private static MeshKit Frond(float length, Color color) => new MeshKit()
        .Surface(color, 2, 3, (u, v) => length * new Vector3(
            (u - 0.5f) * 0.36f * float.SinPi(0.12f + 0.88f * v), v * (0.5f - 0.75f * v) - 0.12f * MathF.Abs(u - 0.5f) * (1 - v), v))
        .Flat().TwoSided();
}
