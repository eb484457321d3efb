/*
 * Builds the windows a player passes through to join or make an online game: the channel list, the
 * form for a new game, the ready screen and the password prompt. Each method makes its controls,
 * wires them to the component that drives them, and stores the finished window in LobbyWindows.
 * Buttons that lead onward go out through LobbyLinks and get their target window later. Two small
 * components keep the rest current: KindIcon follows the game type, and NameSuggestion fills in an
 * empty game name.
 */
using Vorad.Game.Menu;
using Vorad.Game.Online.Lobby;
using Vorad.Game.Online.Match;

namespace Vorad.Content.Screens.Lobby;

/// <summary>The games on the server, and the making of a new one.</summary>
public static class GameWindows
{
    private const float Width = 1000, Height = 540;
    private const float SmallWidth = 760, SmallHeight = 470;

    /// <summary>The channel list's column of buttons and chat, on the right of its list.</summary>
    public const float SideWidth = 290;
    /// <summary>
    /// Half of SideWidth to the right of this is 465, inside the card's edge at 500; half to the
    /// left is 175, clear of the list, which ends at 140.
    /// </summary>
    private const float SideX = 320;

    /// <summary>The picture of each kind of online game, by the game type that lists it.</summary>
    private static readonly Dictionary<string, Picture> KindPictures = new()
    {
        [SetupKeys.Brawl] = Icons.Sumo,
        [GameManager.RunGame] = Icons.Sneaker,
    };

    /// <summary>
    /// Reads windows.Chat while building and puts it in the side column, so the chat has to be set
    /// before this call; without one, an empty node takes its place.
    /// </summary>
    public static Node ChannelList(MenuController menu, LobbyWindows windows, LobbyLinks links)
    {
        var list = new UIChannelList();
        // The pattern for the rows, which stays inactive itself. The icon looks for the item on
        // its own parent rather than capturing this row, so that the icon in a copy reads the game
        // type of the copy.
        var row = Button.Blank("Game", null, Theme.Sand, 580, LobbyPieces.RowHeight - 10,
            Sprite.Icon("Icon", Icons.Sumo, 60).At(-246, 0).With(new KindIcon(icon => icon.Node.Parent!.Get<UIChannelListItem>().GameType)),
            Label.Heading("Title", "", 300, 28).Aligned(TextAlign.Left).At(-202, 14),
            Label.Line("Description", "", 300, 20).Aligned(TextAlign.Left).At(-202, -20),
            Sprite.Icon("Lock", Icons.Lock, 46).At(134, 0),
            Sprite.Pill("Players", "", 100, Icons.TwoPlayers).At(222, 0)).With(new UIChannelListItem());
        var item = row.Get<UIChannelListItem>();
        (item.titleLabel, item.descriptionLabel) = (row.Child("Title").Get<Label>(), row.Child("Description").Get<Label>());
        (item.playerLabel, item.passwordMark, list.rowPrefab) = (row.Child("Players/Label").Get<Label>(), row.Child("Lock"), row);

        // The info label lies over the middle of the list, to speak in its place. Both labels are
        // made among the arguments, so they reach the list component only in the closing step.
        return LobbyPieces.Window("Window - Channels", Texts.OnlineGames, Width, Height,
            LobbyPieces.BackButton("channelsBack", Width, Height, UIWindowButton.Action.GoBack, "buttonBackinServerList"),
            Button.Round("homeButton", Icons.Home, menu.backMultiplayer_1, Theme.Orange, 60).At(92 - Width / 2, Height / 2 - 16),
            LobbyPieces.List("channelList", 620, 396, list, row, out _).At(-170, -4),
            Label.Line("infoLabel", LobbyPhrases.Retrieving, 560, 26).At(-170, -4).Keep(out Node info),
            Label.Line("hiddenGamesLabel", "", 600, 20).At(-170, -228).Inactive().Keep(out Node hidden),
            Button.Plain("refreshButton", Texts.Refresh, list.getChannelListUpdateButton, SideWidth - 10, 76, Icons.Refresh).At(SideX, 150),
            Button.Primary("createButton", Texts.NewGame, null, SideWidth - 10, 76, Icons.Play).At(SideX, 50)
                .Showing(out links.ToCreate, "buttonGoinCreateGameStep1"),
            windows.Chat?.At(SideX, -236) ?? new Node("Chat"))
            .Keep(out windows.ChannelList).Also(() => (list.infoLabel, list.hiddenLabel, list.hiddenGames) =
                (info.Get<Label>(), hidden.Get<Label>(), Texts.ChannelsHidden));
    }

