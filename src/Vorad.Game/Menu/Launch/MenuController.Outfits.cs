namespace Vorad.Game.Menu;

// The roads into the outfit panels: after the player count, by the customize button, and from tab to tab.
public sealed partial class MenuController
{
    private const float TutorialSlideTime = 2;

    /// <summary>By <see cref="MenuKeys.customizationType"/>.</summary>
    public readonly List<IOutfitPanel> outfitPanels = [];

    /// <summary>The pictures of the tutorial.</summary>
    public readonly List<Node> tutorialHatsPanelHats = [];

    /// <summary>The player count has been chosen, and the jersey panel has not opened yet.</summary>
    private bool isOutfitPanelComing;

    /// <summary>A tap or a step back at such a time would leave what opens next over the wrong screen.</summary>
    public bool IsBetweenPanels => isOutfitPanelComing || isDrawComing || CurrentOutfitPanel is { IsClosing: true };

    private IOutfitPanel? CurrentOutfitPanel => outfitPanels.ElementAtOrDefault(Store[MenuKeys.customizationType]);

    /// <summary>The customize button. Its first press ever shows the tutorial.</summary>
    public void spcToCustNumExecute()
    {
        if (Store[MenuKeys.spcToCustNumExecuteFirstTimeClick_v196] == 0)
        {
            tutorialHatsCustPanelIn();
            Start(tutorialHatsPanelNum());
            Store[MenuKeys.spcToCustNumExecuteFirstTimeClick_v196] = 1;
        }
        else if (Store[MenuKeys.spcToCustNumExecuteFirstTimeClick_v196] == 1)
        {
            Store[MenuKeys.customizeInputMode] = 1;
            Store[MenuKeys.customizationType] = 0;
            spcToCustNumForDirectCust();
        }
    }

    public void spcToCustNumExecute_1() => SwitchOutfitTab(0, spcToCustNumForDirectCust_1);
    public void spcToCustNumExecute_2()
    {
        if (Store[MenuKeys.customizationType_1Tutorial] == 0)
            Store[MenuKeys.customizationType_1Tutorial] = 1;
        SwitchOutfitTab(1, spcToCustNumForDirectCust_2);
    }
    public void spcToCustNumExecute_3() => SwitchOutfitTab(2, spcToCustNumForDirectCust_3);
    public void spcToCustNumExecute_4() => SwitchOutfitTab(3, spcToCustNumForDirectCust_4);

    public void tutorialHatsCustPanelIn()
    {
        Log.Info("tutorialHatsCustPanelIn");
        tutorialHatsPanel.Show();
    }

    public void tutorialHatsCustPanelOut()
    {
        Log.Info("tutorialHatsCustPanelOut");
        tutorialHatsPanel.Hide();
        spcToCustNumExecute();
    }

    public void CloseOutfitPanel() => CurrentOutfitPanel?.closeCustomize();

    /// <summary>Opens the jersey panel once the player-count panel has faded.</summary>
    private Routine spcToCustNum()
    {
        Store[MenuKeys.customizationType] = 0;
        isOutfitPanelComing = true;
        yield return Wait.Seconds(FadingPanel.Slow);
        isOutfitPanelComing = false;
        Store[SetupKeys.isMultiplayer_] = 0;
        spcToCustNumForDirectCust();
    }

    /// <summary>Opens the jersey panel at once, on all that the seats are wearing.</summary>
    private void spcToCustNumForDirectCust() => OpenOutfitPanel(0, OutfitKeys.Jersey, OutfitKeys.Hat, OutfitKeys.Weapon);

    // Each opens one tab on what the seats are wearing of its kind. The fourth keeps its items in the hat keys.
    private void spcToCustNumForDirectCust_1() => OpenOutfitPanel(0, OutfitKeys.Jersey);
    private void spcToCustNumForDirectCust_2() => OpenOutfitPanel(1, OutfitKeys.Hat);
    private void spcToCustNumForDirectCust_3() => OpenOutfitPanel(2, OutfitKeys.Weapon);
    private void spcToCustNumForDirectCust_4() => OpenOutfitPanel(3, OutfitKeys.Hat);

    private void SwitchOutfitTab(int tab, Action open)
    {
        CloseOutfitPanel();
        Store[MenuKeys.customizationType] = tab;
        open();
    }

    private void OpenOutfitPanel(int tab, params ReadOnlySpan<OutfitKeys> resetKinds)
    {
        var panel = outfitPanels[tab];
        panel.currentStartStatus = "1";
        Store[MenuKeys.sira_customizePanel] = 0;
        foreach (var kind in resetKinds)
        {
            foreach (var seat in Seat.All)
                Store[kind.Preview(seat)] = Store[kind.Committed(seat)];
        }
        panel.customizeMainPanelObj.SetActive(true);
        panel.customizeMainPanelObj.FadeTo(1, FadingPanel.Quick);
        panel.openCustomize();
    }

    private Routine tutorialHatsPanelNum()
    {
        for (var slide = 0; ; slide = (slide + 1) % tutorialHatsPanelHats.Count)
        {
            tutorialHatsPanelHats.ShowOnly(slide);
            yield return Wait.Seconds(TutorialSlideTime);
        }
    }
}
