/*
 * Measures how a relay server process copes when many loopback connections send calls to one
 * another at a fixed pace. Run starts the server, fills the channels, works out the memory per
 * connection and hands the connected peers to Load. There the calling thread sends on a timetable
 * while background threads read, and each call carries its own send time, from which the delay is
 * computed on arrival. The threads share the count of calls heard, the delay buckets and the
 * running flag; the percentiles are taken only after the readers have been joined.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Net.Sockets;

namespace Vorad.Playtest.Trials;

/// <summary>
/// The server executable under a crowd: channels of a few bare peers each, every peer sending small calls to the rest of its
/// channel at a steady rate. The server runs in its own process, so its processor time and memory are its own; the peers
/// are in this one.
/// </summary>
public sealed record RelayLoad(int Peers, double Seconds, long CallsSent, long CallsExpected, long CallsHeard, double MedianMs,
    double P99Ms, double ServerCores, double BytesInPerPeer, double BytesOutPerPeer, double MemoryPerConnection)
{
    private const string Scene = "Vorad_Multiplayer";
    private const string Call = "Move";
    private const int ReaderThreads = 4;
    private const int SlotsPerPeriod = 50;

    /// <summary>The delays are counted in buckets of 10 microseconds, up to a second.</summary>
    private const int Buckets = 100_000;
    private static readonly double TicksPerBucket = Stopwatch.Frequency / 100_000.0;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1), Drain = TimeSpan.FromSeconds(3);

    /// <summary>The peers come from many loopback addresses, this many from each, within the server's usual limit per address.</summary>
    public static readonly int PeersPerAddress = ConnectionLimits.Usual.MostPerAddress;

    /// <summary>The server's limit of connections in all is raised to hold the crowd.</summary>
    public static int MostConnections(int peers) => Math.Max(ConnectionLimits.Usual.MostConnections, peers + 16);

    /// <summary>
    /// The rate divides the clock's frequency in Load, so callsPerSecond must be above zero.
    /// </summary>
    public static RelayLoad Run(int channels, int perChannel, int callsPerSecond, TimeSpan measured)
    {
        // Disposal runs in reverse: the peers in the finally block, then the server, then its
        // folder.
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder.Path, "--max-connections", $"{MostConnections(channels * perChannel)}");
        var idleMemory = server.MemoryBytes;
        var peers = new List<RawPeer>(channels * perChannel);
        try
        {
            for (var channel = 0; channel < channels; channel++)
            {
                // The count before adding is this peer's index, so the address changes after every
                // PeersPerAddress peers.
                var host = RawPeer.Connect(server.GamePort, $"Host {channel}", RawPeer.Machine(peers.Count, PeersPerAddress)).Create(Scene, perChannel);
                peers.Add(host);
                for (var guest = 1; guest < perChannel; guest++)
                {
                    var peer = RawPeer.Connect(server.GamePort, $"Guest {channel}.{guest}", RawPeer.Machine(peers.Count, PeersPerAddress));
                    peers.Add(peer.Join(host.ChannelId) ? peer : throw new PlaytestException($"A guest could not join channel {host.ChannelId}."));
                }
            }
            Thread.Sleep(500);
            var memoryPerConnection = (double)(server.MemoryBytes - idleMemory) / peers.Count;
            return Load(server, peers, perChannel, callsPerSecond, measured) with { MemoryPerConnection = memoryPerConnection };
        }
        finally
        {
            foreach (var peer in peers)
                peer.Dispose();
        }
    }

    private static RelayLoad Load(ServerProcess server, List<RawPeer> peers, int perChannel, int callsPerSecond, TimeSpan measured)
    {
        var delays = new long[Buckets];
        long heard = 0, lastHeardStamp = 0;
        var measureFrom = Stopwatch.GetTimestamp() + (long)(WarmUp.TotalSeconds * Stopwatch.Frequency);
        var endAll = Environment.TickCount64 + (long)(WarmUp + measured + Drain + Drain).TotalMilliseconds;
        var running = true;

        void Heard(RawPeer peer, ReadOnlySpan<byte> payload)
        {
            if ((Op)payload[0] != Op.Relayed)
                return;
            var now = Stopwatch.GetTimestamp();
            // The send time comes back as two ints at fixed offsets, so any change to the call's
            // name or arguments must be checked against 20 and 25. The low half goes through uint,
            // or its top bit would be sign-extended over the high half.
            var stamp = ((long)BinaryPrimitives.ReadInt32LittleEndian(payload[20..]) << 32) | (uint)BinaryPrimitives.ReadInt32LittleEndian(payload[25..]);
            Interlocked.Increment(ref heard);
            Volatile.Write(ref lastHeardStamp, now);
            // Warm-up calls count as heard but stay out of the delays. A delay of 1.234 ms falls
            // in bucket 123; a second or more falls in the last one.
            if (stamp >= measureFrom)
                Interlocked.Increment(ref delays[Math.Min(Buckets - 1, (int)((now - stamp) / TicksPerBucket))]);
        }

        var readers = Enumerable.Range(0, ReaderThreads).Select(part => new Thread(() =>
        {
            // Each peer belongs to one reader, because a peer's receive buffer has no lock.
            var mine = peers.Where((_, index) => index % ReaderThreads == part).ToDictionary(peer => peer.Socket);
            while (Volatile.Read(ref running) && Environment.TickCount64 < endAll && mine.Count > 0)
            {
                // Select strips the list down to the readable sockets, so each turn needs a fresh
                // copy, which also allows removal from the dictionary below. The 50 ms timeout
                // lets an idle reader notice the end.
                var ready = mine.Keys.ToList();
                Socket.Select(ready, null, null, 50_000);
                foreach (var socket in ready)
                    if (!mine[socket].Pump(Heard))
                        mine.Remove(socket);
            }
        }) { IsBackground = true, Name = $"Relay load reader {part}" }).ToList();
        readers.ForEach(reader => reader.Start());

        // Each period, every peer sends once; the peers are spread over its slots so the load is even.
        var period = Stopwatch.Frequency / callsPerSecond;
        var slot = period / SlotsPerPeriod;
        var start = Stopwatch.GetTimestamp();
        var end = measureFrom + (long)(measured.TotalSeconds * Stopwatch.Frequency);
        long sent = 0, sentMeasured = 0;
        (long In, long Out) bytesAtStart = default;
        var cpuAtStart = TimeSpan.Zero;
        var measuring = false;
        // The timetable is absolute: a late sender skips the wait and catches up instead of
        // dropping calls.
        for (var next = start; next < end; next += slot)
        {
            for (long now; (now = Stopwatch.GetTimestamp()) < next;)
            {
                // Sleeping is too coarse for the last 1.4 ms or so, which are spent yielding.
                if (next - now > Stopwatch.Frequency / 700)
                    Thread.Sleep(1);
                else
                    Thread.Yield();
            }
            if (!measuring && next >= measureFrom)
            {
                (measuring, cpuAtStart, bytesAtStart) = (true, server.ProcessorTime, Bytes(peers));
            }
            // With 200 peers, slot 3 sends for peers 3, 53, 103 and 153.
            var index = (int)((next - start) / slot % SlotsPerPeriod);
            for (var i = index; i < peers.Count; i += SlotsPerPeriod)
            {
                // Stamped just before the write, so the delay includes time blocked in the socket
                // but not the sender's lateness.
                var stamp = Stopwatch.GetTimestamp();
                peers[i].Write(frame => frame.Begin(Op.Call).U8((byte)CallTarget.Others).I32(0)
                    .I32(1).U8(0).String(Call).Arguments([(int)(stamp >> 32), (int)stamp]));
                sent++;
                if (measuring)
                    sentMeasured++;
            }
        }
        // Time, processor use and bytes are read before the drain, so that idle waiting does not
        // dilute the rates.
        var wall = (Stopwatch.GetTimestamp() - measureFrom) / (double)Stopwatch.Frequency;
        var cores = (server.ProcessorTime - cpuAtStart).TotalSeconds / wall;
        var bytesAtEnd = Bytes(peers);

        // Warm-up calls are included, as they are in heard: 1000 calls in channels of four should
        // be heard 3000 times. The reported CallsSent leaves them out.
        var expected = sent * (perChannel - 1);
        // Lost calls would never arrive, so the wait is bounded.
        for (var waited = Stopwatch.StartNew(); Interlocked.Read(ref heard) < expected && waited.Elapsed < Drain;)
            Thread.Sleep(10);
        Volatile.Write(ref running, false);
        readers.ForEach(reader => reader.Join());

        var perPeerSecond = peers.Count * wall;
        return new RelayLoad(peers.Count, wall, sentMeasured, expected, Interlocked.Read(ref heard), Percentile(delays, 0.5),
            Percentile(delays, 0.99), cores, (bytesAtEnd.In - bytesAtStart.In) / perPeerSecond, (bytesAtEnd.Out - bytesAtStart.Out) / perPeerSecond, 0);
    }

    private static (long In, long Out) Bytes(List<RawPeer> peers) => (peers.Sum(peer => peer.BytesReceived), peers.Sum(peer => peer.BytesSent));

    /// <summary>In milliseconds, at the top of the bucket that holds it.</summary>
    private static double Percentile(long[] buckets, double share)
    {
        var total = buckets.Sum();
        if (total == 0)
            return double.NaN;
        // The rank is rounded up: the median of five delays is the third. If that lies in bucket
        // 123, the result is 1.24 ms.
        var wanted = (long)Math.Ceiling(total * share);
        for (long i = 0, seen = 0; i < buckets.Length; i++)
            if ((seen += buckets[i]) >= wanted)
                return (i + 1) / 100.0;
        return 1000;
    }
}
