using Vorad.Game.Online.Lobby.Chat;

namespace Vorad.Content.Screens.Lobby;

/// <summary>A chat: lines that rise from the bottom over a dark pane that grows with them, and a field to type in below.</summary>
public static class ChatWindow
{
    private const float Width = 470;
    private const float LineSize = 21;
    private const float LineHeight = 27;
    private const float FieldHeight = 48;
    private const int Lines = 8;

    /// <summary>How much the pane hides: over the 3D world a little shows through; on a window's pale card it stands solid.</summary>
    private const float OverTheWorld = 0.5f, OnCard = 0.85f;

    /// <summary>The lobby's: it shows what the lobby has to say, the server and a join that failed; it has no field.</summary>
    public static Node Lobby(float width = Width) =>
        Build("Chat", new UIChat(), withField: false, width, OnCard).With(new UILobbyNotices { connected = Texts.LobbyConnected });

    /// <summary>The online game's, which every peer hears.</summary>
    public static Node InGame(Clip notice) =>
        Build("Chat", new UIGameChat { notificationSound = notice }, withField: true, Width, OverTheWorld)
            .With(new GameChatObject(), new SoundSource());

    private static Node Build(string name, UIChat chat, bool withField, float width, float shade)
    {
        var bottom = withField ? FieldHeight / 2 + 10 : 0;
        var backdrop = Sprite.Rounded("Backdrop", Theme.Ink.WithAlpha(shade), width + 28, 100, 18).At(0, bottom - 8).Inactive();
        backdrop.Get<Widget>().Pivot = new Vector2(0.5f, 0);
        var history = new Node("History").At(-width / 2, bottom);
        var field = withField
            ? TextField.Box("ChatInput", Texts.OnlineChatHint, null, width, NetLimits.LongestChatLine, FieldHeight)
            : null;

        chat.background = backdrop;
        chat.history = history;
        chat.input = field;
        chat.maxLines = Lines;
        chat.backgroundPadding = 18;
        chat.lineHeight = LineHeight;
        chat.lineTemplate = Line(width);
        return new Node(name, [backdrop, history, .. field is null ? Array.Empty<Node>() : [field]]).With(chat);
    }

    private static Node Line(float width)
    {
        var line = Label.Styled("ChatLine", "", Theme.Outlined(LineSize) with { Wraps = true, Align = TextAlign.Left, Anchor = TextAnchor.Bottom },
            width, 0);
        line.Get<Label>().Pivot = Vector2.Zero;
        return line;
    }
}
