/*
 * Build puts the menu together as one nested expression and, while its arguments are evaluated,
 * hands out the nodes that game code needs later: some to fields of menu, the level panel to the
 * caller. The buttons take methods of main, menu, web and worldCup as their actions, so all four
 * objects must exist beforehand. Nothing pushes values into the level bar, the gold bar or the
 * daily badge; each follows a value read from the store or from main. The component menu joins the
 * root last, when its button fields are already filled.
 */
using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Menu;

/// <summary>
/// "MainMenuButtonsPanel" over the stadium: the title over the four fighters, the four ways to play on the grass below them, the
/// competitions on the left, the bag, the daily reward and the settings on the right, the level and the gold along the top.
/// </summary>
public static class MenuScreen
{
    /// <summary>
    /// Both are mirrored or shared: the two bars along the top use TopY, and the side columns stand
    /// at minus and plus SideX.
    /// </summary>
    private const float TopY = 290, SideX = 566;
    /// <summary>
    /// The columns of mode buttons are 2 * 178 = 356 apart, which leaves 26 between buttons 330
    /// wide; the rows at -118 and -226 leave 16 between buttons 92 high.
    /// </summary>
    private const float ModeWidth = 330, ModeHeight = 92, ModeX = 178;

    /// <summary>
    /// The root is stored in main only after With(menu) returns. MatchOnly.ShownInMatch reads that
    /// same field, with its activity and alpha, to keep the score board off the menu, so the field
    /// must hold the node that is really faded or switched off.
    /// </summary>
    public static Node Build(MainScript main, MainMenuScript menu, ApiClass_ web, globalWorldCup worldCup, out Node levelPanel) =>
        main.MainMenuButtonsPanel_ = new Node("MainMenuButtonsPanel",
        Title().At(0, 178),
        Mode("onePlayerButton", Texts.SoccerOnePlayer, Icons.OnePlayer, Theme.Green, menu.onePlayerStart).At(-ModeX, -118),
        Mode("twoPlayersButton", Texts.SoccerTwoPlayers, Icons.TwoPlayers, Theme.Blue, menu.twoPlayerStart).At(ModeX, -118),
        Mode("cpuvscpuButton", Texts.SoccerCpuVsCpu, Icons.RobotNormal, Theme.Orange, menu.cpuvscpuPlayerStart).At(-ModeX, -226),
        Mode("penaltyButton", Texts.SoccerPenalty, Icons.Glove, Theme.Purple, menu.penaltyMode).At(ModeX, -226),
        new Node("LeftColumn",
            Side("missionsButton", Texts.HsMissions, Icons.Target, Theme.Teal, menu.playerMissionMode).At(0, 165)
                .Keep(out menu.missionsButton),
            Side("tournamentButton", Texts.SoccerCupTournament, Icons.Bracket, Theme.Purple, menu.playerTournamentMode).At(0, 55)
                .Keep(out menu.tournamentButton),
            Side("cupsButton", Texts.SoccerCups, Icons.Trophy, Theme.Gold, menu.playerCupsMode).At(0, -55).Keep(out menu.cupsButton),
            Side("worldCupButton", Texts.SoccerWorldCup, Icons.Globe, Theme.Blue, worldCup.openWorldCupPanel).At(0, -165))
            .At(-SideX, 0).Anchored(Edge.Left),
        new Node("RightColumn",
            Side("onlineButton", Texts.SoccerOnline, Icons.Globe, Theme.Green, web.startFake).At(0, 165),
            Side("bagButton", Texts.SoccerBag, Icons.Gift, Theme.Pink, menu.bagOpen).At(0, 55).Keep(out menu.bagButton),
            Side("dailyButton", Texts.SoccerDaily, Icons.Calendar, Theme.Orange, main.dailyRewPanelOpen).At(0, -55)
                .Add(Sprite.Badge("Ready", "!", Theme.Red, 34).At(36, 34).Following(
                    _ => main.IsDailyRewardReady ? 1 : 0, static (badge, ready) => badge.Alpha = ready)),
            Side("settingsButton", Texts.SoccerSettings, Icons.Gear, Theme.ClosedTab, main.settingsMenuIn).At(0, -165))
            .At(SideX, 0).Anchored(Edge.Right),
        Button.Colored("backToMainMenuButton", Texts.SoccerMenuButton, menu.backToMainMenu, Theme.Red, 220, 62, Icons.Home)
            .At(-506, -302).Anchored(Edge.Bottom | Edge.Left),
        LevelBar(main).At(-430, TopY).Anchored(Edge.Top | Edge.Left).Keep(out levelPanel),
        GoldBar(main, menu).At(518, TopY).Anchored(Edge.Top | Edge.Right)).With(menu);

