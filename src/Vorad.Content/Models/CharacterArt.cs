namespace Vorad.Content.Models;

/// <summary>
/// The pieces of one seat's character. Each comes as a fresh node, placed where it belongs in a figure that stands at the origin
/// and faces +z. A side is -1 for left and +1 for right.
/// </summary>
/// <param name="seat">Gives the colour of the skin, and the face.</param>
/// <param name="cameraSide">The sign of the x from which a camera looks down on it: it turns its face and chest that way. 0 for none.</param>
public sealed class CharacterArt(Seat seat, int cameraSide = 0)
{
    public const float HeadRadius = 1.7f;

    /// <summary>From the shoulder down to the middle of the fist.</summary>
    public const float ArmLength = 2.5f;

    /// <summary>The node whose model wears the jersey as its texture.</summary>
    public const string JerseyNode = "Base_mesh";

    /// <summary>The node that hats go under: its origin is the middle of the head.</summary>
    public const string HatNode = "Hats";

    private const float FaceTurn = 58;
    private const float FaceLift = 30;
    private const float ChestTurn = 55;
    private const float ChestLift = 10;

    /// <summary>Seen from above, the head would hide the jersey if it did not sit a little away from the camera.</summary>
    private const float HeadSetBack = 0.7f;

    /// <summary>The head is modelled round, and worn larger and a little wide, with all that is on it.</summary>
    private static readonly Vector3 HeadScale = new(1.2f, 1.1f, 1.14f);

    private readonly BodyMeshes meshes = BodyMeshes.Of(seat, isCloseUp: cameraSide == 0);

    private int Tilt => Math.Abs(cameraSide);

    /// <summary>The red side's rigs are turned round, so they have the camera on their other side.</summary>
    public static CharacterArt ForBrawl(Seat seat) => new(seat, seat.IsBlueSide ? 1 : -1);

    public Node Hips() => meshes.Hips.ToNode("Hips").At(0, 3.4f).Turned(0, ChestTurn * cameraSide, 0);

    public Node Leg(int side) => new Node(side < 0 ? "LegLeft" : "LegRight",
        meshes.Leg.ToNode("Limb").Scaled(side, 1, 1).Turned(0, 11 * side + 25 * cameraSide, 0)).At(0.68f * side, 3, -0.55f * side * cameraSide);

    public Node Torso() => new Node(JerseyNode).With(new Model(meshes.Torso) { Texture = Jerseys.Of(seat, 0) })
        .At(0, 5).Turned(-ChestLift * Tilt, ChestTurn * cameraSide, 0);

    public Node Arm(int side) => meshes.Arm.ToNode(side < 0 ? "ArmLeft" : "ArmRight").At(1.4f * side, 5.6f);

    public Node Head()
    {
        var features = new Model(FaceMeshes.Of(seat, Mood.Normal), Material.Glowing);
        var skull = meshes.Head.ToNode("Skull").With(features).Add(new Node(HatNode));
        skull.LocalScale = HeadScale;
        return new Node("Head", skull.At(-HeadSetBack * cameraSide, 0.35f).Turned(-FaceLift * Tilt, FaceTurn * cameraSide, 0))
            .With(new Face(seat, features)).At(0, 7);
    }
}
