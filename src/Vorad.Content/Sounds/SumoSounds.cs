namespace Vorad.Content.Sounds;

/// <summary>The sumo ring's sounds: two bellies meeting, stamping feet, a round won and a fighter out.</summary>
public static class SumoSounds
{
    public static readonly Clip Contact = Synth.Make("sumo-contact", 0.7f, s => s
        .Thump(95, 0.28f, 1.4f).Tone(Wave.Sine, (230, 120), 0.16f, 0.5f).Noise(Band.Low, (900, 200), 0.12f, 0.9f).Drive(1.8f)
        .Room(0.25f, 0.15f));

    /// <summary>One round of stamping; the push loop plays it back to back.</summary>
    public static readonly Clip Push = Synth.Make("sumo-push", 0.4f, s => s
        .Thump(120, 0.09f).Noise(Band.Low, (1200, 400), 0.07f, 0.7f)
        .At(0.16f).Thump(135, 0.09f, 0.9f).Noise(Band.Low, (1300, 400), 0.07f, 0.6f));

    public static readonly Clip RoundWon = Synth.Make("sumo-round-won", 0.55f, s => s
        .Wood(700, 0.1f, 0.7f).At(0.08f).Wood(900, 0.1f, 0.7f)
        .At(0.16f).Chord(0.5f, 0.3f, 12, 16, 19).Steel(1568, 0.6f, 0.4f).At(0.2f).Applause(1.2f, 0.5f).Room(0.5f, 0.25f));

    public static readonly Clip Out = Synth.Make("sumo-out", 0.55f, s => s
        .Whoosh((2600, 500), 0.3f).Tone(Wave.Triangle, (700, 160), 0.45f, 0.6f, decay: 1.2f)
        .At(0.32f).Noise(Band.Middle, (3000, 600), 0.35f, 0.9f, attack: 0.02f).Thump(80, 0.25f, 0.9f).Room(0.4f, 0.3f));
}
