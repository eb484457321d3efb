using System.Runtime.CompilerServices;
using Vorad.Game.Fighters;
using Vorad.Game.Ads;
using Vorad.Game.Menu;
using Vorad.Game.Progression;

namespace Vorad.Game.HeadSoccer;

/// <summary>The start of the scene, the settings of a match, and the two resets: before a match and on the way back to the menu.</summary>
internal sealed class MatchResets(MainScript main)
{
    private KeyValueStore Store => main.Engine.Store;
    private Clock Clock => main.Engine.Clock;
    private Log Log => main.Engine.Log;
    private Device Device => main.Engine.Device;
    private SceneGraph Scene => main.Scene;
    private Engine Engine => main.Engine;
    private void Start(Routine routine, [CallerArgumentExpression(nameof(routine))] string name = "") => main.Start(routine, name);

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

    internal ballStart? Ball => main._Top?.Find<ballStart>();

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
        (main.escapeButtonStatusEnabled, main.canClaimGold, main.dailyRewardcanClosable, main.replayButtonOnRight) = (true, true, true, true);
        (main.replayMode, main.oneButtonMode, main.endlessMode, main.sira_Red) = (false, false, false, false);
        main.weatherStatus_ = "";
        ClearStoredModes();

        main.currentBackButtonPositionX = main.backButtons is [var first, ..] ? first.LocalPosition.X : 0;
        main.currentBackButtonShadowPositionX = main.settingsButtonShadow?.LocalPosition.X ?? 0;
        Start(startInit());
        Clock.TimeScale = main._timeScale;

