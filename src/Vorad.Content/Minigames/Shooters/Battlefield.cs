using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Game.Minigames;
using static Vorad.Content.Maps.Props;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Shooters;

/// <summary>
/// A walled battlefield for the tanks and the combat fighters, in one of six looks that the map shop sells: crates and barrels
/// that shells break, ruins that stop them, a saw that sweeps the middle and a turret on the far wall whose laser shows its aim.
/// Its floor is at y 0 about the origin.
/// </summary>
public static class Battlefield
{
    public const float HalfWidth = 42, HalfDepth = 24;
    private const float WallHeight = 3.2f, WallThickness = 2.4f, BlockPitch = 4.2f, RuinThickness = 2.4f;
    private const float SawReach = 17, SawSpeed = 0.35f;

    /// <summary>Drawn light, of the sides round the walls' and ruins' rounded blocks, the saw and the turret: bevels instead of curves.</summary>
    private const float LighterRoundness = 0.5f;

    /// <summary>Drawn light, of the sides round what is seen as round from above: the saw's rings and the turret's dome.</summary>
    private const float RoundRoundness = 0.75f;

    /// <summary>Where each seat starts: Blue and Red nearest the camera, as their buttons are, Green and Yellow beyond.</summary>
    public static readonly Vector3[] Spots = [new(-30, 0, -13), new(30, 0, -13), new(-30, 0, 13), new(30, 0, 13)];

    /// <summary>
    /// A seat's start: it may face any way, and turn either way at first, by the match's own draw. The seats turn through the
    /// count-down on their own, so from fixed headings, or all turning the same way, the same seat would find an opponent first in
    /// every match.
    /// </summary>
    public static (Quaternion Turn, bool WithTheClock) Start(Engine engine) =>
        (Angles.ToRotation(0, engine.Random.Range(0f, 360f), 0), engine.Random.Range(0, 2) == 0);

    /// <summary>One look: its ground, its field, walls, ruins, crates, trees, and its sky.</summary>
    private sealed record Look(
        string Name, Color Ground, Color Field, Color Wall, Color Ruin, Color Crate, Color Accent, Color Haze, Color Zenith, Func<MeshKit> Tree);

    private static readonly Look[] Looks =
    [
        new("Meadow", 0x7ED34F, 0xA6DE6A, 0xC9B99A, 0xB7AFA6, 0xDDA35C, 0xE8483C, 0xCFEBFF, 0x3E9BF0, () => Plants.Tree(0x35B24A)),
        new("Dunes", 0xEDBF72, 0xF4D394, 0xD2703F, 0xE39450, 0xC98A4B, 0x2FA39A, 0xFFDDB0, 0x4A9BE8, Plants.Cactus),
        new("Snowfield", 0xEAF4FF, 0xFFFFFF, 0x9FB4CC, 0xA9B8C9, 0xC9784A, 0xE8323C, 0xE4F1FF, 0x6FA8E8, Plants.SnowyPine),
        new("Scrapyard", 0x8A8F9C, 0xA4A9B4, 0xE0A43C, 0x9A7E6E, 0x4E8FD0, 0xFFC229, 0xD8D2C8, 0x5F8FD0, () => Plants.Bush(0x6CA83A)),
        new("Autumn", 0xC9A04A, 0xD9B860, 0x9C6B46, 0xA8948A, 0xD8763A, 0xF2493D, 0xFFE2C0, 0x5C9CE0, () => Plants.Tree(0xE8832E)),
        new("Swamp", 0x5FA86A, 0x7FBF7A, 0x6F8A6A, 0x8A9A8C, 0xB98A4A, 0xB266F5, 0xD6EAD8, 0x4C8FC0, () => Plants.Palm(0x3E9B4A)),
    ];

    /// <summary>The layouts below are drawn on a field of 88 by 52 and stretched to this one.</summary>
    private static readonly Vector2 LayoutScale = new(HalfWidth / 44, HalfDepth / 26);

