using Vorad.Platform.Net;

namespace Vorad.Game.Online.Lobby;

/// <summary>
/// The direct-connect window: its button connects to the game server of the settings, or, with none set, hosts "Direct Server"
/// on this machine and joins it. The address field always shows the settings' address.
/// </summary>
public sealed class UIDirectConnect : Component
{
    public const string DirectServerName = "Direct Server";
    public const string LocalHost = "127.0.0.1";

    public Node? button;
    public Label? buttonText, infoLabel, internalIP, externalIP;
    public TextField? serverAddress;

    /// <summary>Shown once a connection is made.</summary>
    public Node? channelListWindow;

    public string thisMarnUiKey = "";

    /// <summary>The game server's address, "host" or "host:port"; empty hosts one here.</summary>
    public string serverIP = "";

    /// <summary>The port of a server hosted here. An address without a port is the usual game server port.</summary>
    public int port = NetLimits.GameServerPort;

    public bool forwardKey;

    private bool mConnecting, mIpResolved;
    private string mLocal = "", mExternal = "";

    private INetwork Network => Engine.Network;

    public void marnUIMenuForward() => forwardKey = true;

    public void marnUIMenuBackWard() { }

    /// <summary>
    /// The menu's press. Unlike a tap it never stops a server that runs here: with no address of its own it connects to that one,
    /// so that entering the lobby again does not end a game that this machine hosts.
    /// </summary>
    public void onClickSimulate()
    {
        if (Address.Length == 0 && Network.IsServerRunning)
            Connect(LocalAddress);
        else
            OnButtonClick();
        UpdateButtonText();
    }

    public void OnButtonClick()
    {
        if (Network.IsServerRunning)
            Network.StopServer();
        else if (Address.Length > 0)
        {
            Connect(Address);
            return;
        }
        else
            HostDirectServer();
        UpdateButtonText();
    }

    public void Connect() => Connect(Address);

    public void Connect(string val)
    {
        if (val.Length == 0)
            return;
        if (!NetAddress.TryParse(val, NetLimits.GameServerPort, out var address))
        {
            Engine.MessageBox(LobbyPhrases.UnableToConnect, val);
            return;
        }
        mConnecting = true;
        // The server takes the name as the peer arrives.
        Network.PlayerName = Engine.Profile.playerName;
        Network.Connect(address);
        UpdateButtonText();
    }

    public void OnNetworkConnect(bool success, string errmsg)
    {
        if (!success)
            Engine.MessageBox(LobbyPhrases.UnableToConnect, errmsg);
        mConnecting = false;
        UpdateButtonText();
        if (success && channelListWindow is not null)
            Engine.Lobby.Windows.Show(channelListWindow);
    }

    public void UpdateButtonText()
    {
        LobbyControls.SetEnabled(button, !mConnecting);
        buttonText?.Phrase = mConnecting ? LobbyPhrases.Connecting
            : Network.IsServerRunning ? LobbyPhrases.Stop
            : Address.Length == 0 ? LobbyPhrases.Start : LobbyPhrases.Connect;
    }

    protected override void OnStart()
    {
        infoLabel?.Phrase = LobbyPhrases.DirectNote;
        internalIP?.Phrase = LobbyPhrases.Searching;
        externalIP?.Phrase = LobbyPhrases.Searching;
        button?.OnClick(OnButtonClick);
        serverAddress?.Submitted += _ => Connect();
        Network.ResolveAddresses((local, external) => (mLocal, mExternal, mIpResolved) = (local, external, true));
        UpdateButtonText();
    }

    protected override void OnEnable()
    {
        Network.Connected += OnNetworkConnect;
        Network.Disconnect();
        // The caption follows the address, so the field is filled before it is read.
        serverAddress?.Value = serverIP;
        UpdateButtonText();
    }

    protected override void OnDisable() => Network.Connected -= OnNetworkConnect;

    protected override void OnFrame()
    {
        serverAddress?.Value = serverIP;
        if (mIpResolved)
        {
            internalIP?.PlainText = mLocal;
            externalIP?.PlainText = mExternal;
            mIpResolved = false;
        }
        if (forwardKey)
        {
            if (thisMarnUiKey == "buttonGoinDirectConnectButton")
                OnButtonClick();
            forwardKey = false;
        }
    }

    private string Address => serverAddress?.Value.Trim() ?? serverIP;

    private string LocalAddress => $"{LocalHost}:{port}";

    private void HostDirectServer()
    {
        Network.ServerName = DirectServerName;
        if (Network.StartServer(new HostedServer(DirectServerName, port, LanLobbyPort: 0)))
            Connect(LocalAddress);
        else
            Engine.MessageBox(LobbyPhrases.UnableToStart, LobbyPhrases.UnableToStartInfo);
    }
}
