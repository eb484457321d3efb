using Vorad.Game.Fighters;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// Where everything stands for a kick-off: the four fighters on the marks where the scene first stood them, and the ball hanging
/// just in front of the kicking striker.
/// </summary>
public static class SoccerKickOff
{
    /// <summary>The ball's place, but for its z, which the striker's gives.</summary>
    private static readonly Vector3 BallSpot = new(0.23f, 5.85f, 0);

    /// <summary>How far in front of the striker the ball hangs, toward the goal that he attacks.</summary>
    public const float Lead = 1;

    /// <summary>The fighters, in the order in which they are stood still.</summary>
    private static readonly string[] Fighters = ["RedPlayer2", "RedPlayer1", "BluePlayer2", "BluePlayer1"];

    /// <summary>Where the scene stands each fighter: its mark for every kick-off.</summary>
    public static List<(Node Fighter, Vector3 At)> MarksOf(SceneGraph scene) =>
        [.. Fighters.Select(scene.Find).OfType<Node>().Select(fighter => (fighter, fighter.Position))];

    /// <summary>Stops every fighter, stands it upright and puts it on its mark.</summary>
    public static void PlaceFighters(List<(Node Fighter, Vector3 At)> marks)
    {
        foreach (var (fighter, _) in marks)
            fighter.Find<PlayerController2>()?.resetPlayerPhysicsValues();
        foreach (var (fighter, at) in marks)
            fighter.Position = at;
    }

    /// <summary>Stops the ball, sets it level and hangs it one unit in front of the side's striker, toward the goal it attacks.</summary>
    public static void PlaceBall(Node? striker, Node ball, SoccerSide side)
    {
        if (ball.Find<Body>() is { } body)
        {
            body.IsKinematic = true;
            body.IsKinematic = false;
        }
        ball.Rotation = Quaternion.Identity;
        if (ball.Find<ballStart>() is { } rules)
        {
            rules.stopFade();
            rules.startFade();
            rules.balllastHitTagName = "";
        }
        ball.Position = BallSpot with { Z = (striker?.Position.Z ?? 0) + side.Ahead * Lead };
    }
}
