namespace Vorad.Game.Match;

/// <summary>The gaps that keep the match's repeated sounds apart: a voice or a punch a seat, a ball's hit, and a control's press.</summary>
internal sealed class SoundGates(GameController match)
{
    private const float VoiceGap = 0.25f;
    private const float PunchGap = 0.25f;
    private const float TapGap = 0.1f;

    public readonly SoundGate[] Attacks = ForEachSeat(VoiceGap), Hurts = ForEachSeat(VoiceGap), Punches = ForEachSeat(PunchGap);
    public readonly SoundGate BallHit = new(TapGap), BallBounce = new(TapGap), Press = new(TapGap);

    public void Play(SoundGate gate, Clip? clip, float volume = 1)
    {
        if (gate.TryPass(match.Engine))
            match.s.Play(clip, volume);
    }

    public void Play(SoundGate gate, IReadOnlyList<Clip> clips, float volume)
    {
        if (gate.TryPass(match.Engine))
            match.s.PlayEffect(clips, volume);
    }

    private static SoundGate[] ForEachSeat(float gap) => [.. Seat.All.Select(_ => new SoundGate(gap))];
}
