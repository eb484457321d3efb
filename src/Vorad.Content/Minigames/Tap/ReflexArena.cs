/*
 * Builds the fish-catching game: the lake scenery, two fish, a figure with a net for each seat,
 * and the score badges. Build makes the fish and the shared ReflexCatches first, because
 * SeatFigure registers each controller in it and hooks the pad button to that controller. From
 * then on small components follow the game's state: Swinging poses the net, Splashing watches the
 * fish, CatchShow reacts to changed scores and Placing keeps the badges over the heads. Seats,
 * scores and badges are matched by index in Seat.All order. The meshes are lazy statics shared by
 * later builds.
 */
using Vorad.Game.Hats;
using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Screens;
using Vorad.Content.Sounds;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.Tap;

/// <summary>
/// The pond: a fishing pier on a still lake at golden hour, with a hut, boats, reeds and a lighthouse across the water. The four
/// seats stand along the pier with their nets, facing the camera, and the fish leap from the water in front of them.
/// </summary>
public static class ReflexArena
{
    /// <summary>
    /// The height of the lake for the water mesh, boats, lily pads and splashes alike. The shores,
    /// reeds and pier posts are built for a lake at 0 and do not read it.
    /// </summary>
    private const float WaterLevel = 0;
    /// <summary>
    /// DeckHeight is where the figures' feet stand; the planks' tops come to 6.995, just under it.
    /// </summary>
    private const float DeckHeight = 7, PierZ = 11;
    /// <summary>
    /// The scene is centred on the fish's home, not on x 0, so moving FishPond.Home in x carries
    /// the pier, seats and camera along.
    /// </summary>
    private static readonly float Middle = FishPond.Home.X;
    /// <summary>Along the pier in the order of the seats' buttons below: Blue, Green, Yellow, Red.</summary>
    private static readonly float[] Places = [-13.5f, 13.5f, -4.5f, 4.5f];

    private const float FigureScale = 0.8f;

    /// <summary>Where the net turns about, in the seat's own frame: the figure's hands.</summary>
    private static readonly Vector3 Grip = new(1.5f, 4, 0.4f);

    /// <summary>
    /// The camera looks level toward +z from 42 in front of the pier, so the figures must face -z
    /// to be seen from the front.
    /// </summary>
    private static readonly Vector3 CameraAt = new(Middle, 13, -31);
    private const float CameraPitch = 0, FieldOfView = 50;

    private static readonly Color Plank = 0xC98A4B, DarkPlank = 0x8A5A34, Lake = 0x2FA8D8, Reed = 0x6BAA3A;

    /// <summary>
    /// The 22 planks are 1.9 wide and 2 apart, which leaves a slit between them. The posts run from
    /// -4.2 to 6.8, so they end hidden between the lake bed at -3 and the deck. Each bucket stands
    /// 2.2 to the side of its seat and 1.7 behind it; CatchShow sends the good fish to that same
    /// offset, so the two must change together.
    /// </summary>
    private static readonly Lazy<Mesh> Pier = new(() => new MeshKit()
        .Repeat(22, (kit, i) => kit.Box(1.9f, 0.35f, 5, i % 2 == 0 ? Plank : Plank.Darker(0.08f), 0.05f)
            .At(Middle - 21 + i * 2, DeckHeight - 0.18f, PierZ))
        .Box(0.7f, DeckHeight + 4, 0.7f, DarkPlank).At(Middle - 21, DeckHeight / 2 - 2.2f, PierZ - 2.3f).Row(8, 6, 0, 0)
        .Box(0.7f, DeckHeight + 4, 0.7f, DarkPlank).At(Middle - 21, DeckHeight / 2 - 2.2f, PierZ + 2.3f).Row(8, 6, 0, 0)
        .Box(0.25f, 0.25f, 6.8f, DarkPlank).Turned(45, 0, 0).At(Middle - 21, DeckHeight / 2 - 1, PierZ).Row(8, 6, 0, 0)
        .Box(0.4f, 1.6f, 0.4f, DarkPlank).At(Middle - 20, DeckHeight + 0.8f, PierZ + 2.3f).Row(8, 5.7f, 0, 0)
        .Box(42, 0.25f, 0.25f, 0xE8D5B0).At(Middle, DeckHeight + 1.2f, PierZ + 2.3f)
        .Repeat(4, (kit, i) => kit.Add(Bucket(i)).At(Middle + Places[i] + 2.2f, DeckHeight, PierZ + 1.2f))
        .Add(Hut()).At(Middle + 28, 0, PierZ + 2)
        .Add(Props.Barrel(0x8A5A34, 0x5A5E6A)).At(Middle - 23, DeckHeight, PierZ + 1).Scaled(0.8f)
        .Add(Props.Crate()).At(Middle + 21, DeckHeight, PierZ - 1).Scaled(0.9f)
        .Add(Props.LifeRing(0xF2493D)).Turned(90, 0, 0).At(Middle - 8.5f, DeckHeight + 1.2f, PierZ + 2.5f)
        .Build());

