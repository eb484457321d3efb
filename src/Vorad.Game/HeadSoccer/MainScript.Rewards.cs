namespace Vorad.Game.HeadSoccer;

// Gold and XP, paid with sprites that fly from the middle of the screen to the gold bar. The gold is in the store before the
// first coin leaves; XP goes to the level, which fills its own bar. The start and end points that callers pass change nothing.
// A "...GorselSayisi" is the number of sprites that fly.
public sealed partial class MainScript
{
    /// <summary>Where every sprite lands, under "UI Root": on the gold bar.</summary>
    public static readonly Vector3 GoldBarTarget = new(500, 290, 0);

    /// <summary>The flying coin and the flying XP star, inactive.</summary>
    public Node coinPrefab1 = null!, xpPrefab1 = null!;

    public void GoldVer(int AltinMiktari, Vector3 ilkPozisyon, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi) => rewards.GoldVer(AltinMiktari, ilkPozisyon, sonPozisyon, animasyondakiAltinGorselSayisi);
    /// <summary>Pays <paramref name="coin"/> gold half a second from now, and then lets the coins fly a quarter second apart.</summary>
    public Routine CoShowTweenMotion1(int coin, Vector3 ilkPozisyon, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi) => rewards.CoShowTweenMotion1(coin, ilkPozisyon, sonPozisyon, animasyondakiAltinGorselSayisi);
    /// <summary>Every gold counter of the scene shows the balance, as after a price is paid.</summary>
    public void goldBarLabelsUpdate() => rewards.goldBarLabelsUpdate();
    public void XpVer(float xpMiktari, Vector3 levelPozisyon, int animasyondakiXpGorselSayisi) => rewards.XpVer(xpMiktari, levelPozisyon, animasyondakiXpGorselSayisi);
    /// <summary>Hands the XP to the level a moment from now, and lets all its stars fly at once.</summary>
    public Routine XpNum(float xpMiktari, Vector3 levelPozisyon, int animasyondakiXpGorselSayisi) => rewards.XpNum(xpMiktari, levelPozisyon, animasyondakiXpGorselSayisi);
    /// <summary>Closes the daily reward once its coins have had the time to fly.</summary>
    public Routine gainGoldAnimDailyRew(int amounth) => rewards.gainGoldAnimDailyRew(amounth);
    /// <summary>The cup's prize is paid by its claim buttons; this only lasts a frame.</summary>
    public Routine gainGoldAnimTournament(int amounth) => rewards.gainGoldAnimTournament(amounth);
}
