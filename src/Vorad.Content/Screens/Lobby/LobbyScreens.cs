/*
 * Assembles the whole online lobby for the menu and connects its parts. Build first makes the
 * windows that stand alone, then the rest, which store themselves in LobbyWindows and their onward
 * buttons in LobbyLinks. Only then does it give each button its window, since a button may lead to
 * a window built after it. Last it fills the menu's button slots and adds the music, which plays
 * while a window is active.
 */
using Vorad.Content.Sounds;
using Vorad.Game.Menu;
using Vorad.Game.Online.Lobby;
using Vorad.Game.Online.Lobby.Audio;
using Vorad.Game.Online.Lobby.Messages;

namespace Vorad.Content.Screens.Lobby;

/// <summary>The lobby's windows, as the menu builds them. Each family of windows fills in its own, and its buttons may lead to the others'.</summary>
public sealed class LobbyWindows
{
    public Node? GameType, Direct, Servers, ChannelList, Create, NewGame, Password, Info, MessageBox, Status, Chat;
    public Node? Options, News, Rankings;

    /// <summary>
    /// Leaves out windows that were not built, and also Status, so the status line alone does not
    /// keep the music playing.
    /// </summary>
    public IEnumerable<Node> All => new[] { GameType, Direct, Servers, ChannelList, Create, NewGame, Password, Info, MessageBox, Chat, Options, News, Rankings }
        .OfType<Node>();
}

/// <summary>The buttons that lead from one window to another, given their windows once all are built.</summary>
public sealed class LobbyLinks
{
    /// <summary>
    /// Empty until the window builders run, and even then each button has no window. Build has to
    /// set that before the player can use them.
    /// </summary>
    public UIWindowButton ToDirect = null!, ToLan = null!, ToInternet = null!, ToCreate = null!, ToNewGame = null!;
    public UIWindowButton ToOptions = null!, ToNews = null!, ToRankings = null!;
    public UIDirectConnect Direct = null!;
}

public static class LobbyScreens
{
    /// <summary>The windows of the profile, the news and the rankings are built first, so the others can point at them.</summary>
    public static IEnumerable<Node> Build(Engine engine, MenuController menu)
    {
        (engine.Lobby.Windows.showSound, engine.Lobby.Windows.hideSound) = (LobbySounds.WindowOpen, LobbySounds.WindowClose);
        var settings = engine.Single<GameSettings>();
        var windows = new LobbyWindows
        {
            Options = ProfileWindow.Build(),
            News = NewsWindow.Build(settings.NewsAddress),
            Rankings = RankingsWindow.Build(settings.RankingsAddress),
            Chat = ChatWindow.Lobby(GameWindows.SideWidth),
        };
        var links = new LobbyLinks();
        // Made ahead of the windows, because the builders hand them their labels, fields and
        // buttons.
        var (driver, prompt, box) = (new MarnUIManager_(), new UIPasswordWindow(), new UIMessageBox());
        var selector = new UIWindowSelector();

        // The menu keeps a shade it already has and takes this one only if it has none.
        var shade = Panel.Dimmed("fakeShadDailyNMulti").WithAlpha(0).Inactive();
        menu.fakeShadDailyNMulti ??= shade;
        // The entries are built in the order written, so the channel list finds the chat that was
        // set above. The list of connected windows is read after them; any earlier, those windows
        // would still be null and OfType would drop them without a word.
        var lobby = new Node("Lobby",
        [
            shade,
            .. new[] { windows.Options, windows.News, windows.Rankings }.OfType<Node>(),
            GameTypeWindow.Build(menu, windows, links),
            ServerWindows.Direct(settings, windows, links),
            ServerWindows.Servers(settings, windows),
            GameWindows.ChannelList(menu, windows, links),
            GameWindows.Create(menu, windows, links),
            GameWindows.NewGame(windows, driver),
            GameWindows.Password(windows, prompt),
            LobbyMessages.MessageBox(windows, box),
            LobbyMessages.Status(windows),
        ]).With(new LobbyManagers(), selector, prompt, box, new UIConnectionLost
        {
            connectedWindows = [.. new[] { windows.ChannelList, windows.Create, windows.NewGame, windows.Password }.OfType<Node>()],
            title = Texts.ConnectionLost, content = Texts.ConnectionLostInfo,
        });

        (links.ToDirect.window, links.ToLan.window, links.ToInternet.window) = (windows.Direct, windows.Servers, windows.Servers);
        (links.ToCreate.window, links.ToNewGame.window) = (windows.Create, windows.NewGame);
        (links.ToOptions.window, links.ToNews.window, links.ToRankings.window) = (windows.Options, windows.News, windows.Rankings);
        links.Direct.channelListWindow = windows.ChannelList;
        (selector.gameType, selector.channelSelection, selector.newGame) = (windows.GameType, windows.ChannelList, windows.NewGame);

        // The way in from the main menu. It erases the window history, so going back does not lead
        // into an earlier visit.
        var entry = new UIWindowButton { action = UIWindowButton.Action.Show, window = windows.GameType, eraseHistory = true,
            thisMarnUiKey = "buttonGoinMainMenuPlayButton" };
        var gameTypeBack = windows.GameType!.Child("Button_Back_1");
        (driver.Button_Back_1, driver.Button_Back_4) = (gameTypeBack, windows.Create!.Child("Button_Back_4"));
        // The menu knows these buttons by position, so the numbers must match its own. Slot 0 is
        // filled in the return statement, when the entry node is made.
        var slots = menu.MultiplayerConnectionButtons;
        (slots[1], slots[2], slots[6]) = (windows.GameType.Child(UIWindowButton.DirectEntry), links.Direct.button, gameTypeBack);
        (slots[7], slots[8]) = (windows.Direct!.Child("directBack"), windows.ChannelList!.Child("channelsBack"));
        menu.huim = driver;
        // Copies the list of windows as it stands, so it has to come after all of them are built.
        // The switch in the profile window was made without a target and gets the track source
        // here.
        var music = Music([.. windows.All]);
        windows.Options.Descendant(ProfileWindow.MusicSwitchName).Get<UIButtonComponent>().target = music.Descendant("Tracks").Get<TrackSource>();
        return [lobby, music, Audio(), new Node("multiplayerEntry").With(entry).Keep(out slots[0]), new Node(MarnUIManager_.NodeName).With(driver)];
    }

    /// <summary>The lobby's music, which plays while one of the windows is open.</summary>
    public static Node Music(Node[] windows) => new Node("Lobby Music",
        new Node("Tracks").With(new TrackSource(), new Music(LobbyMusic.Tracks)).Inactive()).With(new HeardWhile(windows));

    /// <summary>The place that the lobby's sound comes from, which stays through scene loads.</summary>
    public static Node Audio() => new Node("GameAudio").With(new GameAudio());

    /// <summary>
    /// Sits on the parent of the tracks, so that switching them off leaves the node that watches
    /// the windows active.
    /// </summary>
    private sealed class HeardWhile(Node[] windows) : Component
    {
        protected override void OnLateFrame()
        {
            var isHeard = false;
            foreach (var window in windows)
                isHeard |= window.IsActive;
            // The tracks have to stay the first child. SetActive is called only when the state
            // differs, not on every frame.
            var tracks = Node.Children[0];
            if (tracks.IsActiveSelf != isHeard)
                tracks.SetActive(isHeard);
        }
    }
}
