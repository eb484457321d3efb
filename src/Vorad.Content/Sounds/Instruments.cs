/*
 * Adds named instruments to Synth as extension methods, each a preset over its basic calls Tone,
 * Noise, Strike, Horn and Scatter. Every helper returns the synth, so recipes can chain them. They
 * sound at the synth's current time, except Arpeggio, which sets the time itself.
 */
namespace Vorad.Content.Sounds;

/// <summary>The small things that many of the game's sounds are made of. Notes are semitones above middle C.</summary>
internal static class Instruments
{
    extension(Synth synth)
    {
        // The pitch falls to 30% of its start, so 150 Hz ends at 45 Hz.
        public Synth Thump(float hertz, float length, float gain = 1) => synth.Tone(Wave.Sine, (hertz, hertz * 0.3f), length, gain);

        public Synth Snap(float hertz, float gain = 1) => synth.Noise(Band.High, hertz, 0.02f, gain);

        public Synth Wood(float hertz, float length, float gain = 1) => synth.Strike(hertz, length, gain, 1, 2.57f, 4.2f);

        public Synth Steel(float hertz, float length, float gain = 1) =>
            synth.Strike(hertz, length, gain, 1, 1.51f, 2.76f, 3.43f, 5.4f, 6.8f);

        public Synth Chime(float note, float length, float gain = 1) => synth.Strike(Synth.Note(note), length, gain, 1, 2, 4.01f);

        public Synth Clink(float hertz, float gain = 1) => synth.Strike(hertz, 0.22f, gain, 1, 1.47f, 2.09f);

        public Synth Cymbal(float length, float gain) => synth.Noise(Band.High, (5000, 8000), length, gain, decay: 4);

        public Synth Whoosh(Glide hertz, float length, float gain = 1) =>
            synth.Noise(Band.Middle, hertz, length, gain, attack: length * 0.35f, sharpness: 2.2f, decay: 2);

        // Gain applies to each note and is not shared out, so more notes make a louder chord.
        public Synth Chord(float length, float gain, params ReadOnlySpan<float> notes)
        {
            foreach (var note in notes)
                synth.Horn(Synth.Note(note), length, gain);
            return synth;
        }

        // Start replaces the current time, which is left at the last note: four notes 0.05 s apart
        // from 0 leave it at 0.15. Call At before adding a layer that belongs elsewhere.
        public Synth Arpeggio(float start, float gap, float gain, params ReadOnlySpan<float> notes)
        {
            for (var i = 0; i < notes.Length; i++)
                synth.At(start + i * gap).Chime(notes[i], i == notes.Length - 1 ? 0.8f : 0.4f, gain);
            return synth;
        }

        public Synth CoinShower(int coins, float span, float gain) =>
            synth.Scatter(coins, span, (s, along, dice) => s.Clink(dice.Range(2300f, 4100f), gain * (1 - 0.6f * along)));

        // Scatters 70 grains a second, so 1.6 s gets 112. Loudness climbs until a seventh of the
        // way along, then fades evenly to nothing.
        public Synth Applause(float span, float gain) => synth.Scatter((int)(span * 70), span, (s, along, dice) =>
            s.Noise(Band.Middle, dice.Range(900f, 2600f), 0.04f, gain * dice.Range(0.4f, 1f) * MathF.Min(along * 6, 1 - along),
                sharpness: 1.6f));
    }
}
