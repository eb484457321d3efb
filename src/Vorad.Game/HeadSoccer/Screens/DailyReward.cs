using System.Globalization;

namespace Vorad.Game.HeadSoccer;

/// <summary>The head-soccer menu's daily reward: one claim a day, paid when it is shown.</summary>
internal sealed class DailyReward(MainScript main) : MainScriptPart(main)
{
    internal static readonly TimeSpan Day = TimeSpan.FromDays(1);

    internal DateTime? LastDailyClaim =>
        DateTime.TryParse(Store[MainScript.soccerDailyClaimTime], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var last)
            ? last
            : null;

    /// <summary>Records today's claim, if it is still there to take.</summary>
    public bool TakeDailyReward()
    {
        if (!Main.IsDailyRewardReady)
            return false;
        Store[MainScript.soccerDailyClaimTime] = Device.Now.ToString("O", CultureInfo.InvariantCulture);
        return true;
    }
}
