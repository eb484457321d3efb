using Vorad.Game.Progression;

namespace Vorad.Game.Menu;

// Gold and XP, paid with sprites that fly from the middle of the screen to their bars.
public sealed partial class MenuController : ILevelHost
{
    private const int AwardSprites = 16;

    private static readonly Flight CreditingCoins = new(Flight.GoldShift, FirstWait: 0.25f, Gap: 0.05f);
    private static readonly Flight EarlyCoins = new(Flight.GoldShift, FirstWait: 0.15f, Gap: 0.04f);
    private static readonly Flight XpSprites = new(Flight.XpShift, FirstWait: 0.25f, Gap: 0.05f);

    /// <summary>The gold labels.</summary>
    public readonly List<GoldAnimation> goldTextObjects = [];

    /// <summary>What the sprites fly to.</summary>
    public Node goldBar = null!, xpBar = null!;

    /// <summary>Templates.</summary>
    public Node coinPrefab1 = null!, xpPrefab1 = null!, Particle_Confetti_DailyRewClaimed = null!;

    public AwardFlights flights = null!;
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
        Start(CoShowTweenMotion1(AltinMiktari, animasyondakiAltinGorselSayisi, effectType));
        Start(CoShowTweenMotion2(animasyondakiAltinGorselSayisi, effectType));
    }

    /// <summary>Pays XP, as a fraction of a level.</summary>
    public void xpVerExternal(float Xp)
    {
        levelSystem.xpHandler(Xp);
        Start(CoShowTweenMotion3(AwardSprites));
    }

    public void testModeXpGoldHandler()
    {
        GoldVer(1000, 2);
        xpVerExternal(0.25f);
    }

    public void Particle_Confetti_DailyRewClaimedInstantiate()
    {
        var burst = Particle_Confetti_DailyRewClaimed.Copy();
        Particle_Confetti_DailyRewClaimed.Parent!.Add(burst);
        burst.SetActive(true);
    }

    public void goldBarLabelsRegularUpdate() => goldTextObjects.ForEach(static label => label.GoldTextRegularUpdate());

    public void goldBarLabelsUpdate() => goldTextObjects.ForEach(static label => label.GoldTextUpdate());

    private Routine CoShowTweenMotion1(int coin, int count, int effectType) =>
        flights.FlyPaid(CreditingCoins, coinPrefab1, TargetOf(goldBar), count, coin, effectType == 0 ? PlayCreditSounds : null);

    private Routine CoShowTweenMotion2(int count, int effectType) =>
        flights.Fly(EarlyCoins, coinPrefab1, TargetOf(goldBar), count, cue: effectType == 0 ? PlayGoldBigWin : null);

    private Routine CoShowTweenMotion3(int count) => flights.Fly(XpSprites, xpPrefab1, TargetOf(xpBar), count);

    private Vector3 TargetOf(Node bar) => flights.Stage.ToLocal(bar.Position);

    private void PlayCreditSounds()
    {
        PlayGoldBigWin();
        newCupOpenPlayDelayed();
    }
}
