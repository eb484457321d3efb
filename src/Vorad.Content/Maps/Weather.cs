/*
 * Offers smoke, fire, snow and gulls as nodes for a map to place. Each call makes a new node,
 * while the meshes and particle styles behind it are static and shared, so a change to a style
 * shows wherever it is used.
 */
namespace Vorad.Content.Maps;

/// <summary>What drifts through the maps' air.</summary>
internal static class Weather
{
    /// <summary>
    /// Puff and Flake are about 1 across, so a style's Size reads as the particle's width, and they
    /// are declared first because the styles below take them as they are set.
    /// </summary>
    private static readonly Mesh Puff = new MeshKit().Rock(0.5f, Color.White, 3, 6).Build();
    private static readonly Mesh Flake = new MeshKit().Polygon(Color.White, Outline.Circle(0.5f, 6)).Build();
    private static readonly Mesh Gull = Props.Gull().Build();

    private static readonly ParticleStyle SmokeStyle = new(Puff)
    {
        Material = ParticleStyle.Solid, Facing = Facing.Tumbling, Rate = 4, Life = (3f, 4f), Speed = (2.5f, 3.5f), Spread = (0, 14),
        Direction = new Vector3(-0.2f, 1, 0.3f), Size = (2.4f, 3.4f), Spin = (-40, 40), SizeOverLife = [0.3f, 0.9f, 1.1f, 1, 0],
    };

    private static readonly ParticleStyle FireStyle = new(Puff)
    {
        Material = Material.Glowing, Facing = Facing.Tumbling, Rate = 16, Life = (0.7f, 1.1f), Speed = (3f, 5.5f), Spread = (0, 12),
        Area = new Vector3(1.1f, 0.2f, 1.1f), Size = (1.6f, 2.8f), Spin = (-160, 160), SizeOverLife = [0.6f, 1, 0.6f, 0],
        ColorOverLife = [0xFFEE66, 0xFFA21F, 0xF2511B],
    };

    /// <summary>
    /// The burst fills the air at the start; after that, 16 a second living 6 to 8 seconds keep
    /// about 112 flakes up.
    /// </summary>
    private static readonly ParticleStyle SnowStyle = new(Flake)
    {
        Burst = 60, Rate = 16, Life = (6f, 8f), Speed = (2.5f, 4f), Direction = new Vector3(0, -1, 0.35f), Spread = (0, 15), Wander = 0.6f,
        Area = new Vector3(34, 8, 65), Size = (0.25f, 0.45f), SizeOverLife = [0, 1, 1, 1, 1, 0],
    };

    public static Node Smoke(Color color) => new Node("Smoke").With(new ParticleEmitter(SmokeStyle) { Tint = color });

    public static Node Fire() => new Node("Fire").With(new ParticleEmitter(FireStyle));

    public static Node Snow() => new Node("Snow").With(new ParticleEmitter(SnowStyle));

    /// <summary>
    /// Each gull flies wider, 1.5 higher and from another point of its circle than the one before,
    /// so they do not move as one.
    /// </summary>
    public static Node Gulls() => new("Gulls", Enumerable.Range(0, 3).Select(i =>
        Gull.Moving("Gull", Ambient.Circle(9 + i * 3, 12 + i * 3, i * 0.37f)).At(0, i * 1.5f, 0)));
}
