using Vorad.Playtest.Trials;
using Vorad.WebApi;

namespace Vorad.Bench;

/// <summary>Head soccer's web API under a stranger's attacks, each beside what it must not achieve, with the server's usual limits.</summary>
internal static class HostileWebBench
{
    /// <summary>VORAD_TAKEOVER_SECONDS sets a shorter guessing run.</summary>
    private static readonly TimeSpan Guessing = TimeSpan.FromSeconds(
        double.TryParse(Environment.GetEnvironmentVariable("VORAD_TAKEOVER_SECONDS"), out var seconds) ? seconds : 60);

    /// <summary>VORAD_HELLOS sets a smaller flood.</summary>
    private static readonly int Hellos = int.TryParse(Environment.GetEnvironmentVariable("VORAD_HELLOS"), out var hellos) ? hellos : 100_000;

    private const int PhoneIds = 999_999 - 100_000;

    public static void Measure(Report report)
    {
        var limits = new WebLimits();
        var windowsAYear = TimeSpan.FromDays(365) / limits.LockOut;

        var takeover = HostileWeb.TakeOver(Guessing);
        report.Line($"Guessing a registered player's phone id in hellos for {takeover.Ran.TotalSeconds:0} s from 8 connections: "
            + $"{takeover.Sent} hellos, {takeover.PerSecond:0} a second, {takeover.Checked} of them checked before the account was shut out");
        report.AtMost("Accounts taken over (its phone id was the 1,001st guess)", takeover.Found, 0);
        report.AtMost($"Guesses checked, at most {limits.FailedHellosPerAccount} an account each {limits.LockOut.TotalMinutes:0} minutes",
            takeover.Checked, limits.FailedHellosPerAccount);
        // A run shorter than the lock-out sees one window's worth; half of all phone ids are tried, on average, before the right one.
        var perWindow = Math.Max(takeover.Checked, 1);
        report.AtLeast("Years to find one player's phone id at that rate", PhoneIds / 2.0 / (perWindow * windowsAYear) / 1, 1, "years");
        report.AtLeast($"Years to find anyone's from one address, at most {limits.FailedHellosPerAddress} wrong tries each {limits.LockOut.TotalMinutes:0} minutes",
            PhoneIds / (limits.FailedHellosPerAddress * windowsAYear), 1, "years");

        var forged = HostileWeb.Forge(300, TimeSpan.FromSeconds(60));
        report.Line($"{forged.Results} wins reported the moment their match began (5-0 and 999-0), {forged.Scores} world cup wins sent at once");
        report.AtMost("Forged results counted", forged.ResultsCounted, 0);
        report.AtMost("Forged world cup scores counted", forged.ScoresCounted, 0);

        foreach (var exclusive in new[] { true, false })
        {
            var held = HostileWeb.LockedAtStart(exclusive, TimeSpan.FromSeconds(3));
            report.Line($"The database held with {held.How} for {held.HeldFor.TotalSeconds:0} s as the server starts: serving after {held.StartedAfter.TotalSeconds:0.0} s, "
                + $"the player {(held.PlayerKept ? "kept" : "LOST")}");
            report.AtMost($"Databases set aside under {held.How}", held.SetAside + (held.PlayerKept ? 0 : 1), 0);
        }

        var flood = HostileWeb.Hellos(Hellos, addresses: 1000, TimeSpan.FromMinutes(3));
        report.Ran(flood.Sent, "hellos of new devices");
        report.Line($"{flood.Sent} hellos of new devices from 1,000 addresses in {flood.Ran.TotalSeconds:0} s, {flood.Welcomed} welcomed, "
            + "in two waves from 500 addresses each");
        report.AtMost("Devices kept that never registered", flood.Devices, limits.UnregisteredDevices);
        report.Figure("Growth of the database in the first wave", (flood.FileBytes[1] - flood.FileBytes[0]) / 1e6, "MB");
        report.AtMost("Growth of the database in the second", (flood.FileBytes[2] - flood.FileBytes[1]) / 1e6, 2, "MB");
        report.Figure("Growth of the server's memory in the first wave", (flood.MemoryBytes[1] - flood.MemoryBytes[0]) / 1e6, "MB");
        report.AtMost("Growth of the server's memory in the second", (flood.MemoryBytes[2] - flood.MemoryBytes[1]) / 1e6, 20, "MB");
    }
}
