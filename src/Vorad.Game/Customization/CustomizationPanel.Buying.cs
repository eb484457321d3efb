namespace Vorad.Game.Customization;

// Prices, level gates and purchases.
public abstract partial class CustomizationPanel
{
    public const float standartLevelLockObjScale = 1.292364f;
    private const float standartLevelLockObjAnimTime = 0.15f;

    /// <summary>The price of each item, in gold.</summary>
    public IReadOnlyList<int> formaFiyatListesiGoldint = [];

    /// <summary>The level that each item needs. Like the label, it is not read where the tab has no level gate.</summary>
    public IReadOnlyList<int> levelLockList = [];

    /// <summary>The one level label of all four seats, and what it says of a level.</summary>
    public Label levelLockObj = null!;
    public Phrase levelLockText;

    /// <summary>The level label's scale and colour tweens.</summary>
    private Tween t1, t2;

    /// <summary>The seat has bought the item that it shows.</summary>
    public event Action<Seat>? Bought;

    /// <summary>A purchase failed for want of gold.</summary>
    public event Action? GoldLacking;

    /// <summary>Buys the seat's preview, which unlocks it for all four seats.</summary>
    public void BuyForm(Seat seat)
    {
        var item = Preview(seat);
        if (item >= customizeRange || !IsLocked(seat, item))
            return;
        if (LacksLevelFor(item))
        {
            m?.AskForLevel(levelLockList[item]);
            return;
        }
        if (!Store.TrySpend(formaFiyatListesiGoldint[item]))
        {
            Log.Info("no money");
            m?.inInsuffGoldPanelOpen();
            GoldLacking?.Invoke();
            return;
        }

        Log.Info("buy with gold");
        Store[SharedKeys.customizeUniformBoughtCount]++;
        m?.CoinSpendingPlay();
        Store[Tab.Keys.Committed(seat)] = item;
        UnlockCommitted(seat);
        ShowBuyState(seat, item);
        Bought?.Invoke(seat);
    }

    private void UnlockCommitted(Seat seat) => Tab.Locks.Unlock(Store, Committed(seat));

    private bool LacksLevelFor(int item) => Tab.HasLevelGate && Store[ProgressKeys.sonLevelDegeri] < levelLockList[item];

    /// <summary>A locked item has its seat's buy button in place of the start button.</summary>
    private void ShowBuyState(Seat seat, int item)
    {
        var isLocked = IsLocked(seat, item);
        _1playerStartButton.SetActive(!isLocked && OffersStart);
        ShowBuyButton(isLocked ? seat : null);
        if (isLocked)
            Stands[seat.Index].priceBUYCURRENTFORM.Text = $"{formaFiyatListesiGoldint[item]}";
        ShowLevelLock(isLocked, item);
    }

    private void ShowBuyButton(Seat? buyer)
    {
        foreach (var seat in Seat.All)
            Stands[seat.Index].BUYCURRENTFORM.SetActive(seat == buyer);
    }

    private void ShowLevelLock(bool isLocked, int item)
    {
        if (!Tab.HasLevelGate)
            return;
        var isBarred = isLocked && LacksLevelFor(item);
        levelLockObj.Node.SetActive(isBarred);
        if (!isBarred)
            return;
        levelLockScaleAnim();
        levelLockObj.Say(levelLockText, levelLockList[item]);
    }

    /// <summary>Pops the level label from twice its size while it fades in to red.</summary>
    private void levelLockScaleAnim()
    {
        t1.Kill();
        t2.Kill();
        var label = levelLockObj.Node.Scaled(2 * standartLevelLockObjScale);
        levelLockObj.Color = Color.White.WithAlpha(0);
        t2 = label.TweenColor(new Color(1, 0, 0), 2 * standartLevelLockObjAnimTime);
        t1 = label.TweenScale(standartLevelLockObjScale, standartLevelLockObjAnimTime).Eased(Ease.Linear);
    }
}
