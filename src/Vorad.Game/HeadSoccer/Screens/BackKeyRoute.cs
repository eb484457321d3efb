using System.Runtime.CompilerServices;

namespace Vorad.Game.HeadSoccer;

/// <summary>Every frame: the developer keys, the back key over the open panels, and two pieces of upkeep.</summary>
internal sealed class BackKeyRoute(MainScript main)
{
    private KeyValueStore Store => main.Engine.Store;
    private Log Log => main.Engine.Log;
    private Device Device => main.Engine.Device;
    private InputState Input => main.Engine.Input;
    private SceneGraph Scene => main.Scene;
    private Engine Engine => main.Engine;
    private void Stop(string name) => main.Stop(name);
    private void Restart(Routine routine, [CallerArgumentExpression(nameof(routine))] string name = "") => main.Restart(routine, name);

    private static readonly Vector3 NearRedGoal = new(0.23f, 2.877275f, 8.95f);

    internal static readonly (string Number, float Seconds)[] QuitCountDown = [("2", 1.4f), ("1", 2), ("0", 2)];

    private const float QuitLastSecond = 1, QuitFadeIn = 0.3f, QuitFadeOut = 0.35f;

    /// <summary>While the jersey panel is up, Y takes the jerseys as they are, as its ready button does.</summary>
    private BackStep? jerseyPanel;
    private List<BackStep> backKeyOrder = [];

    /// <summary>Read in this order by <see cref="BackKey.Target"/>: the panel on top goes first, then the match and the quit prompt.
    /// The target decides the frame, whether or not the back key went down in it.</summary>
    private List<BackStep> BackKeyOrder() =>
    [
        Step(() => main.firstRegisterScreenPanel, () => main.firstRegistertoMultiplayer, main.firstRegisterClose, "firstRegisterClose"),
        Step(() => main.clickGoldPanel, () => main.inClickGoldOpenFlag, main.inGoldPanelClose, "inGoldPanelClose"),
        Step(() => main.insuffGoldinFormPanel, () => main.insufficientGoldFormOpenFlag, main.insuffGold_formClose, "insuffGold_formClose"),
        Step(() => main.insuffPanel, () => main.insufficientGoldOpenFlag, main.insuffGoldClose, "insuffGoldClose"),
        Step(() => main.dailyRewPanel, () => main.dailyRewardOpenFlag && main.dailyRewardcanClosable, () => main.mms.closeDailyFull(), "dailyRewardOpenFlag"),
        Step(() => main.youcantrestartPanel, () => main.youcantrestartFlag, main.youCantRestartClose, "youCantRestartClose"),
        Step(() => main.clickLevelPanel, () => main.clickLevelPanelFlag, main.clickLevelPanelClose, "clickLevelPanelClose"),
        Step(() => main.tournamentSurePanel, () => main.tournamentSureQuitFlag, main.tournamentSureQuitClose, "tournamentSureQuitClose"),
        Step(() => main.missionSurePanel, () => main.missionSureQuitFlag, main.missionSureQuitClose, "missionSureQuitClose"),
        Step(() => main.needAmateurPanel, () => main.inNeedCompleteAmateur && !main._1player, main.amateurNeedClose, "amateurNeedClose"),
        Step(() => main.mis?.missionSkipPanel.Node, () => main.missionSkipOpenFlag && !main._1player, () => main.mis.missionCancel(), "missionSkipOpenFlag"),
        Step(() => main.mms.missionsPanel, () => main.missionOpenFlag && !main._1player, () => main.mms.closeMissionModeScreen(), "missionOpenFlag"),
        Step(() => main.missionSuccessfullReturnMenu, () => main.missionSuccessfulOpenFlag, main.missionSuccessfullReturnMenuPanel, "missionSuccessfulOpenFlag"),
        Step(() => main.missionUnsuccessfullReturnMenu, () => main.missionUnsuccessfulOpenFlag, main.missionUnsuccessfullReturnMenuPanel, "missionUnsuccessfulOpenFlag"),
        Step(() => main.clickGoldPanel, () => main.missionGoldOpenFlag, main.missionInGoldPanelClose, "missionGoldOpenFlag"),
        Step(() => main.clickGoldPanel, () => main.cupsGoldOpenFlag, main.cupsInGoldPanelClose, "cupsGoldOpenFlag"),
        Step(() => main.mms.cupsInformationGuncel, () => main.cupsExplanationOpenFlag, () => main.mms.closeCupsExplanationModeScreen(), "cupsExplanationOpenFlag"),
        Step(() => main.mms.cupsPanelGuncel, () => main.cupsOpenFlag, () => main.mms.closeCupsModeScreen(), "cupsOpenFlag"),
        Step(() => main.mms.bagOpenPanel, () => main.bagOpenFlag, () => main.mms.closeBagOpenScreen(), "bagOpenFlag"),
        Step(() => main.HouseAd?.Node, () => main.HouseAd?.IsShown == true, () => main.HouseAd!.reklamKapa(), "reklamKapa"),
        Step(null, () => main.WorldCup?.IsChooserOpen == true, () => main.WorldCup!.chooseCountryPanelClose(), "chooseCountryPanelClose"),
        Step(null, () => main.WorldCup?.IsPanelOpen == true, () => main.WorldCup!.closeWorldCupPanel(), "closeWorldCupPanel"),
        Step(() => main.needSeniorPanel.Node, () => main.inNeedCompleteSenior && !main._1player, main.seniorNeedClose, "seniorNeedClose"),
        Step(() => main.fixturPanel.Node, () => main.inFixtureOpenFlag && !main._1player, () => { main.FixturClose(); main.mms.playerTournamentMode(); }, "FixturClose"),
        Step(() => main.countrypickPanel.Node, () => main.inSelectCountryOpenFlag && !main._1player, main.chooseCountryClose, "chooseCountryClose"),
        Step(() => main.mms.tournamentPanel, () => main.tournamentOpenFlag && !main._1player, () => main.mms.closeTournamentModeScreen(), "tournamentOpenFlag"),
        new(() => main.mms.ballChoiceOpen, () => main.mms.custSelectUniform(), () => main.mms.BallCustPanel),
        jerseyPanel = new(() => main.redCostimizeEnable, () => main.mms.custPanelBack()),
        new(() => main.matchSettingsEnable, () => main.mms.matchSettingsBack()),
        new(() => main.settingsOpenFlag, main.settingsMenuOut, () => main.settingsPanel),
        new(() => main.leaderBoardFullFlag, main.leaderBoardFullMenuOut),
        // As the panel's own back button: the result screen's figures come back, and the rematch button is spent.
        new(() => main.multiRematchRequestFlag, () => { if (main.web is { } api) api.RematchRequestCanceledButton(); else main.RematchRequestMenuOut(); }),
        new(() => main.multiplayerOpenFlag, main.MuliplayerMenuOut),
        new(() => main.connectionErrorOpenFlag, main.connectionErrorFirstOut),
        new(() => main.firstconnectionErrorOpenFlag, main.firstconnectionErrorFirstOut),
        new(() => main.serverErrorOccurred, main.serverErrorOccurredFirstOut),
        new(() => main.joinRoomFlag, main.openRoomsButtonOut),
        new(() => main.areyousureexitPanel, main.areyousureexitButtonOut),
        new(() => main.inBigLeaderBoardFlag, main.openBigLeaderBoardButtonOut),
        new(() => main._1player || main._2players || main._penaltymode || main._cpuvscpumode, PauseOrResume),
        new(static () => true, QuitOrAskToQuit),
    ];

