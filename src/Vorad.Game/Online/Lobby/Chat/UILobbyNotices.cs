namespace Vorad.Game.Online.Lobby.Chat;

/// <summary>
/// What the lobby itself says in the chat beside its games: the server that this game is connected to, and under which name,
/// once for each connection. The menu's match manager adds why a game could not be joined.
/// </summary>
public sealed class UILobbyNotices : Component
{
    /// <summary>With the server and the player's name.</summary>
    public Phrase connected = new("lobbyConnected");

    private bool isAnnounced;

    private INetwork Network => Engine.Network;

    protected override void OnCreate()
    {
        Network.Disconnected += Forget;
        Network.Connected += OnConnected;
    }

    protected override void OnDestroy()
    {
        Network.Disconnected -= Forget;
        Network.Connected -= OnConnected;
    }

    /// <summary>The chat opens with its window, which the lobby shows once the connection is made.</summary>
    protected override void OnEnable() => Announce();

    /// <summary>
    /// A new connection is announced even when the last one ended without a word, as it does when the player leaves a server
    /// for another; the window may have opened before this hears of it.
    /// </summary>
    private void OnConnected(bool success, string message)
    {
        if (!success)
            return;
        isAnnounced = false;
        if (Node.IsActive)
            Announce();
    }

    private void Announce()
    {
        if (!Network.IsConnected || isAnnounced)
            return;
        isAnnounced = true;
        var server = Engine.Lobby.connectedTo is { Length: > 0 } named ? named : Network.ServerName;
        UIChat.Add(Engine, connected, ColorMarks.Escape(NetText.Clean(server, NetLimits.LongestChatLine)),
            ColorMarks.Escape(NetText.Clean(Network.PlayerName, NetLimits.LongestName)));
    }

    private void Forget() => isAnnounced = false;
}
