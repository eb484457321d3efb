/*
 * Offers the menu's rewarded videos and pays for them. A Show method marks its offer's key in the
 * Store and asks for the video; when the video ends, AdCallbackhandler calls SettleMenuOffer,
 * which reads the marks to find out what to pay. No mark means the 100 gold of ShowRewardedAd. The
 * marks have to last until then, and ForgetOffer clears them once the result is handled.
 */
using Vorad.Game.Menu;
using Vorad.Game.Menu.Rewards;

namespace Vorad.Game.Ads;

// The menu's offers. Three of them rest for a moment after they have paid.
public sealed partial class AdManager_RewardedVideo
{
    public const float VideoXp = 0.25f;

    private const float RewardRest = 5;
    private const float XpRest = 1;

    /// <summary>
    /// These flags live in the component and not in the Store, so a new component starts with its
    /// offers open.
    /// </summary>
    public bool canWatch_Daily_2x { get; private set; } = true;
    public bool canWatch_Timed_2x { get; private set; } = true;
    public bool canGain_50Xp { get; private set; } = true;

    public void ShowDailyReward_2xAd(string zone) =>
        ShowOffer(canWatch_Daily_2x, AdKeys.isThisDailyReward2xGainer, zone, "ehe daily rew 2x");

    public void ShowTimedReward_2xAd(string zone) =>
        ShowOffer(canWatch_Timed_2x, AdKeys.isThisTimedReward2xGainer, zone, "ehe timed rew 2x");

    public void WatchVideoXpReward_2Plus50(string zone) =>
        ShowOffer(canGain_50Xp, AdKeys.isThisReward_50PlusGold, zone, "ehe +50 XP rewarded");

    private void ShowOffer(bool isOpen, IntKey offer, string zone, string logLine)
    {
        if (!isOpen)
            return;
        // The mark goes in before Show, which clears it again if the service is not ready. Set
        // afterwards, it would stay at 1 with no video pending.
        Store[offer] = 1;
        Show(zone, logLine);
    }

    /// <summary>
    /// A failed showing does not reach this method. One offer is settled at a time: the keys are
    /// tested in turn, and the first that is 1 wins.
    /// </summary>
    private void SettleMenuOffer(bool isFinished)
    {
        var menu = Node.Get<MenuController>();
        if (Store[AdKeys.isThisDailyReward2xGainer] == 1)
            Settle("2x Daily Rew Ad Reward", "Skipped 2x Daily Rew Ad Reward", menu.areYouSureWatchVideoClose_daily, PayDaily);
        else if (Store[AdKeys.isThisTimedReward2xGainer] == 1)
            Settle("2x Timed Rew Ad Reward", "Skipped 3x Timed Rew Ad Reward", menu.areYouSureWatchVideoClose_timed, PayTimed);
        else if (Store[AdKeys.isThisReward_50PlusGold] == 1)
            Settle("+25 Gold Xp Reward", "Skipped +25 Gold Xp Reward", menu.areYouSureWatchVideoClose_level, PayXp);
        else
            Settle("Ad Reward 100 gold", "Skipped Ad Reward 100 gold", menu.areYouSureWatchVideoClose, PayGold);

        // Each pay method closes its popup itself, so closePopup is needed only when nothing is
        // paid.
        void Settle(string paidLine, string skippedLine, Action closePopup, Action<MenuController> pay)
        {
            Log.Info(isFinished ? paidLine : skippedLine);
            if (isFinished)
                pay(menu);
            else
                closePopup();
        }
    }

    private static void PayGold(MenuController menu)
    {
        menu.areYouSureWatchVideoClose();
        menu.gainGoldWithRewardedClaim();
    }

    private void PayDaily(MenuController menu)
    {
        menu.areYouSureWatchVideoClose_daily();
        menu.gainGoldWithDailyReward2xAd();
        Store.Raise(RewardKeys.dailyRewInPanelCloseTrigger);
        Start(canWatch_Daily_2xHandler());
    }

    private void PayTimed(MenuController menu)
    {
        menu.areYouSureWatchVideoClose_timed();
        menu.gainGoldWithTimedReward2xAd();
        Store.Raise(RewardKeys.timedRewInPanelCloseTrigger);
        Start(canWatch_Timed_2xHandler());
    }

    private void PayXp(MenuController menu)
    {
        menu.levelExpandedPanelOpen();
        menu.areYouSureWatchVideoClose_level();
        menu.xpVerExternal(VideoXp);
        menu.levelExpandedPanelUpdateScreen();
        Start(WatchVideoXpReward_2Plus50Handler());
    }

    /// <summary>
    /// Started only from PayDaily, so a skipped video leaves the offer open. The rest closes this
    /// offer alone.
    /// </summary>
    private Routine canWatch_Daily_2xHandler() => Gate.CloseFor(RewardRest, isOpen => canWatch_Daily_2x = isOpen);

    private Routine canWatch_Timed_2xHandler() => Gate.CloseFor(RewardRest, isOpen => canWatch_Timed_2x = isOpen);

    private Routine WatchVideoXpReward_2Plus50Handler() => Gate.CloseFor(XpRest, isOpen => canGain_50Xp = isOpen);
}
