using Vorad.Content.Fighters;
using Vorad.Content.Models;
using Vorad.Content.Screens.Match;
using Vorad.Content.Sounds;
using Vorad.Game.Minigames;
using Vorad.Content.Maps;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Steal;

/// <summary>
/// The four seats of a grab-and-run game: a runner on foot, or in the wreck a helicopter whose body skims the sea while its model
/// flies above. Each carries its load, its arrow and its shadow, and stands at its own corner facing the middle.
/// </summary>
internal static class StealSeats
{
    public const float HalfHeight = 0.65f;
    public const float Width = 3.2f;

    /// <summary>A runner stands a little taller than a sumo fighter, so that it reads well from the camera over the yard.</summary>
    private const float RunnerScale = 3.2f;

    private const float Mass = 1, Drag = 3;

    /// <summary>A helicopter hangs in the air a little longer than a runner keeps its feet.</summary>
    private const float HeliDrag = 4;

    /// <summary>A person's push, the normal bot's.</summary>
    private const float Push = 50;

    /// <summary>
    /// A person's helicopter, a little slower than the bots': a bot thinks before it turns, and with a person's quick hands an even
    /// helicopter would out-fly even the hard ones.
    /// </summary>
    private const float HeliPush = 36;

    /// <summary>The character is 8 units tall; with the seat's scale of 2.5 it stands about 5.</summary>
    private const float FigureScale = 0.26f;

    private const float HeliWidth = 5;

    public static StealController[] Build(MinigameBuild build, StealPlace place, List<Node> nodes)
    {
        var (match, launch, pads) = (build.Match, build.Launch, build.Pads);
        var marks = Seat.All.Select(seat => Mark(seat, place.Homes[seat.Index])).ToArray();
        nodes.AddRange(marks);
        var seats = new StealController[Seat.All.Count];
        foreach (var seat in Seat.All)
        {
            var node = place.Flies ? Helicopter(seat, place) : Runner(seat, place);
            var controller = node.Get<StealController>();
            controller.GM = match;
            controller.ScorePoint = place.HomeNodes[seat.Index]!;
            controller.ScoreIndicator = marks[seat.Index];
            (controller.Bag, controller.thisPlayer_TargetCash, controller.LootReach) = (place.Loot, place.Loot, place.LootSize / 2);
            if (place.LootSides is { } sides)
            {
                var side = new Node(seat.Name + "TargetCash").At(sides[seat.Index]);
                nodes.Add(controller.thisPlayer_TargetCash = side);
            }
            controller.Joystick = pads.Sticks[seat.Index];
            controller.tankControlButton = pads.Sticks[seat.Index]?.Node;
            if (!launch.IsInPlay(seat))
                node.Inactive();
            seats[seat.Index] = controller;
            nodes.Add(node);
        }
        return seats;
    }

    /// <summary>A runner on foot: the seat's character, with a sack on its back while it carries.</summary>
    private static Node Runner(Seat seat, StealPlace place)
    {
        var model = new Node("DummySumo", PosedFigure.Build(seat, "Figure").At(0, -HalfHeight / 2.5f, 0).Scaled(FigureScale)).Inactive();
        var load = place.Load(seat).At(0, 4, -1.4f).Scaled(1.25f).Inactive();
        // Round, so that two runners pressed together against the loot slide apart rather than lock corners.
        var node = SeatNode(seat, place, Shape.Sphere(Width / 2), model, load, 9.4f);
        var controller = node.Get<StealController>();
        (controller.thisMoneyBag, controller.sumoGuyScale) = (load, new Vector3(RunnerScale));
        return node;
    }

    /// <summary>A helicopter: its body rides the water, its model flies high above with a castaway on a line below it.</summary>
    private static Node Helicopter(Seat seat, StealPlace place)
    {
        var castaway = StealModels.Castaway("Rescued").At(0, 3.6f, 0).Scaled(0.85f);
        var line = StealModels.Line.Value.ToNode("Line", Material.Matte).At(0, 6, 0);
        var load = new Node("Winch", line, castaway).Inactive();
        var heli = StealModels.Helicopter(seat).At(0, StealPlace.HeliHeight, 0).With(new Banking());
        heli.Add(load);
        var engine = new Node("helicopterEngine").With(new SoundSource());
        var node = SeatNode(seat, place, Shape.Box(HeliWidth, 2 * HalfHeight, HeliWidth + 2), new Node("DummySumo").Inactive(), heli, 19);
        node.Get<Body>().Drag = HeliDrag;
        node.Add(engine);
        var controller = node.Get<StealController>();
        (controller.thisMoneyBag, controller.thisMoneyBagRescue) = (load, castaway);
        (controller.HelicopterHome, controller.Helicopter) = (new Vector3(0, StealPlace.HeliHeight, 0), heli);
        controller.soccerPlayerForceFactor = HeliPush;
        controller.heliEngineSound = StealSounds.RotorBeat;
        controller.heliSource = engine.Get<SoundSource>();
        return node;
    }

