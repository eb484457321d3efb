namespace Vorad.Game.Shared;

/// <summary>The device owner's name, online experience and options. Reach it as <c>engine.Profile</c>.</summary>
public sealed class PlayerProfile(Engine engine)
{
    public const int expPerLevel = 50_000;
    public const int maxExp = 3_450_000;
    public const int LevelsPerTitle = 5;
    private const int FrameRate = 60;

    private static readonly StringKey Name = new("Name");
    private static readonly IntKey Experience = new("Experience");
    private static readonly IntKey Wifi = new("Wifi");
    private static readonly IntKey Hints = new("Hints");
    private static readonly IntKey FPS = new("FPS");

    /// <summary>1 once this device has been given its default name.</summary>
    private static readonly IntKey _1timeRandomMultiplayerUserNameGenerate = new("_1timeRandomMultiplayerUserNameGenerate");

    private readonly KeyValueStore store = engine.Store;
    private string? playerRandomUserName;

    /// <summary>Never blank: the first read makes up a name, and a blank one is never stored.</summary>
    public string playerName
    {
        get
        {
            if (store[_1timeRandomMultiplayerUserNameGenerate] == 0 || string.IsNullOrWhiteSpace(store[Name]))
                store[Name] = DefaultName;
            store[_1timeRandomMultiplayerUserNameGenerate] = 1;
            return store[Name];
        }
        set
        {
            // A blank name gives back the default name of this run; in a later run, which made none, the name stays.
            if (string.IsNullOrWhiteSpace(value))
                value = playerRandomUserName ?? (string.IsNullOrWhiteSpace(store[Name]) ? DefaultName : store[Name]);
            store[Name] = value;
            store[_1timeRandomMultiplayerUserNameGenerate] = 1;
        }
    }

    /// <summary>"Player-" and four digits, made once in a run.</summary>
    private string DefaultName => playerRandomUserName ??= $"Player-{engine.Random.Range(1000, 9999)}";

    public int experience
    {
        get => store[Experience];
        set => store[Experience] = value;
    }

    /// <summary>Off at every launch, whatever was stored.</summary>
    public bool hints
    {
        get;
        set
        {
            if (field != value)
                store[Hints] = value ? 1 : 0;
            field = value;
        }
    }

    /// <summary>The lobby may use mobile data.</summary>
    public bool allow3G
    {
        get => store[Wifi] == 1;
        set => store[Wifi] = value ? 1 : 0;
    }

    public bool allowedToAccessInternet => allow3G || engine.Device.Network == NetworkAccess.LocalArea;

    /// <summary>Off at every launch. The frame rate is the same either way.</summary>
    public bool powerSavingMode
    {
        get;
        set
        {
            if (field != value)
                store[FPS] = FrameRate;
            field = value;
        }
    }

    public static int GetLevelByExp(int exp) => Math.Min(exp, maxExp) / expPerLevel + 1;

    public static float GetProgressToNextLevel(int exp) => (exp - (GetLevelByExp(exp) - 1) * expPerLevel) / (float)expPerLevel;

    public string GetTitle(int lvl) => engine.Localization[TitleOf(lvl)];

    public string GetTitleByExp(int exp) => GetTitle(GetLevelByExp(exp) - 1);

    /// <summary>The phrase of the title that comes with a level, counted from 0.</summary>
    public static Phrase TitleOf(int lvl) => new($"Title {Math.Clamp(lvl, 0, maxExp / expPerLevel) / LevelsPerTitle}");

    public static Phrase TitleByExp(int exp) => TitleOf(GetLevelByExp(exp) - 1);
}

public static class PlayerProfileAccess
{
    extension(Engine engine)
    {
        public PlayerProfile Profile => engine.Single(static owner => new PlayerProfile(owner));
    }
}
