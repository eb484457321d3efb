using Vorad.Server;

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
