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

    /// <summary>The ball, which the bot watches.</summary>
    public Node ball_ = null!;

    /// <summary>The middle of the goal this seat shoots at, and of the goal it keeps.</summary>
    public Vector3 AttackedGoal, OwnGoal;

    /// <summary>The bot keeps its goal instead of attacking.</summary>
    public bool IsKeeper;

    protected override GameType Type => GameTypes.Soccer;

    protected override float[] BotForces => [46, 50, 54];

    /// <summary>The side whose goals this seat's kicks count for.</summary>
    public Seat Side => Seat.IsBlueSide ? Seat.Blue : Seat.Red;

    protected override void Aim() => AimAt(Target());

    /// <summary>Where the bot heads now.</summary>
    public Vector3 Target()
    {
        var ball = ball_.Position with { Y = Node.Position.Y };
        if (IsKeeper)
            return Vector3.Lerp(OwnGoal, ball, KeeperShare) with { Y = Node.Position.Y };
        var toGoal = Flat(AttackedGoal - ball);
        var toBall = Flat(ball - Node.Position);
        return Vector3.Dot(toBall, toGoal) > Lined ? ball + toGoal * LineUp : ball - toGoal * LineUp;
    }

    /// <summary>Every touch of the ball spins it, kick or not.</summary>
    protected override void Touched(Contact contact)
    {
        if (contact.Other.Name == SoccerBall.BallName && contact.Other.Find<Body>() is { } ball)
            ball.AddTorqueImpulse(new Vector3(Random.Range(-Spin, Spin), Random.Range(-Spin, Spin), Random.Range(-Spin, Spin)) * Clock.Step);
    }

    private static Vector3 Flat(Vector3 way)
    {
        way.Y = 0;
        return way == Vector3.Zero ? way : Vector3.Normalize(way);
    }
}
