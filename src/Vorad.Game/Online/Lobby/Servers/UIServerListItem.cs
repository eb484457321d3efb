/*
 * Shows one server and turns a tap into a connect or a disconnect. Setting the entry only flags
 * the row; OnFrame writes the labels, so several changes between two frames cost one rewrite.
 * While a connection is being made, OnClick ignores taps and OnFrame keeps the control disabled.
 */
using Vorad.Platform.Net;

namespace Vorad.Game.Online.Lobby;

/// <summary>A row of the server list: the server's name and players. A tap connects to it, or disconnects when connected.</summary>
public sealed class UIServerListItem : Component, IListRow
{
    public Label? nameLabel, infoLabel;

    private bool mIsDirty = true;

    /// <summary>Setting it marks the row as valid and shows it again.</summary>
    public ServerEntry? entry
    {
        get;
        set
        {
            field = value;
            isValid = true;
            MarkAsDirty();
        }
    }

    public bool isValid { get; set; }

    public void MarkAsDirty() => mIsDirty = true;

    public void OnClick()
    {
        var network = Engine.Network;
        if (network.IsConnecting)
            return;
        // Being connected is tested before the row's own server, so changing servers takes two
        // taps: one to leave, one to join.
        if (network.IsConnected)
            network.Disconnect();
        else if (entry is { } server)
        {
            network.PlayerName = Engine.Profile.playerName;
            Engine.Lobby.connectedTo = server.name;
            network.Connect(server.externalAddress, server.internalAddress);
        }
    }

    public void OnNetworkConnect(bool result, string msg)
    {
        if (result)
            Engine.Online.server = entry;
    }

    protected override void OnCreate() => Node.OnClick(OnClick);

    protected override void OnEnable() => Engine.Network.Connected += OnNetworkConnect;

    protected override void OnDisable() => Engine.Network.Connected -= OnNetworkConnect;

    protected override void OnFrame()
    {
        if (mIsDirty)
        {
            // Cleared before the entry is tested, so a row without one leaves early on this frame
            // alone and reaches SetEnabled on the next.
            mIsDirty = false;
            if (entry is not { } server)
                return;
            nameLabel?.PlainText = NetText.Clean(server.name, NetLimits.LongestName);
            infoLabel?.Say(LobbyPhrases.Players, server.playerCount);
        }
        LobbyControls.SetEnabled(Node, !Engine.Network.IsConnecting);
    }
}
