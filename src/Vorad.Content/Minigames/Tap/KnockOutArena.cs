/*
 * Build puts the whole match scene together: the four fighters, the boulder template with its
 * spawner, the scenery, a fixed camera and the rules. Local fighters come from Fighter, which
 * wires them to the match and their buttons, and networked ones from Online; both start from
 * Frame, so a change there reaches both. The meshes are lazy statics, made on first use and then
 * shared by later builds. Positions are laid out about the origin, with the table's top at y = 0.
 */
using Vorad.Content.Fighters;
using Vorad.Content.Maps;
using Vorad.Content.Sounds;
using Vorad.Game.Minigames;
using Vorad.Game.Online.Match;
using Vorad.Game.Online.Match.Sumo;
using static Vorad.Content.Maps.Landscaping;

namespace Vorad.Content.Minigames.Tap;

/// <summary>
/// The knock-out ring: a round sandstone table on a pillar above a canyon, its inner edge lined with pennants, and three wooden chutes
/// from the cliffs that tip boulders across it. Whoever leaves the sphere "ColSphere" falls to the river far below.
/// </summary>
public static class KnockOutArena
{
    public const float Radius = 16;
    /// <summary>
    /// Reaches 1.6 past the table's rim, so a fighter at the very edge is still within the sphere.
    /// </summary>
    private const float RingSphere = 17.6f;
    /// <summary>
    /// The pillar's foot goes 4 below this level and the canyon's floor 2 below it, so the water
    /// hides both ends.
    /// </summary>
    private const float RiverLevel = -46;
    /// <summary>
    /// Comes to 11.4, well inside the rim; the pennants are placed from it too, 3.2 further out at
    /// 14.6.
    /// </summary>
    private const float FlagRadius = Radius - 4.6f;

    /// <summary>The bots' stop flags stand close enough round the ring that no dash passes between two.</summary>
    private const int FlagCount = 30;

    /// <summary>The dash a person gets; bots set their own.</summary>
    private const float HumanDash = 56;

    /// <summary>A fighter's drag here: it slides a few units after a release, not across the ring.</summary>
    private const float FighterDrag = 3;

    /// <summary>
    /// Fighter sets this on local seats only; a fighter made by Online keeps its controller's own
    /// value.
    /// </summary>
    private const float KnockFactor = 700;

    /// <summary>The seat's arrow hangs just over the head, not high above it.</summary>
    private const float ArrowHeight = 6;

    /// <summary>
    /// In seat order, since Fighter looks them up by Seat.Index. Each lies 7√2, about 9.9, from the
    /// middle, just inside the stop flags' inner reach of 11.4 - 1.3 = 10.1; moving a spot outward
    /// would start a fighter on the flags.
    /// </summary>
    private static readonly Vector3[] Spots = [new(-7, 0.65f, -7), new(7, 0.65f, 7), new(7, 0.65f, -7), new(-7, 0.65f, 7)];

    /// <summary>The chutes' mouths at the rim, by the angle about the middle (0 is +x): behind and to both sides, never before the camera.</summary>
    private static readonly float[] Chutes = [90, 10, 170];

    /// <summary>
    /// Height, distance and pitch go together: at 46 degrees down from a height of 37 the view
    /// meets the table about 35.7 ahead, at z = -1.3, close to the middle.
    /// </summary>
    private static readonly Vector3 CameraAt = new(0, 37, -37);
    private const float CameraPitch = 46, FieldOfView = 42;

    private static readonly Color Sandstone = 0xF0B36A, Rust = 0xC8643A, Cliff = 0xD8733F, Timber = 0x8A5A34, Paint = 0xFFF4E0;
    private static readonly Color[] Pennants = [0xF2493D, 0xFFC42E, 0x2F9BF5, 0x52C93F, 0xFF8A2B, 0xB266F5];

