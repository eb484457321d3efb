using System.Collections.Concurrent;

namespace Vorad.Playtest.Scripts;

/// <summary>Hands out a script's lines as they arrive, and reads ahead of them, so another program can feed it one at a time.</summary>
internal sealed class ScriptReader
{
    private readonly BlockingCollection<string> lines = [];

    public ScriptReader(TextReader source, bool mayBlock = false)
    {
        if (mayBlock)
            new Thread(() => ReadAll(source)) { IsBackground = true }.Start();
        else
            ReadAll(source);
    }

    public IEnumerable<string> Lines => lines.GetConsumingEnumerable();

    public bool MayStillHold(string command) =>
        !lines.IsAddingCompleted || lines.Any(line => line.AsSpan().TrimStart().StartsWith(command));

    private void ReadAll(TextReader source)
    {
        while (source.ReadLine() is { } line)
            lines.Add(line);
        lines.CompleteAdding();
    }
}
