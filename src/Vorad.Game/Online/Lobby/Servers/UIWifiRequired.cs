namespace Vorad.Game.Online.Lobby;

/// <summary>Its button can be pressed only when the profile lets the lobby use this network.</summary>
public sealed class UIWifiRequired : Component
{
    protected override void OnEnable() => LobbyControls.SetEnabled(Node, Engine.Profile.allowedToAccessInternet);
}
