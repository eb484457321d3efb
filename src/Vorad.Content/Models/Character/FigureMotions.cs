/*
 * Describes a figure's motions as formulas instead of recorded frames. Each Motion joins the
 * parameter that asks for it, a length in seconds and tracks that turn, and sometimes shift, a
 * named joint at phase t, which runs from 0 to 1. Wave and Hop supply the swings and repeat with
 * each whole phase, so looping motions end where they began. All puts the motions in order of
 * precedence, with Idle last as the one that remains.
 */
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

    /// <summary>A kick with the right foot, once: set it as a trigger.</summary>
    public const string Kick = "Kick_b";

    /// <summary>Both arms swung from behind the head to the front, once: a throw or a shove.</summary>
    public const string Swing = "Swing_b";

    /// <summary>Set by the figure itself while it holds a weapon.</summary>
    internal const string Armed = "Armed";

    /// <summary>
    /// Squaring t makes the fall speed up: the body has tipped 22 degrees at half time and 88 at
    /// the end. It must not loop, or the figure would snap upright again.
    /// </summary>
    private static readonly Motion Fall = new(Death, 0.5f,
        new("Body", t => new(new(-88 * t * t, 0, 0), new(0, 1.2f * t + Wave(t / 2), 2.5f * t))),
        new("Neck", t => (32 * t, 0, 0)),
        new("ArmLeft", t => (0, 0, -70 * t)), new("ArmRight", t => (0, 0, 70 * t)),
        new("LegLeft", t => (-10 * t, 0, -16 * t)), new("LegRight", t => (-20 * t, 0, 16 * t))) { Loops = false };

    /// <summary>
    /// Hop peaks twice in a phase and Wave once each way, so the figure jumps twice while it sways
    /// to one side and back to the other.
    /// </summary>
    private static readonly Motion Cheer = new(Victory, 1.2f,
        new("Body", t => new(new(0, 14 * Wave(t), 0), new(0, 1.5f * Hop(t), 0))),
        new("Neck", t => (-10, 0, 7 * Wave(t))),
        new("ArmLeft", t => (-15, 0, -76 - 20 * Hop(t))), new("ArmRight", t => (-15, 0, 76 + 20 * Hop(t))),
        new(PosedFigure.HandNode, _ => (0, 0, -84)),
        new("LegLeft", t => (14 * Hop(t), 0, -16 * Hop(t))), new("LegRight", t => (14 * Hop(t), 0, 16 * Hop(t))));

    /// <summary>
    /// The limbs hold a fixed pose; only the spine, between 9 and 13 degrees, and the slowly
    /// shaking head move.
    /// </summary>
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

    /// <summary>
    /// One phase is two steps. Each arm swings against the leg on its own side, and the body is
    /// highest when the legs are furthest apart and lowest as they pass.
    /// </summary>
    private static readonly Motion Run = new(Speed, 0.52f,
        new("Body", t => new(new(9, 0, 0), new(0, 0.45f * Hop(t) - 0.1f, 0))),
        new("Spine", t => (4, 12 * Wave(t), 0)), new("Neck", t => (-11, -9 * Wave(t), 0)),
        new("ArmLeft", t => (-62 * Wave(t) - 12, 0, 4)), new("ArmRight", t => (62 * Wave(t) - 12, 0, -4)),
        new("LegLeft", t => (50 * Wave(t), 0, 0)), new("LegRight", t => (-50 * Wave(t), 0, 0)));

    /// <summary>
    /// Hop(t / 2) swells once from 0 to 1 and back, so body and arms start and end at rest. The
    /// right leg draws back to 45 degrees by t = 0.35, then whips forward to -95 by t = 0.6.
    /// </summary>
    private static readonly Motion KickOut = new(Kick, 0.42f,
        new("Body", t => new(new(-8 * Hop(t / 2), 0, 0), default)),
        new("Spine", t => (-14 * Hop(t / 2), 0, 0)),
        new("ArmLeft", t => (30 * Hop(t / 2), 0, -40 * Hop(t / 2))), new("ArmRight", t => (-40 * Hop(t / 2), 0, 30 * Hop(t / 2))),
        new("LegRight", t => (t < 0.35f ? 45 * t / 0.35f : 45 - 140 * MathF.Min(1, (t - 0.35f) / 0.25f) * (1 - MathF.Max(0, (t - 0.6f) / 0.4f)), 0, 0)),
        new("LegLeft", t => (-10 * Hop(t / 2), 0, 0))) { Loops = false };

    /// <summary>
    /// Spine and arms share their turning points: they wind up until t = 0.4, swing through by 0.7
    /// and then hold, the spine at 24 degrees and the arms at -80. Change the times here and in
    /// SwingArm together.
    /// </summary>
    private static readonly Motion Throw = new(Swing, 0.5f,
        new("Spine", t => (t < 0.4f ? -16 * t / 0.4f : -16 + 40 * MathF.Min(1, (t - 0.4f) / 0.3f), 0, 0)),
        new("ArmLeft", t => (SwingArm(t), 0, -12)), new("ArmRight", t => (SwingArm(t), 0, 12)),
        new("LegLeft", _ => (18, 0, 0)), new("LegRight", _ => (-14, 0, 0))) { Loops = false };

    /// <summary>
    /// Phases are multiplied by whole numbers only, so that the loop closes without a jerk. The
    /// added 0.1 and 0.2 shift the joints against each other, which keeps them from moving in step.
    /// </summary>
    private static readonly Motion Idle = new(null, 4,
        new("Spine", t => new(new(0, 4 * Wave(t), 1.5f * Wave(t + 0.2f)), new(0, 0.07f * Wave(3 * t), 0))),
        new("Neck", t => (1.5f * Wave(3 * t + 0.2f) - 2, 7 * Wave(t + 0.1f), -3 * Wave(t))),
        new("ArmLeft", t => (-8, 0, -3 * Wave(3 * t))), new("ArmRight", t => (-8, 0, 3 * Wave(3 * t))));

    /// <summary>Idles with the weapon held clear of the body.</summary>
    private static readonly Motion Brandish = new(Armed, Idle.Seconds,
        [.. Idle.Tracks, new("ArmRight", _ => (-20, 0, 30)), new(PosedFigure.HandNode, t => (16, 0, 4 * Wave(2 * t) - 30))]);

    /// <summary>Where several are asked for, the earlier one plays.</summary>
    internal static Motion[] All => [Fall, Cheer, Cheer with { Parameter = Jump }, Slump, Ready, KickOut, Throw, Run, Brandish, Idle];

    private static float Wave(float phase) => float.SinPi(2 * phase);

    /// <summary>
    /// With t it gives two bumps, at 0.25 and 0.75; with t / 2 a single one, at 0.5.
    /// </summary>
    private static float Hop(float phase) => MathF.Abs(Wave(phase));

    /// <summary>Up behind the head, then over and down to the front.</summary>
    private static float SwingArm(float t) => t < 0.4f ? 170 * t / 0.4f : 170 - 250 * MathF.Min(1, (t - 0.4f) / 0.3f);
}
