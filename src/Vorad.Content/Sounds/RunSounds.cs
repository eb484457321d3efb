namespace Vorad.Content.Sounds;

/// <summary>The sky race's sounds: the starter's horn, light running feet, a landing, a speed pad's rush and a runner left behind.</summary>
public static class RunSounds
{
    /// <summary>A bright fanfare on two horns and a rush of wind: they're off.</summary>
    public static readonly Clip Start = Synth.Make("run-start", 0.6f, s => s
        .Horn(Synth.Note(7), 0.12f, 0.7f).At(0.13f).Horn(Synth.Note(12), 0.12f, 0.7f).At(0.26f).Horn(Synth.Note(16), 0.38f, 0.8f)
        .At(0.26f).Whoosh((600, 2400), 0.5f, 0.4f).Room(0.5f, 0.3f));

    /// <summary>Sneakers on a steel girder.</summary>
    public static readonly Clip Steps = Synth.Make("run-steps", 0.25f, s => s
        .Thump(130, 0.05f, 0.7f).Steel(1900, 0.04f, 0.08f).Noise(Band.Middle, (3600, 2000), 0.04f, 0.5f)
        .At(0.14f).Thump(140, 0.05f, 0.6f).Steel(2100, 0.04f, 0.07f).Noise(Band.Middle, (3800, 2100), 0.04f, 0.45f)
        .At(0.28f).Tone(Wave.Sine, 60, 0.01f, 0));

    /// <summary>A runner that lands on a rail or bumps a block: a hollow clang with a thud under it.</summary>
    public static readonly Clip Land = Synth.Make("run-land", 0.55f, s => s
        .Thump(110, 0.16f, 1.2f).Steel(620, 0.35f, 0.35f).Noise(Band.Low, (1400, 300), 0.1f, 0.6f));

    /// <summary>A speed pad: a rising rush and a sparkle.</summary>
    public static readonly Clip Boost = Synth.Make("run-boost", 0.55f, s => s
        .Whoosh((500, 3200), 0.45f, 0.9f).Tone(Wave.Saw, (Synth.Note(0), Synth.Note(24)), 0.3f, 0.25f, 0.01f, 2)
        .At(0.2f).Chime(24, 0.4f, 0.5f).At(0.28f).Chime(31, 0.4f, 0.4f).Room(0.3f, 0.2f));

    /// <summary>Left behind: a falling "whoa" and a soft crash far off.</summary>
    public static readonly Clip Out = Synth.Make("run-out", 0.55f, s => s
        .Voice((520, 240), Vowel.Oh, Vowel.Oo, 0.45f, 1, 0.9f).At(0.05f).Whoosh((1800, 400), 0.4f, 0.5f)
        .At(0.4f).Thump(75, 0.25f, 0.8f).Noise(Band.Low, (900, 200), 0.2f, 0.6f).Room(0.45f, 0.3f));
}
