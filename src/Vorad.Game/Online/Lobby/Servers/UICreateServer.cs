using Vorad.Platform.Net;

namespace Vorad.Game.Online.Lobby;

/// <summary>Hosts a game server on this machine that the local network's lobby finds, or stops it.</summary>
public sealed class UICreateServer : Component
{
    public const string DefaultName = "LAN Server";

    public Node? button;
    public Label? buttonText;
    public TextField? serverName;

    /// <summary>The game server's port and the port on which the local network's lobby asks for it.</summary>
    public int port = NetLimits.GameServerPort, lobbyPort = NetLimits.LanLobbyPort;

    private INetwork Network => Engine.Network;

    public void OnButtonClick()
    {
        if (Network.IsServerRunning)
            Network.StopServer();
        else
        {
            Network.ServerName = Name;
            Network.StartServer(new HostedServer(Name, port, lobbyPort));
        }
        UpdateButtonText();
    }

    public void OnNameChange()
    {
        Network.ServerName = Name;
        Log.Info("isthis?");
    }

    public void UpdateButtonText() => buttonText?.Phrase = Network.IsServerRunning ? LobbyPhrases.Stop : LobbyPhrases.Start;

    protected override void OnStart()
    {
        button?.OnClick(OnButtonClick);
        serverName?.Submitted += _ => OnNameChange();
    }

    /// <summary>The direct-connect window may have stopped the server meanwhile.</summary>
    protected override void OnFrame() => UpdateButtonText();

    private string Name => serverName?.Value.Trim() is { Length: > 0 } name ? name : DefaultName;
}
