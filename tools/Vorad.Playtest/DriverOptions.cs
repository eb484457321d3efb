using Vorad.Desktop;

namespace Vorad.Playtest;

public sealed record DriverOptions
{
    public int Seed { get; init; }
    public Language Language { get; init; }
    public bool IsDeveloper { get; init; }
    public GameSettings Settings { get; init; } = new();

    /// <summary>Where the lobby lists look for servers; unset, only on this machine.</summary>
    public NetSettings? Network { get; init; }

    /// <summary>
    /// The game reaches game servers, and takes peers on one that it hosts, over this machine's sockets in real time: for servers
    /// and games in other processes. Unset, the games and servers of one playtest meet in memory on the playtest's own clock,
    /// and play as fast as they compute. A server that the playtest starts points its games at itself, and so sets this anew.
    /// </summary>
    public bool OverSockets { get; init; }

    /// <summary>Where the save lives. Without a folder it lives in memory.</summary>
    public string? DataFolder { get; init; }

    public bool HasWindow { get; init; }

    /// <summary>How much the window's renderer draws; unset, as the renderer suits.</summary>
    public GraphicsDetail? Graphics { get; init; }

    /// <summary>The window's size in pixels; the layout follows it without a window too.</summary>
    public Vector2 Size { get; init; } = Screen.Layout;

    /// <summary>What the device's clock reads at the start. It advances with the frames.</summary>
    public DateTime StartDate { get; init; } = new(2025, 3, 5, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Hears the warnings that the game logs.</summary>
    public Action<string>? Warned { get; init; }

    /// <summary>Answers the game's web requests. Without it the game has no network.</summary>
    public IWebRequests? Web { get; init; }

    /// <summary>
    /// Unless <see cref="GameSettings.ApiHost"/> names one, the driver serves head soccer's web API itself, as the game does, with
    /// its database beside the save (or in a folder of its own); the game speaks HTTP to it in memory (see <see cref="WebOverSockets"/>).
    /// </summary>
    public bool ServesWebApi { get; init; }

    /// <summary>The web API that the driver serves is reached over a real socket, as the game serves it; unset, it is served in memory.</summary>
    public bool WebOverSockets { get; init; }

    /// <summary>Runs after the game is installed and before its first scene: for a test's own scenes and services.</summary>
    public Action<Engine>? Prepare { get; init; }
}
