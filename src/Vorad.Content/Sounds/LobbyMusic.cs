/*
 * Composes the lobby's tunes from short written descriptions. Song walks the sixteen bars, laying
 * bass, pad and drums on one synth, plus Sparkle for the chip lead, then plays the parsed melody
 * twice over them. Chords and melody are both scale steps, which Tune.Step turns into semitones,
 * so a new key moves everything but the drums. Each helper gets its start in seconds and calls At
 * itself, so the layers may be added in any order.
 */
namespace Vorad.Content.Sounds;

/// <summary>
/// The lobby's three tunes. Each is eight bars of melody, played twice over a loop of four chords, with a bass, a soft pad,
/// drums and a lead of its own. Melodies are steps of the major scale above the key, a token an eighth note: "." holds the
/// note before, "-" rests.
/// </summary>
public static class LobbyMusic
{
    /// <summary>
    /// Two passes of an eight-bar melody. Song's melody loop writes those passes out as bars 0 and
    /// 8, so change both together.
    /// </summary>
    private const int BarsPlayed = 16;

    /// <summary>A bouncy pluck over a four-on-the-floor beat.</summary>
    public static readonly Clip Bounce = Song(new Tune("lobby-bounce", Bpm: 124, Key: 0,
        Chords: [0, 5, 3, 4],
        Melody: "4 . 2 4 5 4 2 0 | 1 . 2 . 4 . - - | 0 2 4 5 7 . 5 4 | 4 . . . - - 2 1 |"
            + "4 . 2 4 5 4 2 0 | 1 . 2 . 4 . 5 . | 7 . 5 4 2 4 1 . | 0 . . . - - - - |",
        Lead: Lead.Pluck, Beat: Beat.Floor));

    /// <summary>A lazy marimba, with a swing to its drums.</summary>
    public static readonly Clip Stroll = Song(new Tune("lobby-stroll", Bpm: 98, Key: 5,
        Chords: [0, 3, 1, 4],
        Melody: "0 . 2 4 . 4 5 4 | 3 . . 5 . - 3 2 | 1 . 3 5 . 5 6 5 | 4 . . - 2 . 1 . |"
            + "0 . 2 4 . 4 5 7 | 8 . . 7 . - 5 3 | 4 . 3 1 . 2 3 1 | 0 . . . - - - - |",
        Lead: Lead.Marimba, Beat: Beat.Swing));

    /// <summary>A quick square-wave lead with a sparkling arpeggio.</summary>
    public static readonly Clip Sunshine = Song(new Tune("lobby-sunshine", Bpm: 138, Key: 7,
        Chords: [0, 4, 5, 3],
        Melody: "7 . 4 . 5 7 9 7 | 8 . 7 . 4 . - 4 | 5 . 2 . 4 5 7 5 | 3 . 4 . 5 . - - |"
            + "7 . 4 . 5 7 9 7 | 8 . 7 . 9 . 11 . | 10 . 9 7 8 7 5 . | 7 . . . - - - - |",
        Lead: Lead.Chip, Beat: Beat.Floor));

    /// <summary>
    /// Must stay below the three tunes: static fields are initialised from top to bottom, and above
    /// them this would collect unset clips.
    /// </summary>
    public static readonly Clip[] Tracks = [Bounce, Stroll, Sunshine];

    private enum Lead { Pluck, Marimba, Chip }

    private enum Beat { Floor, Swing }

    private sealed record Tune(string Name, float Bpm, int Key, int[] Chords, string Melody, Lead Lead, Beat Beat)
    {
        /// <summary>
        /// Four beats to the bar: at 120 beats a minute a bar lasts 2 s and an eighth 0.25 s.
        /// </summary>
        public float BarSeconds => 4 * 60 / Bpm;
        public float Eighth => BarSeconds / 8;

        /// <summary>Semitones above middle C of a step of the key's major scale.</summary>
        public float Step(int step) => Key + 12 * (int)MathF.Floor(step / 7f) + Major[((step % 7) + 7) % 7];
    }

    /// <summary>
    /// Semitones of the seven scale steps. Step wraps into this table and adds an octave per seven
    /// steps: in key 7, step 9 is 7 + 12 + 4 = 23. Negative steps wrap downwards in the same way.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];

    private static Clip Song(Tune tune) => Synth.Make(tune.Name, 0.55f, BarsPlayed * tune.BarSeconds, s =>
    {
        var notes = Melody(tune.Melody);
        for (var bar = 0; bar < BarsPlayed; bar++)
        {
            var at = bar * tune.BarSeconds;
            var chord = tune.Chords[bar % tune.Chords.Length];
            Bass(s, tune, at, chord, isLast: bar == BarsPlayed - 1);
            Pad(s, tune, at, chord);
            Drums(s, tune, at, bar);
            if (tune.Lead is Lead.Chip)
                Sparkle(s, tune, at, chord);
        }
        // Each half is the bar where a pass begins, so the second pass starts at eighth 8 * 8 =
        // 64.
        foreach (var half in new[] { 0, 8 })
        {
            foreach (var (eighth, step, length) in notes)
                Play(s, tune, (half * 8 + eighth) * tune.Eighth, tune.Step(step), length * tune.Eighth);
        }
        s.At(0).Room(0.8f, 0.22f);
    });

