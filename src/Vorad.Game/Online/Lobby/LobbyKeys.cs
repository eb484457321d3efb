namespace Vorad.Game.Online.Lobby;

/// <summary>What the lobby stores between scenes.</summary>
public static class LobbyKeys
{
    /// <summary>1 when an online game ends: the menu then closes the lobby's windows, and clears it.</summary>
    public static readonly IntKey marnReturnMenu51_ = new("marnReturnMenu51_");

    /// <summary>1 after an online game was left; the channel list takes no replies until the lobby sets it back to 0.</summary>
    public static readonly IntKey channelListUpdateAllowed = new("channelListUpdateAllowed");

    /// <summary>The name that the player gave a new online game.</summary>
    public static readonly StringKey currentCreatingGameName = new("currentCreatingGameName");

    /// <summary>A name for the host's games that stands before <see cref="currentCreatingGameName"/>; blank, that one is used.</summary>
    public static readonly StringKey GameName = new("Game Name");

    /// <summary>Minutes, as a text; "150" when unset.</summary>
    public static readonly StringKey TimeLimit = new("Time Limit");

    /// <summary>Written, never read.</summary>
    public static readonly IntKey mpBackFromInGame_ = new("mpBackFromInGame_");

    /// <summary>1: the channel list asks for a fresh list in its next frame.</summary>
    public static readonly IntKey channelListUpdateAllowedDirect = new("channelListUpdateAllowedDirect");

    /// <summary>Seconds and frames since the channel list started; nothing reads them back.</summary>
    public static readonly FloatKey channelListUpdateAllowedFloatTime = new("channelListUpdateAllowedFloatTime");
    public static readonly IntKey channelListUpdateAllowedControlCycle = new("channelListUpdateAllowedControlCycle");

    /// <summary>The create window's choice of players, as its text: "2 Players" to "4 Players".</summary>
    public static readonly StringKey MultiplayerMatchPlayerCount = new("MultiplayerMatchPlayerCount");
}
