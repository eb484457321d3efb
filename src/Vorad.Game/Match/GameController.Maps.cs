namespace Vorad.Game.Match;

// The map, and its props that move.
public sealed partial class GameController
{
    /// <summary>The inactive roots of maps 1 to 8. Only the one that is played needs to be built.</summary>
    public Node?[] Maps_ = new Node?[BrawlMaps.Count];

    public Node[] map4CraneRope = [], map7Balls = [];

    /// <summary>Lowers the crane's load, carries it across, lifts it and brings it back, for ever.</summary>
    public Routine map4RopeNum()
    {
        var rope = map4CraneRope[0];
        while (true)
        {
            yield return Wait.Seconds(5);
            rope.TweenLocalY(112, 5);
            yield return Wait.Seconds(6);
            rope.TweenLocalX(130, 22);
            yield return Wait.Seconds(22);
            rope.TweenLocalY(200, 2);
            yield return Wait.Seconds(2);
            rope.TweenLocalX(4, 2);
            yield return Wait.Seconds(5);
        }
    }

    private void mapSetter()
    {
        var map = Store[SetupKeys.currentGameId];
        if (BrawlMaps.Exists(map))
            Maps_[map - 1]?.SetActive(true);
        if (map == BrawlMaps.Pool)
            map7BallNum();
    }

    /// <summary>Lets the pool's balls loose.</summary>
    private void map7BallNum()
    {
        foreach (var ball in map7Balls)
        {
            ball.SetActive(true);
            ball.SetParent(null);
        }
    }
}
