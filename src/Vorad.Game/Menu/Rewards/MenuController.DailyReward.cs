namespace Vorad.Game.Menu;

// The shell of the daily reward: its panel dims and blocks the menu, and holds the canvas of the daily view.
public sealed partial class MenuController
{
    private const float CanvasFade = 0.25f;
    private const float CanvasClosingFade = 0.35f;
    private const float AmountShown = 1.25f;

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
    public void dailyAc()
    {
        dailyRewPanelCanvas.FadeTo(1, CanvasFade);
        dailyRewCanvasGuard.SetActive(false);
    }

    public void closeDailyFull()
    {
        dailyRewPanelCanvas.FadeTo(0, CanvasClosingFade);
        dailyRewCanvasGuard.SetActive(true);
        dailyRewPanelClose();
    }

    /// <summary>Shows an amount, pays it and closes the panel. Not for a claim of the daily view, which has paid already.</summary>
    public Routine claimclaim(int GoldAmounth)
    {
        dailyRewardcanClosable = false;
        dailyRewPanelCanvas.FadeTo(0, CanvasFade);
        dailyrewLabelAmounthtext1.Text = $"YOU GOT [FFff00]{GoldAmounth} [-]COINS!!!";
        yield return Wait.Seconds(CanvasFade);
        GoldVer(GoldAmounth, AwardSprites);
        yield return Wait.Seconds(AmountShown);
        dailyRewPanelCanvas.FadeTo(1, CanvasFade);
        yield return Wait.Seconds(CanvasFade);
        dailyrewLabelAmounthtext1.Text = "";
        dailyRewardcanClosable = true;
        closeDailyFull();
    }
}
