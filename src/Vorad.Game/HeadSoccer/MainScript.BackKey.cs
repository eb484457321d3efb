namespace Vorad.Game.HeadSoccer;

// Every frame: the developer keys, the back key over the open panels, and two pieces of upkeep.
public sealed partial class MainScript
{
    private static readonly Vector3 NearRedGoal = new(0.23f, 2.877275f, 8.95f);

    private static readonly (string Number, float Seconds)[] QuitCountDown = [("2", 1.4f), ("1", 2), ("0", 2)];
    private const float QuitLastSecond = 1, QuitFadeIn = 0.3f, QuitFadeOut = 0.35f;

    /// <summary>The quit prompt, "quitPanel", and its count-down label.</summary>
    public Node quitPanelObj = null!;
    public Label quittimercounter = null!;

    /// <summary>While the jersey panel is up, Y takes the jerseys as they are, as its ready button does.</summary>
    private BackStep? jerseyPanel;

    private List<BackStep> backKeyOrder = [];

    /// <summary>Read in this order by <see cref="BackKey.Target"/>: the panel on top goes first, then the match and the quit prompt.
    /// The target decides the frame, whether or not the back key went down in it.</summary>
    private List<BackStep> BackKeyOrder() =>
    [
        Step(() => firstRegisterScreenPanel, () => firstRegistertoMultiplayer, firstRegisterClose, "firstRegisterClose"),
        Step(() => clickGoldPanel, () => inClickGoldOpenFlag, inGoldPanelClose, "inGoldPanelClose"),
        Step(() => insuffGoldinFormPanel, () => insufficientGoldFormOpenFlag, insuffGold_formClose, "insuffGold_formClose"),
        Step(() => insuffPanel, () => insufficientGoldOpenFlag, insuffGoldClose, "insuffGoldClose"),
        Step(() => dailyRewPanel, () => dailyRewardOpenFlag && dailyRewardcanClosable, () => mms.closeDailyFull(), "dailyRewardOpenFlag"),
        Step(() => youcantrestartPanel, () => youcantrestartFlag, youCantRestartClose, "youCantRestartClose"),
        Step(() => clickLevelPanel, () => clickLevelPanelFlag, clickLevelPanelClose, "clickLevelPanelClose"),
        Step(() => tournamentSurePanel, () => tournamentSureQuitFlag, tournamentSureQuitClose, "tournamentSureQuitClose"),
        Step(() => missionSurePanel, () => missionSureQuitFlag, missionSureQuitClose, "missionSureQuitClose"),
        Step(() => needAmateurPanel, () => inNeedCompleteAmateur && !_1player, amateurNeedClose, "amateurNeedClose"),
        Step(() => mis?.missionSkipPanel.Node, () => missionSkipOpenFlag && !_1player, () => mis.missionCancel(), "missionSkipOpenFlag"),
        Step(() => mms.missionsPanel, () => missionOpenFlag && !_1player, () => mms.closeMissionModeScreen(), "missionOpenFlag"),
        Step(() => missionSuccessfullReturnMenu, () => missionSuccessfulOpenFlag, missionSuccessfullReturnMenuPanel, "missionSuccessfulOpenFlag"),
        Step(() => missionUnsuccessfullReturnMenu, () => missionUnsuccessfulOpenFlag, missionUnsuccessfullReturnMenuPanel, "missionUnsuccessfulOpenFlag"),
        Step(() => clickGoldPanel, () => missionGoldOpenFlag, missionInGoldPanelClose, "missionGoldOpenFlag"),
        Step(() => clickGoldPanel, () => cupsGoldOpenFlag, cupsInGoldPanelClose, "cupsGoldOpenFlag"),
        Step(() => mms.cupsInformationGuncel, () => cupsExplanationOpenFlag, () => mms.closeCupsExplanationModeScreen(), "cupsExplanationOpenFlag"),
        Step(() => mms.cupsPanelGuncel, () => cupsOpenFlag, () => mms.closeCupsModeScreen(), "cupsOpenFlag"),
        Step(() => mms.bagOpenPanel, () => bagOpenFlag, () => mms.closeBagOpenScreen(), "bagOpenFlag"),
        Step(() => HouseAd?.Node, () => HouseAd?.IsShown == true, () => HouseAd!.reklamKapa(), "reklamKapa"),
        Step(null, () => WorldCup?.IsChooserOpen == true, () => WorldCup!.chooseCountryPanelClose(), "chooseCountryPanelClose"),
        Step(null, () => WorldCup?.IsPanelOpen == true, () => WorldCup!.closeWorldCupPanel(), "closeWorldCupPanel"),
        Step(() => needSeniorPanel.Node, () => inNeedCompleteSenior && !_1player, seniorNeedClose, "seniorNeedClose"),
        Step(() => fixturPanel.Node, () => inFixtureOpenFlag && !_1player, () => { FixturClose(); mms.playerTournamentMode(); }, "FixturClose"),
        Step(() => countrypickPanel.Node, () => inSelectCountryOpenFlag && !_1player, chooseCountryClose, "chooseCountryClose"),
        Step(() => mms.tournamentPanel, () => tournamentOpenFlag && !_1player, () => mms.closeTournamentModeScreen(), "tournamentOpenFlag"),
        new(() => mms.ballChoiceOpen, () => mms.custSelectUniform(), () => mms.BallCustPanel),
        jerseyPanel = new(() => redCostimizeEnable, () => mms.custPanelBack()),
        new(() => matchSettingsEnable, () => mms.matchSettingsBack()),
        new(() => settingsOpenFlag, settingsMenuOut, () => settingsPanel),
        new(() => leaderBoardFullFlag, leaderBoardFullMenuOut),
        // As the panel's own back button: the result screen's figures come back, and the rematch button is spent.
        new(() => multiRematchRequestFlag, () => { if (web is { } api) api.RematchRequestCanceledButton(); else RematchRequestMenuOut(); }),
        new(() => multiplayerOpenFlag, MuliplayerMenuOut),
        new(() => connectionErrorOpenFlag, connectionErrorFirstOut),
        new(() => firstconnectionErrorOpenFlag, firstconnectionErrorFirstOut),
        new(() => serverErrorOccurred, serverErrorOccurredFirstOut),
        new(() => joinRoomFlag, openRoomsButtonOut),
        new(() => areyousureexitPanel, areyousureexitButtonOut),
        new(() => inBigLeaderBoardFlag, openBigLeaderBoardButtonOut),
        new(() => _1player || _2players || _penaltymode || _cpuvscpumode, PauseOrResume),
        new(static () => true, QuitOrAskToQuit),
    ];

