using Vorad.Playtest.Trials;

namespace Vorad.Bench;

/// <summary>
/// The server executable, on its usual limits, against what a stranger on its open ports could do. One attack a row, each
/// bounded in time and on the loopback, where 127.0.0.2 and up stand for other machines; each row prints its figures beside
/// their targets. A new attack is a new row.
/// </summary>
internal static class HostileBench
{
    private static readonly TimeSpan CrowdTime = TimeSpan.FromSeconds(20), FloodTime = TimeSpan.FromSeconds(12);

    private static readonly (string Attack, Action<Report> Play)[] Attacks =
    [
        ("50,000 connections from one address, 1,000 idle keep-alives, 500 slow senders and 300 members who never read, all at once", Crowd),
        ("1,000 silent sockets and 63 machines that register 8 servers each that aren't there, at the lobby", Lobby),
        ("A flood of 5,000 searches a second of the local network from one machine", Lan),
        ("Every four-digit password of a game, from 16 connections of one machine", Passwords),
        ("Inside a game of three, a modified game that sends 2,400 chat lines a second, and one that sends its copy where no body could be", Channel),
        ("Four players whose names hold right-to-left overrides and zero-width marks, at the game server and the web API", Names),
        ("Head soccer's web API: a takeover script, forged results and cup scores, a database held at start, and a flood of new devices", HostileWebBench.Measure),
    ];

    public static void Measure(Report report)
    {
        foreach (var (attack, play) in Attacks)
        {
            report.Line("");
            report.Line(attack);
            play(report);
        }
        report.Ran(Attacks.Length, "attacks");
    }

    private static void Crowd(Report report)
    {
        var run = HostileCrowd.Run(attempts: 50_000, keepAlives: 1_000, slowSenders: 500, members: 300, CrowdTime);
        report.Line($"Measured for {run.Seconds:0} s; this process may open {run.OpenFilesLimit} files, more than the attack needs");
        report.Figure("Connection attempts refused at once", run.AttemptsRefused);
        report.Figure("Keep-alives refused or closed before their page", run.KeepAlivesRefused);
        report.Figure("Slow senders cut off or refused", run.SlowCutOff);
        report.AtLeast("Silent members dropped for reading too slowly", run.MembersDropped, run.Members);
        report.AtLeast("The server is still up and welcomes a newcomer", run.StayedUp ? 1 : 0, 1);
        report.AtMost("The server's peak memory", run.PeakMemory / (1024.0 * 1024), 300, "MB");
        report.Line($"{run.Joins.Count} fresh joins and as many fresh pages, from other addresses");
        report.AtMost("A fresh join's wait, 99th percentile", run.Joins.P99, 100, "ms");
        report.Figure("A fresh join's wait, median", run.Joins.Median, "ms");
        report.AtMost("A fresh page's wait, 99th percentile", run.Pages.P99, 100, "ms");
        report.Figure("A fresh page's wait, median", run.Pages.Median, "ms");
        report.AtMost("Fresh joins and pages that failed", run.Joins.Failed + run.Pages.Failed, 0);
    }

    private static void Lobby(Report report)
    {
        var run = LobbyFlood.Run(silentSockets: 1_000, fakeMachines: 63, fakesEach: 8, FloodTime);
        report.AtLeast("Lists that showed the real server, in per cent", 100.0 * run.ListsWithTheServer / run.Lists, 100, "%");
        report.AtMost("Servers that aren't there taken on the list", run.FakeRegistrations + run.MostFakesListed, 0);
        report.AtMost($"Lines that the lobby logged in {run.Seconds:0} s", run.RefusalLines, 10);
    }

    private static void Lan(Report report)
    {
        var run = LanFlood.Run(floodPerSecond: 5_000, searchers: 20, FloodTime);
        report.Line($"{run.FloodSent} searches of the flood, {run.Searches} of 20 machines searching as games do");
        report.AtLeast("Real searches answered, in per cent", 100.0 * run.SearchesAnswered / run.Searches, 99, "%");
        report.AtMost("Bytes that the flood got back for each byte it sent", run.FloodBytesBack / run.FloodBytesSent, 1);
        report.AtMost("Searches smaller than the answer that were answered", run.ShortAnswered, 0);
    }

    private static void Channel(Report report)
    {
        var flood = HostileChannel.ChatFlood(perSecond: 2_400, seconds: 10);
        report.Line($"{flood.Sent} chat lines in 10 s of the game's clock, played in {flood.Seconds:0.0} s, with the server and the peers in memory");
        report.AtMost("The host's frame while they came, 99th percentile", flood.HostP99Ms, 20, "ms");
        report.Figure("The host's longest frame while they came", flood.HostLongestMs, "ms");
        report.AtMost("Memory held after the flood, beyond what was held before", flood.MemoryGrowthMb, 50, "MB");
        report.AtMost("Lines of the flood shown in the host's chat", flood.SpamShown, 10);
        report.AtLeast("The third player's next line heard by the host", flood.OtherHeard ? 1 : 0, 1);
        report.AtMost("Lines logged of the flooder cut off", flood.CutOffLines, 2);

        var forged = HostileChannel.ForgedStates(frames: 60);
        report.Line($"{forged.States} states of the guest's copy beside Blue at speed 80, across the ring, and ahead of the clock, with the whole-state call, in 60 frames");
        report.AtMost("The copy's fastest speed on the host", forged.FastestCopy, 40, "units/s");
        report.AtMost("How far the copy went", forged.CopyStrayed, 3, "units");
        report.AtMost("How far Blue's own fighter was pushed", forged.BluePushed, 1, "units");
        report.AtLeast("Blue still in the ring", forged.BlueInRing ? 1 : 0, 1);
        report.AtMost("Lines logged of states dropped", forged.Warnings, 1);
    }

    private static void Names(Report report)
    {
        var run = HostileNames.Play();
        report.Line($"{run.Sent} names said at the game server and registered, {run.Logged} lines of the log that name them, {run.Listed} on the board");
        report.AtLeast("Players of those names on the leaderboard", run.Listed, run.Sent);
        report.AtMost("Lines of the log with a format character", run.InLog, 0);
        report.AtMost("Names on the leaderboard with a format character", run.OnBoard, 0);
    }

    private static void Passwords(Report report)
    {
        var run = PasswordGuessing.Run(connections: 16, FloodTime);
        report.Figure($"Guesses in {run.Seconds:0} s", run.Tries);
        report.AtMost("Guesses that were checked", run.Checked, 25);
        report.AtMost("The password found", run.Found ? 1 : 0, 0);
        // The address gets its tries back once an hour.
        report.AtLeast("Days to try every four-digit password from one address", 10_000.0 / Math.Max(1, run.Checked) / 24, 7, "days");
        report.AtMost("Lines logged of wrong passwords", run.LogLines, 4);
    }
}
