namespace Vorad.Platform.Audio;

/// <summary>Plays one-shot clips at its own volume and pitch. A clip plays to its end, also when the source is destroyed.</summary>
public sealed class SoundSource : Component
{
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>No clip plays nothing.</summary>
    public void Play(Clip? clip, float volume = 1)
    {
        if (clip is not null)
            Engine.Audio.Play(clip, Volume * volume, Pitch);
    }
}
