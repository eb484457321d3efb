namespace Vorad.Content.Models;

/// <summary>What a <see cref="PosedFigure"/> can do, and the animator parameters that ask for it.</summary>
public static class FigureMotions
{
    public const string Death = "Death_b";
    public const string Victory = FigureNames.Victory;
    public const string Jump = FigureNames.Jump;
    public const string Defeated = FigureNames.Defeated;
    public const string Crouch = "Crouch_b";
    public const string Speed = FigureNames.Speed;

    /// <summary>Set by the figure itself while it holds a weapon.</summary>
    internal const string Armed = "Armed";

    private static readonly Motion Fall = new(Death, 0.5f,
        new("Body", t => new(new(-88 * t * t, 0, 0), new(0, 1.2f * t + Wave(t / 2), 2.5f * t))),
        new("Neck", t => (32 * t, 0, 0)),
        new("ArmLeft", t => (0, 0, -70 * t)), new("ArmRight", t => (0, 0, 70 * t)),
        new("LegLeft", t => (-10 * t, 0, -16 * t)), new("LegRight", t => (-20 * t, 0, 16 * t))) { Loops = false };

    private static readonly Motion Cheer = new(Victory, 1.2f,
        new("Body", t => new(new(0, 14 * Wave(t), 0), new(0, 1.5f * Hop(t), 0))),
        new("Neck", t => (-10, 0, 7 * Wave(t))),
        new("ArmLeft", t => (-15, 0, -76 - 20 * Hop(t))), new("ArmRight", t => (-15, 0, 76 + 20 * Hop(t))),
        new(PosedFigure.HandNode, _ => (0, 0, -84)),
        new("LegLeft", t => (14 * Hop(t), 0, -16 * Hop(t))), new("LegRight", t => (14 * Hop(t), 0, 16 * Hop(t))));

    private static readonly Motion Slump = new(Defeated, 3,
        new("Spine", t => (11 + 2 * Wave(t), 0, 0)),
        new("Neck", t => (-3, 14 * Wave(t), 8)),
        new("ArmLeft", _ => (-18, 0, 12)), new("ArmRight", _ => (-18, 0, -12)),
        new(PosedFigure.HandNode, _ => (0, 0, -50)),
        new("LegLeft", _ => (0, 12, 0)), new("LegRight", _ => (0, -12, 0)));

    private static readonly Motion Ready = new(Crouch, 0.8f,
        new("Body", t => new(default, new(0, -0.4f + 0.05f * Wave(t), 0))),
        new("Spine", _ => (38, 0, 0)), new("Neck", _ => (-30, 0, 0)),
        new("ArmLeft", _ => (-70, 0, 0)), new("ArmRight", _ => (35, 0, 0)),
        new("LegLeft", _ => (32, 0, 0)), new("LegRight", _ => (-28, 0, 0)));

    private static readonly Motion Run = new(Speed, 0.52f,
        new("Body", t => new(new(9, 0, 0), new(0, 0.45f * Hop(t) - 0.1f, 0))),
        new("Spine", t => (4, 12 * Wave(t), 0)), new("Neck", t => (-11, -9 * Wave(t), 0)),
        new("ArmLeft", t => (-62 * Wave(t) - 12, 0, 4)), new("ArmRight", t => (62 * Wave(t) - 12, 0, -4)),
        new("LegLeft", t => (50 * Wave(t), 0, 0)), new("LegRight", t => (-50 * Wave(t), 0, 0)));

    private static readonly Motion Idle = new(null, 4,
        new("Spine", t => new(new(0, 4 * Wave(t), 1.5f * Wave(t + 0.2f)), new(0, 0.07f * Wave(3 * t), 0))),
        new("Neck", t => (1.5f * Wave(3 * t + 0.2f) - 2, 7 * Wave(t + 0.1f), -3 * Wave(t))),
        new("ArmLeft", t => (-8, 0, -3 * Wave(3 * t))), new("ArmRight", t => (-8, 0, 3 * Wave(3 * t))));

    /// <summary>Idles with the weapon held clear of the body.</summary>
    private static readonly Motion Brandish = new(Armed, Idle.Seconds,
        [.. Idle.Tracks, new("ArmRight", _ => (-20, 0, 30)), new(PosedFigure.HandNode, t => (16, 0, 4 * Wave(2 * t) - 30))]);

    /// <summary>Where several are asked for, the earlier one plays.</summary>
    internal static Motion[] All => [Fall, Cheer, Cheer with { Parameter = Jump }, Slump, Ready, Run, Brandish, Idle];

    private static float Wave(float phase) => float.SinPi(2 * phase);

    private static float Hop(float phase) => MathF.Abs(Wave(phase));
}
