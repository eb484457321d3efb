namespace Vorad.Game.Menu;

// The shell of the daily reward; see DailyRewardShell.
public sealed partial class MenuController
{
    public Node dailyRewPanelCanvas = null!, dailyRewUiClickButton = null!;

    /// <summary>Lies over the canvas while it takes no input.</summary>
    public Node dailyRewCanvasGuard = null!;

    /// <summary>Shows the amount of <see cref="claimclaim"/>.</summary>
    public Label dailyrewLabelAmounthtext1 = null!;

    public void dailyRewPanelOpen()
    {
        dailyRewardOpenFlag = true;
        dailyRewPanel.Show();
        dailyAc();
        dailyRewUiClickButton.SetActive(false);
        Log.Info("daily open");
    }

    public void dailyRewPanelClose()
    {
        dailyRewardOpenFlag = false;
        dailyRewPanel.Hide();
        dailyRewUiClickButton.SetActive(true);
        Log.Info("daily close");
    }

    /// <summary>Fades the canvas in and lets it take input.</summary>
    public void dailyAc() => dailyShell.ShowCanvas();

    public void closeDailyFull()
    {
        dailyShell.HideCanvas();
        dailyRewPanelClose();
    }

    /// <summary>Shows an amount, pays it and closes the panel. Not for a claim of the daily view, which has paid already.</summary>
    public Routine claimclaim(int GoldAmounth) => dailyShell.claimclaim(GoldAmounth, AwardSprites);
}
