namespace Vorad.Game.Menu;

// What keeps the main screen moving; see MenuDecorations.
public sealed partial class MenuController
{
    /// <summary>The ends of the runner's track, along its local x.</summary>
    public const float RunnerStart = -430.4f, RunnerTurn = -535;

    public Node shineCircle = null!, shineCircle2 = null!;

    /// <summary>The runner; its child "SumoGuy" has the animator.</summary>
    public Node menuRunRunnerObj = null!;

    /// <summary>The hints, shown one at a time.</summary>
    public readonly List<Node> t = [];

    /// <summary>Shows the hints in turn, for ever.</summary>
    public Routine tw() => decorations.tw();

    /// <summary>Sends the runner to and fro, for ever.</summary>
    public Routine menuRunRunnerNum() => decorations.menuRunRunnerNum();
    protected override void OnStep() => decorations.Step();
}
