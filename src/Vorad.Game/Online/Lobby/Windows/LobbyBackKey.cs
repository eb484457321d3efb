namespace Vorad.Game.Online.Lobby;

/// <summary>The back key while a window of the lobby is open: it presses that window's own way back.</summary>
public static class LobbyBackKey
{
    public static bool IsOpen(Engine engine) => engine.Lobby.Windows.current is not null;

    /// <summary>Goes one window back; <paramref name="leftLobby"/> runs when that was the last one.</summary>
    public static void Press(Engine engine, Action leftLobby)
    {
        var windows = engine.Lobby.Windows;
        var back = windows.current?.AllBelow<UIWindowButton>()
            .FirstOrDefault(static button => button.action != UIWindowButton.Action.Show && button.Node.IsActive);
        if (back is not null)
            MarnUIManager_.Press(back.Node);
        else
            windows.GoBack();
        if (!IsOpen(engine))
            leftLobby();
    }
}
