namespace Vorad.Game.HeadSoccer;

/// <summary>Once a match is decided: the end panel, a fresh match or a rematch, and the ways back to the menu.</summary>
internal sealed class MatchEnd(MainScript main) : MainScriptPart(main)
{
    internal const int WinCoins = 40, WinXpIcons = 3;
    private const float PartsIn = 0.9f;
    private const float OutFade = 0.3f, RematchFade = 0.55f, MenuFade = 0.55f;
    private const float AdDelay = 0.05f;
    private const int SingleSide = 1, BothSides = 2;

    /// <summary>The won mission panel's two buttons, and where each goes out of view.</summary>
    private static readonly (Func<MissionResultPanel, Node> Part, Vector3 Away)[] MissionSuccessParts =
        [(panel => panel.menuButton, new(-211, 803, 0)), (panel => panel.secondButton, new(-211, 603, 0))];

    /// <summary>The names under the score: 0 is Blue's, 1 is Red's.</summary>
    internal Node? PlayerName(int side) => Main.neighbours?.PlayerNames is { } names && side < names.Length ? names[side] : null;

    internal IEnumerable<Node> PlayerNames => Main.neighbours?.PlayerNames ?? [];

    public void blueWins_InFunction() => WinsIn(SoccerSide.Blue);

    public void redWins_InFunction() => WinsIn(SoccerSide.Red);

    // A mission's result has panels of its own.
    public void blueMissionWins_InFunction() { }

    public void redMissionWins_InFunction() { }

    /// <summary>Closes the end panel and goes back to the menu.</summary>
    public void whoWins_OutFunction()
    {
        EndPanelOut();
        SoccerNeighbours.IfActive(Main.neighbours?.EndLevelPanel)?.FadeTo(0, OutFade);
        SoccerNeighbours.IfActive(Main.neighbours?.LevelPanel)?.FadeTo(1, OutFade);
        returnMenuinGame();
        Main.backButtonInFunction();
    }

    /// <summary>Closes the end panel for a rematch, leaving the level bars and the mode as they are.</summary>
    public void whoWins_OutFunctionforRematch()
    {
        EndPanelOut();
        Main.backButtonInFunction();
    }

    /// <summary>A fresh match of the chosen mode, with Blue's kick-off: the first of a mode and every rematch.</summary>
    public void newRound()
    {
        Main.u?.fullReset();
        Main.u?.stoppowerUpSpawn();
        if (Main.powerUps)
            Main.u?.startpowerUpSpawn();
        Main.resetAllVariablesForStart();
        // The menu keeps the pause and camera buttons away; every fresh match brings them.
        Main.backButtonInFunction();
        Main.playersReset();
        // A match starts with its pause button, which otherwise came only with the first goal.
        Main.backButtonInFunction();
        Start(Main.topResetforBlue());
        Main.goals.RestartBot(GoalsAndOuts.BotDelayFirst);
    }

    /// <summary>The pause panel's rematch.</summary>
    public void rematchButtonFunction_InGame()
    {
        ReleaseAllKicks();
        switch ((Main.goals.IsTournament, Main.goals.IsMission))
        {
            case (true, false):
                RefuseRematch();
                break;
            case (false, false):
                RestartFromPause();
                if (NameTheSides(mission: false) is { } team)
                {
                    Main.MainMenuButtonsPanel_?.SetActive(true);
                    Main.mms?.arrowActivatorTrig(team);
                }
                break;
            case (false, true):
                RestartFromPause();
                Main.mis?.göreviYenidenBaslat();
                if (NameTheSides(mission: true) is { } missionTeam)
                    Main.mms?.arrowActivatorTrig(missionTeam);
                break;
        }
    }

    /// <summary>The end panel's rematch. The name labels keep what they say.</summary>
    public void rematchButtonFunction_EndGame()
    {
        ReleaseAllKicks();
        if (Main.goals.IsTournament)
        {
            RefuseRematch();
            return;
        }
        Main.resets.HideLater(Main.endgamePanel);
        SoccerNeighbours.IfActive(Main.neighbours?.EndLevelPanel)?.FadeTo(0, RematchFade);
        Main.ads?.requestIntAd();
        whoWins_OutFunctionforRematch();
        Main.backButtonInFunction();
        newRound();
    }

    /// <summary>Tries a failed mission again.</summary>
    public void missionUnsuccesfulRematchButtonFunction_EndGame()
    {
        if (Main.goals.IsMission)
        {
            Main.resets.HideLater(SoccerNeighbours.IfActive(Main.mis?.EndMissionPanelUnsuccessful));
            SoccerNeighbours.IfActive(Main.neighbours?.EndLevelPanel)?.FadeTo(0, OutFade);
            Main.ads?.requestIntAd();
            newRound();
            Main.mis?.göreviYenidenBaslat();
        }
        Main.endmissionUnsucPanelUpMove();
    }

    /// <summary>Back to the menu; a cup match or a mission asks first.</summary>
    public void returnMenuinGame()
    {
        switch ((Main.goals.IsTournament, Main.goals.IsMission))
        {
            case (true, false):
                Log.Info("turnuvada cıkılamaz");
                Main.tournamentSureQuitOpen();
                return;
            case (false, true):
                Log.Info("görevden cikilamaz");
                Main.missionSureQuitOpen();
                return;
            case (true, true):
                return;
        }
        Main.MainMenuButtonsPanel_?.SetActive(true);
        Main.resets.HideLater(Main.ingamePanel);
        Main.ads?.showIntAd();
        FadeMenuIn(withLevel: true);
        Main.returnMenu_inGameWidgetsOutFunction();
        Main.controls.HideAllSets();
        Main.resetAllVariablesForQuit();
    }

