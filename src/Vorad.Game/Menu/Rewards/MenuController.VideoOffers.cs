/*
 * Swaps a panel for a popup that offers a video, and works out the gold for a finished one. An
 * opening method first closes the panel behind the offer, or raises a trigger in the store that
 * asks for it, and then shows its popup. The gold and level offers do nothing while
 * dailyRewardOpenFlag is set, and the daily one needs it set.
 */
using Vorad.Game.Menu.Rewards;

namespace Vorad.Game.Menu;

// The four popups that ask before a video, and the gold that a finished one pays.
public sealed partial class MenuController
{
    public const int VideoGold = 100;
    public const int DailyVideoFactor = 2;
    public const int TimedVideoFactor = 3;

    /// <summary>
    /// Comes on top of what the claim has paid: a claim of 50 pays 50, and its video adds 2 * 50 =
    /// 100.
    /// </summary>
    public int DailyVideoGold => DailyVideoFactor * Store[RewardKeys.lastClaimedDailyRewardAmount];
    public int TimedVideoGold => TimedVideoFactor * Store[RewardKeys.lastClaimedTimedRewardAmount];

    public void areYouSureWatchVideoOpen()
    {
        if (dailyRewardOpenFlag)
            return;
        inGoldPanelClose();
        areYouSureWatchAdsPanel.Show();
    }

    public void areYouSureWatchVideoClose()
    {
        areYouSureWatchAdsPanel.Hide();
        // Undoes the swap made on opening; the other three popups only hide.
        inGoldPanelOpen();
    }

    public void areYouSureWatchVideoOpen_daily()
    {
        if (!dailyRewardOpenFlag)
            return;
        // DailyRewardsInterface takes this in OnFrame and closes the calendar, which also clears
        // dailyRewardOpenFlag.
        Store.Raise(RewardKeys.dailyRewInPanel_DailyCloseTrigger);
        areYouSureWatchAdsPanel_daily.Show();
    }

    public void areYouSureWatchVideoClose_daily() => areYouSureWatchAdsPanel_daily.Hide();

    public void areYouSureWatchVideoOpen_timed()
    {
        Store.Raise(RewardKeys.timedRewInPanel_TimedCloseTrigger);
        areYouSureWatchAdsPanel_timed.Show();
    }

    public void areYouSureWatchVideoClose_timed() => areYouSureWatchAdsPanel_timed.Hide();

    public void areYouSureWatchVideoOpen_level()
    {
        if (dailyRewardOpenFlag)
            return;
        levelExpandedPanelClose();
        areYouSureWatchAdsPanel_level.Show();
    }

    public void areYouSureWatchVideoClose_level() => areYouSureWatchAdsPanel_level.Hide();
    public void gainGoldWithRewardedClaim() => goldVerExternal(VideoGold);
    public void gainGoldWithDailyReward2xAd() => goldVerExternal(DailyVideoGold);

    /// <summary>Pays three times the reward, whatever the name says.</summary>
    public void gainGoldWithTimedReward2xAd() => goldVerExternal(TimedVideoGold);
}
