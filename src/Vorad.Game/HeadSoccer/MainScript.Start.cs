using Vorad.Game.Fighters;
using Vorad.Game.Ads;
using Vorad.Game.Menu;
using Vorad.Game.Progression;

namespace Vorad.Game.HeadSoccer;

// The start of the scene, the settings of a match, and the two resets: before a match and on the way back to the menu.
public sealed partial class MainScript
{
    public const int NormalGoals = 5;
    public const int EndlessGoals = 500;

    /// <summary>The goals that the running mission's match is played to, when its rule asks for more than usual; 0 otherwise.</summary>
    internal int missionGoals;

    /// <summary>The goals that end the match being played.</summary>
    internal int GoalTarget => missionGoals > 0 ? missionGoals : endlessMode ? EndlessGoals : NormalGoals;
    private const float HideWait = 0.3f;
    private const float LongHideWait = 4.3f;
    private const float BallGuardSeconds = 0.5f;
    private const float StartInitDelay = 0.1f;
    private const float ToggleTween = 0.1f;
    private const float NameLabelFade = 0.05f;

    /// <summary>How many of the web client's opponent entries a return to the menu clears.</summary>
    private const int ClearedOpponents = 50;

    /// <summary>The neighbours that the match calls on, found when the scene starts. A scene built without one does without.</summary>
    private Player_AI? bot;
    private crowdControl? crowd;
    private adsManager? ads;
    private effectController? sounds;
    private effectControllerBall? ballSounds;
    private PlayerButtonControls? kicks;
    private ApiClass_? web;

    /// <summary>Where each fighter stands for a kick-off.</summary>
    private List<(Node Fighter, Vector3 At)> fighterMarks = [];

    private ballStart? Ball => _Top?.Find<ballStart>();

    /// <summary>Runs once, when the scene starts.</summary>
    protected override void OnStart()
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
        (escapeButtonStatusEnabled, canClaimGold, dailyRewardcanClosable, replayButtonOnRight) = (true, true, true, true);
        (replayMode, oneButtonMode, endlessMode, sira_Red) = (false, false, false, false);
        weatherStatus_ = "";
        ClearStoredModes();

        currentBackButtonPositionX = backButtons is [var first, ..] ? first.LocalPosition.X : 0;
        currentBackButtonShadowPositionX = settingsButtonShadow?.LocalPosition.X ?? 0;
        Start(startInit());
        Clock.TimeScale = _timeScale;

