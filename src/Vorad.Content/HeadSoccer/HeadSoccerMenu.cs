/*
 * Creates the menu's controller, ties it and the match controller to each other, and adds the
 * menu's screens to the stage. Build looks up nodes by name, so the builders of the world and the
 * match controls must run first. It leaves the level panel and switches on the stage, where
 * HeadSoccerScene reads them for MainScript.Bind.
 */
using Vorad.Content.HeadSoccer.Menu;
using Vorad.Game.Ads;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>
/// "MainMenuButtonsPanel" and the head-soccer menu's screens: settings, dialogs, daily reward, the jersey and match settings panels.
/// </summary>
public static class HeadSoccerMenu
{
    /// <summary>What a day's claim pays.</summary>
    public const int DailyGold = 100;

    public static void Build(HeadSoccerStage stage)
    {
        var main = stage.Main;
        var menu = new MainMenuScript
        {
            m = main, dailyGold = DailyGold, goldFrames = MenuArt.CoinFrames,
            cpuName = Texts.HsCpu, youName = Texts.HsYou,
            dailyGotText = Texts.SoccerDailyGot, dailyOfferText = Texts.SoccerDailyOffer, dailyWaitText = Texts.SoccerDailyWait,
        };
        main.mms = menu;
        stage.PluginDeposu.With(menu.ads = new adsManager());
        PreMatchScreens.Jerseys(stage, menu);
        // JerseyPanel.Build puts this component on MainObj, so the lookup has to come after the
        // panel is built.
        menu.customization = stage.MainObj.Find<Vorad.Game.Customization.Customization>();
        // Searches whole trees, since the camera may be nested; without a "Main Camera" in the
        // world the result is null.
        menu.chaseCamera = stage.World.SelectMany(static node => node.Tree()).FirstOrDefault(static node => node.Name == "Main Camera")
            ?.Find<FPSDisplay>();
        // Screens stack back to front, so reordering these entries changes which one covers
        // another.
        stage.Ui.Add(
        [
            MenuScreen.Build(main, menu, stage.Web, stage.WorldCup, out var levelPanel),
            PreMatchScreens.BallChoice(menu),
            PreMatchScreens.MatchSettings(menu),
            SettingsScreen.Build(main, out var switches),
            MenuDialogs.Daily(main, menu),
            .. MenuDialogs.Build(main),
            MenuDialogs.Quit(main),
        ]);
        (stage.LevelPanel, stage.Switches) = (levelPanel, switches);
        menu.LevelPanel = levelPanel;
        (menu.BlueName, menu.RedName) = (stage.Ui.Descendant("playerinfo_Blue").Get<Label>(), stage.Ui.Descendant("playerinfo_Red").Get<Label>());
        (menu.web, menu.kicks) = (stage.Web, stage.Ui.Descendant("ControlButtonsPanel").Get<PlayerButtonControls>());
    }
}
