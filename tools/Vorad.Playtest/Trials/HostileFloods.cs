using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vorad.Platform.Net.Lobbies;

namespace Vorad.Playtest.Trials;

/// <summary>The lobby under silent sockets and registrations of servers that aren't there, while a real server stays registered.</summary>
public sealed record LobbyFlood(int Lists, int ListsWithTheServer, int MostFakesListed, int FakeRegistrations, int RefusalLines, double Seconds)
{
    private static readonly IPAddress Silent = IPAddress.Parse("127.0.0.2"), Asker = IPAddress.Parse("127.0.0.9");

    public static LobbyFlood Run(int silentSockets, int fakeMachines, int fakesEach, TimeSpan attack)
    {
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder.Path);
        server.WaitForLine("Listed on the lobby");
        var linesBefore = server.Output.Count;
        using var stop = new CancellationTokenSource();
        var clock = Stopwatch.StartNew();
        var silent = Enumerable.Range(0, silentSockets).Select(_ => Task.Run(() => HoldSilent(server.LobbyPort, stop.Token))).ToList();
        var registered = 0;
        var fakes = Enumerable.Range(0, fakeMachines).Select(machine => Task.Run(async () =>
        {
            var from = new IPAddress([127, 0, 2, (byte)(1 + machine)]);
            while (!stop.IsCancellationRequested)
            {
                for (var fake = 0; fake < fakesEach; fake++)
                    if (await Ask(server.LobbyPort, LobbyProtocol.Register(20_000 + fake, 3, $"Fake {machine}.{fake}"), from, stop.Token) == "OK\n")
                        Interlocked.Increment(ref registered);
                await Pause(TimeSpan.FromSeconds(1), stop.Token);
            }
        })).ToList();

        var (lists, withServer, mostFakes) = (0, 0, 0);
        while (clock.Elapsed < attack)
        {
            var reply = Ask(server.LobbyPort, LobbyProtocol.List(), Asker, CancellationToken.None).Result;
            var rows = reply.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(row => row.StartsWith("SERVER")).ToList();
            lists++;
            if (rows.Any(row => row.Split('\t')[2] == $"{server.GamePort}"))
                withServer++;
            mostFakes = Math.Max(mostFakes, rows.Count(row => row.Contains("Fake")));
            Thread.Sleep(250);
        }
        stop.Cancel();
        Task.WaitAll([.. silent, .. fakes]);
        var refusals = server.Output.Skip(linesBefore).Count(line => line.Contains("Lobby: "));
        return new LobbyFlood(lists, withServer, mostFakes, registered, refusals, clock.Elapsed.TotalSeconds);
    }

    private static async Task HoldSilent(int port, CancellationToken stopping)
    {
        var buffer = new byte[64];
        while (!stopping.IsCancellationRequested)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(Silent, 0));
                await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), stopping);
                await socket.ReceiveAsync(buffer, SocketFlags.None, stopping);
            }
            catch (Exception ended) when (ended is SocketException or OperationCanceledException)
            {
            }
            await Pause(TimeSpan.FromMilliseconds(200), stopping);
        }
    }

    /// <summary>One request and the whole reply; "" when there was none.</summary>
    internal static async Task<string> Ask(int port, string request, IPAddress from, CancellationToken stopping)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        timeout.CancelAfter(LobbyProtocol.Patience);
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), timeout.Token);
            await socket.SendAsync(Encoding.UTF8.GetBytes(request), SocketFlags.None, timeout.Token);
            var reply = new MemoryStream();
            var buffer = new byte[4096];
            for (int read; (read = await socket.ReceiveAsync(buffer, SocketFlags.None, timeout.Token)) > 0;)
                reply.Write(buffer, 0, read);
            return Encoding.UTF8.GetString(reply.ToArray());
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            return "";
        }
    }

    internal static async Task Pause(TimeSpan time, CancellationToken stopping)
    {
        try
        {
            await Task.Delay(time, stopping);
        }
        catch (OperationCanceledException)
        {
        }
    }
}

