namespace Vorad.Game.Minigames;

/// <summary>
/// A combat fighter: the shooter on foot, with a gun and three lives. A hit takes a life and makes it blink for a second in
/// which it cannot be hurt; the hit that finds its last life ends it. Chainsaws do not harm it.
/// </summary>
public sealed class CombatController : ShooterController
{
    public const string SpeedParameter = "Speed_f";
    public const string DeathParameter = "Death_b";
    private const float WalkingSpeed = 0.6f;
    private const float BlinkSeconds = 0.25f;

    /// <summary>The muzzle's place by seat: the fighters of seats 2 and 3 hold their guns higher.</summary>
    private static readonly Vector3[] Muzzles = [new(0, 0.9f, -2.08f), new(0.013f, 3.037f, -2.365f), new(0.013f, 3.037f, -2.365f), new(0, 0.9f, -2.08f)];

    public int combatPlayerLife = 3;

    /// <summary>In the grace period after a hit.</summary>
    public bool currentImmun;

    /// <summary>Bar i turns red when life i + 1 is lost.</summary>
    public Node[] lifeBars = [];

    public Node? playerShadow, playerArrow;

    public Clip? tankNoAmmo, tankHurtSound;

    /// <summary>The fighter's animator; its node holds the body model.</summary>
    public Animator? a;

    /// <summary>The body model that blinks.</summary>
    public Node? bodyModel;

    /// <summary>Turns a life bar to its lost look.</summary>
    public Action<Node>? lifeBarRed;

    protected override float DeadButtonAlpha => 0.35f;

    protected override (Vector3 Shell, Vector3 Flash)? Muzzle =>
        Array.IndexOf(SeatNames, tankName) is >= 0 and var seat ? (Muzzles[seat], Muzzles[seat]) : null;

    private static readonly string[] SeatNames = ["Tank_1", "Tank_2", "Tank_3", "Tank_4"];

    protected override void Driven(bool turning) => a?.SetFloat(SpeedParameter, turning ? 0 : WalkingSpeed);

    protected override void Pressed()
    {
        if (GM.isTutorialOpen && (!GM.isAI || thisPlayerColor == Seat.Blue.Name))
            GM.clickTutorialDone(thisPlayerColor);
    }

    protected override void FiredEmpty() => s?.PlayEffect(tankNoAmmo);

    protected override void Rumble(Func<bool>? gate)
    {
        if (gate is null)
        {
            for (var i = 0; i < 5; i++)
                st?.Play(tankWalkSound);
        }
        else if (gate())
        {
            st?.Play(tankWalkSound);
            st?.Play(tankWalkSound);
        }
    }

    protected override void TouchedChainsaw()
    {
    }

    public override void TakeShell(TankBullet shell)
    {
        if (combatPlayerLife > 1)
        {
            var lives = combatPlayerLife;
            HurtTank();
            if (combatPlayerLife < lives)
                Credit(shell.Owner, kill: false);
        }
        else
            base.TakeShell(shell);
    }

    /// <summary>Takes a life and starts the grace period.</summary>
    public void HurtTank()
    {
        if (!tankActive || combatPlayerLife <= 1 || currentImmun)
            return;
        s?.PlayEffect(tankHurtSound);
        if (combatPlayerLife is >= 1 and <= 3)
        {
            MarkLost(combatPlayerLife - 1);
            currentImmun = true;
            Start(hurtTankImmunNum());
        }
        combatPlayerLife--;
        GM.ShakeCam();
    }

    private Routine hurtTankImmunNum()
    {
        for (var blink = 0; blink < 4; blink++)
        {
            bodyModel?.SetActive(blink % 2 == 1);
            yield return Wait.Seconds(BlinkSeconds);
        }
        currentImmun = false;
    }

    public override void DestroyTank()
    {
        if (!tankActive)
            return;
        if (combatPlayerLife == 1)
        {
            MarkLost(0);
            playerShadow?.SetActive(false);
            playerArrow?.SetActive(false);
            m_Rigidbody.IsKinematic = true;
            if (Node.Find<Shape>() is { } shape)
                shape.Enabled = false;
            // The last life can go while the fighter still blinks from the hit before: it falls in plain sight.
            Stop(nameof(hurtTankImmunNum));
            bodyModel?.SetActive(true);
            foreach (var bar in lifeBars)
                bar.SetActive(false);
            GM.clickTutorialDead(thisPlayerColor);
        }
        base.DestroyTank();
    }

    protected override void Wrecked()
    {
        a?.SetBool(DeathParameter, true);
        base.Wrecked();
    }

    private void MarkLost(int bar)
    {
        if (bar >= 0 && bar < lifeBars.Length)
            lifeBarRed?.Invoke(lifeBars[bar]);
    }

    /// <summary>The combat bot, in mode 1 or 2. Every renewal plays mode 1.</summary>
    public Routine AI_(int state)
    {
        if (tankActive && GM.isAI && GM.GAMESTARTED_ && tankName is "Tank_2" or "Tank_3" or "Tank_4")
        {
            var level = Store[SetupKeys.currentSelectedBots_Status];
            var acts = level switch
            {
                0 => Random.Range(0, 4) == 0,
                1 => Random.Range(0, 2) == 0,
                2 => true,
                _ => false,
            };
            if (state == 1)
            {
                yield return Wait.Seconds(Random.Range(0.5f, 1.5f));
                if (acts)
                {
                    var stage = Random.Range(0, 3);
                    for (var i = 0; i < stage; i++)
                        yield return Wait.For(Press(0.1f, 0.5f));
                    yield return Wait.For(Press(0.25f, 1.25f));
                }
            }
            else if (state == 2)
            {
                if (acts)
                {
                    var stage = Random.Range(0, 3);
                    for (var i = 0; i <= stage; i++)
                        yield return Wait.For(stage == 0 ? Press(0.1f, 0.25f) : Press(0.1f, 0.5f));
                }
                yield return Wait.Seconds(Random.Range(0.5f, 1f));
            }
        }
        yield return Wait.Seconds(Random.Range(0.5f, 1f));
        Start(AI_(1), nameof(AI_));
    }

    public override Routine AI_() => AI_(1);
}
