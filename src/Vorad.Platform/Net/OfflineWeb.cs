namespace Vorad.Platform.Net;

/// <summary>No web at all: every request fails in the next frame.</summary>
public sealed class OfflineWeb : IWebRequests
{
    private readonly List<Action> due = [];

    public void Attach(Engine engine) { }

    public void Deliver()
    {
        var now = due.ToArray();
        due.Clear();
        foreach (var action in now)
            action();
    }

    public void Get(Uri address, TimeSpan timeout, Action<WebReply> done) =>
        due.Add(() => done(new WebReply(false, 0, "", [], "This game has no network.")));

    public void Dispose() { }
}
