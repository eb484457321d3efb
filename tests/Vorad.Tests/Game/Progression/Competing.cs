using Vorad.Game.Menu;
using Vorad.Tests.Game.Match;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Progression;

/// <summary>The steps that the tests of championships, tournaments and cups share.</summary>
internal static class Competing
{
    extension(Driver game)
    {
        /// <summary>Starts on the bare menu, as a player whom no ad and no rating prompt interrupts.</summary>
        public Driver AsCompetitor(int gold = 0, int level = 1, Action<KeyValueStore>? arrange = null) => game.InMenu(store =>
        {
            (store[SharedKeys.adsFree], store[MenuKeys.rateUs_Call], store[Wallet.currentGold_]) = (1, 1, gold);
            store.SetLevel(level);
            arrange?.Invoke(store);
        });

        public Driver TapWhenShown(string target, double seconds = 8) =>
            game.Until(() => game.CanTap(target), seconds).Wait(0.35).Tap(target);

        public Driver UntilFight() => game.Until(() => game.SceneName == SceneNames.Game && game.Match.IsFighting, 15);

        /// <summary>Waits for the next match to begin, knocks those seats out, and plays up to the end panel.</summary>
        public Driver PlayMatch(params Seat[] losers) => game.UntilFight().KnockOut(losers).UntilEndPanel();

        public Driver BackToMenu() => game.TapWhenShown("menuButtonEndGame").Until(() => game.SceneName == SceneNames.Menu, 2).Settle();
    }
}
