namespace Vorad.Desktop.Gpu;

internal interface IGpuResource : IDisposable
{
    long Bytes { get; }
}

/// <summary>Keeps things on the graphics card while they are in use, and for a while after as long as there is room.</summary>
internal sealed class GpuCache<TKey, TValue>(GpuDevice gpu, long budgetMegabytes) where TKey : notnull where TValue : class, IGpuResource
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long bytes;

    public int Count => entries.Count;

    public TValue? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return null;
        entry.LastUsed = gpu.Now;
        return entry.Value;
    }

    public TValue Add(TKey key, TValue value)
    {
        Remove(key);
        entries[key] = new Entry(value) { LastUsed = gpu.Now };
        bytes += value.Bytes;
        return value;
    }

    /// <summary>Frees what has been idle too long, and then the longest idle until the budget holds. Never what this frame used.</summary>
    public void Trim()
    {
        var patience = GpuDevice.IdleLifetime;
        do
        {
            foreach (var (key, entry) in entries)
            {
                if (gpu.Now - entry.LastUsed >= patience)
                    Remove(key);
            }
            patience /= 2;
        }
        while (bytes > budgetMegabytes << 20 && patience > 0);
    }

    /// <summary>Frees at once what will not be asked for again, unless this frame used it.</summary>
    public void RemoveWhere(Func<TKey, bool> isGone)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed != gpu.Now && isGone(key))
                Remove(key);
        }
    }

    private void Remove(TKey key)
    {
        if (!entries.Remove(key, out var entry))
            return;
        bytes -= entry.Value.Bytes;
        entry.Value.Dispose();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value { get; } = value;
        public long LastUsed { get; set; }
    }
}
