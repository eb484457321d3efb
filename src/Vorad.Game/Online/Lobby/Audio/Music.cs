namespace Vorad.Game.Online.Lobby.Audio;

/// <summary>
/// Plays its tracks one after another in random order, never the same twice running, with a long silence between them.
/// A track starts at once when it is enabled. At the volume of <see cref="MusicVolume"/>; at 0.01 or below it is silent.
/// </summary>
public sealed class Music(params Clip[] clips) : Component
{
    public const float Silent = 0.01f;
    public const float ShortestSilence = 50, LongestSilence = 150;

    /// <summary>Draws that may fall on the last track before it is played again.</summary>
    private const int Picks = 100;

    private TrackSource? mAudio;

    /// <summary>Seconds of silence still to wait; 0 while none is running.</summary>
    public float mSilence;

    private float mLastVolume = -1;
    private Clip? mLastClip;

    protected override void OnCreate()
    {
        mAudio = Node.Find<TrackSource>();
        if (clips.Length == 0)
            Enabled = false;
    }

    protected override void OnEnable()
    {
        mLastVolume = -1;
        mSilence = 0;
        Turn();
        if (mAudio is { Enabled: true })
            Play();
    }

    public void Play()
    {
        if (mAudio is null || clips.Length == 0)
            return;
        if (clips.Length == 1)
            mAudio.Clip = clips[0];
        for (var pick = 0; pick < Picks && clips.Length > 1; pick++)
        {
            if (Random.Pick(clips) is var clip && clip != mLastClip)
            {
                mAudio.Clip = mLastClip = clip;
                break;
            }
        }
        mAudio.Play();
    }

    protected override void OnFrame()
    {
        if (mAudio is null)
            return;
        var volume = Turn();
        if (volume <= Silent || mAudio.IsPlaying)
            return;
        if (mSilence == 0)
            mSilence = Random.Range(ShortestSilence, LongestSilence);
        else if ((mSilence -= Clock.RealDelta) <= 0)
        {
            mSilence = 0;
            Play();
        }
    }

    /// <summary>Gives the source the volume, when it has changed; the source is on only while the music can be heard.</summary>
    private float Turn()
    {
        var volume = Engine.MusicVolume.volume;
        if (mAudio is not null && volume != mLastVolume)
        {
            mLastVolume = mAudio.Volume = volume;
            mAudio.Enabled = volume > Silent;
        }
        return volume;
    }
}
