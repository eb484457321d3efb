namespace Vorad.Game.Online.Lobby.InMatch;

/// <summary>How many of the game's players are in the channel, while the host waits for the rest.</summary>
public sealed class UIWaitingLine : Component
{
    /// <summary>With the players who are here, and how many the game is for.</summary>
    public Phrase waiting;

    public Phrase everyoneIsHere;

    private (int Here, int Wanted) shown = (-1, -1);

    protected override void OnLateFrame()
    {
        if (Engine.Online.Manager is not { } manager)
            return;
        var now = (Here: Engine.Network.IsInChannel ? Engine.Network.Players.Count : 0, Wanted: manager.playerCount);
        if (now == shown)
            return;
        shown = now;
        var label = Node.Get<Label>();
        if (now.Wanted > 0 && now.Here >= now.Wanted)
            label.Phrase = everyoneIsHere;
        else
            label.Say(waiting, now.Here, Math.Max(now.Wanted, 2));
    }
}
