using System.Collections;

namespace Vorad.Game.Shared;

/// <summary>
/// A routine whose objects serve run after run, so that what happens at many hops or bursts costs nothing: a run takes the first
/// of them that is free, and only a run that overlaps more of them than ever before makes one more. A run that was handed out
/// and not finished, or stopped while it waited, is never given out again.
/// </summary>
public abstract class ReusedRun<TRun> : Routine where TRun : ReusedRun<TRun>
{
    private TRun? next;

    /// <summary>Handed out and not yet finished.</summary>
    protected bool IsStarted { get; set; }

    public Wait Current { get; protected set; }

    object IEnumerator.Current => Current;

    /// <summary>Makes objects ahead for that many runs at once.</summary>
    protected void MakeAhead(int runs)
    {
        for (var (run, i) = ((TRun)this, 1); i < runs; (run, i) = (run.next, i + 1))
            run.next ??= Another();
    }

    /// <summary>The first run that is free, marked as started.</summary>
    protected TRun Free()
    {
        var run = (TRun)this;
        while (run.IsStarted)
            run = run.next ??= Another();
        run.IsStarted = true;
        return run;
    }

    /// <summary>A new object of the same kind, for a run that overlaps all the others.</summary>
    protected abstract TRun Another();

    public abstract bool MoveNext();

    public void Reset() => throw new NotSupportedException();

    public void Dispose() { }
}
