/*
 * Leads from a menu button to the kick-off in three steps: OpenJerseys,
 * readyToGoMatchSettingsScreen and StartAfterMatchSettings. The first stores the kind of start,
 * which OpenedFor reads back later to choose between onePlayergo and twoPlayersgo. Computer
 * against computer shares the two-player value and is told apart by m._cpuvscpumode. Backing out
 * of the jerseys, by custPanelBack or by the flag that OnLateFrame watches, ends in EndWayIn,
 * which clears the mission, cup and computer flags. Going on must leave those flags alone, because
 * the kick-off still reads them.
 */
using Vorad.Game.Menu;
using Vorad.Game.Progression;

namespace Vorad.Game.HeadSoccer;

// The ways into a match: the jersey panel first, then the match settings, then the kick-off.
public sealed partial class MainMenuScript
{
    /// <summary>The stored start that the jersey panel was opened for. 1 and 3 are old spellings of 0 and 2.</summary>
    private enum StartKind { None, OnePlayer, TwoPlayers }

    /// <summary>
    /// Worked out from the store at each read, so it follows the last OpenJerseys: a stored 2 gives
    /// TwoPlayers, while 7 gives None, for which no kick-off runs.
    /// </summary>
    private StartKind OpenedFor => Store[MenuKeys.sira_customizePanel] switch
    {
        0 or 1 => StartKind.OnePlayer,
        2 or 3 => StartKind.TwoPlayers,
        _ => StartKind.None,
    };

    /// <summary>
    /// Only 1 counts as online here, while onePlayergo starts an offline match only on 0.
    /// </summary>
    private bool IsOnline => Store[SetupKeys.isMultiplayer_] == 1;

    public void onePlayerStart()
    {
        LevelPanel.FadeTo(0, Fade);
        m.requestVideoAdsFunc();
        OpenJerseys("1", 0, onePlayer: true);
    }

    public void twoPlayerStart()
    {
        LevelPanel.FadeTo(0, Fade);
        m.requestVideoAdsFunc();
        ShowCommittedJerseys();
        OpenJerseys("2", 2, onePlayer: false);
    }

    /// <summary>
    /// Stores the same 2 as twoPlayerStart, so _cpuvscpumode has to be raised here for the kick-off
    /// to tell the two apart. The video ad is requested later, in cpuvscpuPlayersgo.
    /// </summary>
    public void cpuvscpuPlayerStart()
    {
        LevelPanel.FadeTo(0, Fade);
        ShowCommittedJerseys();
        OpenJerseys("2", 2, onePlayer: false);
        (m._2players, m._1player, m._penaltymode, m._cpuvscpumode) = (false, false, false, true);
    }

    private void ShowCommittedJerseys()
    {
        if (customization is null)
            return;
        customization.bluepivotStart();
        customization.blueguardStart();
        customization.redpivotStart();
        customization.redguardStart();
    }

    /// <summary>
    /// Common to the three starts. The panel number is what OpenedFor reads later, so it must be 0
    /// to 3 for a match to follow.
    /// </summary>
    private void OpenJerseys(string startStatus, int panel, bool onePlayer)
    {
        customization?.currentStartStatus = startStatus;
        Store[MenuKeys.sira_customizePanel] = panel;
        // Each seat's preview goes back to its committed jersey, so that one tried on earlier and
        // not kept does not linger.
        foreach (var seat in Seat.All)
            Store[OutfitKeys.Jersey.Preview(seat)] = Store[OutfitKeys.Jersey.Committed(seat)];
        // The jersey panel takes the screen, so the menu's buttons step out of the way until a match or the way back.
        MenuButtons.FadeTo(0, Fade);
        FadeIn(blueCustPanel);
        customization?.openCustomize();
        // Both flags go up together: OnLateFrame takes jerseysOpen up with redCostimizeEnable down
        // as the player backing out.
        m.redCostimizeEnable = jerseysOpen = true;
        _1playerStartButton.SetActive(onePlayer);
        _2playersStartButton.SetActive(!onePlayer);
    }

