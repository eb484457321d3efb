namespace Vorad.Game.Online.Match.Sumo;

// The push loop and the contact thump.
public sealed partial class SumoController
{
    private const float LoopGap = 0.1f;
    private const float BotLoopGap = 0.25f;
    private const float ContactVolume = 0.35f;

    private readonly SoundGate contactGate = new(0.15f);
    private double lastButtonClick2 = double.NegativeInfinity, lastButtonClick3 = double.NegativeInfinity;

    /// <summary>The push loop: the clip again and again while the control is held.</summary>
    private Routine TankMoveSound()
    {
        if (Clock.Now - lastButtonClick2 < LoopGap || !sumoActive || rotateAvailable)
            yield break;
        if (IsOnline)
        {
            if (!Store.EffectsAreOn())
                yield break;
            st?.Play(sumoWalkSound);
        }
        else if (Store.EffectsAreOn())
        {
            if (!IsBot)
                st?.Play(sumoWalkSound, Store[SharedKeys.globalSound_playerWalkSoundPlayFactor]);
            else if (Clock.Now - lastButtonClick3 >= BotLoopGap)
            {
                st?.Play(sumoWalkSound, Store[SharedKeys.globalSound_playerWalkSoundPlayFactor]);
                lastButtonClick3 = Clock.Now;
            }
        }
        yield return Wait.Seconds(sumoWalkSound?.Seconds ?? LoopGap);
        lastButtonClick2 = Clock.Now;
        Start(TankMoveSound());
    }

    protected override void OnContactBegin(Contact contact)
    {
        var names = IsOnline ? OnlineSeatNames : SeatNames;
        if (Array.IndexOf(names, contact.Other.Name) >= 0)
            sumoHitObjectPlay();
    }

    /// <summary>The thump of two fighters meeting, once in a while at most.</summary>
    public void sumoHitObjectPlay()
    {
        if (contactGate.TryPass(Engine))
            st?.Play(sumoHitSumo, ContactVolume);
    }
}
