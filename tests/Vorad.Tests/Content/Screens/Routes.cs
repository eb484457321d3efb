/*
 * Walks scripted games through the screens and yields a driver at each state worth reading. All
 * lists the iterator methods with the device language to run each in. A method's steps build on
 * one another: values go into the store before the scene or panel that should show them, waits let
 * timed changes come about, and a panel is closed before the next button is pressed. Where play
 * would take too long to reach a state, the method sets it on the game's own objects and goes on
 * from there.
 */
using Vorad.Content.Minigames;
using Vorad.Content;
using Vorad.Content.Screens;
using Vorad.Content.Screens.Competitions;
using Vorad.Content.Screens.Lobby;
using Vorad.Content.Screens.Match;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Ads;
using Vorad.Game.Customization;
using Vorad.Game.HeadSoccer;
using Vorad.Game.Match;
using Vorad.Game.Menu;
using Vorad.Game.Online.Lobby;
using Vorad.Game.Online.Lobby.Web;
using Vorad.Game.Online.Match;
using Vorad.Game.Progression;
using Vorad.Tests.Game.Customization;
using Vorad.Tests.Game.Match;
using Vorad.Tests.Game.Menu;
using Vorad.Tests.Game.Online;
using Vorad.Tests.Game.Online.Lobby;
using Vorad.Tests.Game.Progression;

namespace Vorad.Tests.Content.Screens;

/// <summary>The ways to every screen. A route starts a game of its own, and yields it wherever there is something new to read.</summary>
internal static partial class Routes
{
    /// <summary>
    /// The body runs only while it is enumerated, and pauses at each yield. The caller must read a
    /// yielded driver before it asks for the next, because the same game is then changed further.
    /// It must also read the driver that was yielded and not the one passed in: OnlineGame yields
    /// its guests too, and HeadSoccerWorldCup ignores its argument and disposes each of its games
    /// when the loop moves on.
    /// </summary>
    public delegate IEnumerable<Driver> Route(Driver game);

    /// <summary>On a Japanese device the rewards have no words of their own, and keep their phrases.</summary>
    public static readonly (Route Walk, Language Device)[] All =
    [
        (Onboarding, Language.English), (MenuPanels, Language.English), (Maps, Language.English), (Shop, Language.English),
        (Rewards, Language.English), (Rewards, Language.Japanese), (Videos, Language.English),
        (Cups, Language.English), (Championship, Language.English), (Tournament, Language.English),
        (Brawl, Language.English), (SpareScreens, Language.English), (Lobby, Language.English), (LobbyProfile, Language.English),
        (OnlineGame, Language.English), (Minigames, Language.English), (PickedMinigames, Language.English),
        (HeadSoccerCup, Language.English), (HeadSoccerJerseys, Language.English),
        (HeadSoccerMissions, Language.English),
        (HeadSoccerMatch, Language.English),
        (HeadSoccerMenu, Language.English),
        (HeadSoccerOnlineMatch, Language.English),
        (HeadSoccerOnline, Language.English),
        (HeadSoccerWorldCup, Language.English),
    ];

    /// <summary>
    /// Gives three readings: the settled start, the state after the language is confirmed, and the
    /// state after the age form. Click takes several names and presses them in turn, so the last
    /// line's four presses end in a single reading.
    /// </summary>
    private static IEnumerable<Driver> Onboarding(Driver game)
    {
        yield return game.Settle();
        yield return game.Click("languageConfirmButton");
        yield return game.Click("monthIncrease", "dayIncrease", "yearIncrease", "AgeSettingsConfirmButton");
    }

