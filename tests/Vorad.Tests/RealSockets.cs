using System.Diagnostics;

namespace Vorad.Tests;

/// <summary>
/// Waits for what a real socket shows: a hang-up or a line that a server process writes comes on the wall clock, from threads and
/// processes that no test clock moves, so these polls are bounded in real time.
/// </summary>
internal static class RealSockets
{
    public static void Until(Func<bool> condition, TimeSpan longest)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
            Assert.True(watch.Elapsed < longest, "It never happened.");
    }
}
