/*
 * Builds the menu's node tree around one MenuController, which the screens, the competitions and
 * the shop share, and returns the root nodes. Build first gets the controller from Controller,
 * then runs the screen builders, which tie their nodes to it and note some of their widgets in a
 * shared MenuWidgets. Bind comes last, as it reads those widgets and passes them to the concerns
 * that it hands to the controller. The Scene node carries the controller and its companions as
 * components in their starting order, with Decorator at the end.
 */
using Vorad.Content.Screens;
using Vorad.Content.Screens.Competitions;
using Vorad.Content.Screens.Lobby;
using Vorad.Content.Screens.Menu;
using Vorad.Content.Screens.Rewards;
using Vorad.Content.Screens.Shop;
using Vorad.Content.Sounds;
using Vorad.Game.Ads;
using Vorad.Game.Menu;
using Vorad.Game.Progression;

namespace Vorad.Content.Scenes;

/// <summary>The menu: the main screen over its meadow, the maps' previews, and the panels in front of both.</summary>
public static class MenuScene
{
    /// <summary>
    /// Returns a filled array and not a lazy iterator, so the whole tree is built and bound once,
    /// before the caller sees the first root.
    /// </summary>
    public static IEnumerable<Node> Build(Engine engine)
    {
        var menu = Controller();
        // Its node, label and animator fields stay null until a screen builder notes a widget
        // there, so none may be read before the builders have run.
        var widgets = new MenuWidgets();
        // The same panels go to ShopScreen.Build for the screen and onto the Scene node as
        // components, so they are made once, ahead of both.
        var shop = ShopScreen.Panels(menu);
        var videos = new AdManager_RewardedVideo();
        // Later children lie in front, so this order is the layering: the top bar over the panels,
        // the black cover over both, and the confetti over the cover.
        var ui = new Node("2D UI",
            Button.Square("settingsButton", Icons.Gear, menu.SettingsMenuIn, size: 60).At(594, 320).Anchored(Edge.Top | Edge.Right),
            new Node("BetweenPanelsGuard").With(Panel.Covering(Color.Clear)).ShownWhile(_ => menu.IsBetweenPanels),
            ShopScreen.Build(menu, shop),
            new Node("Panels", Panels(engine, menu, widgets)).Add(OfferScreens.Build(menu, videos)).Keep(out Node panels),
            TopBar.Build(menu, widgets),
            new Node("blackFadeEffect").With(Panel.Covering(Color.Black)).WithAlpha(0).Keep(out widgets.Cover),
            MenuFigures.Confetti().Keep(out menu.Particle_Confetti_DailyRewClaimed)).With(new UiRoot());
        // Needs the finished UI as its stage, so it can't be made earlier; Bind later passes the
        // same object to the award payments.
        var flights = new AwardFlights { Stage = ui };

        // Components start in this order.
        var scene = new Node("Scene").With(menu.s, flights)
            .With(menu.levelSystem)
            .With(menu.tournament, menu.championship, menu.achievements)
            .With(shop)
            .With(menu, videos)
            .With(new Decorator(menu));

        menu.camSelect = new Node("camSelect", MenuFigures.Meadow(menu, widgets), MainScreen.Build(menu));
        // The spread runs MenuRewards.Build to its end here, so whatever it notes in the widgets
        // is there before Bind reads them.
        Node[] roots = [scene, OnlineScene.Manager(), menu.camSelect, MapPreview.Build(menu, widgets), ui,
            .. MenuRewards.Build(engine, menu, panels, widgets)];
        // Stays after all the builders: Bind passes on the fields' present values, and a widget
        // noted later would reach its concern as null.
        Bind(menu, widgets, flights);
        return roots;
    }

    /// <summary>Builds the concerns that hold widgets of their own, and hands them to the menu.</summary>
    private static void Bind(MenuController menu, MenuWidgets widgets, AwardFlights flights) => menu.Bind(
        new TournamentBracket(menu, new BracketWidgets(widgets.BracketGame)),
        new PreviewSwitch(menu, new PreviewWidgets(widgets.Cover, widgets.Stage, widgets.Title, static type => Texts.GameName(type),
            widgets.TimedRewards)),
        new AwardPayments(menu, new AwardWidgets(widgets.GoldBar, widgets.XpBar, flights)),
        new DailyRewardShell(menu, widgets.DailyGuard),
        new PlayerCountChoice(menu, widgets.BrawlOnly),
        new GoldAndLevelPopups(menu, new LevelPanelWidgets(widgets.LevelHeading, widgets.LevelBonus)),
        new MenuDecorations(menu, widgets.Runner));

    /// <summary>
    /// Evaluated at once, in this order, which also sets which panel lies in front when two
    /// overlap.
    /// </summary>
    private static IEnumerable<Node> Panels(Engine engine, MenuController menu, MenuWidgets widgets) =>
    [
        .. OnboardingScreens.Build(engine, menu),
        SettingsScreen.Build(menu),
        PlayerCountScreen.Build(menu, widgets),
        .. ChampionshipScreens.Build(menu),
        .. TournamentScreens.Build(menu),
        FixtureScreen.Build(menu, widgets),
        CupsScreen.Build(menu),
        .. MatchSettingsScreens.Build(menu),
        .. MapShopScreens.Build(menu),
        .. GoldScreens.Build(menu),
        .. LevelScreens.Build(menu, widgets),
        .. Prompts.Build(menu),
        HelpScreen.Build(menu),
        .. LobbyScreens.Build(engine, menu),
    ];

    private static MenuController Controller()
    {
        var menu = new MenuController
        {
            s = new SoundSource(),
            buttonClickSound = UiSounds.Click,
            buttonBuySound = UiSounds.Buy,
            bigWinGoldSound = UiSounds.GoldWon,
            swooshSound = UiSounds.Swoosh,
            Coin_spending = UiSounds.CoinsSpent,
            newCupOpens = UiSounds.CupUnlocked,
            levelUpSound = UiSounds.LevelUp,
            levelBonusSound = UiSounds.XpGained,
            popBurstSound = UiSounds.Pop,
            offeredGames = GamePicker.Offered,
        };
        // The level and the competitions refer back to the menu, so they can only be made once it
        // exists, and before Build hangs them on the Scene node.
        menu.levelSystem = new Level { menuController = menu };
        (menu.tournament, menu.championship, menu.achievements) = (new(menu), new(menu), new(menu));
        return menu;
    }

    /// <summary>Sets the hints and the runner going.</summary>
    private sealed class Decorator(MenuController menu) : Component
    {
        /// <summary>
        /// Decorator is the last component on the Scene node, so the controller, the competitions
        /// and the shop have started before it runs.
        /// </summary>
        protected override void OnStart()
        {
            menu.Start(menu.tw());
            menu.Start(menu.menuRunRunnerNum());
        }
    }
}
