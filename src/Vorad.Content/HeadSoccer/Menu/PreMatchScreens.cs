using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Customization;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Menu;

/// <summary>The two screens between a mode button and the kick-off: the jerseys, then the match settings.</summary>
public static class PreMatchScreens
{
    private const float TabWidth = 170, TabHeight = 66;

    private static readonly IntKey PowerUps = HeadSoccerKeys.powerUpStatus_;

    private static readonly string[] WeatherNames = ["weatherClear", "weatherRain", "weatherSnow"];

    /// <summary>The jersey panel of "MainObj" is the screen of the jerseys, with a ready button for each kind of start.</summary>
    public static void Jerseys(HeadSoccerStage stage, MainMenuScript menu)
    {
        var jerseys = stage.MainObj.Get<Customization>();
        (menu.blueCustPanel, menu._1playerStartButton) = (jerseys.customizeMainPanelObj, jerseys._1playerStartButton);
        menu._2playersStartButton = jerseys.customizeMainPanelObj.Descendant("_2playersStartButton");
    }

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
