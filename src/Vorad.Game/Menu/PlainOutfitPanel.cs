namespace Vorad.Game.Menu;

/// <summary>An outfit panel with nothing to choose: every seat goes into the match as it is dressed.</summary>
public sealed class PlainOutfitPanel(MenuController menu, FadingPanel panel) : IOutfitPanel
{
    public string currentStartStatus { get; set; } = "";

    public Node customizeMainPanelObj => panel.Node;

    public void openCustomize()
    {
        panel.Show();
        menu.blueCostimizeEnable = true;
        menu.checkBotModeStatus_2();
    }

    public void closeCustomize()
    {
        panel.Hide();
        menu.blueCostimizeEnable = false;
        if (menu.Engine.Store[MenuKeys.customizeInputMode] == 0)
            menu.PlayerCountPanelOpen();
    }

    public void closeCustomizeStartGame()
    {
        foreach (var seat in Seat.All)
            menu.Engine.Store[OutfitKeys.Jersey.Committed(seat)] = menu.Engine.Store[OutfitKeys.Jersey.Preview(seat)];
    }
}
