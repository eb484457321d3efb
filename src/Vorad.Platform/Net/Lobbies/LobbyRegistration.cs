namespace Vorad.Platform.Net.Lobbies;

/// <summary>
/// Keeps a game server on an internet lobby's list: registers it at once and again every <see cref="RefreshEvery"/> with its
/// name and player count, and takes it off the list when disposed.
/// </summary>
public sealed class LobbyRegistration(GameServer server, NetAddress lobby, Action<string>? log = null) : IDisposable
{
    public static readonly TimeSpan RefreshEvery = TimeSpan.FromSeconds(5);

    private readonly CancellationTokenSource stop = new();
    private bool isDisposed;
    private Task? refreshing;

    /// <summary>The lobby has taken the latest registration.</summary>
    public bool IsListed { get; private set; }

    public void Start() => refreshing ??= Task.Run(() => Refresh(stop.Token));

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
        if (refreshing is not null)
            LobbyProtocol.Ask(lobby, LobbyProtocol.Leave(server.Port), CancellationToken.None).Wait(LobbyProtocol.Patience);
        stop.Dispose();
    }

    private async Task Refresh(CancellationToken stopping)
    {
        var isFirst = true;
        while (!stopping.IsCancellationRequested)
        {
            var reply = await LobbyProtocol.Ask(lobby, LobbyProtocol.Register(server.Port, server.PlayerCount, server.Name), stopping);
            var listed = reply is [["OK"]];
            if ((listed != IsListed || isFirst) && !stopping.IsCancellationRequested)
                log?.Invoke(listed ? $"Listed on the lobby at {lobby}" : $"The lobby at {lobby} does not list this server: {Why(reply)}");
            (IsListed, isFirst) = (listed, false);
            try
            {
                await Task.Delay(RefreshEvery, stopping);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }

    private static string Why(List<string[]>? reply) => reply is [["NO", var reason]] ? reason : "it can't be reached";
}
