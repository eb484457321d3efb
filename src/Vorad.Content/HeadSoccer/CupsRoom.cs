using Vorad.Content.Screens;
using Vorad.Content.Screens.Competitions;
using Vorad.Game.HeadSoccer;
using Vorad.Game.Progression;

namespace Vorad.Content.HeadSoccer;

/// <summary>
/// The cups in head soccer's menu: the same hall of cups as the main menu's, on the menu's own colours, with a gold bar whose tap
/// offers more gold over the cups. The cups are the player's one set, shared with the main menu.
/// </summary>
public static class CupsRoom
{
    public static void Build(HeadSoccerStage stage)
    {
        var main = stage.Main;
        var cups = new Achievements(new SoccerCupsHost(main));
        stage.PluginDeposu.With(cups);
        (main.achievements, main.mms.achievements) = (cups, cups);

        var detail = CupsScreen.Detail("cupsInformationGuncel", cups, () => main.cupsExplanationOpenFlag,
            () => main.mms.closeCupsExplanationModeScreen()).WithAlpha(0).Inactive();
        var hall = CupsScreen.Hall("cupsPanelGuncel", cups, Theme.Teal, () => main.mms.closeCupsModeScreen(), detail, GoldBar(main))
            .WithAlpha(0).Inactive();
        stage.Ui.Add(hall);
        (main.mms.cupsPanelGuncel, main.mms.cupsInformationGuncel) = (hall, detail);

        stage.Ui.FindDescendant("cupsButton")?.Add(CupsScreen.WaitingBadge());

        // The gold panel opens over the cups, so it stands in front of them.
        stage.Ui.Add(main.clickGoldPanel);
    }

    /// <summary>The gold, where the claimed coins land; a tap offers more.</summary>
    private static Node GoldBar(MainScript main)
    {
        var bar = StatusBars.Gold("cupsGoldBar", out var counter).With(new HitArea(210, 56)).OnTap(main.cupsInGoldPanelOpen);
        bar.Add(Sprite.Badge("More", "+", Theme.Green, 38).At(-92, 0));
        return bar.Following(store => store.Gold(), (_, _) => counter.GoldTextRegularUpdate()).At(410, 300).Anchored(Edge.Top | Edge.Right);
    }
}
