using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>The chicken catch as the referee sees it: hens home in each coop, and the yard empty once no hen is free or carried.</summary>
public sealed class ChickenRules(GameController match, IReadOnlyList<Pickup> hens) : IMinigameRules
{
    public int ScoreOf(Seat seat) => match.ChickenScores[seat];

    public bool IsUsedUp => !FetchBot.AnyLeft(hens, match.ChickenSeats);

    public void PlayStartSound() => match.Chicken_1C?.scoreSumo();

    public void StartBots()
    {
        foreach (var farmhand in match.ChickenSeats)
            farmhand?.StartFetching();
    }
}
