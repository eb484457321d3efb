using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Models;

/// <summary>The shapes of a seat's character, each about its own joint.</summary>
/// <param name="sides">Of a limb; larger parts have more.</param>
/// <param name="lighter">The same parts with fewer sides, which a renderer that draws light shows where a part looks small.</param>
/// <param name="lighterBelow">Of the view's height: where a part looks smaller, the lighter one stands in.</param>
/// <param name="inked">
/// False for parts seen some ten pixels high and for shadows, whose coarse map shows no outline; these also leave out the knuckle
/// rings, a tenth of a pixel thick at that size.
/// </param>
/// <param name="bare">
/// For shadows alone: leaves out the bands and the soles, which lie inside or along the outline of the parts they are on and so add
/// nothing to a shadow.
/// </param>
internal sealed class BodyMeshes(
    Color skin, Color kit, int sides, BodyMeshes? lighter = null, float lighterBelow = BodyMeshes.Small, bool inked = true, bool bare = false)
{
    private const int FarSides = 8;
    private const int CloseSides = 16;

    /// <summary>Drawn light, the brawl's fighters have this many sides to a limb, where a part covers less than <see cref="Small"/>.</summary>
    private const int LightFarSides = 6;

    /// <summary>Drawn light, a figure far off, as the swimmers round a wreck or a crowd of runners, has this many sides to a limb.</summary>
    private const int LightTinySides = 4;

    /// <summary>
    /// Drawn light, the skull of a figure whose head is some twenty pixels across, and of its shadow: a ball of ten sides strays from
    /// the round by half a pixel there.
    /// </summary>
    private const int TinySkullSides = 10;

    /// <summary>Of the view's height; an arm or a head seen close up, as in the menu or the shop, keeps all its sides.</summary>
    private const float CloseUp = 0.25f;

    /// <summary>Of the view's height: a part smaller than this has the brawl's fighters' fewer sides.</summary>
    private const float Small = 0.15f;

    /// <summary>Of the view's height, as the renderer measures it by a part's box: a head this small is some twenty pixels across at 720.</summary>
    private const float Tiny = 0.05f;

    /// <summary>Of the view's height: a head this small is some ten pixels across, and its outline would be a quarter of a pixel wide.</summary>
    private const float Speck = 0.025f;
    private const float TorsoTop = 0.95f;
    private const float TorsoBottom = -2;

    /// <summary>
    /// Drawn light, the tiny parts without their outlines, as a figure some ten pixels high is shown; what casts a figure's shadow
    /// is the same parts, bare.
    /// </summary>
    private static readonly Lazy<BodyMeshes>[] Shadows = [.. Seat.All.Select(seat => new Lazy<BodyMeshes>(() => new(Skin(seat), Kit(seat),
        LightTinySides, new BodyMeshes(Skin(seat), Kit(seat), LightTinySides, inked: false, bare: true), lighterBelow: 0, inked: false)))];

    /// <summary>
    /// Drawn light, a figure seen close up has the brawl's parts where it looks smaller than <see cref="CloseUp"/>, and fewer sides
    /// still below <see cref="Small"/>: a head a quarter of the view high is some ninety pixels across, and its eight-sided ball
    /// strays from the round by half a pixel.
    /// </summary>
    private static readonly Lazy<BodyMeshes>[] Far =
        ForEachSeat(FarSides, ForEachSeat(LightFarSides, ForEachSeat(LightTinySides, Shadows, lighterBelow: Speck), Tiny)),
        Close = ForEachSeat(CloseSides, Far, CloseUp);

    /// <summary>The picture goes round it once: the front half first, then the back.</summary>
    public Mesh Torso { get; } = new MeshKit()
        .Surface(Snow, sides * 2, sides, (u, v) =>
        {
            var girth = 1.56f * MathF.Sqrt(1 - 0.9f * MathF.Pow(MathF.Abs(v - 0.66f) / 0.66f, 2.6f));

            // The picture lies closer on the chest and the back than under the arms, which keeps a round emblem round.
            var (sin, cos) = float.SinCosPi(2 * u + 0.03f * float.SinPi(4 * u));
            return new Vector3(girth * cos, float.Lerp(TorsoTop, TorsoBottom, v), 0.84f * girth * sin);
        })
        .InkedIf(inked).Build(lighter?.Torso, lighterBelow);

    public Mesh Head { get; } = new MeshKit()
        .Ball(CharacterArt.HeadRadius, skin.Darker(0.04f), sides > LightTinySides ? sides * 2 + 4 : TinySkullSides).Gradient(skin.Lighter(0.16f))
        .Egg(0.3f, 0.38f, 0.24f, skin, sides).At(1.7f, -0.25f, 0).MirrorX()
        .Tube(kit, [(-0.15f, 1.55f, -0.2f, 0.3f), (0.05f, 1.98f, -0.15f, 0.24f), (0.55f, 2.12f, -0.1f, 0.05f)], sides / 2 + 1, sides / 4)
        .Tube(kit, [(-0.35f, 1.52f, -0.2f, 0.22f), (-0.55f, 1.86f, -0.25f, 0.16f), (-0.42f, 2.1f, -0.25f, 0.04f)], sides / 2 + 1, sides / 4)
        .InkedIf(inked)
        .Egg(0.22f, 0.16f, 0.18f, skin.Darker(0.16f), sides).At(0, -0.36f, 1.66f)
        .Build(lighter?.Head, lighterBelow);

    public Mesh Hips { get; } = new MeshKit()
        .Lathe(kit, [(0, -1), (0.7f, -0.95f), (1.38f, -0.55f), (1.36f, 0.2f)], sides + 4, smooth: true).Scaled(1, 1, 0.8f).InkedIf(inked).Build(lighter?.Hips, lighterBelow);

    public Mesh Leg { get; } = new MeshKit()
        .Lathe(kit, [(0, -1.2f), (0.72f, -1.2f), (0.72f, 0.1f), (0, 0.4f)], sides + 2)
        .Lathe(skin, [(0.4f, -2.2f), (0.45f, -1.2f)], sides)
        .Add(Shoe(skin, kit, sides, bare)).At(0.08f, -3, 0.3f)
        .InkedIf(inked)
        .Unless(bare, leg => leg.Lathe(Snow, [(0.735f, -1.2f), (0.735f, -1.02f)], sides + 2).Cylinder(0.47f, 0.4f, Snow, sides).At(0, -2, 0))
        .Build(lighter?.Leg, lighterBelow);

    public Mesh Arm { get; } = new MeshKit()
        .Lathe(skin, [(0.36f, -2), .. Outline.Arc(0, -0.15f, 0.5f, 0, 90, sides / 4 + 1)], sides, smooth: true)
        .Ball(0.72f, Snow, sides + 2).At(0, -CharacterArt.ArmLength, 0)
        .Lathe(Snow, [(0, -1.98f), .. Outline.Arc(0.4f, -1.8f, 0.18f, -90, 90, sides / 4), (0, -1.62f)], sides, smooth: true)
        .InkedIf(inked)
        .Unless(!inked, knuckles => knuckles.Torus(0.7f, 0.04f, Iron, sides / 2, arc: 62).Turned(0, 0, 90).Turned(32, 0, 0)
            .At(0, -CharacterArt.ArmLength, 0).Turned(0, -22, 0).Around(3, 22))
        .Build(lighter?.Arm, lighterBelow);

    public static BodyMeshes Of(Seat seat, bool isCloseUp) => (isCloseUp ? Close : Far)[seat.Index].Value;

    private static Lazy<BodyMeshes>[] ForEachSeat(int sides, Lazy<BodyMeshes>[]? lighter = null, float lighterBelow = Small) =>
        [.. Seat.All.Select(seat => new Lazy<BodyMeshes>(() => new(Skin(seat), Kit(seat), sides, lighter?[seat.Index].Value, lighterBelow)))];

    /// <summary>A sneaker with a white toe and sole: a ball whose pole is the toe, so that the toe's edge is clean.</summary>
    private static MeshKit Shoe(Color skin, Color kit, int sides, bool bare) => new MeshKit()
        .Add(new MeshKit()
            .Lathe(kit, Outline.Arc(0, 0, 1, -90, 30, sides / 2), sides + 4, smooth: true).Gradient(Color.Lerp(kit, skin, 0.5f))
            .Lathe(Snow, Outline.Arc(0, 0, 1, 30, 90, sides / 4), sides + 4, smooth: true)
            .All().Turned(90, 0, 0))
        .Warp(p => new(p.X * 0.7f, 0.28f + p.Y * (p.Y > 0 ? 0.85f - 0.14f * p.Z : 0.1f), p.Z * 1.15f))
        .Unless(bare, sole => sole.Cylinder(1, 0.3f, Snow, sides + 4).Scaled(0.74f, 1, 1.2f).At(0, 0.15f, 0));
}

file static class Outlines
{
    public static MeshKit InkedIf(this MeshKit kit, bool inked) => inked ? kit.Inked() : kit;

    public static MeshKit Unless(this MeshKit kit, bool leftOut, Func<MeshKit, MeshKit> add) => leftOut ? kit : add(kit);
}
