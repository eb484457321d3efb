namespace Vorad.Platform.Audio;

/// <summary>
/// Adds the playing clips up, behind a limiter. Without speakers nobody calls <see cref="Render"/>, and nothing is synthesised.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 32;
    private const float Ceiling = 0.9f;

    /// <summary>How much of the way back to full gain the limiter goes in a sample: about 0.15 s in all.</summary>
    private const float Release = 1 / (0.15f * SampleRate);

    private readonly Lock gate = new();
    private readonly Voice[] voices = new Voice[MostVoices];
    private readonly Voice[] rendering = new Voice[MostVoices];
    private long played;
    private float limiterGain = 1;

    /// <summary>Raised for every clip that is played, with its volume.</summary>
    public event Action<Clip, float>? Played;

    /// <summary>The master volume.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Plays a clip once. When all voices are busy, the oldest gives way.</summary>
    public void Play(Clip clip, float volume = 1, float pitch = 1)
    {
        lock (gate)
        {
            var chosen = 0;
            for (var i = 1; i < MostVoices && voices[chosen].Clip is not null; i++)
            {
                if (voices[i].Clip is null || voices[i].Id < voices[chosen].Id)
                    chosen = i;
            }
            voices[chosen] = new Voice(++played, clip, volume, MathF.Max(0.05f, pitch));
        }
        Played?.Invoke(clip, volume);
    }

    /// <summary>Writes the next mono samples. May be called from the speakers' thread; the game never waits for it.</summary>
    public void Render(Span<float> output)
    {
        lock (gate)
            voices.CopyTo(rendering, 0);

        output.Clear();
        foreach (ref var voice in rendering.AsSpan())
            voice.AddTo(output);
        Limit(output);

        lock (gate)
        {
            for (var i = 0; i < MostVoices; i++)
            {
                if (voices[i].Id == rendering[i].Id)
                    voices[i] = rendering[i];
            }
        }
    }

    private void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            sample *= Volume;
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * Release, Ceiling / MathF.Max(MathF.Abs(sample), Ceiling));
            sample *= limiterGain;
        }
    }

    private record struct Voice(long Id, Clip? Clip, float Volume, float Pitch)
    {
        private double position;

        public void AddTo(Span<float> output)
        {
            if (Clip is null)
                return;
            var samples = Clip.Samples;
            for (var i = 0; i < output.Length && position < samples.Length - 1; i++, position += Pitch)
                output[i] += Volume * float.Lerp(samples[(int)position], samples[(int)position + 1], (float)(position % 1));
            if (position >= samples.Length - 1)
                Clip = null;
        }
    }
}
