using System.Diagnostics;

namespace Vorad.Bench;

/// <summary>Kills a process that saves without pause, and checks what it leaves behind.</summary>
internal static class SaveBench
{
    public const string VictimOption = "--write-save-for-ever";

    private const int Kills = 200;
    private const int LongestLifeMs = 40;

    private static readonly IntKey[] Keys = [.. Enumerable.Range(0, 1000).Select(n => new IntKey($"key{n}"))];

    public static void Measure(Report report)
    {
        using var folder = new ScratchFolder();
        var dice = new Dice(1);
        int unreadable = 0, incomplete = 0, inMidWrite = 0;
        var log = new Log();
        log.Written += (_, _) => unreadable++;

        for (var kill = 0; kill < Kills; kill++)
        {
            var saved = KillWhileSaving(folder, dice.Range(0, LongestLifeMs));
            inMidWrite += File.Exists(folder[SaveFile.TemporaryName]) ? 1 : 0;
            using var data = new DataFolder(folder.Path, log);
            var round = data.Store[Keys[0]];
            incomplete += round < saved || Keys.Any(key => data.Store[key] != round) ? 1 : 0;
        }
        report.Figure($"Kills, of {Kills}, that caught a file half done", inMidWrite);
        report.AtMost("Saves that did not load", unreadable, 0);
        report.AtMost("Saves that lacked something saved before", incomplete, 0);
    }

    /// <summary>Each round writes its number under every key. The first one's is printed when it is on the disk.</summary>
    public static void WriteForEver(string folder)
    {
        using (var first = new DataFolder(folder, new Log()))
            WriteRound(first);
        using var data = new DataFolder(folder, new Log());
        Console.WriteLine(data.Store[Keys[0]]);
        while (true)
            WriteRound(data);
    }

    private static void WriteRound(DataFolder data)
    {
        var round = data.Store[Keys[0]] + 1;
        foreach (var key in Keys)
            data.Store[key] = round;
        data.Save();
    }

    /// <summary>Returns a round that is known to have been saved.</summary>
    private static int KillWhileSaving(ScratchFolder folder, int lifeMs)
    {
        string[] arguments = [typeof(SaveBench).Assembly.Location, VictimOption, folder.Path];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var saved = victim.StandardOutput.ReadLine() ?? throw new PlaytestException("The process that saves ended by itself.");
        Thread.Sleep(lifeMs);
        victim.Kill();
        victim.WaitForExit();
        return int.Parse(saved);
    }
}
