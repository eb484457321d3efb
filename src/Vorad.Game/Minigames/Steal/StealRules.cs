using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>What the referee asks of a grab-and-run game: loads handed in, and whether anything is left to grab.</summary>
public sealed class StealRules(GameController match) : IMinigameRules
{
    public int ScoreOf(Seat seat) => match.StealScores[seat];

    /// <summary>The wreck has no castaway left waiting or carried; the garden has no seed source left to wake.</summary>
    public bool IsUsedUp
    {
        get
        {
            if (match.Steal_1C is not { } first)
                return false;
            if (match.Type == GameTypes.WreckedShip)
            {
                foreach (var seat in match.StealSeats)
                {
                    if (seat?.currentCarryingRescue is not null)
                        return false;
                }
                return first.totalRescueGuyCount == 0;
            }
            if (match.Type != GameTypes.Seed || first.Seeds_.Count == 0)
                return false;
            foreach (var seed in first.Seeds_)
            {
                if (!seed.isThisChickenGrabbed)
                    return false;
            }
            return true;
        }
    }

    public void PlayStartSound() => match.Steal_1C?.scoreSumo();

    public void StartBots()
    {
        foreach (var seat in match.StealSeats)
            seat?.StartFetching();
    }
}
