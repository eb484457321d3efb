/*
 * Runs HTTP requests through the application inside the process, turning each request message into
 * the feature collection ASP.NET Core expects and the written response back into a message. The
 * host's start stores a delegate that runs one request; a handler counts the request, then the
 * answering method calls that delegate and builds the reply. Bodies are buffered whole in both
 * directions, so the caller sees nothing until the application has finished. Requests need a
 * started server: before a start, or after a stop or disposal, they fail with
 * HttpRequestException.
 */
using System.Net;
using System.Net.Http.Headers;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Vorad.WebApi;

/// <summary>
/// A web server without sockets, for a game that serves its web API in its own process: the game's web client hands each request
/// to <see cref="Handler"/>, which runs it through the application at once, on the caller's thread as far as the application
/// lets it, and gives back what the application wrote. A body larger than <see cref="WebApiHost.LargestBody"/> is refused, as
/// on the sockets.
/// </summary>
public sealed class MemoryServer : IServer
{
    /// <summary>What the game is told to ask; the host is not looked at.</summary>
    public static readonly Uri Address = new("http://127.0.0.1/");

    /// <summary>
    /// Null until the host starts the server and again once it is stopped or disposed; that null is
    /// how a request learns that nobody serves.
    /// </summary>
    private Func<IFeatureCollection, Task>? serve;
    private int pending;

    public IFeatureCollection Features { get; } = new FeatureCollection();

    /// <summary>Requests that it has taken and not answered yet.</summary>
    public int Pending => Volatile.Read(ref pending);

    /// <summary>
    /// Each read makes a new handler over this same server, so the pending count is shared, and
    /// disposing a handler leaves the server running.
    /// </summary>
    public HttpMessageHandler Handler => new Asking(this);

    public Task StartAsync<TContext>(IHttpApplication<TContext> application, CancellationToken cancellationToken) where TContext : notnull
    {
        serve = async features =>
        {
            var context = application.CreateContext(features);
            Exception? fault = null;
            try
            {
                await application.ProcessRequestAsync(context).ConfigureAwait(false);
            }
            catch (Exception failure)
            {
                // Kept so that the finally block can hand the failure to DisposeContext; the
                // rethrow then carries it on to the caller.
                fault = failure;
                throw;
            }
            finally
            {
                application.DisposeContext(context, fault);
            }
        };
        return Task.CompletedTask;
    }

    public Task StopAsync(CancellationToken cancellationToken)
    {
        // Only later requests are turned away; one that has already taken the delegate runs to its
        // end, and nothing here waits for it.
        serve = null;
        return Task.CompletedTask;
    }

    public void Dispose() => serve = null;

    private async Task<HttpResponseMessage> Answer(HttpRequestMessage request, CancellationToken cancel)
    {
        var body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
        // The bytes actually read are measured, not a declared length: 4096 pass, 4097 get status
        // 413 without reaching the application.
        if (body.Length > WebApiHost.LargestBody)
            return new HttpResponseMessage(HttpStatusCode.RequestEntityTooLarge) { RequestMessage = request, Content = new ByteArrayContent([]) };
        // Copied to a local once, so a stop on another thread can't turn it null between this
        // check and the call.
        var serving = serve ?? throw new HttpRequestException("The web API has stopped.");
        var uri = request.RequestUri!;
        // RawTarget keeps the percent escapes, which HeadSoccerWeb.ReadCall relies on: it splits
        // at "&" before decoding, so "A%26B" stays one value.
        var asked = new HttpRequestFeature
        {
            Protocol = "HTTP/1.1", Method = request.Method.Method, Scheme = uri.Scheme, PathBase = "",
            Path = PathString.FromUriComponent(uri), QueryString = uri.Query, RawTarget = uri.PathAndQuery, Body = new MemoryStream(body),
        };
        asked.Headers.Host = uri.Authority;
        foreach (var (name, values) in request.Headers.Concat(request.Content?.Headers ?? Enumerable.Empty<KeyValuePair<string, IEnumerable<string>>>()))
            asked.Headers[name] = values.ToArray();
        var written = new MemoryStream();
        var answer = new Response();
        var features = new FeatureCollection();
        features.Set<IHttpRequestFeature>(asked);
        features.Set<IHttpResponseFeature>(answer);
        features.Set<IHttpResponseBodyFeature>(new StreamResponseBodyFeature(written));
        features.Set<IHttpRequestLifetimeFeature>(new HttpRequestLifetimeFeature { RequestAborted = cancel });
        features.Set<IHttpMaxRequestBodySizeFeature>(new BodySize());
        features.Set<IHttpConnectionFeature>(new HttpConnectionFeature
        {
            RemoteIpAddress = IPAddress.Loopback, LocalIpAddress = IPAddress.Loopback, LocalPort = uri.Port, ConnectionId = Guid.NewGuid().ToString("N"),
        });
        await serving(features).ConfigureAwait(false);
        // Runs before the status and headers are copied, so that whatever these callbacks set
        // still reaches the reply.
        await answer.Started().ConfigureAwait(false);
        var reply = new HttpResponseMessage((HttpStatusCode)answer.StatusCode) { RequestMessage = request, Content = new ByteArrayContent(written.ToArray()) };
        foreach (var (name, values) in answer.Headers)
        {
            // HttpClient's types keep content headers apart: the reply's own collection refuses
            // Content-Type, for one, which then goes to the content.
            if (!reply.Headers.TryAddWithoutValidation(name, values.ToArray()))
                reply.Content.Headers.TryAddWithoutValidation(name, values.ToArray());
        }
        await answer.Completed().ConfigureAwait(false);
        return reply;
    }

    private sealed class Asking(MemoryServer server) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Interlocked.Increment(ref server.pending);
            try
            {
                return await server.Answer(request, cancellationToken).ConfigureAwait(false);
            }
            finally
            {
                // In a finally block, so a failed or cancelled request leaves the count too.
                Interlocked.Decrement(ref server.pending);
            }
        }
    }

    /// <summary>Keeps what the application asks to run as the response starts and once it is done.</summary>
    private sealed class Response : HttpResponseFeature
    {
        private readonly List<(Func<object, Task> Callback, object State)> starting = [], completed = [];
        private bool started;

        public override bool HasStarted => started;

        /// <summary>
        /// Inserted at the front, so callbacks run in reverse: with A registered before B, B runs
        /// first.
        /// </summary>
        public override void OnStarting(Func<object, Task> callback, object state) => starting.Insert(0, (callback, state));

        public override void OnCompleted(Func<object, Task> callback, object state) => completed.Insert(0, (callback, state));

        public async Task Started()
        {
            foreach (var (callback, state) in starting)
                await callback(state).ConfigureAwait(false);
            started = true;
        }

        public async Task Completed()
        {
            foreach (var (callback, state) in completed)
                await callback(state).ConfigureAwait(false);
        }
    }

    private sealed class BodySize : IHttpMaxRequestBodySizeFeature
    {
        /// <summary>
        /// Tells the application that the limit can't be changed; the body has been measured by
        /// then.
        /// </summary>
        public bool IsReadOnly => true;

        public long? MaxRequestBodySize { get; set; } = WebApiHost.LargestBody;
    }
}
