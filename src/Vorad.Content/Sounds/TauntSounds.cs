namespace Vorad.Content.Sounds;

/// <summary>
/// The taunts of an online match: four laughs and three angry noises. A taunt names its clip by its place in these lists, so every
/// peer must hold them in this order.
/// </summary>
public static class TauntSounds
{
    public static readonly Clip[] Laughs =
    [
        // A belly laugh that runs down: ho-ho-ho-ho.
        Laugh("laugh-ho", 150, 0.82f, Vowel.Oh, 5, 0.13f, 0.2f, fall: 0.93f),
        // A giggle, quick and high.
        Laugh("laugh-hee", 330, 0.7f, Vowel.Ee, 6, 0.08f, 0.13f, fall: 1.03f),
        // A cackle that climbs, then a last long one.
        Laugh("laugh-ha", 220, 0.78f, Vowel.Ah, 4, 0.11f, 0.17f, fall: 1.06f, tail: 0.32f),
        // A snort, then a chuckle.
        Synth.Make("laugh-snort", 0.5f, s => s
            .Noise(Band.Low, (700, 300), 0.12f, 0.9f, sharpness: 1.6f).Thump(180, 0.08f, 0.4f)
            .At(0.2f).Scatter(4, 0.55f, (grain, along, _) => grain.Voice(190 * (1 - 0.12f * along), Vowel.Uh, Vowel.Ah, 0.1f, 0.85f))
            .Room(0.2f, 0.12f)),
    ];

    public static readonly Clip[] Angry =
    [
        // A growl through gritted teeth.
        Synth.Make("angry-growl", 0.5f, s => s
            .Voice((105, 92), Vowel.Uh, Vowel.Oo, 0.7f, 1.05f).Voice((111, 96), Vowel.Uh, Vowel.Uh, 0.7f, 1.05f, 0.6f)
            .Noise(Band.Middle, (900, 600), 0.65f, 0.35f, attack: 0.1f).Drive(3)),
        // A cross "hmph!" with a stamp.
        Synth.Make("angry-hmph", 0.5f, s => s
            .Noise(Band.Middle, (1400, 700), 0.08f, 0.8f, attack: 0.01f)
            .At(0.05f).Voice((170, 120), Vowel.Uh, Vowel.Oo, 0.2f, 0.95f).Drive(1.8f)
            .At(0.28f).Thump(110, 0.16f, 0.7f).Wood(230, 0.08f, 0.4f)),
        // A shout of rage that breaks.
        Synth.Make("angry-rage", 0.5f, s => s
            .Voice((210, 290), Vowel.Ah, Vowel.Eh, 0.24f, 0.9f).At(0.22f).Voice((300, 180), Vowel.Eh, Vowel.Ah, 0.38f, 0.9f)
            .At(0).Drive(2.6f).Room(0.25f, 0.15f)),
    ];

    /// <summary>
    /// Breathy syllables on one vowel, <paramref name="gap"/> apart, each pitched <paramref name="fall"/> times the last, and a
    /// breath in at the end.
    /// </summary>
    private static Clip Laugh(string name, float pitch, float throat, Vowel vowel, int count, float length, float gap, float fall,
        float tail = 0) => Synth.Make(name, 0.5f, s =>
    {
        var (at, hertz) = (0f, pitch);
        for (var i = 0; i < count; i++, at += gap, hertz *= fall)
        {
            var last = i == count - 1 && tail > 0;
            s.At(at).Noise(Band.Middle, vowel.Second / throat, 0.04f, 0.35f, sharpness: 2)
                .At(at + 0.02f).Voice((hertz * 1.12f, hertz * (last ? 0.8f : 0.95f)), Vowel.Ah with { First = vowel.First }, vowel,
                    last ? tail : length, throat);
        }
        s.At(at + tail).Noise(Band.Middle, (2200, 3000), 0.22f, 0.07f, attack: 0.12f).Room(0.3f, 0.15f);
    });
}
