namespace Vorad.Platform.Tweens;

/// <summary>A designer's smooth curve through keys in the order of their times. It is flat before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = (1 - t) * Slope(next - 1) - t * Slope(next);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend * span * t * (1 - t);
    }

    /// <summary>Level at a peak or a trough, so that the curve does not pass its keys.</summary>
    private float Slope(int key)
    {
        var (before, after) = (keys[Math.Max(0, key - 1)], keys[Math.Min(keys.Length - 1, key + 1)]);
        var turns = (keys[key].Value - before.Value) * (after.Value - keys[key].Value) < 0;
        return turns ? 0 : (after.Value - before.Value) / (after.Time - before.Time);
    }
}
