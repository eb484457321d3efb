using Vorad.Content.Models;
using Vorad.Content.Screens.Menu;
using Vorad.Content.Tuning;
using Vorad.Game.Customization;
using Vorad.Game.Menu;
using Vorad.Tests.Game.Match;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Customization;

/// <summary>The steps that the tests of the shop share.</summary>
internal static class Shopping
{
    extension(Driver game)
    {
        /// <summary>The panel of the current tab.</summary>
        public CustomizationPanel Shop => game.All<CustomizationPanel>()[game.Store[MenuKeys.customizationType]];

        /// <summary>Starts a player with that much gold, and takes them to the shop on the way to a match.</summary>
        public Driver InShop(int players = 4, int gold = 0, int level = 1, Action<KeyValueStore>? arrange = null) => game.InMenu(store =>
        {
            store[Wallet.currentGold_] = gold;
            store.SetLevel(level);
            arrange?.Invoke(store);
        }).ToShop(players);

        public Driver ToShop(int players = 4) =>
            game.Preview(game.Menu.PickedGame.IsBrawl ? "Desert" : MinigameCards.CardName)
                .Click("STARTMATCH_MiniGamesSingle", $"playerCount{players}").Wait(0.2);

        public Driver Open(ShopTab tab) => game.Click(game.Shop.Tab.ButtonTo(tab));

        public Driver Choose(Seat seat) => game.Tap($"{seat.Outfit}Tab");

        /// <summary>Browses the chosen seat forward, or back for a negative number.</summary>
        public Driver Browse(int steps) => Enumerable.Range(0, Math.Abs(steps))
            .Aggregate(game, (_, _) => game.Tap(game.Shop.ChosenSeat.Outfit + (steps > 0 ? "Right" : "Left")));

        public Driver Buy() => game.Click($"BUYCURRENTFORM{game.Shop.ChosenSeat.Outfit}");

        public Driver Fight() => game.Tap("startButton").Frames(2);

        /// <summary>What is really on a seat's fighter.</summary>
        public (int Jersey, int Hat, int Weapon) OutfitOf(Seat seat)
        {
            var fighter = game.Fighter(seat);
            return (Array.IndexOf(Jerseys.All(seat), fighter.Node.Descendant(CharacterArt.JerseyNode).Get<Model>().Texture),
                Array.IndexOf(fighter.thisHats, fighter.thisHats.Single(hat => hat.IsActiveSelf)),
                Array.FindIndex(game.Match.Weapons, type => type[seat.Index] == fighter.this_Weapon));
        }

        /// <summary>The number of items that are owned without having been free.</summary>
        public int Owned => ShopTab.All.DistinctBy(tab => tab.Locks)
            .Sum(tab => Enumerable.Range(1, tab.Range - 1).Count(item => !tab.Locks.IsLocked(game.Store, Seat.Blue, item)));
    }

    public static int Price(this ShopTab tab, int item) => ShopTuning.All[tab.Type].Prices[item];

    public static int Level(this ShopTab tab, int item) => ShopTuning.All[tab.Type].Levels[item];
}
