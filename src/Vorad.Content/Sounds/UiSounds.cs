/*
 * Defines the interface's clips as recipes: each lambda chains layers onto a Synth, and Synth.Make
 * gives the result its name and level. At sets a start time in seconds from the clip's beginning,
 * and the layers after it start there until the next At, so a chain may also step back in time.
 * Notes are numbered in semitones from C.
 */
namespace Vorad.Content.Sounds;

/// <summary>Buttons, gold and rewards. The tuned ones are all in C major, as they often play together.</summary>
public static class UiSounds
{
    public static readonly Clip Click = Synth.Make("click", 0.4f, s => s.Tone(Wave.Sine, (520, 1050), 0.07f, decay: 2)
        .Wood(1500, 0.025f, 0.35f));

    /// <summary>A seat's control in a game.</summary>
    public static readonly Clip Tap = Synth.Make("tap", 0.45f, s => s.Wood(700, 0.06f).Snap(3000, 0.2f));

    /// <summary>
    /// The rising tone, at a level of only 0.05, gives the rush of air a faint sense of pitch.
    /// </summary>
    public static readonly Clip Swoosh = Synth.Make("panel-swoosh", 0.3f, s => s.Whoosh((700, 4200), 0.3f)
        .Tone(Wave.Sine, (400, 1200), 0.26f, 0.05f, 0.1f));

    /// <summary>A till's drawer and bell. The menu plays ten copies at once.</summary>
    public static readonly Clip Buy = Synth.Make("buy", 0.06f, s => s
        .Wood(420, 0.06f).Noise(Band.Middle, 3200, 0.07f).At(0.08f).Chime(28, 0.5f, 0.7f).At(0.15f).Chime(36, 0.7f, 0.8f)
        .CoinShower(4, 0.2f, 0.25f)
        .Room(0.4f, 0.2f));

    /// <summary>The menu plays it at five times its level.</summary>
    public static readonly Clip CoinsSpent = Synth.Make("coins-spent", 0.11f, s => s
        .Scatter(7, 0.35f, (grain, along, dice) => grain.Clink(float.Lerp(3900, 2100, along) + dice.Range(-150f, 150f)))
        .At(0.38f).Thump(220, 0.1f, 0.8f).Room(0.25f, 0.2f));

    /// <summary>
    /// G (19) and the C above it (24); the coins start at 0.08, just after the second note at 0.07.
    /// </summary>
    public static readonly Clip GoldWon = Synth.Make("gold-won", 0.38f, s => s
        .Arpeggio(0, 0.07f, 0.7f, 19, 24).At(0.08f).CoinShower(16, 0.85f, 0.5f).Room(0.5f, 0.25f));

    /// <summary>
    /// Seven notes 0.065 apart put the last at 6 × 0.065 = 0.39, where the chord and cymbal land,
    /// so that At must follow any change to the run. The step back to 0.2 lets coins fall while the
    /// run still climbs.
    /// </summary>
    public static readonly Clip GoldTripled = Synth.Make("gold-tripled", 0.55f, s => s
        .Arpeggio(0, 0.065f, 0.8f, 12, 16, 19, 24, 28, 31, 36).At(0.39f).Chord(0.7f, 0.15f, 0, 7, 16).Cymbal(0.9f, 0.15f)
        .At(0.2f).CoinShower(34, 1.7f, 0.45f).Room(0.6f, 0.3f));

    /// <summary>
    /// C, D, E, G, A and C: no two are a semitone apart, so they can ring together in the long room
    /// without clashing.
    /// </summary>
    public static readonly Clip CupUnlocked = Synth.Make("cup-unlocked", 0.24f, s => s
        .Arpeggio(0, 0.055f, 1, 24, 26, 28, 31, 33, 36).At(0.1f).Noise(Band.High, 9000, 0.7f, 0.12f, attack: 0.2f).Room(0.9f, 0.45f));

    /// <summary>
    /// A cadence of F, G and C major chords. They start 0.13 apart and the first two last 0.11,
    /// which leaves a gap of 0.02 between the steps.
    /// </summary>
    public static readonly Clip LevelUp = Synth.Make("level-up", 0.85f, s => s
        .Chord(0.11f, 0.3f, 5, 9, 12).At(0.13f).Chord(0.11f, 0.3f, 7, 11, 14).At(0.26f).Chord(0.8f, 0.27f, 0, 12, 16, 19).Thump(140, 0.3f)
        .Cymbal(0.9f, 0.25f).Arpeggio(0.3f, 0.06f, 0.4f, 24, 28, 31, 36).Drive(1.2f).Room(0.7f, 0.3f));

    /// <summary>
    /// The slide climbs 17 semitones, from G (7) to C (24), in 0.26 seconds; the closing notes
    /// start at 0.18 on that same C, before the slide has reached it.
    /// </summary>
    public static readonly Clip XpGained = Synth.Make("xp-gained", 0.75f, s => s
        .Tone(Wave.Triangle, (Synth.Note(7), Synth.Note(24)), 0.26f, 0.5f, 0.12f, 1).Arpeggio(0.18f, 0.08f, 0.6f, 24, 31).Room(0.5f, 0.3f));

    /// <summary>A party popper.</summary>
    public static readonly Clip Pop = Synth.Make("pop", 0.5f, s => s
        .Tone(Wave.Sine, (300, 900), 0.05f).Noise(Band.Middle, 1600, 0.05f, 1.5f).Thump(200, 0.1f, 0.6f).Drive(1.6f)
        .At(0.05f).Scatter(22, 0.45f, (grain, along, dice) => grain.Snap(dice.Range(4000f, 9000f), 0.2f * (1 - along))).Room(0.3f, 0.2f));
}
