using Vorad.Game.Minigames;

namespace Vorad.Game.Match;

// The one-button games' seats, scores and fish.
public sealed partial class GameController
{
    /// <summary>The knock-out fighters, in seat order.</summary>
    public readonly KnockOutController?[] KnockOutSeats = new KnockOutController?[Seat.All.Count];

    public KnockOutController? KnockOut_1C => KnockOutSeats[0];
    public KnockOutController? KnockOut_2C => KnockOutSeats[1];
    public KnockOutController? KnockOut_3C => KnockOutSeats[2];
    public KnockOutController? KnockOut_4C => KnockOutSeats[3];

    /// <summary>The push cars, in seat order.</summary>
    public readonly PushCarsController?[] PushSeats = new PushCarsController?[Seat.All.Count];

    public PushCarsController? Push_1C => PushSeats[0];
    public PushCarsController? Push_2C => PushSeats[1];
    public PushCarsController? Push_3C => PushSeats[2];
    public PushCarsController? Push_4C => PushSeats[3];
}
