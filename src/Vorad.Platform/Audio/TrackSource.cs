namespace Vorad.Platform.Audio;

/// <summary>
/// Plays one long clip at a time, such as a piece of music, at a volume that can change while it plays. Whether it is still
/// playing is told by the real clock, so it is the same with speakers and without. Disabling it stops the clip.
/// </summary>
public sealed class TrackSource : Component
{
    private long voice;
    private double endsAt;

    public Clip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : field;
            if (IsPlaying)
                Engine.Audio.Turn(voice, field);
        }
    } = 1;

    public bool IsPlaying => voice != 0 && Node?.Scene is { } scene && scene.Engine.Clock.RealNow < endsAt;

    /// <summary>Starts <see cref="Clip"/> from its beginning. A disabled source plays nothing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Enabled || !Node.IsActive)
            return;
        voice = Engine.Audio.Hold(Clip, Volume);
        endsAt = Clock.RealNow + Clip.Seconds;
    }

    public void Stop()
    {
        if (voice != 0)
            Node.Scene?.Engine.Audio.Silence(voice);
        voice = 0;
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();
}
