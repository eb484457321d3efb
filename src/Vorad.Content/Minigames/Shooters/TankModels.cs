using Vorad.Content.Models;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Shooters;

/// <summary>The tanks, their shells and their wrecks: chunky toys in the seats' colours, the barrel along -z.</summary>
internal static class TankModels
{
    /// <summary>The barrel's pivot above the floor.</summary>
    public const float BarrelHeight = 2.55f;

    /// <summary>The hull's collider, which ends short of the muzzle so that a fresh shell clears it.</summary>
    public static readonly Vector3 HullSize = new(4.8f, 2.9f, 6.4f);

    private static readonly Color Track = 0x3A3848, TrackLight = 0x5F5C72;

    private static readonly Lazy<Mesh>[] Tanks = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => Tank(Skin(seat), Kit(seat)).Build()))];

    private static readonly Lazy<Mesh> Wreck = new(() => Tank(0x4A4250, 0x2E2A36).Build());

    public static readonly Lazy<Mesh> Shell = new(() => new MeshKit()
        .Capsule(0.16f, 0.5f, Gold, 8).Turned(0, 0, 90).Cone(0.16f, 0.22f, 0xFF6A2B, 8).Turned(0, 0, 90).At(-0.36f, 0, 0)
        .Build());

    public static Mesh Of(Seat seat) => Tanks[seat.Index].Value;

    public static Mesh Wrecked => Wreck.Value;

    private static MeshKit Tank(Color paint, Color deep) => new MeshKit()
        .Box(1.3f, 1.45f, 6.6f, Track, 0.55f).At(1.85f, 0.75f, 0).MirrorX()
        .Cylinder(0.5f, 0.3f, TrackLight, 10).Turned(0, 0, 90).At(2.52f, 0.72f, -2.2f).Row(4, 0, 0, 1.47f).MirrorX()
        .Box(3.6f, 1.3f, 5.6f, paint, 0.35f).At(0, 1.65f, 0.1f)
        .Box(4.7f, 0.35f, 6.2f, deep, 0.15f).At(0, 1.25f, 0)
        .Box(3.3f, 0.55f, 1.4f, deep, 0.2f).Turned(-24, 0, 0).At(0, 1.9f, -2.6f)
        .Cylinder(1.45f, 1, paint, 14, top: 1.2f, bevel: 0.2f).On(0, 2.25f, 0.35f)
        .Dome(0.55f, deep, 10).At(0.5f, 3.25f, 0.9f)
        .Cylinder(0.3f, 3.1f, deep, 10).Turned(90, 0, 0).At(0, BarrelHeight, -2.95f)
        .Cylinder(0.42f, 0.6f, Coal, 10).Turned(90, 0, 0).At(0, BarrelHeight, -4.6f)
        .Box(0.9f, 0.5f, 0.9f, Gunmetal, 0.15f).At(0, 1.65f, 2.9f)
        .Inked()
        .Profile(Snow, 0.1f, Outline.Star(5, 0.55f, 0.24f)).At(1.24f, 2.75f, 0.35f).MirrorX();
}