    /// <summary>A step whose taking is written to the log.</summary>
    private BackStep Step(Func<Node?>? panel, Func<bool> applies, Action close, string name) => new(applies, () =>
    {
        close();
        Log.Info(name);
    }, panel);

    protected override void OnFrame()
    {
        DeveloperKeys();
        if (escapeButtonStatusEnabled && !netProblemDetectFlag)
            BackKey();
        if (!redttacking && !blueAttacking)
            replayOpenButtonMainMenu?.SetActive(replayMode);
        goalThreshold = GoalTarget;
    }

    private void BackKey()
    {
        var escape = Input.WasPressed(Key.Escape);
        if (!escape && !(redCostimizeEnable && Input.WasPressed(Key.Y)))
            return;
        if (backKeyOrder.Count == 0)
            backKeyOrder = BackKeyOrder();
        var step = Shared.BackKey.Target(Engine, backKeyOrder)!;
        if (step == jerseyPanel && Input.WasPressed(Key.Y))
            mms.readyToGoMatchSettingsScreen();
        if (escape)
            step.Take();
    }

    /// <summary>A goal on screen or the final whistle leave the match as it is.</summary>
    private void PauseOrResume()
    {
        if (gameEndFlag || goalWidgetEnable)
            return;
        if (stoppedFlag)
            contiuneFunction();
        else
            stopFunction();
    }

    private void QuitOrAskToQuit()
    {
        if (quitFlag)
        {
            Device.Quit();
            Log.Info("App quit");
        }
        else if (escCanClickable)
        {
            quitPanelObj.SetActive(true);
            quittimercounter.Text = "3";
            Restart(quitFunction());
        }
    }

    /// <summary>The quit prompt counts down from 3; a second back key before it is over quits.</summary>
    public Routine quitFunction()
    {
        QuitPanel.FadeTo(1, QuitFadeIn);
        quitFlag = true;
        foreach (var (number, seconds) in QuitCountDown)
        {
            yield return Wait.Seconds(seconds);
            quittimercounter.Text = number;
        }
        yield return Wait.Seconds(QuitLastSecond);
        quitFlag = false;
        QuitPanel.FadeTo(0, QuitFadeOut);
        quitPanelObj.SetActive(false);
    }

    /// <summary>The quit prompt's cancel button.</summary>
    public void quitBackFunction()
    {
        Stop(nameof(quitFunction));
        QuitPanel.FadeTo(0, QuitFadeIn);
        quitFlag = false;
        Log.Info("quit iptal edildi");
    }

    private Node QuitPanel => quitPanelObj.Name == "quitPanel" ? quitPanelObj : quitPanelObj.FindDescendant("quitPanel") ?? quitPanelObj;

    /// <summary>Keys for trying a match out, only with the developer switch on and never while a text field has the keys.</summary>
    private void DeveloperKeys()
    {
        if (Input.DevKeyPressed(Key.N))
        {
            if (Scene.Find("SoccerBall")?.Find<Body>() is { } ball)
                ball.MoveTo(NearRedGoal);
            (blueTeamScore, redTeamScore) = (4, 0);
        }
        if (Input.DevKeyPressed(Key.T))
            Store[HeadSoccerKeys.redTeamTotalScore]++;
        if (Input.DevKeyPressed(Key.R))
            Store[HeadSoccerKeys.redTeamTotalScore] = 0;
        if (Input.DevKeyPressed(Key.L))
            XpVer(0.25f, Vector3.Zero, 15);
    }
}
