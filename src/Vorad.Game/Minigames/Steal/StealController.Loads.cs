using Vorad.Game.Match;
using Vorad.Game.Online.Match;

namespace Vorad.Game.Minigames;

// Grabbing a load, handing it in, and falling with it.
public sealed partial class StealController
{
    private const float RespawnSeconds = 3;
    private const float HitVolume = 0.35f;
    private const float WalkVolume = 2;
    private const float WalkGap = 0.1f, BotWalkGap = 0.25f;

    private readonly SoundGate hitGate = new(0.15f);
    private double lastButtonClick2 = double.NegativeInfinity, lastButtonClick3 = double.NegativeInfinity;

    /// <summary>The seat's on-screen control, dimmed while it is down.</summary>
    public Node? tankControlButton;

    /// <summary>Raised when the seat hands in a load, or in the garden reaches a seed source.</summary>
    public event Action<StealController>? Scored;

    protected override void OnContactBegin(Contact contact)
    {
        var other = contact.Other;
        var isSeat = Array.IndexOf(SeatNames, other.Name) >= 0;
        if (isSeat)
            sumoHitObjectPlay();
        if (isStealDead || GM.stealGameOver)
            return;
        if (Type == GameTypes.Steal || Type == GameTypes.Street)
        {
            if (other.Name == LootName && !isStealGotMoney)
                Grab(cashSound, 1);
            else if (other.Name == CarName && Type == GameTypes.Street)
                deadSteal();
        }
        else if (Type == GameTypes.Camping)
        {
            if (other.Name == WoodName && !isStealGotMoney && other.Find<woodenController>() is { isThisWoodenGrabbed: false } wood)
                TakeWood(wood);
        }
        else if (Type == GameTypes.WreckedShip)
        {
            if (other.Name == LootName && First.totalRescueGuyCount >= 1 && !isStealGotMoney)
            {
                First.totalRescueGuyCount--;
                First.disappearRandomResueGuy(thisPlayerColor);
                Grab(cashSound, 2);
            }
            else if (isSeat)
            {
                Log.Info("Crash!");
                deadSteal2();
            }
        }
        else if (Type == GameTypes.Seed && other.Tag == SeedTag && other.Find<seedSourceController>() is { isThisSeedAlive: false } source)
            ReachSeed(source);
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (isStealGotMoney && !isStealDead && !GM.stealGameOver && other == scorePoints[Seat.Index])
            HandIn();
    }

    private void Grab(Clip? sound, float volume)
    {
        isStealGotMoney = true;
        thisMoneyBag?.SetActive(true);
        st.PlayEffect(sound, volume);
        Device.Vibrate();
    }

    private void TakeWood(woodenController wood)
    {
        isStealGotMoney = true;
        thisMoneyBag?.SetActive(true);
        wood.isThisWoodenGrabbed = true;
        st.PlayEffect(takeWoodSound, 2.5f);
        First.Woods_.Remove(wood.Node);
        wood.Node.Destroy();
        Device.Vibrate();
    }

    /// <summary>The load is handed in at the seat's own score point: a point, and the place answers it.</summary>
    private void HandIn()
    {
        isStealGotMoney = false;
        thisMoneyBag?.SetActive(false);
        thisMoneyBagRescue?.SetActive(false);
        GM.stealScores[Seat.Index]++;
        st.PlayEffect(deliveredSound);
        Device.Vibrate();
        if (Type == GameTypes.Camping)
            Restart(woodFireParticleGain(thisPlayerColor));
        if (Type == GameTypes.WreckedShip && currentCarryingRescue is { } rescued && scorePoints[Seat.Index] is { } pad)
        {
            rescued.rescuedThis(pad.Position);
            currentCarryingRescue = null;
        }
        Scored?.Invoke(this);
    }

    /// <summary>The seed source comes alive under the seat: a plant rises there, and no bot heads for it any more.</summary>
    private void ReachSeed(seedSourceController source)
    {
        source.isThisSeedAlive = true;
        First.seedSource_Gain(source.Node);
        GM.stealScores[Seat.Index]++;
        st.PlayEffect(deliveredSound);
        Device.Vibrate();
        foreach (var other in GM.StealSeats)
        {
            if (other?.thisPlayer_TargetWood == source.Node)
                other.thisPlayer_TargetWood = null;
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
            st.PlayEffect(coinSpending, 2);
        DestroyTank();
        isStealGotMoney = false;
        thisMoneyBag?.SetActive(false);
        thisMoneyBagRescue?.SetActive(false);
        yield return Wait.Seconds(RespawnSeconds);
        resetSumoPlayer();
        isStealDead = false;
    }

    public void DestroyTank()
    {
        if (!sumoActive)
            return;
        sumoActive = false;
        a?.SetBool(FigureMotionsDeath, true);
        Node.Get<Shape>().Enabled = false;
        m_Rigidbody.IsKinematic = true;
        st.PlayEffect(hitHurtSound);
        st.PlayEffect(hitHurtSound);
        deathParticleFX?.SetActive(true);
        arrowIndicatorObj?.SetActive(false);
        SeatButtons.Light(tankControlButton, on: false);
        GM.failIndicatorPlayer(thisPlayerColor);
        GM.ShakeCam();
        Halt();
        if (Type == GameTypes.Steal || Type == GameTypes.Camping)
            SumoLastPosition = Node.Position;
    }

    /// <summary>Back on its feet, empty-handed, where <see cref="SumoLastPosition"/> says; a bot starts thinking afresh.</summary>
    public void resetSumoPlayer()
    {
        if (Type == GameTypes.WreckedShip)
            Helicopter?.LocalPosition = HelicopterHome;
        else
        {
            lastCreatedDummySumo?.Destroy();
            MakeBodyModel();
        }
        deathParticleFX?.SetActive(false);
        arrowIndicatorObj?.SetActive(true);
        Node.Get<Shape>().Enabled = true;
        m_Rigidbody.IsKinematic = false;
        (m_Rigidbody.Velocity, m_Rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (Node.Position, Node.Rotation) = (SumoLastPosition, SumoStartRotation);
        GM.resetFailIndicatorPlayer(thisPlayerColor);
        (sumoActive, rotateAvailable) = (true, true);
        if (Type != GameTypes.Seed && IsBot)
            Restart(AI_());
    }

    /// <summary>Two seats bump; once in a while at most.</summary>
    public void sumoHitObjectPlay()
    {
        if (hitGate.TryPass(Engine))
            st.Play(sumoHitSumo, HitVolume);
    }

    /// <summary>Footsteps, one round after another, while the seat walks; a helicopter has its rotor instead.</summary>
    private Routine TankMoveSound()
    {
        if (Type == GameTypes.WreckedShip || Clock.Now - lastButtonClick2 < WalkGap || !sumoActive)
            yield break;
        if (Store.EffectsAreOn())
        {
            if (!GM.isAI || Seat == Seat.Blue)
                st.Play(sumoWalkSound, WalkVolume);
            else if (Clock.Now - lastButtonClick3 >= BotWalkGap)
            {
                st.Play(sumoWalkSound);
                st.Play(sumoWalkSound);
                lastButtonClick3 = Clock.Now;
            }
        }
        yield return Wait.Seconds(sumoWalkSound?.Seconds ?? WalkGap);
        Start(TankMoveSound());
        lastButtonClick2 = Clock.Now;
    }

    private const string FigureMotionsDeath = "Death_b";
}
