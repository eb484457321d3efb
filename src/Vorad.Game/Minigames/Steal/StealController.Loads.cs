using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

// Grabbing a load, handing it in, and falling with it.
public sealed partial class StealController
{
    private const float RespawnSeconds = 3;

    /// <summary>Raised when the seat hands in a load, or in the garden reaches a seed source.</summary>
    public event Action<StealController>? Scored;

    protected override void Touched(Contact contact)
    {
        var other = contact.Other;
        if (isStealDead || IsGameOver)
            return;
        if (Type == GameTypes.Steal || Type == GameTypes.Street)
        {
            if (other.Name == LootName && !isStealGotMoney)
                Grab(cashSound, 1);
            else if (other.Name == CarName && Type == GameTypes.Street && !isStealDead)
            {
                st?.PlayEffect(crashSound);
                deadSteal();
            }
        }
        else if (Type == GameTypes.WreckedShip)
        {
            if (other.Name == LootName && First.totalRescueGuyCount >= 1 && !isStealGotMoney)
            {
                First.totalRescueGuyCount--;
                First.disappearRandomResueGuy(thisPlayerColor);
                Grab(cashSound, 2);
            }
            else if (IsSeatObject(other.Name))
            {
                Log.Info("Crash!");
                deadSteal2();
            }
        }
    }

    /// <summary>
    /// Score points, wood and seed sources are taken on entry: lying about as solids, they would stop a bot that runs straight
    /// for something behind them.
    /// </summary>
    protected override void OnTriggerEnter(Node other)
    {
        base.OnTriggerEnter(other);
        if (isStealDead || IsGameOver)
            return;
        if (other == ScorePoint && isStealGotMoney)
            HandIn();
        else if (Type == GameTypes.Camping && other.Name == WoodName && !isStealGotMoney && other.Find<Pickup>() is { IsFree: true } wood)
            TakeWood(wood);
        else if (Type == GameTypes.Seed && other.Tag == SeedTag && other.Find<Pickup>() is { IsFree: true } source)
            ReachSeed(source);
    }

    private void Grab(Clip? sound, float volume)
    {
        isStealGotMoney = true;
        thisMoneyBag?.SetActive(true);
        st?.PlayEffect(sound, volume);
        Device.Vibrate();
    }

    private void TakeWood(Pickup wood)
    {
        wood.isThisChickenGrabbed = true;
        Grab(takeWoodSound, 2.5f);
        First.Woods_.Remove(wood);
        wood.Node.Destroy();
    }

    /// <summary>The load is handed in at the seat's own score point: a point, and the place answers it.</summary>
    private void HandIn()
    {
        isStealGotMoney = false;
        thisMoneyBag?.SetActive(false);
        GM.StealScores.Add(Seat);
        st?.PlayEffect(deliveredSound);
        Device.Vibrate();
        if (Type == GameTypes.Camping)
            Restart(woodFireParticleGain(thisPlayerColor));
        if (Type == GameTypes.WreckedShip && currentCarryingRescue is { } rescued)
        {
            rescued.rescuedThis(ScorePoint.Position + new Vector3(0, 0.5f, 0), ScorePoint.Rotation);
            currentCarryingRescue = null;
        }
        Scored?.Invoke(this);
    }

    /// <summary>The seed source comes alive under the seat: the seat's own plant rises there, and no bot heads for it any more.</summary>
    private void ReachSeed(Pickup source)
    {
        source.isThisChickenGrabbed = true;
        seedSource_Gain(source.Node);
        GM.StealScores.Add(Seat);
        st?.PlayEffect(deliveredSound);
        Device.Vibrate();
        foreach (var seat in GM.StealSeats)
        {
            if (seat?.thisPlayer_TargetWood == source.Node)
                seat.thisPlayer_TargetWood = null;
        }
        Scored?.Invoke(this);
    }

    /// <summary>Knocked down: whatever it carries is lost, and it comes back after a while.</summary>
    public void deadSteal()
    {
        if (isStealDead)
            return;
        Start(deadStealNum());
        isStealDead = true;
        Device.Vibrate();
    }

    private Routine deadStealNum()
    {
        if (isStealGotMoney)
            st?.PlayEffect(coinSpending, 2);
        DestroyTank();
        isStealGotMoney = false;
        thisMoneyBag?.SetActive(false);
        // A castaway who falls with the helicopter is lost for good: the wreck is not waiting for it any more.
        currentCarryingRescue = null;
        if (Type == GameTypes.Steal || Type == GameTypes.Camping)
            SumoLastPosition = Node.Position;
        yield return Wait.Seconds(RespawnSeconds);
        resetSumoPlayer();
        isStealDead = false;
    }

    /// <summary>A second after a saw's hit, the seat may be knocked down again.</summary>
    public Routine truckChainsawHitNum()
    {
        yield return Wait.Seconds(1);
        isStealDead = false;
    }

    /// <summary>Back on its feet, empty-handed; a helicopter's model flies again, and a bot starts thinking afresh.</summary>
    public override void resetSumoPlayer()
    {
        base.resetSumoPlayer();
        if (Type == GameTypes.WreckedShip)
            Helicopter?.LocalPosition = HelicopterHome;
        if (Type != GameTypes.Seed)
            StartFetching();
    }
}
