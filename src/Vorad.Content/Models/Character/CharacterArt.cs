namespace Vorad.Content.Models;

/// <summary>
/// The pieces of one seat's character. Each comes as a fresh node, placed where it belongs in a figure that stands at the origin
/// and faces +z. A side is -1 for left and +1 for right.
/// </summary>
/// <param name="seat">Gives the colour of the skin, and the face.</param>
/// <param name="cameraSide">The sign of its own x that the brawl's camera is on; 0 for a finer figure that is seen close up.</param>
public sealed class CharacterArt(Seat seat, int cameraSide = 0)
{
    public const float HeadRadius = 1.7f;

    /// <summary>From the shoulder down to the middle of the fist.</summary>
    public const float ArmLength = 2.5f;

    /// <summary>The node whose model wears the jersey as its texture.</summary>
    public const string JerseyNode = FigureNames.JerseyNode;

    /// <summary>The node whose first model is the head, and whose second is the face.</summary>
    public const string SkullNode = "Skull";

    /// <summary>The node that hats go under: its origin is the middle of the head.</summary>
    public const string HatNode = "Hats";

    /// <summary>How high the middle of the skull, where the hats sit, stands in the head.</summary>
    public const float HatHeight = 0.35f;

    /// <summary>The head is modelled round, and worn larger and a little wide, with all that is on it.</summary>
    public static readonly Vector3 HeadScale = new(1.2f, 1.1f, 1.14f);

    private static readonly Material Skin = new() { Spotlight = 0.85f };

    private readonly BodyMeshes meshes = BodyMeshes.Of(seat, isCloseUp: cameraSide == 0);

    /// <summary>The red side's rigs are turned round, so they have the camera on their other side.</summary>
    public static CharacterArt ForBrawl(Seat seat) => new(seat, seat.IsBlueSide ? 1 : -1);

    public Node Hips() => meshes.Hips.ToNode("Hips", Skin).At(0, 3.4f).Turned(0, 55 * cameraSide, 0);

    public Node Leg(int side) => new Node(side < 0 ? "LegLeft" : "LegRight",
        meshes.Leg.ToNode("Limb", Skin).Scaled(side, 1, 1).Turned(0, 11 * side + 25 * cameraSide, 0))
            .At(0.68f * side, 3, -0.55f * side * cameraSide);

    public Node Torso()
    {
        var jersey = new Node(JerseyNode).With(new Model(meshes.Torso, Skin) { Texture = Jerseys.Of(seat, 0) });
        return new Node("Torso", InBrawl(jersey, new ShowsItsFront(liftShare: 0.3f))).At(0, 5);
    }

    /// <summary>In the brawl the arm nearer to the camera holds the weapon, and is drawn from the shoulder that leads.</summary>
    public Node Arm(int side) => new Node(side < 0 ? "ArmLeft" : "ArmRight",
        InBrawl(meshes.Arm.ToNode("Limb", Skin), new ShoulderSocket(-side, keepsFist: side == cameraSide))).At(1.4f * side, 5.6f);

    public Node Head()
    {
        var features = new Model(FaceMeshes.Of(seat, Mood.Normal), Material.Glowing);
        var skull = meshes.Head.ToNode(SkullNode, Skin).With(features).Add(new Node(HatNode)).At(0, HatHeight);
        skull.LocalScale = HeadScale;
        return new Node("Head", InBrawl(skull, new ShowsItsFront(liftShare: 0.6f, setBack: 1))).With(new Face(seat, features)).At(0, 7);
    }

    private Node InBrawl(Node piece, Component behaviour) => cameraSide == 0 ? piece : piece.With(behaviour);
}
