using System.Diagnostics;
using System.Text.Json.Nodes;
using Vorad.Game.HeadSoccer;

namespace Vorad.Playtest.Trials;

/// <summary>
/// The server on one core, and a few players on the loopback who ask it as fast as it answers: the leaderboard, or a match begun
/// and reported. Each player waits for an answer before it asks again, so the players bound what is in flight.
/// </summary>
public static class WebLoad
{
    /// <summary>Bounds each player's requests, whatever the server's speed.</summary>
    private const int MostRounds = 1_000_000;

    public sealed record Figures(int Requests, double PerSecond, double MedianMs, double P99Ms, int Failed);

    public static (Figures Board, Figures Reports) Run(int players, TimeSpan measured, int core)
    {
        using var folder = new ScratchFolder();
        // A few players ask as fast as one core answers, far beyond what one address may ask and a match can be, so the limits are lifted.
        using var server = ServerProcess.OnOneCore(folder.Path, core, "--web-load-test");
        using var clients = new WebClients(players, TimeSpan.FromSeconds(5));
        var host = server.WebApi;
        var registered = Enumerable.Range(0, players)
            .Select(i => clients.Register(host, $"{500000 + i}", $"Loader {i + 1}").GetAwaiter().GetResult()).ToList();

        // Warm up, so that what is measured is the steady state.
        Measure(registered, TimeSpan.FromSeconds(1), (player, timed) => timed(() => Board(clients, host, player)));
        var board = Measure(registered, measured, (player, timed) => timed(() => Board(clients, host, player)));
        var reports = Measure(registered, measured, async (player, timed) =>
        {
            await timed(() => clients.Ask(host, WebOperation.startGame, player.Hash, player.Id, "2", player.Phone));
            await timed(() => clients.Ask(host, WebOperation.gameData, player.Hash, $"{player.Id},2", "2,1", player.Phone));
        });
        return (board, reports);
    }

    private static Task<JsonObject?> Board(WebClients clients, string host, WebClients.Player player) =>
        clients.Ask(host, WebOperation.getBoard, player.Hash, player.Id, "1");

    /// <summary>Each player plays its requests over and over; every request is timed from its start to its answer.</summary>
    private static Figures Measure(List<WebClients.Player> players, TimeSpan measured,
        Func<WebClients.Player, Func<Func<Task<JsonObject?>>, Task>, Task> play)
    {
        var times = players.Select(_ => new List<double>()).ToArray();
        var failed = 0;
        var watch = Stopwatch.StartNew();
        var loops = players.Select((player, index) => Task.Run(async () =>
        {
            async Task Timed(Func<Task<JsonObject?>> request)
            {
                var began = Stopwatch.GetTimestamp();
                if (await request() is not { } reply || (int?)reply["status"] != 1)
                    Interlocked.Increment(ref failed);
                times[index].Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            }

            for (var round = 0; round < MostRounds && watch.Elapsed < measured; round++)
                await play(player, Timed);
        })).ToArray();
        Task.WaitAll(loops);
        var all = times.SelectMany(each => each).Order().ToList();
        return new Figures(all.Count, all.Count / watch.Elapsed.TotalSeconds, Percentile(all, 0.5), Percentile(all, 0.99), failed);
    }

    private static double Percentile(List<double> sorted, double part) =>
        sorted.Count == 0 ? double.NaN : sorted[Math.Min(sorted.Count - 1, (int)(part * sorted.Count))];
}
