using System.Diagnostics;
using Vorad.Game.HeadSoccer;

namespace Vorad.Playtest.Trials;

/// <summary>
/// Players report match after match while the server's process is killed at random moments and started again on the same data.
/// A report that was answered must never be lost, and a report sent again because its answer never came must not count twice:
/// after every kill each player's wins lie between the reports answered and those answered or in flight, and at the end they
/// equal the reports answered.
/// </summary>
public static class KilledReports
{
    private const int Players = 4;

    /// <summary>Reports go on for a random time up to this long before the kill.</summary>
    private const int LatestKillMilliseconds = 300;

    /// <summary>Bounds each player's requests between two kills, whatever the server's speed.</summary>
    private const int MostRequests = 2000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public sealed record Outcome(int Kills, int Answered, IReadOnlyList<string> Faults);

    /// <summary>What each player has been told, and what it still owes the server.</summary>
    private sealed class Ledger(WebClients.Player player)
    {
        public WebClients.Player Player => player;
        public int Answered;
        public bool IsOpen, IsInFlight;
    }

    public static Outcome Play(int kills, int seed)
    {
        using var folder = new ScratchFolder();
        using var clients = new WebClients(Players, Patience);
        var dice = new Random(seed);
        var faults = new List<string>();
        var ledgers = new List<Ledger>();
        for (var kill = 0; kill <= kills && faults.Count == 0; kill++)
        {
            // Reports come far faster than matches can be played, so the server is told to believe them: what is tried here is durability.
            var server = new ServerProcess(folder.Path, "--web-load-test");
            try
            {
                var host = server.WebApi;
                if (kill == 0)
                {
                    for (var i = 0; i < Players; i++)
                        ledgers.Add(new Ledger(clients.Register(host, $"{400000 + i}", $"Reporter {i + 1}").GetAwaiter().GetResult()));
                }
                foreach (var ledger in ledgers)
                {
                    var wins = clients.Wins(host, ledger.Player).GetAwaiter().GetResult();
                    var most = ledger.Answered + (ledger.IsInFlight ? 1 : 0);
                    if (wins < ledger.Answered || wins > most)
                        faults.Add($"After kill {kill}, player {ledger.Player.Id} has {wins} wins of {ledger.Answered} to {most} reported.");
                }
                using var stop = new CancellationTokenSource();
                var playing = ledgers.Select(ledger => Task.Run(() => Report(clients, host, ledger, stop.Token))).ToArray();
                if (kill == kills)
                {
                    // The last round settles what is in flight and stops the server in good order.
                    Thread.Sleep(100);
                    stop.Cancel();
                    Task.WaitAll(playing);
                    foreach (var ledger in ledgers.Where(ledger => ledger.IsOpen))
                        Report(clients, host, ledger, CancellationToken.None, once: true).GetAwaiter().GetResult();
                    foreach (var ledger in ledgers)
                    {
                        if (clients.Wins(host, ledger.Player).GetAwaiter().GetResult() is var wins && wins != ledger.Answered)
                            faults.Add($"In the end player {ledger.Player.Id} has {wins} wins for {ledger.Answered} reports answered.");
                    }
                }
                else
                {
                    Thread.Sleep(dice.Next(20, LatestKillMilliseconds));
                    server.Kill();
                    Task.WaitAll(playing);
                }
            }
            finally
            {
                server.Dispose();
            }
        }
        return new Outcome(kills, ledgers.Sum(ledger => ledger.Answered), faults);
    }

    /// <summary>Begins a match and reports it won, again and again; a report whose answer did not come is sent again first.</summary>
    private static async Task Report(WebClients clients, string host, Ledger ledger, CancellationToken stop, bool once = false)
    {
        var player = ledger.Player;
        var watch = Stopwatch.StartNew();
        for (var request = 0; request < MostRequests && !stop.IsCancellationRequested && watch.Elapsed < Patience; request++)
        {
            if (!ledger.IsOpen)
            {
                if (await clients.Ask(host, WebOperation.startGame, player.Hash, player.Id, "1", player.Phone) is not { } started)
                    return;
                ledger.IsOpen = (int?)started["status"] == 1;
                continue;
            }
            ledger.IsInFlight = true;
            if (await clients.Ask(host, WebOperation.gameData, player.Hash, $"{player.Id},1", "1,0", player.Phone) is not { } reported)
                return;
            if ((int?)reported["status"] == 1)
                (ledger.Answered, ledger.IsOpen, ledger.IsInFlight) = (ledger.Answered + 1, false, false);
            if (once)
                return;
        }
    }
}
