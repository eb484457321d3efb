namespace Vorad.Game.Menu;

// The roads into the outfit panels; see OutfitRoad.
public sealed partial class MenuController
{
    /// <summary>By <see cref="MenuKeys.customizationType"/>.</summary>
    public readonly List<IOutfitPanel> outfitPanels = [];

    /// <summary>The pictures of the tutorial.</summary>
    public readonly List<Node> tutorialHatsPanelHats = [];

    /// <summary>A tap or a step back at such a time would leave what opens next over the wrong screen.</summary>
    public bool IsBetweenPanels => outfits.IsPanelComing || championshipRoad.IsDrawComing || outfits.Current is { IsClosing: true };

    /// <summary>The customize button. Its first press ever shows the tutorial.</summary>
    public void spcToCustNumExecute() => outfits.Customize();

    // Each opens one tab on what the seats are wearing of its kind. The fourth keeps its items in the hat keys.
    public void spcToCustNumExecute_1() => outfits.SwitchTab(0, OutfitKeys.Jersey);
    public void spcToCustNumExecute_2()
    {
        if (Store[MenuKeys.customizationType_1Tutorial] == 0)
            Store[MenuKeys.customizationType_1Tutorial] = 1;
        outfits.SwitchTab(1, OutfitKeys.Hat);
    }
    public void spcToCustNumExecute_3() => outfits.SwitchTab(2, OutfitKeys.Weapon);
    public void spcToCustNumExecute_4() => outfits.SwitchTab(3, OutfitKeys.Hat);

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

    public void CloseOutfitPanel() => outfits.Current?.closeCustomize();
}
