using Vorad.Game.Shared;
using Vorad.WebApi;

namespace Vorad.Desktop.Launch;

/// <summary>
/// Head soccer's web API, served by the game itself on this machine's loopback when no API host is given, with its database in
/// the "web" folder of the game's data.
/// </summary>
public static class OwnWebApi
{
    public const string Folder = "web";

    /// <summary>Starts the API when the settings name none, and returns the settings that point at it, with the host to stop later.</summary>
    public static (GameSettings Settings, WebApiHost? Host) ServeUnlessGiven(GameSettings settings, string dataFolder, Log log)
    {
        if (settings.ApiHost is not null)
            return (settings, null);
        var host = WebApiHost.Start(new WebApiOptions(Path.Combine(dataFolder, Folder)), line => log.Info(line)).GetAwaiter().GetResult();
        return (settings with { ApiHost = host.Address.ToString() }, host);
    }
}
