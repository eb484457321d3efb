namespace Vorad.Platform.Audio;

public enum Wave { Sine, Triangle, Square, Saw }

/// <summary>A frequency that glides, evenly to the ear, over the length of a layer.</summary>
public readonly record struct Glide(float From, float To)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz);

    public static implicit operator Glide((float From, float To) hertz) => new(hertz.From, hertz.To);

    public float At(float fraction) => From == To ? From : From * MathF.Pow(To / From, fraction);
}

/// <summary>The two resonances of the mouth that make a vowel.</summary>
public readonly record struct Vowel(float First, float Second)
{
    public static readonly Vowel Ah = new(780, 1250), Eh = new(560, 1850), Ee = new(310, 2300);
    public static readonly Vowel Oh = new(500, 880), Oo = new(330, 760), Uh = new(620, 1150);
}

/// <summary>Builds a clip from layers. Each layer rises in its attack and dies away over its length.</summary>
public sealed partial class Synth
{
    private const float Tick = 1f / Mixer.SampleRate;
    private const float ShortestAttack = 0.0015f;

    private readonly Dice dice;
    private float[] samples = [];
    private float start;

    private Synth(string name) => dice = new Dice(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    /// <summary>The next sample of a layer, given its age in seconds and as a fraction of its length.</summary>
    private delegate float Source(float time, float fraction);

    /// <summary>A clip whose loudest sample is <paramref name="peak"/>.</summary>
    public static Clip Make(string name, float peak, Action<Synth> compose) => new(name, () =>
    {
        var synth = new Synth(name);
        compose(synth);
        synth.Normalise(peak);
        return synth.samples;
    });

    /// <summary>A piece exactly <paramref name="seconds"/> long, whatever rings on after it, with its last moment faded out.</summary>
    public static Clip Make(string name, float peak, float seconds, Action<Synth> compose) => new(name, seconds, () =>
    {
        const float FadeOut = 0.4f;
        var synth = new Synth(name);
        compose(synth);
        Array.Resize(ref synth.samples, Count(seconds));
        var fading = Count(FadeOut);
        for (var i = 0; i < fading; i++)
            synth.samples[^(i + 1)] *= i / (float)fading;
        synth.Normalise(peak);
        return synth.samples;
    });

    /// <summary>The frequency of a note, in semitones above middle C.</summary>
    public static float Note(float semitones) => 261.63f * MathF.Pow(2, semitones / 12);

    /// <summary>The layers that follow begin at this time.</summary>
    public Synth At(float seconds)
    {
        start = seconds;
        return this;
    }

    /// <summary>Saturates what is there so far, which makes it fatter.</summary>
    public Synth Drive(float amount)
    {
        Normalise(amount);
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample);
        return this;
    }

    /// <summary>Takes out of what is there so far the rumble below that frequency, and any offset, which a loop would click on.</summary>
    public Synth Settle(float hertz)
    {
        var kept = 1 / (1 + MathF.Tau * hertz * Tick);
        var (lastIn, lastOut) = (0f, 0f);
        foreach (ref var sample in samples.AsSpan())
            (lastIn, lastOut, sample) = (sample, kept * (lastOut + sample - lastIn), kept * (lastOut + sample - lastIn));
        return this;
    }

    /// <summary>Puts what is there so far into a room that rings for that many seconds.</summary>
    public Synth Room(float seconds, float amount)
    {
        var dry = samples;
        Array.Resize(ref samples, dry.Length + Count(seconds));
        foreach (var delay in (ReadOnlySpan<int>)[743, 1009, 1277, 1553, 1871, 2213])
        {
            var (ring, dulled, feedback) = (new float[delay], 0f, MathF.Pow(0.001f, delay * Tick / seconds));
            for (var i = 0; i < samples.Length; i++)
            {
                dulled += (ring[i % delay] - dulled) * 0.55f;
                ring[i % delay] = (i < dry.Length ? dry[i] : 0) - dulled * feedback;
                samples[i] += dulled * amount / 3;
            }
        }
        return this;
    }

    private static int Count(float seconds) => (int)(seconds * Mixer.SampleRate);

    /// <param name="length">In seconds.</param>
    /// <param name="gain">The height of the envelope.</param>
    /// <param name="attack">Seconds until that height.</param>
    /// <param name="decay">How steeply it dies: 4 is a hit, below 1 a held note.</param>
    /// <param name="source">The raw sound.</param>
    private Synth Layer(float length, float gain, float attack, float decay, Source source)
    {
        var (first, count) = (Count(start), Count(length));
        if (samples.Length < first + count)
            Array.Resize(ref samples, first + count);
        attack = MathF.Max(attack, ShortestAttack);
        for (var i = 0; i < count; i++)
        {
            var time = i * Tick;
            var envelope = time < attack ? time / attack : MathF.Pow(MathF.Max(0, (length - time) / (length - attack)), decay);
            samples[first + i] += gain * envelope * source(time, time / length);
        }
        return this;
    }

    private void Normalise(float peak)
    {
        var loudest = samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan())
            sample *= peak / loudest;
    }
}
