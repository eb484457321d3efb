using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>Keeps the race's death line and win line with the run camera, every frame, for the local race.</summary>
public sealed class RunLines(GameController match) : Component
{
    protected override void OnStart() => match.PlaceRunLines();

    protected override void OnLateFrame() => match.PlaceRunLines();
}
