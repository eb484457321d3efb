/*
 * Builds the attack and hurt clips of both sides from two builders, Attacks and Hurts, each called
 * once a side with that side's pitch and throat. The words are written as ratios of the pitch, so
 * both sides share one list and an index means the same word on either.
 */
namespace Vorad.Content.Sounds;

/// <summary>The fighters' shouts and groans: bright on the Blue side, gruff on the Red.</summary>
public static class Voices
{
    /// <summary>
    /// Pitches are in hertz. The breath noise divides a vowel's frequency by the throat, so a
    /// smaller throat sounds brighter: 0.8 raises it 1.25 times, 0.98 hardly at all.
    /// </summary>
    private const float BluePitch = 265, BlueThroat = 0.8f, RedPitch = 160, RedThroat = 0.98f;

    public static readonly Clip[] BlueAttacks = Attacks("blue", BluePitch, BlueThroat);
    public static readonly Clip[] RedAttacks = Attacks("red", RedPitch, RedThroat);
    public static readonly Clip[] BlueHurts = Hurts("blue", BluePitch, BlueThroat);
    public static readonly Clip[] RedHurts = Hurts("red", RedPitch, RedThroat);

    private static Clip[] Attacks(string side, float pitch, float throat)
    {
        // The breath lasts 0.06 and the voice enters at 0.035, so the two overlap. Blue's "hup"
        // slides from 265 × 0.95, about 252 Hz, to 265 × 1.3, about 345 Hz.
        Clip Shout(string word, float from, float to, Vowel first, Vowel last, float length) => Synth.Make($"{side}-{word}", 0.24f, s => s
            .Noise(Band.Middle, first.Second / throat, 0.06f, 0.3f, attack: 0.03f, sharpness: 2)
            .At(0.035f).Voice((pitch * from, pitch * to), first, last, length, throat).Drive(1.4f));

        return
        [
            Shout("ha", 1.15f, 0.95f, Vowel.Ah, Vowel.Ah, 0.15f),
            Shout("hup", 0.95f, 1.3f, Vowel.Uh, Vowel.Oo, 0.11f),
            Shout("hya", 1.3f, 1.05f, Vowel.Ee, Vowel.Ah, 0.2f),
            Shout("ho", 1.05f, 0.85f, Vowel.Oh, Vowel.Oh, 0.14f),
            Shout("hey", 1.1f, 1.25f, Vowel.Eh, Vowel.Ee, 0.17f),
        ];
    }

    private static Clip[] Hurts(string side, float pitch, float throat)
    {
        // The breath out starts three quarters of the way through the voice, so it scales with the
        // word: "ow" has it at 0.34 × 0.75 = 0.255, and it outlasts the voice by 0.035.
        Clip Groan(string word, float from, float to, Vowel first, Vowel last, float length) => Synth.Make($"{side}-{word}", 0.23f, s => s
            .Voice((pitch * from, pitch * to), first, last, length, throat).Drive(2)
            .At(length * 0.75f).Noise(Band.Middle, (1800, 1100), 0.12f, 0.15f, attack: 0.03f));

        return
        [
            Groan("ow", 1.7f, 0.95f, Vowel.Ah, Vowel.Oo, 0.34f),
            Groan("oof", 1.15f, 0.65f, Vowel.Oh, Vowel.Oo, 0.19f),
            Groan("ay", 1.9f, 1.3f, Vowel.Ah, Vowel.Ee, 0.3f),
            Groan("ugh", 1.25f, 0.6f, Vowel.Eh, Vowel.Uh, 0.26f),
        ];
    }
}
