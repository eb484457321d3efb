using Vorad.Game.Menu;

namespace Vorad.Tests.Game.Menu;

/// <summary>Short cuts through the real menu scene.</summary>
public static class MenuDriving
{
    /// <summary>Long enough for any panel to open or close.</summary>
    private const double PanelSeconds = 0.35;

    extension(Driver game)
    {
        public MenuController Menu => game["Scene"].Get<MenuController>();

        /// <summary>Starts a player who is past the onboarding on the bare menu.</summary>
        public Driver InMenu(Action<KeyValueStore>? arrange = null)
        {
            new StoredDefaults(game.Store, new Log()).Apply();
            game.AsReturningPlayer();
            arrange?.Invoke(game.Store);
            return game.Settle();
        }

        /// <summary>Lets a freshly loaded menu come to rest, and closes the daily reward if it offers itself.</summary>
        public Driver Settle() => game.Wait(PanelSeconds).Menu.dailyRewardOpenFlag ? game.Back() : game;

        /// <summary>Taps each in turn, and waits for what it opens or closes.</summary>
        public Driver Click(params string[] targets) => targets.Aggregate(game, (_, target) => game.Tap(target).Wait(PanelSeconds));

        public Driver Back() => game.Key(Key.Escape).Wait(PanelSeconds);

        public Driver Preview(string map) => game.Tap(map).Wait(0.7);
    }

    /// <summary>Sets the level of a player whose first level has been given.</summary>
    public static void SetLevel(this KeyValueStore store, int level) =>
        (store[new IntKey("oneTimePrefForLevelSystem")], store[ProgressKeys.sonLevelDegeri]) = (1, level);
}
