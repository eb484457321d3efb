using Vorad.Platform.Ui;

namespace Vorad.Game.HeadSoccer;

public sealed partial class MainScript
{
    public void matchSettingsInitialize() { }
    public void topAktifles() { }
    public void newRound() => resetAllVariablesForStart();
    public void resetAllVariablesForStart() => goalWidgetEnable = false;
    public void netProblemMenuOut() => netProblemDetectFlag = false;
    public void Kale_InFunction() { }
    public void resetAllVariablesForQuit() { }
    public Routine panelDeaktif(Node g) => FadingPanel.panelDeaktif(g);
    public void oneplayer_onebuttonIn() { }
    public void oneplayer_twobuttonsIn() { }
    public void twoplayers_onebuttonIn() { }
    public void twoplayers_twobuttonsIn() { }
    public void cpuvscpuIn() { }
    public void penaltyMode_oneButtonIn() { }
    public void multiplayer_blue_onebuttonIn() { }
    public void multiplayer_blue_twobuttonsIn() { }
    public void multiplayer_red_onebuttonIn() { }
    public void multiplayer_red_twobuttonsIn() { }
    public void oneplayer_onebuttonOut() { }
    public void oneplayer_twobuttonsOut() { }
    public void twoplayers_onebuttonOut() { }
    public void twoplayers_twobuttonsOut() { }
    public void penaltyMode_oneButtonOut() { }
    public void multiplayer_red_onebuttonOut() { }
    public void multiplayer_red_twobuttonsOut() { }
    public void multiplayer_blue_onebuttonOut() { }
    public void multiplayer_blue_twobuttonsOut() { }
    public void cpuvscpuOut() { }
    public void stopFunction() => stoppedFlag = true;
    public void contiuneFunction() => stoppedFlag = false;
    public void backButtonInFunction() { }
    public void GoldVer(int AltinMiktari, Vector3 ilkPozisyon, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi) => Store.AddGold(AltinMiktari);
    public void XpVer(float xpMiktari, Vector3 levelPozisyon, int animasyondakiXpGorselSayisi) { }
    public Routine gainGoldAnimDailyRew(int amounth) { yield return Wait.Seconds(1.25f); mms.closeDailyFull(); }
    public void seniorNeedClose() { }
    public void FixturClose() { }
    public void chooseCountryClose() { }
    public void missionSuccessfullReturnMenuPanel() { }
    public void missionUnsuccessfullReturnMenuPanel() { }
    public void leaderBoardFullMenuOut() => leaderBoardFullFlag = false;
    public void RematchRequestMenuOut() => multiRematchRequestFlag = false;
    public void MuliplayerMenuOut() => multiplayerOpenFlag = false;
    public void connectionErrorFirstOut() => connectionErrorOpenFlag = false;
    public void firstconnectionErrorFirstOut() => firstconnectionErrorOpenFlag = false;
    public void serverErrorOccurredFirstOut() => serverErrorOccurred = false;
    public void openRoomsButtonOut() => joinRoomFlag = false;
    public void areyousureexitButtonOut() => areyousureexitPanel = false;
    public void openBigLeaderBoardButtonOut() => inBigLeaderBoardFlag = false;
}

public sealed partial class PlayerButtonControls
{
    public void twoplayersRed_onebuttonmodeKickRelease() { }
    public void twoplayersBlue_onebuttonmodeKickRelease() { }
}

public sealed partial class Missions
{
    public Node leftArrow = null!, rightArrow = null!;
    public void GorevBaslat(int id) { }
    public void MissionScreenUpdate() { }
    public void missionCancel() { }
    public void gorevBitmedenCikildi() { }
}

public sealed partial class openBox
{
    public void BagScreenUpdate() { }
}

public sealed partial class ApiClass_
{
    public void startnetworkControl() { }
}

public static class MissionKeys
{
    public static readonly IntKey currentMissionPage = new("currentMissionPage"), currentMissionId = new("currentMissionId");
}
