using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Lobby;

/// <summary>The lobby's windows, as the menu builds them. Each family of windows fills in its own, and its buttons may lead to the others'.</summary>
public sealed class LobbyWindows
{
    public Node? GameType, Direct, Servers, ChannelList, Create, NewGame, Password, Info, MessageBox, Status, Chat;
    public Node? Options, News, Rankings;
}

public static class LobbyScreens
{
    /// <summary>The windows of the profile, the news and the rankings are built first, so the others can point at them.</summary>
    public static IEnumerable<Node> Build(Engine engine, MenuController menu)
    {
        var windows = new LobbyWindows { Chat = ChatWindow.Lobby() };
        return [];
    }
}
