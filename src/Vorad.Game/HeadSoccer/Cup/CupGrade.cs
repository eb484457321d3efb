namespace Vorad.Game.HeadSoccer.Cup;

/// <summary>
/// One of the cup's three grades: what it costs, what it pays and how its cups look. The fixture's own claim and the claim after a
/// match pay from two tables of their own, as they always have.
/// </summary>
public sealed record CupGrade(
    int Number,
    int Fee,
    int Champion,
    int RunnerUp,
    (int SemiFinalLost, int FinalWon, int FinalLost) AfterMatch,
    (int SemiFinalLost, int FinalWon, int FinalLost) Fixture,
    Color CupColor,
    Color FixtureCupColor)
{
    public static readonly IReadOnlyList<CupGrade> All =
    [
        new(1, 100, 250, 100, (20, 150, 100), (25, 250, 100), Color.Bytes(206, 206, 206), Color.Bytes(186, 125, 18)),
        new(2, 300, 600, 300, (50, 500, 300), (60, 600, 300), Color.Bytes(229, 44, 44), Color.Bytes(251, 251, 251)),
        new(3, 800, 1500, 800, (100, 1400, 800), (200, 1500, 800), Color.Bytes(255, 206, 0), Color.Bytes(220, 255, 0)),
    ];

    /// <summary>The grade of that number, or none for a number that no grade has.</summary>
    public static CupGrade? Of(int number) => All.FirstOrDefault(grade => grade.Number == number);

    /// <summary>The grade that must be won first, if any.</summary>
    public CupGrade? Below => Of(Number - 1);
}