    /// <summary>
    /// Shore takes x from Middle but z in world units, hence the added 120, the terrain's own
    /// shift. Trees and the lighthouse ask Shore for their height so that they stand on the ground:
    /// at z 130, with no noise, it is 11 - 3 + 4 = 12. Shore meets its flat part at z 80 without a
    /// step, as both sides give -3. Reeds go out in pairs, even i to the left and odd to the right,
    /// at 27, 31.2 and so on up to 73.2.
    /// </summary>
    private static readonly Lazy<Mesh> Shores = new(() => new MeshKit()
        .Terrain(520, 420, 10, (x, z) => Shore(x, z + 120), (p, _) => p.Y < 1.2f ? 0xF2D49A : Color.Lerp(0x6CC644, 0x3F9E3A, Noise.At(p.X / 30, p.Z / 30, 4)))
        .At(Middle, 0, 120).Flat()
        .Repeat(40, (kit, i) => kit.Add(Plants.Tree(i % 2 == 0 ? 0x2E9E48 : 0x4FB83A))
            .At(Middle - 200 + i * 10, Shore(i * 10 - 200, 130 + 20 * (i % 3)), 130 + 20 * (i % 3)).Scaled(2 + i % 3 * 0.7f))
        .Add(Props.Lighthouse(0xF2493D, 0xFFFFFF)).At(Middle - 95, Shore(-95, 100), 100).Scaled(2.2f)
        .Repeat(24, (kit, i) => kit.Add(Reeds(i)).At(Middle + (i % 2 == 0 ? -1 : 1) * (27 + i / 2 * 4.2f), 0, -12 + 3 * (i % 3)))
        .Repeat(14, (kit, i) => kit.Add(LilyPad(i)).At(Middle - 40 + i * 6.2f, WaterLevel + 0.05f, -10 + 4 * Noise.At(i, 5, 3)))
        .Build());

    /// <summary>
    /// The terrain is one flat colour at first; Paint then shades it by z from pale to deep, with
    /// the share clamped so that water beyond either end keeps the end colour.
    /// </summary>
    private static readonly Lazy<Mesh> Water = new(() => new MeshKit()
        .Terrain(520, 420, 6, (_, _) => 0, (_, _) => Lake)
        .Paint(p => Ramp.At(Math.Clamp((p.Z + 30) / 220, 0, 1), (Color)0x5FD6E8, (Color)0x2FB7E0, (Color)Lake, (Color)0x2A8CC8)).At(Middle, 0, 120).Build());

    private static readonly Lazy<Mesh> Boat = new(() => Props.Sailboat(0xFFFFFF, 0xFF8A2B).Build());

