namespace Vorad.Platform.Net.Lobbies;

/// <summary>
/// Keeps a game server on an internet lobby's list: registers it at once and again every <see cref="RefreshEvery"/> with its
/// name and player count, and takes it off the list when disposed. It talks to the lobby as the server's transport does, on its clock.
/// </summary>
public sealed class LobbyRegistration(GameServer server, NetAddress lobby, Action<string>? log = null) : IDisposable
{
    public static readonly TimeSpan RefreshEvery = TimeSpan.FromSeconds(5);

    private readonly CancellationTokenSource stop = new();
    private readonly ILobbyWires wires = server.Transport.Lobbies;
    private bool isDisposed;
    private Task? refreshing;

    /// <summary>The lobby has taken the latest registration.</summary>
    public bool IsListed { get; private set; }

    /// <summary>On a clock that steps, the first registration sets off at once, so that a run repeats.</summary>
    public void Start() => refreshing ??= server.Transport.IsStepped ? Refresh(stop.Token) : Task.Run(() => Refresh(stop.Token));

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        stop.Cancel();
        try
        {
            refreshing?.Wait(LobbyProtocol.Patience);
        }
        catch (AggregateException)
        {
        }
        // A clock that steps moves only on the thread that disposes this, so the leave is sent and not waited for.
        if (refreshing is not null && wires.Ask(lobby, LobbyProtocol.Leave(server.Port), CancellationToken.None) is var leaving && !server.Transport.IsStepped)
            leaving.Wait(LobbyProtocol.Patience);
        stop.Dispose();
    }

    private async Task Refresh(CancellationToken stopping)
    {
        var isFirst = true;
        while (!stopping.IsCancellationRequested)
        {
            var reply = await wires.Ask(lobby, LobbyProtocol.Register(server.Port, server.PlayerCount, server.Name), stopping);
            var listed = reply is [["OK"]];
            if ((listed != IsListed || isFirst) && !stopping.IsCancellationRequested)
                log?.Invoke(listed ? $"Listed on the lobby at {lobby}" : $"The lobby at {lobby} does not list this server: {Why(reply)}");
            (IsListed, isFirst) = (listed, false);
            try
            {
                await Task.Delay(RefreshEvery, wires.Time, stopping);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }

    private static string Why(List<string[]>? reply) => reply is [["NO", var reason]] ? reason : "it can't be reached";
}
