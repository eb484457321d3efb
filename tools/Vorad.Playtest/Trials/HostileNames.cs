using System.Globalization;
using System.Text.Json.Nodes;
using Vorad.Game.HeadSoccer;

namespace Vorad.Playtest.Trials;

/// <summary>
/// Players whose names carry right-to-left overrides and zero-width marks, at the game server and in head soccer's web API of the
/// server executable: what of those characters reaches the server's log and the leaderboard.
/// </summary>
public static class HostileNames
{
    public static readonly string[] Names = ["\u202Eexe.live", "Bo\u200Bb\u200D\u2060", "\u2066Ann\u2069\uFEFF", "\u061CZed\u200E"];

    /// <summary>The same names as they should be kept and shown.</summary>
    private static readonly string[] Shown = ["exe.live", "Bob", "Ann", "Zed"];

    /// <param name="InLog">Lines of the server's log that hold a format character.</param>
    /// <param name="OnBoard">Names on the leaderboard that hold one.</param>
    public sealed record Run(int Sent, int Logged, int InLog, int Listed, int OnBoard);

    public static Run Play()
    {
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder.Path);
        using var clients = new WebClients(1, TimeSpan.FromSeconds(5));
        var peers = new List<RawPeer>();
        try
        {
            WebClients.Player? last = null;
            for (var i = 0; i < Names.Length; i++)
            {
                peers.Add(RawPeer.Connect(server.GamePort, Names[i], RawPeer.Machine(10 + i, 1)));
                last = clients.Register(server.WebApi, $"{800000 + i}", Names[i]).GetAwaiter().GetResult();
            }
            // Newcomers come after the regulars: every page of the board is read, as many as it says it has.
            var listed = new List<string>();
            for (var (page, pages) = (1, 1); page <= Math.Min(pages, 50); page++)
            {
                var board = clients.Ask(server.WebApi, WebOperation.getBoard, last!.Hash, last.Id, $"{page}").GetAwaiter().GetResult();
                pages = int.TryParse((string?)board?["page_count"], out var count) ? count : 0;
                listed.AddRange((board?["users"] as JsonArray ?? []).Select(user => (string?)user?["username"] ?? "")
                    .Where(name => Shown.Contains(name) || Names.Contains(name)));
            }
            foreach (var peer in peers)
                peer.Dispose();
            peers.Clear();
            // The server is a process of its own: its lines of the players leaving come on the wall clock.
            Thread.Sleep(500);
            var lines = server.Output.ToList();
            var logged = lines.Count(line => line.Contains("Zed", StringComparison.Ordinal) || line.Contains("Ann", StringComparison.Ordinal));
            return new Run(Names.Length, logged, lines.Count(HasFormat), listed.Count, listed.Count(HasFormat));
        }
        finally
        {
            foreach (var peer in peers)
                peer.Dispose();
        }
    }

    private static bool HasFormat(string text) => text.Any(c => CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.Format);
}
