using Vorad.Content.HeadSoccer.Ball;
using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Customization;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Menu;

/// <summary>
/// The screens between a mode button and the kick-off: the jerseys, with the ball choice over them, then the match settings.
/// </summary>
public static class PreMatchScreens
{
    private const float TabWidth = 170, TabHeight = 66;

    private const float BallTileSize = 160, BallPitch = 184;

    /// <summary>The ball choice lies over the jersey panel.</summary>
    private const int BallDepth = 2;

    private static readonly IntKey PowerUps = HeadSoccerKeys.powerUpStatus_;

    private static readonly string[] WeatherNames = ["weatherClear", "weatherRain", "weatherSnow"];

    /// <summary>The jersey panel of "MainObj" is the screen of the jerseys, with a ready button for each kind of start.</summary>
    public static void Jerseys(HeadSoccerStage stage, MainMenuScript menu)
    {
        var jerseys = stage.MainObj.Get<Customization>();
        (menu.blueCustPanel, menu._1playerStartButton) = (jerseys.customizeMainPanelObj, jerseys._1playerStartButton);
        menu._2playersStartButton = jerseys.customizeMainPanelObj.Descendant("_2playersStartButton");
    }

    /// <summary>
    /// "BallCustPanel", over the jersey panel: a page for one player and one for two, each with every ball turning in its tile,
    /// the one tried out in gold, and the way on to the match settings.
    /// </summary>
    public static Node BallChoice(MainMenuScript menu)
    {
        menu.ballCount = BallLooks.Count;
        Node Page(string name, Phrase caption, string start) => new Node(name,
        [
            Label.Line("Caption", caption, 700, 28).At(0, 160),
            .. Enumerable.Range(0, BallLooks.Count).Select(ball => BallTile(menu, ball).At((ball - (BallLooks.Count - 1) / 2f) * BallPitch, 30)),
            Button.Primary(start, Texts.HsReady, menu.readyToGoMatchSettingsScreen, 300, 80, Icons.Ball).At(0, -150),
        ]).Inactive();

        menu.BallCustPanel = Panel.Dimmed("BallCustPanel",
            Panel.Dialog("BallCard", Texts.HsBallTitle, 860, 480, menu.custSelectUniform,
                menu.BallblueCustPanel = Page("BallblueCustPanel", Texts.HsBallOnePlayer, "ballStartButton1"),
                menu.BallredCustPanel = Page("BallredCustPanel", Texts.HsBallTwoPlayers, "ballStartButton2")))
            .With(new UiRoot(BallDepth)).WithAlpha(0).Inactive();
        return menu.BallCustPanel;
    }

    /// <summary>A ball turning in its tile, with its name under it; gold while it is the one tried out.</summary>
    private static Node BallTile(MainMenuScript menu, int ball) => Button.Blank($"ball{ball}", () => menu.selectBall(ball), Theme.Sand,
            BallTileSize, BallTileSize + 30,
            Sprite.Rounded("Chosen", Theme.Gold, BallTileSize - 10, BallTileSize + 20, 22)
                .ShownWhile(store => store[HeadSoccerKeys.sira_selectBall2] == ball),
            new Node("Preview").With(new Figure(BallTileSize - 30, BallTileSize - 30)).FilledOnShow(() => new Node("Stage",
                new Node("Camera").At(0, 0, 6).Turned(0, 180, 0).With(new Camera { FieldOfView = 24, IsStill = true }),
                BallLooks.Ball("Ball", ball).Turned(20, 0, 0).With(new Spin(40)))).At(0, 18),
            Label.Heading("Name", BallLooks.All[ball].Name, BallTileSize - 16, 22).At(0, -BallTileSize / 2 + 4));

    /// <summary>"matchSettingsPanel": power-ups on or off and the weather, then the kick-off.</summary>
    public static Node MatchSettings(MainMenuScript menu) => menu.matchSettingsPanel = Panel.Dimmed("matchSettingsPanel",
        Panel.Dialog("matchSettingsCard", Texts.SoccerMatchSettings, 760, 470, menu.matchSettingsBack,
            Sprite.Well("PowerUps", 660, 110,
                Label.Line("Caption", Texts.SoccerPowerUps, 260, 28).Aligned(TextAlign.Left).At(-300, 0),
                Choice("powerUpsOn", Texts.SoccerOn, Icons.Lightning, 0, PowerUps, () => menu.powerUpsSetting(0)).At(62, 0),
                Choice("powerUpsOff", Texts.SoccerOff, Icons.Close, 1, PowerUps, () => menu.powerUpsSetting(1)).At(242, 0))
                .At(0, 100),
            Sprite.Well("Weather", 660, 150,
            [
                Label.Line("Caption", Texts.SoccerWeather, 600, 26).At(0, 48),
                .. Enumerable.Range(0, 3).Select(weather => Choice(WeatherNames[weather], Texts.SoccerWeathers[weather],
                    MenuArt.Weather[weather], weather, HeadSoccerKeys.weatherStatus_, () => menu.weatherSetting(weather))
                    .At((weather - 1) * 200, -18)),
            ]).At(0, -46),
            Button.Primary("startMatchButton", Texts.SoccerKickOff, menu.StartAfterMatchSettings, 300, 84, Icons.Ball).At(0, -190))
            .At(0, MenuPieces.DialogY)).WithAlpha(0).Inactive();

    /// <summary>A tab that is golden while the stored setting has its value; tapping the other one chooses it.</summary>
    private static Node Choice(string name, Words words, Picture icon, int value, IntKey key, Action choose) => new Node(name + "Choice",
        Button.Tab(name, words, choose, isOpen: false, TabWidth, TabHeight, icon),
        Button.Tab(name + "Chosen", words, null, isOpen: true, TabWidth, TabHeight, icon))
        .Following(store => store[key] == value ? 1 : 0, (choice, chosen) =>
        {
            choice.Child(name).SetActive(chosen == 0);
            choice.Child(name + "Chosen").SetActive(chosen == 1);
        });
}
