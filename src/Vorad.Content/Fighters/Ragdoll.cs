using Vorad.Content.Models;
using Vorad.Content.Tuning;
using Vorad.Game.Fighters;

namespace Vorad.Content.Fighters;

/// <summary>
/// Builds a seat's fighter: seven jointed bodies that move in y and z, dressed, with the soles at the given place. The root, at
/// the hips, is never turned, as its pitch is read against the world; the parts below it face the enemy.
/// </summary>
public sealed class Ragdoll
{
    /// <summary>From the middle of the chest to a shoulder. Every weapon, and all that it fires, lies this far toward +x.</summary>
    private const float Shoulder = 1.4f;

    public const float HipHeight = 3.4f;

    private const float ShoulderHeight = 5.6f;

    /// <summary>The shapes reach far to both sides, so that whatever comes down the lane meets them squarely.</summary>
    private const float HalfWidth = 4;

    /// <summary>Lays an arm's y axis along its hinge, since a clash spins it about that. Its z axis points at the fist.</summary>
    private static readonly Quaternion ArmRoll = Angles.ToRotation(0, 0, -90);

    private static readonly (string Name, float Lift)[] Aims =
        [("Forward", WeaponTuning.ForwardAim), ("Top", WeaponTuning.TopAim), ("Backward", 180), ("Bottom", -90)];

    private readonly Seat seat;
    private readonly CharacterArt art;
    private readonly Node parts = new("Parts");
    private readonly Body root = BodyOf(RigTuning.Root, default);

    private readonly Seat looks;
    private readonly float size;

    private Ragdoll(Seat seat, Seat looks, float size) =>
        (this.seat, this.looks, art, this.size) = (seat, looks, new CharacterArt(looks, seat.IsBlueSide ? 1 : -1), size);

    public static Node Build(Seat seat, Vector3 soles = default) => Build(seat, soles, seat, 1);

    /// <summary>A fighter of another seat's colours, and of another size: its weights and forces stay those of a full-size one.</summary>
    public static Node Build(Seat seat, Vector3 soles, Seat looks, float size)
    {
        var node = new Ragdoll(seat, looks, size).Assemble();
        node.LocalScale = new Vector3(size);
        foreach (var body in node.AllBelow<Body>())
            body.CentreOfMass *= size;
        return node.At(soles + Vector3.UnitY * HipHeight * size);
    }

    private static Body BodyOf(PartTuning tuning, Vector3 centre) => new()
    {
        Mass = tuning.Mass,
        Inertia = new(tuning.Inertia),
        AngularDrag = tuning.AngularDrag,
        CentreOfMass = centre,
        Locks = Locks.ToPlaneYZ,
    };

    /// <summary>Slippery, so that nobody gets stuck on somebody else.</summary>
    private static Shape Barrel(float radius, float height) =>
        Shape.Capsule(new(-HalfWidth, height, 0), new(HalfWidth, height, 0), radius).WithSurface(friction: 0);

    private Node Assemble()
    {
        var (leftLeg, rightLeg) = (Leg(-1), Leg(1));
        var spine = Part("Spine", new(0, 3.8f, 0), RigTuning.Spine, root, new(0, 1.2f, 0), art.Torso())
            .With(Barrel(1.2f, 1.1f), new CheckOnGorund { isThisSpine = true });
        var head = Part("Head", new(0, 6, 0), RigTuning.Head, spine.Get<Body>(), new(0, 1, 0), art.Head())
            .With(Barrel(1.5f, 1.4f), new CheckOnGorund { isThisHead = true });
        spine.Get<Joint>().Strength = head.Get<Joint>().Strength = RigTuning.Posture;
        var (leftArm, rightArm) = (Arm(-1, spine), Arm(1, spine));
        parts.Add(art.Hips());

        var fighter = new PlayerController2
        {
            physicsParts_ = [leftLeg, rightLeg, spine, head, leftArm, rightArm],
            shooterLeg = seat.IsBlueSide ? rightLeg : leftLeg,
            weaponArm = seat.IsBlueSide ? rightArm : leftArm,
            handLeft = leftArm.Get<ArmMotion>().Hand,
            handRight = rightArm.Get<ArmMotion>().Hand,
            thisHats = Hats.AddAllTo(head),
            Jersey = spine.Descendant(CharacterArt.JerseyNode),
            deathParticleFX = Effects.Death(seat).At(0, 1.5f),
            centerOffMass_ = new(0, -HipHeight * size, 0),
            balanceUpLimits = new(0, 180),
            balanceDownLimits = new(180, 360),
            spammingBalanceForce = RigTuning.SpamBalance,
            ziplama_factor = RigTuning.HopForce,
        };
        var shadow = Effects.BlobShadow(looks).Named("playerShadow_");
        var language = new BodyLanguage { Legs = [leftLeg.Children[0], rightLeg.Children[0]], Shadow = shadow, Size = size };
        var node = new Node(seat.Fighter, parts, fighter.deathParticleFX, shadow, new Node("shadowReference"))
            .Tagged(seat.PartTag).OnLayer(seat.BodyLayer)
            .With(root, Barrel(0.9f, 0), fighter, new CheckOnGorund(), language);
        parts.At(0, -HipHeight).Turned(0, seat.IsBlueSide ? 0 : 180, 0);
        Node[] left = [.. AimPoints(-1)], right = [.. AimPoints(1)];
        fighter.aimPoints = [.. right.Zip(left).SelectMany(aim => new[] { aim.First, aim.Second })];
        return node.Add([.. left, .. right]);
    }

