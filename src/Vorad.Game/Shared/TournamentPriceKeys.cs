namespace Vorad.Game.Shared;

/// <summary>The stored fee and prizes of the tournament of one tier, 1 to 3.</summary>
public readonly record struct TournamentPriceKeys(int Tier)
{
    public static readonly IReadOnlyList<(TournamentPriceKeys Keys, int Fee, int WinningAward, int RunnerUp)> Defaults =
    [
        (new(1), 250, 400, 100),
        (new(2), 500, 800, 200),
        (new(3), 1000, 2000, 350),
    ];

    public IntKey Fee => new($"tournament_{Tier}_Fee");
    public IntKey WinningAward => new($"tournament_{Tier}_WinningAward");
    public IntKey RunnerUp => new($"tournament_{Tier}_RunnerUp");
}