    /// <summary>Back to the menu after a won first cup match, closing the fixture.</summary>
    public void backMenuafterWinGameButtonFunc()
    {
        Main.resets.HideLater(Main.ingamePanel);
        FadeMenuIn(withLevel: false);
        Main.returnMenu_inGameWidgetsOutFunction();
        Main.controls.HideAllSets();
        Main.resetAllVariablesForQuit();
        Main.backButtonOutFunction();
        Main.FixturClose();
    }

    public void returnMenuinGameAfterTournamentEnds()
    {
        Main.ads?.showIntAd();
        FadeMenuIn(withLevel: false);
        Main.controls.HideAllSets();
        Main.resetAllVariablesForQuit();
    }

    /// <summary>An interstitial a moment after a match is decided.</summary>
    public Routine gameAndAdsinComing() => ShowAdSoon();

    /// <summary>The same after every seventh goal of a side in an endless match.</summary>
    public Routine gameAndAdsinComingEndless() => ShowAdSoon();

    /// <summary>A side's fighters hop for joy behind the end panel, as the bots would.</summary>
    public void fakeBotJumperAfterSingle()
    {
        if (Main.goals.IsOffline)
            Start(fakeBotJumperAfterSingleNum());
    }

    /// <summary>Takes the mission's success widgets out of view.</summary>
    public void resultShare()
    {
        if (Main.mis?.successPanel is not { } panel)
            return;
        foreach (var (part, away) in MissionSuccessParts)
            SoccerNeighbours.IfActive(part(panel))?.MoveTo(away, PartsIn).Eased(Main.easeCurveIn);
    }

    internal void WinsIn(SoccerSide winner)
    {
        SoccerEndPanel.In(Main.endgamePanel, Main.neighbours!.EndPanel, winner, Main.easeCurveIn);
        SoccerNeighbours.IfActive(Main.neighbours?.EndLevelPanel)?.FadeTo(1, PartsIn);
        Main.backButtonOutFunction();
        fakeBotJumperAfterSingle();
    }

    private void EndPanelOut()
    {
        Clock.TimeScale = Main._timeScale;
        SoccerEndPanel.Out(Main.neighbours!.EndPanel, Main.easeCurveOut);
    }

    private void RestartFromPause()
    {
        Main.resets.HideLater(Main.endgamePanel);
        Main.resets.HideLater(Main.ingamePanel);
        Main.contiuneFunction();
        newRound();
    }

    private void RefuseRematch()
    {
        Log.Info("turnuvada rematch calısmaz");
        Main.youCantRestartOpen();
    }

    /// <summary>Fills the name labels for a one- or two-player setup, and tells which; another setup leaves them.</summary>
    private int? NameTheSides(bool mission)
    {
        var (blue, red) = (SoccerNeighbours.IfActive(PlayerName(0))?.Find<Label>(), SoccerNeighbours.IfActive(PlayerName(1))?.Find<Label>());
        switch (Store[Menu.MenuKeys.sira_customizePanel])
        {
            case 0 or 1:
                red?.Phrase = Main.cpuName;
                if (Store[HeadSoccerKeys.myUserNickName] is { Length: > 0 } nick)
                    blue?.PlainText = nick;
                else
                    blue?.Phrase = Main.youName;
                return SingleSide;
            case 2 or 3 when mission:
                red?.Phrase = Main.redTeamName;
                blue?.Phrase = Main.blueTeamName;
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
        Main.kicks?.twoplayersBlue_onebuttonmodeKickRelease();
        Main.kicks?.twoplayersRed_onebuttonmodeKickRelease();
    }

    private void FadeMenuIn(bool withLevel)
    {
        (Main.MainMenuButtonsPanel_ is { IsActive: true } menu ? menu : null)?.FadeTo(1, MenuFade);
        if (withLevel)
            SoccerNeighbours.IfActive(Main.neighbours?.LevelPanel)?.FadeTo(1, MenuFade);
    }

    private Routine ShowAdSoon()
    {
        yield return Wait.Seconds(AdDelay);
        Main.ads?.showIntAd();
    }

    private Routine fakeBotJumperAfterSingleNum()
    {
        yield return Wait.Seconds(Random.Range(0.3f, 1.5f));
        if (Main._cpuvscpumode)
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
        yield return Wait.Seconds(GoalsAndOuts.AfterGoalSeconds);
    }

    /// <summary>Both of a side's fighters hold their kick for a moment and let go.</summary>
    internal Routine Hop(SoccerSide side)
    {
        if (side.IsBlue)
            Main.kicks?.twoplayersBlue_onebuttonmodeKickHold();
        else
            Main.kicks?.twoplayersRed_onebuttonmodeKickHold();
        yield return Wait.Seconds(Random.Range(0f, 0.32f));
        if (side.IsBlue)
            Main.kicks?.twoplayersBlue_onebuttonmodeKickRelease();
        else
            Main.kicks?.twoplayersRed_onebuttonmodeKickRelease();
    }
}
