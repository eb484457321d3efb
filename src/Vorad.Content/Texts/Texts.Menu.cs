/*
 * Supplies the words of the main screen, onboarding, settings, gold and level dialogs, prompts and
 * help. Words that depend on a game type get their key from its Name: GameNames and GameRules are
 * filled from GameTypes.All at initialisation, while GameName and RulesOf build one phrase per
 * call. Initialisers run from top to bottom, so MinigameHints, which reuses MenuHints[2], must
 * stay below MenuHints. The two hint lists stand in for each other by index, so both need the same
 * length, now five.
 */
using Vorad.Game.Match;

namespace Vorad.Content;

public static partial class Texts
{
    /// <summary>
    /// Joins "game" and the type's Name, so renaming a type changes the key it asks for. GameNames
    /// spells out the same expression and does not call this method, so a new form of key has to be
    /// written in both places.
    /// </summary>
    public static Phrase GameName(GameType type) => new("game" + type.Name);

    // The main screen
    public static readonly Phrase Customize = new("customize");
    public static readonly Phrase RemoveAds = new("removeAds");
    public static readonly Phrase Play = new("play");
    public static readonly Phrase HowToPlay = new("howToPlay");
    public static readonly Phrase MatchSettings = new("matchSettings");
    public static readonly Phrase ChooseMap = new("chooseMap");
    public static readonly Phrase LevelNumber = new("levelNumber");
    /// <summary>
    /// These three bot phrases have their own keys, apart from easy, normal and hard in
    /// Difficulties, so a new wording for one set does not reach the other.
    /// </summary>
    public static readonly Phrase BotsEasy = new("botsEasy");
    public static readonly Phrase BotsNormal = new("botsNormal");
    public static readonly Phrase BotsHard = new("botsHard");
    /// <summary>
    /// Told apart only by position, from mapDesert at 0 to mapCoast at 7. A name put in the middle
    /// shifts those after it, so the order has to follow that of the maps.
    /// </summary>
    public static readonly Phrase[] MapNames =
    [
        new("mapDesert"), new("mapMountains"), new("mapOcean"), new("mapContainers"),
        new("mapRoof"), new("mapPlaneCrash"), new("mapPool"), new("mapCoast"),
    ];
    /// <summary>Every game type's name, in the order of <see cref="GameTypes.All"/>.</summary>
    public static readonly Phrase[] GameNames = [.. GameTypes.All.Select(static type => new Phrase("game" + type.Name))];
    /// <summary>The menu's hints in turn.</summary>
    public static readonly Phrase[] MenuHints =
        [new("hintPickMap"), new("hintScroll"), new("hintFriends"), new("hintLevels"), new("hintHeadshots")];
    /// <summary>In the place of each of <see cref="MenuHints"/> while a minigame is picked: the same, unless it speaks of the brawl or its maps.</summary>
    public static readonly Phrase[] MinigameHints =
        [new("hintPickGame"), new("hintArrows"), MenuHints[2], new("hintGold"), new("hintHowToPlay")];

    // Onboarding
    public static readonly Phrase LanguageTitle = new("languageTitle");
    public static readonly Phrase ChooseLanguage = new("chooseLanguage");
    public static readonly Phrase Continue = new("continue");
    public static readonly Phrase Back = new("back");
    public static readonly Phrase Okay = new("okay");
    public static readonly Phrase BirthDate = new("birthDate");
    public static readonly Phrase BirthDateHint = new("birthDateHint");
    public static readonly Phrase Month = new("month");
    public static readonly Phrase Day = new("day");
    public static readonly Phrase Year = new("year");
    public static readonly Phrase Privacy = new("privacy");
    public static readonly Phrase PrivacyText = new("privacyText");
    public static readonly Phrase PrivacyAccept = new("privacyAccept");
    public static readonly Phrase PrivacyPage = new("privacyPage");
    public static readonly Phrase LetsPlay = new("letsPlay");

