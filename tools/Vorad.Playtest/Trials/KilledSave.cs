using System.Diagnostics;

namespace Vorad.Playtest.Trials;

/// <summary>What is left when a process that saves without pause is killed, over and over.</summary>
public sealed record KilledSave(int Unreadable, int Incomplete, int InMidWrite)
{
    public const string VictimOption = "--write-save-for-ever";

    private const int LongestLifeMs = 40;

    private static readonly IntKey[] Keys = [.. Enumerable.Range(0, 1000).Select(n => new IntKey($"key{n}"))];

    public static KilledSave After(int kills)
    {
        using var folder = new ScratchFolder();
        var dice = new Dice(1);
        int unreadable = 0, incomplete = 0, inMidWrite = 0;
        var log = new Log();
        log.Written += (_, _) => unreadable++;

        for (var kill = 0; kill < kills; kill++)
        {
            var saved = KillWhileSaving(folder, dice.Range(0, LongestLifeMs));
            inMidWrite += File.Exists(folder[SaveFile.TemporaryName]) ? 1 : 0;
            using var data = new DataFolder(folder.Path, log);
            var round = data.Store[Keys[0]];
            incomplete += round < saved || Keys.Any(key => data.Store[key] != round) ? 1 : 0;
        }
        return new(unreadable, incomplete, inMidWrite);
    }

    /// <summary>Each round writes its number under every key, and prints it when it is on the disk.</summary>
    public static void WriteForEver(string folder)
    {
        var file = new SaveFile(folder);
        var store = file.Load(new Log());
        for (var round = store[Keys[0]] + 1; ; round++)
        {
            foreach (var key in Keys)
                store[key] = round;
            file.Write(SaveFormat.Write(store.Values));
            Console.WriteLine(round);
        }
    }

    /// <summary>Returns the last round that is known to have been saved.</summary>
    private static int KillWhileSaving(ScratchFolder folder, int lifeMs)
    {
        string[] arguments = [typeof(KilledSave).Assembly.Location, VictimOption, folder.Path];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine() ?? throw new PlaytestException("The process that saves ended by itself.");
        Thread.Sleep(lifeMs);
        victim.Kill();
        victim.WaitForExit();
        return $"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);
    }
}
