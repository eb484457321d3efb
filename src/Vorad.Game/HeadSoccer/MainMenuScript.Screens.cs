using Vorad.Game.Progression;

namespace Vorad.Game.HeadSoccer;

// The screens that the menu's side buttons open, the daily reward's claim and the attack arrows.
public sealed partial class MainMenuScript
{
    private const int LastMissionPage = 17;

    private const float ClaimFade = 0.25f, ClaimShown = 1.25f, ClaimClosingFade = 0.35f, LevelBack = 0.3f;

    /// <summary>A cup's detail fades out more slowly than the screens do.</summary>
    private const float CupDetailFade = 0.3f;

    private const float ArrowsShown = 5.25f;

    private const float UnavailableCup = 0.3f;

    /// <summary>The cups of the three tournaments: silver, red and gold.</summary>
    private static readonly Color[] CupColors = [Color.Bytes(206, 206, 206), Color.Bytes(229, 44, 44), Color.Bytes(255, 206, 0)];

    /// <summary>The arrows in the order that they are hidden.</summary>
    private static readonly int[] ArrowOrder = [2, 3, 0, 1];

    /// <summary>Opens a screen of the side buttons and raises its flag.</summary>
    private void OpenScreen(Node? panel, Node? fading, ref bool flag)
    {
        if (panel is null)
            return;
        LevelPanel.FadeTo(0, Fade);
        panel.SetActive(true);
        (fading ?? panel).FadeTo(1, Fade);
        flag = true;
    }

    private void CloseScreen(Node? panel, Node? fading, ref bool flag)
    {
        flag = false;
        if (panel is null)
            return;
        Start(panelDeaktif(panel));
        (fading ?? panel).FadeTo(0, Fade);
        LevelPanel.FadeTo(1, Fade);
    }


    public void playerMissionMode()
    {
        if (missionsPanel is null)
            return;
        EndlessOff();
        var page = Store[MissionKeys.currentMissionPage];
        mis?.leftArrow?.SetActive(page != 1);
        mis?.rightArrow?.SetActive(page != LastMissionPage);
        mis?.MissionScreenUpdate();
        OpenScreen(missionsPanel, MissionFade, ref m.missionOpenFlag);
    }

    public void closeMissionModeScreen() => CloseScreen(missionsPanel, MissionFade, ref m.missionOpenFlag);

    public void playerCupsMode()
    {
        achievements?.cupsScreenUpdate();
        OpenScreen(cupsPanelGuncel, null, ref m.cupsOpenFlag);
    }

    public void closeCupsModeScreen() => CloseScreen(cupsPanelGuncel, null, ref m.cupsOpenFlag);

    /// <summary>A tapped cup's detail, over the cups screen.</summary>
    public void openCupsExplanationModeScreen()
    {
        if (cupsInformationGuncel is null)
            return;
        m.cupsExplanationOpenFlag = true;
        cupsInformationGuncel.SetActive(true);
        cupsInformationGuncel.FadeTo(1, LevelBack);
    }

    /// <summary>Closes a cup's detail; the cup flies back to its place, the pager returns and the level bar stays as it is.</summary>
    public void closeCupsExplanationModeScreen()
    {
        m.cupsExplanationOpenFlag = false;
        if (cupsInformationGuncel is null)
            return;
        Start(panelDeaktif(cupsInformationGuncel));
        cupsInformationGuncel.FadeTo(0, CupDetailFade);
        achievements?.cupsGeriGit(Store[CupKeys.lastClickedCupId]);
        achievements?.updateArrows();
    }

    public void bagOpen()
    {
        ob?.BagScreenUpdate();
        OpenScreen(bagOpenPanel, null, ref m.bagOpenFlag);
    }

    public void closeBagOpenScreen() => CloseScreen(bagOpenPanel, null, ref m.bagOpenFlag);

