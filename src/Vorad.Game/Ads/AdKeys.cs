namespace Vorad.Game.Ads;

public static class AdKeys
{
    // Each is 1 while the pending video belongs to its offer: the daily double, the timed triple, the XP.
    public static readonly IntKey isThisDailyReward2xGainer = new("isThisDailyReward2xGainer");
    public static readonly IntKey isThisTimedReward2xGainer = new("isThisTimedReward2xGainer");
    public static readonly IntKey isThisReward_50PlusGold = new("isThisReward_50PlusGold");

    /// <summary>Interstitials shown outside the menu.</summary>
    public static readonly IntKey adsBrindle = new("adsBrindle");
}
