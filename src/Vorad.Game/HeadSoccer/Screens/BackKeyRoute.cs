/*
 * Runs once a frame through Frame, which reads the developer keys first, then the back key, and
 * then refreshes the replay button and the goal threshold. A back press is settled by an ordered
 * list of steps, each pairing a condition with an action, and the step picked as target is the one
 * taken. The list falls through from dialogs and menus to pausing a match and at last to the quit
 * prompt. That prompt lives in Main.quitFlag: the countdown routine raises it, a second press
 * reads it, and the end of the countdown or the cancel button lowers it.
 */
namespace Vorad.Game.HeadSoccer;

/// <summary>Every frame: the developer keys, the back key over the open panels, and two pieces of upkeep.</summary>
internal sealed class BackKeyRoute(MainScript main) : MainScriptPart(main)
{
    private static readonly Vector3 NearRedGoal = new(0.23f, 2.877275f, 8.95f);

    /// <summary>
    /// Each entry waits its seconds first and shows its number afterwards, so the seconds belong to
    /// the figure already on screen. The "3" set beforehand stays 1.4 s, "2" and "1" stay 2 s each,
    /// and "0" stays for QuitLastSecond, 6.4 s in all.
    /// </summary>
    internal static readonly (string Number, float Seconds)[] QuitCountDown = [("2", 1.4f), ("1", 2), ("0", 2)];

    private const float QuitLastSecond = 1, QuitFadeIn = 0.3f, QuitFadeOut = 0.35f;

    /// <summary>While the jersey panel is up, Y takes the jerseys as they are, as its ready button does.</summary>
    private BackStep? jerseyPanel;
    /// <summary>
    /// Empty until the first key press that needs it, then built once and kept. The conditions are
    /// therefore functions that read Main's flags anew at each press; a plain value captured here
    /// would go stale. Building the list is also what assigns jerseyPanel.
    /// </summary>
    private List<BackStep> backKeyOrder = [];

