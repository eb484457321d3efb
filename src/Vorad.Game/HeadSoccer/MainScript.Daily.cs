using System.Globalization;

namespace Vorad.Game.HeadSoccer;

// The head-soccer menu's daily reward: one claim a day, paid when it is shown.
public sealed partial class MainScript
{
    /// <summary>The coins that fly for a claim.</summary>
    public const int DailyCoins = 20;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>When the last claim was paid.</summary>
    public static readonly StringKey soccerDailyClaimTime = new("soccerDailyClaimTime");

    /// <summary>A day has passed since the last claim. A clock turned back a day or more makes a claim ready too.</summary>
    public bool IsDailyRewardReady => LastDailyClaim is not { } last || Device.Now - last >= Day || last - Device.Now >= Day;

    /// <summary>How long until the next claim.</summary>
    public TimeSpan DailyRewardWait => LastDailyClaim is { } last && !IsDailyRewardReady ? last + Day - Device.Now : TimeSpan.Zero;

    private DateTime? LastDailyClaim =>
        DateTime.TryParse(Store[soccerDailyClaimTime], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var last)
            ? last
            : null;

    /// <summary>Records today's claim, if it is still there to take.</summary>
    public bool TakeDailyReward()
    {
        if (!IsDailyRewardReady)
            return false;
        Store[soccerDailyClaimTime] = Device.Now.ToString("O", CultureInfo.InvariantCulture);
        return true;
    }
}