    /// <summary>A step whose taking is written to the log.</summary>
    internal BackStep Step(Func<Node?>? panel, Func<bool> applies, Action close, string name) => new(applies, () =>
    {
        close();
        Log.Info(name);
    }, panel);

    public void Frame()
    {
        DeveloperKeys();
        if (main.escapeButtonStatusEnabled && !main.netProblemDetectFlag)
            BackKey();
        if (!main.redttacking && !main.blueAttacking)
            main.replayOpenButtonMainMenu?.SetActive(main.replayMode);
        main.goalThreshold = main.GoalTarget;
    }

    private void BackKey()
    {
        var escape = Input.WasPressed(Key.Escape);
        if (!escape && !(main.redCostimizeEnable && Input.WasPressed(Key.Y)))
            return;
        if (backKeyOrder.Count == 0)
            backKeyOrder = BackKeyOrder();
        var step = Shared.BackKey.Target(Engine, backKeyOrder)!;
        if (step == jerseyPanel && Input.WasPressed(Key.Y))
            main.mms.readyToGoMatchSettingsScreen();
        if (escape)
            step.Take();
    }

    /// <summary>A goal on screen or the final whistle leave the match as it is.</summary>
    private void PauseOrResume()
    {
        if (main.gameEndFlag || main.goalWidgetEnable)
            return;
        if (main.stoppedFlag)
            main.contiuneFunction();
        else
            main.stopFunction();
    }

    private void QuitOrAskToQuit()
    {
        if (main.quitFlag)
        {
            Device.Quit();
            Log.Info("App quit");
        }
        else if (main.escCanClickable)
        {
            main.quitPanelObj.SetActive(true);
            main.quittimercounter.Text = "3";
            Restart(quitFunction());
        }
    }

    /// <summary>The quit prompt counts down from 3; a second back key before it is over quits.</summary>
    public Routine quitFunction()
    {
        QuitPanel.FadeTo(1, QuitFadeIn);
        main.quitFlag = true;
        foreach (var (number, seconds) in QuitCountDown)
        {
            yield return Wait.Seconds(seconds);
            main.quittimercounter.Text = number;
        }
        yield return Wait.Seconds(QuitLastSecond);
        main.quitFlag = false;
        QuitPanel.FadeTo(0, QuitFadeOut);
        main.quitPanelObj.SetActive(false);
    }

    /// <summary>The quit prompt's cancel button.</summary>
    public void quitBackFunction()
    {
        Stop(nameof(quitFunction));
        QuitPanel.FadeTo(0, QuitFadeIn);
        main.quitFlag = false;
        Log.Info("quit iptal edildi");
    }

    /// <summary>The prompt that fades: "quitPanel" itself.</summary>
    private Node QuitPanel => main.quitPanelObj;

    /// <summary>Keys for trying a match out, only with the developer switch on and never while a text field has the keys.</summary>
    private void DeveloperKeys()
    {
        if (Input.DevKeyPressed(Key.N))
        {
            if (main._Top?.Find<Body>() is { } ball)
                ball.MoveTo(NearRedGoal);
            (main.blueTeamScore, main.redTeamScore) = (4, 0);
        }
        if (Input.DevKeyPressed(Key.T))
            Store[HeadSoccerKeys.redTeamTotalScore]++;
        if (Input.DevKeyPressed(Key.R))
            Store[HeadSoccerKeys.redTeamTotalScore] = 0;
        if (Input.DevKeyPressed(Key.L))
            main.XpVer(0.25f, Vector3.Zero, 15);
    }
}
