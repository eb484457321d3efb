/*
 * Builds the dialog with the blue seat's portrait above the start button, and adds its
 * quick-fading panel to the menu's outfitPanels, so Build has to run before that list is used.
 */
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>The last step before a match.</summary>
public static class PlainOutfitScreen
{
    public static Node Build(MenuController menu)
    {
        var panel = new FadingPanel(FadingPanel.Quick) { ComesToFront = true };
        menu.outfitPanels.Add(new PlainOutfitPanel(menu, panel));
        return panel.Dialog("customizeMainPanel", Texts.ReadyToBrawl, 560, 440, menu.CloseOutfitPanel,
            MenuFigures.Portrait("Fighter", Seat.Blue, hat: 0, 260).At(0, 40),
            Button.Primary("startButton", Texts.StartMatch, menu.startGameFULL2).At(0, -144));
    }
}
