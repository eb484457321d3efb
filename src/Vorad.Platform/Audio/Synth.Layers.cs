namespace Vorad.Platform.Audio;

public sealed partial class Synth
{
    public Synth Tone(Wave wave, Glide pitch, float length, float gain = 1, float attack = 0, float decay = 3)
    {
        var oscillator = new Oscillator();
        return Layer(length, gain, attack, decay, (_, along) => oscillator.Next(wave, pitch.At(along)));
    }

    public Synth Noise(Band band, Glide hertz, float length, float gain = 1, float attack = 0, float sharpness = 0.8f, float decay = 3)
    {
        var filter = new Filter();
        return Layer(length, gain, attack, decay, (_, along) => filter.Pass(dice.Range(-1f, 1f), band, hertz.At(along), sharpness));
    }

    /// <summary>Something struck: overtones at these multiples of the pitch, the higher ones fainter and shorter.</summary>
    public Synth Strike(float pitch, float length, float gain, params ReadOnlySpan<float> overtones)
    {
        for (var i = 0; i < overtones.Length; i++)
            Tone(Wave.Sine, pitch * overtones[i], length / (1 + i * 0.45f), gain / (1 + i * 0.7f), decay: 4);
        return this;
    }

    /// <summary>A plucked string.</summary>
    public Synth Pluck(Glide pitch, float length, float gain = 1)
    {
        var (oscillator, filter) = (new Oscillator(), new Filter());
        var brightness = new Glide(pitch.From * 24, pitch.To * 1.5f);
        return Layer(length, gain, 0, 3, (_, along) =>
            filter.Pass(oscillator.Next(Wave.Saw, pitch.At(along)), Band.Low, brightness.At(MathF.Sqrt(along)), 2));
    }

    /// <summary>A held brass note: two detuned saws that open up as they are blown.</summary>
    public Synth Horn(Glide pitch, float length, float gain = 1)
    {
        var (one, other, filter) = (new Oscillator(), new Oscillator(), new Filter());
        return Layer(length, gain, 0.02f, 0.7f, (time, along) =>
        {
            var hertz = pitch.At(along) * (1 + 0.006f * MathF.Min(1, time * 3) * MathF.Sin(time * MathF.Tau * 5.5f));
            var blown = one.Next(Wave.Saw, hertz) + 0.6f * other.Next(Wave.Saw, hertz * 1.004f);
            return filter.Pass(blown, Band.Low, hertz * (1.5f + 5 * MathF.Min(1, time / 0.05f) * (1 - along * 0.6f)), 1.1f);
        });
    }

    /// <summary>A voice that slides from one vowel to another. A smaller throat sounds higher; 1 is a grown man's.</summary>
    public Synth Voice(Glide pitch, Vowel from, Vowel to, float length, float throat = 1, float gain = 1)
    {
        var (cords, low, middle, high) = (new Oscillator(), new Filter(), new Filter(), new Filter());
        var tremble = 0f;
        return Layer(length, gain, 0.018f, 0.9f, (time, along) =>
        {
            tremble += (dice.Range(-1f, 1f) - tremble) * 0.004f;
            var scoop = 1 - 0.22f * MathF.Exp(-time * 45);
            var air = cords.Next(Wave.Saw, pitch.At(along) * scoop * (1 + tremble)) + dice.Range(-0.22f, 0.22f);
            return low.Pass(air, Band.Middle, float.Lerp(from.First, to.First, along) / throat, 5)
                + 0.8f * middle.Pass(air, Band.Middle, float.Lerp(from.Second, to.Second, along) / throat, 8)
                + 0.4f * high.Pass(air, Band.Middle, 2700 / throat, 10);
        });
    }

    /// <summary>Repeats a few layers at random times within a span; they are told how far along it they are, and get dice.</summary>
    public Synth Scatter(int count, float span, Action<Synth, float, Dice> grain)
    {
        var from = start;
        for (var i = 0; i < count; i++)
        {
            var along = (i + dice.Value) / count;
            grain(At(from + along * span), along, dice);
        }
        return At(from);
    }

    private struct Oscillator
    {
        private float phase;

        public float Next(Wave wave, float hertz)
        {
            var step = hertz * Tick;
            phase = (phase + step) % 1;
            return wave switch
            {
                Wave.Sine => MathF.Sin(phase * MathF.Tau),
                Wave.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
                Wave.Square => Saw((phase + 0.5f) % 1, step) - Saw(phase, step),
                _ => Saw(phase, step),
            };
        }

        /// <summary>With its edge rounded over two samples, which keeps high notes free of aliasing.</summary>
        private static float Saw(float phase, float step)
        {
            var (after, before) = (MathF.Max(0, 1 - phase / step), MathF.Max(0, 1 - (1 - phase) / step));
            return 2 * phase - 1 + after * after - before * before;
        }
    }
}
