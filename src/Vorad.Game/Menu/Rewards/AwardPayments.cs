namespace Vorad.Game.Menu;

/// <param name="GoldBar">What the coins fly to.</param>
/// <param name="XpBar">What the XP sprites fly to.</param>
/// <param name="Flights">Flies the sprites over the menu's UI.</param>
public sealed record AwardWidgets(Node GoldBar, Node XpBar, AwardFlights Flights);

/// <summary>Gold and XP, paid with sprites that fly from the middle of the screen to their bars.</summary>
public sealed class AwardPayments(MenuController menu, AwardWidgets widgets)
{
    private static readonly Flight CreditingCoins = new(Flight.GoldShift, FirstWait: 0.25f, Gap: 0.05f);
    private static readonly Flight EarlyCoins = new(Flight.GoldShift, FirstWait: 0.15f, Gap: 0.04f);
    private static readonly Flight XpSprites = new(Flight.XpShift, FirstWait: 0.25f, Gap: 0.05f);

    public Routine CoShowTweenMotion1(int coin, int count, int effectType) =>
        widgets.Flights.FlyPaid(CreditingCoins, menu.coinPrefab1, TargetOf(widgets.GoldBar), count, coin,
            effectType == 0 ? PlayCreditSounds : null);

    public Routine CoShowTweenMotion2(int count, int effectType) =>
        widgets.Flights.Fly(EarlyCoins, menu.coinPrefab1, TargetOf(widgets.GoldBar), count, cue: effectType == 0 ? menu.PlayGoldBigWin : null);

    public Routine CoShowTweenMotion3(int count) => widgets.Flights.Fly(XpSprites, menu.xpPrefab1, TargetOf(widgets.XpBar), count);

    public void BurstConfetti()
    {
        var template = menu.Particle_Confetti_DailyRewClaimed;
        var burst = template.Copy();
        template.Parent!.Add(burst);
        burst.SetActive(true);
    }

    private Vector3 TargetOf(Node bar) => widgets.Flights.Stage.ToLocal(bar.Position);

    private void PlayCreditSounds()
    {
        menu.PlayGoldBigWin();
        menu.newCupOpenPlayDelayed();
    }
}
