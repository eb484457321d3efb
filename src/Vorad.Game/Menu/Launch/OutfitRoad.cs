namespace Vorad.Game.Menu;

/// <summary>The roads into the outfit panels: after the player count, by the customize button, and from tab to tab.</summary>
/// <param name="panels">The outfit panels, by <see cref="MenuKeys.customizationType"/>.</param>
public sealed class OutfitRoad(MenuController menu, IReadOnlyList<IOutfitPanel> panels)
{
    private const float TutorialSlideTime = 2;

    /// <summary>The player count has been chosen, and the jersey panel has not opened yet.</summary>
    public bool IsPanelComing { get; private set; }

    private KeyValueStore Store => menu.Engine.Store;

    public IOutfitPanel? Current => panels.ElementAtOrDefault(Store[MenuKeys.customizationType]);

    /// <summary>The customize button. Its first press ever shows the tutorial.</summary>
    public void Customize()
    {
        if (Store[MenuKeys.spcToCustNumExecuteFirstTimeClick_v196] == 0)
        {
            menu.tutorialHatsCustPanelIn();
            menu.Start(tutorialHatsPanelNum());
            Store[MenuKeys.spcToCustNumExecuteFirstTimeClick_v196] = 1;
        }
        else if (Store[MenuKeys.spcToCustNumExecuteFirstTimeClick_v196] == 1)
        {
            Store[MenuKeys.customizeInputMode] = 1;
            Store[MenuKeys.customizationType] = 0;
            OpenAll();
        }
    }

    public void SwitchToHats()
    {
        if (Store[MenuKeys.customizationType_1Tutorial] == 0)
            Store[MenuKeys.customizationType_1Tutorial] = 1;
        SwitchTab(1, OutfitKeys.Hat);
    }

    public void ShowTutorial()
    {
        menu.Engine.Log.Info("tutorialHatsCustPanelIn");
        menu.tutorialHatsPanel.Show();
    }

    public void LeaveTutorial()
    {
        menu.Engine.Log.Info("tutorialHatsCustPanelOut");
        menu.tutorialHatsPanel.Hide();
        menu.spcToCustNumExecute();
    }

    public void SwitchTab(int tab, OutfitKeys kind)
    {
        menu.CloseOutfitPanel();
        Store[MenuKeys.customizationType] = tab;
        Open(tab, kind);
    }

    /// <summary>Opens the jersey panel once the player-count panel has faded.</summary>
    public Routine spcToCustNum()
    {
        Store[MenuKeys.customizationType] = 0;
        IsPanelComing = true;
        yield return Wait.Seconds(FadingPanel.Slow);
        IsPanelComing = false;
        Store[SetupKeys.isMultiplayer_] = 0;
        OpenAll();
    }

    /// <summary>Opens the jersey panel at once, on all that the seats are wearing.</summary>
    public void OpenAll() => Open(0, OutfitKeys.Jersey, OutfitKeys.Hat, OutfitKeys.Weapon);

    private void Open(int tab, params ReadOnlySpan<OutfitKeys> resetKinds)
    {
        var panel = panels[tab];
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
        for (var slide = 0; ; slide = (slide + 1) % menu.tutorialHatsPanelHats.Count)
        {
            menu.tutorialHatsPanelHats.ShowOnly(slide);
            yield return Wait.Seconds(TutorialSlideTime);
        }
    }
}
