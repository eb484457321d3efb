/*
 * Checks that the picked game type, kept in the store under SetupKeys.gameType, steers the rest of
 * the menu: its description, card, map and settings panels, hints, help and online button. A test
 * either stores the type before the menu settles or turns the picker by key or button, and then
 * compares the store with what is on the screen. Where a step must land on a known neighbour, the
 * controller's offeredGames is replaced by a fixed list once the menu is up. Frames are run after
 * a turn so that the menu can follow the new pick.
 */
using Vorad.Content.Minigames.Shooters;
using Vorad.Desktop.Launch;
using Vorad.Game.Minigames;
using Vorad.Game.Match;
using Vorad.Game.Menu;

namespace Vorad.Tests.Game.Menu;

public class GamePickerTests
{
    /// <summary>The picker offers what has an arena; these stand in for the arenas, whichever are built.</summary>
    private static readonly GameType[] Offer = [GameTypes.Brawl, GameTypes.Soccer, GameTypes.Tanks, GameTypes.Combat];

    [Fact]
    public void TheArrowKeysTurnThePicker_AndTheMenuFollowsThePickedType()
    {
        using var game = new Driver();
        var menu = game.InMenu().Menu;
        menu.offeredGames = Offer;

        game.Key(Key.Right).Frames(2);
        Assert.Equal("Soccer", game.Store[SetupKeys.gameType]);
        // The labels run parallel to DescribedGames, so a type's position there finds its label.
        Assert.True(menu.gameInfoLabels[MenuController.DescribedGames.ToList().IndexOf(GameTypes.Soccer)].IsActiveSelf);
        Assert.Single(menu.gameInfoLabels, label => label.IsActiveSelf);
        Assert.False(game["onlineStartButton"].Get<HitArea>().Enabled);

        // From Soccer the first step left reaches the Brawl and the second wraps round to Combat,
        // the last on offer.
        game.Key(Key.Left).Key(Key.Left).Frames(2);
        Assert.Equal("Combat", game.Store[SetupKeys.gameType]);
        Assert.True(game.CanTap("combatMapsButton"));
        Assert.False(game.CanTap("tankMapsButton"));

        game.Click("combatMapsButton");
        Assert.True(menu.combatMapSelectPanel.IsOpen);
        Assert.Equal("1", menu.gameMap);

        // An open panel holds the picker still.
        game.Key(Key.Right).Frames(2);
        Assert.Equal("Combat", game.Store[SetupKeys.gameType]);
    }

    [Theory]
    [InlineData("Tanks", 2)]
    [InlineData("Tanks", 6)]
    [InlineData("Combat", 1)]
    [InlineData("Combat", 4)]
    public void AMapOfTheShootersShopShowsThePlanOfTheArenaThatItBuilds(string type, int map)
    {
        using var game = new Driver();
        var family = GameFamily.WithMaps.First(family => family.GameType == type);
        // A zero under the map's lock key opens the map, so that the tap below picks it without a
        // purchase.
        game.InMenu(store => (store[SetupKeys.gameType], store[family.MapLock(map)]) = (type, 0));
        game.Click($"{family.Prefix}MapsButton", $"{family.Prefix}Map{map}");
        Assert.Equal($"{map}", game.Store[family.GameMap]);
        // Maps count from 1 and plans from 0, so map 6 must show Plans[5]. Same asks for the very
        // same picture object, not an equal one.
        Assert.Same(Battlefield.Plans[map - 1], game[$"{family.Prefix}Map{map}"].Child("Plan").Get<Sprite>().Picture);

        game.Scene(SceneNames.Game);
        // The height is dropped because the crates are compared with spots on the ground.
        var crates = game.Engine.Scene.FindTagged(Shells.BreakableTag).Select(crate => crate.Position with { Y = 0 });
        // The crates are found in no promised order, so both sides are sorted before they are
        // compared pair by pair.
        Assert.Equal(Battlefield.CrateSpots(map - 1).Order(Spots), crates.Order(Spots), new Near());
    }

