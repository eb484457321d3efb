using System.Reflection;
using Vorad.Game.Match;

namespace Vorad.Playtest.Trials;

/// <summary>A save with a key that is missing, of the wrong type or extreme. The menu and a match have to start on it.</summary>
/// <param name="Value">What the key holds; null when it is missing.</param>
public sealed record OddSave(string Name, StoredValue? Value)
{
    private const float SpoiltShare = 0.15f;

    private static readonly StoredValue[] Extremes =
    [
        new(StoredType.Int, Int: int.MaxValue),
        new(StoredType.Int, Int: int.MinValue),
        new(StoredType.Int, Int: -1),
        new(StoredType.Float, Float: float.NaN),
        new(StoredType.Float, Float: float.MaxValue),
        new(StoredType.Float, Float: -float.MaxValue),
        new(StoredType.String, Text: "[FF0000]{0}" + new string('x', 300)),
        new(StoredType.String, Text: "-2147483648"),
    ];

    /// <summary>Every oddity of every key that one of the saves holds or that the rules declare.</summary>
    public static List<OddSave> All(IEnumerable<KeyValueStore> saves) =>
        [.. KnownKeys(saves).SelectMany(key => Oddities(key.Type).Select(value => new OddSave(key.Name, value)))];

    /// <summary>Lets the monkey play, spoils many keys of what it leaves, and lets it play on.</summary>
    public static void PlayMixture(int seed, int seconds)
    {
        using var game = MonkeyRun.Romp(new MonkeyRun(seed, IsRich: true).NewGame(), seconds).Restart();
        var dice = new Dice(seed);
        foreach (var (name, type) in KnownKeys([game.Store]).Where(_ => dice.Value < SpoiltShare))
            new OddSave(name, dice.Pick(Oddities(type))).Spoil(game.Store);
        WayOut.Take(MonkeyRun.Romp(game, seconds));
        StartMenuAndMatch(game.Restart());
    }

    public static void StartMenuAndMatch(Driver game)
    {
        if (game.Wait(0.4).Buttons.Count == 0)
            throw new PlaytestException("The menu has nothing to tap.");
        var match = game.Scene(SceneNames.Game).Get<GameController>();
        game.Until(() => match.IsFighting, 6).KeyDown(Key.D).Wait(1);
    }

    public void Play(KeyValueStore save)
    {
        using var game = new Driver();
        foreach (var (name, value) in save.Values)
            game.Store.Set(name, value);
        Spoil(game.Store);
        StartMenuAndMatch(game);
    }

    public override string ToString() => $"{Name} = " + Value switch
    {
        null => "nothing",
        { Type: StoredType.Int } odd => $"{odd.Int}",
        { Type: StoredType.Float } odd => $"{odd.Float}",
        { } odd => $"\"{odd.Text[..Math.Min(odd.Text.Length, 12)]}\"",
    };

    /// <summary>Missing, of another type (to the store all are alike), and each extreme of its own.</summary>
    private static StoredValue?[] Oddities(StoredType type) =>
        [null, Extremes.First(odd => odd.Type != type), .. Extremes.Where(odd => odd.Type == type)];

    private static IEnumerable<(string Name, StoredType Type)> KnownKeys(IEnumerable<KeyValueStore> saves) =>
        saves.SelectMany(save => save.Values.Select(entry => (Name: entry.Key, entry.Value.Type)))
            .Concat(DeclaredKeys()).DistinctBy(key => key.Name).OrderBy(key => key.Name, StringComparer.Ordinal);

    private static IEnumerable<(string Name, StoredType Type)> DeclaredKeys() => typeof(Wallet).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType.Namespace == typeof(IntKey).Namespace)
        .SelectMany(field => field.GetValue(null) switch
        {
            IntKey key => [(key.Name, StoredType.Int)],
            FloatKey key => [(key.Name, StoredType.Float)],
            StringKey key => [(key.Name, StoredType.String)],
            _ => Array.Empty<(string, StoredType)>(),
        });

    private void Spoil(KeyValueStore store)
    {
        if (Value is { } odd)
            store.Set(Name, odd);
        else
            store.Delete(Name);
    }
}
