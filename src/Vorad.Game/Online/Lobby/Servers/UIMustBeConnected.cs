namespace Vorad.Game.Online.Lobby;

/// <summary>Its button can be pressed only while this peer is connected to a game server.</summary>
public sealed class UIMustBeConnected : Component
{
    protected override void OnFrame() => LobbyControls.SetEnabled(Node, Engine.Network.IsConnected);
}
