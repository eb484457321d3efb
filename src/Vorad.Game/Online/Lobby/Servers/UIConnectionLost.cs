namespace Vorad.Game.Online.Lobby;

/// <summary>
/// The lobby's answer to a server that goes away: the windows that need a connection close, back to the window where the player
/// connected, and a message says what happened. A connection made again puts the player back on the online road.
/// </summary>
public sealed class UIConnectionLost : Component
{
    /// <summary>The windows that show or change what is on the server: the games, the new game and the password.</summary>
    public Node[] connectedWindows = [];

    public Phrase title = new("connectionLost");
    public Phrase content = new("connectionLostInfo");

    private INetwork Network => Engine.Network;

    private WindowStack Windows => Engine.Lobby.Windows;

    protected override void OnEnable()
    {
        Network.Disconnected += OnConnectionLost;
        Network.Connected += OnConnected;
    }

    protected override void OnDisable()
    {
        Network.Disconnected -= OnConnectionLost;
        Network.Connected -= OnConnected;
    }

    private void OnConnectionLost()
    {
        if (Windows.current is not { } open || Array.IndexOf(connectedWindows, open) < 0)
            return;
        // Each step back leaves one window; the walk is bounded by the windows that there are.
        for (var steps = 0; steps < connectedWindows.Length && Windows.current is { } shown && Array.IndexOf(connectedWindows, shown) >= 0; steps++)
            Windows.GoBack();
        Log.Info("The lobby went back, as the connection to the game server ended.");
        Engine.MessageBox(title, content);
    }

    /// <summary>Whichever window made it, a connection of the lobby's is the online road; a lost one had ended it.</summary>
    private void OnConnected(bool success, string message)
    {
        if (success)
            Store[SetupKeys.isMultiplayer_] = 1;
    }
}
