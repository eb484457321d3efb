namespace Vorad.Platform.Net;

/// <summary>What came back: a status code and the body, or why nothing did.</summary>
public sealed record WebReply(bool Ok, int Status, string Text, byte[] Bytes, string Error);

/// <summary>
/// Web requests. Each reply is given in a later frame, on the main thread, at the place in the frame where network events are.
/// A request that outlasts its time-out fails with that as its error.
/// </summary>
public interface IWebRequests : IDisposable
{
    void Attach(Engine engine);

    void Deliver();

    void Get(Uri address, TimeSpan timeout, Action<WebReply> done);

    /// <summary>Posts a form, its fields in the order given, as application/x-www-form-urlencoded.</summary>
    void Post(Uri address, IReadOnlyList<KeyValuePair<string, string>> form, TimeSpan timeout, Action<WebReply> done);
}
