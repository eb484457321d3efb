/*
 * Builds two lobby windows: one for joining the server named in the settings, and one that lists
 * the servers found beside a panel for hosting. Each builder makes its components first, attaches
 * them while the node tree is put together, and stores the finished window in the shared
 * LobbyWindows. References to nodes kept inside that same expression are bound in an Also callback
 * at its end. From then on ListLooks watches whether the internet lobby is enabled and dresses the
 * server list to match.
 */
using Vorad.Game.Online.Lobby;

namespace Vorad.Content.Screens.Lobby;

/// <summary>The game server of the settings, and the servers that the lobbies find, with a way to host one.</summary>
public static class ServerWindows
{
    private const float Width = 960, Height = 520;

    public static Node Direct(GameSettings settings, LobbyWindows windows, LobbyLinks links)
    {
        // Without a HostPort in the settings, this window and the hosting panel in Servers both
        // fall back to NetLimits.GameServerPort, so the two keep the same default. Change them
        // together.
        var direct = new UIDirectConnect
        {
            serverIP = settings.ServerAddress, port = settings.HostPort ?? NetLimits.GameServerPort,
            thisMarnUiKey = "buttonGoinDirectConnectButton",
        };
        var address = TextField.Box("serverAddress", Texts.Address, null, 420, 40).At(120, 38);
        // With its hit area off the box takes no clicks, so the address is shown here and not
        // typed.
        address.Get<HitArea>().Enabled = false;
        (direct.serverAddress, links.Direct) = (address.Get<TextField>(), direct);
        return LobbyPieces.Window("Window - Direct", Texts.GameServer, Width, Height,
            LobbyPieces.BackButton("directBack", Width, Height, UIWindowButton.Action.GoBack, "buttonBackinDirectConnect"),
            Sprite.Shine("Shine", 300, Theme.Teal).At(-290, 40),
            Sprite.Icon("Plug", Icons.Plug, 190).At(-290, 40),
            Label.Body("infoLabel", "", 420, 100).At(120, 154).Keep(out Node info),
            Label.Line("AddressCaption", Texts.Address, 420, 22).Aligned(TextAlign.Left).At(-90, 82),
            address,
            Sprite.Well("Machine", 420, 100,
                LobbyPieces.Fact("internalIP", Texts.ThisComputer, 380, out direct.internalIP).At(0, 22),
                LobbyPieces.Fact("externalIP", Texts.Outside, 380, out direct.externalIP).At(0, -22)).At(120, -68),
            Button.Primary("connectButton", LobbyPhrases.Connect, null, 340, 84, Icons.Play).At(0, -182)
                .Keep(out Node button).With(direct))
            .Keep(out windows.Direct).Also(() =>
            {
                (direct.button, direct.buttonText, direct.infoLabel) = (button, button.Child("Label").Get<Label>(), info.Get<Label>());
            });
    }

    public static Node Servers(GameSettings settings, LobbyWindows windows)
    {
        var list = new UIServerList();
        // Hosting takes two ports, one for the game and one for the local lobby, and each falls
        // back to its own default when the settings leave it out.
        var create = new UICreateServer
        {
            port = settings.HostPort ?? NetLimits.GameServerPort, lobbyPort = settings.HostLanPort ?? NetLimits.LanLobbyPort,
        };
        var name = TextField.Box("serverName", Texts.ServerName, null, 300, 24);
        create.serverName = name.Get<TextField>();
        // This row is the template for the list's items. Its children are looked up by name,
        // "Name" and "Players" just below and "Icon" in ListLooks, so a renamed child must be
        // renamed there too.
        var row = Button.Blank("Server", null, Theme.Sand, 520, LobbyPieces.RowHeight - 10,
            Sprite.Icon("Icon", Icons.House, 60).At(-212, 0),
            Label.Heading("Name", "", 340, 28).Aligned(TextAlign.Left).At(-168, 14),
            Label.Line("Players", "", 340, 20).Aligned(TextAlign.Left).At(-168, -20),
            Sprite.Icon("Go", Icons.Right, 44).At(220, 0)).With(new UIServerListItem());
        var item = row.Get<UIServerListItem>();
        (item.nameLabel, item.infoLabel) = (row.Child("Name").Get<Label>(), row.Child("Players").Get<Label>());
        list.itemPrefab = row;

        // The status line has the same centre as the list and is added after it, so its words lie
        // over the middle of the list.
        return LobbyPieces.Window("Window - Servers", Texts.Servers, Width, Height,
            LobbyPieces.BackButton("serversBack", Width, Height, UIWindowButton.Action.GoBack),
            LobbyPieces.List("serverList", 580, 380, list, row, out _).At(-170, -10),
            Label.Line("status", LobbyPhrases.Searching, 520, 26).At(-170, -10).Keep(out Node status),
            Sprite.Well("Host", 310, 380,
                Sprite.Icon("Icon", Icons.House, 110).At(0, 110),
                Label.Line("Caption", Texts.HostGame, 280, 26).At(0, 36),
                name.At(0, -30),
                Button.Primary("createServerButton", LobbyPhrases.Start, null, 260, 76).At(0, -120).Keep(out Node start).With(create))
                .At(290, -10))
            .Keep(out windows.Servers).Also(() =>
            {
                list.status = status.Get<Label>();
                (create.button, create.buttonText) = (start, start.Child("Label").Get<Label>());
                // This has to wait for the callback: the title label exists only once
                // LobbyPieces.Window has made the window, and windows.Servers is set by the Keep
                // just before Also.
                windows.Servers.With(new ListLooks(windows.Servers.Child("Title/Label").Get<Label>(), list, row));
            });
    }

    /// <summary>
    /// One window shows both lists, so its title and its rows' picture say which one it is: the local network's houses or the
    /// internet's globes. The rows made before the switch are pictured again, and later ones copy the template's picture.
    /// </summary>
    private sealed class ListLooks(Label title, UIServerList list, Node template) : Component
    {
        /// <summary>
        /// Null until the first frame. Neither true nor false equals null, so the first frame sets
        /// the title and pictures whichever list is shown.
        /// </summary>
        private bool? isInternet;

        /// <summary>
        /// Compares one flag a frame and goes on only when it has changed, so rows are not pictured
        /// again needlessly.
        /// </summary>
        protected override void OnFrame()
        {
            var internet = Engine.Network.Internet.Enabled;
            if (internet == isInternet)
                return;
            isInternet = internet;
            title.Phrase = internet ? Texts.InternetServers : Texts.LocalNetwork;
            var picture = internet ? Icons.Globe : Icons.House;
            foreach (var row in list.Items.Select(static item => item.Node).Append(template))
                row.Child("Icon").Get<Sprite>().Picture = picture;
        }
    }

    /// <summary>Runs <paramref name="bind"/> and hands the node on, for references to nodes made further down.</summary>
    public static Node Also(this Node node, Action bind)
    {
        // Runs at once, after the whole chain before it has been evaluated, so bind can use what
        // an earlier Keep(out ...) stored, and the references are set before the builder returns.
        bind();
        return node;
    }
}
