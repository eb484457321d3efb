using System.Text;

namespace Vorad.Server;

/// <summary>
/// The lobby's news and rankings, kept as two text files in the data folder, which are written with a first text when they are
/// missing and read again at every request, so they can be edited while the server runs.
/// </summary>
public sealed class LobbyTexts(string folder)
{
    public const string NewsFile = "news.txt";
    public const string RankingsFile = "rankings.txt";

    /// <summary>A larger file is not served.</summary>
    private const int LargestFile = 256 * 1024;

    private const string FirstNews = """
        Welcome to the arena!

        Grab a friend, pick a colour and shove each other off the ring. The first to win five rounds takes the gold.
        Tip: a push from the side is much harder to dodge than one from the front.
        New this week: chat with your rivals before the match starts, and ask for a rematch when it ends.

        Have fun, and play fair!
        """;

    // One player a line: a number of our own, the name, experience, then wins, matches and knock-outs.
    private static readonly string[][] FirstRankings =
    [
        ["1", "Captain Wobble", "5400", "212", "380", "917"],
        ["2", "Noodle Arms", "4720", "188", "351", "760"],
        ["3", "Sir Bonks", "3980", "160", "322", "655"],
        ["4", "Lady Thud", "3310", "141", "300", "512"],
        ["5", "Flip Flop", "2650", "119", "255", "430"],
        ["6", "Rubber Duck", "1990", "97", "210", "318"],
        ["7", "Jelly Legs", "1420", "71", "176", "244"],
        ["8", "Tumble Weed", "980", "52", "133", "160"],
        ["9", "Wiggles", "560", "30", "90", "98"],
        ["10", "Pebble", "210", "11", "41", "25"],
    ];

    public string NewsPath => Path.Combine(folder, NewsFile);
    public string RankingsPath => Path.Combine(folder, RankingsFile);

    /// <summary>Writes the first texts that are missing.</summary>
    public void Prepare()
    {
        Directory.CreateDirectory(folder);
        WriteIfMissing(NewsPath, FirstNews.ReplaceLineEndings("\n") + "\n");
        WriteIfMissing(RankingsPath, string.Concat(FirstRankings.Select(row => string.Join('\t', row) + "\n")));
    }

    /// <summary>Null when the file can't be read.</summary>
    public static string? Read(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return file.Length > LargestFile ? null : new StreamReader(file, Encoding.UTF8).ReadToEnd();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void WriteIfMissing(string path, string text)
    {
        if (!File.Exists(path))
            File.WriteAllText(path, text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
    }
}
