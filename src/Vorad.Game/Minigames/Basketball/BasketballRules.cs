using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>Basketball as the referee sees it: each seat's baskets, and the game over once no ball is left free or carried.</summary>
public sealed class BasketballRules(GameController match, IReadOnlyList<Pickup> balls) : IMinigameRules
{
    public int ScoreOf(Seat seat) => match.BasketballScores[seat];

    public bool IsUsedUp => !FetchBot.AnyLeft(balls, match.BasketballSeats);

    public void PlayStartSound() => match.Basketball_1C?.scoreSumo();

    public void StartBots()
    {
        foreach (var player in match.BasketballSeats)
            player?.StartFetching();
    }
}
