namespace Vorad.Game.HeadSoccer;

// Once a match is decided: the end panel, a fresh match or a rematch, and the ways back to the menu.
public sealed partial class MainScript
{
    public const int WinGold = 50;
    public const float WinXp = 0.25f;
    private const int WinCoins = 40, WinXpIcons = 3;

    private const float PartsIn = 0.9f, BannerIn = 1;
    private const float OutFade = 0.3f, RematchFade = 0.55f, MenuFade = 0.55f;
    private const float AdDelay = 0.05f;
    private const int SingleSide = 1, BothSides = 2;

    private static readonly (string Name, Vector3 Away)[] MissionSuccessParts =
    [
        ("successful", new(0, 700, 0)), ("endMissionSucMenuButton", new(-211, 803, 0)),
        ("endMissionSucMissionButton", new(-211, 603, 0)), ("endMissionSucShareButton", new(-211, 703, 0)),
    ];

    private static readonly string[] NameLabels = ["playerinfo_Blue", "playerinfo_Red"];

    /// <summary>What the name labels say for the computer, the player without a name and the two sides.</summary>
    public Phrase cpuName, youName, redTeamName, blueTeamName;

    public void blueWins_InFunction() => WinsIn(SoccerSide.Blue);

    public void redWins_InFunction() => WinsIn(SoccerSide.Red);

    // A mission's result has panels of its own.
    public void blueMissionWins_InFunction() { }

    public void redMissionWins_InFunction() { }

    /// <summary>Closes the end panel and goes back to the menu.</summary>
    public void whoWins_OutFunction()
    {
        EndPanelOut();
        Scene.Find("levelPanel2")?.FadeTo(0, OutFade);
        Scene.Find("levelPanel")?.FadeTo(1, OutFade);
        returnMenuinGame();
        backButtonInFunction();
    }

    /// <summary>Closes the end panel for a rematch, leaving the level bars and the mode as they are.</summary>
    public void whoWins_OutFunctionforRematch()
    {
        EndPanelOut();
        backButtonInFunction();
    }

    /// <summary>A fresh match of the chosen mode, with Blue's kick-off: the first of a mode and every rematch.</summary>
    public void newRound()
    {
        u?.fullReset();
        u?.stoppowerUpSpawn();
        if (powerUps)
            u?.startpowerUpSpawn();
        resetAllVariablesForStart();
        // The menu keeps the pause and camera buttons away; every fresh match brings them.
        backButtonInFunction();
        playersReset();
        // A match starts with its pause button, which otherwise came only with the first goal.
        backButtonInFunction();
        Start(topResetforBlue());
        RestartBot(BotDelayFirst);
    }

    /// <summary>The pause panel's rematch.</summary>
    public void rematchButtonFunction_InGame()
    {
        ReleaseAllKicks();
        switch ((IsTournament, IsMission))
        {
            case (true, false):
                RefuseRematch();
                break;
            case (false, false):
                RestartFromPause();
                if (NameTheSides(mission: false) is { } team)
                {
                    MainMenuButtonsPanel_?.SetActive(true);
                    mms?.arrowActivatorTrig(team);
                }
                break;
            case (false, true):
                RestartFromPause();
                mis?.göreviYenidenBaslat();
                if (NameTheSides(mission: true) is { } missionTeam)
                    mms?.arrowActivatorTrig(missionTeam);
                break;
        }
    }

    /// <summary>The end panel's rematch. The name labels keep what they say.</summary>
    public void rematchButtonFunction_EndGame()
    {
        ReleaseAllKicks();
        if (IsTournament)
        {
            RefuseRematch();
            return;
        }
        HideLater(endgamePanel);
        Scene.Find("levelPanel2")?.FadeTo(0, RematchFade);
        ads?.requestIntAd();
        whoWins_OutFunctionforRematch();
        backButtonInFunction();
        newRound();
    }

    /// <summary>Tries a failed mission again.</summary>
    public void missionUnsuccesfulRematchButtonFunction_EndGame()
    {
        if (IsMission)
        {
            HideLater(Scene.Find("EndMissionPanelUnsuccessful"));
            Scene.Find("levelPanel2")?.FadeTo(0, OutFade);
            ads?.requestIntAd();
            newRound();
            mis?.göreviYenidenBaslat();
        }
        endmissionUnsucPanelUpMove();
    }

    /// <summary>Back to the menu; a cup match or a mission asks first.</summary>
    public void returnMenuinGame()
    {
        switch ((IsTournament, IsMission))
        {
            case (true, false):
                Log.Info("turnuvada cıkılamaz");
                tournamentSureQuitOpen();
                return;
            case (false, true):
                Log.Info("görevden cikilamaz");
                missionSureQuitOpen();
                return;
            case (true, true):
                return;
        }
        MainMenuButtonsPanel_?.SetActive(true);
        HideLater(ingamePanel);
        ads?.showIntAd();
        FadeMenuIn(withLevel: true);
        returnMenu_inGameWidgetsOutFunction();
        HideAllSets();
        resetAllVariablesForQuit();
    }