    /// <summary>
    /// Backing out of the jersey panel ends whatever way in led there, so that the next start is a plain one: a mission, a cup
    /// match, computer against computer.
    /// </summary>
    public void custPanelBack()
    {
        customization?.closeCustomize();
        // Lowers both flags, so OnLateFrame finds nothing left to do and EndWayIn runs once.
        CloseJerseys();
        EndWayIn();
    }

    /// <summary>The jersey panel's own way out, which lowers the controller's flag, is a back-out too.</summary>
    protected override void OnLateFrame()
    {
        // Checked each frame, because the panel's own way out only lowers the flag on m and does
        // not call this class.
        if (!jerseysOpen || m.redCostimizeEnable)
            return;
        // Lowered at once, or the way out would be repeated on every later frame.
        jerseysOpen = false;
        FadeOut(blueCustPanel);
        EndWayIn();
    }

    private void EndWayIn()
    {
        // A key left at 1 would reach the next start: isThisMissionMode would begin a mission
        // after its kick-off, and a ready flag could make StartOffline write a cup status.
        foreach (var key in (IntKey[])[HeadSoccerKeys.isThisMissionMode, HeadSoccerKeys.isThisTournamentMatch,
                     TournamentKeys.turnuvaReadymatch1Start, TournamentKeys.turnuvaReadymatch2Start])
            Store[key] = 0;
        m._cpuvscpumode = false;
        // Undoes the two fades made when the jersey panel was opened.
        MenuButtons.FadeTo(1, Fade);
        LevelPanel.FadeTo(1, Fade);
    }

    private void CloseJerseys()
    {
        m.redCostimizeEnable = jerseysOpen = false;
        FadeOut(blueCustPanel);
    }

    public void readyToGoMatchSettingsScreen()
    {
        if (!readyToGoButtonSpamFlag)
            return;
        // Going on is not backing out: with this flag down OnLateFrame does not call EndWayIn, and
        // the mission, cup and computer flags last until the kick-off.
        jerseysOpen = false;
        // An online match leaves this to StartOnline, which does it for side 0 only.
        if (!IsOnline)
            customization?.successcloseCustomize();
        CloseJerseys();
        matchSettingsIn();
        Start(readyToGoMatchSettingsScreenSpamFlagNum());
    }

    /// <summary>
    /// Keeps the button from being taken twice within SpamGuard seconds.
    /// </summary>
    private Routine readyToGoMatchSettingsScreenSpamFlagNum()
    {
        readyToGoButtonSpamFlag = false;
        yield return Wait.Seconds(SpamGuard);
        readyToGoButtonSpamFlag = true;
    }

    /// <summary>The match settings come up, and with them the start button's right to start.</summary>
    public void matchSettingsIn()
    {
        FadeIn(matchSettingsPanel);
        m.matchSettingsEnable = true;
    }

    public void matchSettingsOut()
    {
        // With this flag down StartAfterMatchSettings refuses to start, even if its button is
        // still pressed during the fade.
        m.matchSettingsEnable = false;
        FadeOut(matchSettingsPanel);
    }

    /// <summary>Back from the match settings to the jersey panel of the same start.</summary>
    public void matchSettingsBack()
    {
        FadeOut(matchSettingsPanel);
        m.backButtonforMatchStartPanel();
    }

    /// <summary>The match settings' power-ups: 0 on, 1 off.</summary>
    public void powerUpsSetting(int status) => Store[HeadSoccerKeys.powerUpStatus_] = status;

    /// <summary>The match settings' weather: 0 clear, 1 rain, 2 snow.</summary>
    public void weatherSetting(int weather) => Store[HeadSoccerKeys.weatherStatus_] = weather;

    public void StartAfterMatchSettings()
    {
        if (!startMatchButtonSpamFlag || !m.matchSettingsEnable)
            return;
        m.matchSettingsInitialize();
        matchSettingsOut();
        // Read once, so that the kick-off and the names shown after it follow the same start. For
        // None neither kick-off runs, though the settings are already closed.
        var kind = OpenedFor;
        if (kind == StartKind.OnePlayer)
            onePlayergo();
        else if (kind == StartKind.TwoPlayers)
            twoPlayersgo();
        // Skipping this online also skips the mission's beginning, which sits at the end of
        // ShowNamesAndArrows.
        if (!IsOnline)
            ShowNamesAndArrows(kind);
        Start(StartAfterMatchSettingsSpamFlagNum());
    }

