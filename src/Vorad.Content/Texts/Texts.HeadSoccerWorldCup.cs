namespace Vorad.Content;

// Head soccer's world cup panel, its country chooser and the house ad.
public static partial class Texts
{
    public static readonly Phrase WcYourCountry = new("wcYourCountry");
    public static readonly Phrase WcChooseCountry = new("wcChooseCountry");
    public static readonly Phrase WcNoCountry = new("wcNoCountry");
    public static readonly Phrase WcJoin = new("wcJoin");
    public static readonly Phrase WcLeave = new("wcLeave");
    public static readonly Phrase WcRefresh = new("wcRefresh");
    public static readonly Phrase WcChooseYourTeam = new("wcChooseYourTeam");

    /// <summary>The player's country, the opponent and the time of today's match.</summary>
    public static readonly Phrase WcVs = new("wcVs");

    /// <summary>The next opponent, when today's matches are over.</summary>
    public static readonly Phrase WcTomorrow = new("wcTomorrow");

    /// <summary>The time of the next match, when today's matches are over.</summary>
    public static readonly Phrase WcNoMoreToday = new("wcNoMoreToday");

    public static readonly Phrase WcVersus = new("wcVersus");
    public static readonly Phrase WcTopTen = new("wcTopTen");
    public static readonly Phrase WcTable = new("wcTable");
    public static readonly Phrase WcPoints = new("wcPoints");
    public static readonly Phrase WcLoading = new("wcLoading");
    public static readonly Phrase WcFailed = new("wcFailed");
    public static readonly Phrase WcAd = new("wcAd");
}
