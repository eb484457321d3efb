using Vorad.Game.Online.Lobby;

namespace Vorad.Content.Screens.Lobby;

/// <summary>A window of the lobby's stack with a way back.</summary>
public static class LobbyWindow
{
    public static Node Make(string name, Words title, float width, float height, params IEnumerable<Node> children) =>
        LobbyPieces.Window(name, title, width, height,
        [
            .. children,
            LobbyPieces.BackButton(name + " Back", width, height, UIWindowButton.Action.GoBack),
        ]);
}
