namespace Vorad.Game.Online.Lobby;

/// <summary>A window with a title and a text, shown through the window stack; its own buttons close it.</summary>
public sealed class UIMessageBox : Component
{
    public Node? panel;
    public Label? title, content;

    /// <summary>Does nothing in a scene without a message box. The content may be a server's or a peer's words.</summary>
    public static void Show(Engine engine, string title, string content)
    {
        if (engine.Lobby.messageBox is not { } box)
            return;
        box.title?.PlainText = title;
        box.content?.PlainText = content;
        engine.Lobby.Windows.Show(box.panel);
    }

    protected override void OnCreate() => Engine.Lobby.messageBox = this;

    protected override void OnDestroy()
    {
        if (Engine.Lobby.messageBox == this)
            Engine.Lobby.messageBox = null;
    }
}

public static class MessageBoxes
{
    extension(Engine engine)
    {
        /// <summary>A box whose title follows the language.</summary>
        public void MessageBox(Phrase title, string content)
        {
            UIMessageBox.Show(engine, engine.Localization[title], content);
            engine.Lobby.messageBox?.title?.Phrase = title;
        }

        public void MessageBox(Phrase title, Phrase content)
        {
            engine.MessageBox(title, "");
            engine.Lobby.messageBox?.content?.Phrase = content;
        }
    }
}
