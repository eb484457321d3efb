using System.Collections;

namespace Vorad.Game.Shared;

/// <summary>
/// A routine that does one thing at once and another after a while, as a routine method with a single wait would. Its objects
/// serve run after run, so that what a fighter does at many hops costs nothing: a run takes the first of them that is free, and
/// only a run that overlaps more of them than ever before makes one more.
/// </summary>
/// <param name="first">Done at once; false ends the run there.</param>
/// <param name="then">Done when the wait is over.</param>
public sealed class Interlude<T>(Func<T, bool> first, Action<T> then) : Routine
{
    private Interlude<T>? next;
    private T argument = default!;
    private float seconds;
    private bool isStarted, isWaiting;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    /// <summary>Makes objects ahead for that many runs at once.</summary>
    public Interlude<T> Ahead(int runs)
    {
        for (var (run, i) = (this, 1); i < runs; (run, i) = (run.next, i + 1))
            run.next ??= new Interlude<T>(first, then);
        return this;
    }

    /// <summary>A run for the caller to start.</summary>
    public Routine Run(T with, float waitSeconds)
    {
        // A run that was handed out and not finished, or stopped while it waited, is never given out again.
        var run = this;
        while (run.isStarted)
            run = run.next ??= new Interlude<T>(first, then);
        (run.argument, run.seconds, run.isStarted) = (with, waitSeconds, true);
        return run;
    }

    public bool MoveNext()
    {
        if (isWaiting)
        {
            isWaiting = isStarted = false;
            then(argument);
            return false;
        }
        if (!first(argument))
        {
            isStarted = false;
            return false;
        }
        (isWaiting, Current) = (true, Wait.Seconds(seconds));
        return true;
    }

    public void Reset() => throw new NotSupportedException();

    public void Dispose() { }
}
