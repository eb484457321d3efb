namespace Vorad.Platform.Net.Lobbies;

/// <summary>One game server as a lobby describes it, before it is put on the list.</summary>
public readonly record struct ServerNews(string Name, int PlayerCount, NetAddress External, NetAddress Internal);

/// <summary>
/// A lobby list's servers, told apart by their external address. A server that is heard of again changes its entry in place, so
/// a row that shows an entry keeps showing the same server. Main thread only.
/// </summary>
internal sealed class KnownServers
{
    private readonly List<ServerEntry> entries = [];
    private readonly Dictionary<ServerEntry, long> lastHeard = [];

    public IReadOnlyList<ServerEntry> All => entries;

    /// <summary>True when the list changed.</summary>
    public bool Hear(ServerNews news, long now)
    {
        var entry = entries.Find(known => known.externalAddress == news.External);
        var changed = entry is null || entry.name != news.Name || entry.playerCount != news.PlayerCount
            || entry.internalAddress != news.Internal;
        if (entry is null)
            entries.Add(entry = new ServerEntry { externalAddress = news.External });
        (entry.name, entry.playerCount, entry.internalAddress) = (news.Name, news.PlayerCount, news.Internal);
        lastHeard[entry] = now;
        return changed;
    }

    /// <summary>Forgets the servers last heard of before <paramref name="since"/>. True when any went.</summary>
    public bool ForgetSilent(long since) =>
        entries.RemoveAll(entry => lastHeard[entry] < since && lastHeard.Remove(entry)) > 0;

    public bool Clear()
    {
        var had = entries.Count > 0;
        entries.Clear();
        lastHeard.Clear();
        return had;
    }
}