    private static Node SeatNode(Seat seat, StealPlace place, Shape shape, Node model, Node carried, float arrowHeight)
    {
        var at = place.Starts[seat.Index];
        var body = new Body { Mass = Mass, Drag = Drag, AngularDrag = 1, Locks = Locks.Turn | Locks.MoveY, UsesGravity = false, IsFast = true };
        shape.Friction = 0.1f;
        var arrow = SeatArrow.Build(seat, arrowHeight);
        var puff = Effects.OutOfRing(seat);
        var sound = new SoundSource();
        var node = new Node(StealController.SeatNames[seat.Index], model, carried, arrow, puff, Effects.BlobShadow(seat).At(0, 0.05f - HalfHeight, 0))
        {
            Position = at,
            Rotation = Angles.LookAlong(new Vector3(-at.X, 0, -at.Z)),
        };
        return node.With(body, shape, sound, new StealController
        {
            tankName = StealController.SeatNames[seat.Index], thisPlayerColor = seat.Name, m_Rigidbody = body, DummySumoObject = model,
            soccerPlayerForceFactor = Push,
            deathParticleFX = puff, arrowIndicatorObj = arrow, st = sound,
            sumoHitSumo = StealSounds.Bump, sumoWalkSound = StealSounds.Steps, scoreSumoSound = StealSounds.Start, hitHurtSound = StealSounds.Hurt,
            cashSound = StealSounds.Cash, coinSpending = StealSounds.CoinLoss, popSound = StealSounds.Pop, takeWoodSound = StealSounds.TakeWood,
            fireIncreaseSound = StealSounds.FireIncrease, deliveredSound = place.Delivered, crashSound = StealSounds.Crash,
        });
    }

    /// <summary>Dips a helicopter's nose as it speeds along and leans it into a turn; a broken-off copy falls as physics has it.</summary>
    private sealed class Banking : Component
    {
        private const float PitchPerSpeed = 1.3f, RollPerTurn = 4, Most = 20;

        private Vector3 lastAlong;

        protected override void OnLateFrame()
        {
            if (Node.Parent?.Find<Body>() is not { } body || Clock.Delta <= 0)
                return;
            var along = Vector3.Transform(body.Velocity, Quaternion.Inverse(Node.Parent.Rotation));
            var turn = (along.X - lastAlong.X) / Clock.Delta;
            lastAlong = along;
            var pitch = Math.Clamp(along.Z * PitchPerSpeed, -Most, Most);
            var roll = Math.Clamp(-turn * RollPerTurn / 10 - along.X * PitchPerSpeed, -Most, Most);
            Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, Angles.ToRotation(pitch, 0, roll), 1 - MathF.Exp(-6 * Clock.Delta));
        }
    }

    /// <summary>A chunky arrow that points down at a score point, and a ring that glows round it.</summary>
    private static readonly Lazy<Mesh>[] HomeArrows = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => new MeshKit()
        .Cylinder(0.75f, 2.6f, Skin(seat).Lighter(0.2f), 8).At(0, 2.6f, 0)
        .Cone(1.7f, 2.1f, Skin(seat).Lighter(0.2f), 8).Turned(180, 0, 0).At(0, 0.3f, 0)
        .Outlined(0.14f, Ink).Build()))];

    private static readonly Lazy<Mesh>[] HomeRings = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => new MeshKit()
        .Torus(4.3f, 0.35f, Skin(seat).Lighter(0.55f), 28).Build()))];

    /// <summary>The bouncing arrow over a seat's score point and the ring about it, lit while that seat carries.</summary>
    private static Node Mark(Seat seat, Vector3 home) => new Node(seat.Name + "ScoreIndicator",
            HomeArrows[seat.Index].Value.ToNode("Arrow", Material.Shiny)
                .With(new Ambient((arrow, time) => arrow.At(0, 8 + 1.4f * MathF.Abs(MathF.Sin(time * 5)), 0).Turned(0, time * 120, 0))),
            HomeRings[seat.Index].Value.ToNode("Ring", Material.Glowing)
                .With(new Ambient((ring, time) => ring.At(0, 0.4f, 0).Scaled(1 + 0.12f * MathF.Sin(time * 8)))))
        .At(home).Inactive();
}
