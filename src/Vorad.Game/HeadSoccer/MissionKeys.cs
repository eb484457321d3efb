namespace Vorad.Game.HeadSoccer;

/// <summary>What the mission ladder keeps in the store. Missions are numbered from 1 to <see cref="Count"/>.</summary>
public static class MissionKeys
{
    public const int Count = Missions.missionRange * Missions.PerPage;

    /// <summary>1 once the ladder has been given its first page and mission.</summary>
    public static readonly IntKey firstStartStatusMission = new("firstStartStatusMission");

    /// <summary>The page that the missions screen shows, 1 to 17.</summary>
    public static readonly IntKey currentMissionPage = new("currentMissionPage");

    /// <summary>The next mission to play, the only one that can be played or skipped.</summary>
    public static readonly IntKey currentMissionId = new("currentMissionId");

    private static readonly IntKey[] completed = [.. Enumerable.Range(1, Count).Select(static n => new IntKey($"Mission_{n}isCompleted"))];

    /// <summary>1 once mission <paramref name="n"/> is won or skipped.</summary>
    public static IntKey isCompleted(int n) => n is >= 1 and <= Count ? completed[n - 1] : new($"Mission_{n}isCompleted");
}
