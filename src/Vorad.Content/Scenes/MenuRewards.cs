/*
 * Joins the daily and the timed rewards to the menu. Build first makes the two interfaces, because
 * buttons and panels are built around them, then hangs those into the menu's columns and panels.
 * The reward logic goes into nodes of its own, which the caller gets after the views.
 */
using Vorad.Content.Screens.Rewards;
using Vorad.Content.Tuning;
using Vorad.Game.Menu;
using Vorad.Game.Menu.Rewards;

namespace Vorad.Content.Scenes;

/// <summary>Puts the daily and the timed reward into a menu.</summary>
public static class MenuRewards
{
    /// <summary>Adds their buttons and panels, and returns their roots in the order that they start: the views, then the logic.</summary>
    public static IEnumerable<Node> Build(Engine engine, MenuController menu, Node panels, MenuWidgets widgets)
    {
        var daily = new DailyRewardsInterface(menu) { isDebug = engine.Input.IsDeveloper };
        var timed = new TimedRewardsInterface(menu) { isDebug = engine.Input.IsDeveloper };
        menu.camSelect.Descendant("LeftColumn").Add(DailyRewardScreen.MenuButton(menu, daily));
        menu.camSelect.Descendant("RightColumn").Add(widgets.TimedRewards = TimedRewardScreen.Strip(menu, timed));
        panels.Add([DailyRewardScreen.Build(menu, daily, widgets), .. TimedRewardScreen.Panels(menu, timed)]);

        // OfType also drops nulls, so an address that yields no Uri is left out instead of
        // becoming a clock.
        var services = engine.Single<GameSettings>().TimeServices.Select(Device.WebAddress).OfType<Uri>();
        CloudClock[] clocks = [.. services.Select(service => new CloudClock(service))];
        return
        [
            new Node("RewardViews").With(daily, timed),
            Logic(new DailyRewards { rewards = RewardTuning.Days, keepOpen = false }, clocks),
            Logic(new TimedRewards { rewards = RewardTuning.Timed }, clocks),
        ];
    }

    /// <summary>
    /// Both rewards share the same clocks. With none configured, useCloudClock is off. The node is
    /// named after the logic's runtime type, such as "DailyRewards".
    /// </summary>
    private static Node Logic(DailyRewardsCore logic, CloudClock[] clocks)
    {
        (logic.cloudClockList, logic.useCloudClock) = (clocks, clocks.Length > 0);
        return new Node(logic.GetType().Name).With(logic);
    }
}
