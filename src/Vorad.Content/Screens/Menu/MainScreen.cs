/*
 * Builds the whole node tree of the menu's first screen in a single pass. Small helpers return
 * unplaced or partly placed nodes, and Build sets them at their spot and ties them to an edge of
 * the window. Along the way Keep and ListedIn store nodes in the controller and the widgets, which
 * is how later code reaches them. What is visible afterwards is decided by ShownWhile conditions
 * that read the picked game and the competition flags from the store.
 */
using Vorad.Content.Scenes;
using Vorad.Content.Screens.Competitions;
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>The first screen: the logo, a column of buttons at each side, the wheel of maps and a line of hints.</summary>
public static class MainScreen
{
    /// <summary>The side columns' distance from the middle, and the heights of their three places.</summary>
    public const float SideX = 570, TopPlace = 222, MiddlePlace = 122, BottomPlace = 22;

    /// <summary>The two wide buttons over the ends of the wheel.</summary>
    public const float ModeX = 490, ModeY = -72;

    /// <summary>
    /// The settings of tanks and combat must already be on the controller, because ShooterButtons
    /// reads their family while the tree is being built. Building again would replace the nodes
    /// kept in the controller's fields.
    /// </summary>
    public static Node Build(MenuController menu, MenuWidgets widgets) => new Node("MainScreen",
        new Node("Crest",
            new Node("Halo",
                Shine("shineCircle2", 640, 0.45f).Keep(out menu.shineCircle2),
                Shine("shineCircle", 480, 0.7f).Keep(out menu.shineCircle)).Scaled(1.5f, 0.5f).At(0, 10),
            Logo.Build()).At(0, 252).Anchored(Edge.Top),
        MapWheel.Build(menu).Anchored(Edge.Bottom),
        LeftColumn(menu).At(-SideX, 0).Anchored(Edge.Left | Edge.Top),
        RightColumn(menu, widgets).At(SideX, 0).Anchored(Edge.Right | Edge.Top),
        new Node("Modes",
            ModeButtons.Build(menu),
            GamePicker.Build(menu),
            HeadSoccerButton(menu),
            ShooterButtons(menu.tankSettings, menu.TankMatchSettingsPanelOpen, menu.tankMapPanelOpen),
            ShooterButtons(menu.combatSettings, menu.CombatMatchSettingsPanelOpen, menu.combatMapPanelOpen))
            .At(0, ModeY).Anchored(Edge.Bottom),
        Hints(menu).At(0, -334).Anchored(Edge.Bottom)).With(new UiRoot(-1), new pilk_uiClickDetect());

    /// <summary>
    /// The x is 0 here because Build moves the whole column by SideX. TopPlace stays empty on this
    /// side.
    /// </summary>
    private static Node LeftColumn(MenuController menu) => new("LeftColumn",
        CupsScreen.MenuButton(menu).At(0, MiddlePlace),
        MenuPieces.SideButton("customizeButton", Texts.Customize, Icons.Shirt, Theme.Pink, menu.spcToCustNumExecute).At(0, BottomPlace));

    /// <summary>
    /// The badge is a child of the online button, so it moves and hides with it. The order of the
    /// calls matters: the first Keep stores the button, and the one inside Add stores the badge.
    /// </summary>
    private static Node RightColumn(MenuController menu, MenuWidgets widgets) => new("RightColumn",
        MenuPieces.SideButton("onlineStartButton", Texts.PlayOnline, Icons.Globe, Theme.Teal, menu.startGameMultiFULL)
            .At(0, BottomPlace).Keep(out widgets.OnlineButton)
            .Add(Sprite.Badge("onlineComingSoon", Texts.ComingSoon, Theme.Orange, 30, 92).Turned(0, 0, -12).At(0, 20).Keep(out widgets.OnlineComingSoon)),
        MenuPieces.SideButton("removeAdsUIButton", Texts.RemoveAds, Icons.NoAds, Theme.Purple, menu.removeAdsPanelIn)
            .At(0, MiddlePlace).Keep(out menu.removeAdsUIButton));

    /// <summary>Beside the picker's left arrow, where the shooters' settings button stands while a shooter is picked.</summary>
    private static Node HeadSoccerButton(MenuController menu) =>
        Button.Blank("headSoccerButton", menu.headSoccerOpen, Theme.Green, 96, 66,
            Label.Styled("Label", Texts.SoccerEntry, Theme.Outlined(20) with { Wraps = true, LineSpacing = 1.05f }, 84, 52).At(0, 3),
            Sprite.Icon("Ball", Icons.Ball, 32).At(0, 45))
            .At(-(GamePicker.Width / 2 + 116), 0)
            .ShownWhile(store => store[SetupKeys.gameType] is var type && type != GameFamily.Tank.GameType
                && type != GameFamily.Combat.GameType && store[ProgressKeys.tournamentMode] != 1
                && store[MenuKeys.championShipSelectableGamesMode] != 1);

    /// <summary>
    /// Both suns sit in the Halo, which is stretched by 1.5 across and 0.5 down, so the 640 one
    /// comes out about 960 wide and 320 high.
    /// </summary>
    private static Node Shine(string name, float size, float alpha) => Sprite.Icon(name, Icons.Sunburst, size).WithAlpha(alpha);

    /// <summary>The shooters' settings and maps, beside the picker's arrows while their game is picked.</summary>
    private static Node ShooterButtons(MatchSettingsPages pages, Action openSettings, Action openMaps)
    {
        // Used with both signs, so the gear and the map button stand equally far from the picker.
        // The left one shares its place with the head soccer button, whose condition leaves out
        // the game types of tanks and combat.
        const float x = GamePicker.Width / 2 + 110;
        // Tanks and combat each get such a node at the same spot. They don't collide, because each
        // is shown just while the store holds its own family's game type, and both hide during a
        // tournament or a competition's choice of games.
        return new Node($"{pages.Family.Prefix}Buttons",
            Button.Round($"{pages.Family.Prefix}SettingsButton", Icons.Gear, openSettings, Theme.Orange, 60).At(-x, 0),
            Button.Round($"{pages.Family.Prefix}MapsButton", Icons.Map, openMaps, Theme.Orange, 60).At(x, 0))
            .ShownWhile(store => store[SetupKeys.gameType] == pages.Family.GameType && store[ProgressKeys.tournamentMode] != 1
                && store[MenuKeys.championShipSelectableGamesMode] != 1);
    }

    /// <summary>
    /// Pairs the two lists of hints by position, so a hint and its minigame wording must have the
    /// same index. Zip stops at the shorter list, and a surplus hint would silently be dropped.
    /// </summary>
    private static Node Hints(MenuController menu)
    {
        static Node Line(string name, Phrase words) => Label.Heading(name, words, 620, 23);
        // Equal wordings need a single label. Where they differ, both labels are made with
        // opposite conditions, so exactly one shows, and the pair still counts as one entry in
        // menu.t.
        var hints = new Node("Hints", Texts.MenuHints.Zip(Texts.MinigameHints, (hint, other) => (hint == other
            ? Line("Hint", hint)
            : new Node("Hint", Line("Brawl", hint).ShownWhile(Bindings.BrawlMapsAreOffered),
                Line("Minigame", other).ShownWhile(store => !Bindings.BrawlMapsAreOffered(store)))).ListedIn(menu.t)));
        // This list gets the parent of the hints, while menu.t holds them singly.
        menu.localizeTexts.Add(hints);
        return hints;
    }
}