    /// <summary>Back to the menu after a won first cup match, closing the fixture.</summary>
    public void backMenuafterWinGameButtonFunc()
    {
        HideLater(ingamePanel);
        FadeMenuIn(withLevel: false);
        returnMenu_inGameWidgetsOutFunction();
        HideAllSets();
        resetAllVariablesForQuit();
        backButtonOutFunction();
        FixturClose();
    }

    public void returnMenuinGameAfterTournamentEnds()
    {
        ads?.showIntAd();
        FadeMenuIn(withLevel: false);
        HideAllSets();
        resetAllVariablesForQuit();
    }

    /// <summary>An interstitial a moment after a match is decided.</summary>
    public Routine gameAndAdsinComing() => ShowAdSoon();

    /// <summary>The same after every seventh goal of a side in an endless match.</summary>
    public Routine gameAndAdsinComingEndless() => ShowAdSoon();

    /// <summary>A side's fighters hop for joy behind the end panel, as the bots would.</summary>
    public void fakeBotJumperAfterSingle()
    {
        if (IsOffline)
            Start(fakeBotJumperAfterSingleNum());
    }

    /// <summary>Takes the mission's success widgets out of view.</summary>
    public void resultShare()
    {
        foreach (var (name, away) in MissionSuccessParts)
            Scene.Find(name)?.MoveTo(away, name == "successful" ? BannerIn : PartsIn).Eased(easeCurveIn);
    }

    private void WinsIn(SoccerSide winner)
    {
        SoccerEndPanel.In(endgamePanel, winner, easeCurveIn);
        Scene.Find("levelPanel2")?.FadeTo(1, PartsIn);
        backButtonOutFunction();
        fakeBotJumperAfterSingle();
    }

    private void EndPanelOut()
    {
        Clock.TimeScale = _timeScale;
        SoccerEndPanel.Out(endgamePanel, easeCurveOut);
    }

    private void RestartFromPause()
    {
        HideLater(endgamePanel);
        HideLater(ingamePanel);
        contiuneFunction();
        newRound();
    }

    private void RefuseRematch()
    {
        Log.Info("turnuvada rematch calısmaz");
        youCantRestartOpen();
    }

    /// <summary>Fills the name labels for a one- or two-player setup, and tells which; another setup leaves them.</summary>
    private int? NameTheSides(bool mission)
    {
        var (blue, red) = (Scene.Find("playerinfo_Blue")?.Find<Label>(), Scene.Find("playerinfo_Red")?.Find<Label>());
        switch (Store[Menu.MenuKeys.sira_customizePanel])
        {
            case 0 or 1:
                red?.Phrase = cpuName;
                if (Store[HeadSoccerKeys.myUserNickName] is { Length: > 0 } nick)
                    blue?.PlainText = nick;
                else
                    blue?.Phrase = youName;
                return SingleSide;
            case 2 or 3 when mission:
                red?.Phrase = redTeamName;
                blue?.Phrase = blueTeamName;
                return BothSides;
            case 2 or 3:
                red?.Text = "";
                blue?.Text = "";
                return BothSides;
            default:
                return null;
        }
    }

    private void ReleaseAllKicks()
    {
        kicks?.twoplayersBlue_onebuttonmodeKickRelease();
        kicks?.twoplayersRed_onebuttonmodeKickRelease();
    }

    private void FadeMenuIn(bool withLevel)
    {
        Scene.Find("MainMenuButtonsPanel")?.FadeTo(1, MenuFade);
        if (withLevel)
            Scene.Find("levelPanel")?.FadeTo(1, MenuFade);
    }

    private Routine ShowAdSoon()
    {
        yield return Wait.Seconds(AdDelay);
        ads?.showIntAd();
    }

    private Routine fakeBotJumperAfterSingleNum()
    {
        yield return Wait.Seconds(Random.Range(0.3f, 1.5f));
        if (_cpuvscpumode)
        {
            var (first, second) = Random.Range(0, 2) == 1 ? (SoccerSide.Red, SoccerSide.Blue) : (SoccerSide.Blue, SoccerSide.Red);
            yield return Wait.For(Hop(first));
            yield return Wait.Seconds(Random.Range(0.1f, 0.42f));
            yield return Wait.For(Hop(second));
        }
        else if (Store[Menu.MenuKeys.sira_customizePanel] is 0 or 1 && Store[HeadSoccerKeys.myUserNickName].Length > 0)
        {
            yield return Wait.For(Hop(SoccerSide.Blue));
        }
        yield return Wait.Seconds(AfterGoalSeconds);
    }

    /// <summary>Both of a side's fighters hold their kick for a moment and let go.</summary>
    private Routine Hop(SoccerSide side)
    {
        if (side.IsBlue)
            kicks?.twoplayersBlue_onebuttonmodeKickHold();
        else
            kicks?.twoplayersRed_onebuttonmodeKickHold();
        yield return Wait.Seconds(Random.Range(0f, 0.32f));
        if (side.IsBlue)
            kicks?.twoplayersBlue_onebuttonmodeKickRelease();
        else
            kicks?.twoplayersRed_onebuttonmodeKickRelease();
    }
}
