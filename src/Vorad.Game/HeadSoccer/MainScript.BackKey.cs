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

    /// <param name="Log">Written when the step is taken; null writes nothing.</param>
    private sealed record BackStep(Func<MainScript, bool> Applies, Action<MainScript> Take, string? Log = null);

    /// <summary>While the jersey panel is up, Y takes the jerseys as they are, as its ready button does.</summary>
    private static readonly BackStep JerseyPanel = new(m => m.redCostimizeEnable, m => m.mms.custPanelBack());

    /// <summary>The first step that applies decides the frame, whether or not the back key went down in it.</summary>
    private static readonly BackStep[] BackKeyOrder =
    [
        new(m => m.firstRegistertoMultiplayer, m => m.firstRegisterClose(), "firstRegisterClose"),
        new(m => m.inClickGoldOpenFlag, m => m.inGoldPanelClose(), "inGoldPanelClose"),
        new(m => m.insufficientGoldFormOpenFlag, m => m.insuffGold_formClose(), "insuffGold_formClose"),
        new(m => m.insufficientGoldOpenFlag, m => m.insuffGoldClose(), "insuffGoldClose"),
        new(m => m.dailyRewardOpenFlag && m.dailyRewardcanClosable, m => m.mms.closeDailyFull(), "dailyRewardOpenFlag"),
        new(m => m.youcantrestartFlag, m => m.youCantRestartClose(), "youCantRestartClose"),
        new(m => m.clickLevelPanelFlag, m => m.clickLevelPanelClose(), "clickLevelPanelClose"),
        new(m => m.tournamentSureQuitFlag, m => m.tournamentSureQuitClose(), "tournamentSureQuitClose"),
        new(m => m.missionSureQuitFlag, m => m.missionSureQuitClose(), "missionSureQuitClose"),
        new(m => m.inNeedCompleteAmateur && !m._1player, m => m.amateurNeedClose(), "amateurNeedClose"),
        new(m => m.missionSkipOpenFlag && !m._1player, m => m.mis.missionCancel(), "missionSkipOpenFlag"),
        new(m => m.missionOpenFlag && !m._1player, m => m.mms.closeMissionModeScreen(), "missionOpenFlag"),
        new(m => m.missionSuccessfulOpenFlag, m => m.missionSuccessfullReturnMenuPanel(), "missionSuccessfulOpenFlag"),
        new(m => m.missionUnsuccessfulOpenFlag, m => m.missionUnsuccessfullReturnMenuPanel(), "missionUnsuccessfulOpenFlag"),
        new(m => m.missionGoldOpenFlag, m => m.missionInGoldPanelClose(), "missionGoldOpenFlag"),
        new(m => m.cupsGoldOpenFlag, m => m.cupsInGoldPanelClose(), "cupsGoldOpenFlag"),
        new(m => m.cupsExplanationOpenFlag, m => m.mms.closeCupsExplanationModeScreen(), "cupsExplanationOpenFlag"),
        new(m => m.cupsOpenFlag, m => m.mms.closeCupsModeScreen(), "cupsOpenFlag"),
        new(m => m.bagOpenFlag, m => m.mms.closeBagOpenScreen(), "bagOpenFlag"),
        new(m => m.HouseAd?.IsShown == true, m => m.HouseAd!.reklamKapa(), "reklamKapa"),
        new(m => m.WorldCup?.IsChooserOpen == true, m => m.WorldCup!.chooseCountryPanelClose(), "chooseCountryPanelClose"),
        new(m => m.WorldCup?.IsPanelOpen == true, m => m.WorldCup!.closeWorldCupPanel(), "closeWorldCupPanel"),
        new(m => m.inNeedCompleteSenior && !m._1player, m => m.seniorNeedClose(), "seniorNeedClose"),
        new(m => m.inFixtureOpenFlag && !m._1player, m => { m.FixturClose(); m.mms.playerTournamentMode(); }, "FixturClose"),
        new(m => m.inSelectCountryOpenFlag && !m._1player, m => m.chooseCountryClose(), "chooseCountryClose"),
        new(m => m.tournamentOpenFlag && !m._1player, m => m.mms.closeTournamentModeScreen(), "tournamentOpenFlag"),
        JerseyPanel,
        new(m => m.matchSettingsEnable, m => m.mms.matchSettingsBack()),
        new(m => m.settingsOpenFlag, m => m.settingsMenuOut()),
        new(m => m.leaderBoardFullFlag, m => m.leaderBoardFullMenuOut()),
        // As the panel's own back button: the result screen's figures come back, and the rematch button is spent.
        new(m => m.multiRematchRequestFlag, m => { if (m.web is { } api) api.RematchRequestCanceledButton(); else m.RematchRequestMenuOut(); }),
        new(m => m.multiplayerOpenFlag, m => m.MuliplayerMenuOut()),
        new(m => m.connectionErrorOpenFlag, m => m.connectionErrorFirstOut()),
        new(m => m.firstconnectionErrorOpenFlag, m => m.firstconnectionErrorFirstOut()),
        new(m => m.serverErrorOccurred, m => m.serverErrorOccurredFirstOut()),
        new(m => m.joinRoomFlag, m => m.openRoomsButtonOut()),
        new(m => m.areyousureexitPanel, m => m.areyousureexitButtonOut()),
        new(m => m.inBigLeaderBoardFlag, m => m.openBigLeaderBoardButtonOut()),
        new(m => m._1player || m._2players || m._penaltymode || m._cpuvscpumode, m => m.PauseOrResume()),
        new(_ => true, m => m.QuitOrAskToQuit()),
    ];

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
        var step = Array.Find(BackKeyOrder, step => step.Applies(this))!;
        if (step == JerseyPanel && Input.WasPressed(Key.Y))
            mms.readyToGoMatchSettingsScreen();
        if (!Input.WasPressed(Key.Escape))
            return;
        step.Take(this);
        if (step.Log is not null)
            Log.Info(step.Log);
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
