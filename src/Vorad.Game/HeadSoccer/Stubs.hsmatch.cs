namespace Vorad.Game.HeadSoccer;

public sealed partial class crowdControl
{
    public float redCrowdSpeed = 0.6f, blueCrowdSpeed = 0.6f;
}

public sealed partial class effectController
{
    public void PlaymacSonu() { }
    public void PlayhakemDudukKisa() { }
}

public sealed partial class effectControllerBall
{
    public void PlayBasket() { }
}

public sealed partial class Player_AI
{
    public void resetVariables() { }
    public Routine startDelay(float t) { yield break; }
    public Routine startDelay_(float t) { yield break; }
}

public sealed partial class MainMenuScript
{
    public void arrowActivatorTrig(int team) { }
    public void arrowActivatorStop() { }
}

public sealed partial class PlayerButtonControls
{
    public void twoplayersBlue_onebuttonmodeKickHold() { }
    public void twoplayersBlue_onebuttonmodeKickRelease() { }
    public void twoplayersRed_onebuttonmodeKickHold() { }
    public void twoplayersRed_onebuttonmodeKickRelease() { }
}

public sealed partial class Missions
{
    public void göreviYenidenBaslat() { }
}

public sealed partial class MainScript
{
    public void tournamentCheck() { }
    public void FixturClose() { }
    public void blueWinsTournament_InFunction() { }
    public void redWinsTournament_InFunction() { }
    public void MultiEnds_InFunction(int winnerTeam) { }
    public void endmissionUnsucPanelUpMove() { }
    public void dailyRewPanelOpen() { }
    public void youCantRestartOpen() { }
    public void tournamentSureQuitOpen() { }
    public void missionSureQuitOpen() { }
    public void returnMenu_inGameWidgetsOutFunction() { }
    public void contiuneFunction() { }
    public void backButtonOutFunction() { }
    public void backButtonInFunction() { }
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
    public Routine CoShowTweenMotion1(int coin, Vector3 ilkPozisyon, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi) { Store.AddGold(coin); yield break; }
    public Routine XpNum(float xpMiktari, Vector3 levelPozisyon, int animasyondakiXpGorselSayisi) { l?.xpHandler(xpMiktari); yield break; }
}