    /// <summary>The breakable pieces of each look's layout, by half: each stands again mirrored through the middle.</summary>
    private static readonly (float X, float Z, bool IsBarrel)[][] Crates =
    [
        [(-20, -6, false), (-20, -2.6f, false), (-16.6f, -6, true), (-8, 16, false), (-4.6f, 16, false), (-38, 2, true), (12, -21, false)],
        [(-22, 0, false), (-18.6f, 0, true), (-10, -12, false), (-10, -8.6f, false), (-30, 20, true), (-2, 19, false), (24, -20, true)],
        [(-14, -14, false), (-14, -10.6f, false), (-10.6f, -14, false), (-24, 8, true), (-4, 4, true), (-38, -4, false), (6, 20, false)],
        [(-18, 10, false), (-14.6f, 10, true), (-26, -6, false), (-26, -2.6f, false), (-6, -18, true), (-36, 18, false), (10, 14, false)],
        [(-24, -10, true), (-20, -10, false), (-12, 4, false), (-8.6f, 4, false), (-12, 7.4f, true), (-34, 20, false), (2, -20, false)],
        [(-16, -2, false), (-16, 1.4f, false), (-12.6f, -2, true), (-28, -18, false), (-4, 14, true), (-38, 10, false), (14, 20, false)],
    ];

    /// <summary>
    /// The ruins of each layout: x, z, length and turn, mirrored likewise. None stands across the lines between the seats' starts,
    /// or not across both diagonals alike: a ruin on one diagonal alone left Red and Green with one opponent fewer in the open
    /// than Blue and Yellow, and their shells on stone.
    /// </summary>
    private static readonly (float X, float Z, float Length, float Turn)[][] Ruins =
    [
        [(-24, 17, 9, 0), (-8, -9, 7, 90)],
        [(-28, -6, 8, 90), (-12, 12, 10, 0)],
        [(-20, 18, 7, 90), (-22, -4, 9, 0)],
        [(-8, 8, 8, 0), (-22, -20, 7, 90)],
        [(-26, 4, 10, 90), (-6, -12, 7, 0)],
        [(-24, 18, 8, 0), (-22, -2, 8, 90)],
    ];

    /// <summary>The number of looks, and of map ids that the shop sells.</summary>
    public static int VariantCount => Looks.Length;

    /// <summary>The map shop's pictures, by variant.</summary>
    public static readonly Picture[] Plans = [.. Enumerable.Range(0, Looks.Length).Select(variant => Plan(variant, 226, 118))];

    /// <summary>Where the crates and barrels of a variant stand, both halves.</summary>
    public static IEnumerable<Vector3> CrateSpots(int variant) =>
        Crates[variant].Concat(Crates[variant].Select(c => (X: -c.X, Z: -c.Z, c.IsBarrel))).Select(c => new Vector3(c.X * LayoutScale.X, 0, c.Z * LayoutScale.Y));

    /// <summary>
    /// The map shop's picture of a variant: its field from above, the near side at the bottom as the camera sees it, with the walls,
    /// ruins, crates and barrels where the arena puts them, from the same tables.
    /// </summary>
    private static Picture Plan(int variant, float width, float height) => Picture.Of(width, height, p =>
    {
        var look = Looks[variant];
        const float Rim = 7;
        var (sx, sz) = ((width - 2 * Rim) / (2 * HalfWidth), (height - 2 * Rim) / (2 * HalfDepth));
        (float X, float Y) At(float x, float z) => (Rim + (x + HalfWidth) * sx, Rim + (HalfDepth - z) * sz);
        Form Block(float x, float z, float alongX, float alongZ, float radius)
        {
            var (left, top) = At(x - alongX / 2, z + alongZ / 2);
            return Form.Box(left, top, alongX * sx, alongZ * sz, radius);
        }

        p.Fill(Form.Box(0, 0, width, height, 12), look.Wall.Darker(0.25f)).Fill(Form.Box(3, 3, width - 6, height - 6, 10), look.Wall)
            .Fill(Form.Box(Rim, Rim, width - 2 * Rim, height - 2 * Rim, 4), look.Field);
        var ruins = Ruins[variant];
        foreach (var (x, z, length, turn) in ruins.Concat(ruins.Select(r => (-r.X, -r.Z, r.Length, r.Turn))))
        {
            var (alongX, alongZ) = turn % 180 == 0 ? (length, RuinThickness) : (RuinThickness, length);
            var ruin = Block(x * LayoutScale.X, z * LayoutScale.Y, alongX, alongZ, 2);
            p.Fill(ruin.Moved(0, 2), look.Ruin.Darker(0.45f)).Fill(ruin, look.Ruin);
        }
        var crates = Crates[variant];
        foreach (var (x, z, isBarrel) in crates.Concat(crates.Select(c => (-c.X, -c.Z, c.IsBarrel))))
        {
            var (cx, cz) = (x * LayoutScale.X, z * LayoutScale.Y);
            var (px, py) = At(cx, cz);
            var piece = isBarrel ? Form.Circle(px, py, 1.3f * sz) : Block(cx, cz, 3, 3, 1.5f);
            p.Fill(piece.Moved(0, 1.5f), look.Crate.Darker(0.5f)).Fill(piece, isBarrel ? look.Accent : look.Crate);
        }
        // The saw's rail runs across the middle, as the track is turned.
        var (railLeft, railTop) = At(-SawReach - 3, 0.5f);
        p.Fill(Form.Box(railLeft, railTop, (2 * SawReach + 6) * sx, sz, 1), look.Ruin.Darker(0.3f).WithAlpha(0.6f));
    });

