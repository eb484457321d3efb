namespace Vorad.Platform.Net.Lobbies;

/// <summary>
/// A list of game servers that the network polls once a frame: it looks for servers only while enabled, and switched off it
/// forgets them all and says so. Everything that the rules see changes in <see cref="Poll"/> or in the switch.
/// </summary>
public abstract class PolledLobbyList : ILobbyList, IDisposable
{
    private protected readonly KnownServers known = new();

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Open();
            else
                Forget();
        }
    }

    public bool isActive { get; protected set; }
    public IReadOnlyList<ServerEntry> knownServers => known.All;
    public Action? onChange { get; set; }

    /// <summary>Asks when a question is due and takes in the answers. The network calls it once a frame.</summary>
    public abstract void Poll();

    public void Dispose() => Enabled = false;

    /// <summary>Starts looking for servers.</summary>
    protected abstract void Open();

    /// <summary>Stops looking, and lets go of what the looking holds.</summary>
    protected abstract void Close();

    private void Forget()
    {
        Close();
        var had = known.Clear() | isActive;
        isActive = false;
        if (had)
            onChange?.Invoke();
    }
}
