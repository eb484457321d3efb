namespace Vorad.Game.Online.Lobby;

/// <summary>The lobby's stored keys.</summary>
public static class LobbyKeys
{
    /// <summary>1 for the first menu frame after an online game: the lobby's windows are walked back.</summary>
    public static readonly IntKey marnReturnMenu51_ = new("marnReturnMenu51_");

    /// <summary>Written, never read.</summary>
    public static readonly IntKey mpBackFromInGame_ = new("mpBackFromInGame_");

    /// <summary>The name that the create window was given, published as the channel's game name.</summary>
    public static readonly StringKey currentCreatingGameName = new("currentCreatingGameName");

    /// <summary>Not 0: the channel list ignores the server's lists, as it does after an online game until it is refreshed.</summary>
    public static readonly IntKey channelListUpdateAllowed = new("channelListUpdateAllowed");

    /// <summary>1: the channel list asks for a fresh list in its next frame.</summary>
    public static readonly IntKey channelListUpdateAllowedDirect = new("channelListUpdateAllowedDirect");

    /// <summary>Seconds and frames since the channel list started; nothing reads them back.</summary>
    public static readonly FloatKey channelListUpdateAllowedFloatTime = new("channelListUpdateAllowedFloatTime");
    public static readonly IntKey channelListUpdateAllowedControlCycle = new("channelListUpdateAllowedControlCycle");

    /// <summary>The create window's choice of players, as its text: "2 Players" to "4 Players".</summary>
    public static readonly StringKey MultiplayerMatchPlayerCount = new("MultiplayerMatchPlayerCount");
}
