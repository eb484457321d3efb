namespace Vorad.Content.HeadSoccer;

/// <summary>Stub: the rooms, the opponent search, the online result and the rematch request (to be built).</summary>
public static class OnlineMatchScreens
{
    public static void Build(HeadSoccerStage stage) { }
}