    private static string NameOf(int side) => side < 0 ? "Left" : "Right";

    private Node Leg(int side)
    {
        // The sole is wider than the leg, and its heel and toe are cut off, so that a fallen fighter can roll back onto it.
        var (x, top, ankle, sole) = (HalfWidth, 0f, -2.6f, -3f);
        Vector2[] outline = [new(0.5f, top), new(1.05f, ankle), new(0.9f, sole), new(-0.9f, sole), new(-1.05f, ankle), new(-0.5f, top)];
        var shape = Shape.Hull([.. outline.SelectMany(p => new Vector3[] { new(-x, p.Y, p.X), new(x, p.Y, p.X) })]);
        var piece = art.Leg(side);
        return Part("Leg" + NameOf(side), new(side * 0.6f, 3, 0), RigTuning.Leg, root, new(0, sole, 0), piece)
            .With(shape, new CheckOnGorund { isThisLeg = true, thisLegName = NameOf(side) });
    }

    /// <summary>The weapon arm starts out held straight ahead, the other hanging.</summary>
    private Node Arm(int side, Node spine)
    {
        var lift = side == seat.Facing ? 0 : -90;
        var (shoulder, fist) = (new Vector3(side * Shoulder, ShoulderHeight, 0), new Vector3(0, 0, CharacterArt.ArmLength));
        var hand = new Node("Hand" + NameOf(side)).At(shoulder);
        var arm = new Node("Arm" + NameOf(side)).At(shoulder).Tagged(seat.PartTag).OnLayer(seat.BodyLayer);
        arm.LocalRotation = Angles.ToRotation(90, 0, 0) * ArmRoll;
        parts.Add(arm, hand);
        art.Arm(side).SetParent(arm);
        arm.LocalRotation = Angles.ToRotation(-lift, 0, 0) * ArmRoll;
        return arm.With(
            BodyOf(RigTuning.Arm, fist / 2),
            Shape.Capsule(default, fist, 0.4f),
            Joint.Hinge(spine.Get<Body>(), -Vector3.UnitY),
            new CheckOnGorund { isThisArm = true, thisArmName = NameOf(side) },
            new ArmMotion { Hand = hand, BuiltLift = lift });
    }

    private Node Part(string name, Vector3 hinge, PartTuning tuning, Body holder, Vector3 centre, Node piece)
    {
        var part = new Node(name).At(hinge).Tagged(seat.PartTag).OnLayer(seat.BodyLayer).With(
            BodyOf(tuning, centre),
            Joint.Hinge(holder, Vector3.UnitX, low: -tuning.Bend, high: tuning.Bend));
        parts.Add(part);
        piece.SetParent(part);
        return part;
    }

    private IEnumerable<Node> AimPoints(int side) =>
        from aim in Aims
        let reach = Vector3.Transform(Vector3.UnitZ * CharacterArt.ArmLength, Angles.ToRotation(-aim.Lift, 0, 0))
        select new Node($"arm{aim.Name}_{NameOf(side)}").At(parts.ToWorld(new Vector3(side * Shoulder, ShoulderHeight, 0) + reach));
}
