namespace Vorad.Game.Shared;

/// <summary>Records and constants that more than one scene reads.</summary>
public static class SharedKeys
{
    /// <summary>Local matches played to their end.</summary>
    public static readonly IntKey playedGameCount = new("playedGameCount");

    /// <summary>0 when seat 1's side won the last local match.</summary>
    public static readonly IntKey isTheLastGameWin = new("isTheLastGameWin");

    /// <summary>Credits for restarting a running match against the bot.</summary>
    public static readonly IntKey localPlayer_RematchAvailableCount = new("localPlayer_RematchAvailableCount");

    /// <summary>1 from a tournament match until the menu has shown its result.</summary>
    public static readonly IntKey isItAlreadyDone_aTournamentModeGame = new("isItAlreadyDone_aTournamentModeGame");

    /// <summary>Items bought in the shop.</summary>
    public static readonly IntKey customizeUniformBoughtCount = new("customizeUniformBoughtCount");

    /// <summary>Daily rewards claimed.</summary>
    public static readonly IntKey dailyRewardClaimedCount = new("dailyRewardClaimedCount");

    /// <summary>1 once ads are removed.</summary>
    public static readonly IntKey adsFree = new("adsFree");

    /// <summary>The version of the stored data. Two devices meet online only when theirs are equal.</summary>
    public static readonly StringKey gameVersion = new("gameVersion");

    public static readonly IntKey multiplayerPlayerCount = new("multiplayerPlayerCount");
    public static readonly FloatKey globalSound_sumoHitObjectPlayFactor = new("globalSound_sumoHitObjectPlayFactor");
    public static readonly FloatKey globalSound_playerWalkSoundPlayFactor = new("globalSound_playerWalkSoundPlayFactor");
}
