namespace Vorad.Game.HeadSoccer;

/// <summary>What the web client keeps in the store and the match reads.</summary>
public static class HeadSoccerWebKeys
{
    /// <summary>The latest reachability of the internet: "" until the first, then "Offline", ..., or <see cref="Verified"/>.</summary>
    public static readonly StringKey netStatus_ = new("netStatus_");

    /// <summary>The only status under which online play acts.</summary>
    public const string Verified = "NetVerified";
}
