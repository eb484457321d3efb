/*
 * Builds the two dialogs in which a map for tanks or for combat is chosen or bought. One routine
 * serves both, and the MapShop passed in supplies the name prefix and the lists that collect the
 * buttons, the ticks and the locks. Both dialogs show prices from one table.
 */
using Vorad.Content.Minigames.Shooters;
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>The six tank maps and the six combat maps.</summary>
public static class MapShopScreens
{
    private const float Width = 250, Height = 186;

    /// <summary>
    /// Indexed by map less one, so it needs an entry for each of MapCount maps. The first is 0 and
    /// is not shown, since map 1 has no lock.
    /// </summary>
    private static readonly int[] Prices = [0, 250, 500, 750, 1000, 1500];

    public static IEnumerable<Node> Build(MenuController menu)
    {
        // Gives the controller the same table that the tags are printed from. Build is no
        // iterator, so this happens at the call itself.
        menu.tankMapGoldList = Prices;
        return
        [
            Shop(menu.tankMaps, Icons.Tank, menu.tankMapPanelClose, menu.SelectTankMap, menu.buyTankGameMaps),
            Shop(menu.combatMaps, Icons.Target, menu.combatMapPanelClose, menu.SelectCombatMap, menu.buyCombatGameMaps),
        ];
    }

    private static Node Shop(MapShop shop, Picture icon, Action close, Action<string> select, Action<string> buy)
    {
        var prefix = shop.Family.Prefix;
        return shop.Panel.Dialog($"{prefix}MapSelectPanel", Texts.ChooseMap, 920, 540, close,
            Enumerable.Range(1, MapShop.MapCount).Select(Cell));

        // Maps count from 1. Map 1 adds no lock, so LockButtons runs one behind MapButtons: map
        // 2's button is the second there, but its lock is the first.
        Node Cell(int map)
        {
            var cell = new Node("Cell", Button.Blank($"{prefix}Map{map}", () => select($"{map}"), Theme.Sand, Width, Height,
                    Sprite.Icon("Plan", Battlefield.Plans[map - 1], 226).At(0, 22),
                    Sprite.Icon("Icon", icon, 44).At(-88, 60),
                    Label.Line("Label", "", 140, 25).Saying(Texts.MapNumber, map).At(0, -60),
                    new Node("selectedSprite", Sprite.Icon("Tick", Icons.GreenCheck, 56).At(58, -40)).ListedIn(shop.ChosenMarks))
                .AuthoredAt(MapShop.ButtonScale).CanWobble(1.5f).ListedIn(shop.MapButtons));
            if (map > 1)
            {
                // Added after the map's button and 4 larger each way, so it covers the button and
                // a tap buys instead of selecting.
                cell.Add(Button.Blank($"{prefix}MapLock{map}", () => buy($"{map}"), Theme.Night, Width + 4, Height + 4,
                    Sprite.Icon("Icon", Icons.Lock, 80).At(0, 38),
                    MatchSettingsScreens.PriceTag(Prices[map - 1], 170, 56).At(0, -42)).ListedIn(shop.LockButtons));
            }
            // Three to a row, centred on 0. Map 5 gives column 1 and row 1, so x 0 and y 96 - 216
            // = -120. The whole-number division must come before the 216.
            return cell.At(((map - 1) % 3 - 1) * 280, 96 - (map - 1) / 3 * 216);
        }
    }
}
