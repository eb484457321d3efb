/*
 * Shows the picked map in 3D behind the controls that lead to a match. Build makes one hidden
 * stage per map and a hidden group with the camera and the buttons, and hands them to the
 * controller and the widgets, through which they can be switched on. A stage gets its scenery when
 * it is first needed, not when the menu is built. A vignette lies over the view as a separate
 * sprite.
 */
using Vorad.Content.Fighters;
using Vorad.Content.Maps;
using Vorad.Content.Scenes;
using Vorad.Content.Screens.Shop;
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>The chosen map itself, with two fighters squaring up on it and the button that goes on to the match.</summary>
public static class MapPreview
{
    private const float BottomY = -282;

    /// <summary>
    /// Ink without alpha, so the blend toward the dark rim changes the alpha and not the hue. It
    /// must stay above Corners, which reads it, because static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Color Clear = Theme.Ink.WithAlpha(0);
    /// <summary>
    /// The radius of 46 just passes the corners, which are 45.3 from the middle. Three clear stops
    /// out of four keep the darkness near the rim.
    /// </summary>
    private static readonly Picture Corners = Picture.Of(64, 64, p =>
        p.Fill(Form.Box(0, 0, 64, 64), Brush.Radial(32, 32, 46, Clear, Clear, Clear, Theme.Ink.WithAlpha(0.35f))));

    /// <summary>
    /// Stages are stored by id less one, so mapScaleObjects needs a place for each map before this
    /// runs.
    /// </summary>
    public static Node Build(MenuController menu, MenuWidgets widgets) => new Node("Preview",
        new Node("Sumo_Scale", WheelMap.All.Select(map => menu.mapScaleObjects[map.Id - 1] = Stage(map.Id))).Keep(out widgets.Stage),
        new Node("camGameUI",
            new Node("PreviewCamera").At(52, 19, 0).Turned(12, -90, 0)
                .With(new Camera { FieldOfView = 50 }, new Sway(new(0, 1, 5)), new KeepsWidth()),
            Controls(menu, widgets)).Inactive().Keep(out menu.camGameUI),
        Vignette(menu));

    /// <summary>Darkens the window's corners, and fades out as the black cover fades in.</summary>
    private static Node Vignette(MenuController menu) =>
        new Node("blackFadeEffect2").With(new Sprite(Corners) { FillsWindow = true }, new UiRoot(-2)).Keep(out menu.blackFadeEffect2);

    /// <summary>
    /// The fighters stand 9 to either side of the middle at the map's own floor height. Their yaws
    /// of 40 and 140 are each 50 away from 90, so they mirror one another.
    /// </summary>
    private static Node Stage(int id) => new Node($"MapPreview{id}").Inactive().FilledOnShow(() => new Node("Map",
        MapCatalog.Scenery(id),
        Dresser.Figure(Seat.Blue).At(Arena.Lane, MapCatalog.FloorHeight(id), -9).Turned(0, 40, 0),
        Dresser.Figure(Seat.Red).At(Arena.Lane, MapCatalog.FloorHeight(id), 9).Turned(0, 140, 0)));

    /// <summary>
    /// The minigame cards show just for games other than the brawl, and the settings button just
    /// for families listed in WithSettings. The title is built empty and kept in the widgets to be
    /// filled later.
    /// </summary>
    private static Node Controls(MenuController menu, MenuWidgets widgets) => new Node("PreviewScreen",
        MinigameCards.Preview(menu).ShownWhile(_ => !menu.PickedGame.IsBrawl),
        Label.Title("currentMiniGameName", "", 600, 80).AuthoredAt(MenuController.TitleScale)
            .At(0, 270).Anchored(Edge.Top).Keep(out widgets.Title),
        Button.Danger("inUIGameBackButton", Texts.Back, menu.resetSelectGame, 220, 84, Icons.Back)
            .At(-505, BottomY).Anchored(Edge.Left | Edge.Bottom).Keep(out menu.inUIGameBackButton),
        Button.Primary("STARTMATCH_MiniGamesSingle", Texts.Play, () => Play(menu), 360, 112, Icons.Play)
            .At(0, BottomY + 10).Anchored(Edge.Bottom).With(new Pulse(0.05f)).Keep(out menu.STARTMATCH_MiniGamesSingle),
        new Node("Options",
            Button.Plain("infoAboutGameButton", Texts.HowToPlay, menu.infoAboutGamePanelOpen, 260, 64, Icons.Gamepad).At(0, 138),
            Button.Plain("sumoSettingsButton", Texts.MatchSettings, menu.pickedGameSettingsOpen, 260, 64, Icons.Heart).At(0, 64)
                .ShownWhile(store => GameFamily.WithSettings.Any(family => family.GameType == store[SetupKeys.gameType])),
            MenuPieces.BotChip("botDiffucultyText_C_1", menu, MenuController.PreviewTicks, menu.botDiffucultyText_C_1).At(0, -10))
            .At(485, BottomY).Anchored(Edge.Right | Edge.Bottom)).With(new UiRoot(-1));

    private static void Play(MenuController menu)
    {
        menu.SwooshSoundPlay();
        menu.startGameFULL();
    }
}
