namespace Vorad.Game.Menu;

/// <summary>A map of the brawl as the wheel knows it.</summary>
/// <param name="Id">Its <see cref="SetupKeys.currentGameId"/>, which is also the name of its row.</param>
/// <param name="Title">The heading of its preview.</param>
/// <param name="LogName">Its name in the log.</param>
public sealed record WheelMap(int Id, string Title, string LogName)
{
    public const int FirstLocked = 3;

    public static readonly IReadOnlyList<WheelMap> All =
    [
        new(1, "DESERT", "Desert"), new(2, "MOUNTAINS", "Mountain"), new(3, "OCEAN", "Ocean"), new(4, "CONTAINERS", "Containers"),
        new(5, "ROOF", "Roof"), new(6, "PLANE CRASH", "Plane Crash"), new(7, "POOL", "Pool"), new(8, "COAST", "Coast"),
    ];

    /// <summary>The player level that opens it.</summary>
    public int Level => Id < FirstLocked ? 0 : Id - 1;

    public static WheelMap? OfRow(Node row) => All.FirstOrDefault(map => row.Name == $"{map.Id}");
}
