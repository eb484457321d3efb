using Vorad.Game.Fighters;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// Shapes the ball's flight and answers its contacts: last touch, boosted shots, head hits, sounds. The pitch runs along z: Blue
/// defends the negative end, Red the positive one.
/// </summary>
public sealed partial class ballStart : Component
{
    public const string BallName = "SoccerBall";
    public const string GroundTag = "Ground", CrossbarTag = "kaleDirekUst", HeadName = "Head_jnt";

    /// <summary>What the ball may touch without its first contact after a kick-off being spent.</summary>
    private const string NotAContact = "awwwwwww";

    /// <summary>Open play lies between the penalty areas, which begin this far from the middle.</summary>
    private const float PenaltyArea = 4.5f;

    /// <summary>Height and rise below which the ball is lively, and its bounce then and otherwise.</summary>
    private const float LivelyHeight = 0.52f, LivelyRise = 1, LivelyBounce = 0.98f, PlainBounce = 0.86f;

    private const float ShadowSlide = 0.65f, ShadowHeight = 0.02f;

    /// <summary>The kick-off blink: six halves of 0.16 s after a first wait, so the ball hangs for 1.12 s.</summary>
    private const float BlinkSeconds = 0.16f;
    private const int BlinkSteps = 6;

    /// <summary>A kick holds off the least speed for this long.</summary>
    private const float KickHoldsSpeed = 0.2f;

    private const float TopSpin = 25;

    /// <summary>A boosted keeper clears only with its striker this near.</summary>
    private const float KeeperReach = 5;

    public Node? blue1, blue2, red1, red2;
    public Node? _ballShadow;

    /// <summary>The ball's surface, whose bounce it sets.</summary>
    public Shape pmat = null!;

    /// <summary>Multipliers of the ball's rise (y) and speed along the pitch (z) on a keeper's clearance and a striker's shot.</summary>
    public Vector3 gkCritShootVector, strikerCritShootVector;

    public Body r = null!;
    public MainScript m = null!;
    public Player_AI? p;
    public powerUps_ u = null!;

    public float maxBallYVelo = 12.5f, maxBallZVelo = 12.5f, minBallZVelo = 5.5f;

    /// <summary>Speed along the pitch above which a head hit knocks its fighter down.</summary>
    public float kafaPunchForce = 7;

    /// <summary>Bound of the random spin of a boosted striker's shot.</summary>
    public float ballShowTorque = 400;

    /// <summary>Heavier from the kick-off until the first bounce.</summary>
    public float ballStartMass = 1.55f, ballGamePlayMass = 1.25f;

    public bool externalEffectsStriker, externalEffectsGK = true;

    /// <summary>Goals and outs count.</summary>
    public bool goalEnable = true;

    /// <summary>No fighter touched it since the kick-off.</summary>
    public bool ilkVurus = true;

    /// <summary>It touched nothing since the kick-off.</summary>
    public bool ilkCarpis = true;

    /// <summary>It touched the ground since the kick-off.</summary>
    public bool topYereCarpti;

    /// <summary>It lies in a penalty area.</summary>
    public bool cezaSahasiIcinde;

    /// <summary>The least speed along the pitch is not held off by a kick.</summary>
    public bool ballMinZSync = true;

    /// <summary>It lies between the fighters, not beyond all four.</summary>
    public bool ballCanMinZSync = true;

    /// <summary>The tag of whatever it touched before.</summary>
    public string balllastHitTagName = "";

    /// <summary>Blue touches since Red's last touch, or since it last touched the ground.</summary>
    public int sektirmeSayac;

    private readonly List<Model> looks = [];
    private Node?[] fighters = [];
    /// <summary>The ball's sound bank, on the object tagged "effectSourceBall".</summary>
    public effectControllerBall? Sounds { private get; init; }

    protected override void OnCreate()
    {
        r = Node.Get<Body>();
        pmat = Node.Get<Shape>();
        u = Node.Get<powerUps_>();
        looks.AddRange(Node.AllBelow<Model>());
    }

    protected override void OnStart()
    {
        fighters = [blue1, blue2, red1, red2];
        r.MaxAngularSpeed = TopSpin;
    }

