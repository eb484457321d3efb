using Vorad.Game.Minigames;

namespace Vorad.Game.Match;

// The seats and scores of the grab-and-run games: steal, street, camping, the wrecked ship and seed.
public sealed partial class GameController
{
    /// <summary>The seats' controllers, in seat order; each puts itself here as it is created.</summary>
    public readonly StealController?[] StealSeats = new StealController?[4];

    /// <summary>Loads that each seat has handed in, or seed sources that it has woken.</summary>
    public SeatScores StealScores { get; } = new();

    /// <summary>The seed sources of a seed match, written by seat 1 at its start.</summary>
    public int seedCount;

    public StealController? Steal_1C => StealSeats[0];
    public StealController? Steal_2C => StealSeats[1];
    public StealController? Steal_3C => StealSeats[2];
    public StealController? Steal_4C => StealSeats[3];
    public int steal1_Score => StealScores[Seat.Blue];
    public int steal2_Score => StealScores[Seat.Red];
    public int steal3_Score => StealScores[Seat.Green];
    public int steal4_Score => StealScores[Seat.Yellow];
}
