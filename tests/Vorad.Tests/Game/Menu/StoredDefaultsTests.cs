/*
 * Checks what StoredDefaults writes into a fresh store, into an older save and into a damaged one.
 * Apply runs it directly on a bare KeyValueStore, while the migration test starts a whole Driver
 * on a prepared store. Each migration leaves a flag with its own name, and a flag that is set
 * keeps that migration from running again.
 */
using Vorad.Game.Menu;

namespace Vorad.Tests.Game.Menu;

public class StoredDefaultsTests
{
    /// <summary>
    /// Kept in the order in which the migrations came, because the test of older saves treats the
    /// first entries as those already done.
    /// </summary>
    private static readonly string[] Migrations = ["ver_1_0_1", "ver_1_2", "ver_1_8", "ver_1_9_7", "ver_1_9_9", "ver_1_9_9_5"];

    /// <summary>
    /// xUnit makes a new instance for each test case, so each one starts with an empty store.
    /// </summary>
    private readonly KeyValueStore store = new();

    [Fact]
    public void AFreshInstallGetsItsDefaultsOnce()
    {
        Apply();

        Assert.Equal((50, 1, 2, "Vorad"), (store.Gold(), Int("currentGameId"), Int("playerCount"), Text("gameType")));
        Assert.Equal(["Ada", "Player-2", "Player-3", "Player-4"], Enumerable.Range(1, 4).Select(n => Text($"localUsername_Player{n}")));
        Assert.Equal(["Alex", "Angel", "George"], Enumerable.Range(1, 3).Select(n => Text($"localBotname_Player{n}")));
        Assert.Equal([0, 1, 1, 1, 1, 1], Enumerable.Range(1, 6).Select(n => Int($"combatMap_{n}LockStatus")));
        Assert.Equal([1, 1, 1, 0], Enumerable.Range(1, 4).Select(n => Int($"sumoSettings_{n}LockStatus")));
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f], new FloatArrayStore(store, new Log())[new("tankReloadTime")]);
        Assert.Equal(("ver_1_2", 0, 350), (Text("gameVersion"), Int("firstAlreadyInstalled"), Int("tournament_3_RunnerUp")));

        // Changes a player could have made since the first run. An unchanged version after the
        // second Apply shows that it wrote nothing over them.
        store.AddGold(7);
        store[new IntKey("tankMap_5LockStatus")] = 0;
        var before = store.Version;
        Apply();
        Assert.Equal(before, store.Version);
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6)]
    public void AnOlderSaveRunsOnlyTheMigrationsThatItLacks_AndTheMenuStartsOnIt(int done)
    {
        using var game = new Driver();
        var old = game.Store;
        (old[StoredDefaults.firstOpenforDailyRew], old[Wallet.currentGold_], old[SetupKeys.localBotname(Seat.Red)]) = (1, 900, "Bob");
        // With done at 3 the first three flags are set, so just the last three migrations may run;
        // 0 runs all six and 6 runs none.
        foreach (var flag in Migrations[..done])
            old[new IntKey(flag)] = 1;

        game.Frames(2);

        Assert.All(Migrations, flag => Assert.Equal(1, old[new IntKey(flag)]));
        Assert.Equal((900, 1), (old.Gold(), old[new IntKey("firstAlreadyInstalled")]));
        // From here each line looks at one value that a single migration writes. With done at 3
        // the bot is still Bob, since the third was skipped, but the sixth tank map gets its lock
        // from the fourth.
        Assert.Equal(done < 2 ? "ver_1_2" : "", old[SharedKeys.gameVersion]);
        Assert.Equal(done < 3 ? "Alex" : "Bob", old[SetupKeys.localBotname(Seat.Red)]);
        Assert.Equal(done < 4 ? 1 : 0, old[GameFamily.Tank.MapLock(6)]);
        Assert.Equal(done < 5 ? 2 : 0, old[SharedKeys.localPlayer_RematchAvailableCount]);
        Assert.Equal(done < 6 ? 1.25f : 0, old[BotDelayKeys.const_Bot_RandomFactor_1_25]);
    }

    [Fact]
    public void ADamagedSavesDebtIsForgiven()
    {
        Apply();
        // The first Apply has already set the flags, so the debt must be cleared by something that
        // runs at each start and not by a migration.
        store[Wallet.currentGold_] = int.MinValue;
        Apply();

        Assert.Equal(0, store.Gold());
    }

    /// <summary>
    /// Makes a new StoredDefaults for each call, so a second run can know of the first through the
    /// store alone.
    /// </summary>
    private void Apply() => new StoredDefaults(store, new Log()) { ProfileName = "Ada" }.Apply();

    private int Int(string key) => store[new IntKey(key)];

    private string Text(string key) => store[new StringKey(key)];
}