    private void ShowNamesAndArrows(StartKind kind)
    {
        // Must come before the test of kind: this start is stored as TwoPlayers and would
        // otherwise get blank names and arrows.
        if (m._cpuvscpumode)
        {
            SayName("playerinfo_Red", cpuName);
            SayName("playerinfo_Blue", cpuName);
        }
        else if (kind == StartKind.OnePlayer)
        {
            SayName("playerinfo_Red", cpuName);
            // The nickname is set as plain text, while the fallback is a phrase; null and empty
            // both take the fallback.
            if (Store[HeadSoccerKeys.myUserNickName] is { Length: > 0 } nickname)
                NameLabel("playerinfo_Blue")?.PlainText = nickname;
            else
                SayName("playerinfo_Blue", youName);
            // Team 1 lights the arrows with index 2 and 3; team 2, below, lights all four.
            arrowActivatorTrig(1);
        }
        else if (kind == StartKind.TwoPlayers)
        {
            NameLabel("playerinfo_Red")?.Say("");
            NameLabel("playerinfo_Blue")?.Say("");
            arrowActivatorTrig(2);
        }
        if (Store[HeadSoccerKeys.isThisMissionMode] == 1)
            mis?.GorevBaslat(Store[MissionKeys.currentMissionId]);
    }

    /// <summary>
    /// Looks the label up by its node's name at each call, inactive nodes included. The result is
    /// null when the node or its label is missing, and the callers then skip the name.
    /// </summary>
    private Label? NameLabel(string name) => Scene.FindEvenInactive(name)?.Find<Label>();

    private void SayName(string label, Phrase name) => NameLabel(label)?.Say(name);

    private Routine StartAfterMatchSettingsSpamFlagNum()
    {
        startMatchButtonSpamFlag = false;
        yield return Wait.Seconds(SpamGuard);
        startMatchButtonSpamFlag = true;
    }

    /// <summary>Also the start of an online match, once its opponent is found.</summary>
    public void onePlayergo()
    {
        m.topAktifles();
        // True for a missing camera as well; only a camera that is there and disabled holds the
        // match back, and then just topAktifles and ReleaseKicks run.
        if (chaseCamera is not { Enabled: false })
        {
            var online = Store[SetupKeys.isMultiplayer_];
            if (online == 0)
                StartOffline();
            else if (online == 1)
                StartOnline();
        }
        ReleaseKicks();
    }

    private void StartOffline()
    {
        // Endless mode has to be off before OnePlayerMatch begins the round.
        if (Store[HeadSoccerKeys.isThisTournamentMatch] == 1)
            EndlessOff();
        customization?.successcloseCustomize();
        ads?.requestIntAd();
        MenuButtons.FadeTo(0, Fade);
        if (m.oneButtonMode)
            m.oneplayer_onebuttonIn();
        else
            m.oneplayer_twobuttonsIn();
        OnePlayerMatch();
        var (first, second) = (Store[TournamentKeys.turnuvaReadymatch1Start], Store[TournamentKeys.turnuvaReadymatch2Start]);
        // Just one flag may be up: first 1 and second 0 store 1, the reverse stores 2, and 1 and 1
        // or 0 and 0 change nothing.
        if (first == 1 && second == 0)
            Store[TournamentKeys.tournamentMatchStatus] = 1;
        else if (second == 1 && first == 0)
            Store[TournamentKeys.tournamentMatchStatus] = 2;
    }

