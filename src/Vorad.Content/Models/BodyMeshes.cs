/*
 * Shapes the torso, head, hips, legs and arms of a character. The torso is plain Snow and so is
 * shared by all seats, while the other meshes take the skin and kit colours and exist once per
 * seat. Of hands out a seat's set, which is built on the first request and reused after that.
 */
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Models;

/// <summary>The shapes of a seat's character, each about its own joint.</summary>
internal sealed class BodyMeshes(Color skin, Color kit)
{
    private const float TorsoTop = 1.05f;
    private const float TorsoBottom = -1.85f;

    /// <summary>
    /// Of looks a set up by seat.Index, so Seat.All has to list the seats in the order of their
    /// indices.
    /// </summary>
    private static readonly Lazy<BodyMeshes>[] Seats = [.. Seat.All.Select(seat => new Lazy<BodyMeshes>(() => new(Skin(seat), Kit(seat))))];

    /// <summary>The picture goes round it once: the front half first, then the back.</summary>
    public static Mesh Torso { get; } = new MeshKit()
        .Surface(Snow, 16, 8, (u, v) =>
        {
            var girth = Ramp.At(v, 0.5f, 1.1f, 1.3f, 1.38f, 1.43f, 1.45f, 1.44f, 1.39f, 1.3f);
            // A ramp value of 0.04 gives y = 1.05 - 0.04 * 2.9 = 0.934, and 1 gives TorsoBottom.
            var y = float.Lerp(TorsoTop, TorsoBottom, Ramp.At(v, 0.04f, 0.11f, 0.23f, 0.36f, 0.49f, 0.62f, 0.75f, 0.88f, 1));
            // For u below 0.5 the sine is positive, which is the front, toward +z; u = 0.25 is the
            // middle of the chest.
            return new Vector3(girth * float.CosPi(2 * u), y, 0.84f * girth * float.SinPi(2 * u));
        })
        .Inked().Build();

    public Mesh Head { get; } = new MeshKit()
        .Ball(CharacterArt.HeadRadius, skin.Darker(0.06f), 20).Gradient(skin.Lighter(0.14f))
        .Egg(0.3f, 0.42f, 0.26f, skin, 8).At(1.7f, -0.2f, 0).MirrorX()
        .Inked()
        .Egg(0.27f, 0.2f, 0.2f, skin.Darker(0.14f), 8).At(0, -0.3f, 1.68f)
        .Build();

    public Mesh Hips { get; } = new MeshKit().Egg(1.28f, 0.9f, 1.05f, kit, 10).At(0, -0.25f, 0).Inked().Build();

    /// <summary>
    /// The white band's radius of 0.7 to 0.69 stays just outside the trouser leg's 0.68, or the
    /// band would be hidden in it.
    /// </summary>
    public Mesh Leg { get; } = new MeshKit()
        .Lathe(kit, [(0, -1.1f), (0.68f, -1.1f), (0.64f, 0.1f), (0, 0.4f)], 10)
        .Lathe(skin, [(0.38f, -2.3f), (0.44f, -1.1f)], 8)
        .Dome(0.68f, Snow, 10).Scaled(0.95f, 1.35f, 1.6f).At(0, -2.82f, 0.32f)
        .Cylinder(0.72f, 0.24f, kit, 10).Scaled(0.95f, 1, 1.58f).At(0, -2.86f, 0.32f)
        .Inked()
        .Lathe(Snow, [(0.7f, -1.1f), (0.69f, -0.92f)], 10)
        .Egg(0.47f, 0.42f, 0.5f, skin, 8).At(0, -2.58f, 0.92f)
        .Build();

    public Mesh Arm { get; } = new MeshKit()
        .Lathe(skin, [(0.37f, -2), (0.5f, -0.3f), (0.42f, 0.08f), (0, 0.28f)], 8, smooth: true)
        .Ball(0.66f, Snow, 10).At(0, -CharacterArt.ArmLength, 0)
        .Egg(0.25f, 0.27f, 0.38f, Snow, 6).At(0, -2.25f, 0.55f)
        .Cylinder(0.5f, 0.32f, Snow, 8, top: 0.58f).At(0, -1.82f, 0)
        .Inked().Build();

    public static BodyMeshes Of(Seat seat) => Seats[seat.Index].Value;
}