    /// <summary>Only the running tournament's cup can be chosen while one runs.</summary>
    public void playerTournamentMode()
    {
        OpenScreen(tournamentPanel, TournamentFade, ref m.tournamentOpenFlag);
        var running = Store[TournamentKeys.is_in_tournament] != 0;
        var tier = Store[TournamentKeys.whichTournament];
        if (running && tier is < 1 or > 3)
            return;
        foreach (var (i, cup) in m.TournamentCups.Index())
            ShowCup(cup, CupColors[i], !running || tier == i + 1);
    }

    private static void ShowCup(Node? cup, Color color, bool available)
    {
        if (cup is null)
            return;
        foreach (var look in cup.AllBelow<Widget>().Where(widget => widget is not Label).Take(1))
            look.Color = color.WithAlpha(available ? 1 : UnavailableCup);
        foreach (var area in cup.AllBelow<HitArea>())
            area.Enabled = available;
    }

    public void closeTournamentModeScreen() => CloseScreen(tournamentPanel, TournamentFade, ref m.tournamentOpenFlag);

    /// <summary>The daily reward's content fades in and takes taps.</summary>
    public void dailyAc()
    {
        Canvas.FadeTo(1, ClaimFade).Eased(Ease.Linear);
        CanvasGuard.SetActive(false);
        var ready = m.IsDailyRewardReady;
        dailyClaimButton.SetActive(ready);
        foreach (var label in (ReadOnlySpan<Label>)[dailyrewLabelAmounthtext1, dailyrewLabelAmounthtext2])
        {
            if (ready)
                label.Say(dailyOfferText, dailyGold);
            else
                label.Say(dailyWaitText, $"{m.DailyRewardWait:hh\\:mm}");
        }
    }

    /// <summary>The claim button: today's reward, if it has not been taken.</summary>
    public void claimDaily() => Start(claimclaim(dailyGold));

    /// <summary>Shows the amount, pays it once and closes the daily reward.</summary>
    public Routine claimclaim(int GoldAmounth)
    {
        if (!m.dailyRewardcanClosable || !m.TakeDailyReward())
            yield break;
        m.dailyRewardcanClosable = false;
        CanvasGuard.SetActive(true);
        Canvas.FadeTo(0, ClaimFade).Eased(Ease.Linear);
        dailyrewLabelAmounthtext1.Say(dailyGotText, GoldAmounth);
        dailyrewLabelAmounthtext2.Say(dailyGotText, GoldAmounth);
        m.GoldVer(GoldAmounth, Vector3.Zero, Vector3.Zero, MainScript.DailyCoins);
        yield return Wait.Seconds(ClaimFade);
        m.Start(m.gainGoldAnimDailyRew(GoldAmounth));
        yield return Wait.Seconds(ClaimShown);
        Canvas.FadeTo(1, ClaimFade).Eased(Ease.Linear);
        yield return Wait.Seconds(ClaimFade);
        m.dailyRewardcanClosable = true;
    }

    public void closeDailyFull()
    {
        Canvas.FadeTo(0, ClaimClosingFade).Eased(Ease.Linear);
        CanvasGuard.SetActive(true);
        m.dailyRewPanelClose();
        LevelPanel.FadeTo(1, LevelBack);
    }

    /// <summary>Back to the game's main menu, which the head-soccer menu's own back key never leaves for.</summary>
    public void backToMainMenu() => Scene.Load(SceneNames.Menu);

    /// <summary>Shows whose attack it is: team 0 the left arrows, 1 the right ones, 2 all four.</summary>
    public void arrowActivatorTrig(int team)
    {
        Stop(nameof(arrowActivator));
        HideArrows();
        Start(arrowActivator(team));
    }

    private Routine arrowActivator(int team)
    {
        if (team is < 0 or > 2)
            yield break;
        foreach (var (i, arrow) in m.arrowIcons.Index())
            arrow.SetActive(team == 2 || (team == 0) == (i < 2));
        yield return Wait.Seconds(ArrowsShown);
        HideArrows();
    }

    public void arrowActivatorStop()
    {
        Stop(nameof(arrowActivator));
        HideArrows();
    }

    private void HideArrows()
    {
        foreach (var i in ArrowOrder.Where(i => i < m.arrowIcons.Length))
            m.arrowIcons[i].SetActive(false);
    }
}
