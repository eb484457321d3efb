namespace Vorad.Game.Menu.Rewards;

/// <summary>The calendar: one day can be claimed every 24 hours, and the run starts again after its last day or a missed one.</summary>
public sealed class DailyRewards : DailyRewardsCore
{
    /// <summary>Keeps a stored test offset within the dates that exist.</summary>
    private const int MostDebugHours = 1_000_000;

    /// <summary>The panel stays open after a claim, and shows at the start-up even with nothing to claim.</summary>
    public bool keepOpen = true;

    /// <summary>A missed day starts the run again.</summary>
    public bool resetPrize = true;

    /// <summary>Raised with the day that is being claimed.</summary>
    public event Action<int>? onClaimPrize;

    public DateTime lastRewardTime { get; private set; }

    /// <summary>The day of the last claim; 0 for none.</summary>
    public int lastReward { get; private set; }

    /// <summary>The day that can be claimed now; 0 for none.</summary>
    public int availableReward { get; private set; }

    /// <summary>A developer's offset to the clock.</summary>
    public TimeSpan debugTime { get; set; }

    private StringKey LastRewardTimeKey => Own(RewardKeys.LastRewardTime);
    private IntKey LastRewardKey => Own(RewardKeys.LastReward);
    private IntKey DebugTimeKey => Own(RewardKeys.DebugTime);

    public Reward GetReward(int day) => rewards[day - 1];

    /// <summary>The time left until the next day can be claimed.</summary>
    public TimeSpan GetTimeDifference() => lastRewardTime - (now + debugTime) + TimeSpan.FromDays(1);

    public void CheckRewards()
    {
        lastReward = Store[LastRewardKey];
        if (lastReward < 0 || lastReward > rewards.Count)
            lastReward = 0;
        if (ReadTime(LastRewardTimeKey) is not { } claimed)
        {
            StartRun();
            return;
        }

        lastRewardTime = claimed;
        var days = (now + debugTime - claimed).Duration().Days;
        if (days == 0)
            availableReward = 0;
        else if (lastReward == rewards.Count || (days > 1 && resetPrize))
            StartRun();
        else
            availableReward = lastReward + 1;
    }

    public void ClaimPrize()
    {
        if (availableReward > 0)
            Claim(availableReward);
        else
            Log.Error("Error! The player is trying to claim the same reward twice.");
        CheckRewards();
    }

    public void Reset()
    {
        Store.Delete(LastRewardKey.Name);
        Store.Delete(LastRewardTimeKey.Name);
        Store.Delete(DebugTimeKey.Name);
    }

    protected override void Load()
    {
        if (debugTime == TimeSpan.Zero)
            debugTime = TimeSpan.FromHours(Math.Clamp(Store[DebugTimeKey], -MostDebugHours, MostDebugHours));
        CheckRewards();
    }

    private void StartRun() => (availableReward, lastReward) = (1, 0);

    private void Claim(int day)
    {
        var prize = GetReward(day);
        onClaimPrize?.Invoke(day);
        Log.Info($"ID {instanceId} Reward [{prize}] Claimed!");
        Scene.Get("Scene").Get<MenuController>().goldVerExternal(prize.reward);
        Store[RewardKeys.lastClaimedDailyRewardAmount] = prize.reward;
        Store[SharedKeys.dailyRewardClaimedCount]++;
        Store[LastRewardKey] = day;
        WriteTime(LastRewardTimeKey, now + debugTime);
        Store[DebugTimeKey] = (int)debugTime.TotalHours;
    }
}
