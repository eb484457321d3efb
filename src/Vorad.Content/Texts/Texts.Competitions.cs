/*
 * Names the phrases shown for championships, tournaments and cups. A Phrase carries only a key;
 * the words come from the languages' text files. Most keys are written out by hand, while those of
 * the countries and cup titles are built from the flag codes and the number of cups, once, when
 * the class is initialised.
 */
using Vorad.Content.Screens;
using Vorad.Game.Progression;

namespace Vorad.Content;

// Championships, tournaments and cups.
public static partial class Texts
{
    /// <summary>
    /// Each key in the single fields repeats the field's name with a small first letter. It is a
    /// plain string, so renaming a field leaves the key as it was, and the compiler cannot catch a
    /// misspelt one.
    /// </summary>
    public static readonly Phrase Championship = new("championship");
    public static readonly Phrase SeriesRandom = new("seriesRandom");
    public static readonly Phrase SeriesRandomHelp = new("seriesRandomHelp");
    public static readonly Phrase SeriesChosen = new("seriesChosen");
    public static readonly Phrase SeriesChosenHelp = new("seriesChosenHelp");
    public static readonly Phrase SeriesRules = new("seriesRules");
    public static readonly Phrase SeriesPickHint = new("seriesPickHint");
    public static readonly Phrase PickCancel = new("pickCancel");
    public static readonly Phrase PickReset = new("pickReset");
    public static readonly Phrase SeriesGame = new("seriesGame");
    public static readonly Phrase SeriesStarting = new("seriesStarting");
    public static readonly Phrase SeriesProgress = new("seriesProgress");
    public static readonly Phrase SeriesNext = new("seriesNext");

    public static readonly Phrase Tournament = new("tournament");
    public static readonly Phrase TournamentPickHint = new("tournamentPickHint");
    public static readonly Phrase TournamentFee = new("tournamentFee");
    public static readonly Phrase TournamentRunning = new("tournamentRunning");
    public static readonly Phrase TournamentPrizeWaiting = new("tournamentPrizeWaiting");
    public static readonly Phrase TournamentChampion = new("tournamentChampion");
    public static readonly Phrase TournamentRunnerUp = new("tournamentRunnerUp");
    public static readonly Phrase TournamentCountry = new("tournamentCountry");
    public static readonly Phrase TournamentYou = new("tournamentYou");
    public static readonly Phrase TournamentVersus = new("tournamentVersus");
    public static readonly Phrase TournamentPlaySemiFinal = new("tournamentPlaySemiFinal");
    public static readonly Phrase TournamentPlayFinal = new("tournamentPlayFinal");
    public static readonly Phrase TournamentInFinal = new("tournamentInFinal");
    public static readonly Phrase TournamentKnockedOut = new("tournamentKnockedOut");
    public static readonly Phrase TournamentWon = new("tournamentWon");
    public static readonly Phrase TournamentSecond = new("tournamentSecond");
    public static readonly Phrase PrizeClaim = new("prizeClaim");

    public static readonly Phrase Cups = new("cups");
    public static readonly Phrase CupClaimed = new("cupClaimed");
    public static readonly Phrase CupNotEarned = new("cupNotEarned");
    public static readonly Phrase CupCongratulations = new("cupCongratulations");
    /// <summary>
    /// The goals are keyed by their kind, not by a cup's number as CupTitles are, so a goal phrase
    /// is not tied to one cup's id.
    /// </summary>
    public static readonly Phrase CupGoalLevel = new("cupGoalLevel");
    public static readonly Phrase CupGoalWelcome = new("cupGoalWelcome");
    public static readonly Phrase CupGoalGames = new("cupGoalGames");
    public static readonly Phrase CupGoalDaily = new("cupGoalDaily");
    public static readonly Phrase CupGoalTankMap = new("cupGoalTankMap");
    public static readonly Phrase CupGoalCombatMap = new("cupGoalCombatMap");
    public static readonly Phrase CupGoalJerseys = new("cupGoalJerseys");
    public static readonly Phrase CupGoalGoals = new("cupGoalGoals");
    public static readonly Phrase CupGoalMission = new("cupGoalMission");
    public static readonly Phrase CupGoalWins = new("cupGoalWins");
    public static readonly Phrase CupGoalTournaments = new("cupGoalTournaments");
    public static readonly Phrase CupGoalSecret = new("cupGoalSecret");

    /// <summary>
    /// The position is the tier, from bronze at 0 to gold at 2, so reordering the list changes
    /// which name an index gives.
    /// </summary>
    public static readonly Phrase[] TournamentTiers = [new("tournamentBronze"), new("tournamentSilver"), new("tournamentGold")];
    /// <summary>
    /// Keeps the order of Flags.Codes, so the phrase at an index belongs to the code at the same
    /// index there.
    /// </summary>
    public static readonly Phrase[] Countries = [.. Flags.Codes.Select(Country)];
    /// <summary>
    /// Ids count from 1 but the array from 0, so the title of cup id is at id - 1: with three cups
    /// the keys run from cupTitle1 to cupTitle3, and cupTitle1 is at index 0. A higher count asks
    /// for a new key, which needs its text too.
    /// </summary>
    public static readonly Phrase[] CupTitles = [.. Enumerable.Range(1, CupKeys.Count).Select(id => new Phrase($"cupTitle{id}"))];

    /// <summary>
    /// Joins the code on as it is, without checking it or changing its case: "BR" would give the
    /// key countryBR. Each call makes a new Phrase, so use Countries where the whole list is
    /// wanted.
    /// </summary>
    public static Phrase Country(string code) => new("country" + code);
}
