/*
 * Holds a fight's clips as static fields, each made once for the class. A field hands Synth.Make a
 * name, a level and a recipe that stacks tones, noise and the helpers of Instruments on one synth.
 * Layers with no At between them start together. The clashes share one recipe, Clash, and differ
 * only in pitch.
 */
namespace Vorad.Content.Sounds;

/// <summary>Bodies, blades and the match's signals. Clips that the rules play louder than 1 have a lower peak.</summary>
public static class FightSounds
{
    public static readonly Clip CountDown = Synth.Make("count-down", 0.55f, s => s
        .Tone(Wave.Triangle, Synth.Note(7), 0.3f, decay: 1.5f).Tone(Wave.Square, Synth.Note(19), 0.16f, 0.16f).Wood(800, 0.06f, 0.5f)
        .Room(0.3f, 0.2f));

    /// <summary>The ring's bell over a brass stab.</summary>
    public static readonly Clip Go = Synth.Make("go", 0.7f, s => s
        .Thump(150, 0.25f, 1.2f).Chord(0.5f, 0.22f, 0, 7, 12, 16).Cymbal(0.7f, 0.25f)
        .Steel(1047, 0.5f, 0.6f).At(0.14f).Steel(1047, 1.1f, 0.7f).Room(0.6f, 0.3f));

    /// <summary>
    /// Chords start 0.14 s apart but last 0.13 s, so the rising notes stay separate. Times count
    /// from the clip's start: after the final chord at 0.84 the recipe goes back to 0.5 to lay the
    /// applause beneath it.
    /// </summary>
    public static readonly Clip MatchEnd = Synth.Make("match-end", 0.65f, s => s
        .Chord(0.13f, 0.4f, 7, -5).At(0.14f).Chord(0.13f, 0.4f, 12, 0).At(0.28f).Chord(0.13f, 0.4f, 16, 4)
        .At(0.42f).Chord(0.26f, 0.33f, 19, 12, 7).Thump(130, 0.2f).At(0.7f).Chord(0.13f, 0.4f, 16, 7)
        .At(0.84f).Chord(1, 0.27f, 19, 16, 12, 0, -12).Thump(130, 0.35f, 1.3f).Cymbal(1.2f, 0.35f)
        .At(0.5f).Applause(2.2f, 1.1f).Room(0.8f, 0.3f));

    /// <summary>
    /// The two notes are 0.7 of a semitone apart, about 147 and 153 Hz, so they beat roughly six
    /// times a second.
    /// </summary>
    public static readonly Clip FinalBuzzer = Synth.Make("final-buzzer", 0.45f, s => s.Chord(0.9f, 1, -10, -9.3f).Drive(2.5f)
        .Room(0.7f, 0.4f));

    public static readonly Clip JumpUp = Synth.Make("jump-up", 0.35f, s =>
        s.Tone(Wave.Triangle, (180, 620), 0.2f, attack: 0.01f, decay: 1.5f));

    public static readonly Clip Landing = Synth.Make("landing", 0.32f, s => s
        .Thump(150, 0.13f).Noise(Band.Low, (1500, 300), 0.11f, 1.6f).At(0.035f).Thump(190, 0.08f, 0.5f).Drive(1.3f));

    public static readonly Clip Swoosh = Synth.Make("swoosh", 0.24f, s => s.Whoosh((420, 2100), 0.22f).Whoosh((900, 3800), 0.18f, 0.3f));

    public static readonly Clip Punch = Synth.Make("punch", 0.75f, s => s
        .Thump(210, 0.24f, 1.3f).Noise(Band.Middle, (2400, 500), 0.11f, 2).Snap(3000, 0.8f).Drive(2.6f).Room(0.2f, 0.15f));

    public static readonly Clip[] Clashes = [Clash(1180), Clash(1420), Clash(1690), Clash(1990)];

    public static readonly Clip BallKick = Synth.Make("ball-kick", 0.55f, s => s.Thump(260, 0.12f).Strike(410, 0.2f, 0.3f, 1, 1.6f)
        .Snap(1500, 0.4f));

    public static readonly Clip BallBounce = Synth.Make("ball-bounce", 0.4f, s => s.Tone(Wave.Sine, (140, 230), 0.16f)
        .Strike(620, 0.22f, 0.2f, 1, 2.3f));

    /// <summary>
    /// The second steel is 1.3% sharp, for example 1195 against 1180 Hz, so the ring shimmers. The
    /// pitch is part of the clip's name and keeps the names distinct.
    /// </summary>
    private static Clip Clash(float hertz) => Synth.Make($"clash-{hertz}", 0.36f, s => s
        .Snap(2500, 1.6f).Steel(hertz, 0.55f).Steel(hertz * 1.013f, 0.4f, 0.5f).Noise(Band.Middle, (7000, 4000), 0.14f, 0.7f)
        .Room(0.3f, 0.2f));
}
