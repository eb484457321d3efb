namespace Vorad.Content.Sounds;

/// <summary>The court's sounds: the ball on the boards, a shot, the net, sneakers and the horn.</summary>
public static class CourtSounds
{
    /// <summary>One bounce of the ball on the boards; the dribble repeats it.</summary>
    public static readonly Clip Bounce = Synth.Make("court-bounce", 0.45f, s => s
        .Tone(Wave.Sine, (210, 120), 0.14f, 1.2f).Noise(Band.Low, (700, 240), 0.05f, 0.8f).Snap(1800, 0.25f).Room(0.35f, 0.2f));

    /// <summary>The ball leaves the hands.</summary>
    public static readonly Clip Shot = Synth.Make("court-shot", 0.5f, s => s
        .Noise(Band.Middle, (900, 300), 0.05f, 0.5f).Whoosh((500, 2200), 0.3f, 0.8f));

    /// <summary>Through the net, and the crowd.</summary>
    public static readonly Clip Swish = Synth.Make("court-swish", 0.55f, s => s
        .Whoosh((3800, 1600), 0.25f).Noise(Band.High, (6000, 3500), 0.18f, 0.5f)
        .At(0.1f).Chord(0.35f, 0.3f, 12, 16, 19).At(0.2f).Applause(1, 0.45f).Room(0.5f, 0.2f));

    /// <summary>Sneakers on the boards.</summary>
    public static readonly Clip Squeak = Synth.Make("court-squeak", 0.3f, s => s
        .Tone(Wave.Triangle, (1900, 2500), 0.07f, 0.6f).Thump(140, 0.06f)
        .At(0.2f).Tone(Wave.Triangle, (2100, 2700), 0.06f, 0.5f).Thump(150, 0.06f, 0.8f));

    public static readonly Clip Bump = Synth.Make("court-bump", 0.6f, s => s
        .Thump(140, 0.18f, 1.3f).Noise(Band.Low, (1300, 300), 0.08f, 0.8f).Tone(Wave.Triangle, (2300, 1800), 0.05f, 0.3f).Drive(1.4f));

    /// <summary>A ball lost: the ball rolls off with a falling tone.</summary>
    public static readonly Clip Lost = Synth.Make("court-lost", 0.5f, s => s
        .Tone(Wave.Sine, (200, 110), 0.12f).At(0.16f).Tone(Wave.Sine, (180, 100), 0.1f, 0.7f).At(0.28f).Tone(Wave.Sine, (160, 90), 0.08f, 0.5f)
        .At(0.1f).Tone(Wave.Triangle, (Synth.Note(7), Synth.Note(-5)), 0.5f, 0.45f, decay: 1.2f));

    /// <summary>The buzzer that opens the game.</summary>
    public static readonly Clip Tip = Synth.Make("court-tip", 0.6f, s => s
        .Chord(0.35f, 0.8f, -5, -4.4f).Drive(2).At(0.4f).Steel(1319, 0.4f, 0.5f).Room(0.4f, 0.25f));
}
