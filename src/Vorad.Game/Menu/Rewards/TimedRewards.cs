namespace Vorad.Game.Menu.Rewards;

/// <summary>The reward that is ready whenever its waiting time has run out. The time also passes while the game is closed.</summary>
public sealed class TimedRewards : DailyRewardsCore
{
    /// <summary>The waiting time, in seconds.</summary>
    public float maxTime = 3600;

    /// <summary>Of several rewards one is drawn, instead of chosen by the player.</summary>
    public bool isRewardRandom;

    public event Action? onCanClaim;

    /// <summary>Raised with the index of the reward that was claimed.</summary>
    public event Action<int>? onClaimPrize;

    /// <summary>The time left.</summary>
    public TimeSpan timer { get; private set; }

    public bool canClaim { get; private set; }

    /// <summary>When the wait began.</summary>
    public DateTime lastRewardTime { get; private set; }

    private StringKey TimeKey => Own(RewardKeys.TimedRewardsTime);

    public Reward GetReward(int index) => rewards[index];

    public string GetFormattedTime() => (timer.Days > 0 ? $"{timer.Days}d " : "") + RewardTexts.Clock(timer);

    public override void TickTime()
    {
        base.TickTime();
        if (canClaim)
            return;
        timer -= TimeSpan.FromSeconds(Clock.RealDelta);
        CheckCanClaim();
    }

    public void CheckCanClaim()
    {
        canClaim = timer <= TimeSpan.Zero;
        if (canClaim)
            onCanClaim?.Invoke();
    }

    public void ClaimReward(int index)
    {
        WaitFrom(now);
        canClaim = false;
        onClaimPrize?.Invoke(index);
    }

    public void Reset()
    {
        Store.Delete(TimeKey.Name);
        timer = TimeSpan.Zero;
        CheckCanClaim();
    }

    protected override void Load()
    {
        WaitFrom(ReadTime(TimeKey) ?? now);
        CheckCanClaim();
    }

    /// <summary>The clock and the timer run in step from here on, so the stored time holds until the next claim.</summary>
    private void WaitFrom(DateTime start)
    {
        WriteTime(TimeKey, lastRewardTime = start);
        timer = start - now + TimeSpan.FromSeconds(maxTime);
    }
}