    private static readonly Lazy<Mesh> GoodFish = new(() => Fish(0xFF9A2E, 0xFFD23F, isBad: false));
    private static readonly Lazy<Mesh> BadFish = new(() => Fish(0x9B5CF0, 0xFF4F6E, isBad: true));
    /// <summary>
    /// Modelled with the hands at the origin and the hoop 5.9 along +z, so turning the pivot about
    /// x swings the hoop up and down.
    /// </summary>
    private static readonly Lazy<Mesh> Net = new(() => new MeshKit()
        .Cylinder(0.12f, 5.5f, 0xC98A4B, 6).Turned(90, 0, 0).At(0, 0, 2.2f)
        .Torus(1.1f, 0.16f, 0x5A3A2A, 14).At(0, 0, 5.9f)
        .Cone(1.0f, 1.4f, 0xA8C8D8, 8).Turned(-90, 0, 0).At(0, -0.7f, 5.9f)
        .Build());

    private static readonly Lazy<Mesh> Pip = new(() => new MeshKit().Ball(0.32f, 0xFFFFFF, 8).Outlined(0.06f, Paints.Ink).Build());

    public static MinigameStage Build(MinigameBuild build)
    {
        var match = build.Match;
        // FishNode returns three nodes: the holder goes into the scene, while FishPond gets the
        // root and the model, and CatchShow copies the model.
        var (goodHolder, good, goodModel) = FishNode("goodFish_", GoodFish.Value);
        var (badHolder, bad, badModel) = FishNode("badFish_", BadFish.Value);
        var fish = new FishPond { GM = match, goodFish_ = good, goodFish_Model = goodModel, badFish_ = bad, badFish_Model = badModel };
        var pond = new Node("Fish", goodHolder, badHolder).With(fish);
        // The inner label must be called "Score", the name by which the score board finds it
        // below.
        var badges = Seat.All.Select(seat => Sprite.Tile(seat.Name + "Score", seat.ThemeColor, 120, 64, Label.Heading("Score", "0", 104, 44)))
            .ToArray();
        var catches = new ReflexCatches(match, fish, new ScoreBoard([.. badges.Select(badge => badge.Descendant("Score").Find<Label>())]));
        // ToArray makes each figure now, which fills catches.Seats, and fixes the one array that
        // CatchShow, Placing and the returned stage all share.
        var seats = Seat.All.Select(seat => SeatFigure(build, catches, seat)).ToArray();
        var stage = new Node("Pond",
        [
            new Node("Sun").With(new Lighting
            {
                SunDirection = new(0.5f, -0.55f, 0.65f), Sun = 0xFFE2B0, Zenith = 0x4F8FE8, Haze = 0xFFD9B8, SkyLight = 0xB9C4F0,
                GroundLight = 0xE0B080, HazeStart = 90, HazeEnd = 340, ShadowRadius = 40,
            }),
            Shores.Value.ToNode("Shores", Material.Matte),
            Water.Value.Water(WaterLevel, 0.3f),
            Pier.Value.ToNode("Pier", Material.Matte),
            .. Enumerable.Range(0, 3).Select(i => new Node($"Boat{i}", Boat.Value.ToNode("Hull", Material.Matte).Scaled(0.7f).With(Ambient.Bob(i * 1.7f)))
                .At(Middle - 60 + i * 62, WaterLevel, 70 + i * 18)),
            Weather.Gulls().At(Middle, 0, 60),
            pond.With(new CatchShow(catches, goodModel, badModel, seats, CatchStars(), StingPuff())),
        ]);
        // Made before the badges, since Placing needs its Camera to turn places in the world into
        // places on the screen.
        var camera = new Node("Main Camera").At(CameraAt).Turned(CameraPitch, 0, 0).With(new Camera { FieldOfView = FieldOfView });
        var scores = new Node("ReflexScores", badges).With(new Placing(match, camera.Get<Camera>(), seats, badges));
        return new([stage, .. seats], new ReflexRules(catches), camera, [scores]);
    }

