namespace Vorad.Platform.Net.Lobbies;

/// <summary>
/// The task that serves a listening socket. Disposed, it tells the task to stop, closes the socket, and waits a moment for the
/// task to end.
/// </summary>
internal sealed class SocketWork : IDisposable
{
    private static readonly TimeSpan EndWait = TimeSpan.FromSeconds(1);

    private readonly CancellationTokenSource stop = new();
    private Task? running;
    private Action? close;
    private bool isDisposed;

    /// <summary>Runs <paramref name="work"/> until it stops by itself or is told to; <paramref name="close"/> closes its socket.</summary>
    public void Start(Func<CancellationToken, Task> work, Action close)
    {
        this.close = close;
        running = Task.Run(() => work(stop.Token));
    }

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        stop.Cancel();
        close?.Invoke();
        try
        {
            running?.Wait(EndWait);
        }
        catch (AggregateException)
        {
        }
        stop.Dispose();
    }
}
