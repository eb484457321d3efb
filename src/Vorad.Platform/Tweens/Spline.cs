namespace Vorad.Platform.Tweens;

/// <summary>A Catmull-Rom path through way points, travelled at an even speed.</summary>
public sealed class Spline
{
    private readonly Vector3[] points;

    /// <summary>The length travelled at evenly spaced places of the path.</summary>
    private readonly float[] lengths;

    /// <param name="points">At least two.</param>
    /// <param name="resolution">How often the stretch between two way points is measured.</param>
    public Spline(IEnumerable<Vector3> points, int resolution = 10)
    {
        this.points = [.. points];
        ArgumentOutOfRangeException.ThrowIfLessThan(this.points.Length, 2);
        lengths = new float[(this.points.Length - 1) * resolution + 1];
        for (var i = 1; i < lengths.Length; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>The point after that fraction of the path's length.</summary>
    public Vector3 At(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * lengths[^1];
        var found = Array.BinarySearch(lengths, distance);
        return found >= 0 ? AtSample(found) : AtSample(~found - (lengths[~found] - distance) / (lengths[~found] - lengths[~found - 1]));
    }

    /// <summary>The curve from b to c, where a comes before them and d after.</summary>
    internal static Vector3 Between(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    private Vector3 AtSample(float sample)
    {
        var place = sample * (points.Length - 1) / (lengths.Length - 1);
        var i = Math.Min((int)place, points.Length - 2);
        return Between(points[Math.Max(0, i - 1)], points[i], points[i + 1], points[Math.Min(points.Length - 1, i + 2)], place - i);
    }
}