/// <summary>
/// Searches of the local network from one machine as fast as a flood goes, while other machines search as games do. Also
/// what a search that is smaller than the answer, as a forged one would be, brings back.
/// </summary>
public sealed record LanFlood(int FloodSent, double FloodBytesBack, double FloodBytesSent, int Searches, int SearchesAnswered,
    int ShortSearches, int ShortAnswered, double Seconds)
{
    private static readonly IPAddress Flooder = IPAddress.Parse("127.0.0.2"), Forger = IPAddress.Parse("127.0.0.3");

    public static LanFlood Run(int floodPerSecond, int searchers, TimeSpan attack)
    {
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder.Path, "--name", new string('W', 24));
        var at = new IPEndPoint(IPAddress.Loopback, server.LanPort);
        using var stop = new CancellationTokenSource();
        var clock = Stopwatch.StartNew();

        using var flooder = Udp(Flooder);
        long floodSent = 0, floodBack = 0;
        var flooding = new Thread(() =>
        {
            var search = LanPackets.Search();
            var start = Stopwatch.GetTimestamp();
            while (!stop.IsCancellationRequested)
            {
                var due = (Stopwatch.GetTimestamp() - start) * floodPerSecond / Stopwatch.Frequency;
                for (; floodSent < due; floodSent++)
                    flooder.SendTo(search, at);
                var buffer = new byte[512];
                while (flooder.Available > 0)
                    floodBack += flooder.Receive(buffer);
                Thread.Sleep(1);
            }
        }) { IsBackground = true };
        flooding.Start();

        // Each searcher asks every two seconds, as a game does, the searchers taking turns.
        var sockets = Enumerable.Range(0, searchers).Select(i => Udp(new IPAddress([127, 0, 0, (byte)(30 + i)]))).ToList();
        var (searches, answered) = (0, 0);
        var turn = TimeSpan.FromSeconds(LanSearch.SearchEvery.TotalSeconds / searchers);
        for (var next = TimeSpan.Zero; clock.Elapsed < attack; next += turn, searches++)
        {
            var wait = next - clock.Elapsed;
            if (wait > TimeSpan.Zero)
                Thread.Sleep(wait);
            if (Answered(sockets[searches % searchers], at, LanPackets.Search()))
                answered++;
        }
        stop.Cancel();
        flooding.Join();

        using var forger = Udp(Forger);
        var shortAnswered = Enumerable.Range(0, 20).Count(_ => Answered(forger, at, [.. "VRD?"u8, LanPackets.Version]));
        sockets.ForEach(socket => socket.Dispose());
        return new LanFlood((int)floodSent, floodBack, floodSent * (double)LanPackets.SearchSize, searches, answered, 20, shortAnswered,
            clock.Elapsed.TotalSeconds);
    }

    private static bool Answered(Socket socket, EndPoint at, byte[] search)
    {
        var buffer = new byte[512];
        while (socket.Available > 0)
            socket.Receive(buffer);
        socket.SendTo(search, at);
        try
        {
            return socket.Receive(buffer) > 0 && LanPackets.TryReadAnswer(buffer.AsSpan(0, 512).TrimEnd((byte)0), out _, out _, out _);
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static Socket Udp(IPAddress from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = 500 };
        socket.Bind(new IPEndPoint(from, 0));
        return socket;
    }
}

/// <summary>Connections from one machine that try every four-digit password of a game, as fast as the server answers.</summary>
public sealed record PasswordGuessing(int Tries, int Checked, int Refused, bool Found, int LogLines, double Seconds)
{
    public const string Password = "7391";
    private const string Scene = "Vorad_Multiplayer";
    private static readonly IPAddress Guesser = IPAddress.Parse("127.0.0.2");

    public static PasswordGuessing Run(int connections, TimeSpan attack)
    {
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder.Path);
        using var host = RawPeer.Connect(server.GamePort, "Host").Create(Scene, 4, Password);
        var clock = Stopwatch.StartNew();
        int tries = 0, checkedTries = 0, refused = 0, found = 0;
        var guessers = Enumerable.Range(0, connections).Select(c => new Thread(() =>
        {
            using var peer = RawPeer.Connect(server.GamePort, $"Guesser {c}", Guesser);
            for (var guess = c; guess < 10_000 && clock.Elapsed < attack && Volatile.Read(ref found) == 0; guess += connections)
            {
                peer.Write(frame => frame.Begin(Op.JoinChannel).I32(host.ChannelId).String($"{guess:0000}"));
                var answer = peer.Await(Op.Joined, Op.JoinFailed);
                Interlocked.Increment(ref tries);
                if ((Op)answer[0] == Op.Joined)
                    Interlocked.Exchange(ref found, 1);
                else if (new FrameReader(answer.AsSpan(1)).String() == GameServer.TooManyTries)
                    Interlocked.Increment(ref refused);
                else
                    Interlocked.Increment(ref checkedTries);
            }
        })).ToList();
        guessers.ForEach(thread => thread.Start());
        guessers.ForEach(thread => thread.Join());
        var lines = server.Output.Count(line => line.Contains("password"));
        return new PasswordGuessing(tries, checkedTries, refused, found != 0, lines, clock.Elapsed.TotalSeconds);
    }
}
