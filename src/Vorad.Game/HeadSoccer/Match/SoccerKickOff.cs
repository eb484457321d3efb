using Vorad.Game.Fighters;

namespace Vorad.Game.HeadSoccer;

/// <summary>Where everything stands for a kick-off: the four fighters on their marks and the ball over the kicking striker's head.</summary>
public static class SoccerKickOff
{
    /// <summary>The ball's place, but for its z, which the striker's gives.</summary>
    private static readonly Vector3 BallSpot = new(0.23f, 5.85f, 0);

    /// <summary>Each fighter's mark, in the order in which they are stood still.</summary>
    private static readonly (string Name, Vector3 At)[] Marks =
    [
        ("RedPlayer2", new(0, 0.36f, 3)), ("RedPlayer1", new(0, 0.36f, 7.36f)),
        ("BluePlayer2", new(0, 0.36f, -3)), ("BluePlayer1", new(0, 0.36f, -7.36f)),
    ];

    /// <summary>Stops every fighter, stands it upright and puts it on its mark.</summary>
    public static void PlaceFighters(SceneGraph scene)
    {
        foreach (var (name, _) in Marks)
            scene.Find(name)?.Find<PlayerController2>()?.resetPlayerPhysicsValues();
        foreach (var (name, at) in Marks)
        {
            if (scene.Find(name) is { } fighter)
                fighter.Position = at;
        }
    }

    /// <summary>Stops the ball, sets it level and hangs it one unit in front of the side's striker, toward the goal it attacks.</summary>
    public static void PlaceBall(SceneGraph scene, Node ball, SoccerSide side)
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
        var striker = scene.Find(side.Front);
        ball.Position = BallSpot with { Z = (striker?.Position.Z ?? 0) + side.Ahead };
    }
}
