/*
 * Builds the window where the player picks how to go online, with three large tiles above three
 * smaller page buttons. Each of the six is handed out through LobbyLinks without a window to show,
 * because those windows may not exist yet; LobbyScreens fills them in later. The LAN and internet
 * tiles lead to the same server window, and their UIEnableLobby component carries the difference.
 */
using Vorad.Game.Menu;
using Vorad.Game.Online.Lobby;

namespace Vorad.Content.Screens.Lobby;

/// <summary>The first window: the game server, the local network or the internet's servers, and the player's own pages.</summary>
public static class GameTypeWindow
{
    private const float Width = 1000, Height = 540;

    public static Node Build(MenuController menu, LobbyWindows windows, LobbyLinks links)
    {
        // LobbyScreens finds this button by its name to hand it to the menu, so a new name has to
        // change there too. The direct tile is found in the same way.
        var close = Button.Close("Button_Back_1", menu.closeMultiUI).At(Width / 2 - 16, Height / 2 - 16)
            .With(new UIWindowButton { action = UIWindowButton.Action.Hide, thisMarnUiKey = "buttonBackinLanTypeSelect" });
        // The tiles are 270 wide and 300 apart, which leaves gaps of 30 and puts the outer edges
        // at 435, inside the card's half width of 500.
        return LobbyPieces.Window("Window - Game Type", Texts.OnlineTitle, Width, Height,
            Way(UIWindowButton.DirectEntry, Texts.GameServer, Texts.GameServerHint, Icons.Plug, Theme.Green).At(-300, 40)
                .Showing(out links.ToDirect, "buttonGoinLanTypeSelect"),
            Way("lanButton", Texts.LocalNetwork, Texts.LocalNetworkHint, Icons.House, Theme.Orange).At(0, 40)
                .Showing(out links.ToLan).With(new UIEnableLobby { type = UIEnableLobby.GameType.LAN }),
            Way("internetButton", Texts.InternetServers, Texts.InternetServersHint, Icons.Globe, Theme.Blue).At(300, 40)
                .Showing(out links.ToInternet).With(new UIEnableLobby { type = UIEnableLobby.GameType.Internet }),
            Button.Colored("profileButton", Texts.Profile, null, Theme.Purple, 260, 64, Icons.Pencil).At(-290, -190)
                .Showing(out links.ToOptions),
            Button.Colored("newsButton", Texts.News, null, Theme.Teal, 260, 64, Icons.Info).At(0, -190).Showing(out links.ToNews),
            Button.Colored("rankingsButton", Texts.Rankings, null, Theme.Gold, 260, 64, Icons.Trophy).At(290, -190)
                .Showing(out links.ToRankings),
            close).Keep(out windows.GameType);
    }

    /// <summary>A big tile: a picture over its name and a line on what it leads to.</summary>
    private static Node Way(string name, Words title, Words hint, Picture icon, Color color) =>
        Button.Blank(name, null, color, 270, 300,
            Sprite.Icon("Icon", icon, 130).At(0, 62),
            Label.Heading("Label", title, 240, 32).At(0, -34),
            Label.Styled("Hint", hint, Theme.Outlined(19) with { Wraps = true }, 236, 80).At(0, -100));
}