    /// <summary>Holds the ball still and blinks it before a kick-off.</summary>
    public void startFade()
    {
        r.IsKinematic = true;
        Start(startFading());
    }

    /// <summary>Ends the blink, and shows the ball if the blink had it hidden.</summary>
    public void stopFade()
    {
        Stop(nameof(startFading));
        Show(true);
    }

    /// <summary>A kick holds off the least speed along the pitch for a moment.</summary>
    public void ballMinZSyncFunc()
    {
        if (ballMinZSync)
            Start(ballMinZSyncNum());
    }

    private Routine startFading()
    {
        (ilkVurus, ilkCarpis, topYereCarpti, r.Mass) = (true, true, false, ballStartMass);
        yield return Wait.Seconds(BlinkSeconds);
        for (var step = 0; step < BlinkSteps; step++)
        {
            Show(step % 2 == 1);
            yield return Wait.Seconds(BlinkSeconds);
        }
        r.IsKinematic = false;
    }

    private Routine ballMinZSyncNum()
    {
        ballMinZSync = false;
        yield return Wait.Seconds(KickHoldsSpeed);
        ballMinZSync = true;
    }

    protected override void OnStep()
    {
        var v = r.Velocity;
        var speed = v with { Y = MathF.Min(v.Y, maxBallYVelo), Z = Math.Clamp(v.Z, -maxBallZVelo, maxBallZVelo) };
        var z = Node.Position.Z;
        ballCanMinZSync = !LiesBeyondAll(z, 1) && !LiesBeyondAll(z, -1);
        if (topYereCarpti && !ilkVurus && ballCanMinZSync)
        {
            cezaSahasiIcinde = z <= -PenaltyArea || z >= PenaltyArea;
            if (MathF.Abs(speed.Z) <= minBallZVelo && !cezaSahasiIcinde && ballMinZSync)
                speed.Z = speed.Z < 0 ? -minBallZVelo : minBallZVelo;
        }
        if (speed != v)
            r.Velocity = speed;
    }

    protected override void OnFrame()
    {
        var at = Node.Position;
        _ballShadow?.Position = new Vector3(at.X - ShadowSlide * at.Y, ShadowHeight, at.Z - ShadowSlide * at.Y);
        pmat.Bounce = at.Y > LivelyHeight && r.Velocity.Y < LivelyRise ? LivelyBounce : PlainBounce;
    }

    protected override void OnContactBegin(Contact contact)
    {
        var other = contact.Other;
        var side = PitchSide.OfTag(other.Tag);
        NoteToucher(other, side);
        if (other.Tag == GroundTag)
            Landed();
        if (externalEffectsStriker && side is not null && other.Tag == side.FrontTag && !IsHead(other))
            BoostShot(side);
        if (externalEffectsGK && side is not null && other.Tag == side.RearTag)
            BoostClearance(side, other);
        if (side is not null)
        {
            ilkVurus = false;
            Sounds?.BallKickSound();
        }
        if (IsCrossbar(other))
            HitCrossbar();
        if (side is not null && IsHead(other) && !ilkCarpis)
            HitHead(other.Tag);
        if (side is not null && ilkCarpis)
            FirstTouch(side);
        if (other.Name != NotAContact && ilkCarpis)
            ilkCarpis = false;
        balllastHitTagName = other.Tag;
    }

    private void NoteToucher(Node part, PitchSide? side)
    {
        if (side is null)
            return;
        u.lastHit = side.Name;
        sektirmeSayac = side == PitchSide.Blue ? sektirmeSayac + 1 : 0;
        if (IsKickingLeg(part, side))
            ballMinZSyncFunc();
    }

    private void Landed()
    {
        Sounds?.PlayTopYereCarpma();
        if (topYereCarpti)
            return;
        r.Mass = ballGamePlayMass;
        topYereCarpti = true;
    }