    /// <summary>The look and layout of a map id (1 to 6, stored as text); another id is the first.</summary>
    public static int Variant(string mapId) => int.TryParse(mapId, out var id) && id is >= 1 and <= 6 ? id - 1 : 0;

    public static IEnumerable<Node> Build(int variant, Clip shot, Clip impact)
    {
        var look = Looks[variant];
        yield return new Node("Sun").With(new Lighting
        {
            SunDirection = new(-0.45f, -0.8f, 0.35f), Zenith = look.Zenith, Haze = look.Haze, HazeStart = 90, HazeEnd = 320, ShadowRadius = 60,
        });
        yield return Ground(look).ToNode("Ground", Material.Matte);
        yield return new Node("Floor").Tagged(Shells.SolidTag).At(0, -1, 0).With(Shape.Box(300, 2, 300));
        foreach (var wall in Walls(look))
            yield return wall;
        var crates = Crates[variant];
        foreach (var (spot, (_, _, isBarrel)) in CrateSpots(variant).Zip(crates.Concat(crates)))
            yield return Breakable(look, spot, isBarrel);
        var ruins = Ruins[variant];
        foreach (var (x, z, length, turn) in ruins.Concat(ruins.Select(r => (-r.X, -r.Z, r.Length, r.Turn))))
            yield return Ruin(look, new(x * LayoutScale.X, 0, z * LayoutScale.Y), length, turn);
        yield return Saw();
        foreach (var node in Turret(shot, impact))
            yield return node;
    }

    private static Mesh Ground(Look look) => new MeshKit()
        .Terrain(420, 320, 6, (x, z) => Landscaping.Step(HalfWidth + 8, HalfWidth + 60, MathF.Max(MathF.Abs(x), MathF.Abs(z) * 1.7f)) * 9
            * Noise.Hills(x, z, 30), (p, _) => Color.Lerp(look.Ground, look.Ground.Darker(0.12f), Noise.Hills(p.X, p.Z, 18)))
        .Mottled(0.03f)
        .Box(2 * HalfWidth, 0.04f, 2 * HalfDepth, look.Field).At(0, 0.02f, 0)
        .Repeat(14, (kit, i) => kit.Box(1.1f, 0.05f, 9 + i % 3 * 4, look.Field.Darker(0.1f))
            .Turned(0, i * 53 % 180, 0).At((i * 37 % 70) - 35, 0.05f, (i * 23 % 40) - 20))
        .Repeat(34, (kit, i) =>
        {
            var angle = i * MathF.Tau / 34;
            var radius = 76 + (i * 17 % 5) * 9;
            if (MathF.Sin(angle) < -0.25f)
                return;
            kit.Add(look.Tree()).Scaled(1.3f + i % 3 * 0.35f).At(radius * MathF.Cos(angle) * 1.25f, 0, radius * MathF.Sin(angle) * 0.9f + 30);
        })
        .Stand(Boulders(look.Ruin), null, (-62, -40, 1.2f), (66, -36, 1), (-70, 36, 1.5f), (74, 40, 1.3f), (0, 58, 1.8f))
        .Build();

