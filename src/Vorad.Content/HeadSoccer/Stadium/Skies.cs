namespace Vorad.Content.HeadSoccer;

/// <summary>The light over the stadium, and the rain and the snow that the match settings can call down on it.</summary>
public static class Skies
{
    private static readonly Mesh Drop = new MeshKit().Box(0.04f, 1, 0.04f, Color.White).Build();
    private static readonly Mesh Flake = new MeshKit().Polygon(Color.White, Outline.Circle(0.5f, 6)).Build();

    /// <summary>Falls on the whole of the pitch and the front of the stands.</summary>
    private static readonly Vector3 Area = new(30, 1, 60);

    private static readonly ParticleStyle RainStyle = new(Drop)
    {
        Facing = Facing.Velocity, Burst = 200, Rate = 260, Life = (1.1f, 1.4f), Speed = (22f, 26f), Spread = (0, 4),
        Direction = new Vector3(0, -1, 0.12f), Area = Area, Size = (0.5f, 0.8f), Stretch = 0.04f,
        Colors = [new Color(0.78f, 0.86f, 1, 0.55f)], SizeOverLife = [1, 1, 1, 0],
    };

    private static readonly ParticleStyle SnowStyle = new(Flake)
    {
        Facing = Facing.Viewer, Burst = 140, Rate = 45, Life = (6f, 8f), Speed = (2f, 3.2f), Direction = new Vector3(0, -1, 0.25f),
        Spread = (0, 15), Wander = 0.7f, Area = Area, Size = (0.16f, 0.32f), SizeOverLife = [0, 1, 1, 1, 1, 0],
    };

    public static Node Sun() => new Node("Sun").With(new Lighting
    {
        SunDirection = new(-0.45f, -0.8f, 0.35f), Zenith = 0x3E9BF0, Haze = 0xCFEBFF, HazeStart = 70, HazeEnd = 260, ShadowRadius = 45,
        SkyLight = 0xB5CCF5, GroundLight = 0x9FC080,
    });

    public static Node Rain() => new Node("Rain").At(-2, 20, 0).With(new ParticleEmitter(RainStyle)).Inactive();

    public static Node Snow() => new Node("Snow").At(-2, 16, 0).With(new ParticleEmitter(SnowStyle)).Inactive();
}