    /// <summary>
    /// The layers stack up to y = 0: the cliff slab fills -1.4 to -0.15 and the sandstone the last
    /// 0.15. The rings are squashed to 0.35 of their height so that they read as painted lines.
    /// Eighteen pennants stand 20 degrees apart, running through the six colours three times.
    /// </summary>
    private static readonly Lazy<Mesh> Table = new(() => new MeshKit()
        .Lathe(Rust, [(5.5f, RiverLevel - 4), (6.5f, -22), (9, -10), (Radius - 1, -3.2f), (Radius + 0.4f, -1.4f), (0, -1.4f)], 28)
        .Flat().Mottled(0.08f)
        .Cylinder(Radius + 0.4f, 1.25f, Cliff, 40, bevel: 0.25f).On(0, -1.4f, 0)
        .Cylinder(Radius, 0.15f, Sandstone, 40).On(0, -0.15f, 0)
        .Torus(Radius - 0.5f, 0.3f, Paint, 40).At(0, 0.02f, 0).Scaled(1, 0.35f, 1)
        .Torus(4, 0.22f, Paint, 28).At(0, 0.02f, 0).Scaled(1, 0.35f, 1)
        .Repeat(Pennants.Length * 3, (kit, i) => kit.Add(Pennant(Pennants[i % Pennants.Length]))
            .At(Polar(FlagRadius + 3.2f, i * MathF.Tau / (Pennants.Length * 3) + 0.09f, 0)))
        .Build());

    /// <summary>Banded cliffs all round, stepping back in ledges, with cacti and boulders along the rim.</summary>
    private static readonly Lazy<Mesh> Canyon = new(() => new MeshKit()
        .Lathe(Cliff, [(300, 30), (120, 26), (92, 24), (88, 16), (80, 14), (77, 4), (70, 2), (67, -10), (64, -12), (61, -26),
            (58, -30), (56, RiverLevel + 2), (50, RiverLevel - 2)], 72)
        .Warp(p => p * (new Vector3(1, 0, 1) * (1 + 0.08f * Noise.At(p.X / 10, p.Y / 7 + p.Z / 10, 3)) + Vector3.UnitY)).Flat()
        .PaintFaces((p, _) => p.Y switch
        {
            > 24.5f => 0xE8A55C, > 16 => 0xE07A45, > 14 => 0xF2B070, > 4 => 0xD8663A, > 2 => 0xF0A866, > -10 => 0xC4553A,
            > -12 => 0xE0905A, > -26 => 0xA8483A, _ => 0x8C3E34,
        })
        .Repeat(22, (kit, i) => kit.Add(Plants.Cactus()).At(Polar(98 + i % 3 * 14, i * 0.29f, 25)).Turned(0, i * 53, 0).Scaled(1.6f))
        .Repeat(16, (kit, i) => kit.Add(Props.Boulders(0xB95434)).At(Polar(94 + i % 4 * 9, 0.2f + i * 0.4f, 25)).Scaled(1.4f + i % 3 * 0.5f))
        .Repeat(12, (kit, i) => kit.Add(Plants.Tuft(0x9CB848)).At(Polar(79, i * 0.52f + 0.2f, 14)).Scaled(2.4f))
        .Repeat(10, (kit, i) => kit.Add(Props.Boulders(0x9C4A30)).At(Polar(62 - i % 2 * 4, i * 0.63f + 0.4f, RiverLevel + 1)).Scaled(2 + i % 3))
        .Build());

    /// <summary>
    /// Modelled flat at height 0 and lowered to the river's level in Build. The colour follows the
    /// distance from the middle over 60 units, so 30 out is halfway along the ramp and everything
    /// past 60 keeps the last colour.
    /// </summary>
    private static readonly Lazy<Mesh> River = new(() => new MeshKit()
        .Terrain(200, 200, 4, (_, _) => 0, (_, _) => 0x1E8FB8)
        .Paint(p => Ramp.At(Math.Clamp(p.Length() / 60, 0, 1), (Color)0x2A9CC4, (Color)0x1E8FB8, (Color)0x3FB8D8)).Build());

    /// <summary>
    /// The deck runs from its mouth at z = 0 out to z = 30, and the tilt lifts the far end by about
    /// 30 · sin 16° = 8.3. The posts are added after the tilt so that they stay upright.
    /// </summary>
    private static readonly Lazy<Mesh> Chute = new(() => new MeshKit()
        .Box(4.2f, 0.4f, 30, Timber).At(0, 0, 15)
        .Box(0.4f, 1.4f, 30, 0xA36B3D).At(2.1f, 0.6f, 15).MirrorX()
        .Box(0.5f, 0.5f, 0.5f, 0x5A3A2A).At(2.1f, 1.4f, 1).Row(6, 0, 0, 5.5f).MirrorX()
        .All().Turned(-16, 0, 0)
        .Box(0.6f, 12, 0.6f, 0x5A3A2A).At(2, -6, 14).Row(2, 0, 0, 12).MirrorX()
        .Build());

