using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A soccer player. Blue and Green play for the Blue side and shoot at the red goal; Red and Yellow play for the Red side and
/// shoot at the blue goal. A bot either attacks (it runs round behind the ball and drives it at the goal) or keeps its own goal,
/// standing between it and the ball.
/// </summary>
public sealed class SoccerController : ArenaFighter
{
    /// <summary>How far behind the ball an attacker lines up before it drives through it.</summary>
    private const float LineUp = 3.2f;

    /// <summary>An attacker drives through the ball when the ball lies this well between it and the goal (a cosine).</summary>
    private const float Lined = 0.75f;

    /// <summary>A keeper stands this share of the way from its goal to the ball.</summary>
    private const float KeeperShare = 0.3f;

    /// <summary>The spin of a touched ball, at most, about each axis.</summary>
    private const float Spin = 20;

    /// <summary>How far a bot's line-up swings either way, in radians, so that two bots pinned on the ball give way in time.</summary>
    private const float Swing = 0.6f;

    /// <summary>A ball that has moved less than this for that long, with the bot at it, is stuck.</summary>
    private const float Stuck = 0.5f, StuckSeconds = 1.2f, Close = 4;

    /// <summary>The odds that a thought picks a new swing of the line-up.</summary>
    private const float NewSwing = 0.15f;

    /// <summary>The ball, which the bot watches.</summary>
    public Node ball_ = null!;

    /// <summary>The middle of the goal this seat shoots at, and of the goal it keeps.</summary>
    public Vector3 AttackedGoal, OwnGoal;

    /// <summary>The bot keeps its goal instead of attacking.</summary>
    public bool IsKeeper;

    /// <summary>Half the pitch's length and depth: a bot never heads for a place beyond the boards.</summary>
    public Vector2 HalfField = new(28, 16);

    private Vector3 ballLastMoved;
    private double ballMovedAt;
    private float swing;

    protected override GameType Type => GameTypes.Soccer;

    protected override float[] BotForces => [46, 50, 54];

    /// <summary>The side whose goals this seat's kicks count for.</summary>
    public Seat Side => Seat.IsBlueSide ? Seat.Blue : Seat.Red;

    /// <summary>
    /// The rivals' forward runs straight at the ball. The team-mates, the person's and the forward's, each keep a goal or head for
    /// the ball's far side, and at a stuck ball step round it first, one way or the other.
    /// </summary>
    protected override void Aim()
    {
        var ball = ball_.Position;
        if (Seat == Seat.Red)
        {
            AimAt(ball);
            return;
        }
        if (Vector3.Distance(ball, ballLastMoved) > Stuck)
            (ballLastMoved, ballMovedAt) = (ball, Clock.Now);
        var isStuck = Clock.Now - ballMovedAt > StuckSeconds && Vector3.Distance(ball, Node.Position) < Close && !IsKeeper;
        if (Random.Value < NewSwing)
            swing = Random.Range(-Swing, Swing);
        if (!isStuck)
        {
            AimAt(Target(swing));
            return;
        }
        var away = Flat(Node.Position - ball);
        var aside = new Vector3(-away.Z, 0, away.X) * (Random.Range(0, 2) * 2 - 1);
        AimAt(OnPitch(ball + (aside + away) * LineUp) with { Y = Node.Position.Y });
    }

    public override Vector3? ScriptedTarget() => Target(0);

    /// <summary>Where a bot heads now, its line-up turned by <paramref name="swing"/> radians.</summary>
    public Vector3 Target(float swing)
    {
        var ball = ball_.Position with { Y = Node.Position.Y };
        if (IsKeeper)
            return Vector3.Lerp(OwnGoal, ball, KeeperShare) with { Y = Node.Position.Y };
        var toGoal = Vector3.Transform(Flat(AttackedGoal - ball), Quaternion.CreateFromAxisAngle(Vector3.UnitY, swing));
        var toBall = Flat(ball - Node.Position);
        return OnPitch(Vector3.Dot(toBall, toGoal) > Lined ? ball + toGoal * LineUp : ball - toGoal * LineUp);
    }

    private Vector3 OnPitch(Vector3 place)
    {
        var middle = (AttackedGoal + OwnGoal) / 2;
        var (x, z) = (Math.Clamp(place.X - middle.X, -HalfField.X, HalfField.X), Math.Clamp(place.Z - middle.Z, -HalfField.Y, HalfField.Y));
        return new Vector3(middle.X + x, place.Y, middle.Z + z);
    }

    /// <summary>Every touch of the ball spins it, kick or not.</summary>
    protected override void Touched(Contact contact)
    {
        if (contact.Other.Name == SoccerBall.BallName && contact.Other.Find<Body>() is { } ball)
            ball.AddTorque(new Vector3(Random.Range(-Spin, Spin), Random.Range(-Spin, Spin), Random.Range(-Spin, Spin)));
    }

    private static Vector3 Flat(Vector3 way)
    {
        way.Y = 0;
        return way == Vector3.Zero ? way : Vector3.Normalize(way);
    }
}
