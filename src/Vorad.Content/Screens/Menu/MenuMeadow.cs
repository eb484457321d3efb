/*
 * Builds the meadow and the circle of clouds as two meshes, each made on the first read of its
 * Lazy and then kept. Small methods return a MeshKit for one thing, and Land joins them. Height is
 * the shared rule for the ground: it shapes the terrain and sets the plants on it, so both must
 * ask it in the same world coordinates.
 */
using Vorad.Content.Maps;

namespace Vorad.Content.Screens.Menu;

/// <summary>The scenery behind the main screen: a ring in a meadow, with bunting, trees, hills and clouds. It is seen from +z.</summary>
public static class MenuMeadow
{
    public const float RingHeight = 0.8f;

    private static readonly Color[] Flags = [0xF2493D, 0xFFC42E, 0x2F9BF5, 0x52C93F, 0xB266F5];

    /// <summary>
    /// The terrain is moved by -120 in z after it is shaped, so its callback subtracts 120 to ask
    /// Height in world coordinates. The two numbers must change together, or the plants leave the
    /// ground.
    /// </summary>
    public static readonly Lazy<Mesh> Land = new(() => new MeshKit()
        .Terrain(760, 340, 14, (x, z) => Height(x, z - 120), GroundColor).At(0, 0, -120)
        .Add(Ring())
        .Add(Bunting()).At(4, 0, -9).MirrorX()
        .Add(Scattered(30, (26, 180), (-110, -44), (0.9f, 1.4f), Tree))
        .Add(Scattered(10, (26, 110), (-52, -34), (0.8f, 1.3f), dice => Plants.Bush(Leaves(dice))))
        .Add(Scattered(56, (24, 70), (-20, 14), (0.9f, 1.3f), Flower))
        .Add(Scattered(40, (4, 50), (12, 26), (0.3f, 0.5f), _ => Plants.Tuft(0x56B844)))
        .Build());

    /// <summary>A circle of clouds round the origin.</summary>
    public static readonly Lazy<Mesh> Clouds = new(() => new MeshKit()
        .Repeat(16, (sky, i) => sky.Add(Cloud()).Scaled(1.1f + i * 7 % 5 * 0.2f).Turned(0, i * 22.5f, 0)
            .At(330 * float.SinPi(i / 8f), 48 + i * 13 % 7 * 7, 330 * float.CosPi(i / 8f)))
        .Build());

    private static float Height(float x, float z)
    {
        // This is 0 down to z = -48, which keeps the ground round the ring flat, 0.5 at z = -133
        // and 1 from z = -218 on.
        var wildness = Math.Clamp((-z - 48) / 170, 0, 1);
        return wildness * (14 + 20 * Noise.Hills(x, z, 70, 4) + MathF.Abs(x) * 0.1f);
    }

    private static Color GroundColor(Vector3 middle, Vector3 normal) =>
        Ramp.At(middle.Y / 46 + 0.12f + 0.1f * Noise.At(middle.X / 9, middle.Z / 9, 2), Color.Hex(0x79D14C), 0x4DB65A, 0x4A9C9A);

    /// <summary>
    /// The floor tops the rim by 0.02, so that the two faces don't coincide. Halving z turns the
    /// circle of 22 into an oval 11 deep.
    /// </summary>
    private static MeshKit Ring() => new MeshKit()
        .Cylinder(22, RingHeight, 0xE8483C, sides: 40, bevel: 0.25f).On(0, 0, 0)
        .Cylinder(20.6f, RingHeight + 0.02f, 0xFFE2A3, sides: 40).On(0, 0, 0)
        .All().Scaled(1, 1, 0.5f);

    /// <summary>
    /// The flags follow the sagging line by a parabola: flag 0 hangs at x = 36 - 14.1 = 21.9 and y
    /// = 11.6 + 36 * 0.06 = 13.76, tilted along the line.
    /// </summary>
    private static MeshKit Bunting() => new MeshKit()
        .Cylinder(0.32f, 15, 0xFFFFFF, sides: 8).On(20, 0, 0)
        .Ball(0.75f, 0xFFC42E).At(20, 15.3f, 0)
        .All().Row(2, 32, 0, 0)
        .Tube(0xFFFFFF, [(20, 14.4f, 0, 0.07f), (28, 12.3f, 0, 0.07f), (36, 11.6f, 0, 0.07f), (44, 12.3f, 0, 0.07f), (52, 14.4f, 0, 0.07f)])
        .Repeat(13, (line, i) => line.Extrude(Flags[i % Flags.Length], 0.08f, [(-0.95f, 0), (0, -2.1f), (0.95f, 0)])
            .Turned(0, 0, (i - 6) * 2.8f).At(36 + (i - 6) * 2.35f, 11.6f + (i - 6) * (i - 6) * 0.06f, 0));

    /// <summary>Scatters plants to both sides of the middle, on the ground.</summary>
    private static MeshKit Scattered(int count, Between aside, Between depth, Between size, Func<Dice, MeshKit> plant)
    {
        var dice = new Dice(count);
        return new MeshKit().Repeat(count, (kit, i) =>
        {
            // Even i goes left and odd i right, ever farther out: with 30 plants from 26 to 180,
            // the first two stand at x = -26 and 31.1.
            var (x, z) = ((i % 2 * 2 - 1) * float.Lerp(aside.Min, aside.Max, (float)i / count), depth.Draw(dice));
            kit.Add(plant(dice)).Scaled(size.Draw(dice)).Turned(0, dice.Range(0, 360), 0).At(x, Height(x, z) - 0.1f, z);
        });
    }

    private static MeshKit Tree(Dice dice)
    {
        // The trunk starts 1 below the ground, so no gap shows on a slope.
        var (trunk, leaves) = (new MeshKit().Cylinder(0.8f, 6, 0x8A5630, sides: 6).On(0, -1, 0), Leaves(dice));
        return dice.Range(0, 3) == 0
            ? trunk.Repeat(3, (pine, tier) => pine.Cone(5 - tier * 1.1f, 6, leaves.Darker(0.2f)).Flat().On(0, 3.5f + tier * 3, 0))
            : trunk.Rock(4.6f, leaves, 1).At(0, 8, 0).Rock(3, leaves.Lighter(0.1f), 2).At(2.6f, 6, 1.5f);
    }

    private static MeshKit Flower(Dice dice) => new MeshKit()
        .Cylinder(0.08f, 1, 0x2E9A56, sides: 3).On(0, 0, 0)
        .Rock(0.36f, dice.Pick(Flags).Lighter(0.3f), 1, 4).At(0, 1, 0);

    private static Color Leaves(Dice dice) => Color.Lerp(0x2E9A56, 0x8FD63F, dice.Value);

    private static MeshKit Cloud() => new MeshKit()
        .Egg(18, 6, 9, Color.White).Egg(9, 8, 8, Color.White).At(-5, 4, 0).Egg(7, 6, 7, Color.White).At(7, 3, 0)
        .All().Paint(place => Color.Lerp(0xCFE6FF, Color.White, Math.Clamp(place.Y / 6 + 0.7f, 0, 1)));
}
