namespace Vorad.Content;

public static partial class Texts
{
    public static readonly Phrase MatchGo = new("matchGo");

    /// <summary>How the ultimate fires, on the one player's two keys ({0}, {1}), or, with several players, on theirs.</summary>
    public static readonly Phrase MatchTipUltimate = new("matchTipUltimate"), MatchTipUltimateShared = new("matchTipUltimateShared");

    /// <summary>Shown under the fight, one each brawl and in turn; the first teaches the hop.</summary>
    public static readonly Phrase[] MatchTips =
    [
        new("matchTipHop"), MatchTipUltimate, new("matchTipBeat"),
        new("matchTipWeapon"), new("matchTipVolley"), new("matchTipHead"),
    ];

    /// <summary>Under the banner of a minigame's winner when its clock ran out: what decided it.</summary>
    public static readonly Phrase MatchTimeUpScore = new("matchTimeUpScore"), MatchTimeUpHitsAndLives = new("matchTimeUpHitsAndLives"),
        MatchTimeUpWrecks = new("matchTimeUpWrecks"), MatchTimeUpMiddle = new("matchTimeUpMiddle"),
        MatchTimeUpShoved = new("matchTimeUpShoved"), MatchTimeUpFurthest = new("matchTimeUpFurthest");

    public static readonly Phrase MatchBeatHint = new("matchBeatHint");
    /// <summary>Over a seat's buttons while its ultimate is ready: its two keys, {0} and {1}.</summary>
    public static readonly Phrase MatchUltimateHint = new("matchUltimateHint");
    public static readonly Phrase MatchWeaponHint = new("matchWeaponHint");
    public static readonly Phrase MatchUltimate = new("matchUltimate");
    public static readonly Phrase MatchOuch = new("matchOuch");
    public static readonly Phrase SoccerGoal = new("soccerGoal");
    public static readonly Phrase MatchPaused = new("matchPaused");
    public static readonly Phrase MatchResume = new("matchResume");
    public static readonly Phrase MatchRematch = new("matchRematch");
    public static readonly Phrase MatchMenu = new("matchMenu");
    public static readonly Phrase MatchWins = new("matchWins");
    public static readonly Phrase MatchDraw = new("matchDraw");
    public static readonly Phrase MatchNoWinner = new("matchNoWinner");
    public static readonly Phrase MatchGold = new("matchGold");
    /// <summary>The player's whole gold, where the end of an online match shows it.</summary>
    public static readonly Phrase MatchYourGold = new("matchYourGold");
    public static readonly Phrase MatchNoCredits = new("matchNoCredits");
    public static readonly Phrase MatchCreditsOffer = new("matchCreditsOffer");
    public static readonly Phrase MatchGetCredits = new("matchGetCredits");
    public static readonly Phrase MatchVideoTitle = new("matchVideoTitle");
    public static readonly Phrase MatchVideoForRematch = new("matchVideoForRematch");
    public static readonly Phrase MatchVideoForGold = new("matchVideoForGold");
    public static readonly Phrase MatchWatch = new("matchWatch");
    public static readonly Phrase MatchNotNow = new("matchNotNow");
    public static readonly Phrase MatchLeaveTitle = new("matchLeaveTitle");
    public static readonly Phrase MatchLeaveWarning = new("matchLeaveWarning");
    public static readonly Phrase MatchLeave = new("matchLeave");
    public static readonly Phrase MatchStay = new("matchStay");
    public static readonly Phrase LevelComplete = new("levelComplete");
    public static readonly Phrase LevelCompleteNext = new("levelCompleteNext");
    public static readonly Phrase LevelCompleteBonus = new("levelCompleteBonus");
}
