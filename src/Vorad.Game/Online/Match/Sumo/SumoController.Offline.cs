namespace Vorad.Game.Online.Match.Sumo;

// Offline play: the ring-out, the death and the respawn, and the bots of seats 2 to 4.
public sealed partial class SumoController
{
    /// <summary>A bot spins this long, in game seconds, before it charges.</summary>
    private static readonly (float Least, float Most) BotSpin = (0.6f, 1.25f);

    /// <summary>A bot's push at each difficulty.</summary>
    private static readonly float[] BotPush = [45, 50, 55];

    protected override void OnTriggerExit(Node other)
    {
        if (IsOnline)
        {
            OnlineTriggerExit(other);
            return;
        }
        if (other.Name != RingName)
            return;
        DestroyTank();
        GM?.clickTutorialDead(thisPlayerColor);
    }

    protected override void ThinkAgain() => Restart(AI_());

    /// <summary>Out of the ring offline. A dead fighter is kinematic and out of touch, and its seat's button is dimmed.</summary>
    public void DestroyTank()
    {
        if (IsOnline || !sumoActive)
            return;
        sumoActive = false;
        Device.Vibrate();
        ShowFall();
        Node.Get<Shape>().Enabled = false;
        m_Rigidbody.IsKinematic = true;
        SeatButtons.Light(tankControlButton, on: false);
        GM?.failIndicatorPlayer(thisPlayerColor);
        GM?.ShakeCam();
    }

    /// <summary>Back at the start offline, spinning in the sense that it had.</summary>
    public void resetSumoPlayer()
    {
        if (IsOnline)
            return;
        StandUp();
        Node.Get<Shape>().Enabled = true;
        BackToStart();
        var button = GM?.playerCount switch
        {
            1 when tankName == SeatNames[0] => GM.SumoObjects.FirstOrDefault(),
            2 or 3 or 4 => tankControlButton,
            _ => null,
        };
        SeatButtons.Light(button, on: true);
        GM?.resetFailIndicatorPlayer(thisPlayerColor);
        (sumoActive, rotateAvailable) = (true, true);
        if (IsBot)
            Restart(AI_());
    }

    /// <summary>One step of a bot: spin a while, then charge along whatever way it faces.</summary>
    private Routine AI_()
    {
        if (!sumoActive || !IsBot || GM is not { GAMESTARTED_: true, sumoGameOver: false })
            yield break;
        if (Store[SetupKeys.currentSelectedBots_Status] is >= 0 and < 3 and var difficulty)
            SumoForwardSpeed = BotPush[difficulty];
        yield return Wait.Seconds(Random.Range(BotSpin.Least, BotSpin.Most));
        moveTank();
    }
}
