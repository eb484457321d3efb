namespace Vorad.Content.Maps;

/// <summary>Poses a piece of scenery by the time.</summary>
internal sealed class Ambient(Action<Node, float> pose) : Component
{
    /// <summary>Turns for ever, by these degrees a second.</summary>
    public static Ambient Spin(float x, float y, float z) => new((node, time) => node.Turned(x * time, y * time, z * time));

    /// <summary>Floats on water, about its parent's pose.</summary>
    public static Ambient Bob(float phase, float height = 0.3f, float degrees = 4) => new((node, time) => node
        .At(0, height * MathF.Sin(time * 1.1f + phase), 0)
        .Turned(degrees * MathF.Sin(time * 0.8f + phase * 2), 0, degrees * MathF.Sin(time * 0.9f + phase * 3)));

    /// <summary>Goes round its parent, nose (+z) first.</summary>
    public static Ambient Circle(float radius, float seconds, float phase = 0) => new((node, time) =>
    {
        var turns = time / seconds + phase;
        node.At(-radius * float.CosPi(2 * turns), 0, radius * float.SinPi(2 * turns)).Turned(0, 360 * turns, 0);
    });

    /// <summary>Travels along its parent's z through it, and starts again out of sight.</summary>
    public static Ambient Travel(float reach, float speed, float start = 0) =>
        new((node, time) => node.At(0, 0, (start + reach + time * speed) % (2 * reach) - reach));

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => pose(Node, Clock.Time);
}
