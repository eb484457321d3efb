using System.Diagnostics;
using System.Net.Http;
using Vorad.Platform.Net.Lobbies;

namespace Vorad.Tests.Server;

public sealed class ServerTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly HttpClient web = new() { Timeout = TimeSpan.FromSeconds(10) };

    public void Dispose()
    {
        web.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_server_lists_itself_answers_searches_serves_its_texts_and_stops_on_a_signal()
    {
        var server = new ServerProcess(folder.Path, "--name", "Friday Night");
        try
        {
            var rankings = Get(server.Page("rankings.txt"));
            var rows = rankings.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.True(rows.Length >= 7);
            Assert.All(rows, row => Assert.Equal(6, row.Split('\t', StringSplitOptions.RemoveEmptyEntries).Length));
            Assert.Contains("Welcome", Get(server.Page("news.txt")));

            File.WriteAllText(folder["news.txt"], "Finals on Sunday!");
            Assert.Equal("Finals on Sunday!", Get(server.Page("news.txt")));

            using var internet = new InternetLobbyList(server.Lobby, askEvery: TimeSpan.FromSeconds(0.2));
            using var lan = new LanSearch(server.Lan);
            (internet.Enabled, lan.Enabled) = (true, true);
            PollUntil(() => internet.knownServers.Count == 1 && lan.knownServers.Count == 1, internet.Poll, lan.Poll);
            Assert.All([internet.knownServers[0], lan.knownServers[0]], entry =>
                Assert.Equal(("Friday Night", server.Game), (entry.name, entry.externalAddress)));
        }
        finally
        {
            Assert.Equal(0, server.Stop());
            server.Dispose();
        }
        Assert.Contains(server.Output, line => line.EndsWith("Stopping."));
        Assert.Contains(server.Output, line => line.Contains("GET /news.txt 200"));
    }

    [Theory]
    [InlineData("--port", "70000")]
    [InlineData("--bind", "everywhere")]
    [InlineData("--name", "\t")]
    public void A_bad_option_is_refused_in_one_line(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(ServerProcess.Executable, arguments) { RedirectStandardError = true })!;
        var said = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal((2, 1), (process.ExitCode, said.Trim().Split('\n').Length));
    }

    private string Get(Uri page) => web.GetStringAsync(page).GetAwaiter().GetResult();

    private static void PollUntil(Func<bool> condition, params Action[] polls)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(10), "The lists never found the server.");
            foreach (var poll in polls)
                poll();
        }
    }
}
