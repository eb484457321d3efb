namespace Vorad.Game.HeadSoccer;

/// <summary>
/// Plays the track of its node's source over and over. The music switch disables the node's sound source, or the track's source
/// itself; either stops the music at once, and enabling it again starts the track afresh.
/// </summary>
public sealed class MusicLoop : Component
{
    private TrackSource track = null!;
    private SoundSource? musicSwitch;

    private bool IsOn => track.Enabled && musicSwitch is not { Enabled: false };

    protected override void OnCreate() => (track, musicSwitch) = (Node.Get<TrackSource>(), Node.Find<SoundSource>());

    protected override void OnFrame()
    {
        if (IsOn && !track.IsPlaying)
            track.Play();
        else if (!IsOn && track.IsPlaying)
            track.Stop();
    }
}
