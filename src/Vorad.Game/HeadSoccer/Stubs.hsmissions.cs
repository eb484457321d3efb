namespace Vorad.Game.HeadSoccer;

public sealed partial class MainScript
{
    public void resetAllVariablesForQuit() { }
    public void GoldVer(int AltinMiktari, Vector3 ilkPozisyon, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi) { }
    public void XpVer(float xpMiktari, Vector3 levelPozisyon, int animasyondakiXpGorselSayisi) { }
    public void insuffGoldOpen() { }
    public void missionUnsuccesfulRematchButtonFunction_EndGame() { }
    public void oneplayer_onebuttonOut() { }
    public void twoplayers_onebuttonOut() { }
    public void oneplayer_twobuttonsOut() { }
    public void twoplayers_twobuttonsOut() { }
    public void penaltyMode_oneButtonOut() { }
    public void multiplayer_red_onebuttonOut() { }
    public void multiplayer_red_twobuttonsOut() { }
    public void multiplayer_blue_onebuttonOut() { }
    public void multiplayer_blue_twobuttonsOut() { }
    public void cpuvscpuOut() { }
}

public sealed partial class MainMenuScript
{
    public void playerMissionMode() { }
    public void closeMissionModeScreen() { }
    public void onePlayerStart() { }
    public void closeBagOpenScreen() { }
}

public sealed partial class effectController
{
    public void PlaymacSonu() { }
}

public sealed class adsManager : Component
{
    public void showIntAd() { }
}

public sealed partial class goalScript
{
    public int sayac;
    public bool yereDegdimi;
}

public sealed partial class ballStart
{
    public int sektirmeSayac;
}

public sealed partial class powerUps_
{
    public string lastHit = "";
}