    /// <summary>A striker who kicks toward the other goal while its boost is ready sends the ball harder, and spins it.</summary>
    private void BoostShot(PitchSide side)
    {
        var striker = FighterOf(side.FrontTag);
        if (striker is null || striker.Find<PlayerController2>() is not { } fighter)
            return;
        if (!fighter.shootForceEnableFlag || !fighter.isShootingNow || fighter.isStunnedKafaPunch
            || (Node.Position.Z - striker.Position.Z) * side.Attacks <= 0)
            return;
        var v = r.Velocity;
        if (v.Z * side.Attacks > 0)
        {
            r.Velocity = new Vector3(v.X, MathF.Abs(v.Y) * strikerCritShootVector.Y, v.Z * strikerCritShootVector.Z);
            fighter.shootForceFuncChanger();
        }
        r.AddTorque(new Vector3(Spin(), Spin(), Spin()));
    }

    private float Spin() => Random.Range(-ballShowTorque, ballShowTorque);

    /// <summary>A keeper behind its own striker, and near it, clears the ball upfield.</summary>
    private void BoostClearance(PitchSide side, Node part)
    {
        var (keeper, striker) = (FighterOf(side.RearTag), FighterOf(side.FrontTag));
        if (keeper is null || striker is null)
            return;
        var v = r.Velocity;
        if ((Node.Position.Z - part.Position.Z) * side.Attacks <= 0 || (striker.Position.Z - keeper.Position.Z) * side.Attacks <= 0
            || Vector3.Distance(keeper.Position, striker.Position) > KeeperReach || v.Z * side.Attacks <= 0)
            return;
        r.Velocity = new Vector3(v.X, MathF.Abs(v.Y) * gkCritShootVector.Y, v.Z * gkCritShootVector.Z);
        keeper.Find<PlayerController2>()?.shootForceFuncChanger();
    }

    private void HitCrossbar()
    {
        Sounds?.PlayTopDirek();
        Sounds?.PlayTopDirek();
        m.MainCameraFollow?.ShakeCamDirek();
    }

    /// <summary>A fast ball that comes straight off another fighter knocks the headed fighter down.</summary>
    private void HitHead(string tag)
    {
        if (MathF.Abs(r.Velocity.Z) <= kafaPunchForce || balllastHitTagName == tag || PitchSide.OfTag(balllastHitTagName) is null)
            return;
        FighterOf(tag)?.Find<PlayerController2>()?.yikilFunc();
    }

    /// <summary>The bot hears of the first touch after a kick-off by the side that kicks off.</summary>
    private void FirstTouch(PitchSide side)
    {
        if (p is null)
            return;
        if (side == PitchSide.Red && m.sira_Red)
        {
            p.Stop(nameof(Player_AI.startDelay));
            p.defence_FirstRedAttack();
            Log.Info("kırmızı ilk carpıs yaptı");
        }
        else if (side == PitchSide.Blue && !m.sira_Red)
        {
            p.Stop(nameof(Player_AI.startDelay_));
            p.defence_FirstRedAttack_();
            Log.Info("mavi ilk carpıs yaptı");
        }
    }

    public static bool IsCrossbar(Node node) => node.Tag == CrossbarTag || node.Name == CrossbarTag;

    /// <summary>A fighter's head, by its name or by the part's own mark.</summary>
    public static bool IsHead(Node part) => part.Name == HeadName || part.Find<CheckOnGorund>()?.isThisHead == true;

    /// <summary>A part of the leg that kicks: by its name, or below the fighter's kicking leg.</summary>
    private static bool IsKickingLeg(Node part, PitchSide side) =>
        side.KickingLegs.Contains(part.Name) || part.FindAbove<PlayerController2>()?.shooterLeg is { } leg && part.IsWithin(leg);

    private Node? FighterOf(string tag) =>
        tag == PitchSide.Blue.RearTag ? blue1 : tag == PitchSide.Blue.FrontTag ? blue2 : tag == PitchSide.Red.RearTag ? red1
        : tag == PitchSide.Red.FrontTag ? red2 : null;

    /// <summary>Is the ball farther that way than all four fighters?</summary>
    private bool LiesBeyondAll(float z, int way)
    {
        foreach (var fighter in fighters)
        {
            if (fighter is null || (z - fighter.Position.Z) * way <= 0)
                return false;
        }
        return true;
    }

    private void Show(bool shown)
    {
        foreach (var look in looks)
            look.Enabled = shown;
    }
}
