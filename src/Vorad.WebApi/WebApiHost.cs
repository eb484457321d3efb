using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Vorad.WebApi;

/// <summary>The web API alone on this machine's loopback, for a game that serves itself and for the tests.</summary>
public sealed class WebApiHost : IAsyncDisposable
{
    /// <summary>A form larger than this is refused; a score report is a few dozen bytes.</summary>
    public const int LargestBody = 4096;

    private readonly WebApplication app;
    private readonly HeadSoccerWeb api;

    private WebApiHost(WebApplication app, HeadSoccerWeb api, Uri address, MemoryServer? memory) =>
        (this.app, this.api, Address, Memory) = (app, api, address, memory);

    /// <summary>The base address, "http://127.0.0.1:PORT/", that the game's API host is set to.</summary>
    public Uri Address { get; }

    public HeadSoccerWeb Api => api;

    /// <summary>The server in memory of <see cref="StartInMemory"/>, whose handler the game's web client takes; null on the sockets.</summary>
    public MemoryServer? Memory { get; }

    /// <param name="port">0 takes any free port.</param>
    public static Task<WebApiHost> Start(WebApiOptions options, Action<string> log, int port = 0) => Start(options, log, port, memory: null);

    /// <summary>The web API without sockets, for a game in this process that asks it through <see cref="MemoryServer.Handler"/>.</summary>
    public static Task<WebApiHost> StartInMemory(WebApiOptions options, Action<string> log) => Start(options, log, 0, new MemoryServer());

    private static async Task<WebApiHost> Start(WebApiOptions options, Action<string> log, int port, MemoryServer? memory)
    {
        var api = new HeadSoccerWeb(options, log);
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = [], ContentRootPath = options.DataFolder });
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = LargestBody;
        });
        if (memory is not null)
            builder.Services.AddSingleton<IServer>(memory);
        var app = builder.Build();
        api.Map(app);
        try
        {
            await app.StartAsync();
        }
        catch
        {
            await app.DisposeAsync();
            api.Dispose();
            throw;
        }
        if (memory is not null)
            return new WebApiHost(app, api, MemoryServer.Address, memory);
        var served = new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());
        return new WebApiHost(app, api, new Uri($"http://127.0.0.1:{served.Port}/"), memory: null);
    }

    public async ValueTask DisposeAsync()
    {
        try
        {
            await app.StopAsync(TimeSpan.FromSeconds(2));
        }
        catch (Exception failure) when (failure is OperationCanceledException or InvalidOperationException)
        {
        }
        await app.DisposeAsync();
        api.Dispose();
    }
}