    /// <summary>Read in this order by <see cref="BackKey.Target"/>: the panel on top goes first, then the match and the quit prompt.
    /// The target decides the frame, whether or not the back key went down in it.</summary>
    private List<BackStep> BackKeyOrder() =>
    [
        Step(() => Main.firstRegisterScreenPanel, () => Main.firstRegistertoMultiplayer, Main.firstRegisterClose, "firstRegisterClose"),
        Step(() => Main.clickGoldPanel, () => Main.inClickGoldOpenFlag, Main.inGoldPanelClose, "inGoldPanelClose"),
        Step(() => Main.insuffGoldinFormPanel, () => Main.insufficientGoldFormOpenFlag, Main.insuffGold_formClose, "insuffGold_formClose"),
        Step(() => Main.insuffPanel, () => Main.insufficientGoldOpenFlag, Main.insuffGoldClose, "insuffGoldClose"),
        Step(() => Main.dailyRewPanel, () => Main.dailyRewardOpenFlag && Main.dailyRewardcanClosable, () => Main.mms.closeDailyFull(), "dailyRewardOpenFlag"),
        Step(() => Main.youcantrestartPanel, () => Main.youcantrestartFlag, Main.youCantRestartClose, "youCantRestartClose"),
        Step(() => Main.clickLevelPanel, () => Main.clickLevelPanelFlag, Main.clickLevelPanelClose, "clickLevelPanelClose"),
        Step(() => Main.tournamentSurePanel, () => Main.tournamentSureQuitFlag, Main.tournamentSureQuitClose, "tournamentSureQuitClose"),
        Step(() => Main.missionSurePanel, () => Main.missionSureQuitFlag, Main.missionSureQuitClose, "missionSureQuitClose"),
        Step(() => Main.needAmateurPanel, () => Main.inNeedCompleteAmateur && !Main._1player, Main.amateurNeedClose, "amateurNeedClose"),
        Step(() => Main.mis?.missionSkipPanel.Node, () => Main.missionSkipOpenFlag && !Main._1player, () => Main.mis.missionCancel(), "missionSkipOpenFlag"),
        Step(() => Main.mms.missionsPanel, () => Main.missionOpenFlag && !Main._1player, () => Main.mms.closeMissionModeScreen(), "missionOpenFlag"),
        Step(() => Main.missionSuccessfullReturnMenu, () => Main.missionSuccessfulOpenFlag, Main.missionSuccessfullReturnMenuPanel, "missionSuccessfulOpenFlag"),
        Step(() => Main.missionUnsuccessfullReturnMenu, () => Main.missionUnsuccessfulOpenFlag, Main.missionUnsuccessfullReturnMenuPanel, "missionUnsuccessfulOpenFlag"),
        Step(() => Main.clickGoldPanel, () => Main.missionGoldOpenFlag, Main.missionInGoldPanelClose, "missionGoldOpenFlag"),
        Step(() => Main.clickGoldPanel, () => Main.cupsGoldOpenFlag, Main.cupsInGoldPanelClose, "cupsGoldOpenFlag"),
        Step(() => Main.mms.cupsInformationGuncel, () => Main.cupsExplanationOpenFlag, () => Main.mms.closeCupsExplanationModeScreen(), "cupsExplanationOpenFlag"),
        Step(() => Main.mms.cupsPanelGuncel, () => Main.cupsOpenFlag, () => Main.mms.closeCupsModeScreen(), "cupsOpenFlag"),
        Step(() => Main.mms.bagOpenPanel, () => Main.bagOpenFlag, () => Main.mms.closeBagOpenScreen(), "bagOpenFlag"),
        Step(() => Main.HouseAd?.Node, () => Main.HouseAd?.IsShown == true, () => Main.HouseAd!.reklamKapa(), "reklamKapa"),
        Step(null, () => Main.WorldCup?.IsChooserOpen == true, () => Main.WorldCup!.chooseCountryPanelClose(), "chooseCountryPanelClose"),
        Step(null, () => Main.WorldCup?.IsPanelOpen == true, () => Main.WorldCup!.closeWorldCupPanel(), "closeWorldCupPanel"),
        Step(() => Main.needSeniorPanel.Node, () => Main.inNeedCompleteSenior && !Main._1player, Main.seniorNeedClose, "seniorNeedClose"),
        Step(() => Main.fixturPanel.Node, () => Main.inFixtureOpenFlag && !Main._1player, () => { Main.FixturClose(); Main.mms.playerTournamentMode(); }, "FixturClose"),
        Step(() => Main.countrypickPanel.Node, () => Main.inSelectCountryOpenFlag && !Main._1player, Main.chooseCountryClose, "chooseCountryClose"),
        Step(() => Main.mms.tournamentPanel, () => Main.tournamentOpenFlag && !Main._1player, () => Main.mms.closeTournamentModeScreen(), "tournamentOpenFlag"),
        new(() => Main.mms.ballChoiceOpen, () => Main.mms.custSelectUniform(), () => Main.mms.BallCustPanel),
        jerseyPanel = new(() => Main.redCostimizeEnable, () => Main.mms.custPanelBack()),
        new(() => Main.matchSettingsEnable, () => Main.mms.matchSettingsBack()),
        new(() => Main.settingsOpenFlag, Main.settingsMenuOut, () => Main.settingsPanel),
        new(() => Main.leaderBoardFullFlag, Main.leaderBoardFullMenuOut),
        // As the panel's own back button: the result screen's figures come back, and the rematch button is spent.
        new(() => Main.multiRematchRequestFlag, () => { if (Main.web is { } api) api.RematchRequestCanceledButton(); else Main.RematchRequestMenuOut(); }),
        new(() => Main.multiplayerOpenFlag, Main.MuliplayerMenuOut),
        new(() => Main.connectionErrorOpenFlag, Main.connectionErrorFirstOut),
        new(() => Main.firstconnectionErrorOpenFlag, Main.firstconnectionErrorFirstOut),
        new(() => Main.serverErrorOccurred, Main.serverErrorOccurredFirstOut),
        new(() => Main.joinRoomFlag, Main.openRoomsButtonOut),
        new(() => Main.areyousureexitPanel, Main.areyousureexitButtonOut),
        new(() => Main.inBigLeaderBoardFlag, Main.openBigLeaderBoardButtonOut),
        new(() => Main._1player || Main._2players || Main._penaltymode || Main._cpuvscpumode, PauseOrResume),
        new(static () => true, QuitOrAskToQuit),
    ];

    /// <summary>A step whose taking is written to the log.</summary>
    internal BackStep Step(Func<Node?>? panel, Func<bool> applies, Action close, string name) => new(applies, () =>
    {
        // The name is only text for the log, written after the close action has returned, so a
        // close that throws leaves no entry.
        close();
        Log.Info(name);
    }, panel);

    public void Frame()
    {
        // Stands outside the check below, so the developer keys work even while the back key is
        // disabled.
        DeveloperKeys();
        if (Main.escapeButtonStatusEnabled && !Main.netProblemDetectFlag)
            BackKey();
        // The button follows replayMode only while neither side is attacking; during an attack it
        // keeps the state it had.
        if (!Main.redttacking && !Main.blueAttacking)
            Main.replayOpenButtonMainMenu?.SetActive(Main.replayMode);
        // Copied every frame, so a changed GoalTarget takes effect by the next frame, and a value
        // written to goalThreshold elsewhere lasts no longer than that.
        Main.goalThreshold = Main.GoalTarget;
    }

