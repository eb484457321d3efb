/*
 * Turns a press of the match settings' start button into a running match. StartAfterMatchSettings
 * reads which start was stored and hands over to onePlayergo or twoPlayersgo, which bring in the
 * kick buttons, set the mode flags on m and then call newRound and Kale_InFunction. Two players
 * and computer against computer share TwoSidedKickOff; one player splits into offline and online.
 * The stored start and m._cpuvscpumode must be set beforehand, since they choose the branch.
 */
using Vorad.Game.Progression;

namespace Vorad.Game.HeadSoccer;

// From the match settings' start to the kick-off, for each way of playing.
public sealed partial class MainMenuScript
{
    public void StartAfterMatchSettings()
    {
        // The spam flag refuses presses for SpamGuard seconds after a start; matchSettingsEnable,
        // lowered by matchSettingsOut below, refuses them after that until the settings come up
        // again.
        if (!startMatchButtonSpamFlag || !m.matchSettingsEnable)
            return;
        m.matchSettingsInitialize();
        matchSettingsOut();
        var kind = OpenedFor;
        if (kind == StartKind.OnePlayer)
            onePlayergo();
        else if (kind == StartKind.TwoPlayers)
            twoPlayersgo();
        if (!IsOnline)
            ShowNamesAndArrows(kind);
        Start(StartAfterMatchSettingsSpamFlagNum());
    }

    private void ShowNamesAndArrows(StartKind kind)
    {
        // Computer against computer is stored as a two-player start, so it is tested first;
        // otherwise both names would be blanked and all four arrows shown.
        if (m._cpuvscpumode)
        {
            SayName(RedName, cpuName);
            SayName(BlueName, cpuName);
        }
        else if (kind == StartKind.OnePlayer)
        {
            SayName(RedName, cpuName);
            // A null or an empty nickname fails the length pattern and falls to youName.
            if (Store[HeadSoccerKeys.myUserNickName] is { Length: > 0 } nickname)
                BlueName?.PlainText = nickname;
            else
                SayName(BlueName, youName);
            arrowActivatorTrig(1);
        }
        else if (kind == StartKind.TwoPlayers)
        {
            RedName?.Say("");
            BlueName?.Say("");
            arrowActivatorTrig(2);
        }
        // Comes after the kick-off and whichever branch ran above. The caller skips this whole
        // method online, so a mission is begun here for offline matches alone.
        if (Store[HeadSoccerKeys.isThisMissionMode] == 1)
            mis?.GorevBaslat(Store[MissionKeys.currentMissionId]);
    }

    private static void SayName(Label? label, Phrase name) => label?.Say(name);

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
        // A missing camera passes this test; only one that is present and disabled keeps the match
        // from starting. A stored value other than 0 or 1 starts nothing either.
        if (chaseCamera is not { Enabled: false })
        {
            var online = Store[SetupKeys.isMultiplayer_];
            if (online == 0)
                StartOffline();
            else if (online == 1)
                StartOnline();
        }
        m.ShowCupCountries();
        ReleaseKicks();
    }

    private void StartOffline()
    {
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
        // Exactly one ready flag decides: 1 and 0 give status 1, 0 and 1 give status 2, while
        // equal flags leave the stored status as it was.
        if (first == 1 && second == 0)
            Store[TournamentKeys.tournamentMatchStatus] = 1;
        else if (second == 1 && first == 0)
            Store[TournamentKeys.tournamentMatchStatus] = 2;
    }

    private void StartOnline()
    {
        if (web is { Node.IsActive: true })
            web.startnetworkControl();
        EndlessOff();
        var side = Store[HeadSoccerKeys.currentSide];
        // Any other side ends here, after endless mode is off but before the ad request, the
        // buttons and the round.
        if (side is not (0 or 1))
            return;
        if (side == 0)
            customization?.successcloseCustomize();
        ads?.requestIntAd();
        MenuButtons.FadeTo(0, Fade);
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
    /// Offline and online one-player starts both end here, so cpuMode is raised online too.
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
        // The call below is a toggle, so it may run only while endless mode is on.
        if (!m.endlessMode)
            return;
        // The panel is made active just for the toggle, then gets its own earlier state back, open
        // or closed.
        var wasActive = m.settingsPanel.IsActiveSelf;
        m.settingsPanel.SetActive(true);
        m.endlessToggleFunction();
        m.settingsPanel.SetActive(wasActive);
    }

    public void twoPlayersgo()
    {
        // Both two-sided starts store 2, so this flag alone tells them apart.
        if (m._cpuvscpumode)
        {
            cpuvscpuPlayersgo();
            return;
        }
        TwoSidedKickOff(m.oneButtonMode ? m.twoplayers_onebuttonIn : m.twoplayers_twobuttonsIn,
            () => (m._2players, m._1player, m._penaltymode) = (true, false, false));
    }

    public void cpuvscpuPlayersgo()
    {
        m.requestVideoAdsFunc();
        // Raising _cpuvscpumode again lets this method be called without cpuvscpuPlayerStart
        // before it.
        TwoSidedKickOff(m.cpuvscpuIn,
            () => (m._2players, m._1player, m._penaltymode, m._cpuvscpumode, m.cpuMode) = (false, false, false, true, true));
    }

    /// <summary>The kick-off of two players or of the computer against itself: only the kick set and the modes differ.</summary>
    private void TwoSidedKickOff(Action showSet, Action setModes)
    {
        m.topAktifles();
        // Here a disabled camera skips only the closing of the customization; the match still
        // starts, unlike in onePlayergo.
        if (chaseCamera is not { Enabled: false })
            customization?.successcloseCustomize();
        ads?.requestIntAd();
        MenuButtons.FadeTo(0, Fade);
        showSet();
        setModes();
        m.newRound();
        m.Kale_InFunction();
        m.ShowCupCountries();
        ReleaseKicks();
    }

    /// <summary>Penalty mode is a layout of kick buttons and the pause button that leads back: no match starts.</summary>
    public void penaltyMode()
    {
        MenuButtons.FadeTo(0, Fade);
        m.penaltyMode_oneButtonIn();
        m.backButtonInFunction();
        (m._penaltymode, m._1player, m._2players) = (true, false, false);
    }

    /// <summary>
    /// Clears the three modes that the kick-offs and penaltyMode set; _cpuvscpumode is lowered by
    /// EndWayIn instead.
    /// </summary>
    public void turnToMainMenu()
    {
        MenuButtons.FadeTo(1, Fade);
        (m._1player, m._2players, m._penaltymode) = (false, false, false);
    }

    /// <summary>Whatever a start found pressed is let go.</summary>
    private void ReleaseKicks()
    {
        if (kicks is not { Node.IsActive: true })
            return;
        kicks.twoplayersRed_onebuttonmodeKickRelease();
        kicks.twoplayersBlue_onebuttonmodeKickRelease();
    }
}
