using System.Collections.Concurrent;
using System.Text;

namespace Vorad.Platform.Net;

/// <summary>
/// Web requests over one <see cref="HttpClient"/>. A reply is read up to <see cref="LargestReply"/> bytes; it waits for
/// <see cref="Deliver"/> and reaches its callback there, on the main thread. The game asks now and then, mostly its own API on
/// this machine, so each connection closes once its reply is in: nothing stays open while the game has nothing to ask.
/// </summary>
public sealed class HttpWebRequests : IWebRequests
{
    public const int LargestReply = 4 * 1024 * 1024;

    private readonly HttpClient client;
    private readonly ConcurrentQueue<(Action<WebReply> Done, WebReply Reply)> replies = new();
    private readonly CancellationTokenSource closing = new();
    private Engine? engine;

    public HttpWebRequests(HttpMessageHandler? handler = null)
    {
        client = new HttpClient(handler ?? new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.Zero });
        client.MaxResponseContentBufferSize = LargestReply;
        client.Timeout = Timeout.InfiniteTimeSpan;
        client.DefaultRequestHeaders.ConnectionClose = true;
    }

    public void Attach(Engine engine) => this.engine = engine;

    public void Deliver()
    {
        while (replies.TryDequeue(out var answered))
        {
            if (engine is null)
                answered.Done(answered.Reply);
            else
                engine.Log.Guard(answered.Reply, answered.Done);
        }
    }

    public void Get(Uri address, TimeSpan timeout, Action<WebReply> done) =>
        _ = Fetch(cancel => client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel), timeout, done);

    public void Post(Uri address, IReadOnlyList<KeyValuePair<string, string>> form, TimeSpan timeout, Action<WebReply> done) =>
        _ = Fetch(cancel => client.PostAsync(address, new FormUrlEncodedContent(form), cancel), timeout, done);

    private async Task Fetch(Func<CancellationToken, Task<HttpResponseMessage>> send, TimeSpan timeout, Action<WebReply> done)
    {
        WebReply reply;
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        limit.CancelAfter(timeout);
        try
        {
            // No context to come back to: the reply only waits in a queue, and a handler in memory answers in place.
            using var response = await send(limit.Token).ConfigureAwait(false);
            var bytes = await ReadCapped(response.Content, limit.Token).ConfigureAwait(false);
            var text = Encoding.UTF8.GetString(bytes);
            reply = new WebReply(response.IsSuccessStatusCode, (int)response.StatusCode, text, bytes,
                response.IsSuccessStatusCode ? "" : $"{(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException) when (!closing.IsCancellationRequested)
        {
            reply = new WebReply(false, 0, "", [], $"No reply within {timeout.TotalSeconds:0.#} s.");
        }
        catch (OperationCanceledException)
        {
            return;
        }
        catch (Exception fault) when (fault is HttpRequestException or IOException or InvalidDataException or InvalidOperationException)
        {
            reply = new WebReply(false, 0, "", [], fault.Message);
        }
        replies.Enqueue((done, reply));
    }

    private static async Task<byte[]> ReadCapped(HttpContent content, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > LargestReply)
            throw new InvalidDataException($"The reply is larger than {LargestReply} bytes.");
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var kept = new MemoryStream();
        var buffer = new byte[16 * 1024];
        for (int read; (read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0;)
        {
            if (kept.Length + read > LargestReply)
                throw new InvalidDataException($"The reply is larger than {LargestReply} bytes.");
            kept.Write(buffer, 0, read);
        }
        return kept.ToArray();
    }

    public void Dispose()
    {
        closing.Cancel();
        client.Dispose();
    }
}
