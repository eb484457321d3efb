/*
 * Builds the menu's three gold dialogs: how to get gold, too little gold, and the removal of ads.
 * Each is made from a panel that the MenuController holds, with its closing method, so the
 * controller can open and close what is built here.
 */
using Vorad.Content.Screens.Rewards;
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>Where gold comes from, and the one thing that the menu itself sells for a fortune.</summary>
public static class GoldScreens
{
    /// <summary>
    /// The amount and the price shown come from MenuController's own values, so changing them there
    /// changes these labels too.
    /// </summary>
    public static IEnumerable<Node> Build(MenuController menu) =>
    [
        menu.clickGoldPanel.Dialog("clickGoldPanel", Texts.GoldTitle, 620, 470, menu.inGoldPanelClose,
            MenuPieces.Prize(Icons.CoinPile, 140).At(0, 84),
            Label.Body("Text", Texts.GoldHelp, 530, 84).At(0, -56),
            OfferScreens.Opener("goldVideoButton", Icons.Coin, MenuController.VideoGold, menu.areYouSureWatchVideoOpen).At(0, -162)),

        menu.clickInsuffGoldPanel.Dialog("clickInsuffGoldPanel", Texts.NotEnoughGold, 620, 340, menu.inInsuffGoldPanelClose,
            Sprite.Icon("Icon", Icons.CoinPile, 120).At(0, 40),
            Label.Body("Text", Texts.GoldHelp, 530, 84).At(0, -80)),

        menu.removeAdsPanel.Dialog("removeAdsPanel", Texts.RemoveAdsTitle, 620, 470, menu.removeAdsPanelOut,
            MenuPieces.Prize(Icons.NoAds, 130).At(0, 84),
            Label.Body("Text", Texts.RemoveAdsHelp, 530, 96).At(0, -56),
            Button.Price("buyNoAdsButton", $"{MenuController.NoAdsPrice}", menu.buyNoAds, 260).At(0, -156)),
    ];
}
