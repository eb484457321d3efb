namespace Vorad.Bench;

/// <summary>Starts the game and a match on saves in which one key is missing, of the wrong type or extreme: each key in turn.</summary>
internal static class OddSaveBench
{
    private static readonly StoredValue?[] Oddities =
    [
        null,
        new(StoredType.Int, Int: int.MaxValue),
        new(StoredType.Int, Int: int.MinValue),
        new(StoredType.Float, Float: float.NaN),
        new(StoredType.Float, Float: -float.MaxValue),
        new(StoredType.String, Text: "[FF0000]{0}" + new string('x', 300)),
    ];

    public static void Measure(Report report)
    {
        using var usual = Play(new Driver());
        var save = usual.Restart().Store.Values;
        var cases = save.Keys.SelectMany(key => Oddities.Select(value => (Key: key, Value: value))).ToList();

        report.Trials($"Faults in {cases.Count} saves with one odd key", cases, odd =>
        {
            using var game = new Driver();
            foreach (var (key, value) in save)
                game.Store.Set(key, value);
            if (odd.Value is { } oddity)
                game.Store.Set(odd.Key, oddity);
            else
                game.Store.Delete(odd.Key);
            Play(game);
        });
    }

    private static Driver Play(Driver game) => game.Wait(0.5).Scene(SceneNames.Game).Wait(5);
}
