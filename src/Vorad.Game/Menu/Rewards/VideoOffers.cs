using Vorad.Game.Menu.Rewards;

namespace Vorad.Game.Menu;

/// <summary>The four popups that ask before a video: for gold, for twice the daily reward, for the timed one, and for XP.</summary>
public sealed class VideoOffers(MenuController menu)
{
    public void AskForGold()
    {
        if (menu.dailyRewardOpenFlag)
            return;
        menu.inGoldPanelClose();
        menu.areYouSureWatchAdsPanel.Show();
    }

    public void CloseGold()
    {
        menu.areYouSureWatchAdsPanel.Hide();
        menu.inGoldPanelOpen();
    }

    public void AskForDaily()
    {
        if (!menu.dailyRewardOpenFlag)
            return;
        menu.Engine.Store.Raise(RewardKeys.dailyRewInPanel_DailyCloseTrigger);
        menu.areYouSureWatchAdsPanel_daily.Show();
    }

    public void AskForTimed()
    {
        menu.Engine.Store.Raise(RewardKeys.timedRewInPanel_TimedCloseTrigger);
        menu.areYouSureWatchAdsPanel_timed.Show();
    }

    public void AskForLevel()
    {
        if (menu.dailyRewardOpenFlag)
            return;
        menu.levelExpandedPanelClose();
        menu.areYouSureWatchAdsPanel_level.Show();
    }
}
