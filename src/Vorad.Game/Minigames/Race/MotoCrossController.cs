using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A moto-cross rider: four laps of ten checkpoints win. There is no wreck: a rider who leaves the arena falls where it left and
/// is out for the rest of the race, its laps as they were.
/// </summary>
public sealed class MotoCrossController : LapRacer
{
    public override int CheckpointCount => 10;

    protected override GameType Type => GameTypes.MotoCross;

    protected override float[] BotForces => [38, 42, 46];

    protected override void ReportLap() => GM.motoCrossGameRound(thisPlayerColor);

    protected override void Died() => SumoLastPosition = Node.Position;

    /// <summary>A fallen rider does not come back.</summary>
    public override void resetSumoPlayer() { }
}
