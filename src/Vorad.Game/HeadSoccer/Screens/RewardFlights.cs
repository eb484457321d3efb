namespace Vorad.Game.HeadSoccer;

/// <summary>Gold and XP, paid with sprites that fly from the middle of the screen to the gold bar. The gold is in the store before the first coin leaves; XP goes to the level, which fills its own bar. The start and end points that callers pass change nothing. A "...GorselSayisi" is the number of sprites that fly.</summary>
internal sealed class RewardFlights(MainScript main) : MainScriptPart(main)
{
    private Node Node => Main.Node;

    private const float DailyRewardClosing = 1.25f;
    internal static readonly Flight Coins = new(Vector3.Zero, FirstWait: 0.5f, Gap: 0.25f);
    internal static readonly Flight Stars = new(Vector3.Zero, FirstWait: 0.15f, Gap: 0, Seconds: 1.5f);

    private AwardFlights Flights => Node.Get<AwardFlights>();

    public void GoldVer(int AltinMiktari, Vector3 ilkPozisyon, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi) =>
        Start(CoShowTweenMotion1(AltinMiktari, ilkPozisyon, sonPozisyon, animasyondakiAltinGorselSayisi));

    /// <summary>Pays <paramref name="coin"/> gold half a second from now, and then lets the coins fly a quarter second apart.</summary>
    public Routine CoShowTweenMotion1(int coin, Vector3 ilkPozisyon, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi)
    {
        BringFlightsToFront();
        yield return Wait.For(Flights.Fly(Coins, Main.coinPrefab1, MainScript.GoldBarTarget, animasyondakiAltinGorselSayisi, coin, PlayBigWin));
        goldBarLabelsUpdate();
    }

    /// <summary>Every gold counter of the scene shows the balance, as after a price is paid.</summary>
    public void goldBarLabelsUpdate()
    {
        foreach (var label in Scene.AllNodes().SelectMany(static node => node.Components.OfType<GoldAnimation>()))
            label.GoldTextUpdate();
    }

    public void XpVer(float xpMiktari, Vector3 levelPozisyon, int animasyondakiXpGorselSayisi) =>
        Start(XpNum(xpMiktari, levelPozisyon, animasyondakiXpGorselSayisi));

    /// <summary>Hands the XP to the level a moment from now, and lets all its stars fly at once.</summary>
    public Routine XpNum(float xpMiktari, Vector3 levelPozisyon, int animasyondakiXpGorselSayisi)
    {
        BringFlightsToFront();
        return Flights.Fly(Stars, Main.xpPrefab1, MainScript.GoldBarTarget, animasyondakiXpGorselSayisi, cue: () => Main.l.xpHandler(xpMiktari));
    }

    /// <summary>Closes the daily reward once its coins have had the time to fly.</summary>
    public Routine gainGoldAnimDailyRew(int amounth)
    {
        yield return Wait.Seconds(DailyRewardClosing);
        Main.mms.closeDailyFull();
    }

    /// <summary>The cup's prize is paid by its claim buttons; this only lasts a frame.</summary>
    public Routine gainGoldAnimTournament(int amounth)
    {
        yield return Wait.Frame;
    }

    private void PlayBigWin() => Main.sounds?.bigwingold();

    /// <summary>The sprites fly over every screen.</summary>
    private void BringFlightsToFront()
    {
        var layer = Flights.Stage;
        layer.SetParent(layer.Parent, keepWorldPose: false);
    }
}
