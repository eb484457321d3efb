using System.Text.Json.Serialization;

namespace Vorad.Playtest;

/// <summary>Means for one frame, but for the count, the percentiles and the working set.</summary>
public sealed record FrameStats(
    int Frames, double FrameMs, double FrameP99Ms, double PhysicsMs, double DrawMs, double DrawCalls, double AllocatedBytes,
    double WorkingSetMb)
{
    [JsonIgnore]
    public double MedianMs { get; init; }

    [JsonIgnore]
    public double FrameP95Ms { get; init; }

    [JsonIgnore]
    public double LongestMs { get; init; }

    /// <summary>Drawn in a frame, shadows included.</summary>
    [JsonIgnore]
    public double Triangles { get; init; }

    /// <summary>How many frames came before the longest.</summary>
    [JsonIgnore]
    public int LongestIndex { get; init; }
}

/// <summary>Adds up what frames cost.</summary>
internal sealed class FrameMeter
{
    /// <summary>About a minute of frames. What a longer stretch needed is given back once it is read.</summary>
    private const int FramesKept = 4096;

    private readonly List<float> frameMs = new(FramesKept);
    private (double PhysicsMs, double DrawMs, long DrawCalls, long Triangles, long Bytes) sum;

    public void Add(TimeSpan frame, TimeSpan physics, TimeSpan draw, (int Calls, int Triangles) drawn, long bytes)
    {
        frameMs.Add((float)frame.TotalMilliseconds);
        sum.PhysicsMs += physics.TotalMilliseconds;
        sum.DrawMs += draw.TotalMilliseconds;
        sum.DrawCalls += drawn.Calls;
        sum.Triangles += drawn.Triangles;
        sum.Bytes += bytes;
    }

    public FrameStats Take()
    {
        var longestIndex = frameMs.IndexOf(frameMs.DefaultIfEmpty().Max());
        frameMs.Sort();
        var stats = new FrameStats(
            frameMs.Count, Mean(frameMs.Sum()), Percentile(0.99), Mean(sum.PhysicsMs), Mean(sum.DrawMs), Mean(sum.DrawCalls),
            Mean(sum.Bytes), Math.Round(Environment.WorkingSet / (1024.0 * 1024), 1))
        {
            MedianMs = Percentile(0.5),
            FrameP95Ms = Percentile(0.95),
            LongestMs = Percentile(1),
            Triangles = Mean(sum.Triangles),
            LongestIndex = longestIndex,
        };
        frameMs.Clear();
        frameMs.Capacity = Math.Min(frameMs.Capacity, FramesKept);
        sum = default;
        return stats;
    }

    private double Mean(double total) => Math.Round(total / Math.Max(1, frameMs.Count), 4);

    private double Percentile(double share) =>
        frameMs.Count == 0 ? 0 : Math.Round(frameMs[(int)Math.Ceiling(share * frameMs.Count) - 1], 4);
}
