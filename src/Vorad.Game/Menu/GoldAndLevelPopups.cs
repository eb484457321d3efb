namespace Vorad.Game.Menu;

/// <param name="Level">The level panel's heading.</param>
/// <param name="Bonus">The gold that the next level pays.</param>
public sealed record LevelPanelWidgets(Label Level, Label Bonus);

/// <summary>The small panels round gold and level, and the purchase of ad removal.</summary>
public sealed class GoldAndLevelPopups(MenuController menu, LevelPanelWidgets widgets)
{
    private KeyValueStore Store => menu.Engine.Store;

    /// <summary>Opens the insufficient-level popup with the level that is needed.</summary>
    public void AskForLevel(int level)
    {
        menu.inInsuffLevelPanelOpen();
        menu.LevelLevelAmounth.Text = $"LEVEL {level}";
    }

    public void ShowLevel()
    {
        var level = Store[ProgressKeys.sonLevelDegeri];
        widgets.Level.Text = $"LEVEL: {level}";
        widgets.Bonus.Text = $"{level * Progression.Level.GoldPerLevel}";
    }

    public void BuyNoAds()
    {
        if (Store[SharedKeys.adsFree] != 1 && !TryBuy(MenuController.NoAdsPrice))
            return;
        Store[SharedKeys.adsFree] = 1;
        menu.removeAdsPanelOut();
        menu.removeAdsUIButton.SetActive(false);
    }

    /// <summary>Takes the price with the buy sound, or else opens the gold panel.</summary>
    public bool TryBuy(int price)
    {
        var isPaid = Store.TrySpend(price);
        if (isPaid)
            menu.ButtonBuyPlay();
        else
            menu.inInsuffGoldPanelOpen();
        return isPaid;
    }
}
