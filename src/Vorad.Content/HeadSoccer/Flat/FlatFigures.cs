using Vorad.Content.Models;
using Vorad.Game.HeadSoccer.Flat;

namespace Vorad.Content.HeadSoccer.Flat;

/// <summary>
/// The flat pitch's figures, put together like the brawl's fighters from a seat's body pieces: a body from the hips up, two legs
/// and two arms on hinges, and a head. Each figure's parts share a layer that does not meet itself, so its limbs pass through it.
/// They turn their faces half toward the camera, which looks across the pitch from +x.
/// </summary>
public static class FlatFigures
{
    /// <summary>From the soles to the hips, where a figure's body has its origin.</summary>
    public const float HipHeight = 3.4f;

    /// <summary>Degrees of a hinge's travel: the standing leg's play, the kick's reach, the arms' swing.</summary>
    private const float StandingLeg = 5, WindUp = 50, FollowThrough = 45, ArmSwing = 120;

    private const float Shoulder = 1.4f, ShoulderHeight = 2.2f, NeckHeight = 2.6f, HeadHeight = 3.6f, HipWidth = 0.68f, LegTop = -0.4f;

    /// <summary>How far a figure turns its front from the way it faces toward the camera.</summary>
    private const float ShowsFront = 55;

    private static readonly Material Skin = new() { Spotlight = 0.85f };

    /// <summary>
    /// A kicker, standing on the ground at <paramref name="along"/> and facing +z (<paramref name="facing"/> 1) or -z (-1). Its
    /// kicking leg is the one nearer the camera; its feet carry the ground sensors.
    /// </summary>
    public static Node Kicker(string name, Seat seat, float along, int facing, int layer, float hop)
    {
        var look = new Look(seat, facing);
        var root = Root(14, 70);
        var body = new Node(name, look.Hips(), look.Torso()).At(0, HipHeight, along).OnLayer(layer)
            .With(root, Shape.Box(new Vector3(2.4f, 3, 2.6f), new Vector3(0, 1.6f, 0)).WithSurface(0.4f));
        var left = KickerLeg(look, "LeftLeg", -1, root, layer, (-StandingLeg, StandingLeg), Vector3.UnitX);
        var right = KickerLeg(look, "RightLeg", 1, root, layer, KickingLeg(facing), -Vector3.UnitX);
        var (leftArm, rightArm) = (Arm(look, "LeftArm", -1, layer), Arm(look, "RightArm", 1, layer));
        var head = Head(look, root, layer);
        body.Add(left, right, leftArm, rightArm, head);
        var kicker = new PlayerController
        {
            ziplama_factor = hop, tekmebacak = right, facing = facing, Limbs = new KickerLimbs(left, right, leftArm, rightArm, head),
        };
        return body.With(
            ArmHinge(leftArm, Travel(0, ArmSwing, -facing)),
            ArmHinge(rightArm, Travel(0, ArmSwing, -facing)),
            kicker);
    }