    /// <summary>
    /// Sits at the chute's upper end: Build puts it 47 from the middle at height 8.4, where the
    /// tilted deck ends at about 46.4 and 8.5.
    /// </summary>
    private static readonly Lazy<Mesh> Pile = new(() => new MeshKit()
        .Rock(2.2f, 0x8C7A6E, 1).At(0, 1.4f, 0).Rock(1.8f, 0x9C8E86, 2).At(2.6f, 1.1f, 1).Rock(1.6f, 0x7A6A60, 3).At(-2.2f, 1, 1.5f)
        .Rock(1.5f, 0x9C8E86, 4).At(0.5f, 3.4f, 0.8f).Build());

    private static readonly Lazy<Mesh> Boulder = new(() => new MeshKit().Rock(1.45f, 0x7A5A48, 5, 8).Mottled(0.12f)
        .Outlined(0.08f, Models.Paints.Ink).Build());

    /// <summary>
    /// The sine of four times the angle changes sign every 45 degrees, which gives eight stripes in
    /// two colours.
    /// </summary>
    private static readonly Lazy<Mesh> Balloon = new(() => new MeshKit()
        .Egg(5, 6, 5, 0xFF5A3C, 14).At(0, 9, 0).Paint(p => MathF.Atan2(p.Z, p.X) is var a && MathF.Sin(a * 4) > 0 ? 0xFF5A3C : 0xFFC42E)
        .Cylinder(1.2f, 1.6f, Timber, 8).At(0, 0, 0)
        .Box(0.1f, 3, 0.1f, 0x5A3A2A).At(1, 2.2f, 1).MirrorX().MirrorZ()
        .Build());

    public static MinigameStage Build(MinigameBuild build)
    {
        var match = build.Match;
        // ToArray runs Fighter once for each seat here, so the match's KnockOutSeats are filled
        // before the spawner and the rules are made.
        var fighters = Seat.All.Select(seat => Fighter(build, seat)).ToArray();
        // The body's turning is locked, so the rolling is only shown, by spinning the child mesh.
        // The template itself stays inactive and is handed to the spawner.
        var rock = new Node("RockTemplate", Boulder.Value.ToNode("Boulder", Material.Matte).With(Ambient.Spin(260, 0, 0)))
            .With(new Body { Mass = 6, Locks = Locks.Turn, IsFast = true }, RockShape(), new Trail(2.2f, 0.5f, Color.Hex(0xF2C98A).WithAlpha(0.55f)))
            .Inactive();
        // A yaw of 270 - angle faces the middle: the mouth at 90 lies on +z and gets 180, looking
        // along -z. At height 1.5 a boulder of radius 1.35 clears the table by 0.15.
        var mouths = Chutes.Select(angle => new Node("RockMouth")
            .At(Polar(Radius - 0.8f, angle * MathF.PI / 180, 1.5f))
            .Turned(0, 270 - angle, 0)).ToArray();
        var spawner = new Node("RockSpawner", [rock, .. mouths]).With(new RockSpawner { GM = match, Template = rock, Mouths = mouths });
        // Chutes, piles, cliffs and balloons get no shape here and are only scenery. A chute's yaw
        // of 90 - angle is the mouth's turned half round, since its deck runs outward from the
        // rim.
        var stage = new Node("KnockOutRing",
        [
            new Node("Sun").With(new Lighting
            {
                SunDirection = new(-0.5f, -0.75f, 0.42f), Zenith = 0x3E8FEA, Haze = 0xFFD9B0, SkyLight = 0xB9C4F0, GroundLight = 0xE0A070,
                HazeStart = 80, HazeEnd = 320, ShadowRadius = 36,
            }),
            Table.Value.ToNode("Ring", Material.Matte).With(RingFloor(Radius)),
            Canyon.Value.ToNode("Canyon", Material.Matte),
            River.Value.Water(RiverLevel, 0.35f),
            .. Chutes.Select(angle => Chute.Value.ToNode("Chute", Material.Matte)
                .At(Polar(Radius + 1.6f, angle * MathF.PI / 180, 0.2f)).Turned(0, 90 - angle, 0)),
            .. Chutes.Select(angle => Pile.Value.ToNode("RockPile", Material.Matte).At(Polar(Radius + 31, angle * MathF.PI / 180, 8.4f))),
            .. Enumerable.Range(0, 2).Select(i => new Node($"Balloon{i}", Balloon.Value.ToNode("Envelope", Material.Matte)
                .With(Ambient.Bob(i * 1.3f, 1.2f, 3))).At(0, 20 + i * 8, 0).With(Ambient.Circle(70 + i * 25, 80 + i * 30, i / 2f))),
            new Node(KnockOutController.RingName).With(Shape.Sphere(RingSphere).AsTrigger()),
            new Node("StopFlags", [.. Enumerable.Range(0, FlagCount).Select(i => Flag(Polar(FlagRadius, i * MathF.Tau / FlagCount, 0.65f)))]),
            spawner,
        ]);
        var camera = new Node("Main Camera").At(CameraAt).Turned(CameraPitch, 0, 0).With(new Camera { FieldOfView = FieldOfView });
        return new([stage, .. fighters], new KnockOutRules(match), camera, []);
    }

