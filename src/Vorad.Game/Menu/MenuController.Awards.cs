using Vorad.Game.Progression;

namespace Vorad.Game.Menu;

// Gold and XP, paid with sprites that fly to their bars; see AwardPayments.
public sealed partial class MenuController : ILevelHost
{
    private const int AwardSprites = 16;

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
}
