/*
 * Builds the stock particle layers, each a ParticleStyle with its timing and motion set and its
 * count, size, speed or colours left to the caller. Effects stacks several of them into one effect
 * and overrides single properties with a "with" expression where a layer must differ. A change to
 * a default here therefore reaches each effect that doesn't override it.
 */
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Models;

/// <summary>The layers that the effects are put together from.</summary>
internal static class EffectStyles
{
    /// <summary>Hits happen inside bodies; this much nearer to the viewer they show in front.</summary>
    private const float InFront = 5;

    private static readonly Color[] FadeOut = [Snow, Snow, Snow.WithAlpha(0)];

    /// <summary>
    /// One shape that ends by shrinking to nothing, not by fading. Effects stacks flashes of
    /// falling size to get rims of colour.
    /// </summary>
    public static ParticleStyle Flash(Mesh shape, float size, Color color, float seconds = 0.19f) => new(shape)
    {
        Burst = 1, Life = seconds, Size = size, Angle = 12, Spin = 60, Colors = [color], SizeOverLife = [0.55f, 1, 0.95f, 0.8f, 0],
        Lift = InFront,
    };

    public static ParticleStyle Shockwave(float size, Color color, float seconds = 0.32f) => new(ParticleShapes.Ring)
    {
        Burst = 1, Life = seconds, Size = size, Colors = [color], SizeOverLife = [0.2f, 0.65f, 0.88f, 1], ColorOverLife = FadeOut,
        Lift = InFront,
    };

    /// <summary>
    /// The given speed is the fastest: 42 gives streaks between 21 and 42.
    /// </summary>
    public static ParticleStyle Streaks(int count, float speed, params Color[] colors) => new(ParticleShapes.Streak)
    {
        Burst = count, Facing = Facing.Velocity, Life = (0.3f, 0.6f), Speed = (speed * 0.5f, speed), Size = (0.38f, 0.65f), Stretch = 0.12f,
        Drag = 4.5f, Gravity = 16, Colors = colors, Lift = InFront,
    };

    public static ParticleStyle Stars(int count, params Color[] colors) => new(ParticleShapes.Star)
    {
        Burst = count, Life = (0.6f, 0.95f), Spread = (40, 110), Speed = (20, 32), Size = (1.3f, 2), Spin = (-400, 400), Drag = 3,
        Gravity = 18, Colors = colors, SizeOverLife = [0.6f, 1, 1, 0.8f, 0], Lift = InFront,
    };

    /// <summary>
    /// Size and speed are upper limits: 1.5 and 9 give puffs of 0.9 to 1.5 at 5.4 to 9. Gravity is
    /// negative, unlike the other layers', so they drift upward.
    /// </summary>
    public static ParticleStyle Puffs(int count, float size, float speed, params Color[] colors) => new(ParticleShapes.Puff)
    {
        Burst = count, Life = (0.4f, 0.75f), Speed = (speed * 0.6f, speed), Size = (size * 0.6f, size), Angle = 0, Drag = 5, Gravity = -5,
        Colors = colors, SizeOverLife = [0.5f, 1, 0.85f, 0.55f, 0], Lift = 1,
    };

    public static ParticleStyle Paper(int count, params Color[] colors) => new(ParticleShapes.Chip)
    {
        Burst = count, Facing = Facing.Tumbling, Life = (1.8f, 3), Spread = (0, 55), Speed = (14, 42), Size = (0.6f, 1), Spin = (300, 700),
        Drag = 2.4f, Gravity = 14, Wander = 9, Colors = colors, SizeOverLife = [1, 1, 1, 1, 1, 0],
    };

    /// <summary>A tongue of fire out of a muzzle, along +z.</summary>
    public static ParticleStyle Flame(float length, Color color) => new(new MeshKit()
        .Lathe(color, [(0, 0), (0.22f, 0.25f), (0, 1)], 6).Turned(90, 0, 0)
        .Lathe(color, [(0, 0), (0.09f, 0.2f), (0, 0.6f)], 4).Turned(50, 0, 0).MirrorY().Build())
    {
        // The longer cone is one unit from base to tip, so Size is the flame's length.
        Burst = 1, Facing = Facing.Emitter, IsLocal = true, Life = 0.16f, Size = length, SizeOverLife = [0.7f, 1, 0.8f, 0], Lift = 1,
    };
}
