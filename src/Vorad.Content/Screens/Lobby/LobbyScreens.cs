using Vorad.Content.Sounds;
using Vorad.Game.Menu;
using Vorad.Game.Online.Lobby.Audio;

namespace Vorad.Content.Screens.Lobby;

/// <summary>The lobby's windows, as the menu builds them. Each family of windows fills in its own, and its buttons may lead to the others'.</summary>
public sealed class LobbyWindows
{
    public Node? GameType, Direct, Servers, ChannelList, Create, NewGame, Password, Info, MessageBox, Status, Chat;
    public Node? Options, News, Rankings;

    public IEnumerable<Node> All => new[] { GameType, Direct, Servers, ChannelList, Create, NewGame, Password, Info, MessageBox, Chat, Options, News, Rankings }
        .OfType<Node>();
}

public static class LobbyScreens
{
    /// <summary>The windows of the profile, the news and the rankings are built first, so the others can point at them.</summary>
    public static IEnumerable<Node> Build(Engine engine, MenuController menu)
    {
        var settings = engine.Single<GameSettings>();
        var windows = new LobbyWindows
        {
            Options = ProfileWindow.Build(),
            News = NewsWindow.Build(settings.NewsAddress),
            Rankings = RankingsWindow.Build(settings.RankingsAddress),
        };
        return [windows.Options, windows.News, windows.Rankings, Music(() => windows.All.Any(window => window.IsActive)), Audio()];
    }

    /// <summary>The lobby's music, which plays while <paramref name="isHeard"/> holds.</summary>
    public static Node Music(Func<bool> isHeard) => new Node("Lobby Music",
        new Node("Tracks").With(new TrackSource(), new Music(LobbyMusic.Tracks)).Inactive()).With(new HeardWhile(isHeard));

    /// <summary>The place that the lobby's sound comes from, which stays through scene loads.</summary>
    public static Node Audio() => new Node("GameAudio").With(new GameAudio());

    private sealed class HeardWhile(Func<bool> isHeard) : Component
    {
        protected override void OnLateFrame()
        {
            var tracks = Node.Children[0];
            if (tracks.IsActiveSelf != isHeard())
                tracks.SetActive(!tracks.IsActiveSelf);
        }
    }
}
