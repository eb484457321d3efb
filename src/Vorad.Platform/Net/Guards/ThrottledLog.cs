using System.Diagnostics;

namespace Vorad.Platform.Net;

/// <summary>
/// Writes each kind of line at most once a minute, so that a flood of refusals can't fill the log: the first one of a kind is
/// written at once, and those that come within its minute are counted and told of in one line when the minute is over.
/// Safe from any thread.
/// </summary>
public sealed class ThrottledLog(Action<string> log, Func<TimeSpan>? clock = null)
{
    public static readonly TimeSpan Every = TimeSpan.FromMinutes(1);

    private static readonly Stopwatch Wall = Stopwatch.StartNew();

    private readonly Lock gate = new();
    private readonly Func<TimeSpan> now = clock ?? (() => Wall.Elapsed);
    private readonly Dictionary<string, Held> kinds = [];

    /// <summary>Writes the line now, or counts it if a line of its kind was written less than a minute ago.
    /// <paramref name="kind"/> must be one of a few fixed words, never something that a stranger chose.</summary>
    public void Write(string kind, string line)
    {
        string? written;
        lock (gate)
        {
            var at = now();
            if (!kinds.TryGetValue(kind, out var held))
                kinds[kind] = held = new Held { WrittenAt = at - Every };
            if (at - held.WrittenAt < Every)
            {
                (held.Count, held.Last) = (held.Count + 1, line);
                return;
            }
            written = held.Count == 0 ? line : $"{line} ({held.Count} more like it in the minute before)";
            (held.WrittenAt, held.Count, held.Last) = (at, 0, null);
        }
        log(written);
    }

    /// <summary>Tells of the lines held back whose minute is over. Call it now and then, such as once a second.</summary>
    public void Flush()
    {
        List<string> due = [];
        lock (gate)
        {
            var at = now();
            foreach (var held in kinds.Values)
            {
                if (held.Count == 0 || at - held.WrittenAt < Every)
                    continue;
                due.Add(held.Count == 1 ? held.Last! : $"{held.Last} ({held.Count} like it in the last minute)");
                (held.WrittenAt, held.Count, held.Last) = (at, 0, null);
            }
        }
        due.ForEach(log);
    }

    private sealed class Held
    {
        public TimeSpan WrittenAt;
        public int Count;
        public string? Last;
    }
}
