using Vorad.Game.Menu;

namespace Vorad.Game.Customization;

// The ways out of the panel. None of them commits a locked item.
public abstract partial class CustomizationPanel
{
    private const float FadeOutTime = 0.2f;
    private const float FollowUpWait = 0.1f;

    /// <summary>The curves of a slide of the panel. No scene builds a panel that slides, so they are kept for one that will.</summary>
    public Curve easeCurveIn = null!, easeCurveOut = null!;

    public bool IsClosing { get; private set; }

    /// <summary>Settles the previews and closes. On the way to a match, the step before this one opens again.</summary>
    public void closeCustomize()
    {
        formakontrol();
        m?.blueCostimizeEnable = false;
        Closed?.Invoke();
        Restart(closeCustomizenum());
    }

    /// <summary>Commits the previews, with no change on the screen.</summary>
    public void closeCustomizeStartGame()
    {
        foreach (var seat in Seat.All)
            TryCommit(seat);
    }

    /// <summary>Commits the previews and closes, and nothing else opens.</summary>
    public void successcloseCustomize()
    {
        m?.blueCostimizeEnable = false;
        Restart(successCloseCustomizenum());
        Closed?.Invoke();
    }

    public void BlueCustomPanelIn()
    {
        Stop(nameof(FadingPanel.panelDeaktif));
        BackgroundBlue.SetActive(true);
        m?.blueCostimizeEnable = true;
    }

    public void BlueCustomPanelOut()
    {
        m?.blueCostimizeEnable = false;
        Start(FadingPanel.panelDeaktif(BackgroundBlue));
    }

    private Routine closeCustomizenum()
    {
        IsClosing = true;
        ShowBuyButton(null);
        FadeOut();
        yield return Wait.Seconds(FadeOutTime);
        BackgroundBlue.SetActive(true);
        customizeMainPanelObj.SetActive(false);
        yield return Wait.Seconds(FollowUpWait);
        IsClosing = false;

        // Another kind means that the player only switched tabs.
        if (Store[MenuKeys.customizeInputMode] != 0 || Store[MenuKeys.customizationType] != Tab.Type)
            yield break;
        if (Store[ProgressKeys.tournamentMode] == 1)
            m?.FixturStarting();
        else
            m?.PlayerCountPanelOpen();
    }

    private Routine successCloseCustomizenum()
    {
        closeCustomizeStartGame();
        FadeOut();
        yield return Wait.Seconds(FadeOutTime);
        ShowBuyButton(null);
        customizeMainPanelObj.SetActive(false);
    }

    private void FadeOut()
    {
        customizeMainPanelObj.FadeTo(0, FadeOutTime);
        foreach (var seat in Seat.All)
        {
            ShowCommitted(seat);
            Stands[seat.Index].dummy.SetActive(false);
            Stands[seat.Index].Tab.SetActive(false);
        }
    }
}