    private static Node Fighter(MinigameBuild build, Seat seat)
    {
        var (node, fighter) = Frame(seat, $"{KnockOutController.SeatPrefix}_{seat.Number}", Spots[seat.Index]);
        // Null for a seat without a button, which then gets no control node and no handlers.
        var button = build.Pads.Buttons[seat.Index];
        (fighter.GM, fighter.addKnockForceFactor, fighter.tankControlButton) = (build.Match, KnockFactor, button?.Node);
        // Seats out of play are registered too and only switched off below, so an entry here does
        // not mean that the seat is playing.
        build.Match.KnockOutSeats[seat.Index] = fighter;
        if (button is not null)
        {
            button.Pressed += fighter.moveTank;
            button.Released += fighter.stopTank;
        }
        if (!build.Launch.IsInPlay(seat))
            node.SetActive(false);
        return node;
    }

    /// <summary>A seat's knock-out fighter on the online templates: in the online ring's place and layer, its body kept in step.</summary>
    public static Node Online(Seat seat)
    {
        // The controller is dropped because nothing more is set on it: no match, button or knock
        // factor, and no entry in KnockOutSeats.
        var (node, _) = Frame(seat, ExampleCreate.SumoTemplates[seat.Index], ExampleCreate.SumoStarts[seat.Index]);
        return node.OnLayer(SumoController.OnlineLayer).With(new BodySync());
    }

    /// <summary>The sumo fighter's frame with the knock-out's drag, arrow and dash, driven by its controller.</summary>
    private static (Node Node, KnockOutController Fighter) Frame(Seat seat, string name, Vector3 at)
    {
        var parts = SumoFighter.Frame(seat, name, at);
        // Drag and arrow height replace what the shared sumo frame set, so they must come after
        // it.
        parts.Body.Drag = FighterDrag;
        parts.Arrow.LocalPosition = new(0, ArrowHeight, 0);
        // Filled in completely before it is attached, so the node never holds a half-set
        // controller.
        var fighter = new KnockOutController
        {
            tankName = name, thisPlayerColor = seat.Name, m_Rigidbody = parts.Body, DummySumoObject = parts.Model, SumoForwardSpeed = HumanDash,
            deathParticleFX = parts.Puff, arrowIndicatorObj = parts.Arrow, shadowIndicatorObj = parts.Shadow, st = parts.Sound,
            sumoHitSumo = SumoSounds.Contact, sumoWalkSound = SumoSounds.Push, scoreSumoSound = SumoSounds.RoundWon, hitHurtSound = SumoSounds.Out,
        };
        parts.Node.Attach(fighter);
        return (parts.Node, fighter);
    }

    /// <summary>
    /// The quarter turn stands the flat triangle up, so it hangs from 2.35 down to 1.45 on the 2.4
    /// pole.
    /// </summary>
    private static MeshKit Pennant(Color color) => new MeshKit()
        .Cylinder(0.09f, 2.4f, 0x5A3A2A, 5).On(0, 0, 0)
        .Slab(color, 0.06f, [(0, 0), (1.3f, 0.45f), (0, 0.9f)]).Turned(90, 0, 0).At(0.05f, 2.35f, 0);

    private static Shape RockShape()
    {
        // A little smaller than the drawn rock of 1.45, so a boulder must visibly touch before it
        // hits.
        var sphere = Shape.Sphere(1.35f);
        // With its turning locked the rock slides rather than rolls, and friction of its own would
        // slow it on its way across.
        sphere.Friction = 0;
        return sphere;
    }

    /// <summary>
    /// Thirty flags on a radius of 11.4 stand about 2.38 apart, less than a sphere's width of 2.6,
    /// so neighbours overlap and leave no gap. Fewer flags or a wider ring would open one. As
    /// triggers they block nobody.
    /// </summary>
    private static Node Flag(Vector3 at) => new Node(KnockOutController.BotStopFlagName).At(at).With(Shape.Sphere(1.3f).AsTrigger());
}
