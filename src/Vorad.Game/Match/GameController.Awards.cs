using Vorad.Game.Progression;

namespace Vorad.Game.Match;

// Gold and XP. Every sprite starts in the middle of the screen, so no flight takes a start point.
// A "...GorselSayisi" is the number of sprites that fly.
public sealed partial class GameController : ILevelHost
{
    private const int WinEffect = 0;
    private const int TripleWinEffect = 3;
    private const int SpritesPerAward = 8;
    private const int TripleGoldSprites = 18;
    private const float LevelSoundVolume = 0.25f;

    private static readonly Flight XpStars = new(Flight.XpShift, FirstWait: 0.25f, Gap: 0.15f);

    public Node coinPrefab1 = null!, xpPrefab1 = null!;

    /// <summary>The gold labels. Coins fly to the first one's parent.</summary>
    public GoldAnimation[] goldTextObjects = [];

    /// <summary>The level bar.</summary>
    public Node xpTextObject = null!;

    public Clip? bigWinGoldSound, bigWinGoldSound2, levelBonusSound, levelUpSound;

    private AwardFlights Flights => Node.Get<AwardFlights>();
    private Vector3 GoldTarget => goldTextObjects[0].Node.Parent!.LocalPosition;

    public void endGameGoldAndXp(int gold, float xp)
    {
        GoldVerExternal(gold);
        Node.Get<Level>().xpHandlerInGame(xp);
        XpVer(xpTextObject.LocalPosition, SpritesPerAward, WinEffect);
    }

    /// <summary>Pays the match's gold twice more.</summary>
    public void watchVideo3xGainGold() => GoldVer(2 * MatchGold, GoldTarget, TripleGoldSprites, TripleWinEffect);

    public void GoldVerExternal(int AltinMiktari) => GoldVer(AltinMiktari, GoldTarget, SpritesPerAward, WinEffect);

    /// <summary>Pays <paramref name="AltinMiktari"/> gold with a flight of coins to <paramref name="sonPozisyon"/>.</summary>
    public void GoldVer(int AltinMiktari, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi, int effectType) =>
        Start(CoShowTweenMotion1(AltinMiktari, sonPozisyon, animasyondakiAltinGorselSayisi, effectType));

    /// <summary>Only shows XP; <see cref="Level"/> adds it.</summary>
    public void XpVer(Vector3 sonPozisyon, int animasyondakiXpGorselSayisi, int effectType) =>
        Start(CoShowTweenMotion3(sonPozisyon, animasyondakiXpGorselSayisi, effectType));

    public Routine CoShowTweenMotion1(int coin, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi, int effectType) =>
        Flights.Fly(Flight.PayingCoins, coinPrefab1, sonPozisyon, animasyondakiAltinGorselSayisi, coin, WinSound(effectType));

    public Routine CoShowTweenMotion2(Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi, int effectType) =>
        Flights.Fly(Flight.ShowCoins, coinPrefab1, sonPozisyon, animasyondakiAltinGorselSayisi, cue: WinSound(effectType));

    public Routine CoShowTweenMotion3(Vector3 sonPozisyon, int animasyondakiXpGorselSayisi, int effectType) =>
        Flights.Fly(XpStars, xpPrefab1, sonPozisyon, animasyondakiXpGorselSayisi, cue: WinSound(effectType));

    public void goldBarLabelsUpdate() => Array.ForEach(goldTextObjects, static label => label.GoldTextUpdate());

    public void goldBarLabelsRegularUpdate() => Array.ForEach(goldTextObjects, static label => label.GoldTextRegularUpdate());

    public void PlayGoldBigWin() => s.PlayEffect(bigWinGoldSound);

    public void PlayGoldBigWin_3x() => s.PlayEffect(bigWinGoldSound2);

    public void levelBonusSoundInstant() => s.PlayEffect(levelBonusSound, LevelSoundVolume);

    public void levelUpSoundInstant() => s.PlayEffect(levelUpSound, LevelSoundVolume);

    void ILevelHost.goldVerExternal(int Gold) => GoldVerExternal(Gold);

    private Action? WinSound(int effectType) => effectType switch
    {
        WinEffect => PlayGoldBigWin,
        TripleWinEffect => PlayGoldBigWin_3x,
        _ => null,
    };
}
