/*
 * Fades the sets of kick buttons in and out and runs the pause of a match. Each In and Out method
 * names one index of Main.controlButtons, and both kinds end in FadeSet. stopFunction stops the
 * clock, lowers Main.canClickBack and slides the pause panel's buttons in; contiuneFunction undoes
 * this and picks the set again from the mode flags. The goal and out sequences lower and raise the
 * same canClickBack through the pause button methods, which holds back a pause until they are
 * through.
 */
using Vorad.Game.Menu;

namespace Vorad.Game.HeadSoccer;

/// <summary>The sets of kick buttons, the pause and its panel, and the pause buttons.</summary>
internal sealed class ControlModes(MainScript main) : MainScriptPart(main)
{
    private const float SetFade = 0.1f;
    private const float PauseFadeIn = 0.4f;
    private const float PauseFadeOut = 0.3f;
    private const float PauseSlide = 0.4f;
    private const float PauseButtonFade = 0.2f;
    private const float NameFade = 0.2f;

    /// <summary>The pause panel's buttons, where they stand while it is open and while it is away.</summary>
    internal static readonly (Func<PausePanelWidgets, Node> Button, Vector3 Paused, Vector3 Playing)[] PauseButtons =
    [
        (pause => pause.Resume, new(0, 97, 0), new(0, 537, 0)),
        (pause => pause.Rematch, new(0, 0, 0), new(0, 638, 0)),
        (pause => pause.Menu, new(0, -100, 0), new(0, 740, 0)),
    ];

    private static readonly Vector3 MissionTextAway = new(0, 250, 0);

    public void oneplayer_onebuttonIn()
    {
        // A web match's sets are shown by its own start, so in one this call leaves the set as it
        // is.
        if (Store[SetupKeys.isMultiplayer_] == 0)
            ShowSet(ControlSets.OnePlayerOneButton);
    }

    public void oneplayer_onebuttonOut() => HideSet(ControlSets.OnePlayerOneButton);

    public void twoplayers_onebuttonIn() => ShowSet(ControlSets.TwoPlayersOneButton);

    public void twoplayers_onebuttonOut() => HideSet(ControlSets.TwoPlayersOneButton);

    public void oneplayer_twobuttonsIn() => ShowSet(ControlSets.OnePlayerTwoButtons);

    public void oneplayer_twobuttonsOut() => HideSet(ControlSets.OnePlayerTwoButtons);

    public void twoplayers_twobuttonsIn() => ShowSet(ControlSets.TwoPlayersTwoButtons);

    public void twoplayers_twobuttonsOut() => HideSet(ControlSets.TwoPlayersTwoButtons);

    public void penaltyMode_oneButtonIn() => ShowSet(ControlSets.Penalty);

    public void penaltyMode_oneButtonOut() => HideSet(ControlSets.Penalty);

    public void multiplayer_red_onebuttonIn() => ShowSet(ControlSets.OnlineRedOneButton);

    public void multiplayer_red_onebuttonOut() => HideSet(ControlSets.OnlineRedOneButton);

    public void multiplayer_red_twobuttonsIn() => ShowSet(ControlSets.OnlineRedTwoButtons);

    public void multiplayer_red_twobuttonsOut() => HideSet(ControlSets.OnlineRedTwoButtons);

    public void multiplayer_blue_onebuttonIn() => ShowSet(ControlSets.OnlineBlueOneButton);

    public void multiplayer_blue_onebuttonOut() => HideSet(ControlSets.OnlineBlueOneButton);

    public void multiplayer_blue_twobuttonsIn() => ShowSet(ControlSets.OnlineBlueTwoButtons);

    public void multiplayer_blue_twobuttonsOut() => HideSet(ControlSets.OnlineBlueTwoButtons);

    public void cpuvscpuIn() => ShowSet(ControlSets.ComputerAgainstComputer);

    public void cpuvscpuOut() => HideSet(ControlSets.ComputerAgainstComputer);