    /// <summary>
    /// The shine comes first so that the words lie over it, and the balls bob at different speeds
    /// so that they don't move in step.
    /// </summary>
    private static Node Title() => new("Title",
        Sprite.Shine("Shine", 460, Theme.Gold.WithAlpha(0.35f)).At(0, 6),
        Label.Title("Label", Texts.SoccerTitle, 620, 86),
        Sprite.Icon("LeftBall", Icons.Ball, 84).At(-375, 4).With(new Bob(y: 6, seconds: 1.1f)),
        Sprite.Icon("RightBall", Icons.Ball, 84).At(375, 4).With(new Bob(y: 6, seconds: 1.3f)));

    /// <summary>
    /// One size for the four modes keeps the gaps of their grid even.
    /// </summary>
    private static Node Mode(string name, Words words, Picture icon, Color color, Action onClick) =>
        Button.Colored(name, words, onClick, color, ModeWidth, ModeHeight, icon);

    /// <summary>
    /// The size comes from MenuPieces.SideButton, while Build sets these 110 apart; a change of
    /// size there has to fit that step.
    /// </summary>
    private static Node Side(string name, Words caption, Picture icon, Color color, Action onClick) =>
        MenuPieces.SideButton(name, caption, icon, color, onClick);

    /// <summary>"levelPanel": the player's level on its badge and the XP towards the next; a tap tells how to rise.</summary>
    private static Node LevelBar(MainScript main) => new Node("levelPanel",
        Sprite.Slot("Frame", Theme.Night, 220, 42, 42).At(40, 0),
        XpFill().At(-62, 0).Following(
            store => (int)(Math.Clamp(store[ProgressKeys.sonXpDegeri], 0, 1) * 100),
            static (xp, percent) => xp.Scaled(Math.Max(percent, 8) / 100f, 1)),
        Label.Heading("levelXpAmounth", "", 160, 20).At(44, 0).Following(
            store => (int)(Math.Clamp(store[ProgressKeys.sonXpDegeri], 0, 1) * 100),
            static (label, percent) => label.Get<Label>().Text = $"{percent}/100"),
        Sprite.Icon("Badge", Icons.LevelBadge, 72).At(-92, 0),
        Label.Heading("levelText", "", 38, 26).At(-92, 1).Showing(ProgressKeys.sonLevelDegeri))
        .With(new HitArea(230, 60)).OnTap(main.clickLevelPanelOpen);

    /// <summary>The blue of the XP bar, which grows from its left end.</summary>
    private static Node XpFill()
    {
        // 204 is the width at 100 percent. LevelBar scales it by the percentage but by no less
        // than 8, so 50 gives 102, and 0 still shows about 16.
        var fill = Sprite.Rounded("Xp", Theme.Blue, 204, 30, 15);
        // With the pivot on the left edge, scaling moves only the right end. Placed at -62, the
        // full bar reaches 142, 8 inside each end of the frame, which spans -70 to 150.
        fill.Get<Sprite>().Pivot = new Vector2(0, 0.5f);
        return fill;
    }

    /// <summary>The gold bar, whose "goldLabel" the rewards write to; its coin turns when the menu opens.</summary>
    private static Node GoldBar(MainScript main, MainMenuScript menu)
    {
        var bar = StatusBars.Gold("goldBar", out var counter).With(new HitArea(210, 56)).OnTap(main.inGoldPanelOpen);
        bar.Add(Sprite.Badge("More", "+", Theme.Green, 38).At(-92, 0));
        // This adds to the list and replaces nothing, so the list must exist before Build, and a
        // second Build with the same menu would leave the earlier coin in it.
        menu.goldSpriteObjList.Add(bar.Child("Icon").Get<Sprite>());
        // The amount of gold only prompts the refresh: both arguments are ignored, and the
        // captured counter updates its own text.
        return bar.Following(store => store.Gold(), (_, _) => counter.GoldTextRegularUpdate());
    }
}