    private static IEnumerable<Driver> MenuPanels(Driver game)
    {
        game.InMenu();
        foreach (var opener in (string[])["settingsButton", "goldBar", "xpButton", "levelButton", "removeAdsUIButton"])
        {
            // Yielded with the panel still open. Back runs only once the caller asks for more, and
            // clears the way for the next opener.
            yield return game.Click(opener);
            game.Back();
        }
        // Only a string is composed here, and no file is written at that path. The label is filled
        // in before the panel is shown, so the panel can be read without an unreadable save to
        // cause it.
        var keptAt = Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "vorad", "save.unreadable-12.json");
        game["saveSetAsideWhere"].Get<Label>().PlainText = DataFolder.Shown(keptAt);
        game.Menu.saveSetAsidePanel.Show();
        yield return game.Wait(0.4);
        game.Back();
        yield return game.Click("Roof");
        yield return game.Back().Back().Click("settingsButton", "languageButton", "languagePopup");
    }

    private static IEnumerable<Driver> Maps(Driver game)
    {
        game.AsCompetitor(level: 60);
        // Follows the menu's own list and calls selectGame directly, so a row added to that list
        // is walked without a change here.
        foreach (var row in game.Menu.championshipPlayableGamesList)
        {
            game.Menu.selectGame(row);
            yield return game.Wait(0.7);
            game.Back().Wait(0.4);
        }
    }

    private static IEnumerable<Driver> Shop(Driver game)
    {
        game.InShop();
        foreach (var tab in ShopTab.All)
        {
            yield return game.Open(tab);
            // A tab is read once as it opens and again after each step: a Range of 3 gives four
            // readings.
            for (var item = 0; item < tab.Range; item++)
                yield return game.Browse(1);
        }
        // Items count from 0, so Range - 1 is the last hat. It is made blue's committed hat and
        // unlocked in the restarted game before the shop is opened, so the Express tab is read
        // with that choice in the store.
        game.Restart().Store[OutfitKeys.Hat.Committed(Seat.Blue)] = ShopTab.Hats.Range - 1;
        LockTable.Hats.Unlock(game.Store, ShopTab.Hats.Range - 1);
        yield return game.Settle().ToShop().Open(ShopTab.Express);
    }

    private static IEnumerable<Driver> Rewards(Driver game)
    {
        yield return game.Set(MenuKeys.readyToPlayFull, 1).Wait(0.5);
        yield return game.Click("dailyClaimButton");
        yield return game.Click("dailyVideoButton");
        // The date moves on twelve hours after the restart but before Settle, so the settled game
        // already stands at the later time when the timed reward is claimed.
        game.Restart().Date += TimeSpan.FromHours(12);
        yield return game.Settle();
        yield return game.Click("timedRewardsUIClaimButton");
        yield return game.Click("timedVideoButton");
        // Gold and experience videos each begin from a restart, so neither depends on what the
        // step before it left open.
        yield return game.Restart().Settle().Click("goldBar", "goldVideoButton");
        yield return game.Restart().Settle().Click("levelButton", "xpVideoButton");
    }

    private static IEnumerable<Driver> Videos(Driver game)
    {
        // The ad node has to be on the stage before the loop, which looks up the single IVideoAds
        // in the engine.
        game.Stage(new Node("Ads").With(new AdManager_Video()));
        for (var i = 0; i < Texts.VideoHeadlines.Length; i++)
        {
            // One showing for each headline: with three headlines, the first is an interstitial
            // and the other two are rewarded videos. Each is closed before the next one is shown.
            game.Engine.Single<IVideoAds>().Show(i == 0 ? AdManager.Interstitial_ad : AdManager.RewardedVideo_ad);
            yield return game.Wait(0.1);
            game.Tap("closeVideoButton");
        }
    }

    private static IEnumerable<Driver> Cups(Driver game)
    {
        var cups = game.AsCompetitor().Click("cupsButton").Menu.achievements.kupalarDizisi;
        // An earned cup has its goal inside another phrase, out of sight of the proofreader: only one whose goal recurs is earned.
        game.Set(CupKeys.isCompleted(2), 0).Set(CupKeys.isCompleted(CupKeys.Count), 1);
        foreach (var cup in cups)
        {
            // An inactive cup gets one press of nextbutton and no more, so the array has to run in
            // the order of the pages, with the next cup never more than one press away.
            if (!cup.IsActive)
                game.Click("nextbutton");
            yield return game.Click(cup.Name);
            game.Back();
        }
    }

    private static IEnumerable<Driver> Championship(Driver game)
    {
        yield return game.AsCompetitor().Click("championShipModeButton", "Cs_2_Selectable", "playerCount4");
        yield return game.TapWhenShown("startButton").Wait(0.9);
        // Five maps are picked, so another match is still to come after the first. The last
        // reading needs that, as it waits for the text that announces the next game.
        yield return game.Click("Desert", "Mountains", "Ocean", "Containers", "Roof").Until("Get ready!", 8);
        yield return game.PlayMatch(Seat.Red, Seat.Yellow).Until(() => game.Match.CSH.nextGameStartingText.Node.IsActive, 5);
    }

    private static IEnumerable<Driver> Tournament(Driver game)
    {
        yield return game.AsCompetitor(gold: 250).Click("tournamentModeButton", "Ocean");
        yield return game.Click("Tournament_1", "USA");
        foreach (var country in game.Menu.countriesIOC)
        {
            // Each country is written into the same row of the bracket in turn, so all their names
            // can be read without playing a tournament for each.
            Bracket.ShowCountry(game.Menu.cflag_rows[1], country, null);
            yield return game;
        }
        // Tiers are stored counting from 1, hence the inclusive upper bound: four tiers would
        // store 1 to 4. Frames lets the screen take up the new value before it is read.
        for (var tier = 1; tier <= Texts.TournamentTiers.Length; tier++)
            yield return game.Set(TournamentKeys.whichTournament, tier).Frames();
        // A tournament that is lost and waits for its prize says so on its button.
        yield return game.Set(TournamentKeys.tournamentMatchStatus, 1).Click("fixturPanelClose");
    }

    private static IEnumerable<Driver> HeadSoccerCup(Driver game)
    {
        // The gold is stored before the scene loads, so the head soccer menu starts with it.
        var main = game.Set(Wallet.currentGold_, 1000).Scene(SceneNames.HeadSoccer).Get<MainScript>();
        main.mms.playerTournamentMode();
        yield return game.Wait(0.5);
        yield return game.Click("cup3");
        // The press on cup3 ends in a notice, which needSeniorOk has to dismiss before cup1 and a
        // country can be chosen.
        yield return game.Click("needSeniorOk", "cup1", "BRA").Wait(1.5);
        for (var grade = 1; grade <= Texts.HsCupGrades.Length; grade++)
            yield return game.Set(TournamentKeys.whichTournament, grade).Frames();

        // No match is played for this ending. The status keys are put in the store first, then the
        // win is called on the script itself, and the long wait lets what it starts play out
        // before the reading.
        game.Set(TournamentKeys.tournamentMatchStatus, 2).Set(TournamentKeys.tournament_firstMatch_Status, 1);
        game.Set(TournamentKeys.tournament_secondMatch_Status, 1).Set(HeadSoccerKeys.isThisTournamentMatch, 1);
        main.redWinsTournament_InFunction();
        yield return game.Wait(7.5);
    }

    /// <summary>The jersey panel as two players open it, with all four fighters.</summary>
    private static IEnumerable<Driver> HeadSoccerJerseys(Driver game)
    {
        var panel = game.Scene(SceneNames.HeadSoccer).Wait(0.5)["MainObj"].Get<Customization>();
        // Set before openCustomize, so that the panel opens in its state for two players.
        panel.currentStartStatus = "2";
        panel.openCustomize();
        yield return game.Wait(0.5);
        yield return game.Click("redguardTab");
    }

    private static IEnumerable<Driver> Brawl(Driver game)
    {
        // A lone player's tip of the ultimate names that player's own keys.
        yield return game.Set(SetupKeys.playerCount, 1).Scene(SceneNames.Game).Frames();
        // Show takes an index into MatchTips, so the tip is looked up and not numbered by hand,
        // and the tips can be reordered without a change here.
        game.UntilControls()["infoGameTrick"].Get<IMatchTip>().Show(Array.IndexOf(Texts.MatchTips, Texts.MatchTipUltimate));
        yield return game;

        // The player count is stored before the scene is loaded again, so that the new match is
        // set up with four seats.
        yield return game.Set(SetupKeys.playerCount, 4).Scene(SceneNames.Game).Frames();
        game.UntilControls();

        // A first press clears each seat's marks, and the hints of a first brawl take their place.
        foreach (var seat in Seat.All)
            game.Key(seat.Keys.Left);
        game.Wait(1.5);
        for (var turn = 0; turn < Texts.MatchTips.Length; turn++)
        {
            // Tips are shown by index and not waited for, so every entry of MatchTips is read
            // once, whatever the match itself would have picked.
            game["infoGameTrick"].Get<IMatchTip>().Show(turn);
            yield return game;
        }
        game.Fighter(Seat.Red).isUltiReady = true;
        // Green must hold a weapon at this point, as a null one would throw here. Both fighters
        // are changed before Frames, so one reading covers red's ready ultimate and green without
        // a weapon.
        game.Fighter(Seat.Green).this_Weapon!.SetActive(false);
        yield return game.Frames();
        yield return game.Pause();
        // Escape leaves the pause first, since the match has to run again for the knock-outs to
        // lead to the end panel.
        yield return game.Key(Key.Escape).KnockOut(Seat.Red, Seat.Yellow).UntilEndPanel();
    }

    /// <summary>Every minigame in play, and its end panel when its clock has run out.</summary>
    private static IEnumerable<Driver> Minigames(Driver game)
    {
        foreach (var type in MinigameArenas.Playable)
        {
            // The scene is loaded anew for each type, so the type's name and the player count have
            // to be in the store before that.
            game.Store[SetupKeys.gameType] = type.Name;
            game.Set(SetupKeys.playerCount, 4).Scene(SceneNames.Game);
            yield return game.Until(() => game.Match.GAMESTARTED_, 8).Wait(1);
            // Cuts the clock to its last moment, so the minigame ends by its own rules and in a
            // short time. The wait after the panel appears lets it finish opening before it is
            // read.
            game.Match.gameTime = 1;
            yield return game.Until(() => game.Match.endgamePanel.IsActive, 20).Wait(1.2);
        }
    }

    /// <summary>Each minigame's card in the place of the maps, with the menu's hints beside it, and its preview.</summary>
    private static IEnumerable<Driver> PickedMinigames(Driver game)
    {
        var menu = game.InMenu().Menu;
        // The brawl is left out, because it has maps to show and no card.
        foreach (var type in GamePicker.Offered.Where(type => !type.IsBrawl))
        {
            menu.pickGame(type);
            yield return game.Wait(0.1);
            yield return game.Preview(MinigameCards.CardName);
            game.Back().Wait(0.4);
        }
        // Nothing is pressed here: the hints change with time alone. One reading after each wait,
        // as many as there are hints, gives each its turn.
        for (var hint = 0; hint < Texts.MinigameHints.Length; hint++)
            yield return game.Wait(2);
    }

    /// <summary>The lobby hosts its own server on a free port; a second one can't start there, and no server answers at port 1.</summary>
    private static IEnumerable<Driver> Lobby(Driver game)
    {
        game.InMenu(store => store[SetupKeys.gameType] = SetupKeys.Brawl).Tap("onlineStartButton");
        var direct = game.Get<UIDirectConnect>();
        // Someone else has the port already, on the network that the playtest's games meet on.
        var listener = game.Net.Listen(null, 0, connection => connection.Close("taken"));
        // Listening on port 0 leaves the choice of port to the network, so the number is known
        // only now. The lobby is pointed at the same port while the listener still holds it.
        direct.port = listener.Port;
        yield return game.Wait(2);
        // Frees the port, so that the next press of connectButton can host there. The message
        // about the failed attempt has to be dismissed first.
        listener.Dispose();
        yield return game.Tap("messageOkay").Wait(0.5).Tap("connectButton").Until(() => game.Engine.Network.IsConnected, 60);
        game.Engine.Lobby.Windows.Show(game["Window - Direct"]);
        // The same button now ends the connection. The wait is for the server to stop, so that the
        // attempt below starts from a lobby that hosts nothing.
        game.Wait(0.5).Tap("connectButton").Until(() => !game.Engine.Network.IsServerRunning, 60);
        // Read twice: at once, while the attempt is under way, and again half a moment later, when
        // its failure is shown.
        direct.Connect("127.0.0.1:1");
        yield return game;
        yield return game.Wait(0.5);
        game.Tap("messageOkay").Wait(0.5).Tap("directBack").Wait(0.5).Engine.Lobby.Windows.Show(game["Window - Game Type"]);
        yield return game.Wait(0.5).Tap("lanButton").Wait(0.3);
        // The search waits a moment of the playtest's clock for answers before it says that it found none.
        game.Until(() => game.Engine.Network.Lan.isActive, 5);
        yield return game.Frames(2);
        // The entry is added by hand, as the search above finds no other game. It gives the list a
        // row to read after the empty result.
        game.Get<UIServerList>().Add(new Vorad.Platform.Net.ServerEntry { name = "Home", playerCount = 1 });
        yield return game.Frames(2);
        var channels = game.Back().Wait(0.3).Engine.Lobby.Windows;
        channels.Show(game["Window - Channels"]);
        yield return game.Wait(0.5);
        var list = game.Get<UIChannelList>();
        // This row's Build is a fixed word that differs from the game's own version, while the
        // rows below carry the version from the store. So both a foreign build and a matching one
        // are read.
        list.OnGetChannels([new(1, 1, 2, true, "Vorad_Multiplayer", new Dictionary<string, string> { ["Build"] = "old" })]);
        yield return game.Frames(2);
        // A row of this build names what its game plays, a sumo match here and a run race while the race is picked.
        var build = game.Store[SharedKeys.gameVersion];
        list.OnGetChannels([new(2, 1, 2, false, "Vorad_Multiplayer",
            new Dictionary<string, string> { ["Build"] = build, ["Progress"] = GameManager.ChannelProgress(SetupKeys.Brawl) })]);
        yield return game.Frames(2);
        // Kept so that the brawl can be put back after the race row. The same race row is then
        // sent again under the restored type, to be read once with the race picked and once
        // without.
        var picked = game.Store[SetupKeys.gameType];
        game.Store[SetupKeys.gameType] = GameManager.RunGame;
        list.OnGetChannels([new(3, 1, 2, false, "Run_Multiplayer",
            new Dictionary<string, string> { ["Build"] = build, ["Progress"] = GameManager.ChannelProgress(GameManager.RunGame) })]);
        yield return game.Frames(2);
        game.Store[SetupKeys.gameType] = picked;
        // The race waits while the brawl is picked: the list says so under its rows.
        list.OnGetChannels([new(3, 1, 2, false, "Run_Multiplayer",
            new Dictionary<string, string> { ["Build"] = build, ["Progress"] = GameManager.ChannelProgress(GameManager.RunGame) })]);
        yield return game.Frames(2);
        // An empty answer clears the rows, so the list is also read with no channels in it before
        // the window for a new game is opened.
        list.OnGetChannels([]);
        yield return game.Frames(2).Tap("createButton").Wait(0.5).Tap("playerCount").Wait(0.3);
        foreach (var refusal in LobbyPhrases.Refusals.Keys)
        {
            // Each refusal is handed to the handler as if the join had failed with it, so no
            // server has to refuse anything. The box is dismissed before the next one, or the
            // messages would pile up.
            game.Get<GameManager>().OnNetworkJoinChannel(false, refusal);
            yield return game.Wait(0.5);
            game.Tap("messageOkay").Wait(0.5);
        }
        // What a lost server shows, in the box that the lobby shows it in.
        game.Engine.MessageBox(Texts.ConnectionLost, Texts.ConnectionLostInfo);
        yield return game.Wait(0.5);
        game.Tap("messageOkay").Wait(0.5);
    }

    /// <summary>A game type with no online scene is refused; then a host waits on the ring, and a guest joins and chats.</summary>
    private static IEnumerable<Driver> OnlineGame(Driver game)
    {
        // The server has to run before any game connects to it, the host included.
        game.Peers.StartServer();
        game.InMenu(store => store[SetupKeys.gameType] = Vorad.Game.Match.GameTypes.Soccer.Name).Connected().Manager.StartMultiGame();
        yield return game.Wait(0.6);
        // The refusal is dismissed and the type changed to the brawl before Creates, or the host
        // would be refused again.
        game.Tap("messageOkay").Wait(0.5).Store[SetupKeys.gameType] = SetupKeys.Brawl;
        yield return game.Creates(players: 4);
        var guest = game.Peer(2).Joins();
        yield return guest.Says("Hello!");
        // The host and peers 2 to 4 fill the four places. The chain ends in peer 4's driver, so
        // this reading is of the last guest's screen and not the host's.
        yield return game.Peer(3).Joins().Peer(4).Joins();

        // The rematch's words, in the labels where the match writes them beside a player's name.
        var frame = game["MultiRematchRequestPanelMain"];
        // The page is looked up first because the same label names recur on several pages, and a
        // search from the frame alone could end on the wrong one.
        Label Of(string page, string label) => frame.Descendant(page).Descendant(label).Get<Label>();
        (string Page, string Label, Phrase Phrase)[][] readings =
        [
            [("MultiRematchRequest_GetPanel", "RematchRequestLabel", Texts.WantsRematch),
                ("MultiRematchRequestPanel_2", "RematchRequestLabel", Texts.AnswerWaitingFrom),
                ("MultiRematchRequestPanel_3", "RematchRequestLabel", Texts.AnswerWaitingFrom),
                ("MultiRematchRequestPanel_2", "RematchResultLabel", Texts.HasNotAnswered),
                ("MultiRematchRequestPanel_3", "RematchResultLabel", Texts.HasNotAnswered),
                ("MultiRematchRequestPanel_2", "RematchRequestStatus", Texts.StartingNow),
                ("MultiRematchRequestPanel_3", "RematchRequestStatus", Texts.StartingNow)],
            [("MultiRematchRequestPanel_2", "RematchResultLabel", Texts.AcceptedRematch),
                ("MultiRematchRequestPanel_3", "RematchResultLabel", Texts.AcceptedRematch),
                ("MultiRematchRequestPanel_2", "RematchRequestStatus", Texts.ClosingNow),
                ("MultiRematchRequestPanel_3", "RematchRequestStatus", Texts.ClosingNow)],
            [("MultiRematchRequestPanel_2", "RematchResultLabel", Texts.DeclinedRematch),
                ("MultiRematchRequestPanel_3", "RematchResultLabel", Texts.DeclinedRematch)],
        ];
        // Within a group no label is written twice, so one reading shows all of its phrases.
        // Accepted and declined both go into RematchResultLabel and therefore need groups of their
        // own. What a group doesn't write stays from the one before: the third is read with
        // ClosingNow still in the status labels.
        foreach (var reading in readings)
        {
            foreach (var (page, label, phrase) in reading)
                Of(page, label).Phrase = phrase;
            yield return game;
        }
    }

    /// <summary>Those that only the gallery shows.</summary>
    private static IEnumerable<Driver> SpareScreens(Driver game) =>
        [game.Stage(new Node("UI", LevelCompletePopup.Build(() => { }), LoadingScreen.Build().Inactive()).With(new UiRoot()))];

    private static IEnumerable<Driver> LobbyProfile(Driver game)
    {
        // The experience is in the store before the menu starts, so the profile begins at its
        // maximum.
        game.InMenu(store => store[new IntKey("Experience")] = PlayerProfile.maxExp);
        yield return game.Open("Window - Options");
        for (var i = 0; i < Texts.LobbyOptionNames.Length; i++)
        {
            // Two taps before the reading leave an option with two states as it was found.
            yield return game.Tap($"Option{i}").Tap($"Option{i}").Wait(0.1);
        }
        for (var title = Texts.ProfileTitles.Length - 1; title >= 0; title--)
        {
            // Five levels make a title, so title 3 stands at fifteen levels' worth. Counting down
            // makes the experience fall from pass to pass and end at 0, so the rise of one level
            // after the loop comes from there and is read on its own.
            game.Engine.Profile.experience = title * 5 * PlayerProfile.expPerLevel;
            yield return game.Wait(0.05);
        }
        game.Engine.Profile.experience += PlayerProfile.expPerLevel;
        yield return game.Wait(1.1);
        foreach (var title in Texts.ProfileTitles)
            yield return game.Tap("Titles").Tap(title.Key).Wait(0.05);
        yield return game.Close("Window - Options").Open("Window - News");
        yield return game.Close("Window - News").Open("Window - Rankings");

        // Both windows are given an address that refuses, so their failure texts can be read
        // without a network.
        const string Nowhere = "http://127.0.0.1:9/lobby.txt";
        game.Stage(new Node("UI", NewsWindow.Build(Nowhere), RankingsWindow.Build(Nowhere),
            // What a window says for a moment, or only on a device without a network of its own.
            Label.Body("Offline", Texts.LobbyWebTexts[1], 600, 80).At(0, 200),
            Label.Body("LoadingNews", Texts.LobbyWebTexts[0], 600, 80).At(0, 100),
            Label.Body("Loading", Texts.LobbyWebTexts[4], 600, 80).At(0, -200)).With(new UiRoot()));
        yield return game;
        // Nothing listens there, so the news fails as soon as the refusal comes back, in real time.
        game.Open("Window - News");
        // The refusal comes in real time while the game's clock moves only with Frames, so each
        // pass sleeps and then runs one frame. After 500 passes, about five seconds, the loop
        // gives up and the window is read as it stands.
        for (var tries = 0; tries < 500 && game["NewsText"].Get<Label>().Phrase != UINews.NewsFailed; tries++)
        {
            Thread.Sleep(10);
            game.Frames(1);
        }
        yield return game;
        yield return game.Open("Window - Rankings");
    }
}
