namespace Vorad.Game.Match;

// The map, and its props that move; the work is the props'.
public sealed partial class GameController
{
    /// <summary>The inactive roots of maps 1 to 8. Only the one that is played needs to be built.</summary>
    public Node?[] Maps_ = new Node?[BrawlMaps.Count];

    public Node[] map4CraneRope = [], map7Balls = [];

    /// <summary>Lowers the crane's load, carries it across, lifts it and brings it back, for ever.</summary>
    public Routine map4RopeNum() => mapProps.CraneLoad();
    private void mapSetter() => mapProps.Show();
}
