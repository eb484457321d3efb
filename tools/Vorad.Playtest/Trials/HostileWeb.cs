using System.Diagnostics;
using System.Net;
using System.Net.Http;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Vorad.Game.HeadSoccer;
using Vorad.WebApi;

namespace Vorad.Playtest.Trials;

/// <summary>
/// Head soccer's web API as a stranger attacks it, against the real server on the loopback with its usual limits: guessing a
/// player's phone id, forging results and world cup scores, holding its database locked at start, and a flood of hellos from many
/// of the loopback's addresses, which stand for other hosts. Every loop is bounded in count and in time.
/// </summary>
public static class HostileWeb
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>The victim's phone id is the thousandth that the script tries: without limits it falls within a second.</summary>
    private const int FirstGuess = 100000, VictimPhone = FirstGuess + 1000;

    public sealed record Takeover(int Sent, int Checked, int Found, TimeSpan Ran)
    {
        public double PerSecond => Sent / Ran.TotalSeconds;
    }

    /// <summary>Guesses the victim's phone id in hellos under its registered identity, from several connections, for the given time.</summary>
    public static Takeover TakeOver(TimeSpan length, int attackers = 8)
    {
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder.Path);
        using var clients = new WebClients(attackers, Patience);
        var victim = clients.Register(server.WebApi, $"{VictimPhone}", "Victim").GetAwaiter().GetResult();
        var (sent, checkedGuesses, found, next) = (0, 0, 0, FirstGuess - 1);
        var watch = Stopwatch.StartNew();
        var loops = Enumerable.Range(0, attackers).Select(_ => Task.Run(async () =>
        {
            while (watch.Elapsed < length && Interlocked.Increment(ref next) is var phone and < 999999)
            {
                var identity = $"{victim.Id}_{phone}";
                var reply = await clients.Ask(server.WebApi, WebOperation.openGame, ApiClass_.ComputeHash(identity), identity);
                Interlocked.Increment(ref sent);
                if ((int?)reply?["status"] == 1)
                    Interlocked.Increment(ref found);
                else if ((string?)reply?["code"] == "unknown_player")
                    Interlocked.Increment(ref checkedGuesses);
            }
        })).ToArray();
        Task.WaitAll(loops);
        return new Takeover(sent, checkedGuesses, found, watch.Elapsed);
    }

    public sealed record Forgery(int Results, int ResultsCounted, int Scores, int ScoresCounted);

    /// <summary>Wins reported at once after their start, and world cup wins, as fast as the server answers.</summary>
    public static Forgery Forge(int count, TimeSpan longest)
    {
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder.Path);
        using var clients = new WebClients(1, Patience);
        using var web = new HttpClient { Timeout = Patience };
        var host = server.WebApi;
        var forger = clients.Register(host, "700001", "Forger").GetAwaiter().GetResult();
        var watch = Stopwatch.StartNew();
        var (results, scores, counted) = (0, 0, 0);
        for (; results < count && watch.Elapsed < longest; results++)
        {
            clients.Ask(host, WebOperation.startGame, forger.Hash, forger.Id, "1", forger.Phone).GetAwaiter().GetResult();
            clients.Ask(host, WebOperation.gameData, forger.Hash, $"{forger.Id},1", results % 2 == 0 ? "5,0" : "999,0", forger.Phone)
                .GetAwaiter().GetResult();
        }
        for (; scores < count && watch.Elapsed < longest * 2; scores++)
        {
            var started = Text(web, host + "export.php?start_match");
            // A start refused past the address's share has no session; the forger sends its score all the same.
            var session = Json(started) is JsonArray { Count: > 0 } reply ? reply[0]?.ToString() : null;
            Text(web, host + "export.php?now_playing&team=TUR");
            using var form = new FormUrlEncodedContent([new("team", "TUR"), new("score", "0-5"), new("sess_id", session ?? "")]);
            if (web.PostAsync(host + "import.php?send_score", form).GetAwaiter().GetResult() is { IsSuccessStatusCode: true } answer
                && answer.Content.ReadAsStringAsync().GetAwaiter().GetResult().Contains("Score saved"))
                counted++;
        }
        // The forger's own address has used up its requests a minute, so its wins are read from another machine.
        using var elsewhere = From(IPAddress.Parse("127.0.0.9"));
        var wins = Ask(elsewhere, WebOperation.getMyInfo.Address(host, forger.Hash, forger.Id, forger.Phone)).GetAwaiter().GetResult() is { } info
            && (int?)info["status"] == 1 ? int.Parse((string)info["win"]!) : throw new PlaytestException($"Player {forger.Id} has no profile.");
        return new Forgery(results, wins, scores, counted);
    }

    public sealed record Held(string How, TimeSpan HeldFor, TimeSpan StartedAfter, int SetAside, bool PlayerKept);

    /// <summary>Another program holds the database as the server starts, with an exclusive lock or a write under way.</summary>
    public static Held LockedAtStart(bool exclusive, TimeSpan hold)
    {
        using var folder = new ScratchFolder();
        using var clients = new WebClients(1, Patience);
        WebClients.Player keeper;
        using (var first = new ServerProcess(folder.Path))
            keeper = clients.Register(first.WebApi, "700002", "Keeper").GetAwaiter().GetResult();

        var holder = new SqliteConnection($"Data Source={folder[WebDatabase.FileName]};Pooling=False");
        holder.Open();
        using (var take = holder.CreateCommand())
        {
            take.CommandText = exclusive
                ? "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; SELECT count(*) FROM players;"
                : "BEGIN IMMEDIATE; UPDATE players SET win = win;";
            take.ExecuteNonQuery();
        }
        var letGo = new Thread(() =>
        {
            Thread.Sleep(hold);
            holder.Dispose();
        });
        var watch = Stopwatch.StartNew();
        letGo.Start();
        using var second = new ServerProcess(folder.Path);
        var started = watch.Elapsed;
        letGo.Join();
        var kept = clients.Ask(second.WebApi, WebOperation.getMyInfo, keeper.Hash, keeper.Id, keeper.Phone).GetAwaiter().GetResult();
        return new Held(exclusive ? "an exclusive lock" : "a write under way", hold, started,
            Directory.GetFiles(folder.Path, "web.unreadable-*").Length, (int?)kept?["status"] == 1);
    }

    /// <summary>What the server held before a flood, after its first half and after its second, which came from other addresses.</summary>
    public sealed record Flood(int Sent, int Welcomed, long Devices, long[] FileBytes, long[] MemoryBytes, TimeSpan Ran);

    /// <summary>
    /// Hellos of new devices in two waves, each address sending its share in turn, 127.0.1.1 and up standing for other hosts. The
    /// second wave comes from addresses of its own, so that it is let in as far as the first was.
    /// </summary>
    public static Flood Hellos(int count, int addresses, TimeSpan longest, int atOnce = 32)
    {
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder.Path);
        long FileBytes() => Directory.GetFiles(folder.Path, WebDatabase.FileName + "*").Sum(file => new FileInfo(file).Length);
        // Settle the server first, so that what it grows by is the flood's.
        using (var warm = new WebClients(1, Patience))
            warm.Register(server.WebApi, "700003", "Early").GetAwaiter().GetResult();
        List<long> files = [FileBytes()], memory = [server.MemoryBytes];
        var (sent, welcomed) = (0, 0);
        var each = Math.Max(1, count / addresses);
        var watch = Stopwatch.StartNew();
        foreach (var (first, last) in new[] { (0, addresses / 2), (addresses / 2, addresses) })
        {
            var nextAddress = first - 1;
            var loops = Enumerable.Range(0, atOnce).Select(_ => Task.Run(async () =>
            {
                while (watch.Elapsed < longest && Interlocked.Increment(ref nextAddress) is var index && index < last)
                {
                    using var web = From(new IPAddress([127, 0, (byte)(1 + index / 250), (byte)(1 + index % 250)]));
                    for (var i = 0; i < each && watch.Elapsed < longest; i++)
                    {
                        var phone = $"{200000 + index * each + i}";
                        var reply = await Ask(web, WebOperation.openGame.Address(server.WebApi, ApiClass_.ComputeHash(phone), phone));
                        Interlocked.Increment(ref sent);
                        if ((int?)reply?["status"] == 1)
                            Interlocked.Increment(ref welcomed);
                    }
                }
            })).ToArray();
            Task.WaitAll(loops);
            files.Add(FileBytes());
            memory.Add(server.MemoryBytes);
        }
        var ran = watch.Elapsed;
        using var reader = new SqliteConnection($"Data Source={folder[WebDatabase.FileName]};Pooling=False");
        reader.Open();
        using var rows = reader.CreateCommand();
        rows.CommandText = "SELECT count(*) FROM tokens WHERE player IS NULL";
        var devices = (long)rows.ExecuteScalar()!;
        return new Flood(sent, welcomed, devices, [.. files], [.. memory], ran);
    }

    /// <summary>A client whose connections leave from this loopback address.</summary>
    private static HttpClient From(IPAddress local) => new(new SocketsHttpHandler
    {
        ConnectCallback = async (context, stop) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(local, 0));
                await socket.ConnectAsync(context.DnsEndPoint, stop);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    }) { Timeout = Patience };

    private static async Task<JsonObject?> Ask(HttpClient web, string address)
    {
        try
        {
            return JsonNode.Parse(await web.GetStringAsync(address)) as JsonObject;
        }
        catch (Exception gone) when (gone is HttpRequestException or TaskCanceledException or IOException or System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static JsonNode? Json(string? text)
    {
        try
        {
            return text is null ? null : JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static string? Text(HttpClient web, string address)
    {
        try
        {
            using var reply = web.GetAsync(address).GetAwaiter().GetResult();
            return reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        }
        catch (Exception gone) when (gone is HttpRequestException or TaskCanceledException or IOException)
        {
            return null;
        }
    }
}
