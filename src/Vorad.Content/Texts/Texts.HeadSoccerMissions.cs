/*
 * Holds the words of the missions and the loot bag, with two lists sized by the game's rules at
 * initialisation. HsMissionGoals numbers its keys from 1, so index 0 is hsMission1, then repeats
 * one sealed phrase until it has MissionKeys.Count entries. That count must not be below
 * MissionRules.All.Count: Enumerable.Repeat throws on a negative number, and a failed initialiser
 * makes the whole Texts class unusable. HsBagSayings numbers from 0, so index and key agree.
 */
using Vorad.Game.HeadSoccer;

namespace Vorad.Content;

// Head soccer: the missions, their result panels and the loot bag.
public static partial class Texts
{
    public static readonly Phrase HsMissions = new("hsMissions");
    public static readonly Phrase HsMissionName = new("hsMissionName");
    public static readonly Phrase HsMissionPlay = new("hsMissionPlay");
    public static readonly Phrase HsMissionSkip = new("hsMissionSkip");
    public static readonly Phrase HsMissionLocked = new("hsMissionLocked");
    public static readonly Phrase HsMissionDone = new("hsMissionDone");
    public static readonly Phrase HsMissionSkipTitle = new("hsMissionSkipTitle");
    public static readonly Phrase HsMissionSkipText = new("hsMissionSkipText");
    public static readonly Phrase HsMissionCancel = new("hsMissionCancel");
    public static readonly Phrase HsMissionWon = new("hsMissionWon");
    public static readonly Phrase HsMissionLost = new("hsMissionLost");
    public static readonly Phrase HsMissionMenu = new("hsMissionMenu");
    public static readonly Phrase HsMissionRetry = new("hsMissionRetry");
    public static readonly Phrase HsMissionYours = new("hsMissionYours");

    /// <summary>What each mission asks, by number - 1; those past the rules can only be skipped.</summary>
    public static readonly IReadOnlyList<Phrase> HsMissionGoals =
    [
        .. Enumerable.Range(1, MissionRules.All.Count).Select(static n => new Phrase($"hsMission{n}")),
        .. Enumerable.Repeat(new Phrase("hsMissionSealed"), MissionKeys.Count - MissionRules.All.Count),
    ];

    /// <summary>
    /// Raising openBox.SayingCount lengthens the list of sayings below by itself, but each new
    /// index also brings a new key, hsBagSaying plus that index, which needs its text.
    /// </summary>
    public static readonly Phrase HsBag = new("hsBag");
    public static readonly Phrase HsBagCount = new("hsBagCount");
    public static readonly Phrase HsBagHint = new("hsBagHint");
    public static readonly Phrase HsBagOpen = new("hsBagOpen");
    public static readonly Phrase HsBagFree = new("hsBagFree");
    public static readonly Phrase HsBagFound = new("hsBagFound");

    /// <summary>What a bag may hold: the rare ones first.</summary>
    public static readonly IReadOnlyList<Phrase> HsBagSayings =
        [.. Enumerable.Range(0, openBox.SayingCount).Select(static s => new Phrase($"hsBagSaying{s}"))];
}
