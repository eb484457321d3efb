namespace Vorad.WebApi;

/// <summary>
/// What the web API takes from one address and one account before it refuses, and what it believes of a result. The defaults suit
/// a server for friends on an open port; a load test on this machine alone may lift them all with <see cref="LoadTest"/>.
/// </summary>
public sealed record WebLimits
{
    /// <summary>Wrong hellos from one address, and against one account, before either is shut out for the rest of <see cref="LockOut"/>.</summary>
    public int FailedHellosPerAddress { get; init; } = 20;

    public int FailedHellosPerAccount { get; init; } = 5;

    public TimeSpan LockOut { get; init; } = TimeSpan.FromMinutes(15);

    /// <summary>Hellos of any kind from one address in a minute; a game says hello once each time it goes online.</summary>
    public int HellosPerMinute { get; init; } = 120;

    /// <summary>Devices that one address may introduce in an hour; a household's or a school's few.</summary>
    public int NewDevicesPerHour { get; init; } = 20;

    /// <summary>Names that one address may register in an hour.</summary>
    public int RegistrationsPerHour { get; init; } = 10;

    /// <summary>World cup matches that one address may start in an hour; the panel starts one when it opens and after each score.</summary>
    public int CupStartsPerHour { get; init; } = 60;

    /// <summary>The most devices that have said hello and never registered; past it the longest unseen are forgotten.</summary>
    public int UnregisteredDevices { get; init; } = 10_000;

    /// <summary>A device that said hello and never registered is forgotten after this long unseen; its next hello brings it back.</summary>
    public TimeSpan UnregisteredLife { get; init; } = TimeSpan.FromDays(1);

    /// <summary>Whether results are checked against what a match can be; off, every result counts as it is told.</summary>
    public bool ChecksResults { get; init; } = true;

    /// <summary>The goals at which a match ends.</summary>
    public int GoalLimit { get; init; } = 5;

    /// <summary>
    /// A match begins after the opponent is shown for at least 3 s, and each goal is followed by its banner, 3.7 s of the match's
    /// clock at 1.4 times real speed; nothing scores faster.
    /// </summary>
    public TimeSpan FastestStart { get; init; } = TimeSpan.FromSeconds(3);

    public TimeSpan FastestGoal { get; init; } = TimeSpan.FromSeconds(2.5);

    /// <summary>A match, its end screen and the search for the next take well over half a minute.</summary>
    public int MostMatchesAnHour { get; init; } = 100;

    /// <summary>Nothing is limited and every result is believed: for load tests on the loopback alone.</summary>
    public static WebLimits LoadTest { get; } = new()
    {
        FailedHellosPerAddress = int.MaxValue / 2, FailedHellosPerAccount = int.MaxValue / 2, HellosPerMinute = int.MaxValue / 2,
        NewDevicesPerHour = int.MaxValue / 2, RegistrationsPerHour = int.MaxValue / 2, CupStartsPerHour = int.MaxValue / 2,
        UnregisteredDevices = int.MaxValue / 2, ChecksResults = false,
    };

    /// <summary>The least time from a match's start to a result with these goals that is not a plain defeat.</summary>
    public TimeSpan Fastest(int own, int other) => FastestStart + FastestGoal * (own + other);
}
