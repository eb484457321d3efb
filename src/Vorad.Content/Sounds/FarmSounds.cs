namespace Vorad.Content.Sounds;

/// <summary>The farmyard's sounds: hens, boots in the straw, a catch, a hen lost and one home in its pen.</summary>
public static class FarmSounds
{
    /// <summary>Two quick clucks and a rising "bawk".</summary>
    public static readonly Clip Cluck = Synth.Make("farm-cluck", 0.6f, s => s
        .Voice((620, 540), Vowel.Ah, Vowel.Oh, 0.06f, 0.5f).Snap(2400, 0.3f)
        .At(0.11f).Voice((650, 560), Vowel.Ah, Vowel.Oh, 0.06f, 0.5f).Snap(2400, 0.3f)
        .At(0.24f).Voice((700, 1150), Vowel.Eh, Vowel.Ah, 0.22f, 0.45f).Drive(1.6f).Room(0.2f, 0.12f));

    /// <summary>A hen that is caught: a squawk and a flutter of wings.</summary>
    public static readonly Clip Caught = Synth.Make("farm-caught", 0.7f, s => s
        .Voice((900, 1400), Vowel.Eh, Vowel.Ee, 0.16f, 0.4f, 0.9f)
        .Scatter(9, 0.3f, (g, _, dice) => g.Noise(Band.Middle, (1800 + 600 * dice.Value, 900), 0.035f, 0.6f))
        .At(0.05f).Pluck(Synth.Note(19), 0.25f, 0.5f).At(0.12f).Pluck(Synth.Note(24), 0.3f, 0.5f).Room(0.25f, 0.15f));

    /// <summary>A carried hen that gets away: a falling squawk and a sad slide.</summary>
    public static readonly Clip Lost = Synth.Make("farm-lost", 0.5f, s => s
        .Voice((1100, 600), Vowel.Ee, Vowel.Ah, 0.22f, 0.45f)
        .At(0.15f).Tone(Wave.Triangle, (Synth.Note(12), Synth.Note(0)), 0.45f, 0.5f, decay: 1.2f).Room(0.3f, 0.2f));

    /// <summary>A hen home in its pen: wings, then a bright two-note ding.</summary>
    public static readonly Clip Home = Synth.Make("farm-home", 0.65f, s => s
        .Scatter(7, 0.22f, (g, _, dice) => g.Noise(Band.Middle, (1500 + 700 * dice.Value, 800), 0.03f, 0.5f))
        .At(0.12f).Chime(16, 0.5f, 0.7f).At(0.22f).Chime(23, 0.8f, 0.7f).Room(0.4f, 0.2f));

    /// <summary>Boots in the straw.</summary>
    public static readonly Clip Steps = Synth.Make("farm-steps", 0.35f, s => s
        .Thump(110, 0.07f).Noise(Band.Middle, (2600, 900), 0.06f, 0.7f)
        .At(0.17f).Thump(125, 0.07f, 0.8f).Noise(Band.Middle, (2800, 900), 0.06f, 0.6f));

    /// <summary>Two farmhands who run into each other.</summary>
    public static readonly Clip Bump = Synth.Make("farm-bump", 0.6f, s => s
        .Thump(120, 0.2f, 1.3f).Noise(Band.Low, (1000, 250), 0.1f, 0.8f).Tone(Wave.Sine, (300, 180), 0.12f, 0.4f).Drive(1.5f));

    /// <summary>A farmhand out over the fence.</summary>
    public static readonly Clip Out = Synth.Make("farm-out", 0.55f, s => s
        .Voice((420, 260), Vowel.Oh, Vowel.Oo, 0.35f, 1.1f).At(0.05f).Whoosh((2200, 500), 0.3f, 0.6f)
        .At(0.3f).Thump(80, 0.25f, 0.9f).Noise(Band.Low, (900, 200), 0.2f, 0.7f).Room(0.35f, 0.25f));

    /// <summary>The rooster crows the start.</summary>
    public static readonly Clip Start = Synth.Make("farm-start", 0.7f, s => s
        .Voice((500, 700), Vowel.Ah, Vowel.Ah, 0.14f, 0.6f).At(0.16f).Voice((720, 760), Vowel.Ah, Vowel.Oh, 0.14f, 0.6f)
        .At(0.32f).Voice((820, 1050), Vowel.Eh, Vowel.Ah, 0.18f, 0.55f).At(0.5f).Voice((1050, 560), Vowel.Ah, Vowel.Oo, 0.55f, 0.55f)
        .Drive(1.4f).Room(0.5f, 0.25f));
}
