namespace Vorad.Platform.Storage;

public enum StoredType { Int, Float, String }

public readonly record struct StoredValue(StoredType Type, int Int = 0, float Float = 0, string Text = "");

/// <summary>All saved state, served from memory. A key that is missing or holds another type reads as 0 or the empty string.</summary>
public sealed class KeyValueStore
{
    private readonly Dictionary<string, StoredValue> values = [];

    /// <summary>The values of fleeting keys, which are never saved.</summary>
    private readonly Dictionary<string, StoredValue> fleeting = [];

    /// <summary>Rises with every write that changes something.</summary>
    public long Version { get; private set; }

    public IReadOnlyDictionary<string, StoredValue> Values => values;

    /// <summary>Where a save that could not be read was moved, when no copy of it could be loaded and this store started empty
    /// in its place. It is not itself saved.</summary>
    public string? SetAsideSave { get; internal set; }

    public int this[IntKey key]
    {
        get => Get(key, 0);
        set => Set(key.Name, new StoredValue(StoredType.Int, Int: value), key.IsFleeting);
    }

    public float this[FloatKey key]
    {
        get => Get(key, 0);
        set => Set(key.Name, new StoredValue(StoredType.Float, Float: value), key.IsFleeting);
    }

    public string this[StringKey key]
    {
        get => Get(key, "");
        set => Set(key.Name, new StoredValue(StoredType.String, Text: value));
    }

    public int Get(IntKey key, int fallback) => Read(key.Name, StoredType.Int, key.IsFleeting)?.Int ?? fallback;

    public float Get(FloatKey key, float fallback) => Read(key.Name, StoredType.Float, key.IsFleeting)?.Float ?? fallback;

    public string Get(StringKey key, string fallback) => Read(key.Name, StoredType.String)?.Text ?? fallback;

    public bool Has(IntKey key) => Read(key.Name, StoredType.Int, key.IsFleeting) is not null;

    public bool Has(FloatKey key) => Read(key.Name, StoredType.Float, key.IsFleeting) is not null;

    public bool Has(StringKey key) => Read(key.Name, StoredType.String) is not null;

    public void Set(string name, StoredValue value)
    {
        if (values.TryGetValue(name, out var old) && old == value)
            return;
        values[name] = value;
        Version++;
    }

    /// <summary>
    /// Serves a fleeting key's value without saving it. A save of an older build may hold the key: that copy is dropped at the first
    /// write, so that it is neither read nor saved again.
    /// </summary>
    private void Set(string name, StoredValue value, bool isFleeting)
    {
        if (!isFleeting)
        {
            Set(name, value);
            return;
        }
        fleeting[name] = value;
        if (values.Remove(name))
            Version++;
    }

    public void Delete(string name)
    {
        fleeting.Remove(name);
        if (values.Remove(name))
            Version++;
    }

    public void DeleteAll()
    {
        values.Clear();
        fleeting.Clear();
        Version++;
    }

    internal void CopyTo(List<KeyValuePair<string, StoredValue>> snapshot)
    {
        snapshot.Clear();
        snapshot.AddRange(values);
    }

    private StoredValue? Read(string name, StoredType type, bool isFleeting = false) =>
        (isFleeting && fleeting.TryGetValue(name, out var value) || values.TryGetValue(name, out value)) && value.Type == type ? value : null;
}
