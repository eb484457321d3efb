namespace Vorad.Game.Online.Lobby;

/// <summary>What the lobby's windows share within one game, across scene loads. Reach it as <c>engine.Lobby</c>.</summary>
public sealed class Lobby
{
    public Lobby(Engine engine) => Windows = new WindowStack(engine);

    public WindowStack Windows { get; }

    /// <summary>True until the first window selector of this game has started.</summary>
    public bool mFirstTime { get; set; } = true;

    public LobbyManagers? managers { get; set; }
    public UIMessageBox? messageBox { get; set; }
    public UIPasswordWindow? passwordWindow { get; set; }
    public UIStatus? status { get; set; }

    /// <summary>Messages that wait for the status line.</summary>
    public Queue<UIStatus.Entry> statusQueue { get; } = [];

    /// <summary>The server that this game connects to, as the player chose it: its name in a list, or the address typed.</summary>
    public string connectedTo { get; set; } = "";

    /// <summary>The channel, and its scene, that the password prompt joins.</summary>
    public (int mId, string mMap) passwordChannel { get; set; } = (0, "");
}

public static class LobbyAccess
{
    extension(Engine engine)
    {
        public Lobby Lobby => engine.Single(static e => new Lobby(e));
    }
}
