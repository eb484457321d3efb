/*
 * Runs one RelayLoad against the server, then prints its setup as text and its results as figures,
 * of which the lost calls, the 99th-percentile delay and the processor time are held to a target.
 */
using Vorad.Playtest.Trials;

namespace Vorad.Bench;

/// <summary>The server executable with a thousand peers on it, each sending small calls to its channel.</summary>
internal static class NetBench
{
    /// <summary>
    /// 250 channels of 4 make 1000 peers, which at 20 calls a second each send 20,000 calls a
    /// second.
    /// </summary>
    private const int Channels = 250, PerChannel = 4, CallsPerSecond = 20;
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    public static void Measure(Report report)
    {
        var load = RelayLoad.Run(Channels, PerChannel, CallsPerSecond, Measured);
        report.Line($"{load.Peers} peers in {Channels} channels, {CallsPerSecond} calls a second each, measured for {load.Seconds:0.#} s");
        // The division rounds up, so that a last address with fewer peers still counts: 1000 peers
        // at 300 an address would give 1299 / 300 = 4.
        report.Line($"They come from {(load.Peers + RelayLoad.PeersPerAddress - 1) / RelayLoad.PeersPerAddress} loopback addresses, "
            + $"{RelayLoad.PeersPerAddress} from each; the server's --max-connections is raised from {ConnectionLimits.Usual.MostConnections} "
            + $"to {RelayLoad.MostConnections(load.Peers)} to hold them");
        report.Ran(load.Peers, "peers");
        report.AtMost("Calls lost", load.CallsExpected - load.CallsHeard, 0);
        report.Figure("Median relay delay", load.MedianMs, "ms");
        report.AtMost("99th-percentile relay delay", load.P99Ms, 5, "ms");
        report.AtMost("The server's processor time over wall time", load.ServerCores, 1, "cores");
        report.Figure("Bytes a second into each peer", load.BytesInPerPeer, "B/s");
        report.Figure("Bytes a second out of each peer", load.BytesOutPerPeer, "B/s");
        report.Figure("The server's memory per connection", load.MemoryPerConnection / 1024, "KiB");
    }
}
