using Vorad.Game.Fighters;
using Vorad.Game.Ads;
using Vorad.Game.Menu;
using Vorad.Game.Progression;

namespace Vorad.Game.HeadSoccer;

/// <summary>The start of the scene, the settings of a match, and the two resets: before a match and on the way back to the menu.</summary>
internal sealed class MatchResets(MainScript main) : MainScriptPart(main)
{
    private const float HideWait = 0.3f;
    private const float LongHideWait = 4.3f;
    private const float BallGuardSeconds = 0.5f;
    private const float StartInitDelay = 0.1f;
    private const float ToggleTween = 0.1f;
    private const float NameLabelFade = 0.05f;

    /// <summary>How many of the web client's opponent entries a return to the menu clears.</summary>
    private const int ClearedOpponents = 50;


    /// <summary>Where each fighter stands for a kick-off.</summary>
    internal List<(Node Fighter, Vector3 At)> fighterMarks = [];

    internal ballStart? Ball => Main._Top?.Find<ballStart>();

    /// <summary>Runs once, when the scene starts.</summary>
    public void Start()
    {
        if (Store[HeadSoccerKeys.totalGoalIcinBirKezCalisanPref] == 0)
        {
            Store[HeadSoccerKeys.redTeamTotalScore] = 0;
            Store[HeadSoccerKeys.redTeamTotalMatchCounter] = 0;
            Store[HeadSoccerKeys.redTeamTournamentCounter] = 0;
            Store[HeadSoccerKeys.totalGoalIcinBirKezCalisanPref] = 1;
        }
        FindNeighbours();
        Device.KeepScreenAwake();

        ClearPanelFlags(alsoMenuPanels: true, alsoSearch: true);
        ClearModes();
        ClearMatchGuards();
        SetBallGoals(false);
        (Main.escapeButtonStatusEnabled, Main.canClaimGold, Main.dailyRewardcanClosable, Main.replayButtonOnRight) = (true, true, true, true);
        (Main.replayMode, Main.oneButtonMode, Main.endlessMode, Main.sira_Red) = (false, false, false, false);
        Main.weatherStatus_ = "";
        ClearStoredModes();

        Main.currentBackButtonPositionX = Main.backButtons is [var first, ..] ? first.LocalPosition.X : 0;
        Main.currentBackButtonShadowPositionX = Main.settingsButtonShadow?.LocalPosition.X ?? 0;
        Start(startInit());
        Clock.TimeScale = Main._timeScale;

        if (Store[StoredDefaults.firstOpenforDailyRew] == 0)
        {
            // The game may be started in this scene: the store then gets the defaults of a fresh install first, as the desktop's
            // menu would have given it, since they too wait for this key.
            FillFreshStore();
            Main.dailyRewardOpenFlag = true;
            Main.dailyRewPanelOpen();
        }
    }

    /// <summary>The stored settings, 0.1 s after the start.</summary>
    public Routine startInit()
    {
        Main.CheckCam();
        yield return Wait.Seconds(StartInitDelay);
        Main.tournamentCheck();
        if (Store[HeadSoccerKeys.firstStartStatus] == 0)
        {
            Store[HeadSoccerKeys.twoButtonsToggleStatus] = 1;
            Store[HeadSoccerKeys.replaysToggleStatus] = 0;
            Store[HeadSoccerKeys.firstStartStatus] = 1;
        }

        var musicOff = Store[HeadSoccerKeys.musicToggleStatus] != 0;
        Silence(Main.neighbours?.Music, musicOff);
        if (musicOff)
            MarkToggle(parts => parts.Music);

        var effectsOff = Store[SetupKeys.effectToggleStatus] != 0;
        foreach (var source in (Node?[])[Main.neighbours?.Effects, Main.neighbours?.BallEffects])
            Silence(source, effectsOff);
        if (effectsOff)
            MarkToggle(parts => parts.Effects);

        Main.replayMode = Store[HeadSoccerKeys.replaysToggleStatus] == 1;
        if (!Main.replayMode)
            MarkToggle(parts => parts.Replays);

        Main.oneButtonMode = Store[HeadSoccerKeys.twoButtonsToggleStatus] != 0;
        if (Main.oneButtonMode)
            MarkToggle(parts => parts.TwoButtons);

        Main.endlessMode = Store[HeadSoccerKeys.endlessToggleStatus] != 0;
        if (SoccerNeighbours.IfActive(Main.neighbours?.Switches.Endless) is { } endless)
        {
            endless.ScaleTo(Main.endlessMode ? 1 : 2, ToggleTween);
            endless.FadeTo(Main.endlessMode ? 1 : 0, ToggleTween);
        }

        if (Store[HeadSoccerKeys.REPLAYFULLCLOSE] == 1)
            Main.replayOpenButtoninSetMenu?.SetActive(false);
        Main.u = Main._Top?.Find<powerUps_>()!;
        Main.goalThreshold = Main.GoalTarget;
        HideLater(Main.settingsPanel);
    }

