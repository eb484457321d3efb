using Vorad.Game.Progression;

namespace Vorad.Game.Match;

// Gold and XP; the flights are the award show's. A "...GorselSayisi" is the number of sprites that fly.
public sealed partial class GameController : ILevelHost
{
    private const float LevelSoundVolume = 0.25f;

    public Node coinPrefab1 = null!, xpPrefab1 = null!;

    /// <summary>The gold labels. Coins fly to the first one's parent.</summary>
    public GoldAnimation[] goldTextObjects = [];

    /// <summary>The level bar.</summary>
    public Node xpTextObject = null!;

    public Clip? bigWinGoldSound, bigWinGoldSound2, levelBonusSound, levelUpSound;

    public void endGameGoldAndXp(int gold, float xp) => awards.GoldAndXp(gold, xp);

    /// <summary>Pays the match's gold twice more.</summary>
    public void watchVideo3xGainGold() => GoldVer(2 * MatchGold, awards.GoldTarget, AwardShow.TripleGoldSprites, AwardShow.TripleWinEffect);
    public void GoldVerExternal(int AltinMiktari) => GoldVer(AltinMiktari, awards.GoldTarget, AwardShow.SpritesPerAward, AwardShow.WinEffect);

    /// <summary>Pays <paramref name="AltinMiktari"/> gold with a flight of coins to <paramref name="sonPozisyon"/>.</summary>
    public void GoldVer(int AltinMiktari, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi, int effectType) =>
        Start(CoShowTweenMotion1(AltinMiktari, sonPozisyon, animasyondakiAltinGorselSayisi, effectType));

    /// <summary>Only shows XP; <see cref="Level"/> adds it.</summary>
    public void XpVer(Vector3 sonPozisyon, int animasyondakiXpGorselSayisi, int effectType) =>
        Start(CoShowTweenMotion3(sonPozisyon, animasyondakiXpGorselSayisi, effectType));

    public Routine CoShowTweenMotion1(int coin, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi, int effectType) =>
        awards.PayingCoins(coin, sonPozisyon, animasyondakiAltinGorselSayisi, effectType);

    public Routine CoShowTweenMotion2(Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi, int effectType) =>
        awards.ShowCoins(sonPozisyon, animasyondakiAltinGorselSayisi, effectType);

    public Routine CoShowTweenMotion3(Vector3 sonPozisyon, int animasyondakiXpGorselSayisi, int effectType) =>
        awards.ShowXp(sonPozisyon, animasyondakiXpGorselSayisi, effectType);

    public void goldBarLabelsUpdate() => Array.ForEach(goldTextObjects, static label => label.GoldTextUpdate());
    public void goldBarLabelsRegularUpdate() => Array.ForEach(goldTextObjects, static label => label.GoldTextRegularUpdate());
    public void PlayGoldBigWin() => s.PlayEffect(bigWinGoldSound);
    public void PlayGoldBigWin_3x() => s.PlayEffect(bigWinGoldSound2);
    public void levelBonusSoundInstant() => s.PlayEffect(levelBonusSound, LevelSoundVolume);
    public void levelUpSoundInstant() => s.PlayEffect(levelUpSound, LevelSoundVolume);

    void ILevelHost.goldVerExternal(int Gold) => GoldVerExternal(Gold);
}
