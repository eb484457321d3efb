namespace Vorad.Game.Online.Match.Sumo;

// The push loop, and the thump when two fighters meet.
public sealed partial class SumoController
{
    private const float LoopGap = 0.1f;
    private const float BotLoopGap = 0.25f;

    private double lastButtonClick2 = double.NegativeInfinity, lastButtonClick3 = double.NegativeInfinity;

    /// <summary>The push loop: the clip again and again while the control is held.</summary>
    protected override Routine TankMoveSound()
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
        // The next pass runs at once up to its wait, so it tests the gap before this pass marks its end; marked first, it would
        // find no gap and end the loop after one clip.
        Start(TankMoveSound());
        lastButtonClick2 = Clock.Now;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (IsOnline ? IsOnlineSeat(contact.Other.Name) : Array.IndexOf(SeatNames, contact.Other.Name) >= 0)
            sumoHitObjectPlay();
    }
}
