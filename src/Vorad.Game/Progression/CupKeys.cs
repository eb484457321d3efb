namespace Vorad.Game.Progression;

/// <summary>The state of the cups, whose ids run from 1 to 30, and of their screen.</summary>
public static class CupKeys
{
    public const int Count = 30;

    /// <summary>The values of <see cref="isReclaimed"/>.</summary>
    public const int RewardWaiting = 1, RewardTaken = 2;

    public static readonly IntKey currentCupsPage = new("currentCupsPage");

    /// <summary>The cup that was tapped last, which a claim pays.</summary>
    public static readonly IntKey cupsId = new("cupsId");

    /// <summary>The index, from 0, of the cup in the detail view.</summary>
    public static readonly IntKey lastClickedCupId = new("lastClickedCupId");

    /// <summary>1 once the cups have been given their first state.</summary>
    public static readonly IntKey cupsIcinBirKezCalisanPref = new("cupsIcinBirKezCalisanPref");

    private static readonly IntKey[] completed = ForEachCup("isCompleted"), reclaimed = ForEachCup("isReclaimed");

    public static IntKey isCompleted(int id) => completed[id - 1];

    public static IntKey isReclaimed(int id) => reclaimed[id - 1];

    /// <summary>How many earned cups have not been claimed.</summary>
    public static int WaitingCups(this KeyValueStore store)
    {
        var count = 0;
        foreach (var key in reclaimed)
            count += store[key] == RewardWaiting ? 1 : 0;
        return count;
    }

    private static IntKey[] ForEachCup(string state) => [.. Enumerable.Range(1, Count).Select(id => new IntKey($"Cups_{id}{state}"))];
}