    /// <summary>
    /// Orders by X and, where that is equal, by Z; the height plays no part.
    /// </summary>
    private static readonly Comparer<Vector3> Spots = Comparer<Vector3>.Create((a, b) => (a.X, a.Z).CompareTo((b.X, b.Z)));

    /// <summary>
    /// Takes two spots less than 0.01 apart as equal, so that rounding in the placed positions does
    /// not fail the comparison.
    /// </summary>
    private sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

        /// <summary>
        /// Near spots count as equal, so their hashes must agree too; a constant is the simple way
        /// to keep that rule.
        /// </summary>
        public int GetHashCode(Vector3 spot) => 0;
    }

    [Theory]
    [InlineData(SetupKeys.Brawl, "Pick a map to start a brawl!", "Tap the game's picture to start playing!")]
    [InlineData("Soccer", "Tap the game's picture to start playing!", "Pick a map to start a brawl!")]
    [InlineData("Soccer", "Every game shows its keys under How to play", "Hits to the head hurt the most")]
    [InlineData("Soccer", "Pick another game with the arrows", "Drag or scroll to see more maps")]
    [InlineData("Soccer", "Drag or scroll to see more maps", "Pick another game with the arrows", true)]
    public void TheMenusHintsSpeakOfThePickedGame(string type, string shown, string never, bool picksATournamentsMap = false)
    {
        using var game = new Driver();
        game.InMenu(store => store[SetupKeys.gameType] = type);
        // In the tournament mode a map is picked even though Soccer is the stored game, so the
        // hint about maps is expected and the one about the arrows is not.
        if (picksATournamentsMap)
            game.Click("tournamentModeButton");
        var seen = new HashSet<string>();
        // Looks once every two seconds, as often as there are hints, and gathers every text seen,
        // so that the unwanted hint is ruled out over the whole stretch and not at one moment.
        for (var hint = 0; hint < Vorad.Content.Texts.MenuHints.Length; hint++)
            seen.UnionWith(game.Wait(2).Texts);

        Assert.Contains(shown, seen);
        Assert.DoesNotContain(never, seen);
    }

    [Fact]
    public void APickedMinigameShowsItsOwnCardInThePlaceOfTheMaps_WhichLeadsToItsPreviewOnNoMap_AndItsSettingsAreTheGamesOwn()
    {
        using var game = new Driver();
        var menu = game.InMenu().Menu;
        menu.offeredGames = Offer;
        // Two steps from the Brawl through Soccer reach Tanks in the fixed offer.
        game.Click("nextGameButton", "nextGameButton");

        Assert.False(game.CanTap("Desert"));
        Assert.True(game.Shows("Hold to drive and fire, let go to turn. The last tank wins."));
        game.Preview("pickedGameCard");
        // A game without maps of the wheel still gets an id stored, which is 1.
        Assert.Equal(("Tanks", 1), (game.Store[SetupKeys.gameType], game.Store[SetupKeys.currentGameId]));
        Assert.True(game.Shows("Tanks") && game.Shows("Hold to drive and fire, let go to turn. The last tank wins."));
        Assert.DoesNotContain(menu.mapScaleObjects, map => map!.IsActive);
        Assert.False(game.Shows("DESERT"));
        // This button serves more than one game, so the picked type has to decide which settings
        // panel it opens.
        game.Click("sumoSettingsButton");
        Assert.True(menu.tankMatchSettingsPanel.IsOpen);
        Assert.False(menu.sumoMatchSettingsPanel.IsOpen);
    }

    [Fact]
    public void TheTruckYardsHelpSaysItsOwnRules_NotTheLastDescribedGamesAndShowsTheSticksFourKeys()
    {
        using var game = new Driver();
        var menu = game.InMenu(store => store[SetupKeys.gameType] = GameTypes.Parking.Name).Menu;
        // Trucks comes straight after Parking, so a help panel that held on to the last
        // description would show Parking's rules and fail below.
        menu.offeredGames = [GameTypes.Brawl, GameTypes.Parking, GameTypes.Trucks];
        game.Frames(2).Key(Key.Right).Frames(2).Click("pickedGameButton").Wait(0.5);

        Assert.Equal(GameTypes.Trucks.Name, game.Store[SetupKeys.gameType]);
        Assert.True(game.Shows("Shove the other trucks off the pier into the harbour. The last truck on the pier wins!"));
        Assert.False(game.Shows("Park right under the green P sign. Ten parkings win; bump the others out of the way!"));
        Assert.True(game.Shows("W") && game.Shows("S"));
    }

    [Fact]
    public void TheHelpOfEveryPickedGameSaysThatGamesRules()
    {
        using var game = new Driver();
        game.InMenu();
        var english = Vorad.Content.Languages.All[0].Book.Entries;
        foreach (var type in Vorad.Content.Minigames.MinigameArenas.Playable)
        {
            // The picker starts on the Brawl and moves one step per round, so the playable games
            // are expected in the order in which the picker offers them.
            game.Key(Key.Right).Frames(2).Click("pickedGameButton").Wait(0.5);

            Assert.Equal(type.Name, game.Store[SetupKeys.gameType]);
            // The type's name is given as the message, since a bare failure would not tell which
            // round of the loop it came from.
            Assert.True(game.Shows(english[Vorad.Content.Texts.RulesOf(type).Key]), type.Name);
            // The help must be closed before the next round, because an open panel holds the
            // picker still.
            game.Key(Key.Escape).Wait(0.5);
        }
    }
    [Fact]
    public void ATypeThatIsNotOfferedTurnsFromTheBrawl()
    {
        using var game = new Driver();
        var menu = game.InMenu(store => store[SetupKeys.gameType] = "Golf").Menu;
        menu.offeredGames = Offer;

        // A stored type that is not on offer reads as the Brawl, so the step right from there
        // lands on Soccer.
        Assert.Equal(GameTypes.Brawl, menu.PickedGame);
        game.Key(Key.Right).Frames();
        Assert.Equal("Soccer", game.Store[SetupKeys.gameType]);
    }

    [Fact]
    public void TheCommandLinePicksTheGameAtTheFirstMenuOnly()
    {
        LaunchOptions? given = null;
        // The callback stands in for running the game: it keeps the parsed options for the driver
        // below and returns 0 as the exit code.
        Assert.Equal(0, new GameCommandLine("").Run(["--game", SetupKeys.Brawl], (options, _) => { given = options; return 0; }));
        // The callback would return 0 here as well, so BadUsage shows that an unknown game is
        // turned down before it is called.
        Assert.Equal(GameCommandLine.BadUsage, new GameCommandLine("").Run(["--game", "Golf"], (_, _) => 0));

        using var game = new Driver(new DriverOptions { Settings = given!.Settings });
        game.Store[SetupKeys.gameType] = "Tanks";
        // The save asks for Tanks, so finding the Brawl afterwards shows that the command line
        // wins over it.
        game.InMenu(store => store[SetupKeys.gameType] = "Tanks");
        Assert.Equal(SetupKeys.Brawl, game.Store[SetupKeys.gameType]);

        // The same choice is stored again before a second load of the menu; this time it stays,
        // because the command line's pick has been used up.
        game.Store[SetupKeys.gameType] = "Tanks";
        game.Scene(SceneNames.Menu).Frames();
        Assert.Equal("Tanks", game.Store[SetupKeys.gameType]);
    }

    [Theory]
    [InlineData(SetupKeys.Brawl, true)]
    [InlineData("Run", true)]
    [InlineData("RunAway", false)]
    public void TheOnlineButtonWorksForTheGamesPlayedOnline_AndSaysComingSoonForTheOthers(string type, bool isOnline)
    {
        using var game = new Driver();
        game.InMenu(store => store[SetupKeys.gameType] = type).Frames(2);

        // The button and the notice exclude each other: a game has either a working button or the
        // notice, never both or neither.
        Assert.Equal(isOnline, game.CanTap("onlineStartButton"));
        Assert.Equal(!isOnline, game["onlineComingSoon"].IsActiveSelf);
    }
}