    /// <summary>
    /// Makes one seat's figure with its net, swing pips, body and controller, and registers it by
    /// seat index. The net is a child of the seat's node, so Grip and the pips' places are in the
    /// seat's frame.
    /// </summary>
    private static Node SeatFigure(MinigameBuild build, ReflexCatches catches, Seat seat)
    {
        var match = build.Match;
        var name = $"{ReflexController.SeatPrefix}_{seat.Number}";
        var figure = PosedFigure.Build(seat, NeckHats.Body).Scaled(FigureScale);
        var net = new Node("NetPivot", Net.Value.ToNode("Net", Material.Matte)).At(Grip);
        // Pip 2 sits over the middle of the head and the others 0.8 apart, so the row is centred
        // when MostSwings is 5.
        var pips = Enumerable.Range(0, ReflexController.MostSwings)
            .Select(i => Pip.Value.ToNode("Swing", Material.Glowing).At((i - 2) * 0.8f, 8.2f, 0)).ToArray();
        var sound = new SoundSource();
        // May be null for a seat without a button; the controller is made all the same, but no
        // presses reach it.
        var button = build.Pads.Buttons[seat.Index];
        var controller = new ReflexController
        {
            GM = match, Catches = catches, tankName = name, thisPlayerColor = seat.Name, tankControlButton = button?.Node, st = sound,
            a = figure.Get<Animator>(), scoreSumoSound = TapSounds.Catch, hitHurtSound = TapSounds.Sting,
        };
        // Kinematic, so no force or bump can push the figure off its place on the pier.
        var body = new Body { IsKinematic = true };
        controller.m_Rigidbody = body;
        catches.Seats[seat.Index] = controller;
        if (button is not null)
        {
            button.Pressed += controller.moveTank;
            button.Released += controller.stopTank;
        }
        // At 180 the figure faces the camera; the added part turns the outer seats inward to the
        // fish. The seat at -13.5 gets 159.75 degrees and the one at 13.5 gets 200.25.
        var node = new Node(name, [figure, net, Effects.BlobShadow(seat).At(0, 0.05f, 0), new Node("Swings", pips)])
        {
            Position = new(Middle + Places[seat.Index], DeckHeight, PierZ - 0.5f),
            Rotation = Angles.ToRotation(0, 180 + Places[seat.Index] * 1.5f, 0),
        };
        node.With(body, Shape.Capsule(new(0, 1, 0), new(0, 4, 0), 1), sound, controller, new Swinging(controller, figure, net, pips));
        // Unused seats are hidden, not skipped, so that the arrays keep one entry per seat.
        if (!build.Launch.IsInPlay(seat))
            node.SetActive(false);
        return node;
    }

    /// <summary>Poses the net and the lean of the figure by the swing, and shows the swings left over the head.</summary>
    private sealed class Swinging(ReflexController seat, Node figure, Node net, Node[] pips) : Component
    {
        /// <summary>
        /// Degrees about x: the net goes from Raised at rest to Lowered at full swing, while the
        /// figure bends forward by up to Lean.
        /// </summary>
        private const float Raised = -25, Lowered = 65, Lean = 24;

        protected override void OnLateFrame()
        {
            // The factor runs below zero, so it is negated: 0 leaves the net at -25, -0.5 gives 20
            // with a lean of 12, and -1 gives 65 with a lean of 24.
            var swing = -seat.reflexAttackFactor;
            net.LocalRotation = Angles.ToRotation(Raised + (Lowered - Raised) * swing, 0, 0);
            figure.LocalRotation = Angles.ToRotation(Lean * swing, 0, 0);
            // Lights the first pips up to the number of swings left: with 3 left, pips 0, 1 and 2
            // show.
            for (var i = 0; i < pips.Length; i++)
                pips[i].SetActive(i < seat.currentAmmoCount);
        }
    }

