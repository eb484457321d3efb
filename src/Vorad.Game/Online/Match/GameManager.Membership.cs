namespace Vorad.Game.Online.Match;

// Following the channel, which the channel membership keeps: joining it, the players who come and go in seat order, the
// channel's data and the elapsed time.
public sealed partial class GameManager
{
    /// <summary>What a channel of the game type says of itself in the channel list.</summary>
    public static string ChannelProgress(string gameType) => "Multiplayer " + gameType;

    /// <summary>Publishes the game's build, name and kind for the channel list, and its size. Host only.</summary>
    public void UpdateChannelData() => membership.PublishChannel();

    /// <summary>This peer's create or join has ended. A client learns its seat from the host's welcome.</summary>
    public void OnNetworkJoinChannel(bool success, string message) => membership.Joined(success, message);

    /// <summary>Host: the joiner takes the next seat, hears its colour, and everybody hears the new list.</summary>
    public void OnNetworkPlayerJoin(NetPlayer player) => membership.PlayerJoined(player);

    /// <summary>Host, the new one too: a player went; before the match its seat goes, after it the seat stays and the round is judged again.</summary>
    public void OnNetworkPlayerLeave(NetPlayer player) => membership.PlayerLeft(player);

    /// <summary>This peer is out of its channel, by a lost connection or the server: back to the menu, unless it is there.</summary>
    public void OnNetworkLeaveChannel()
    {
        if (Scene.Name != OnlineScene)
            return;
        Log.Info("OnNetworkLeaveChannel calistigi user = " + Engine.Profile.playerName);
        way.Leave();
    }

    [Remote(Sender.Host)]
    public void OnWelcome(float val, float limit, string clientColor, int pCount) => membership.Welcomed(val, limit, clientColor, pCount);

    [Remote(Sender.Host)]
    public void setServerPlayerDataForClients_P2(int connectedPlayerCount_, int playerIdData_1, int playerIdData_2,
        string playerName_1, string playerName_2) =>
        membership.TakePlayerData(connectedPlayerCount_, [playerIdData_1, playerIdData_2], [playerName_1, playerName_2]);

    [Remote(Sender.Host)]
    public void setServerPlayerDataForClients_P3(int connectedPlayerCount_, int playerIdData_1, int playerIdData_2, int playerIdData_3,
        string playerName_1, string playerName_2, string playerName_3) =>
        membership.TakePlayerData(connectedPlayerCount_, [playerIdData_1, playerIdData_2, playerIdData_3],
            [playerName_1, playerName_2, playerName_3]);

    [Remote(Sender.Host)]
    public void setServerPlayerDataForClients_P4(int connectedPlayerCount_, int playerIdData_1, int playerIdData_2, int playerIdData_3,
        int playerIdData_4, string playerName_1, string playerName_2, string playerName_3, string playerName_4) =>
        membership.TakePlayerData(connectedPlayerCount_, [playerIdData_1, playerIdData_2, playerIdData_3, playerIdData_4],
            [playerName_1, playerName_2, playerName_3, playerName_4]);

    [Remote(Sender.Host)]
    public void OnUpdateClientData(int pCount)
    {
        if (!Network.IsHost && pCount is >= FewestPlayers and <= 4)
            playerCount = pCount;
    }

    [Remote(Sender.Host)]
    public void SetTime(float val)
    {
        if (float.IsFinite(val))
            gameTime = val;
    }

    /// <summary>A line of the host's for every chat: the join and leave notices.</summary>
    [Remote(Sender.Host)]
    public void info_ServerLogBar(string message_) => Lobby.Chat.UIChat.Add(Engine, ChannelMembership.HostLine(message_));

    /// <summary>The name of the player with this id, from the seats, or from the network while the seats lack it.</summary>
    public string NameOf(NetPlayer player) => membership.NameOf(player);
}
