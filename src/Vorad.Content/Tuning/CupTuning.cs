namespace Vorad.Content.Tuning;

/// <summary>What each cup says and pays.</summary>
public static class CupTuning
{
    /// <summary>By id - 1. XP is in hundredths of a level.</summary>
    public static readonly IReadOnlyList<(Phrase Text, int Goal, int Gold, int Xp)> All =
    [
        (Texts.CupGoalLevel, 3, 150, 20), (Texts.CupGoalWelcome, 0, 100, 10), (Texts.CupGoalGames, 12, 500, 40),
        (Texts.CupGoalDaily, 2, 150, 15), (Texts.CupGoalTankMap, 1, 200, 20), (Texts.CupGoalJerseys, 5, 300, 25),
        (Texts.CupGoalLevel, 7, 500, 30), (Texts.CupGoalCombatMap, 1, 200, 20), (Texts.CupGoalJerseys, 10, 600, 40),
        (Texts.CupGoalGoals, 150, 600, 40), (Texts.CupGoalMission, 15, 600, 40), (Texts.CupGoalSecret, 0, 750, 45),
        (Texts.CupGoalLevel, 20, 1000, 50), (Texts.CupGoalWins, 50, 1000, 50), (Texts.CupGoalTournaments, 10, 1000, 50),
        (Texts.CupGoalGoals, 250, 1250, 55), (Texts.CupGoalMission, 25, 1250, 55), (Texts.CupGoalSecret, 0, 1500, 60),
        (Texts.CupGoalLevel, 35, 2000, 65), (Texts.CupGoalWins, 100, 2000, 65), (Texts.CupGoalTournaments, 25, 2000, 65),
        (Texts.CupGoalGoals, 500, 2500, 70), (Texts.CupGoalMission, 35, 2500, 70), (Texts.CupGoalSecret, 0, 3000, 75),
        (Texts.CupGoalLevel, 60, 4000, 80), (Texts.CupGoalWins, 250, 4000, 80), (Texts.CupGoalTournaments, 50, 4000, 80),
        (Texts.CupGoalGoals, 1000, 5000, 90), (Texts.CupGoalMission, 50, 5000, 90), (Texts.CupGoalSecret, 0, 7500, 95),
    ];
}
