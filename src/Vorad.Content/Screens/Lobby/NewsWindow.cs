using Vorad.Game.Online.Lobby.Web;

namespace Vorad.Content.Screens.Lobby;

/// <summary>The news from the game's server, on a page of its own.</summary>
public static class NewsWindow
{
    public static Node Build(string? address) => LobbyWindow.Make(
        "Window - News", Texts.News, 780, 520,
        Sprite.Well("Page", 680, 390,
            Label.Body("NewsText", "", 600, 340).With(new UINews(address))).At(0, -34),
        Sprite.Icon("Newspaper", Icons.Newspaper, 96).At(-330, 160).Turned(0, 0, 10));
}