    /// <summary>Four low walls of blocks, each side one solid collider.</summary>
    private static IEnumerable<Node> Walls(Look look)
    {
        // Blocks of about four units, the long sides running past the corners, the short ones between them.
        var (length, depth) = (2 * HalfWidth + 2 * WallThickness, 2 * HalfDepth);
        var (along, across) = ((int)MathF.Round(length / BlockPitch), (int)MathF.Round(depth / BlockPitch));
        var (alongPitch, acrossPitch) = (length / along, depth / across);
        MeshKit Blocks(MeshKit blocks) => blocks
            .Repeat(along, (kit, i) => kit.Box(alongPitch - 0.4f, WallHeight, WallThickness, i % 2 == 0 ? look.Wall : look.Wall.Darker(0.07f), 0.3f)
                .On(-length / 2 + (i + 0.5f) * alongPitch, 0, -HalfDepth - WallThickness / 2))
            .Repeat(along, (kit, i) => kit.Box(alongPitch - 0.4f, WallHeight, WallThickness, i % 2 == 1 ? look.Wall : look.Wall.Darker(0.07f), 0.3f)
                .On(-length / 2 + (i + 0.5f) * alongPitch, 0, HalfDepth + WallThickness / 2))
            .Repeat(across, (kit, i) => kit.Box(WallThickness, WallHeight, acrossPitch - 0.25f, i % 2 == 0 ? look.Wall : look.Wall.Darker(0.07f), 0.3f)
                .On(-HalfWidth - WallThickness / 2, 0, -HalfDepth + (i + 0.5f) * acrossPitch).MirrorX())
            .Repeat(10, (kit, i) => kit.Box(0.7f, 0.3f, 0.7f, look.Accent).At((i - 4.5f) * 8, WallHeight + 0.15f, -HalfDepth - 1.2f).MirrorZ())
            .Inked();

        // Drawn light, the blocks are bevelled instead of rounded, in less than half the triangles.
        var blocks = Blocks(new MeshKit()).Build(Blocks(new MeshKit { Roundness = LighterRoundness }).Build());
        yield return blocks.ToNode("Walls", Material.Matte);
        foreach (var (at, size) in Bounds(WallHeight / 2, WallHeight * 3))
            yield return new Node("Wall").Tagged(Shells.SolidTag).At(at).With(Shape.Box(size));
    }

    /// <summary>
    /// The field's four sides as solid boxes whose inner faces are its edges. They reach far outward, as a drive that is put a
    /// little further each step would squeeze through a thin one.
    /// </summary>
    public static IEnumerable<(Vector3 At, Vector3 Size)> Bounds(float centre, float height)
    {
        const float Thick = 20;
        var (x, z) = (HalfWidth + Thick / 2, HalfDepth + Thick / 2);
        yield return (new(0, centre, -z), new(2 * HalfWidth + 2 * Thick, height, Thick));
        yield return (new(0, centre, z), new(2 * HalfWidth + 2 * Thick, height, Thick));
        yield return (new(-x, centre, 0), new(Thick, height, 2 * HalfDepth));
        yield return (new(x, centre, 0), new(Thick, height, 2 * HalfDepth));
    }

    private static readonly Lazy<Mesh>[] CrateMeshes = [.. Looks.Select(look => new Lazy<Mesh>(() => Crate().Tinted(look.Crate.Lighter(0.15f)).Inked().Build()))];
    private static readonly Lazy<Mesh>[] BarrelMeshes = [.. Looks.Select(look => new Lazy<Mesh>(() => Barrel(look.Accent, Props.Iron).Inked().Build()))];

    /// <summary>A crate or a barrel that a shell breaks into splinters.</summary>
    private static Node Breakable(Look look, Vector3 at, bool isBarrel)
    {
        var index = Array.IndexOf(Looks, look);
        var model = (isBarrel ? BarrelMeshes : CrateMeshes)[index].Value.ToNode("Model", Material.Matte);
        return new Node(isBarrel ? "Barrel" : "Crate", model).Tagged(Shells.BreakableTag).At(at)
            .With(isBarrel ? Shape.Box(new(2.6f, 3, 2.6f), new(0, 1.5f, 0)) : Shape.Box(new(3, 3, 3), new(0, 1.5f, 0)));
    }

