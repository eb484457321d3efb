namespace Vorad.Platform.Net;

/// <summary>
/// What a server open to strangers holds at once. The game server, the lobby and the pages each admit at most
/// <see cref="MostConnections"/>, and at most <see cref="MostPerAddress"/> from one address, so one machine can't take the places
/// of everybody else; what the game server queues for its members, all together, stays within <see cref="SendBudget"/>.
/// </summary>
public sealed record ConnectionLimits
{
    public static readonly ConnectionLimits Usual = new();

    public int MostConnections { get; init; } = 512;
    public int MostPerAddress { get; init; } = 16;

    /// <summary>Bytes queued for all members together. Each member may hold its share of it, and at least
    /// <see cref="SmallestShare"/>; one whose backlog passes its share reads too slowly and is dropped.</summary>
    public long SendBudget { get; init; } = 64L * 1024 * 1024;

    /// <summary>A connection that says nothing for this long after a request is closed (the pages' keep-alive).</summary>
    public TimeSpan Idle { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The time that a request's head may take to arrive: the pages' headers, the lobby's line.</summary>
    public TimeSpan HeaderTime { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>A share below this could not hold a large frame and the next.</summary>
    public const int SmallestShare = 2 * NetLimits.LargestFrame;

    /// <summary>Wrong passwords that one connection may give in a minute, and one address in an hour, before its tries are refused.</summary>
    public int PasswordTriesPerConnection { get; init; } = 5;
    public int PasswordTriesPerAddress { get; init; } = 20;
}