    /// <summary>Pauses a match at this computer; in a web match, asks whether to leave it instead.</summary>
    public void stopFunction()
    {
        // contiuneFunction has this panel deactivated, so each pause has to activate it again.
        Main.ingamePanel.SetActive(true);
        var online = Store[SetupKeys.isMultiplayer_];
        // canClickBack is down while the match is paused and while a goal or out sequence runs, so
        // a second press then changes nothing.
        if (online == 0 && Main.canClickBack)
        {
            Main.PlayClick();
            Clock.TimeScale = 0;
            Main.stoppedFlag = true;
            PausePanel.FadeTo(1, PauseFadeIn);
            backButtonOutFunction();
            // Hides the sets without asking which one is shown, so the pause does not depend on
            // the mode; ShowModeSet finds the right one again on resume.
            HideAllSets();
            // The buttons come down from their places for play: Resume, for example, from y 537 to
            // y 97.
            foreach (var (button, paused, _) in PauseButtons)
                button(Main.neighbours!.Pause).MoveTo(paused, PauseSlide).Eased(Main.easeCurveIn);
            if (Store[HeadSoccerKeys.isThisMissionMode] == 1)
                Start(Main.missionAnimation());
            FadePlayerNames(0);
        }
        else if (online == 1 && Main.canGoal)
        {
            // The clock keeps running, because a web match is not paused; only the question opens.
            // canGoal is down for a while after a goal, and a press then does nothing.
            Main.areyousureexitButtonIn();
            Main.PlayClick();
        }
    }

    /// <summary>Goes on with the paused match and brings back the buttons of its way of playing.</summary>
    public void contiuneFunction()
    {
        Start(Main.panelDeaktif(Main.ingamePanel));
        // Sets the normal scale, not the one from before the pause. The slower pace of a goal is
        // not lost by this, since canClickBack lets no pause start during it.
        Clock.TimeScale = Main._timeScale;
        Main.stoppedFlag = false;
        PausePanel.FadeTo(0, PauseFadeOut);
        backButtonInFunction();
        foreach (var (button, _, playing) in PauseButtons)
            button(Main.neighbours!.Pause).MoveTo(playing, PauseSlide).Eased(Main.easeCurveOut);
        // Needs no test for a mission: the target is a fixed place, so a text that is already
        // there stays there.
        Main.missionEx.MoveTo(MissionTextAway, PauseSlide).Eased(Main.easeCurveOut);
        ShowModeSet();
        FadePlayerNames(1);
    }

    public void backButtonOutFunction() => ShowPauseButtons(false);

    public void backButtonInFunction() => ShowPauseButtons(true);

    /// <summary>From the match settings back to the jerseys of the start that led there.</summary>
    public void backButtonforMatchStartPanel()
    {
        // The stored number tells which start led to the settings: 0 and 1 go back to one player,
        // 2 and 3 to two players. Another number opens neither, and the settings count as closed
        // all the same.
        switch (Store[MenuKeys.sira_customizePanel])
        {
            case 0 or 1:
                Main.mms.onePlayerStart();
                break;
            case 2 or 3:
                Main.mms.twoPlayerStart();
                break;
        }
        Main.matchSettingsEnable = false;
    }

    /// <summary>Every set fades out, as the ten hide operations do; each stays active for its next fade in.</summary>
    public void HideAllSets()
    {
        // Main.controlButtons needs an entry for each name in ControlSets, or the index runs past
        // its end.
        for (var index = 0; index < ControlSets.Names.Length; index++)
            HideSet(index);
    }

    /// <summary>
    /// Read from the neighbours at each use, so Bind must have run before a match is paused or
    /// resumed.
    /// </summary>
    internal Node PausePanel => Main.neighbours!.Pause.Panel;

    /// <summary>The set of the way of playing chosen in the menu. A web match's sets are shown by its start alone.</summary>
    private void ShowModeSet()
    {
        // The first flag that is up decides, so _1player goes before the others when more than one
        // is set. With none up, no set is shown.
        if (Main._1player)
        {
            if (Main.oneButtonMode)
                oneplayer_onebuttonIn();
            else
                oneplayer_twobuttonsIn();
        }
        else if (Main._2players)
            ShowSet(Main.oneButtonMode ? ControlSets.TwoPlayersOneButton : ControlSets.TwoPlayersTwoButtons);
        else if (Main._penaltymode)
            penaltyMode_oneButtonIn();
        else if (Main._cpuvscpumode)
            cpuvscpuIn();
    }

    private void ShowSet(int index) => FadeSet(index, 1);

    private void HideSet(int index) => FadeSet(index, 0);

    private void FadeSet(int index, float alpha)
    {
        var set = Main.controlButtons[index];
        // Also done for a fade to 0: a hidden set stays active at alpha 0, and the next show only
        // has to raise its alpha.
        set.SetActive(true);
        set.FadeTo(alpha, SetFade);
    }

    private void ShowPauseButtons(bool shown)
    {
        // The lock and the look change together, so whoever hides the buttons also blocks the
        // pause until they are shown again.
        Main.canClickBack = shown;
        Main.backButtons.FadeButtons(shown, PauseButtonFade);
    }

    private void FadePlayerNames(float alpha)
    {
        foreach (var name in Main.end.PlayerNames)
            name.FadeTo(alpha, NameFade);
    }
}
