namespace Vorad.Content.HeadSoccer;

/// <summary>Stub: the online mode's connecting, registration, login, menu, boards and network screens (to be built).</summary>
public static class OnlineScreens
{
    public static void Build(HeadSoccerStage stage) { }
}
