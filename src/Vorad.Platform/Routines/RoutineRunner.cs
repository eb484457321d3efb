namespace Vorad.Platform.Routines;

internal enum RoutinePhase { Frame, AfterStep, EndOfFrame }

/// <summary>Keeps the running routines and resumes each when its wait is over, oldest first.</summary>
internal sealed class RoutineRunner(Clock clock, Log log)
{
    /// <summary>Keeps rounding in the sum of frame times from costing a wait one more frame.</summary>
    private const double Tolerance = 1e-5;

    /// <summary>Runs made ahead: as many routines as a busy scene has going at once.</summary>
    private const int RunsAhead = 128;

    private readonly List<Run> runs = new(RunsAhead);
    private readonly Stack<Run> spare = MakeAhead();

    /// <summary>Every run ever made: the list of runs and the spares grow with it, so that ending and starting again takes nothing new.</summary>
    private int made = RunsAhead;

    public int Count => runs.Count(run => run.Owner is not null);

    public void Start(Component owner, Routine steps, string name)
    {
        var run = spare.TryPop(out var used) ? used : NewRun();
        run.Owner = owner;
        run.Name = name;
        run.Stack.Push(steps);
        runs.Add(run);
        Advance(run);
    }

    private static Stack<Run> MakeAhead()
    {
        var made = new Stack<Run>(RunsAhead);
        for (var i = 0; i < RunsAhead; i++)
            made.Push(new Run());
        return made;
    }

    private Run NewRun()
    {
        runs.EnsureCapacity(++made);
        spare.EnsureCapacity(made);
        return new Run();
    }

    /// <summary>Stops the owner's routines of that name, or all of them without a name.</summary>
    public void Stop(Component owner, string? name)
    {
        foreach (var run in runs)
        {
            if (run.Owner == owner && (name is null || MethodOf(run.Name).SequenceEqual(MethodOf(name))))
                run.Owner = null;
        }
    }

    public void Resume(RoutinePhase phase)
    {
        // What starts during this pass has already run up to its first wait.
        for (int i = 0, count = runs.Count; i < count; i++)
        {
            if (runs[i].Owner is not null && IsDue(runs[i], phase))
                Advance(runs[i]);
        }
        if (phase == RoutinePhase.EndOfFrame)
            Recycle();
    }

    /// <summary>The method's name in a call as it was written: "hide" in "panel.hide(seconds)".</summary>
    private static ReadOnlySpan<char> MethodOf(ReadOnlySpan<char> call)
    {
        if (call.IndexOf('(') is >= 0 and var bracket)
            call = call[..bracket];
        return call[(call.LastIndexOf('.') + 1)..].Trim();
    }

    private bool IsDue(Run run, RoutinePhase phase) => run.Kind switch
    {
        WaitKind.Step => phase == RoutinePhase.AfterStep,
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        _ => phase == RoutinePhase.Frame && clock.FrameCount > run.Frame && NowFor(run.Kind) >= run.Until - Tolerance,
    };

    private double NowFor(WaitKind kind) => kind == WaitKind.RealSeconds ? clock.RealNow : clock.Now;

    private void Advance(Run run)
    {
        try
        {
            while (run.Owner is not null && run.Stack.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    run.Stack.Pop();
                }
                else if (steps.Current.Inner is { } inner)
                {
                    run.Stack.Push(inner);
                }
                else
                {
                    run.Kind = steps.Current.Kind;
                    run.Until = NowFor(run.Kind) + steps.Current.Length;
                    run.Frame = clock.FrameCount;
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            log.Error(exception);
        }
        run.Owner = null;
    }

    private void Recycle()
    {
        var kept = 0;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (run.Owner is null)
            {
                run.Stack.Clear();
                spare.Push(run);
            }
            else
            {
                runs[kept++] = run;
            }
        }
        runs.RemoveRange(kept, runs.Count - kept);
    }

    private sealed class Run
    {
        /// <summary>The routine and those that it waits for, with room for a few levels.</summary>
        public readonly Stack<Routine> Stack = new(4);

        /// <summary>Null once the routine has ended.</summary>
        public Component? Owner;
        public string Name = "";
        public WaitKind Kind;
        public double Until;
        public long Frame;
    }
}
