namespace Vorad.Content.Sounds;

/// <summary>The one-button games' sounds: bumpers and horns on the drag strip, splashes and catches at the pond.</summary>
public static class TapSounds
{
    /// <summary>Two bumpers meeting: a hollow knock with a rattle of tin.</summary>
    public static readonly Clip CarBump = Synth.Make("car-bump", 0.6f, s => s
        .Thump(110, 0.22f, 1.2f).Strike(420, 0.18f, 0.5f, 1, 1.9f, 3.3f).Noise(Band.Middle, (2600, 900), 0.14f, 0.6f).Drive(1.6f)
        .Room(0.2f, 0.15f));

    /// <summary>A shove: the pusher's grunt and the tyres' chirp.</summary>
    public static readonly Clip Shove = Synth.Make("car-shove", 0.32f, s => s
        .Voice((190, 150), Vowel.Uh, Vowel.Ah, 0.16f, 0.9f, 0.7f).Drive(1.3f)
        .At(0.02f).Noise(Band.High, (3800, 2600), 0.12f, 0.3f, sharpness: 3, decay: 6).Thump(160, 0.08f, 0.5f).Room(0.12f, 0.1f));

    /// <summary>A two-tone horn, honk-honk: the start of the race and the winner's cheer.</summary>
    public static readonly Clip Horn = Synth.Make("car-horn", 0.5f, s => s
        .Horn(Synth.Note(4), 0.16f, 0.8f).Horn(Synth.Note(8), 0.16f, 0.6f).Drive(1.8f)
        .At(0.22f).Horn(Synth.Note(4), 0.3f, 0.8f).Horn(Synth.Note(8), 0.3f, 0.6f).Drive(1.8f).Room(0.35f, 0.2f));

    /// <summary>A good fish landed: a splash, a wet slap and a bright chime.</summary>
    public static readonly Clip Catch = Synth.Make("fish-catch", 0.5f, s => s
        .Noise(Band.Middle, (2400, 700), 0.25f, 0.8f, decay: 5).Thump(240, 0.06f, 0.6f)
        .At(0.06f).Chime(24, 0.5f, 0.7f).At(0.14f).Chime(31, 0.6f, 0.6f).Room(0.4f, 0.25f));

    /// <summary>A wrong catch: a sour, sliding honk and a yelp.</summary>
    public static readonly Clip Sting = Synth.Make("fish-sting", 0.5f, s => s
        .Tone(Wave.Triangle, (330, 160), 0.36f, 0.6f, decay: 1.5f).Tone(Wave.Triangle, (349, 170), 0.36f, 0.5f, decay: 1.5f).Drive(1.5f)
        .Noise(Band.Middle, (2400, 1200), 0.06f, 0.3f).At(0.05f).Voice((300, 210), Vowel.Oh, Vowel.Oo, 0.22f, 0.85f, 0.6f)
        .Room(0.3f, 0.2f));

    /// <summary>A fish leaping out of the water.</summary>
    public static readonly Clip Splash = Synth.Make("fish-splash", 0.4f, s => s
        .Noise(Band.Middle, (1800, 600), 0.3f, 0.9f, attack: 0.01f, decay: 4).Noise(Band.High, (5200, 2500), 0.22f, 0.4f, decay: 5)
        .Thump(180, 0.08f, 0.4f));
}
