/*
 * Gives the reward, offer and video phrases static names, so that other code refers to a field and
 * the key string stands only here. The string handed to Phrase is the key under which the words
 * are looked up, so changing it means changing the text files too, while a field can be renamed
 * freely.
 */
namespace Vorad.Content;

// The rewards, the video offers and the built-in videos.
public static partial class Texts
{
    public static readonly Phrase DailyButton = new("dailyButton");
    public static readonly Phrase DailyTitle = new("dailyTitle");
    public static readonly Phrase DailyHint = new("dailyHint");
    public static readonly Phrase RewardClaim = new("rewardClaim");
    public static readonly Phrase RewardClose = new("rewardClose");
    public static readonly Phrase RewardCongratulations = new("rewardCongratulations");
    public static readonly Phrase RewardReceived = new("rewardReceived");
    public static readonly Phrase RewardFreeGold = new("rewardFreeGold");
    public static readonly Phrase WatchVideo = new("watchVideo");

    public static readonly Phrase OfferGold = new("offerGold");
    public static readonly Phrase OfferDaily = new("offerDaily");
    public static readonly Phrase OfferTimed = new("offerTimed");
    public static readonly Phrase OfferXp = new("offerXp");

    public static readonly Phrase VideoSkip = new("videoSkip");
    public static readonly Phrase VideoKeepWatching = new("videoKeepWatching");
    public static readonly Phrase VideoBreak = new("videoBreak");
    /// <summary>
    /// Pairs with VideoSlogans by index: entry 1 is videoFriends here and videoFriendsSlogan there.
    /// Add, remove or reorder in both.
    /// </summary>
    public static readonly Phrase[] VideoHeadlines = [new("videoHats"), new("videoFriends"), new("videoWeapons")];
    public static readonly Phrase[] VideoSlogans = [new("videoHatsSlogan"), new("videoFriendsSlogan"), new("videoWeaponsSlogan")];
}