    /// <summary>A fish under the water, and the spray that it throws up where it breaks the surface.</summary>
    private static (Node Holder, Node Root, Node Model) FishNode(string name, Mesh mesh)
    {
        var model = mesh.ToNode("Model", Material.Shiny);
        var root = new Node(name, model).At(FishPond.Home);
        // The splash is a sibling of the fish, not a child, so the spray stays at the surface
        // where the fish broke it.
        var splash = new Node("Splash").With(new ParticleEmitter(Splash()), new SoundSource());
        return (new Node(name + "Holder", root, splash).With(new Splashing(root, splash)), root, model);
    }

    /// <summary>
    /// A hidden pattern that CatchShow copies for each catch. CatchShow destroys its flying fish
    /// but not these copies, which rely on RemovesNode to go away.
    /// </summary>
    private static Node CatchStars() => new Node("CatchStars")
        .With(new ParticleEmitter(EffectStyles.Stars(16, 0xFFD23F, 0xFFFFFF, 0x52E04A)) { RemovesNode = true }).Inactive();

    private static Node StingPuff() => new Node("StingPuff")
        .With(new ParticleEmitter(EffectStyles.Puffs(14, 2.2f, 12, 0x9B5CF0, 0xFF4F6E, 0xFFFFFF)) { RemovesNode = true }).Inactive();

    /// <summary>
    /// Shows each catch: the good fish flies into the catcher's bucket in a shower of stars, the bad one bounces off the
    /// catcher's head in a sour puff. It looks at the scores late in the frame, while the caught fish still hangs where it was.
    /// </summary>
    private sealed class CatchShow(ReflexCatches catches, Node good, Node bad, Node[] seats, Node stars, Node puff) : Component
    {
        private const float FlightSeconds = 0.4f;
        /// <summary>
        /// The score last shown for each seat. It starts at 0, like the badges, so the first change
        /// is noticed.
        /// </summary>
        private readonly int[] last = new int[Seat.All.Count];

        protected override void OnLateFrame()
        {
            for (var i = 0; i < last.Length; i++)
            {
                // A change of score is the only signal of a catch: a rise means the good fish and
                // a fall the bad one. Several points gained between two looks still give one
                // flying fish.
                var score = catches.Scores[i];
                if (score == last[i])
                    continue;
                var gained = score > last[i];
                // Stored at once; otherwise the same change would launch another fish on every
                // frame.
                last[i] = score;
                var fish = gained ? good : bad;
                // A copy flies, so FishPond can go on moving or hiding the real fish. The copy is
                // switched on below in case the model was hidden when copied.
                var flier = Scene.Spawn(fish, fish.Position, fish.Rotation);
                flier.SetActive(true);
                // These offsets are in world axes, not turned with the seat, because the buckets
                // belong to the pier. The bad fish aims 7.5 above the feet, at the head.
                var target = seats[i].Position + (gained ? new Vector3(2.2f, 1, 1.7f) : new Vector3(0, 7.5f, 0));
                flier.TweenLocalMove(target, FlightSeconds).Eased(gained ? Ease.InQuad : Ease.OutBack);
                flier.TweenScale(gained ? 0.25f : 0.6f, FlightSeconds);
                // The extra 0.05 seconds let both tweens finish before the copy is removed.
                flier.Destroy(FlightSeconds + 0.05f);
                // Stars burst where the fish was caught, the puff where the bad fish will land.
                Scene.Spawn(gained ? stars : puff, gained ? fish.Position : target).SetActive(true);
            }
        }
    }

    /// <summary>A burst of spray and a splash each time the fish breaks the surface, up or down.</summary>
    private sealed class Splashing(Node fish, Node splash) : Component
    {
        /// <summary>
        /// Starts true, so a fish that begins under the water makes no splash on the first frame.
        /// </summary>
        private bool wasUnder = true;

