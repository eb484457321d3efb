using System.Globalization;

namespace Vorad.Game.HeadSoccer;

// The head-soccer menu's daily reward: one claim a day, paid when it is shown.
public sealed partial class MainScript
{
    /// <summary>The coins that fly for a claim.</summary>
    public const int DailyCoins = 20;

    /// <summary>When the last claim was paid.</summary>
    internal static readonly StringKey soccerDailyClaimTime = new("soccerDailyClaimTime");

    /// <summary>A day has passed since the last claim. A clock turned back a day or more makes a claim ready too.</summary>
    public bool IsDailyRewardReady => daily.LastDailyClaim is not { } last || Device.Now - last >= DailyReward.Day || last - Device.Now >= DailyReward.Day;

    /// <summary>How long until the next claim.</summary>
    public TimeSpan DailyRewardWait => daily.LastDailyClaim is { } last && !IsDailyRewardReady ? last + DailyReward.Day - Device.Now : TimeSpan.Zero;

    /// <summary>Records today's claim, if it is still there to take.</summary>
    public bool TakeDailyReward() => daily.TakeDailyReward();
}
