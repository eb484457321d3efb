namespace Vorad.Game.Menu;

/// <summary>Brings a store up to date: the defaults of a fresh install, then each migration that has not run yet.</summary>
public sealed class StoredDefaults(KeyValueStore store, Log log)
{
    public const int StartingGold = 50;
    public const int TestMarketGold = 50000;

    /// <summary>1 once the defaults of a fresh install are written.</summary>
    public static readonly IntKey firstOpenforDailyRew = new("firstOpenforDailyRew");

    private static readonly IntKey firstAlreadyInstalledDetector = new("firstAlreadyInstalledDetector");
    private static readonly IntKey firstAlreadyInstalled = new("firstAlreadyInstalled");
    private static readonly string[] BotNames = ["Alex", "Angel", "George"];

    /// <summary>The name that seat 1 starts with.</summary>
    public string ProfileName { get; init; } = "";

    /// <summary>The gold of a fresh install; null writes none.</summary>
    public int? Gold { get; init; } = StartingGold;

    /// <summary>Safe to call at every start.</summary>
    public void Apply()
    {
        store[SharedKeys.globalSound_sumoHitObjectPlayFactor] = 0.25f;
        store[SharedKeys.globalSound_playerWalkSoundPlayFactor] = 0.65f;
        store[MenuKeys.cameLocalGamePlay] = 1;
        // Only a damaged save holds a debt, and no amount of play might pay it off.
        if (store.Gold() < 0)
            store[Wallet.currentGold_] = 0;

        Once(firstAlreadyInstalledDetector, DetectInstall);
        Once(firstOpenforDailyRew, WriteFirstLaunch);
        Once(new("ver_1_0_1"), () => SetVersion("V1_0_1"));
        Once(new("ver_1_2"), AddRacingMaps);
        Once(new("ver_1_8"), NameBots);
        Once(new("ver_1_9_7"), () => LockTankAndCombatMaps(4, 6));
        Once(new("ver_1_9_9"), () => store[SharedKeys.localPlayer_RematchAvailableCount] = 2);
        Once(new("ver_1_9_9_5"), AddBotDelaysAndTournaments);
    }

    /// <summary>As <see cref="Apply"/>, then puts back what the store already held: for a store filled by hand before the game's first start.</summary>
    public void ApplyKeepingWhatIsThere()
    {
        var chosen = store.Values.ToList();
        Apply();
        chosen.ForEach(entry => store.Set(entry.Key, entry.Value));
    }

    private void Once(IntKey done, Action step)
    {
        if (store[done] != 0)
            return;
        step();
        store[done] = 1;
    }

    private void DetectInstall()
    {
        var existed = store[firstOpenforDailyRew] == 1;
        if (existed)
            store[firstAlreadyInstalled] = 1;
        log.Info(existed ? "// oyun daha önce yüklenmiş." : "// oyun daha önce yüklenmemiş.");
    }

    private void WriteFirstLaunch()
    {
        if (Gold is { } gold)
            store[Wallet.currentGold_] = gold;
        store[SetupKeys.currentGameId] = 1;
        store[SetupKeys.playerCount] = 2;
        store[SetupKeys.gameType] = SetupKeys.Brawl;
        store[GameFamily.Tank.GameMap] = store[GameFamily.Combat.GameMap] = "1";
        foreach (var seat in Seat.All)
            store[SetupKeys.localUsername(seat)] = seat == Seat.Blue ? ProfileName : $"Player-{seat.Number}";
        NameBots();

        var arrays = new FloatArrayStore(store, log);
        foreach (var family in GameFamily.WithSettings)
        {
            store[family.MapLock(1)] = 0;
            foreach (var page in family.Pages)
            {
                store[page.Lock] = 1;
                arrays[page.Values] = SettingPage.Defaults;
            }
        }
        LockTankAndCombatMaps(2, 3);
    }

    private void SetVersion(string version)
    {
        store[SharedKeys.multiplayerPlayerCount] = 2;
        store[SharedKeys.gameVersion] = version;
    }

    private void AddRacingMaps()
    {
        store[GameFamily.Racing.GameMap] = "1";
        for (var map = 1; map <= 4; map++)
            store[GameFamily.Racing.MapLock(map)] = map == 1 ? 0 : 1;
        SetVersion("ver_1_2");
    }

    private void NameBots()
    {
        foreach (var seat in Seat.All.Skip(1))
            store[SetupKeys.localBotname(seat)] = BotNames[seat.Index - 1];
    }

    private void LockTankAndCombatMaps(int first, int last)
    {
        for (var map = first; map <= last; map++)
            store[GameFamily.Tank.MapLock(map)] = store[GameFamily.Combat.MapLock(map)] = 1;
    }

    private void AddBotDelaysAndTournaments()
    {
        store[SetupKeys.currentSelectedBots_Status] = 0;
        foreach (var (key, seconds) in BotDelayKeys.Defaults)
            store[key] = seconds;
        foreach (var (keys, fee, award, runnerUp) in TournamentPriceKeys.Defaults)
            (store[keys.Fee], store[keys.WinningAward], store[keys.RunnerUp]) = (fee, award, runnerUp);
    }
}
