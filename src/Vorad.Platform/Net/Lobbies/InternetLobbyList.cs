namespace Vorad.Platform.Net.Lobbies;

/// <summary>
/// The game servers that an internet lobby lists. While enabled it asks for the list every <see cref="AskEvery"/> (unless told otherwise), one question
/// at a time; a server that the lobby no longer lists goes from it. Without a lobby it is empty, and says so at once.
/// Everything that the rules see changes in <see cref="Poll"/>. It asks over <paramref name="wires"/>, the sockets unless given, and
/// keeps its time on their clock.
/// </summary>
public sealed class InternetLobbyList(NetAddress? lobby, TimeSpan? askEvery = null, ILobbyWires? wires = null) : PolledLobbyList
{
    private readonly ILobbyWires wires = wires ?? ILobbyWires.Sockets;

    public static readonly TimeSpan AskEvery = TimeSpan.FromSeconds(4);

    /// <summary>While the lobby can't be reached, what it said last is kept this long.</summary>
    private static readonly TimeSpan KeepUnconfirmed = TimeSpan.FromSeconds(15);

    private CancellationTokenSource? stop;
    private Task<List<string[]>?>? asking;
    private long nextQuestion;

    public override void Poll()
    {
        if (!Enabled)
            return;
        if (lobby is not { } address)
        {
            if (!isActive)
            {
                isActive = true;
                onChange?.Invoke();
            }
            return;
        }
        var now = wires.Time.Milliseconds();
        var changed = false;
        if (asking is { IsCompleted: true } done)
        {
            asking = null;
            if (done.Result is { } lines && Servers(lines) is { } servers)
            {
                foreach (var server in servers)
                    changed |= known.Hear(server, now);
                changed |= known.ForgetSilent(now);
                changed |= !isActive;
                isActive = true;
            }
        }
        changed |= known.ForgetSilent(now - (long)KeepUnconfirmed.TotalMilliseconds);
        if (asking is null && now >= nextQuestion)
        {
            asking = wires.Ask(address, LobbyProtocol.List(), stop!.Token);
            nextQuestion = now + (long)(askEvery ?? AskEvery).TotalMilliseconds;
        }
        if (changed)
            onChange?.Invoke();
    }

    /// <summary>Null unless the reply is a whole list.</summary>
    private static List<ServerNews>? Servers(List<string[]> lines)
    {
        if (lines is not [.., ["END"]])
            return null;
        var servers = new List<ServerNews>();
        foreach (var line in lines[..^1])
        {
            if (line is not ["SERVER", var host, var portText, var playersText, var name] || !LobbyProtocol.TryPort(portText, out var port)
                || !LobbyProtocol.TryCount(playersText, out var players) || !NetAddress.TryParse(host, port, out var at))
                return null;
            var address = new NetAddress(at.Host, port);
            servers.Add(new ServerNews(LobbyText.Clean(name), players, address, address));
        }
        return servers;
    }

    protected override void Open() => (stop, nextQuestion) = (new CancellationTokenSource(), 0);

    protected override void Close()
    {
        stop?.Cancel();
        stop?.Dispose();
        (stop, asking) = (null, null);
    }
}
