/*
 * Builds the phrases for head soccer's start screen, match settings, daily reward and warnings,
 * once, when the class initialises. The field names start with Soccer while the keys start with
 * hs, so a search for one does not find the other. The rest of the key mostly follows the field
 * name, but not always: SoccerBag asks for hsBagButton, because hsBag is already the key of HsBag.
 */
namespace Vorad.Content;

// Head soccer's menu, its settings and its dialogs.
public static partial class Texts
{
    public static readonly Phrase SoccerTitle = new("hsTitle");

    /// <summary>The main screen's way in, on two short lines.</summary>
    public static readonly Phrase SoccerEntry = new("hsEntry");

    public static readonly Phrase SoccerOnePlayer = new("hsOnePlayer");
    public static readonly Phrase SoccerTwoPlayers = new("hsTwoPlayers");
    public static readonly Phrase SoccerCpuVsCpu = new("hsCpuVsCpu");
    public static readonly Phrase SoccerPenalty = new("hsPenalty");
    public static readonly Phrase SoccerWorldCup = new("hsWorldCup");
    public static readonly Phrase SoccerCups = new("hsCups");
    public static readonly Phrase SoccerCupTournament = new("hsCupTournament");

    /// <summary>The lucky bag, in a word that fits under its button.</summary>
    public static readonly Phrase SoccerBag = new("hsBagButton");

    public static readonly Phrase SoccerDaily = new("hsDaily");
    public static readonly Phrase SoccerMenuButton = new("hsMenuButton");

    public static readonly Phrase SoccerSettings = new("hsSettings");
    public static readonly Phrase SoccerMusic = new("hsMusic");
    public static readonly Phrase SoccerEffects = new("hsEffects");
    public static readonly Phrase SoccerReplays = new("hsReplays");
    public static readonly Phrase SoccerTwoButtons = new("hsTwoButtons");
    public static readonly Phrase SoccerEndless = new("hsEndless");

    public static readonly Phrase SoccerMatchSettings = new("hsMatchSettings");
    public static readonly Phrase SoccerPowerUps = new("hsPowerUps");
    public static readonly Phrase SoccerOn = new("hsOn");
    public static readonly Phrase SoccerOff = new("hsOff");
    public static readonly Phrase SoccerWeather = new("hsWeather");
    /// <summary>
    /// Picked by position: 0 is clear, 1 is rain, 2 is snow. The readonly keyword guards only the
    /// reference, so code that writes to an element changes it for each later reader.
    /// </summary>
    public static readonly Phrase[] SoccerWeathers = [new("hsClear"), new("hsRain"), new("hsSnow")];
    public static readonly Phrase SoccerKickOff = new("hsKickOff");

    /// <summary>
    /// The words of the daily dialog. SoccerDaily is a separate phrase with its own key, so a new
    /// wording for one does not reach the other.
    /// </summary>
    public static readonly Phrase SoccerDailyTitle = new("hsDailyTitle");
    public static readonly Phrase SoccerDailyOffer = new("hsDailyOffer");
    public static readonly Phrase SoccerDailyGot = new("hsDailyGot");
    public static readonly Phrase SoccerDailyClaim = new("hsDailyClaim");
    public static readonly Phrase SoccerDailyWait = new("hsDailyWait");

    public static readonly Phrase SoccerOk = new("hsOk");
    /// <summary>
    /// From here many phrases have a partner whose field name and key both end in Text:
    /// SoccerNoGold is hsNoGold and SoccerNoGoldText is hsNoGoldText. Only the naming ties the two
    /// together, so rename them as a pair.
    /// </summary>
    public static readonly Phrase SoccerNoGold = new("hsNoGold");
    public static readonly Phrase SoccerNoGoldText = new("hsNoGoldText");
    public static readonly Phrase SoccerCantRestart = new("hsCantRestart");
    public static readonly Phrase SoccerCantRestartText = new("hsCantRestartText");
    public static readonly Phrase SoccerOnline = new("hsOnline");
    public static readonly Phrase SoccerGold = new("hsGold");
    public static readonly Phrase SoccerGoldText = new("hsGoldText");
    public static readonly Phrase SoccerLevel = new("hsLevel");
    public static readonly Phrase SoccerLevelText = new("hsLevelText");
    public static readonly Phrase SoccerLeaveCup = new("hsLeaveCup");
    public static readonly Phrase SoccerLeaveCupText = new("hsLeaveCupText");
    public static readonly Phrase SoccerLeaveMission = new("hsLeaveMission");
    public static readonly Phrase SoccerLeaveMissionText = new("hsLeaveMissionText");
    public static readonly Phrase SoccerLeave = new("hsLeave");
    public static readonly Phrase SoccerStay = new("hsStay");
    public static readonly Phrase SoccerQuit = new("hsQuit");
    public static readonly Phrase SoccerQuitText = new("hsQuitText");
    public static readonly Phrase SoccerCancel = new("hsCancel");
}