        if (Store[StoredDefaults.firstOpenforDailyRew] == 0)
        {
            // The game may be started in this scene: the store then gets the defaults of a fresh install first, as the desktop's
            // menu would have given it, since they too wait for this key.
            FillFreshStore();
            main.dailyRewardOpenFlag = true;
            main.dailyRewPanelOpen();
        }
    }

    /// <summary>The stored settings, 0.1 s after the start.</summary>
    public Routine startInit()
    {
        main.CheckCam();
        yield return Wait.Seconds(StartInitDelay);
        main.tournamentCheck();
        if (Store[HeadSoccerKeys.firstStartStatus] == 0)
        {
            Store[HeadSoccerKeys.twoButtonsToggleStatus] = 1;
            Store[HeadSoccerKeys.replaysToggleStatus] = 0;
            Store[HeadSoccerKeys.firstStartStatus] = 1;
        }

        var musicOff = Store[HeadSoccerKeys.musicToggleStatus] != 0;
        Silence(main.neighbours?.Music, musicOff);
        if (musicOff)
            MarkToggle(parts => parts.Music);

        var effectsOff = Store[SetupKeys.effectToggleStatus] != 0;
        foreach (var source in (Node?[])[main.neighbours?.Effects, main.neighbours?.BallEffects])
            Silence(source, effectsOff);
        if (effectsOff)
            MarkToggle(parts => parts.Effects);

        main.replayMode = Store[HeadSoccerKeys.replaysToggleStatus] == 1;
        if (!main.replayMode)
            MarkToggle(parts => parts.Replays);

        main.oneButtonMode = Store[HeadSoccerKeys.twoButtonsToggleStatus] != 0;
        if (main.oneButtonMode)
            MarkToggle(parts => parts.TwoButtons);

        main.endlessMode = Store[HeadSoccerKeys.endlessToggleStatus] != 0;
        if (SoccerNeighbours.IfActive(main.neighbours?.Switches.Endless) is { } endless)
        {
            endless.ScaleTo(main.endlessMode ? 1 : 2, ToggleTween);
            endless.FadeTo(main.endlessMode ? 1 : 0, ToggleTween);
        }

        if (Store[HeadSoccerKeys.REPLAYFULLCLOSE] == 1)
            main.replayOpenButtoninSetMenu?.SetActive(false);
        main.u = main._Top?.Find<powerUps_>()!;
        main.goalThreshold = main.GoalTarget;
        HideLater(main.settingsPanel);
    }

    /// <summary>Takes the stored power-ups and weather for the coming match. A value it does not know leaves the setting.</summary>
    public void matchSettingsInitialize()
    {
        switch (Store[HeadSoccerKeys.powerUpStatus_])
        {
            case 0: main.powerUps = true; break;
            case 1: main.powerUps = false; break;
        }
        if (Store[HeadSoccerKeys.weatherStatus_] is var weather and >= 0 and <= 2)
        {
            main.weatherStatus_ = weather switch { 1 => "rain", 2 => "snow", _ => "" };
            main.rainObj?.SetActive(weather == 1);
            main.snowObj?.SetActive(weather == 2);
        }
    }

    /// <summary>Clears the match before it starts. The modes, the power-ups and the stored online, cup and mission flags stay.</summary>
    public void resetAllVariablesForStart()
    {
        ClearPanelFlags(alsoMenuPanels: false, alsoSearch: true);
        ClearMatchGuards();
        SetBallGoals(true);
        ClearMatchState();
        foreach (var name in main.end.PlayerNames)
            SoccerNeighbours.IfActive(name)?.FadeTo(1, NameLabelFade);
        (main.blueAttacking, main.redttacking) = (true, false);
    }

    /// <summary>Clears the match and its modes on the way back to the menu.</summary>
    public void resetAllVariablesForQuit()
    {
        main.MainMenuButtonsPanel_?.SetActive(true);
        main.mms?.arrowActivatorStop();
        // The menu shows the four on their spots, not in the heap where the match left them.
        main.playersReset();

        ClearPanelFlags(alsoMenuPanels: false, alsoSearch: false);
        ClearModes();
        ClearMatchGuards();
        SetBallGoals(false);
        main.weatherStatus_ = "";
        Start(topPasifNum());
        ClearStoredModes();
        main.missionGoals = 0;

        ClearMatchState();
        foreach (var name in main.end.PlayerNames)
            SetText(SoccerNeighbours.IfActive(name), "");

        main.OnlinePanel?.SetActive(true);
        if (main.web is not null)
        {
            foreach (var list in (List<string>[])[main.web.opponentName, main.web.opponentId, main.web.opponentScores])
            {
                for (var i = 0; i < Math.Min(ClearedOpponents, list.Count); i++)
                    list[i] = "";
            }
        }

        main.u?.fullReset();
        main.u?.stoppowerUpSpawn();
        foreach (var set in main.controlButtons)
            HideLater(set);
        (main.blueAttacking, main.redttacking) = (false, false);
        main.bot?.resetVariables();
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

    public void escapeButtonStatusEnable() => main.escapeButtonStatusEnabled = true;

    public void escapeButtonStatusDisable() => main.escapeButtonStatusEnabled = false;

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
        var deposu = main.neighbours?.Deposu;
        main.mis = deposu?.Find<Missions>()!;
        main.gs = main._Top?.Find<goalScript>()!;
        main.achievements = deposu?.Find<Achievements>()!;
        main.mms = main.MainMenuButtonsPanel_?.Find<MainMenuScript>()!;
        main.l = deposu?.Find<Level>()!;
        main.ga = deposu?.Find<GoldAnimation>()!;
        (main.bot, main.crowd, main.ads) = (deposu?.Find<Player_AI>(), deposu?.Find<crowdControl>(), deposu?.Find<adsManager>());
        (main.sounds, main.ballSounds) = (main.neighbours?.Sounds, main.neighbours?.BallSounds);
        (main.kicks, main.web) = (main.neighbours?.Kicks, main.neighbours?.Web);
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
        (main.settingsOpenFlag, main.leaderBoardFullFlag, main.multiRematchRequestFlag, main.multiplayerOpenFlag, main.connectionErrorOpenFlag) =
            (false, false, false, false, false);
        (main.joinRoomFlag, main.firstconnectionErrorOpenFlag, main.areyousureexitPanel, main.inBigLeaderBoardFlag, main.serverErrorOccurred) =
            (false, false, false, false, false);
        if (alsoSearch)
            main.inMultiOppSearching = false;
        if (!alsoMenuPanels)
            return;
        (main.tournamentOpenFlag, main.youcantrestartFlag, main.tournamentSureQuitFlag, main.clickLevelPanelFlag, main.missionSureQuitFlag) =
            (false, false, false, false, false);
        (main.dailyRewardOpenFlag, main.netProblemDetectFlag, main.insufficientGoldFormOpenFlag, main.inFixtureOpenFlag, main.inSelectCountryOpenFlag) =
            (false, false, false, false, false);
        (main.insufficientGoldOpenFlag, main.firstRegistertoMultiplayer, main.cupsOpenFlag, main.cupsExplanationOpenFlag, main.cupsGoldOpenFlag) =
            (false, false, false, false, false);
        (main.missionGoldOpenFlag, main.bagOpenFlag, main.missionSuccessfulOpenFlag, main.missionUnsuccessfulOpenFlag, main.missionSkipOpenFlag) =
            (false, false, false, false, false);
        main.missionOpenFlag = false;
    }

    private void ClearModes() =>
        (main._1player, main._2players, main._penaltymode, main._cpuvscpumode, main.cpuMode, main.powerUps) = (false, false, false, false, false, false);

    private void ClearMatchGuards()
    {
        (main.canGoal, main.canAutTrig) = (true, true);
        (main.gameEndFlag, main.macBittimi, main.goalWidgetEnable, main.stoppedFlag, main.quitFlag) = (false, false, false, false, false);
        (main.matchSettingsEnable, main.redCostimizeEnable, main.blueCostimizeEnable) = (false, false, false);
        (main.escCanClickable, main.multiRematchSpamFlag, main.mpRoomEnterSpamFlag, main.canClickBack) = (true, true, true, true);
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
        if (main.u is not null)
            main.u.lastHit = "";
        (main.blueTeamScore, main.redTeamScore, main.ownBlueTeamScore, main.ownRedTeamScore) = (0, 0, 0, 0);
        main.lastGoalTeamName = main.consecutive2GoalsTeam = main.consecutive3GoalsTeam = main.consecutive4GoalsTeam = main.consecutive5GoalsTeam = "";
        main.goals.MarkReachedGoals();
        if (main.gs is not null)
            (main.gs.sayac, main.gs.yereDegdimi) = (0, false);
        foreach (var side in SoccerSide.Both)
            main.goals.ShowScore(side);
        // Only a one-player match fills in its prize; no other end may show the last one's.
        SetText(main.golTextEndGame, "0");
        SetText(main.xpTextEndGame, "0");
    }

    private void SetBallGoals(bool count)
    {
        if (Ball is { } ball)
            ball.goalEnable = count;
    }

    /// <summary>A settings toggle drawn as off.</summary>
    private void MarkToggle(Func<SettingsSwitches, Node> plate)
    {
        if (SoccerNeighbours.IfActive(main.neighbours is { } parts ? plate(parts.Switches) : null) is not { } sprite)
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
