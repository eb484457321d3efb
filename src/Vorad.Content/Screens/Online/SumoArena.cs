namespace Vorad.Content.Screens.Online;

/// <summary>The stage of an online sumo match: the ring in its lake, its scenery and its camera.</summary>
public static class SumoArena
{
    public static Node Build() => WaitingRing.Build();
}