    private static Node Ruin(Look look, Vector3 at, float length, float turn)
    {
        MeshKit Stones(MeshKit kit) => kit
            .Box(length, 2.6f, RuinThickness, look.Ruin, 0.2f).On(0, 0, 0)
            .Box(length * 0.45f, 2.2f, RuinThickness, look.Ruin.Darker(0.06f), 0.2f).On(-length * 0.22f, 2.6f, 0)
            .Box(1.4f, 1.2f, RuinThickness, look.Ruin.Lighter(0.08f), 0.2f).Turned(0, 0, 24).At(length * 0.2f, 3, 0)
            .Rock(0.9f, look.Ruin.Darker(0.1f), 3, 5).At(length * 0.5f + 1, 0.4f, 1.4f)
            .Rock(0.7f, look.Ruin, 7, 5).At(-length * 0.5f - 0.6f, 0.3f, -1.3f)
            .Inked();
        var mesh = Stones(new MeshKit()).Build(Stones(new MeshKit { Roundness = LighterRoundness }).Build());
        return new Node("Ruin", mesh.ToNode("Model", Material.Matte)).Tagged(Shells.SolidTag).At(at).Turned(0, turn, 0)
            .With(Shape.Box(new(length, 5, RuinThickness), new(0, 2.5f, 0)));
    }

    /// <summary>
    /// A buzz saw lying flat, its teeth out toward the camera's view from above. Drawn light, it has bevelled teeth and a quarter
    /// fewer sides round, and as it spins its shadow, cast anew each frame, is a plain disc with square teeth.
    /// </summary>
    private static readonly Lazy<Mesh> Blade = new(() => BladeOf(new MeshKit()).Build(BladeOf(new MeshKit { Roundness = RoundRoundness }).Build(
        new MeshKit { Roundness = LighterRoundness }.Cylinder(2.5f, 0.3f, 0x9FAAB8, 24)
            .Box(1.1f, 0.24f, 0.75f, Lemon).Turned(0, 40, 0).At(2.6f, 0.15f, 0).Around(16).Build(), lighterBelow: 0)));

    private static MeshKit BladeOf(MeshKit kit) => kit
        .Cylinder(2.5f, 0.3f, 0x9FAAB8, 24)
        .Box(1.1f, 0.24f, 0.75f, Lemon, 0.05f).Turned(0, 40, 0).At(2.6f, 0.15f, 0).Around(16)
        .Torus(1.7f, 0.12f, Cherry, 20).At(0, 0.17f, 0)
        .Cylinder(0.75f, 0.5f, Cherry, 10).At(0, 0.2f, 0)
        .Dome(0.45f, Snow, 8).At(0, 0.45f, 0)
        .Outlined(0.08f, Ink);

    private const float BladeHeight = 1.3f;

    private static readonly Lazy<Mesh> SawCart = new(() => new MeshKit()
        .Box(2.6f, 1.2f, 3.4f, Lemon, 0.25f).On(0, 0, 0)
        .Repeat(4, (kit, i) => kit.Box(2.7f, 1.25f, 0.35f, Coal).At(0, 0.6f, -1.2f + i * 0.8f))
        .Inked()
        .Box(0.6f, 0.12f, 2 * SawReach + 6, Gunmetal).At(0, 0.06f, 0)
        .Build());

    /// <summary>A spinning saw on a cart that runs to and fro across the middle: it wrecks a tank and stops a shell.</summary>
    private static Node Saw()
    {
        var cart = SawCart.Value.ToNode("Rail", Material.Shiny);
        var blade = new Node("Blade", Blade.Value.ToNode("Disc", Material.Shiny).With(Ambient.Spin(0, 900, 0))).At(0, BladeHeight, 0);
        var saw = new Node(Shells.Chainsaw, blade).At(0, 0, 0)
            .With(new Body { IsKinematic = true, UsesGravity = false }, Shape.Box(new(6, 2.6f, 6), new(0, BladeHeight, 0)), new Sweep(SawReach, SawSpeed));
        return new Node("SawTrack", cart, saw).Turned(0, 90, 0);
    }

    /// <summary>Goes to and fro along its parent's z.</summary>
    private sealed class Sweep(float reach, float speed) : Component
    {
        protected override void OnStep()
        {
            var along = reach * MathF.Sin(Clock.Time * speed * MathF.Tau);
            Node.Find<Body>()!.MoveTo(Node.Parent!.ToWorld(new Vector3(0, 0, along)));
        }
    }