    public static Node Create(MenuController menu, LobbyWindows windows, LobbyLinks links)
    {
        // The names "0" and "1" are part of the contract: NameSuggestion finds the game's name
        // under "Grid - Right/0". The two boxes take at most 24 and 16 characters.
        var (name, password) = (TextField.Box("0", Texts.GameNameCaption, null, 340, 24), TextField.Box("1", Texts.NoPassword, null, 340, 16));
        // Every button of the window keeps the game's name and password as typed, and takes the menu on.
        var fields = new UIWindowButton.CreateFields(name.Get<TextField>(), password.Get<TextField>());
        var players = PopupList.Box("playerCount", null, 300, UILimitedSavedOption.PlayerCounts.Select(static row => row.Choice))
            .With(new UILimitedSavedOption { keyName = UILimitedSavedOption.PlayerCountKey });
        var list = players.Get<PopupList>();
        // Leads from the text of a choice back to its number of players, for the caption set at
        // the end. The translated captions count from one player, so a choice of 2 players reads
        // entry 1; a choice not in the table is shown as it is.
        var choices = UILimitedSavedOption.PlayerCounts.ToDictionary(static row => row.Choice, static row => row.Players);
        // The player list and the race's pill share one spot and test the game type in opposite
        // ways, so just one of them shows at a time.
        return LobbyPieces.Window(UIWindowButton.CreateWindow, Texts.NewGame, SmallWidth, SmallHeight,
            LobbyPieces.BackButton("Button_Back_4", SmallWidth, SmallHeight, UIWindowButton.Action.GoBack, "buttonBackinCreateGameStep1",
                menu, fields),
            new Node("Grid - Left",
                Label.Line("Name", Texts.GameNameCaption, 200).Aligned(TextAlign.Left).At(0, 110),
                Label.Line("Password", Texts.Password, 200).Aligned(TextAlign.Left).At(0, 20),
                Label.Line("Players", Texts.PlayersCaption, 200).Aligned(TextAlign.Left).At(0, -70)).At(-330, 0),
            new Node("Grid - Right",
                name.At(0, 110),
                password.At(0, 20),
                players.At(-20, -70).ShownWhile(store => store[SetupKeys.gameType] != GameManager.RunGame),
                // The race is always two players': nothing to choose.
                Sprite.Pill("racePlayers", Texts.PlayerCounts[GameManager.RunPlayers - 1], 300, Icons.TwoPlayers, 64).At(-20, -70)
                    .ShownWhile(store => store[SetupKeys.gameType] == GameManager.RunGame),
                Sprite.Icon("Lock", Icons.Lock, 52).At(206, 20)).At(100, 0),
            Button.Primary("createConfirm", Texts.Create, null, 300, 80, Icons.Check).At(0, -170)
                .Showing(out links.ToNewGame, "buttonGoinCreateGameStep2", menu: menu, create: fields))
            .With(new NameSuggestion())
            .Keep(out windows.Create).Also(() => list.Caption = choice =>
                choices.TryGetValue(choice, out var players) ? list.Engine.Localization[Texts.PlayerCounts[players - 1]] : choice);
    }

    public static Node NewGame(LobbyWindows windows, MarnUIManager_ driver)
    {
        // The driver gets this button and the back button directly, so it has to be the same
        // driver that LobbyScreens puts in the scene and gives to the menu.
        var play = Button.Primary("Button_Forward_6", Texts.ReadyTitle, null, 340, 90, Icons.Play).At(0, -150)
            .With(new UIPlayButton(driver) { type = UIPlayButton.Type.Multi, startOnClick = true, thisMarnUiKey = "buttonGoinStartGameFull" });
        var back = LobbyPieces.BackButton("Button_Back_5", SmallWidth, SmallHeight, UIWindowButton.Action.GoBack, "buttonBackinCreateGameStep2");
        (driver.Button_Forward_6, driver.Button_Back_5) = (play, back);
        return LobbyPieces.Window(UIPlayButton.NewGameWindow, Texts.NewGame, SmallWidth, SmallHeight,
            back,
            Sprite.Shine("Shine", 260).At(0, 70),
            Sprite.Icon("Icon", Icons.Sumo, 150).At(0, 70).With(new Pulse(0.06f, 1.2f), new KindIcon(icon => icon.Engine.Store[SetupKeys.gameType])),
            Label.Body("Hint", Texts.ReadyHint, 620, 70).At(0, -40),
            play).Keep(out windows.NewGame);
    }

    /// <summary>
    /// The prompt component lives on the lobby's node, not in this window, so its input, button and
    /// panel are all handed to it here. The panel comes last, since windows.Password is filled only
    /// once the window is built.
    /// </summary>
    public static Node Password(LobbyWindows windows, UIPasswordWindow prompt)
    {
        var input = TextField.Box("input", Texts.Password, null, 420, 16);
        prompt.input = input.Get<TextField>();
        return LobbyPieces.Window("Window - Password", Texts.Password, SmallWidth, SmallHeight - 40,
            LobbyPieces.BackButton("passwordBack", SmallWidth, SmallHeight - 40, UIWindowButton.Action.GoBack),
            Sprite.Icon("Lock", Icons.Lock, 120).At(0, 90),
            Label.Body("Hint", Texts.PasswordHint, 600, 50).At(0, 0),
            input.At(0, -62),
            Button.Primary("joinButton", Texts.Join, null, 280, 76, Icons.Play).At(0, -150).Keep(out prompt.button))
            .Keep(out windows.Password).Also(() => prompt.panel = windows.Password);
    }

    /// <summary>Keeps a sprite showing the picture of a kind of online game: its row's, or the one being made.</summary>
    private sealed class KindIcon(Func<Component, string> gameType) : Component
    {
        /// <summary>
        /// Sets the picture as soon as the sprite is enabled, then again every late frame, so a
        /// change of game type needs no event. A type missing from KindPictures gets the gamepad.
        /// </summary>
        protected override void OnEnable() => OnLateFrame();

        protected override void OnLateFrame() =>
            Node.Get<Sprite>().Picture = KindPictures.GetValueOrDefault(gameType(this), Icons.Gamepad);
    }

    /// <summary>A new game is named after its host until the host names it.</summary>
    private sealed class NameSuggestion : Component
    {
        protected override void OnEnable()
        {
            // Runs each time the window is enabled, but fills only an empty field, so a name typed
            // earlier stays.
            if (Node.Child("Grid - Right/0").Get<TextField>() is { Value: "" } name)
                name.Value = Engine.Profile.playerName;
        }
    }
}
