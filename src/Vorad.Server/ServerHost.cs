/*
 * Runs the game server, the lobby, the local network responder and the web pages as one unit over
 * the same options and log. Start is the way in: it builds them all, starts them in that order,
 * registers the game server with the lobby before the pages begin, and returns the host once the
 * pages are listening. If the game server or the lobby doesn't start, or the pages' port is
 * refused, it disposes what was built and returns null. DisposeAsync undoes this, leaving until
 * last what the pages still use.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Vorad.Platform.Net.Lobbies;
using Vorad.WebApi;

namespace Vorad.Server;

/// <summary>
/// Everything that a server machine runs: a game server, an internet lobby with that game server on its list, an answer to
/// searches of the local network, and over HTTP the lobby's news and rankings and head soccer's web API. The game can run one in
/// its own process too.
/// </summary>
public sealed class ServerHost : IAsyncDisposable
{
    private readonly ServerOptions options;
    private readonly ServerLog log;
    private readonly GameServer game;
    private readonly LobbyServer lobby;
    private readonly LanResponder lan;
    /// <summary>
    /// Null until Start has both the game server and the lobby running, so DisposeAsync must allow
    /// for a host that failed earlier.
    /// </summary>
    private LobbyRegistration? registration;
    private readonly WebApplication pages;
    private readonly HeadSoccerWeb web;
    private readonly ConnectionGate pagesGate;

    /// <summary>
    /// The web API and the gate have to exist before Pages is called, because the pages' handlers
    /// and connection hook capture them.
    /// </summary>
    private ServerHost(ServerOptions options, ServerLog log)
    {
        (this.options, this.log) = (options, log);
        // With no address set, this is every IPv4 interface.
        var bind = options.Bind ?? IPAddress.Any;
        game = new GameServer(options.Name, options.GamePort, bind, log.Write, options.Limits, options.GameTransport);
        lobby = new LobbyServer(options.LobbyPort, bind, log.Write, limits: options.Limits, games: options.GameTransport);
        lan = new LanResponder(game, options.LanPort, bind, log.Write);
        web = new HeadSoccerWeb(new WebApiOptions(options.DataFolder) { AdLink = options.AdLink, Limits = options.WebLimits }, log.Write);
        pagesGate = new ConnectionGate(options.Limits);
        pages = Pages(options, bind, log, web, pagesGate);
    }

    public int GamePort => game.Port;
    public int LobbyPort => lobby.Port;
    public int LanPort => lan.Port;
    /// <summary>
    /// Stays 0 until Start has read the real port from the running web server; the two addresses
    /// below depend on it.
    /// </summary>
    public int HttpPort { get; private set; }

    /// <summary>The address that this machine's own players can reach it at.</summary>
    public string Host => options.Bind is { } bind && !IPAddress.Any.Equals(bind) ? bind.ToString() : "127.0.0.1";

    public Uri NewsAddress => new($"{PagesScheme}://{new NetAddress(Host, HttpPort)}/{LobbyTexts.NewsFile}");
    public Uri RankingsAddress => new($"{PagesScheme}://{new NetAddress(Host, HttpPort)}/{LobbyTexts.RankingsFile}");

    /// <summary>
    /// Must follow the same condition as UseHttps in Pages, or the addresses would name a scheme
    /// that the port doesn't speak.
    /// </summary>
    private string PagesScheme => options.Certificate is null ? "http" : "https";

    public GameServer Game => game;

    /// <summary>Starts every part, or says in the log why it could not and returns null.</summary>
    public static async Task<ServerHost?> Start(ServerOptions options, ServerLog log)
    {
        new LobbyTexts(options.DataFolder).Prepare();
        // Checked before the host is built, so returning here leaves nothing to dispose.
        if (HeadSoccerWeb.MissingKey(options.DataFolder) is { } missing)
        {
            log.Write($"The web API can't start: {missing}");
            return null;
        }
        var host = new ServerHost(options, log);
        if (!host.game.Start())
        {
            log.Write($"The game server can't listen on port {options.GamePort}.");
            await host.DisposeAsync();
            return null;
        }
        if (!host.lobby.Start())
        {
            await host.DisposeAsync();
            return null;
        }
        // A machine that already answers searches of its network still serves the internet lobby.
        var answersSearches = host.lan.Start();
        // The lobby's port is read only after its start, because a configured port of 0 says
        // nothing of where it listens.
        host.registration = new LobbyRegistration(host.game, new NetAddress(host.Host, host.LobbyPort), log.Write);
        host.registration.Start();
        try
        {
            // Kestrel reports a port already in use as an IOException, which becomes a log line
            // and null; other exceptions go to the caller.
            await host.pages.StartAsync();
        }
        catch (IOException refusal)
        {
            log.Write($"The pages can't be served on port {options.HttpPort}: {refusal.Message}");
            await host.DisposeAsync();
            return null;
        }
        // Once started, the feature lists the addresses really bound, so a configured port of 0
        // has become a real one, such as 49152. Pages listens on a single endpoint, so the first
        // address is the one.
        var served = host.pages.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses;
        host.HttpPort = new Uri(served.First()).Port;
        log.Write($"Serving \"{options.Name}\": game server on port {host.GamePort}, lobby on port {host.LobbyPort}, "
            + $"pages on port {host.HttpPort}, " + (answersSearches ? $"local network searches on port {host.LanPort}" : "no local network searches")
            + (options.Certificate is null ? "" : "; the pages over https"));
        return host;
    }

    /// <summary>Waits for Ctrl-C or a request to terminate.</summary>
    public Task WaitForShutdown() => pages.WaitForShutdownAsync();

    /// <summary>
    /// Also called by Start on a host that is only partly started. The registration goes first,
    /// while the game server and lobby that it links are still there.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        registration?.Dispose();
        lan.Dispose();
        lobby.Dispose();
        game.Stop();
        game.Dispose();
        // Open requests get two seconds to finish. Running out of time, or stopping in a state
        // that doesn't allow it, is passed over so that the disposals below still happen.
        try
        {
            await pages.StopAsync(TimeSpan.FromSeconds(2));
        }
        catch (Exception failure) when (failure is OperationCanceledException or InvalidOperationException)
        {
        }
        // The pages go before the web API and the gate, since their requests and connections use
        // both.
        await pages.DisposeAsync();
        web.Dispose();
        pagesGate.Dispose();
    }

    /// <summary>
    /// Builds the web application without starting it; the port is opened by StartAsync in Start.
    /// </summary>
    private static WebApplication Pages(ServerOptions options, IPAddress bind, ServerLog log, HeadSoccerWeb web, ConnectionGate gate)
    {
        // Shared by the connection gate and the request limiter, so both kinds of refusal go
        // through one throttle.
        var refusals = new ThrottledLog(log.Write);
        // Args is empty so that the arguments of the process, which may be the game's own, are not
        // read as web configuration.
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = [], ContentRootPath = options.DataFolder });
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(bind, options.HttpPort, listen =>
            {
                // Connection middleware runs in the order it is added, so the gate comes before
                // UseHttps and a refused connection doesn't cost a TLS handshake.
                HttpLimits.PerAddress(listen, gate, refusals);
                if (options.Certificate is { } certificate)
                    listen.UseHttps(certificate);
            });
            kestrel.AddServerHeader = false;
            HttpLimits.Apply(kestrel.Limits, options.Limits);
            // Set after Apply, so that this body size stands whatever the general limits put
            // there.
            kestrel.Limits.MaxRequestBodySize = WebApiHost.LargestBody;
        });
        // Services can only be added before Build and middleware only after it, hence the same
        // test twice. The two must agree, as UseRateLimiter fails without its services; a null
        // rate leaves out both.
        if (options.RequestsPerMinute is { } perMinute)
            RequestRates.Add(builder.Services, perMinute, refusals);
        var app = builder.Build();
        if (options.RequestsPerMinute is not null)
            RequestRates.Use(app);
        var texts = new LobbyTexts(options.DataFolder);
        // The web API writes its own line, without the address, which carries a player's token; the other pages are named by
        // their route, never by what was asked.
        app.Use(async (context, next) =>
        {
            // The line is written after the rest of the pipeline has run, when the endpoint and
            // the status code are known. An exception from a handler skips it.
            await next(context);
            var endpoint = context.GetEndpoint();
            if (endpoint?.Metadata.GetMetadata<WebApiEndpoint>() is null)
            {
                var page = (endpoint as RouteEndpoint)?.RoutePattern.RawText ?? "(no such page)";
                log.Write($"Pages: {context.Connection.RemoteIpAddress} {context.Request.Method} {page} {context.Response.StatusCode}");
            }
        });
        web.Map(app);
        app.MapGet("/" + LobbyTexts.NewsFile, () => Text(texts.NewsPath));
        app.MapGet("/" + LobbyTexts.RankingsFile, () => Text(texts.RankingsPath));
        return app;
    }

    /// <summary>
    /// Goes through LobbyTexts.Read on each request, and a null from it is answered 404.
    /// </summary>
    private static IResult Text(string path) =>
        LobbyTexts.Read(path) is { } text ? Results.Text(text, "text/plain; charset=utf-8") : Results.NotFound();
}
