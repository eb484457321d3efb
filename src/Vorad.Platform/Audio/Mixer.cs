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

    /// <summary>Plays a clip once. When all voices are busy, the oldest one-shot gives way.</summary>
    /// <returns>The voice, for <see cref="Turn"/> and <see cref="Silence"/>.</returns>
    public long Play(Clip clip, float volume = 1, float pitch = 1) => Start(clip, volume, pitch, isHeld: false);

    /// <summary>Plays a long clip, such as a piece of music, that no one-shot can push out.</summary>
    public long Hold(Clip clip, float volume = 1) => Start(clip, volume, 1, isHeld: true);

    /// <summary>Sets a playing voice's volume. A voice that has ended is left alone.</summary>
    public void Turn(long voice, float volume)
    {
        lock (gate)
        {
            foreach (ref var playing in voices.AsSpan())
            {
                if (playing.Id == voice && playing.Clip is not null)
                    playing.Volume = volume;
            }
        }
    }

    /// <summary>Ends a voice at once.</summary>
    public void Silence(long voice)
    {
        lock (gate)
        {
            foreach (ref var playing in voices.AsSpan())
            {
                if (playing.Id == voice)
                    playing = default;
            }
        }
    }

    private long Start(Clip clip, float volume, float pitch, bool isHeld)
    {
        long id;
        lock (gate)
        {
            var chosen = -1;
            for (var i = 0; i < MostVoices; i++)
            {
                if (voices[i].Clip is null)
                {
                    chosen = i;
                    break;
                }
                if (!voices[i].IsHeld && (chosen < 0 || voices[i].Id < voices[chosen].Id))
                    chosen = i;
            }
            voices[Math.Max(chosen, 0)] = new Voice(id = ++played, clip, volume, MathF.Max(0.05f, pitch), isHeld);
        }
        Played?.Invoke(clip, volume);
        return id;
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
                    voices[i] = rendering[i] with { Volume = voices[i].Volume };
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

    private record struct Voice(long Id, Clip? Clip, float Volume, float Pitch, bool IsHeld)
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
