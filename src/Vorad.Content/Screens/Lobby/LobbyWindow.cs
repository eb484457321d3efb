using Vorad.Content.Sounds;

namespace Vorad.Content.Screens.Lobby;

/// <summary>A lobby window: a titled card over a dimmed menu, that fades in with a whoosh and out with another.</summary>
public static class LobbyWindow
{
    public const float Fade = 0.25f;

    /// <summary>Closed at first. Its <see cref="FadingPanel"/> opens and closes it; so does its close button.</summary>
    public static Node Make(string name, Phrase title, float width, float height, params IEnumerable<Node> children)
    {
        var panel = new FadingPanel(Fade);
        var sounds = new Whooshes();
        return Panel.Dimmed(name, Panel.Dialog(name + " Card", title, width, height, () => sounds.Close(panel), children))
            .With(new SoundSource(), sounds)
            .AsPanel(panel);
    }

    /// <summary>Plays the lobby's whoosh as the window opens, and the other one as it closes.</summary>
    private sealed class Whooshes : Component
    {
        protected override void OnEnable() => Node.Get<SoundSource>().PlayEffect(LobbySounds.WindowOpen);

        public void Close(FadingPanel panel)
        {
            Node.Get<SoundSource>().PlayEffect(LobbySounds.WindowClose);
            panel.Hide();
        }
    }
}
