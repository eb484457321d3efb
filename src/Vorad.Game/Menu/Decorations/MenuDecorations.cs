namespace Vorad.Game.Menu;

/// <summary>What keeps the main screen moving: the shine, the hints and the runner.</summary>
/// <param name="runnerFigure">The runner's figure, which runs at its speed.</param>
public sealed class MenuDecorations(MenuController menu, Animator runnerFigure)
{
    private const float RunTime = 5, TurnTime = 0.25f;
    private const float HintTime = 2;
    private const float ShineDegreesPerSecond = 10, ShinePulseTime = 0.5f;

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
            ti = (ti + 1) % menu.t.Count;
            menu.t.ShowOnly(ti);
            yield return Wait.Seconds(HintTime);
        }
    }

    /// <summary>Sends the runner to and fro, for ever.</summary>
    public Routine menuRunRunnerNum()
    {
        var runner = menu.menuRunRunnerObj;
        runnerFigure.SetFloat(FigureNames.Speed, 0.6f);
        for (var isOutbound = true; ; isOutbound = !isOutbound)
        {
            runner.TweenLocalX(isOutbound ? MenuController.RunnerTurn : MenuController.RunnerStart, RunTime).Eased(Ease.Linear);
            yield return Wait.Seconds(RunTime);
            runner.TweenLocalEuler(new(0, isOutbound ? 90 : -90, 0), TurnTime);
            yield return Wait.Seconds(TurnTime);
        }
    }

    /// <summary>Turns the shine, and starts its next pulse when the last one has ended.</summary>
    public void Step()
    {
        degree = (degree + Clock.Step * ShineDegreesPerSecond) % 720;
        menu.shineCircle.Turned(0, 0, degree);
        menu.shineCircle2.Turned(0, 0, degree / 2);
        if (isScaling)
            return;
        isScaling = true;
        var scale = new Vector3(isGrowing ? 1.1f : 1);
        menu.shineCircle.TweenScale(scale, ShinePulseTime).Eased(Ease.InOutBack);
        menu.shineCircle2.TweenScale(scale, ShinePulseTime).Eased(Ease.InOutBack)
            .Then(endPulse ??= () => (isScaling, isGrowing) = (false, !isGrowing));
    }
}