    /// <summary>Takes the stored power-ups and weather for the coming match. A value it does not know leaves the setting.</summary>
    public void matchSettingsInitialize()
    {
        switch (Store[HeadSoccerKeys.powerUpStatus_])
        {
            case 0: Main.powerUps = true; break;
            case 1: Main.powerUps = false; break;
        }
        if (Store[HeadSoccerKeys.weatherStatus_] is var weather and >= 0 and <= 2)
        {
            Main.weatherStatus_ = weather switch { 1 => "rain", 2 => "snow", _ => "" };
            Main.rainObj?.SetActive(weather == 1);
            Main.snowObj?.SetActive(weather == 2);
        }
    }

    /// <summary>Clears the match before it starts. The modes, the power-ups and the stored online, cup and mission flags stay.</summary>
    public void resetAllVariablesForStart()
    {
        ClearPanelFlags(alsoMenuPanels: false, alsoSearch: true);
        ClearMatchGuards();
        SetBallGoals(true);
        ClearMatchState();
        foreach (var name in Main.end.PlayerNames)
            SoccerNeighbours.IfActive(name)?.FadeTo(1, NameLabelFade);
        (Main.blueAttacking, Main.redttacking) = (true, false);
    }

    /// <summary>Clears the match and its modes on the way back to the menu.</summary>
    public void resetAllVariablesForQuit()
    {
        Main.MainMenuButtonsPanel_?.SetActive(true);
        Main.mms?.arrowActivatorStop();
        // The menu shows the four on their spots, not in the heap where the match left them.
        Main.playersReset();

        ClearPanelFlags(alsoMenuPanels: false, alsoSearch: false);
        ClearModes();
        ClearMatchGuards();
        SetBallGoals(false);
        Main.weatherStatus_ = "";
        Start(topPasifNum());
        ClearStoredModes();
        Main.missionGoals = 0;

        ClearMatchState();
        foreach (var name in Main.end.PlayerNames)
            SetText(SoccerNeighbours.IfActive(name), "");

        Main.OnlinePanel?.SetActive(true);
        if (Main.web is not null)
        {
            foreach (var list in (List<string>[])[Main.web.opponentName, Main.web.opponentId, Main.web.opponentScores])
            {
                for (var i = 0; i < Math.Min(ClearedOpponents, list.Count); i++)
                    list[i] = "";
            }
        }

        Main.u?.fullReset();
        Main.u?.stoppowerUpSpawn();
        foreach (var set in Main.controlButtons)
            HideLater(set);
        (Main.blueAttacking, Main.redttacking) = (false, false);
        Main.bot?.resetVariables();
        // The menu holds them on their spots: a fighter still swinging from the end panel's kicks would walk off. The next
        // kick-off's reset lets them go.
        foreach (var (fighter, _) in fighterMarks)
            fighter.Find<PlayerController2>()?.freezePlayer();
    }

    /// <summary>Deactivates g once it has had the time to fade; the usual way to close a panel.</summary>
    public Routine panelDeaktif(Node g)
    {
        yield return Wait.Seconds(HideWait);
        g.SetActive(false);
    }

    /// <summary>Waits as long as a result panel stays, and leaves g as it is.</summary>
    public Routine panelDeaktif2(Node g)
    {
        yield return Wait.Seconds(LongHideWait);
    }

    public void escapeButtonStatusEnable() => Main.escapeButtonStatusEnabled = true;

    public void escapeButtonStatusDisable() => Main.escapeButtonStatusEnabled = false;

    public void topAktifles() => Start(topAktifNum());

    public void topPasifles() => Start(topPasifNum());

    /// <summary>Half a second in which the ball is left alone as a match starts.</summary>
    private Routine topAktifNum()
    {
        yield return Wait.Seconds(BallGuardSeconds);
    }

    /// <summary>The same as a match is left.</summary>
    private Routine topPasifNum()
    {
        yield return Wait.Seconds(BallGuardSeconds);
    }

    private void FindNeighbours()
    {
        var deposu = Main.neighbours?.Deposu;
        Main.mis = deposu?.Find<Missions>()!;
        Main.gs = Main._Top?.Find<goalScript>()!;
        Main.achievements = deposu?.Find<Achievements>()!;
        Main.mms = Main.MainMenuButtonsPanel_?.Find<MainMenuScript>()!;
        Main.l = deposu?.Find<Level>()!;
        Main.ga = deposu?.Find<GoldAnimation>()!;
        (Main.bot, Main.crowd, Main.ads) = (deposu?.Find<Player_AI>(), deposu?.Find<crowdControl>(), deposu?.Find<adsManager>());
        (Main.sounds, Main.ballSounds) = (Main.neighbours?.Sounds, Main.neighbours?.BallSounds);
        (Main.kicks, Main.web) = (Main.neighbours?.Kicks, Main.neighbours?.Web);
        fighterMarks = SoccerKickOff.MarksOf(Scene);
    }

    private void FillFreshStore()
    {
        new StoredDefaults(Store, Log) { ProfileName = Engine.Profile.playerName, Gold = null }.ApplyKeepingWhatIsThere();
        Store[StoredDefaults.firstOpenforDailyRew] = 1;
    }

