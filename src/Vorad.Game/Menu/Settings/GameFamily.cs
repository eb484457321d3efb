namespace Vorad.Game.Menu;

/// <summary>A game type with maps or match settings of its own, and the keys that they are stored under.</summary>
public sealed class GameFamily
{
    public static readonly GameFamily Tank = new("Tanks", "tank", 200,
        new("tankForwardSpeed"), new("tankRotateSpeed"), new("tankSize"), new("tankReloadTime"));

    public static readonly GameFamily Sumo = new(SetupKeys.Brawl, "sumo", 2500,
        SetupKeys.sumoForwardSpeed, SetupKeys.sumoRotateSpeed, SetupKeys.sumoSize);

    public static readonly GameFamily Combat = new("Combat", "combat", 200,
        new("combatForwardSpeed"), new("combatRotateSpeed"), new("combatSize"), new("combatReloadTime"));

    public static readonly GameFamily Racing = new("Racing", "racing");
    public static readonly GameFamily Parking = new("Parking", "parking");

    public static readonly IReadOnlyList<GameFamily> WithSettings = [Tank, Sumo, Combat];
    public static readonly IReadOnlyList<GameFamily> WithMaps = [Tank, Combat, Racing, Parking];

    private static IReadOnlyList<string> PageKinds => ["Speed", "Rotate", "Size", "ReloadTime"];

    private GameFamily(string gameType, string prefix, int pagePrice = 0, params FloatArrayKey[] settings)
    {
        (GameType, Prefix, PagePrice) = (gameType, prefix, pagePrice);
        Pages = [.. settings.Select((values, i) =>
            new SettingPage(i + 1, PageKinds[i], values, new($"{prefix}Settings_{i + 1}LockStatus")))];
    }

    /// <summary>Its value of <see cref="SetupKeys.gameType"/>.</summary>
    public string GameType { get; }

    /// <summary>What its keys begin with.</summary>
    public string Prefix { get; }

    public int PagePrice { get; }
    public IReadOnlyList<SettingPage> Pages { get; }

    /// <summary>The number of the chosen map.</summary>
    public StringKey GameMap => new(Prefix + "GameMap");

    public IntKey MapBoughtCount => new(Prefix + "MapBoughtCount");

    /// <summary>1 until the map is bought.</summary>
    public IntKey MapLock(int map) => new($"{Prefix}Map_{map}LockStatus");
}

/// <summary>One match setting: a value from 0 to 1 for each seat, and a lock that is 1 until the page is bought.</summary>
public sealed record SettingPage(int Number, string Kind, FloatArrayKey Values, IntKey Lock)
{
    public const float Normal = 0.5f;

    public static float[] Defaults => [Normal, Normal, Normal, Normal];
}
