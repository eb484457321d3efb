namespace Vorad.Game.Online.Lobby;

/// <summary>
/// Opens the lobby's windows again when the menu comes back from an online game, and shows the channel list when a
/// connection is made. After a local match it leaves the menu bare.
/// </summary>
public sealed class UIWindowSelector : Component
{
    public Node? gameType, channelSelection, newGame;

    protected override void OnEnable() => Engine.Network.Connected += OnNetworkConnect;

    protected override void OnDisable() => Engine.Network.Connected -= OnNetworkConnect;

    protected override void OnStart()
    {
        var lobby = Engine.Lobby;
        if (!lobby.mFirstTime && (Store[LobbyKeys.marnReturnMenu51_] == 1 || Store[SetupKeys.isMultiplayer_] == 1))
        {
            lobby.Windows.Show(gameType);
            lobby.Windows.Show(Engine.Network.IsConnected ? channelSelection : newGame);
        }
        lobby.mFirstTime = false;
    }

    public void OnNetworkConnect(bool success, string msg)
    {
        if (success && channelSelection is not null)
            Engine.Lobby.Windows.Show(channelSelection);
    }
}