    // Settings and player count
    public static readonly Phrase Settings = new("settings");
    public static readonly Phrase BotDifficulty = new("botDifficulty");
    /// <summary>
    /// Index 0 is easy, 1 is normal, 2 is hard; a reordering would put the wrong name on a stored
    /// or computed index.
    /// </summary>
    public static readonly Phrase[] Difficulties = [new("easy"), new("normal"), new("hard")];
    public static readonly Phrase SoundEffects = new("soundEffects");
    public static readonly Phrase PlayerNames = new("playerNames");
    public static readonly Phrase BotNames = new("botNames");
    public static readonly Phrase NamePlaceholder = new("namePlaceholder");
    public static readonly Phrase HowManyPlayers = new("howManyPlayers");
    /// <summary>
    /// The position is the number of players less one: one player is at 0, four players are at 3.
    /// There is no entry for zero players, and a count used directly as the index would name one
    /// player too many.
    /// </summary>
    public static readonly Phrase[] PlayerCounts = [new("onePlayer"), new("twoPlayers"), new("threePlayers"), new("fourPlayers")];
    /// <summary>
    /// Four entries, as in PlayerCounts, in the order bot, duel, three, teams.
    /// </summary>
    public static readonly Phrase[] LineUps = [new("lineUpBot"), new("lineUpDuel"), new("lineUpThree"), new("lineUpTeams")];

    // Match settings
    public static readonly Phrase[] BrawlSettingNames = [new("settingHealth"), new("settingJump"), new("settingUltimate")];
    /// <summary>
    /// Four shooter settings against three for the brawl, so an index or a length from one list
    /// does not fit the other: index 3, reload, has no counterpart in BrawlSettingNames.
    /// </summary>
    public static readonly Phrase[] ShooterSettingNames =
        [new("settingSpeed"), new("settingTurning"), new("settingSize"), new("settingReload")];
    /// <summary>
    /// Ordered from low at 0 through normal at 1 to high at 2.
    /// </summary>
    public static readonly Phrase[] SettingRanges = [new("rangeLow"), new("rangeNormal"), new("rangeHigh")];
    public static readonly Phrase PlayerNumber = new("playerNumber");
    public static readonly Phrase UnlockSetting = new("unlockSetting");
    public static readonly Phrase ResetSettings = new("resetSettings");
    public static readonly Phrase MapNumber = new("mapNumber");
    public static readonly Phrase MatchSettingsHelp = new("matchSettingsHelp");

    // Gold and levels
    public static readonly Phrase GoldTitle = new("goldTitle");
    public static readonly Phrase GoldHelp = new("goldHelp");
    public static readonly Phrase NotEnoughGold = new("notEnoughGold");
    public static readonly Phrase LevelTooLow = new("levelTooLow");
    public static readonly Phrase LevelNeeded = new("levelNeeded");
    public static readonly Phrase YourLevel = new("yourLevel");
    public static readonly Phrase NextLevelBonus = new("nextLevelBonus");
    public static readonly Phrase XpTitle = new("xpTitle");
    public static readonly Phrase XpHelp = new("xpHelp");
    public static readonly Phrase RemoveAdsTitle = new("removeAdsTitle");
    public static readonly Phrase RemoveAdsHelp = new("removeAdsHelp");

    // Prompts
    public static readonly Phrase RateTitle = new("rateTitle");
    public static readonly Phrase RateQuestion = new("rateQuestion");
    public static readonly Phrase RateNow = new("rateNow");
    public static readonly Phrase RateLater = new("rateLater");
    public static readonly Phrase RateNever = new("rateNever");
    public static readonly Phrase QuitTitle = new("quitTitle");
    public static readonly Phrase QuitHint = new("quitHint");
    public static readonly Phrase Stay = new("stay");
    public static readonly Phrase SaveSetAsideTitle = new("saveSetAsideTitle");
    public static readonly Phrase SaveSetAsideText = new("saveSetAsideText");
    public static readonly Phrase HatsTitle = new("hatsTitle");
    public static readonly Phrase HatsHelp = new("hatsHelp");
    public static readonly Phrase ShowMe = new("showMe");
    public static readonly Phrase LoadingTitle = new("loadingTitle");

    // How to play
    public static readonly Phrase HelpHop = new("helpHop");
    public static readonly Phrase HelpStrike = new("helpStrike");
    public static readonly Phrase HelpWin = new("helpWin");

    /// <summary>How a minigame is played, in one or two sentences.</summary>
    public static Phrase RulesOf(GameType type) => new("help" + type.Name);

    /// <summary>
    /// Leaves out the brawl but keeps the order of the other types, so an index into GameTypes.All
    /// or GameNames does not fit here: with one brawl type at the front, the type at index 3 of All
    /// is at index 2. For a known type, RulesOf gives the phrase without an index. It makes no
    /// check for the brawl itself and would build a help key for it too.
    /// </summary>
    public static readonly Phrase[] GameRules = [.. GameTypes.All.Where(static type => !type.IsBrawl).Select(RulesOf)];
}
