namespace Vorad.Game.Online.Lobby.Chat;

/// <summary>
/// What the lobby itself has to say in the chat beside its games: the server that this game is connected to, and under which
/// name, once for each connection; and why a game could not be joined.
/// </summary>
public sealed class UILobbyNotices : Component
{
    public static readonly Phrase Connected = new("lobbyConnected"), JoinFailed = new("lobbyJoinFailed");

    private bool isAnnounced;

    private INetwork Network => Engine.Network;

    protected override void OnCreate()
    {
        Network.Disconnected += Forget;
        Network.JoinedChannel += OnNetworkJoinChannel;
    }

    protected override void OnDestroy()
    {
        Network.Disconnected -= Forget;
        Network.JoinedChannel -= OnNetworkJoinChannel;
    }

    /// <summary>The chat opens with its window, which the lobby shows once the connection is made.</summary>
    protected override void OnEnable()
    {
        if (!Network.IsConnected || isAnnounced)
            return;
        isAnnounced = true;
        var server = Engine.Lobby.connectedTo is { Length: > 0 } named ? named : Network.ServerName;
        Say(Connected, NetText.Clean(server, NetLimits.LongestChatLine), NetText.Clean(Network.PlayerName, NetLimits.LongestName));
    }

    private void Forget() => isAnnounced = false;

    private void OnNetworkJoinChannel(bool success, string message)
    {
        if (!success)
            Say(JoinFailed, NetText.Clean(message, NetLimits.LongestChatLine));
    }

    private void Say(Phrase words, params string[] values) =>
        UIChat.Add(Engine, Engine.Localization.Format(words, [.. values.Select(ColorMarks.Escape)]));
}
