namespace Vorad.Platform.Ui;

/// <summary>
/// A motion that swings to and fro on real time while it is enabled. It is in the drawing only,
/// so it never fights the rules, and disabling it leaves the node as they set it.
/// </summary>
public abstract class Loop(float seconds) : Component, IDrawEffect
{
    private double began;

    /// <summary>Where in its period it starts, from 0 to 1.</summary>
    public float Phase { get; set; }

    /// <summary>From 0 to 1, to -1 and back.</summary>
    protected float Swing => (float)Math.Sin(Turn);

    /// <summary>From 0 to 1 and back.</summary>
    protected float Swell => (float)(1 - Math.Cos(Turn)) / 2;

    /// <summary>How far the current period has gone, from 0 to 1.</summary>
    protected float Progress => (float)(Turn / Math.Tau - Math.Floor(Turn / Math.Tau));

    private double Turn => ((Clock.RealNow - began) / seconds + Phase) * Math.Tau;

    public abstract void Apply(ref DrawState state);

    protected internal override void OnEnable() => began = Clock.RealNow;
}

/// <summary>Grows by a fraction and shrinks back.</summary>
public sealed class Pulse(float growth = 0.08f, float seconds = 1) : Loop(seconds)
{
    public override void Apply(ref DrawState state) => state.Move(Node, Matrix3x2.CreateScale(1 + growth * Swell));
}

/// <summary>Rocks from side to side.</summary>
public sealed class Wobble(float degrees = 4, float seconds = 1) : Loop(seconds)
{
    public override void Apply(ref DrawState state) => state.Move(Node, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees) * Swing));
}

/// <summary>Floats to and fro, in screen units.</summary>
public sealed class Bob(float x = 0, float y = 6, float seconds = 1.5f) : Loop(seconds)
{
    public override void Apply(ref DrawState state) => state.Move(Node, Matrix3x2.CreateTranslation(x * Swing, y * Swing));
}

/// <summary>Tints its branch toward a colour and back; a see-through white makes it blink.</summary>
public sealed class ColorLoop(Color tint, float seconds = 1) : Loop(seconds)
{
    public override void Apply(ref DrawState state) => state.Tint *= Color.Lerp(Color.White, tint, Swell);
}

/// <summary>Turns its node on real time while it is enabled: about z for a picture, about y for a figure.</summary>
public sealed class Spin(float degreesPerSecond, Vector3? axis = null) : Component
{
    protected internal override void OnFrame()
    {
        var turn = Quaternion.CreateFromAxisAngle(axis ?? Vector3.UnitZ, float.DegreesToRadians(degreesPerSecond * Clock.RealDelta));
        Node.LocalRotation = Quaternion.Normalize(turn * Node.LocalRotation);
    }
}
