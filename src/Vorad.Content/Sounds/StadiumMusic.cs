namespace Vorad.Content.Sounds;

/// <summary>
/// The head-soccer stadium's tune: a brass band's fanfare over a marching snare, with the terraces chanting along on the
/// off-beats. Eight bars, made to loop.
/// </summary>
public static class StadiumMusic
{
    private const float Bpm = 132;
    private const int Bars = 8;
    private const float Beat = 60 / Bpm;

    /// <summary>The chords' roots, a bar each, in semitones above C.</summary>
    private static readonly int[] Roots = [0, 5, 7, 0, 0, 5, 7, 7];

    /// <summary>The fanfare, a beat a note: semitones above middle C, or null for a rest.</summary>
    private static readonly int?[] Fanfare =
    [
        7, 7, 12, null, 11, 9, 7, null, 5, 9, 12, null, 11, 12, 14, null,
        16, 14, 12, 9, 7, 9, 12, null, 14, 12, 11, 9, 7, null, 7, null,
    ];

    public static readonly Clip Tune = Synth.Make("hs-stadium-tune", 0.5f, Bars * 4 * Beat, s =>
    {
        for (var bar = 0; bar < Bars; bar++)
        {
            var at = bar * 4 * Beat;
            var root = Roots[bar];
            foreach (var third in (ReadOnlySpan<int>)[0, 4, 7])
                s.At(at).Horn(Synth.Note(root + third - 12), 4 * Beat * 0.95f, 0.09f);
            for (var beat = 0; beat < 4; beat++)
            {
                var time = at + beat * Beat;
                s.At(time).Tone(Wave.Triangle, Synth.Note(root - 24 + (beat % 2 == 1 ? 7 : 0)), Beat * 0.8f, 0.55f, 0.005f, 1.6f);
                if (beat % 2 == 0)
                    s.At(time).Thump(110, 0.25f, 0.9f);
                else
                    s.At(time).Noise(Band.Middle, 2100, 0.14f, 0.45f, sharpness: 0.7f).Voice(Synth.Note(root - 5), Vowel.Oh, Vowel.Oh, Beat * 0.5f, 1, 0.12f);
                s.At(time + Beat / 2).Noise(Band.Middle, 2600, 0.06f, 0.2f, sharpness: 0.7f);
                s.At(time + Beat * 0.75f).Noise(Band.Middle, 2600, 0.05f, 0.14f, sharpness: 0.7f);
                s.At(time).Noise(Band.High, 8000, 0.04f, 0.06f);
            }
        }
        for (var i = 0; i < Fanfare.Length; i++)
        {
            if (Fanfare[i] is { } note)
                s.At(i * Beat).Horn(Synth.Note(note), Beat * 0.85f, 0.32f).Tone(Wave.Square, Synth.Note(note + 12), Beat * 0.4f, 0.04f, 0.005f, 2);
        }
        s.At(0).Room(0.5f, 0.2f);
    });
}
