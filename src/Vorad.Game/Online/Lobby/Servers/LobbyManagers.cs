using Vorad.Platform.Net;

namespace Vorad.Game.Online.Lobby;

/// <summary>Switches between the lobby that lists internet game servers and the one that finds them on the local network.</summary>
public sealed class LobbyManagers : Component
{
    public ILobbyList internet => Engine.Network.Internet;
    public ILobbyList lan => Engine.Network.Lan;

    /// <summary>The list that is switched on; the local network's while none is.</summary>
    public ILobbyList Current => internet.Enabled ? internet : lan;

    protected override void OnStart() => Engine.Lobby.managers = this;

    protected override void OnDestroy()
    {
        if (Engine.Lobby.managers == this)
            Engine.Lobby.managers = null;
    }

    public static void EnableInternet(Engine engine) => engine.Lobby.managers?.Switch(internet: true, lan: false);

    public static void EnableLAN(Engine engine) => engine.Lobby.managers?.Switch(internet: false, lan: true);

    public static void DisableAll(Engine engine) => engine.Lobby.managers?.Switch(internet: false, lan: false);

    private void Switch(bool internet, bool lan)
    {
        (this.internet.Enabled, this.lan.Enabled) = (internet, lan);
        Current.onChange?.Invoke();
    }
}