    /// <summary>The panels' open flags. The menu's own panels are cleared only as the scene starts.</summary>
    private void ClearPanelFlags(bool alsoMenuPanels, bool alsoSearch)
    {
        (Main.settingsOpenFlag, Main.leaderBoardFullFlag, Main.multiRematchRequestFlag, Main.multiplayerOpenFlag, Main.connectionErrorOpenFlag) =
            (false, false, false, false, false);
        (Main.joinRoomFlag, Main.firstconnectionErrorOpenFlag, Main.areyousureexitPanel, Main.inBigLeaderBoardFlag, Main.serverErrorOccurred) =
            (false, false, false, false, false);
        if (alsoSearch)
            Main.inMultiOppSearching = false;
        if (!alsoMenuPanels)
            return;
        (Main.tournamentOpenFlag, Main.youcantrestartFlag, Main.tournamentSureQuitFlag, Main.clickLevelPanelFlag, Main.missionSureQuitFlag) =
            (false, false, false, false, false);
        (Main.dailyRewardOpenFlag, Main.netProblemDetectFlag, Main.insufficientGoldFormOpenFlag, Main.inFixtureOpenFlag, Main.inSelectCountryOpenFlag) =
            (false, false, false, false, false);
        (Main.insufficientGoldOpenFlag, Main.firstRegistertoMultiplayer, Main.cupsOpenFlag, Main.cupsExplanationOpenFlag, Main.cupsGoldOpenFlag) =
            (false, false, false, false, false);
        (Main.missionGoldOpenFlag, Main.bagOpenFlag, Main.missionSuccessfulOpenFlag, Main.missionUnsuccessfulOpenFlag, Main.missionSkipOpenFlag) =
            (false, false, false, false, false);
        Main.missionOpenFlag = false;
    }

    private void ClearModes() =>
        (Main._1player, Main._2players, Main._penaltymode, Main._cpuvscpumode, Main.cpuMode, Main.powerUps) = (false, false, false, false, false, false);

    private void ClearMatchGuards()
    {
        (Main.canGoal, Main.canAutTrig) = (true, true);
        (Main.gameEndFlag, Main.macBittimi, Main.goalWidgetEnable, Main.stoppedFlag, Main.quitFlag) = (false, false, false, false, false);
        (Main.matchSettingsEnable, Main.redCostimizeEnable, Main.blueCostimizeEnable) = (false, false, false);
        (Main.escCanClickable, Main.multiRematchSpamFlag, Main.mpRoomEnterSpamFlag, Main.canClickBack) = (true, true, true, true);
    }

    private void ClearStoredModes()
    {
        foreach (var key in (IntKey[])[SetupKeys.isMultiplayer_, HeadSoccerKeys.isThisTournamentMatch, HeadSoccerKeys.isThisMissionMode,
                     TournamentKeys.turnuvaReadymatch1Start, TournamentKeys.turnuvaReadymatch2Start])
            Store[key] = 0;
    }

    /// <summary>Scores, own goals, runs, reached goals, the last touch, the ball's counters and the score labels.</summary>
    private void ClearMatchState()
    {
        if (Main.u is not null)
            Main.u.lastHit = "";
        (Main.blueTeamScore, Main.redTeamScore, Main.ownBlueTeamScore, Main.ownRedTeamScore) = (0, 0, 0, 0);
        Main.lastGoalTeamName = Main.consecutive2GoalsTeam = Main.consecutive3GoalsTeam = Main.consecutive4GoalsTeam = Main.consecutive5GoalsTeam = "";
        Main.goals.MarkReachedGoals();
        if (Main.gs is not null)
            (Main.gs.sayac, Main.gs.yereDegdimi) = (0, false);
        foreach (var side in SoccerSide.Both)
            Main.goals.ShowScore(side);
        // Only a one-player match fills in its prize; no other end may show the last one's.
        SetText(Main.golTextEndGame, "0");
        SetText(Main.xpTextEndGame, "0");
    }

    private void SetBallGoals(bool count)
    {
        if (Ball is { } ball)
            ball.goalEnable = count;
    }

    /// <summary>A settings toggle drawn as off.</summary>
    private void MarkToggle(Func<SettingsSwitches, Node> plate)
    {
        if (SoccerNeighbours.IfActive(Main.neighbours is { } parts ? plate(parts.Switches) : null) is not { } sprite)
            return;
        sprite.Alpha = 0;
        sprite.LocalScale += Vector3.One;
    }

    internal static void Silence(Node? holder, bool off)
    {
        foreach (var source in holder?.Components ?? [])
        {
            if (source is SoundSource or TrackSource)
                source.Enabled = !off;
        }
    }

    internal void HideLater(Node? g)
    {
        if (g is not null)
            Start(panelDeaktif(g));
    }

    internal static void SetText(Node? node, string text)
    {
        if (node?.Find<Label>() is { } label)
            label.Text = text;
    }
}