    /// <summary>Where each note begins, which step it is, and how many eighths it lasts.</summary>
    private static List<(int Eighth, int Step, int Length)> Melody(string written)
    {
        var notes = new List<(int, int, int)>();
        // Bar lines are dropped here, so a token's index is its eighth counted from the start. A
        // bar without exactly eight tokens would shift all later notes against the chords.
        var tokens = written.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < tokens.Length; i++)
        {
            // Dots and rests are not numbers and start no note; the dots were already counted by
            // the note before them.
            if (!int.TryParse(tokens[i], out var step))
                continue;
            var length = 1;
            // Counts the dots that follow, even across a bar line: "4 . 2" gives step 4 for two
            // eighths, then step 2 for one.
            while (i + length < tokens.Length && tokens[i + length] == ".")
                length++;
            notes.Add((i, step, length));
        }
        return notes;
    }

    private static void Play(Synth s, Tune tune, float at, float note, float length)
    {
        // Melodies are written an octave below where they sound.
        var hertz = Synth.Note(note + 12);
        switch (tune.Lead)
        {
            case Lead.Pluck:
                s.At(at).Pluck(hertz, length + 0.25f, 0.5f).Tone(Wave.Sine, hertz * 2, length * 0.6f, 0.12f, decay: 2);
                break;
            case Lead.Marimba:
                // Short notes still ring for half a second, as an eighth at 98 beats a minute is
                // only about 0.31 s.
                s.At(at).Strike(hertz, MathF.Max(0.5f, length), 0.55f, 1, 3.93f, 9.2f).Tone(Wave.Sine, hertz / 2, 0.18f, 0.1f, decay: 4);
                break;
            default:
                s.At(at).Tone(Wave.Square, hertz, length * 0.9f + 0.05f, 0.16f, 0.01f, 0.8f)
                    .Tone(Wave.Triangle, hertz * 1.005f, length + 0.1f, 0.2f, 0.01f, 1.2f);
                break;
        }
    }

    private static void Bass(Synth s, Tune tune, float at, int chord, bool isLast)
    {
        // Both notes sit two octaves below the chord; the fifth is four scale steps above the
        // root.
        var (root, fifth) = (tune.Step(chord) - 24, tune.Step(chord + 4) - 24);
        int[] pattern = tune.Beat is Beat.Swing ? [0, 3, 4, 6] : [0, 2, 3, 4, 6];
        // The last bar has a single root held for the whole bar, so the tune comes to rest.
        foreach (var eighth in isLast ? [0] : pattern)
        {
            var note = eighth is 3 or 6 ? fifth : root;
            var length = isLast ? tune.BarSeconds : tune.Eighth * 1.6f;
            s.At(at + Swung(tune, eighth)).Tone(Wave.Triangle, Synth.Note(note), length, 0.7f, 0.005f, 1.5f)
                .Tone(Wave.Square, Synth.Note(note), length * 0.5f, 0.07f, 0.005f, 2);
        }
    }

    private static void Pad(Synth s, Tune tune, float at, int chord)
    {
        // Stacking every other scale step lets the scale decide major or minor: chord 0 gives
        // semitones 0, 4, 7, while chord 5 gives 9, 12, 16, a minor triad.
        foreach (var step in (ReadOnlySpan<int>)[chord, chord + 2, chord + 4])
            s.At(at).Tone(Wave.Triangle, Synth.Note(tune.Step(step) - 12), tune.BarSeconds, 0.09f, tune.BarSeconds * 0.3f, 0.9f);
    }

    private static void Drums(Synth s, Tune tune, float at, int bar)
    {
        // Every fourth bar gets an extra snare on its final eighth, except the last bar, which
        // stops before reaching it.
        var fill = bar % 4 == 3;
        var isLast = bar == BarsPlayed - 1;
        for (var eighth = 0; eighth < 8; eighth++)
        {
            var time = at + Swung(tune, eighth);
            var kicks = tune.Beat is Beat.Floor ? eighth % 2 == 0 : eighth is 0 or 5;
            // The last bar keeps only its first kick and hi-hat, leaving room for the held bass.
            if (isLast && eighth > 0)
                break;
            if (kicks)
                s.At(time).Thump(140, 0.22f, 0.9f).Snap(2500, 0.15f);
            if (eighth is 2 or 6 || (fill && eighth == 7))
                s.At(time).Noise(Band.Middle, 1900, 0.16f, 0.35f, sharpness: 0.7f).Tone(Wave.Triangle, (230, 180), 0.07f, 0.25f);
            s.At(time).Noise(Band.High, 8200, eighth % 2 == 0 ? 0.05f : 0.03f, eighth % 2 == 0 ? 0.12f : 0.07f);
        }
        // Bars 0 and 8, where each pass of the melody begins.
        if (bar % 8 == 0)
            s.At(at).Cymbal(1.2f, 0.07f);
    }

    /// <summary>Chord tones running up and down in sixteenths, two octaves up.</summary>
    private static void Sparkle(Synth s, Tune tune, float at, int chord)
    {
        // Six tones over sixteen sixteenths do not divide evenly, so the run starts afresh with
        // each bar and breaks off at its top note.
        int[] steps = [chord, chord + 2, chord + 4, chord + 7, chord + 4, chord + 2];
        for (var i = 0; i < 16; i++)
            s.At(at + i * tune.Eighth / 2).Chime(tune.Step(steps[i % steps.Length]) + 24, 0.12f, 0.07f);
    }

    /// <summary>Off-beat eighths come late in a swing.</summary>
    private static float Swung(Tune tune, int eighth) =>
        (eighth + (tune.Beat is Beat.Swing && eighth % 2 == 1 ? 0.34f : 0)) * tune.Eighth;
}
