using Vorad.Game.Progression;
using Vorad.Game.Menu.Rewards;

namespace Vorad.Game.Menu;

// The rewards' entries: the gold and XP flights, the daily reward's shell and the video offers.
public sealed partial class MenuController : ILevelHost
{
    // Gold and XP, paid with sprites that fly to their bars; see AwardPayments.
    private const int AwardSprites = 16;

    /// <summary>The gold labels.</summary>
    public readonly List<GoldAnimation> goldTextObjects = [];

    /// <summary>Templates.</summary>
    public Node coinPrefab1 = null!, xpPrefab1 = null!, Particle_Confetti_DailyRewClaimed = null!;

    public Level levelSystem = null!;

    /// <summary>Pays gold with coins, sounds and confetti.</summary>
    public void goldVerExternal(int Gold)
    {
        GoldVer(Gold, AwardSprites);
        Particle_Confetti_DailyRewClaimedInstantiate();
    }

    /// <summary>
    /// Pays gold with two streams of coins to the gold bar. The store has it at once, with the claim or purchase that earned it;
    /// the bar shows it a quarter of a second later, when the coins set off.
    /// </summary>
    /// <param name="AltinMiktari">The amount.</param>
    /// <param name="animasyondakiAltinGorselSayisi">The coins in each stream.</param>
    /// <param name="effectType">0 plays the sounds.</param>
    public void GoldVer(int AltinMiktari, int animasyondakiAltinGorselSayisi, int effectType = 0)
    {
        Start(awards.CoShowTweenMotion1(AltinMiktari, animasyondakiAltinGorselSayisi, effectType));
        Start(awards.CoShowTweenMotion2(animasyondakiAltinGorselSayisi, effectType));
    }

    /// <summary>Pays XP, as a fraction of a level.</summary>
    public void xpVerExternal(float Xp)
    {
        levelSystem.xpHandler(Xp);
        Start(awards.CoShowTweenMotion3(AwardSprites));
    }

    public void testModeXpGoldHandler()
    {
        GoldVer(1000, 2);
        xpVerExternal(0.25f);
    }

    public void Particle_Confetti_DailyRewClaimedInstantiate() => awards.BurstConfetti();
    public void goldBarLabelsRegularUpdate() => goldTextObjects.ForEach(static label => label.GoldTextRegularUpdate());
    public void goldBarLabelsUpdate() => goldTextObjects.ForEach(static label => label.GoldTextUpdate());

    // The shell of the daily reward; see DailyRewardShell.
    public Node dailyRewPanelCanvas = null!, dailyRewUiClickButton = null!;

    /// <summary>Shows the amount of <see cref="claimclaim"/>.</summary>
    public Label dailyrewLabelAmounthtext1 = null!;

    public void dailyRewPanelOpen() => dailyShell.Open();
    public void dailyRewPanelClose() => dailyShell.Close();

    /// <summary>Fades the canvas in and lets it take input.</summary>
    public void dailyAc() => dailyShell.ShowCanvas();

    public void closeDailyFull() => dailyShell.CloseFully();

    /// <summary>Shows an amount, pays it and closes the panel. Not for a claim of the daily view, which has paid already.</summary>
    public Routine claimclaim(int GoldAmounth) => dailyShell.claimclaim(GoldAmounth, AwardSprites);

    // The four popups that ask before a video, and the gold that a finished one pays.
    public const int VideoGold = 100;
    public const int DailyVideoFactor = 2;
    public const int TimedVideoFactor = 3;

    public int DailyVideoGold => DailyVideoFactor * Store[RewardKeys.lastClaimedDailyRewardAmount];
    public int TimedVideoGold => TimedVideoFactor * Store[RewardKeys.lastClaimedTimedRewardAmount];

    public void areYouSureWatchVideoOpen() => videoOffers.AskForGold();
    public void areYouSureWatchVideoClose() => videoOffers.CloseGold();
    public void areYouSureWatchVideoOpen_daily() => videoOffers.AskForDaily();
    public void areYouSureWatchVideoClose_daily() => areYouSureWatchAdsPanel_daily.Hide();
    public void areYouSureWatchVideoOpen_timed() => videoOffers.AskForTimed();
    public void areYouSureWatchVideoClose_timed() => areYouSureWatchAdsPanel_timed.Hide();
    public void areYouSureWatchVideoOpen_level() => videoOffers.AskForLevel();

    public void areYouSureWatchVideoClose_level() => areYouSureWatchAdsPanel_level.Hide();
    public void gainGoldWithRewardedClaim() => goldVerExternal(VideoGold);
    public void gainGoldWithDailyReward2xAd() => goldVerExternal(DailyVideoGold);

    /// <summary>Pays three times the reward, whatever the name says.</summary>
    public void gainGoldWithTimedReward2xAd() => goldVerExternal(TimedVideoGold);
}