    private void BackKey()
    {
        // Y gets past this check only while the jersey panel's flag is up; on other screens it
        // ends here, before a target is looked for.
        var escape = Input.WasPressed(Key.Escape);
        if (!escape && !(Main.redCostimizeEnable && Input.WasPressed(Key.Y)))
            return;
        // Built at the first press rather than in the constructor, because the steps bind to
        // Main's methods and panels.
        if (backKeyOrder.Count == 0)
            backKeyOrder = BackKeyOrder();
        // The list ends with a step whose condition is always true, and the null-forgiving mark
        // relies on it. Keep that step last, since one placed after it would come behind a step
        // that already applies.
        var step = Shared.BackKey.Target(Engine, backKeyOrder)!;
        // Y counts only when the jersey step is itself the target, so a dialog that ranks above it
        // blocks the key.
        if (step == jerseyPanel && Input.WasPressed(Key.Y))
            Main.mms.readyToGoMatchSettingsScreen();
        // A press of Y alone picks a target without taking it, so the jersey panel's back action
        // does not run.
        if (escape)
            step.Take();
    }

    /// <summary>A goal on screen or the final whistle leave the match as it is.</summary>
    private void PauseOrResume()
    {
        // The press is used up here all the same: this step was the target, so the quit prompt
        // further down the list is not tried.
        if (Main.gameEndFlag || Main.goalWidgetEnable)
            return;
        if (Main.stoppedFlag)
            Main.contiuneFunction();
        else
            Main.stopFunction();
    }

    private void QuitOrAskToQuit()
    {
        // Checked before escCanClickable, so once the prompt is counting, a second press quits
        // even if that flag has been lowered since.
        if (Main.quitFlag)
        {
            Device.Quit();
            Log.Info("App quit");
        }
        else if (Main.escCanClickable)
        {
            // The "3" has to be set here because the countdown's own first figure is "2". The quit
            // flag is raised inside quitFunction, not here.
            Main.quitPanelObj.SetActive(true);
            Main.quittimercounter.Text = "3";
            Restart(quitFunction());
        }
    }

    /// <summary>The quit prompt counts down from 3; a second back key before it is over quits.</summary>
    public Routine quitFunction()
    {
        // The fade is not waited for, so it runs within the 1.4 s that "3" is shown.
        QuitPanel.FadeTo(1, QuitFadeIn);
        Main.quitFlag = true;
        foreach (var (number, seconds) in QuitCountDown)
        {
            yield return Wait.Seconds(seconds);
            Main.quittimercounter.Text = number;
        }
        yield return Wait.Seconds(QuitLastSecond);
        // From here on a back press opens a new prompt instead of quitting.
        Main.quitFlag = false;
        QuitPanel.FadeTo(0, QuitFadeOut);
        Main.quitPanelObj.SetActive(false);
    }

    /// <summary>The quit prompt's cancel button.</summary>
    public void quitBackFunction()
    {
        // Stopped by the routine's name before the flag is lowered; a countdown left running would
        // go on changing the figure and later hide a prompt opened in the meantime.
        Stop(nameof(quitFunction));
        QuitPanel.FadeTo(0, QuitFadeIn);
        Main.quitFlag = false;
        Log.Info("quit iptal edildi");
    }

    /// <summary>The prompt that fades: "quitPanel" itself.</summary>
    private Node QuitPanel => Main.quitPanelObj;

    /// <summary>Keys for trying a match out, only with the developer switch on and never while a text field has the keys.</summary>
    private void DeveloperKeys()
    {
        // Sets up a match close to its end: the ball goes near the red goal and the score becomes
        // 4 to 0 for blue. The score is set even when no ball body is found.
        if (Input.DevKeyPressed(Key.N))
        {
            if (Main._Top?.Find<Body>() is { } ball)
                ball.MoveTo(NearRedGoal);
            (Main.blueTeamScore, Main.redTeamScore) = (4, 0);
        }
        // Changes the stored total, not the score of the running match, which is
        // Main.redTeamScore.
        if (Input.DevKeyPressed(Key.T))
            Store[HeadSoccerKeys.redTeamTotalScore]++;
        if (Input.DevKeyPressed(Key.R))
            Store[HeadSoccerKeys.redTeamTotalScore] = 0;
        // 0.25 is the XP paid and 15 the number of stars that fly; the count has no bearing on the
        // amount.
        if (Input.DevKeyPressed(Key.L))
            Main.XpVer(0.25f, Vector3.Zero, 15);
    }
}
