using Vorad.Content.Sounds;
using Vorad.Game.Online.Lobby;

namespace Vorad.Content.Screens.Lobby;

/// <summary>A window of the lobby's stack with a way back, that comes in with the lobby's whoosh.</summary>
public static class LobbyWindow
{
    public static Node Make(string name, Words title, float width, float height, params IEnumerable<Node> children) =>
        LobbyPieces.Window(name, title, width, height,
        [
            .. children,
            LobbyPieces.BackButton(name + " Back", width, height, UIWindowButton.Action.GoBack),
        ]).With(new SoundSource(), new Whoosh());

    private sealed class Whoosh : Component
    {
        protected override void OnEnable() => Node.Get<SoundSource>().PlayEffect(LobbySounds.WindowOpen);
    }
}
