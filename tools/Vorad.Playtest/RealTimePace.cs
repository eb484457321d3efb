using System.Diagnostics;

namespace Vorad.Playtest;

/// <summary>Holds frames to real time, one every sixtieth of a second, as a window's frames are. A frame that is late is not caught up on.</summary>
public sealed class RealTimePace
{
    private static readonly long FrameTicks = Stopwatch.Frequency / Driver.FramesPerSecond;

    /// <summary>A frame that is this late is not caught up on, so a slow moment never becomes a rush.</summary>
    private static readonly long MostBehind = Stopwatch.Frequency / 4;

    private long nextFrame;

    /// <summary>Waits until the next frame is due.</summary>
    public void Wait()
    {
        var now = Stopwatch.GetTimestamp();
        if (now - nextFrame > MostBehind)
            nextFrame = now;
        for (; now < nextFrame; now = Stopwatch.GetTimestamp())
            Thread.Sleep(TimeSpan.FromTicks(Math.Max(0, (nextFrame - now) * TimeSpan.TicksPerSecond / Stopwatch.Frequency - 1000)));
        nextFrame += FrameTicks;
    }
}
