namespace Vorad.Game.Menu;

// The small panels round gold and level, and the purchase of ad removal; see GoldAndLevelPopups.
public sealed partial class MenuController
{
    public const int NoAdsPrice = 35000;

    public Node removeAdsUIButton = null!;

    /// <summary>The level that the insufficient-level popup asks for.</summary>
    public Label LevelLevelAmounth = null!;

    /// <summary>The level panel's heading, and the gold that the next level pays.</summary>
    public Label levelExpandedLevel = null!, levelExpandedBonus = null!;

    public void inGoldPanelOpen() => ShowUnlessDailyReward(clickGoldPanel);
    public void inGoldPanelClose() => clickGoldPanel.Hide();

    /// <summary>A player who is short of gold is shown how to earn more.</summary>
    public void inInsuffGoldPanelOpen() => inGoldPanelOpen();
    public void inInsuffGoldPanelClose() => clickInsuffGoldPanel.Hide();
    public void inInsuffLevelPanelOpen() => ShowUnlessDailyReward(clickInsuffLevelPanel);

    /// <summary>Opens the insufficient-level popup with the level that is needed.</summary>
    public void AskForLevel(int level) => popups.AskForLevel(level);

    public void inInsuffLevelPanelClose()
    {
        clickInsuffLevelPanel.Hide();
        levelExpandedPanelOpen();
    }

    public void inXpPanelOpen() => ShowUnlessDailyReward(clickXpPanel);
    public void inXpPanelClose() => clickXpPanel.Hide();

    public void levelExpandedPanelOpen()
    {
        levelExpandedPanel.Show();
        levelExpandedPanelUpdateScreen();
    }

    public void levelExpandedPanelClose() => levelExpandedPanel.Hide();
    public void levelExpandedPanelUpdateScreen() => popups.ShowLevel();
    public void removeAdsPanelIn() => removeAdsPanel.Show();
    public void removeAdsPanelOut() => removeAdsPanel.Hide();
    public void buyNoAds() => popups.BuyNoAds();

    /// <summary>Takes the price with the buy sound, or else opens the gold panel.</summary>
    public bool TryBuy(int price) => popups.TryBuy(price);
}
