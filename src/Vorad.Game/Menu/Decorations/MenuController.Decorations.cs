namespace Vorad.Game.Menu;

// What keeps the main screen moving: the shine, the hints and the runner.
public sealed partial class MenuController
{
    /// <summary>The ends of the runner's track, along its local x.</summary>
    public const float RunnerStart = -430.4f, RunnerTurn = -535;

    private const float RunTime = 5, TurnTime = 0.25f;
    private const float HintTime = 2;
    private const float ShineDegreesPerSecond = 10, ShinePulseTime = 0.5f;

    public Node shineCircle = null!, shineCircle2 = null!;

    /// <summary>The runner; its child "SumoGuy" has the animator.</summary>
    public Node menuRunRunnerObj = null!;

    /// <summary>The hints, shown one at a time.</summary>
    public readonly List<Node> t = [];

    /// <summary>The hint shown last.</summary>
    private int ti = -1;

    private float degree;
    private bool isScaling, isGrowing = true;
    private Action? endPulse;

    /// <summary>Shows the hints in turn, for ever.</summary>
    public Routine tw()
    {
        while (true)
        {
            ti = (ti + 1) % t.Count;
            t.ShowOnly(ti);
            yield return Wait.Seconds(HintTime);
        }
    }

    /// <summary>Sends the runner to and fro, for ever.</summary>
    public Routine menuRunRunnerNum()
    {
        menuRunRunnerObj.Child("SumoGuy").Get<Animator>().SetFloat(FigureNames.Speed, 0.6f);
        for (var isOutbound = true; ; isOutbound = !isOutbound)
        {
            menuRunRunnerObj.TweenLocalX(isOutbound ? RunnerTurn : RunnerStart, RunTime).Eased(Ease.Linear);
            yield return Wait.Seconds(RunTime);
            menuRunRunnerObj.TweenLocalEuler(new(0, isOutbound ? 90 : -90, 0), TurnTime);
            yield return Wait.Seconds(TurnTime);
        }
    }

    protected override void OnStep()
    {
        degree = (degree + Clock.Step * ShineDegreesPerSecond) % 720;
        shineCircle.Turned(0, 0, degree);
        shineCircle2.Turned(0, 0, degree / 2);
        if (isScaling)
            return;
        isScaling = true;
        var scale = new Vector3(isGrowing ? 1.1f : 1);
        shineCircle.TweenScale(scale, ShinePulseTime).Eased(Ease.InOutBack);
        shineCircle2.TweenScale(scale, ShinePulseTime).Eased(Ease.InOutBack)
            .Then(endPulse ??= () => (isScaling, isGrowing) = (false, !isGrowing));
    }
}