    private void StartOnline()
    {
        // A missing node or component skips the network control, and the rest of the start goes
        // on.
        Scene.Find("Online Root")?.Find<ApiClass_>()?.startnetworkControl();
        EndlessOff();
        var side = Store[HeadSoccerKeys.currentSide];
        // With neither side assigned there is no ad, no kick buttons and no round, though endless
        // mode has been turned off by now.
        if (side is not (0 or 1))
            return;
        if (side == 0)
            customization?.successcloseCustomize();
        ads?.requestIntAd();
        MenuButtons.FadeTo(0, Fade);
        // Side 1 gets the blue buttons and side 0 the red ones; oneButtonMode then picks the
        // layout within the side.
        if (side == 1 && m.oneButtonMode)
            m.multiplayer_blue_onebuttonIn();
        else if (side == 1)
            m.multiplayer_blue_twobuttonsIn();
        else if (m.oneButtonMode)
            m.multiplayer_red_onebuttonIn();
        else
            m.multiplayer_red_twobuttonsIn();
        OnePlayerMatch();
    }

    /// <summary>
    /// The mode flags are set before the round begins and cpuMode after it, for offline and online
    /// matches alike.
    /// </summary>
    private void OnePlayerMatch()
    {
        (m._1player, m._2players, m._penaltymode) = (true, false, false);
        m.newRound();
        m.Kale_InFunction();
        m.cpuMode = true;
    }

    /// <summary>Cup matches, online matches and missions are never endless: the settings toggle is turned off for them.</summary>
    private void EndlessOff()
    {
        // endlessToggleFunction flips the setting, so without this test a match with endless mode
        // off would have it turned on.
        if (!m.endlessMode)
            return;
        // The node's own state is remembered, so a settings panel that was closed is closed again
        // after the toggle.
        var wasActive = m.settingsPanel.IsActiveSelf;
        m.settingsPanel.SetActive(true);
        m.endlessToggleFunction();
        m.settingsPanel.SetActive(wasActive);
    }

    public void twoPlayersgo()
    {
        // StartAfterMatchSettings sends both two-sided starts here, and this flag passes the
        // computer's match on.
        if (m._cpuvscpumode)
        {
            cpuvscpuPlayersgo();
            return;
        }
        m.topAktifles();
        if (chaseCamera is not { Enabled: false })
            customization?.successcloseCustomize();
        ads?.requestIntAd();
        MenuButtons.FadeTo(0, Fade);
        if (m.oneButtonMode)
            m.twoplayers_onebuttonIn();
        else
            m.twoplayers_twobuttonsIn();
        (m._2players, m._1player, m._penaltymode) = (true, false, false);
        m.newRound();
        m.Kale_InFunction();
        ReleaseKicks();
    }

    public void cpuvscpuPlayersgo()
    {
        m.requestVideoAdsFunc();
        m.topAktifles();
        // The camera decides only whether the customization is closed; the round starts either
        // way.
        if (chaseCamera is not { Enabled: false })
            customization?.successcloseCustomize();
        ads?.requestIntAd();
        MenuButtons.FadeTo(0, Fade);
        m.cpuvscpuIn();
        (m._2players, m._1player, m._penaltymode, m._cpuvscpumode, m.cpuMode) = (false, false, false, true, true);
        m.newRound();
        m.Kale_InFunction();
        ReleaseKicks();
    }

    /// <summary>Penalty mode is a layout of kick buttons and nothing more: no match starts.</summary>
    public void penaltyMode()
    {
        MenuButtons.FadeTo(0, Fade);
        m.penaltyMode_oneButtonIn();
        (m._penaltymode, m._1player, m._2players) = (true, false, false);
    }

    /// <summary>
    /// Brings the menu's buttons back and clears the modes of the player starts and of penaltyMode;
    /// _cpuvscpumode is left to EndWayIn.
    /// </summary>
    public void turnToMainMenu()
    {
        MenuButtons.FadeTo(1, Fade);
        (m._1player, m._2players, m._penaltymode) = (false, false, false);
    }

    /// <summary>Whatever a start found pressed is let go.</summary>
    private void ReleaseKicks()
    {
        // Without the panel or its controls there is nothing to release, and the start carries on.
        if (Scene.Find("ControlButtonsPanel")?.Find<PlayerButtonControls>() is not { } kicks)
            return;
        kicks.twoplayersRed_onebuttonmodeKickRelease();
        kicks.twoplayersBlue_onebuttonmodeKickRelease();
    }
}
