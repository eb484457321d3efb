using Vorad.Game.Minigames;

namespace Vorad.Game.Match;

// The runners of the run-away game.
public sealed partial class GameController
{
    /// <summary>The run-away game's runners, in seat order.</summary>
    public readonly RunAwayController?[] RunAwaySeats = new RunAwayController?[4];

    public RunAwayController? RunAway_1C { get => RunAwaySeats[0]; set => RunAwaySeats[0] = value; }
    public RunAwayController? RunAway_2C { get => RunAwaySeats[1]; set => RunAwaySeats[1] = value; }
    public RunAwayController? RunAway_3C { get => RunAwaySeats[2]; set => RunAwaySeats[2] = value; }
    public RunAwayController? RunAway_4C { get => RunAwaySeats[3]; set => RunAwaySeats[3] = value; }
}
