using Vorad.Game.Online.Match;
using Vorad.Playtest.Gallery;
using Vorad.Playtest.Trials;

namespace Vorad.Bench;

/// <summary>A four-peer online match on the loopback: what it sends, and what it costs the host beside the sumo ring offline.</summary>
internal static class MatchBench
{
    private const int Players = 4, OfflineSeconds = 30;

    public static void Measure(Report report)
    {
        var alone = Offline();
        // The ring beside the match is warmed before it is measured, and so is the online code, by a match of its own.
        OnlineMatch.Play(Players, seed: 10);
        using var beside = Warmed();
        var match = OnlineMatch.Play(Players, seed: 11, countsTraffic: true, companion: beside);
        var offline = match.CompanionFrames!;
        report.Ran(2, "online matches, the first to warm the code");
        report.Line($"{Players} peers, {match.Seconds:0} s to the end of the match: {string.Join(", ", match.Endings.Select(ending => ending.Scores).First())} rounds");
        report.AtMost("Faults of the match", match.Faults().Count, 0);
        foreach (var fault in match.Faults().Take(4))
            report.Line(fault);
        report.AtMost("Bytes a second to and from the busiest peer", match.BytesPerSecond.DefaultIfEmpty().Max() / 1024, 20, "KB/s");
        report.Line($"Peer by peer: {string.Join(", ", match.BytesPerSecond.Select(bytes => $"{bytes / 1024:0.0}"))} KB/s");
        report.Figure("The host's mean frame", match.HostFrames.FrameMs, "ms");
        report.Figure("The sumo ring offline, against bots, played beside it, a mean frame", offline.FrameMs, "ms");
        report.Line($"Of which physics: the host {match.HostFrames.PhysicsMs:0.000} ms, offline {offline.PhysicsMs:0.000} ms; median frames {match.HostFrames.MedianMs:0.000} and {offline.MedianMs:0.000} ms");
        report.Line($"The ring offline played alone, at the same pace: {alone.FrameMs:0.000} ms a frame");
        report.AtMost("The host's frame in times the offline one beside it", match.HostFrames.FrameMs / offline.FrameMs, 1.3);
        report.AtMost("Allocated in a frame of the host", match.HostFrames.AllocatedBytes, 1024, "B");
    }

    /// <summary>The ring against three bots, after a stretch that warms the code. It is reached through the menu, as every
    /// game is, so that what outlives the menu (the reward clocks) runs in it as it does in the online scene.</summary>
    private static Driver Warmed()
    {
        var game = new Driver().Scene(SceneNames.Menu).Wait(2).Scene(SumoPlay.Name);
        game.Engine.Clock.TimeScale = new GameManager().timeScale;
        game.Wait(OfflineSeconds / 3.0).Stats();
        return game;
    }

    /// <summary>
    /// The ring alone, measured after a first stretch has warmed the code. It runs at the pace of a match, as the online
    /// one does, so that both frames step the same stretch of time, and its frames come in real time, as the online games' and a
    /// window's do: frames run back to back find the processor warmer than any game ever does.
    /// </summary>
    private static FrameStats Offline()
    {
        using var game = Warmed();
        var pace = new RealTimePace();
        for (var frame = 0; frame < OfflineSeconds * Driver.FramesPerSecond; frame++)
        {
            pace.Wait();
            game.Frames();
        }
        return game.Stats();
    }
}
