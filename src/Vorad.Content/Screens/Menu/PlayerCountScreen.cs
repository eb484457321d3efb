/*
 * Builds the dialog that asks how many people play, with one button per seat and a bot difficulty
 * chip below. Build has Count make each button and stores it in PlayerCountButtons under its
 * seat's index; a click hands the count to the menu as text.
 */
using Vorad.Content.Scenes;
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>One to four players, each count with its line-up.</summary>
public static class PlayerCountScreen
{
    private static readonly Color[] Colors = [Theme.Blue, Theme.Orange, Theme.Teal, Theme.Purple];

    public static Node Build(MenuController menu, MenuWidgets widgets)
    {
        // Seat indexes 0 to 3 give x = -351, -117, 117 and 351, which centres the row.
        var screen = menu.PlayerCountPanel.Dialog("PlayerCountPanel", Texts.HowManyPlayers, 1020, 480, menu.PlayerCountPanelClose,
        [
            .. Seat.All.Select(seat => menu.PlayerCountButtons[seat.Index] = Count(menu, widgets, seat.Number).At((seat.Index - 1.5f) * 234, 32)),
            MenuPieces.BotChip("botDiffucultyText_C_2", menu, MenuController.PlayerCountTicks, menu.botDiffucultyText_C_2).At(0, -168),
        ]);
        // Must follow the dialog's construction, which fills PlayerCountButtons; the handler is
        // added to the click action Count already set.
        menu.PlayerCountButtons[1].Get<Button>().Clicked += menu.selectPlayer_1ButtonDisable;
        return screen;
    }

    private static Node Count(MenuController menu, MenuWidgets widgets, int count) =>
        Button.Blank($"playerCount{count}", () => menu.SelectPlayerCount($"{count}"), Colors[count - 1], 200, 250,
            Sprite.Icon("Glow", Icons.Glow, 190).At(0, 40).WithAlpha(0.6f),
            Sprite.Icon("Icon", Icons.Players(count), 144).At(0, 44),
            Label.Heading("Label", Texts.PlayerCounts[count - 1], 176, 30).At(0, -48),
            Sprite.Rounded("LineUp", Theme.Ink.WithAlpha(0.4f), 164, 32).At(0, -88).ListedIn(widgets.BrawlOnly)
                .Add(Label.Heading("Label", Texts.LineUps[count - 1], 148, 19)))
        .AuthoredAt(MenuController.CountButtonScale).CanWobble();
}
