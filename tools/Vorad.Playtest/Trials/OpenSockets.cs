namespace Vorad.Playtest.Trials;

/// <summary>The sockets that this process holds open, whoever opened them: the game's network, its web requests, a server it hosts.</summary>
public static class OpenSockets
{
    private const string Descriptors = "/proc/self/fd";

    /// <summary>Counted where the system lists a process's open files; elsewhere 0.</summary>
    public static int OfThisProcess()
    {
        if (!Directory.Exists(Descriptors))
            return 0;
        var count = 0;
        foreach (var path in Directory.EnumerateFileSystemEntries(Descriptors))
        {
            try
            {
                if (new FileInfo(path).LinkTarget is { } target && target.StartsWith("socket:", StringComparison.Ordinal))
                    count++;
            }
            catch (IOException)
            {
                // Closed while it was being looked at.
            }
        }
        return count;
    }
}
