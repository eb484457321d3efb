namespace Vorad.Game.Match;

/// <summary>The brawl's map, and its props that move: the crane's load and the pool's balls.</summary>
internal sealed class MapProps(GameController match)
{
    /// <summary>Lowers the crane's load, carries it across, lifts it and brings it back, for ever.</summary>
    public Routine CraneLoad()
    {
        var rope = match.map4CraneRope[0];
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

    /// <summary>Shows the stored map, and lets the pool's balls loose.</summary>
    public void Show()
    {
        var map = match.Engine.Store[SetupKeys.currentGameId];
        if (BrawlMaps.Exists(map))
            match.Maps_[map - 1]?.SetActive(true);
        if (map != BrawlMaps.Pool)
            return;
        foreach (var ball in match.map7Balls)
        {
            ball.SetActive(true);
            ball.SetParent(null);
        }
    }
}