    /// <summary>A puncher on its own ground, with two arms of two pieces each and a mouth that pulls faces.</summary>
    public static Node Puncher(string name, Seat seat, Vector3 soles, int facing, int layer)
    {
        var look = new Look(seat, facing);
        var root = Root(14, 70);
        var body = new Node(name, look.Hips(), look.Torso(), look.Leg(-1).At(-HipWidth, LegTop, 0), look.Leg(1).At(HipWidth, LegTop, 0)).At(soles + Vector3.UnitY * HipHeight)
            .OnLayer(layer)
            .With(root, Shape.Box(new Vector3(2.4f, 3, 2.6f), new Vector3(0, 1.6f, 0)).WithSurface(0.4f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            body.Add(new Node(side < 0 ? "LeftFoot" : "RightFoot").At(side * HipWidth, -HipHeight + 0.5f, 0).OnLayer(layer)
                .With(Shape.Box(0.9f, 1, 1.8f).WithSurface(0.8f), new LegGraundCheck { LeftOrLeg = side < 0 }));
        }
        var leftArm = BoxingArm(look, -1, root, layer, facing, out var leftForearm);
        var rightArm = BoxingArm(look, 1, root, layer, facing, out var rightForearm);
        body.Add(leftArm, rightArm);
        var head = Head(look, root, layer, out var mouth);
        body.Add(head);
        var moods = (ReadOnlySpan<Mood>)[Mood.Happy, Mood.Normal, Mood.Hurt, Mood.Blinking];
        var mouths = new Mesh[moods.Length];
        for (var i = 0; i < moods.Length; i++)
            mouths[i] = FaceMeshes.Of(seat, moods[i]);
        return body.With(new PlayerScript
        {
            mouths = mouths, sign = facing, mouth = mouth,
            rightUpperArm = rightArm, rightDownArm = rightForearm, leftUpperArm = leftArm, leftDownArm = leftForearm,
        });
    }

    /// <summary>
    /// A hinge's travel from where a limb rests to where it reaches, for a figure facing +z (1) or -z (-1). A hinge about +x turns
    /// the limb's far end toward -z as its angle grows, so reaching forward is a fall in angle when facing +z.
    /// </summary>
    private static (float Low, float High) Travel(float rest, float reach, int facing) => facing > 0 ? (-reach, -rest) : (rest, reach);

    /// <summary>
    /// The kicking leg turns the other way about its hinge, so that its angle grows as its foot goes forward for Blue: a kick's press
    /// winds it back, which tips the kicker forward into its hop, and the let-go swings it through.
    /// </summary>
    private static (float Low, float High) KickingLeg(int facing) => facing > 0 ? (-WindUp, FollowThrough) : (-FollowThrough, WindUp);

    private static Joint ArmHinge(Node arm, (float Low, float High) travel) =>
        Joint.Hinge(arm.Get<Body>(), Vector3.UnitX, low: travel.Low, high: travel.High);

    private static Body Root(float mass, float inertia) =>
        new() { Mass = mass, Inertia = new Vector3(inertia), AngularDrag = 0.5f, Locks = FlatPlane.Locked };

    private static Body Limb(float mass, Vector3 centre) =>
        new() { Mass = mass, Inertia = new Vector3(mass), CentreOfMass = centre, AngularDrag = 0.5f, Locks = FlatPlane.Locked };

    /// <summary>A leg from the hip to the sole, with the foot's ground sensor just under the sole.</summary>
    private static Node KickerLeg(Look look, string name, int side, Body root, int layer, (float Low, float High) travel, Vector3 axis) =>
        new Node(name, look.Leg(side),
                new Node("Sole").At(0, -3.05f, 0.3f).With(Shape.Box(0.8f, 0.3f, 1.4f).AsTrigger(), new GroundCheck { isLeft = side < 0 }))
            .At(side * HipWidth, LegTop, 0).OnLayer(layer)
            .With(Limb(2, new Vector3(0, -1.5f, 0)), Shape.Box(new Vector3(1, 3, 1.6f), new Vector3(0, -1.5f, 0.2f)).WithSurface(0.8f),
                Joint.Hinge(root, axis, low: travel.Low, high: travel.High));

    private static Node Arm(Look look, string name, int side, int layer) =>
        new Node(name, look.Arm(side)).At(side * Shoulder, ShoulderHeight, 0).OnLayer(layer)
            .With(Limb(0.3f, new Vector3(0, -1.25f, 0)), Shape.Capsule(Vector3.Zero, new Vector3(0, -2.5f, 0), 0.45f));

    private static Node Head(Look look, Body root, int layer) => Head(look, root, layer, out _);

    private static Node Head(Look look, Body root, int layer, out Node mouth) =>
        new Node("Head", look.Head(out mouth)).At(0, NeckHeight, 0).OnLayer(layer)
            .With(Limb(0.5f, new Vector3(0, HeadHeight - NeckHeight, 0)), Shape.Sphere(1.8f, new Vector3(0, HeadHeight - NeckHeight, 0)),
                Joint.Hinge(root, Vector3.UnitX, low: -15, high: 15));

    /// <summary>An upper arm hinged at the shoulder, and a forearm with a big glove hinged at its elbow.</summary>
    private static Node BoxingArm(Look look, int side, Body root, int layer, int facing, out Node forearm)
    {
        forearm = new Node("Leg1", look.Glove()).At(0, -1.3f, 0).OnLayer(layer)
            .With(Limb(0.3f, new Vector3(0, -0.9f, 0)), Shape.Sphere(0.8f, new Vector3(0, -1.2f, 0)));
        var upper = new Node(side < 0 ? "LeftArm" : "RightArm", look.UpperArm(), forearm).At(side * Shoulder, ShoulderHeight, 0).OnLayer(layer)
            .With(Limb(0.4f, new Vector3(0, -0.65f, 0)), Shape.Capsule(Vector3.Zero, new Vector3(0, -1.3f, 0), 0.42f),
                Joint.Hinge(root, Vector3.UnitX, low: Travel(-10, 90, facing).Low, high: Travel(-10, 90, facing).High));
        var bend = Travel(0, 120, facing);
        forearm.With(Joint.Hinge(upper.Get<Body>(), Vector3.UnitX, low: bend.Low, high: bend.High));
        return upper;
    }

    /// <summary>A seat's pieces, each about its joint and turned to show its front.</summary>
    private sealed class Look(Seat seat, int facing)
    {
        private readonly BodyMeshes meshes = BodyMeshes.Of(seat, isCloseUp: true);

        private float Yaw => facing > 0 ? ShowsFront : 180 - ShowsFront;

        public Node Hips() => Turn(meshes.Hips.ToNode("Hips", Skin));

        public Node Torso() => Turn(new Node(CharacterArt.JerseyNode).With(new Model(meshes.Torso, Skin) { Texture = Jerseys.Of(seat, 0) }))
            .At(0, 1.6f, 0);

        /// <summary>About its hip joint.</summary>
        public Node Leg(int side) => Turn(meshes.Leg.ToNode("Limb", Skin).Scaled(side, 1, 1));

        public Node Arm(int side) => Turn(meshes.Arm.ToNode("Limb", Skin));

        public Node UpperArm() => Turn(new MeshKit().Capsule(0.42f, 1.3f, seat.Color, 10).At(0, -1.3f, 0).Inked().Build().ToNode("Limb", Skin));

        public Node Glove() => Turn(new MeshKit()
            .Capsule(0.38f, 0.9f, Paints.Snow, 10).At(0, -0.9f, 0)
            .Ball(0.85f, seat.Color.Lighter(0.1f), 14).At(0, -1.2f, 0.1f)
            .Ball(0.4f, seat.Color.Lighter(0.1f), 10).At(0.55f, -1.0f, 0.35f)
            .Inked().Build().ToNode("Glove", Skin));

        /// <summary>The skull, and the face on it as a piece of its own: the "Mouth" that a puncher pulls faces with.</summary>
        public Node[] Head(out Node mouth) =>
        [
            OnHead(meshes.Head.ToNode("Skull", Skin)),
            mouth = OnHead(new Node("Mouth").With(new Model(FaceMeshes.Of(seat, Mood.Normal), Material.Glowing))),
        ];

        private Node OnHead(Node piece)
        {
            piece.LocalScale = CharacterArt.HeadScale;
            return Turn(piece).At(0, HeadHeight - NeckHeight + CharacterArt.HatHeight, 0);
        }

        private Node Turn(Node piece) => piece.Turned(0, Yaw, 0);
    }
}
