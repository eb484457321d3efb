/*
 * Builds the lobby's two ways of telling the player something: a message box with an okay button,
 * and a status pill. The components that fill them are wired in a closing step, because the labels
 * and nodes they need are made along the way. The message box component is passed in and lives on
 * the lobby's node, while the status component sits on the pill itself.
 */
using Vorad.Game.Online.Lobby;

namespace Vorad.Content.Screens.Lobby;

/// <summary>The lobby's message box and its status line.</summary>
public static class LobbyMessages
{
    private const float Width = 700, Height = 400;

    public static Node MessageBox(LobbyWindows windows, UIMessageBox box) =>
        LobbyPieces.Window("Window - Message", "", Width, Height,
            Label.Heading("title", "", 560, 40).At(0, 110).Keep(out Node title),
            Label.Body("content", "", 600, 150).At(0, 10).Keep(out Node content),
            Button.Primary("messageOkay", Texts.Okay, null, 240, 76).At(0, -130)
                .With(new UIWindowButton { action = UIWindowButton.Action.GoBack }))
            .Keep(out windows.MessageBox).Also(() =>
            {
                (box.panel, box.title, box.content) = (windows.MessageBox, title.Get<Label>(), content.Get<Label>());
                // The card brings a heading of its own, "Title", built with no words. It is hidden
                // because the box writes to the "title" label made above.
                windows.MessageBox!.Child("Title").SetActive(false);
            });

    /// <summary>A dark pill at the foot of the screen, below the tallest window and in front of everything.</summary>
    public static Node Status(LobbyWindows windows)
    {
        var status = new UIStatus();
        return new Node("UIStatus",
            Sprite.Rounded("Background", Theme.Ink, 200, 44, 22).Keep(out Node background),
            Label.Heading("Label", "", 900, 26).Keep(out Node label))
            .At(0, -326).With(status).Keep(out windows.Status).Also(() =>
            {
                background.Get<Sprite>().Color = Theme.Ink.WithAlpha(0.95f);
                (status.background, status.label) = (background.Get<Sprite>(), label.Get<Label>());
            });
    }
}
