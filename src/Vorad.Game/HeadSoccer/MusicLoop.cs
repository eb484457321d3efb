namespace Vorad.Game.HeadSoccer;

/// <summary>Plays the track of its node's source over and over while the source is enabled; the music switch disables it.</summary>
public sealed class MusicLoop : Component
{
    private TrackSource track = null!;

    protected override void OnCreate() => track = Node.Get<TrackSource>();

    protected override void OnFrame()
    {
        if (track.Enabled && !track.IsPlaying)
            track.Play();
    }
}
