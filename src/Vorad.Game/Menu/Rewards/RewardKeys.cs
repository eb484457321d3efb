namespace Vorad.Game.Menu.Rewards;

/// <summary>What the rewards keep, and what they share with the menu and the video offers.</summary>
public static class RewardKeys
{
    // The last daily claim, a developer's offset in hours, and when the timed reward's wait began. Times are in the format "O".
    public static readonly StringKey LastRewardTime = new("LastRewardTime");
    public static readonly IntKey LastReward = new("LastReward");
    public static readonly IntKey DebugTime = new("DebugTime");
    public static readonly StringKey TimedRewardsTime = new("TimedRewardsTime");

    public static readonly IntKey lastClaimedDailyRewardAmount = new("lastClaimedDailyRewardAmount");
    public static readonly IntKey lastClaimedTimedRewardAmount = new("lastClaimedTimedRewardAmount");

    // The triggers that ask a view to close something: for the back key, for a finished video, and for a video's popup.
    public static readonly StringKey dailyRewCloseTrigger = new("dailyRewCloseTrigger");
    public static readonly StringKey dailyRewInPanelCloseTrigger = new("dailyRewInPanelCloseTrigger");
    public static readonly StringKey timedRewInPanelCloseTrigger = new("timedRewInPanelCloseTrigger");
    public static readonly StringKey dailyRewInPanel_DailyCloseTrigger = new("dailyRewInPanel_DailyCloseTrigger");
    public static readonly StringKey timedRewInPanel_TimedCloseTrigger = new("timedRewInPanel_TimedCloseTrigger");

    public static void Raise(this KeyValueStore store, StringKey trigger) => store[trigger] = "1";

    /// <summary>Whether the trigger was raised. It is lowered then.</summary>
    public static bool Take(this KeyValueStore store, StringKey trigger)
    {
        if (store[trigger] != "1")
            return false;
        store[trigger] = "0";
        return true;
    }
}