        protected override void OnFrame()
        {
            // A fish exactly at the water level counts as out of the water.
            var isUnder = fish.Position.Y < WaterLevel;
            if (isUnder == wasUnder)
                return;
            // Kept so that only a crossing gets past the check above; a leap gives one splash on
            // the way up and one on the way down.
            wasUnder = isUnder;
            // Takes the fish's x and z but sets its own height, just above the water, as the fish
            // may have moved well past the surface within one frame.
            splash.Position = fish.Position with { Y = WaterLevel + 0.2f };
            splash.Get<ParticleEmitter>().Emit(36);
            splash.Get<SoundSource>().PlayEffect(TapSounds.Splash, 0.8f);
        }
    }

    /// <summary>
    /// Burst is 0 because the drops come from Splashing, which emits 36 at each crossing.
    /// </summary>
    private static ParticleStyle Splash() => new(ParticleShapes.Disc)
    {
        Burst = 0, Life = (0.5f, 0.9f), Spread = (0, 32), Speed = (9, 18), Size = (0.5f, 1.3f), Gravity = 30, Drag = 0.6f,
        Colors = [0xFFFFFF, 0xBFF2FF, 0x7FDCF5], SizeOverLife = [1, 1, 0.7f, 0],
    };

    /// <summary>Keeps a badge with each seat's catches over its head.</summary>
    private sealed class Placing(Vorad.Game.Match.GameController match, Camera camera, Node[] seats, Node[] badges) : Component
    {
        /// <summary>
        /// Higher than the swing pips, which sit at 8.2, so the badge does not cover them.
        /// </summary>
        private static readonly Vector3 Above = new(0, 10.4f, 0);

        /// <summary>
        /// Hides the badges of seats that are not playing, once; no later step here shows them
        /// again.
        /// </summary>
        protected override void OnStart()
        {
            for (var i = 0; i < badges.Length; i++)
                badges[i].SetActive(match.Launch.IsInPlay(Seat.All[i]));
        }

        /// <summary>
        /// Projects the seats anew late in each frame, so the badges hold their place even if the
        /// camera or a seat moves.
        /// </summary>
        protected override void OnLateFrame()
        {
            for (var i = 0; i < badges.Length; i++)
                badges[i].LocalPosition = new Vector3(camera.ToScreen(seats[i].Position + Above), 0);
        }
    }

    /// <summary>A fish along +z: the good one round and golden, the bad one a purple puffer with spines and a scowl.</summary>
    private static Mesh Fish(Color body, Color fins, bool isBad) => new MeshKit()
        .Egg(isBad ? 1.9f : 1.5f, isBad ? 1.9f : 1.7f, isBad ? 2.1f : 2.6f, body, 14)
        .Paint(p => p.Y < -0.6f ? body.Lighter(0.45f) : body)
        .Cone(isBad ? 0.9f : 1.3f, 1.6f, fins, 6).Scaled(0.4f, 1, 1).Turned(-90, 0, 0).At(0, 0, isBad ? -2.6f : -3.2f)
        .Cone(0.7f, 1.2f, fins, 5).Scaled(0.3f, 1, 1).At(0, isBad ? 1.9f : 1.6f, -0.3f)
        .Egg(0.42f, 0.42f, 0.3f, 0xFFFFFF, 8).At(0.9f, 0.45f, 1.4f).MirrorX()
        .Egg(0.2f, 0.24f, 0.2f, 0x1A1A24, 6).At(1.05f, 0.45f, 1.62f).MirrorX()
        .Repeat(isBad ? 18 : 0, (kit, i) => kit.Cone(0.22f, 0.9f, 0xFFF0F0, 4)
            .Toward(MathF.Cos(i * 2.4f) * MathF.Sin(i * 0.55f + 0.3f), MathF.Cos(i * 0.55f + 0.3f), MathF.Sin(i * 2.4f) * MathF.Sin(i * 0.55f + 0.3f))
            .At(1.9f * MathF.Cos(i * 2.4f) * MathF.Sin(i * 0.55f + 0.3f), 1.9f * MathF.Cos(i * 0.55f + 0.3f), 2.1f * MathF.Sin(i * 2.4f) * MathF.Sin(i * 0.55f + 0.3f)))
        .Repeat(isBad ? 1 : 0, (kit, _) => kit.Box(0.7f, 0.14f, 0.14f, 0x1A1A24).Turned(0, 0, -24).At(0.85f, 0.95f, 1.55f).MirrorX())
        .Repeat(isBad ? 0 : 1, (kit, _) => kit.Torus(0.35f, 0.07f, 0x1A1A24, 10, arc: 180).Turned(90, 0, 180).At(0, -0.35f, 2.45f))
        .Outlined(0.08f, Paints.Ink)
        .Build();

