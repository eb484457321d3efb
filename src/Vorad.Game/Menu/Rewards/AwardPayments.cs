namespace Vorad.Game.Menu;

/// <summary>Gold and XP, paid with sprites that fly from the middle of the screen to their bars.</summary>
public sealed class AwardPayments(MenuController menu)
{
    private static readonly Flight CreditingCoins = new(Flight.GoldShift, FirstWait: 0.25f, Gap: 0.05f);
    private static readonly Flight EarlyCoins = new(Flight.GoldShift, FirstWait: 0.15f, Gap: 0.04f);
    private static readonly Flight XpSprites = new(Flight.XpShift, FirstWait: 0.25f, Gap: 0.05f);

    public Routine CoShowTweenMotion1(int coin, int count, int effectType) =>
        menu.flights.FlyPaid(CreditingCoins, menu.coinPrefab1, TargetOf(menu.goldBar), count, coin,
            effectType == 0 ? PlayCreditSounds : null);

    public Routine CoShowTweenMotion2(int count, int effectType) =>
        menu.flights.Fly(EarlyCoins, menu.coinPrefab1, TargetOf(menu.goldBar), count, cue: effectType == 0 ? menu.PlayGoldBigWin : null);

    public Routine CoShowTweenMotion3(int count) => menu.flights.Fly(XpSprites, menu.xpPrefab1, TargetOf(menu.xpBar), count);

    public void BurstConfetti()
    {
        var template = menu.Particle_Confetti_DailyRewClaimed;
        var burst = template.Copy();
        template.Parent!.Add(burst);
        burst.SetActive(true);
    }

    private Vector3 TargetOf(Node bar) => menu.flights.Stage.ToLocal(bar.Position);

    private void PlayCreditSounds()
    {
        menu.PlayGoldBigWin();
        menu.newCupOpenPlayDelayed();
    }
}