    /// <summary>The turret's shells leave at about the height of a tank's gun, so that they strike the tanks.</summary>
    private const float TurretGunHeight = 2.7f, TurretReach = 5.4f;

    /// <summary>Drawn light, the turret has bevelled blocks, and half the sides round its base.</summary>
    private static readonly Lazy<Mesh> TurretBase = new(() =>
        TurretBaseOf(new MeshKit()).Build(TurretBaseOf(new MeshKit { Roundness = LighterRoundness }).Build()));

    /// <summary>The dome is the landmark of the far wall, some forty pixels across: drawn light, it keeps most of its sides.</summary>
    private static readonly Lazy<Mesh> TurretHead = new(() =>
        TurretHeadOf(new MeshKit()).Build(TurretHeadOf(new MeshKit { Roundness = RoundRoundness }).Build()));

    private static MeshKit TurretBaseOf(MeshKit kit) => kit
        .Cylinder(3.7f, 0.9f, Coal, 12, top: 3.4f, bevel: 0.2f).On(0, 0, 0)
        .Repeat(12, (kit, i) => kit.Box(1.1f, 0.5f, 0.3f, i % 2 == 0 ? Lemon : Ink, 0.08f).At(0, 0.45f, -3.55f).Turned(0, i * 30, 0))
        .Cylinder(2.5f, 1.1f, Gunmetal, 12, bevel: 0.2f).On(0, 0.9f, 0)
        .Inked();

    private static MeshKit TurretHeadOf(MeshKit kit) => kit
        .Dome(2.6f, Cherry, 14).At(0, 1.9f, 0)
        .Torus(2.55f, 0.28f, Snow, 20).At(0, 2.05f, 0)
        .Box(1.7f, 1.4f, 2.2f, Cherry.Darker(0.1f), 0.35f).At(0, TurretGunHeight, -2)
        .Cylinder(0.55f, 2.8f, Gunmetal, 12).Turned(90, 0, 0).At(0, TurretGunHeight, -3.6f)
        .Cylinder(0.72f, 0.5f, Lemon, 12).Turned(90, 0, 0).At(0, TurretGunHeight, -TurretReach + 0.45f)
        .Box(0.7f, 0.7f, 0.5f, Lemon, 0.15f).At(1.6f, 3.3f, -1.2f).MirrorX()
        .Dome(0.55f, Snow, 8).At(0, 4.4f, 0)
        .Inked();

    private static readonly Lazy<Mesh> Ray = new(() => new MeshKit().Box(0.12f, 0.12f, 1, 0xFF3040).At(0, 0, 0.5f).Build());

    /// <summary>The turret in the middle of the far wall, firing toward the camera, with its laser sight.</summary>
    private static IEnumerable<Node> Turret(Clip shot, Clip impact)
    {
        // The shells wait in the barrel a little way before its muzzle, beyond the turret's own collider.
        var barrel = new Node("Barrel").At(0, TurretGunHeight - 0.9f, -TurretReach + 2.08f - 0.3f);
        var turret = new Node("Turret",
            TurretBase.Value.ToNode("Base", Material.Matte),
            new Node("Head", TurretHead.Value.ToNode("Model", Material.Shiny), barrel))
            .Tagged(Shells.SolidTag).At(0, 0, HalfDepth + 1.4f).With(Shape.Box(new(6.4f, 5, 6), new(0, 2.5f, 0)));
        var shell = ShooterSeats.Shell<TankBullet>("Impact", impact, Orange, ShooterEffects.Impact());
        var source = new SoundSource { Volume = 0.6f };
        turret.With(source, new GunnerController
        {
            tankBarrel = barrel, bulletPrefab = Shells.Load(shell, barrel, new(0, 0.9f, -2.08f), new(2.5f)),
            shootParticle = ShooterEffects.MuzzleFlash(0.7f), s = source, tankFiring = shot,
        });
        var beam = Ray.Value.ToNode("LaserBeam", Material.Glowing);
        var laser = new Node("Laser").At(0, 0.9f, 0.4f).Turned(0, 180, 0).With(new Laser_ { lr = beam });
        barrel.Add(laser);
        yield return turret;
        yield return beam;
    }
}