    /// <summary>
    /// Stands on its origin, so Pier can set it straight on the deck; the tilted egg is a fish
    /// looking out of the top.
    /// </summary>
    private static MeshKit Bucket(int i) => new MeshKit()
        .Cylinder(0.55f, 0.9f, i % 2 == 0 ? 0x5A8FD8 : 0xE8483C, 10, top: 0.65f).On(0, 0, 0)
        .Egg(0.3f, 0.25f, 0.55f, 0xFF9A2E, 8).Turned(-40, 0, 0).At(0, 1, 0);

    /// <summary>
    /// The heights already include DeckHeight, so the hut is placed at y 0; adding the deck height
    /// there would count it twice.
    /// </summary>
    private static MeshKit Hut() => new MeshKit()
        .Box(9, 0.4f, 8, DarkPlank).At(0, DeckHeight - 0.2f, 0)
        .Box(7, 5, 6, 0xE8D5B0, 0.1f).At(0, DeckHeight + 2.5f, 0)
        .Box(1.6f, 2.8f, 0.2f, DarkPlank).At(-1.5f, DeckHeight + 1.4f, -3.05f)
        .Box(1.6f, 1.2f, 0.2f, 0x9FE3F5).At(1.8f, DeckHeight + 3, -3.05f)
        .Profile(0xD8402F, 8.6f, [(-4.4f, 0), (4.4f, 0), (0, 3.2f)]).Turned(0, 90, 0).At(0, DeckHeight + 5, 0)
        .Box(0.5f, DeckHeight + 4, 0.5f, DarkPlank).At(-4, DeckHeight / 2 - 2.2f, -3.5f).Row(2, 8, 0, 0).MirrorZ();

    /// <summary>
    /// The remainder varies the height from 3.6 to 5.4 without chance: reed 2 of clump 1 gives 13 %
    /// 4 = 1, so 4.2. The blades fan out from the middle one, which stands straight.
    /// </summary>
    private static MeshKit Reeds(int i) => new MeshKit()
        .Repeat(5, (kit, k) => kit.Cone(0.3f, 3.6f + (i * 7 + k * 3) % 4 * 0.6f, Reed, 4).At(k * 0.35f - 0.7f, -0.4f, (k * 13 % 5) * 0.2f)
            .Turned((k - 2) * 6, 0, (k - 2) * 5))
        .Capsule(0.16f, 0.8f, 0x8A5A34, 6).At(0.3f, 3, 0.1f);

    /// <summary>
    /// The radius cycles through 1.1, 1.4 and 1.7, and each third pad, a smallest one, carries a
    /// flower.
    /// </summary>
    private static MeshKit LilyPad(int i) => new MeshKit()
        .Cylinder(1.1f + i % 3 * 0.3f, 0.08f, 0x52A83A, 10)
        .Repeat(i % 3 == 0 ? 1 : 0, (kit, _) => kit.Ball(0.35f, 0xFF8FC2, 6).At(0.2f, 0.25f, 0.1f));

    /// <summary>The land round the lake: flat under the water near the pier, rising to wooded hills behind.</summary>
    private static float Shore(float x, float z) => z < 80 ? -3 : (z - 80) * 0.22f * (1 + 0.6f * Noise.At(x / 50, z / 50, 6)) - 3 + MathF.Min(4, (z - 80) * 0.2f);
}
