using Vorad.Game.Match;

namespace Vorad.Game.Fighters;

// The ultimate gauge and each weapon's burst.
public sealed partial class PlayerController2
{
    private const float ReadyCharge = 0.985f;
    private const float FirstSeatSwordBonus = 0.25f;

    private static readonly Burst GunBurst = Burst.Steady(shots: 8, shootRapidRate: 0.25f);
    private static readonly Burst RifleBurst = Burst.Steady(shots: 10, shootRapidRate: 0.1f);
    private static readonly Burst ThrowBurst = Burst.Steady(shots: 6, shootRapidRate: 0.25f);
    private static readonly Burst BallBurst = new(WindUp: 0.5f, [0.25f, 0.25f, 0.25f, 0.25f, 1.25f, 0.25f, 0.25f, 0.25f, 0.25f, 0]);

    public UltimateGauge? thisUltiStatusSlider;
    public bool isUltiReady;

    /// <summary>A burst is running.</summary>
    public bool isUltiUsed;

    public bool isNormalAttackAvailable = true;

    /// <summary>From 0 to 1.</summary>
    public float UltimateCharge
    {
        get;
        private set
        {
            field = Math.Clamp(value, 0, 1);
            thisUltiStatusSlider?.Slider.Value = field;
        }
    }

    public void ultimateGain(float gainAmount)
    {
        Store[MatchKeys.mapUltiFactor] = currentWeaponType == WeaponTypes.Sword && Seat == Seat.Blue ? FirstSeatSwordBonus : 0;
        UltimateCharge += Store[MatchKeys.UltimateFactor(Seat)] * gainAmount + Store[MatchKeys.mapUltiFactor];
        isUltiReady |= UltimateCharge > ReadyCharge;
        thisUltiStatusSlider?.ShowGain(Seat, isUltiReady);
    }

    public void ultimateReset()
    {
        isUltiReady = false;
        UltimateCharge = 0;
        thisUltiStatusSlider?.ShowSpent();
    }

    private Routine ultimate_Weapon_1() => Fire(GunBurst);
    private Routine ultimate_Weapon_2() => Fire(BallBurst);
    private Routine ultimate_Weapon_3() => Fire(GunBurst);
    private Routine ultimate_Weapon_5() => Fire(ThrowBurst);
    private Routine ultimate_Weapon_6() => Fire(RifleBurst);
    private Routine ultimate_Weapon_7() => Fire(ThrowBurst);
    private Routine ultimate_Weapon_8() => Fire(ThrowBurst);
    private Routine ultimate_Weapon_9() => Fire(BallBurst);

    /// <summary>Picked by a switch rather than from a table of the methods, which would make a delegate of each at every hop.</summary>
    private void StartUltimate()
    {
        // A melee weapon's burst is a throw at every hop, and the gauge stays ready until a doubled hit spends it. The throw is
        // over at once, so it takes no routine, which would be made anew at each hop.
        if (currentWeaponType is WeaponTypes.Sword or WeaponTypes.HandAxe)
        {
            UseWeapon();
            return;
        }
        var ultimate = currentWeaponType switch
        {
            1 => ultimate_Weapon_1(),
            2 => ultimate_Weapon_2(),
            3 => ultimate_Weapon_3(),
            5 => ultimate_Weapon_5(),
            6 => ultimate_Weapon_6(),
            7 => ultimate_Weapon_7(),
            8 => ultimate_Weapon_8(),
            9 => ultimate_Weapon_9(),
            _ => null,
        };
        if (ultimate is not null)
            Start(ultimate);
    }

    private Volley? volley;

    private Routine Fire(Burst burst) => (volley ??= new(this)).Run(burst);

    /// <param name="WindUp">The time that a weapon which is carried low takes to be raised.</param>
    /// <param name="PauseAfterShot">One entry for each shot.</param>
    private sealed record Burst(float WindUp, float[] PauseAfterShot)
    {
        public bool RaisesHand => WindUp > 0;

        public static Burst Steady(int shots, float shootRapidRate) => new(0, [.. Enumerable.Repeat(shootRapidRate, shots)]);
    }

    /// <summary>
    /// Plays a burst: the hand raised if the weapon is carried low, a shot and its pause after it for each entry, and the gauge
    /// spent at the end. It serves burst after burst, so that a gauge that fills costs nothing; a run that was stopped before its
    /// end is never handed out again.
    /// </summary>
    private sealed class Volley(PlayerController2 fighter) : ReusedRun<Volley>
    {
        private Burst burst = null!;
        private int shot;
        private bool isBegun;

        public Volley Run(Burst played)
        {
            var run = Free();
            (run.burst, run.shot, run.isBegun) = (played, 0, false);
            return run;
        }

        protected override Volley Another() => new(fighter);

        public override bool MoveNext()
        {
            if (!IsStarted)
                return false;
            if (!isBegun)
            {
                isBegun = true;
                (fighter.isUltiUsed, fighter.isNormalAttackAvailable) = (true, false);
                if (burst.RaisesHand)
                {
                    fighter.Aim(fighter.WeaponHandForward, true);
                    Current = Wait.Seconds(burst.WindUp);
                    return true;
                }
            }
            while (shot < burst.PauseAfterShot.Length)
            {
                var pause = burst.PauseAfterShot[shot++];
                fighter.UseWeapon();
                if (pause > 0)
                {
                    Current = Wait.Seconds(pause);
                    return true;
                }
            }
            if (burst.RaisesHand)
                fighter.Aim(fighter.WeaponHandForward, false);
            (fighter.isUltiUsed, fighter.isNormalAttackAvailable) = (false, true);
            IsStarted = false;
            fighter.ultimateReset();
            return false;
        }
    }
}
