namespace Vorad.Platform.Storage;

public enum StoredType { Int, Float, String }

public readonly record struct StoredValue(StoredType Type, int Int = 0, float Float = 0, string Text = "");

/// <summary>All saved state, served from memory. A key that is missing or holds another type reads as 0 or the empty string.</summary>
public sealed class KeyValueStore
{
    private readonly Dictionary<string, StoredValue> values = [];

    /// <summary>Rises with every write that changes something.</summary>
    public long Version { get; private set; }

    public IReadOnlyDictionary<string, StoredValue> Values => values;

    /// <summary>Where a save that could not be read was moved, when no copy of it could be loaded and this store started empty
    /// in its place. It is not itself saved.</summary>
    public string? SetAsideSave { get; internal set; }

    public int this[IntKey key]
    {
        get => Get(key, 0);
        set => Set(key.Name, new StoredValue(StoredType.Int, Int: value));
    }

    public float this[FloatKey key]
    {
        get => Get(key, 0);
        set => Set(key.Name, new StoredValue(StoredType.Float, Float: value));
    }

    public string this[StringKey key]
    {
        get => Get(key, "");
        set => Set(key.Name, new StoredValue(StoredType.String, Text: value));
    }

    public int Get(IntKey key, int fallback) => Read(key.Name, StoredType.Int)?.Int ?? fallback;

    public float Get(FloatKey key, float fallback) => Read(key.Name, StoredType.Float)?.Float ?? fallback;

    public string Get(StringKey key, string fallback) => Read(key.Name, StoredType.String)?.Text ?? fallback;

    public bool Has(IntKey key) => Read(key.Name, StoredType.Int) is not null;

    public bool Has(FloatKey key) => Read(key.Name, StoredType.Float) is not null;

    public bool Has(StringKey key) => Read(key.Name, StoredType.String) is not null;

    public void Set(string name, StoredValue value)
    {
        if (values.TryGetValue(name, out var old) && old == value)
            return;
        values[name] = value;
        Version++;
    }

    public void Delete(string name)
    {
        if (values.Remove(name))
            Version++;
    }

    public void DeleteAll()
    {
        values.Clear();
        Version++;
    }

    internal void CopyTo(List<KeyValuePair<string, StoredValue>> snapshot)
    {
        snapshot.Clear();
        snapshot.AddRange(values);
    }

    private StoredValue? Read(string name, StoredType type) => values.TryGetValue(name, out var value) && value.Type == type ? value : null;
}
