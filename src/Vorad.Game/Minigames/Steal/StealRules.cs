using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>What the referee asks of a grab-and-run game: points handed in, and whether anything is left to grab.</summary>
public sealed class StealRules(GameController match) : IMinigameRules
{
    public int ScoreOf(Seat seat) => match.stealScores[seat.Index];

    /// <summary>The wreck has no castaway left waiting or carried; the garden has no seed source left to wake.</summary>
    public bool IsUsedUp
    {
        get
        {
            if (match.Steal_1C is not { } first)
                return false;
            if (match.Type == GameTypes.WreckedShip)
                return first.totalRescueGuyCount == 0 && !match.StealSeats.Any(seat => seat?.currentCarryingRescue is not null);
            if (match.Type == GameTypes.Seed)
                return first.Seeds_.Count > 0 && first.Seeds_.All(seed => seed.Find<seedSourceController>()?.isThisSeedAlive ?? true);
            return false;
        }
    }

    public void PlayStartSound() => match.Steal_1C?.scoreSumo();

    public void StartBots()
    {
        foreach (var seat in match.StealSeats.Skip(1))
            seat?.StartBot();
    }
}
