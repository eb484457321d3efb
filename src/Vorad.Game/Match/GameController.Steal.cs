using Vorad.Game.Minigames;

namespace Vorad.Game.Match;

// The seats and scores of the grab-and-run games: steal, street, camping, the wrecked ship and seed.
public sealed partial class GameController
{
    /// <summary>The seats' controllers, in seat order; the scene fills it.</summary>
    public StealController?[] StealSeats = new StealController?[Seat.All.Count];

    /// <summary>Loads handed in, in seat order.</summary>
    public int[] stealScores = new int[Seat.All.Count];

    /// <summary>The seed sources of a seed match, written by seat 1 at its start.</summary>
    public int seedCount;

    public StealController? Steal_1C => StealSeats[0];
    public StealController? Steal_2C => StealSeats[1];
    public StealController? Steal_3C => StealSeats[2];
    public StealController? Steal_4C => StealSeats[3];

    public int steal1_Score => stealScores[0];
    public int steal2_Score => stealScores[1];
    public int steal3_Score => stealScores[2];
    public int steal4_Score => stealScores[3];

    /// <summary>The running game is one of the five.</summary>
    public bool IsStealFamily => Type.Over == GameTypes.Steal.Over;
}
