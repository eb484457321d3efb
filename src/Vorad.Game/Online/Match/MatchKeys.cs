namespace Vorad.Game.Online.Match;

/// <summary>What the online match keeps in the store.</summary>
public static class MatchKeys
{
    /// <summary>Online matches that this device has seen to their end.</summary>
    public static readonly IntKey playedMultiGameCount = new("playedMultiGameCount");
}
