using Vorad.Server;

// The relay's work for a frame is a few copies and non-blocking writes, far less than waking a pool thread for it, so the
// sockets run it on their own event threads. It must be set before the first socket is made; a setting already in the
// environment wins.
if (Environment.GetEnvironmentVariable("DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS") is null)
    Environment.SetEnvironmentVariable("DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS", "1");

return new ServerCommandLine().Run(args, async options =>
{
    var log = new ServerLog(Console.Out);
    await using var host = await ServerHost.Start(options, log);
    if (host is null)
        return 1;
    await host.WaitForShutdown();
    log.Write("Stopping.");
    return 0;
});
