namespace Vorad.Game.Menu;

/// <summary>The shell of the daily reward: its panel dims and blocks the menu, and holds the canvas of the daily view.</summary>
/// <param name="canvasGuard">Lies over the canvas while it takes no input.</param>
public sealed class DailyRewardShell(MenuController menu, Node canvasGuard)
{
    private const float CanvasFade = 0.25f;
    private const float CanvasClosingFade = 0.35f;
    private const float AmountShown = 1.25f;

    public void Open()
    {
        menu.dailyRewardOpenFlag = true;
        menu.dailyRewPanel.Show();
        menu.dailyAc();
        menu.dailyRewUiClickButton.SetActive(false);
        menu.Engine.Log.Info("daily open");
    }

    public void Close()
    {
        menu.dailyRewardOpenFlag = false;
        menu.dailyRewPanel.Hide();
        menu.dailyRewUiClickButton.SetActive(true);
        menu.Engine.Log.Info("daily close");
    }

    public void CloseFully()
    {
        HideCanvas();
        menu.dailyRewPanelClose();
    }

    /// <summary>Fades the canvas in and lets it take input.</summary>
    public void ShowCanvas()
    {
        menu.dailyRewPanelCanvas.FadeTo(1, CanvasFade);
        canvasGuard.SetActive(false);
    }

    public void HideCanvas()
    {
        menu.dailyRewPanelCanvas.FadeTo(0, CanvasClosingFade);
        canvasGuard.SetActive(true);
    }

    /// <summary>Shows an amount, pays it and closes the panel. Not for a claim of the daily view, which has paid already.</summary>
    public Routine claimclaim(int GoldAmounth, int sprites)
    {
        menu.dailyRewardcanClosable = false;
        menu.dailyRewPanelCanvas.FadeTo(0, CanvasFade);
        menu.dailyrewLabelAmounthtext1.Text = $"YOU GOT [FFff00]{GoldAmounth} [-]COINS!!!";
        yield return Wait.Seconds(CanvasFade);
        menu.GoldVer(GoldAmounth, sprites);
        yield return Wait.Seconds(AmountShown);
        menu.dailyRewPanelCanvas.FadeTo(1, CanvasFade);
        yield return Wait.Seconds(CanvasFade);
        menu.dailyrewLabelAmounthtext1.Text = "";
        menu.dailyRewardcanClosable = true;
        menu.closeDailyFull();
    }
}
