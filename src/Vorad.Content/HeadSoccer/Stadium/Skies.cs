namespace Vorad.Content.HeadSoccer;

/// <summary>The light over the stadium, and the rain and the snow that the match settings can call down on it.</summary>
public static class Skies
{
    /// <summary>A streak whose length lies along x, which a falling drop turns along its fall.</summary>
    private static readonly Mesh Drop = new MeshKit().Polygon(Color.White, [(0.5f, 0.04f), (-0.5f, 0.04f), (-0.5f, -0.04f), (0.5f, -0.04f)]).Build();
    private static readonly Mesh Flake = new MeshKit().Polygon(Color.White, Outline.Circle(0.5f, 6)).Build();

    /// <summary>Falls between the cameras and the stands, over the whole of the pitch.</summary>
    private static readonly Vector3 Area = new(16, 1, 30);

    private static readonly ParticleStyle RainStyle = new(Drop)
    {
        Facing = Facing.Velocity, Burst = 500, Rate = 520, Life = (1.1f, 1.4f), Speed = (20f, 24f), Spread = (0, 4),
        Direction = new Vector3(0, -1, 0.12f), Area = Area, Size = (0.8f, 1.2f), Stretch = 0.05f,
        Colors = [new Color(0.82f, 0.9f, 1, 0.7f)], SizeOverLife = [1, 1, 1, 0],
    };

    private static readonly ParticleStyle SnowStyle = new(Flake)
    {
        Facing = Facing.Viewer, Burst = 320, Rate = 60, Life = (6f, 8f), Speed = (2f, 3.2f), Direction = new Vector3(0, -1, 0.25f),
        Spread = (0, 15), Wander = 0.7f, Area = Area with { X = 12 }, Size = (0.14f, 0.26f), SizeOverLife = [0, 1, 1, 1, 1, 0],
    };

    public static Node Sun() => new Node("Sun").With(new Lighting
    {
        SunDirection = new(-0.45f, -0.8f, 0.35f), Zenith = 0x3E9BF0, Haze = 0xCFEBFF, HazeStart = 70, HazeEnd = 260, ShadowRadius = 45,
        SkyLight = 0xB5CCF5, GroundLight = 0x9FC080,
    });

    public static Node Rain() => new Node("Rain").At(3, 18, 0).With(new ParticleEmitter(RainStyle), new Overcast()).Inactive();

    public static Node Snow() => new Node("Snow").At(0, 14, 0).With(new ParticleEmitter(SnowStyle)).Inactive();

    /// <summary>Dims the sun and greys the sky while it rains, and gives them back when the rain stops.</summary>
    private sealed class Overcast : Component
    {
        private const float Dimmed = 0.62f;
        private static readonly Color Cloud = 0x8FA3B8, Mist = 0xB9C6D2;

        private (float Intensity, Color Zenith, Color Haze)? fair;

        protected override void OnEnable()
        {
            if (Sky is not { } sky)
                return;
            fair ??= (sky.Intensity, sky.Zenith, sky.Haze);
            (sky.Intensity, sky.Zenith, sky.Haze) = (Dimmed, Cloud, Mist);
        }

        protected override void OnDisable()
        {
            if (Sky is { } sky && fair is { } weather)
                (sky.Intensity, sky.Zenith, sky.Haze) = weather;
        }

        private Lighting? Sky => Scene?.Find("Sun")?.Find<Lighting>();
    }
}
