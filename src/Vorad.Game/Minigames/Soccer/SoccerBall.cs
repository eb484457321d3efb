using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// The ball: its shadow follows it, it scores in a goal while goals count, a fighter that runs into it while facing it kicks it
/// along its facing, and a wall throws it back.
/// </summary>
public sealed class SoccerBall : Component
{
    public const string BallName = "soccerBall_";
    public const string RedGoal = "redGoalTrigger";
    public const string BlueGoal = "blueGoalTrigger";
    public const string Wall = "wallCollider_";

    /// <summary>A kick's force along the kicker's facing, for one step.</summary>
    private const float KickForce = 800;

    /// <summary>A wall's push, for one step, by the point of contact in the ball's own frame.</summary>
    private const float WallForce = 250;

    private const float ShadowHeight = 0.864f;
    private const float ShadowSlide = 0.65f;

    /// <summary>The view angle of a kick, in degrees: the ball must lie within about 70 degrees of the kicker's facing.</summary>
    private const float angle = 120;

    public GameController GM = null!;

    /// <summary>Moved under the ball every frame, sliding aside as the ball rises.</summary>
    public Node? _ballShadow;

    private Body body = null!;

    /// <summary>Raised at a kick, with the kicker.</summary>
    public event Action<SoccerController>? Kicked;

    protected override void OnCreate() => body = Node.Get<Body>();

    protected override void OnFrame()
    {
        var at = Node.Position;
        _ballShadow?.Position = new Vector3(at.X - ShadowSlide * at.Y, ShadowHeight, at.Z);
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (GM.soccerGameOver || !GM.soccerGameCanGoal)
            return;
        if (other.Name == RedGoal)
        {
            GM.soccerGameCanGoal = false;
            GM.soccerGameRound(Seat.Blue.Name);
        }
        else if (other.Name == BlueGoal)
        {
            GM.soccerGameCanGoal = false;
            GM.soccerGameRound(Seat.Red.Name);
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Find<SoccerController>() is { } player && player.Node == contact.Other)
        {
            GM.playBallHitSound();
            if (KicksNow(player))
            {
                body.AddForce(player.Node.Forward * KickForce);
                Kicked?.Invoke(player);
            }
        }
        if (contact.Other.Name == Wall)
        {
            GM.playBallHitCollideSound();
            body.AddForce(Node.ToLocal(contact.Point) * WallForce);
        }
    }

    /// <summary>A person kicks while pushing the stick; a bot whenever it meets the ball facing it.</summary>
    private bool KicksNow(SoccerController player) =>
        (player.IsBot || Store[Fighters.JoystickKeys.Of(player.Seat).isPressed] == 1)
        && IsLookingAtObject(player.Node, Node.Position, angle);

    /// <summary>Whether the target lies within half the view angle of the looker's facing, height and all.</summary>
    public static bool IsLookingAtObject(Node looker, Vector3 targetPos, float FOVAngle)
    {
        FOVAngle = MathF.Min(FOVAngle, 359.9999f);
        var toTarget = targetPos - looker.Position;
        if (toTarget == Vector3.Zero)
            return true;
        var facing = Vector3.Dot(looker.Forward, Vector3.Normalize(toTarget));
        return (1 - facing) * 90 <= FOVAngle / 2;
    }
}
