namespace Vorad.Game.Online.Match;

/// <summary>What the online match keeps in the store.</summary>
public static class OnlineMatchKeys
{
    /// <summary>Online matches that this player has seen to their end, won or lost.</summary>
    public static readonly IntKey playedMultiGameCount = new("playedMultiGameCount");
}