        if (Store[StoredDefaults.firstOpenforDailyRew] == 0)
        {
            // The game may be started in this scene: the store then gets the defaults of a fresh install first, as the desktop's
            // menu would have given it, since they too wait for this key.
            FillFreshStore();
            dailyRewardOpenFlag = true;
            dailyRewPanelOpen();
        }
    }

    /// <summary>The stored settings, 0.1 s after the start.</summary>
    public Routine startInit()
    {
        CheckCam();
        yield return Wait.Seconds(StartInitDelay);
        tournamentCheck();
        if (Store[HeadSoccerKeys.firstStartStatus] == 0)
        {
            Store[HeadSoccerKeys.twoButtonsToggleStatus] = 1;
            Store[HeadSoccerKeys.replaysToggleStatus] = 0;
            Store[HeadSoccerKeys.firstStartStatus] = 1;
        }

        var musicOff = Store[HeadSoccerKeys.musicToggleStatus] != 0;
        Silence(Scene.Find("musicSource"), musicOff);
        if (musicOff)
            MarkToggle("musicToggleSprite");

        var effectsOff = Store[SetupKeys.effectToggleStatus] != 0;
        foreach (var source in Scene.FindTagged("effectSource").Concat(Scene.FindTagged("effectSourceBall")))
            Silence(source, effectsOff);
        if (effectsOff)
            MarkToggle("effectsToggleSprite");

        replayMode = Store[HeadSoccerKeys.replaysToggleStatus] == 1;
        if (!replayMode)
            MarkToggle("replaysToggleSprite");

        oneButtonMode = Store[HeadSoccerKeys.twoButtonsToggleStatus] != 0;
        if (oneButtonMode)
            MarkToggle("twoButtonsToggleSprite");

        endlessMode = Store[HeadSoccerKeys.endlessToggleStatus] != 0;
        if (Scene.Find("endlessToggleSprite") is { } endless)
        {
            endless.ScaleTo(endlessMode ? 1 : 2, ToggleTween);
            endless.FadeTo(endlessMode ? 1 : 0, ToggleTween);
        }

        if (Store[HeadSoccerKeys.REPLAYFULLCLOSE] == 1)
            replayOpenButtoninSetMenu?.SetActive(false);
        u = Scene.Find("SoccerBall")?.Find<powerUps_>()!;
        goalThreshold = GoalTarget;
        HideLater(settingsPanel);
    }

    /// <summary>Takes the stored power-ups and weather for the coming match. A value it does not know leaves the setting.</summary>
    public void matchSettingsInitialize()
    {
        switch (Store[HeadSoccerKeys.powerUpStatus_])
        {
            case 0: powerUps = true; break;
            case 1: powerUps = false; break;
        }
        if (Store[HeadSoccerKeys.weatherStatus_] is var weather and >= 0 and <= 2)
        {
            weatherStatus_ = weather switch { 1 => "rain", 2 => "snow", _ => "" };
            rainObj?.SetActive(weather == 1);
            snowObj?.SetActive(weather == 2);
        }
    }

    /// <summary>Clears the match before it starts. The modes, the power-ups and the stored online, cup and mission flags stay.</summary>
    public void resetAllVariablesForStart()
    {
        ClearPanelFlags(alsoMenuPanels: false, alsoSearch: true);
        ClearMatchGuards();
        SetBallGoals(true);
        ClearMatchState();
        foreach (var name in NameLabels)
            Scene.Find(name)?.FadeTo(1, NameLabelFade);
        (blueAttacking, redttacking) = (true, false);
    }

    /// <summary>Clears the match and its modes on the way back to the menu.</summary>
    public void resetAllVariablesForQuit()
    {
        MainMenuButtonsPanel_?.SetActive(true);
        mms?.arrowActivatorStop();
        // The menu shows the four on their spots, not in the heap where the match left them.
        playersReset();

        ClearPanelFlags(alsoMenuPanels: false, alsoSearch: false);
        ClearModes();
        ClearMatchGuards();
        SetBallGoals(false);
        weatherStatus_ = "";
        Start(topPasifNum());
        ClearStoredModes();
        missionGoals = 0;

        ClearMatchState();
        foreach (var name in NameLabels)
            SetText(Scene.Find(name), "");

        OnlinePanel?.SetActive(true);
        if (web is not null)
        {
            foreach (var list in (List<string>[])[web.opponentName, web.opponentId, web.opponentScores])
            {
                for (var i = 0; i < Math.Min(ClearedOpponents, list.Count); i++)
                    list[i] = "";
            }
        }

        u?.fullReset();
        u?.stoppowerUpSpawn();
        foreach (var set in controlButtons)
            HideLater(set);
        (blueAttacking, redttacking) = (false, false);
        bot?.resetVariables();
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

    public void escapeButtonStatusEnable() => escapeButtonStatusEnabled = true;

    public void escapeButtonStatusDisable() => escapeButtonStatusEnabled = false;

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
        var deposu = Scene.Find("PluginDeposu");
        mis = deposu?.Find<Missions>()!;
        gs = Scene.Find("SoccerBall")?.Find<goalScript>()!;
        achievements = deposu?.Find<Achievements>()!;
        mms = Scene.Find("MainMenuButtonsPanel")?.Find<MainMenuScript>()!;
        l = deposu?.Find<Level>()!;
        ga = deposu?.Find<GoldAnimation>()!;
        (bot, crowd, ads) = (deposu?.Find<Player_AI>(), deposu?.Find<crowdControl>(), deposu?.Find<adsManager>());
        sounds = Scene.FindTagged("effectSource").Select(node => node.Find<effectController>()).FirstOrDefault(found => found is not null);
        ballSounds = Scene.FindTagged("effectSourceBall").Select(node => node.Find<effectControllerBall>())
            .FirstOrDefault(found => found is not null);
        kicks = Scene.Find("ControlButtonsPanel")?.Find<PlayerButtonControls>();
        web = Scene.Find("Online Root")?.Find<ApiClass_>();
        fighterMarks = SoccerKickOff.MarksOf(Scene);
    }

    private void FillFreshStore()
    {
        var chosen = Store.Values.ToList();
        new StoredDefaults(Store, Log)
        {
            ProfileName = Engine.Profile.playerName, Gold = null,
        }.Apply();
        chosen.ForEach(entry => Store.Set(entry.Key, entry.Value));
        Store[StoredDefaults.firstOpenforDailyRew] = 1;
    }

    /// <summary>The panels' open flags. The menu's own panels are cleared only as the scene starts.</summary>
    private void ClearPanelFlags(bool alsoMenuPanels, bool alsoSearch)
    {
        (settingsOpenFlag, leaderBoardFullFlag, multiRematchRequestFlag, multiplayerOpenFlag, connectionErrorOpenFlag) =
            (false, false, false, false, false);
        (joinRoomFlag, firstconnectionErrorOpenFlag, areyousureexitPanel, inBigLeaderBoardFlag, serverErrorOccurred) =
            (false, false, false, false, false);
        if (alsoSearch)
            inMultiOppSearching = false;
        if (!alsoMenuPanels)
            return;
        (tournamentOpenFlag, youcantrestartFlag, tournamentSureQuitFlag, clickLevelPanelFlag, missionSureQuitFlag) =
            (false, false, false, false, false);
        (dailyRewardOpenFlag, netProblemDetectFlag, insufficientGoldFormOpenFlag, inFixtureOpenFlag, inSelectCountryOpenFlag) =
            (false, false, false, false, false);
        (insufficientGoldOpenFlag, firstRegistertoMultiplayer, cupsOpenFlag, cupsExplanationOpenFlag, cupsGoldOpenFlag) =
            (false, false, false, false, false);
        (missionGoldOpenFlag, bagOpenFlag, missionSuccessfulOpenFlag, missionUnsuccessfulOpenFlag, missionSkipOpenFlag) =
            (false, false, false, false, false);
        missionOpenFlag = false;
    }

    private void ClearModes() =>
        (_1player, _2players, _penaltymode, _cpuvscpumode, cpuMode, powerUps) = (false, false, false, false, false, false);

    private void ClearMatchGuards()
    {
        (canGoal, canAutTrig) = (true, true);
        (gameEndFlag, macBittimi, goalWidgetEnable, stoppedFlag, quitFlag) = (false, false, false, false, false);
        (matchSettingsEnable, redCostimizeEnable, blueCostimizeEnable) = (false, false, false);
        (escCanClickable, multiRematchSpamFlag, mpRoomEnterSpamFlag, canClickBack) = (true, true, true, true);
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
        if (u is not null)
            u.lastHit = "";
        (blueTeamScore, redTeamScore, ownBlueTeamScore, ownRedTeamScore) = (0, 0, 0, 0);
        lastGoalTeamName = consecutive2GoalsTeam = consecutive3GoalsTeam = consecutive4GoalsTeam = consecutive5GoalsTeam = "";
        MarkReachedGoals();
        if (gs is not null)
            (gs.sayac, gs.yereDegdimi) = (0, false);
        foreach (var side in SoccerSide.Both)
            ShowScore(side);
        // Only a one-player match fills in its prize; no other end may show the last one's.
        SetText(golTextEndGame, "0");
        SetText(xpTextEndGame, "0");
    }

    private void SetBallGoals(bool count)
    {
        if (Ball is { } ball)
            ball.goalEnable = count;
    }

    /// <summary>A settings toggle drawn as off.</summary>
    private void MarkToggle(string name)
    {
        if (Scene.Find(name) is not { } sprite)
            return;
        sprite.Alpha = 0;
        sprite.LocalScale += Vector3.One;
    }

    private static void Silence(Node? holder, bool off)
    {
        foreach (var source in holder?.Components ?? [])
        {
            if (source is SoundSource or TrackSource)
                source.Enabled = !off;
        }
    }

    private void HideLater(Node? g)
    {
        if (g is not null)
            Start(panelDeaktif(g));
    }

    private static void SetText(Node? node, string text)
    {
        if (node?.Find<Label>() is { } label)
            label.Text = text;
    }
}
