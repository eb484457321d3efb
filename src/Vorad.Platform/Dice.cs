namespace Vorad.Platform;

/// <summary>Random numbers that a seed repeats on every system. Reversed bounds are accepted.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A float from 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    /// <summary>An integer from <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    public int Range(int from, int to)
    {
        var span = (long)to - from;
        return span == 0 ? from : (int)(from + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    /// <summary>A float between the bounds, both included.</summary>
    public float Range(float from, float to) => Math.Clamp(from + (to - from) * Value, MathF.Min(from, to), MathF.Max(from, to));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point in the box from -1 to 1 on each axis.</summary>
    public Vector3 InBox() => new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));

    public Vector3 Direction()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        var radius = MathF.Sqrt(MathF.Max(0, 1 - y * y));
        return new Vector3(radius * cos, y, radius * sin);
    }

    // SplitMix64.
    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
