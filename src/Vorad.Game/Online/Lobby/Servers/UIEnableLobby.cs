namespace Vorad.Game.Online.Lobby;

/// <summary>A button that switches the lobby's server list to the internet's, the local network's, or neither.</summary>
public sealed class UIEnableLobby : Component
{
    public enum GameType { Single, Internet, LAN }

    public GameType type;

    protected override void OnCreate() => Node.OnClick(OnClick);

    public void OnClick()
    {
        switch (type)
        {
            case GameType.Internet:
                LobbyManagers.EnableInternet(Engine);
                break;
            case GameType.LAN:
                LobbyManagers.EnableLAN(Engine);
                break;
            default:
                LobbyManagers.DisableAll(Engine);
                break;
        }
    }
}
