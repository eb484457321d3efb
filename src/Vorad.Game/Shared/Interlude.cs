namespace Vorad.Game.Shared;

/// <summary>
/// A routine that does one thing at once and another after a while, as a routine method with a single wait would, with its
/// objects serving run after run.
/// </summary>
/// <param name="first">Done at once; false ends the run there.</param>
/// <param name="then">Done when the wait is over.</param>
public sealed class Interlude<T>(Func<T, bool> first, Action<T> then) : ReusedRun<Interlude<T>>
{
    private T argument = default!;
    private float seconds;
    private bool isWaiting;

    /// <summary>Makes objects ahead for that many runs at once.</summary>
    public Interlude<T> Ahead(int runs)
    {
        MakeAhead(runs);
        return this;
    }

    /// <summary>A run for the caller to start.</summary>
    public Routine Run(T with, float waitSeconds)
    {
        var run = Free();
        (run.argument, run.seconds) = (with, waitSeconds);
        return run;
    }

    protected override Interlude<T> Another() => new(first, then);

    public override bool MoveNext()
    {
        if (isWaiting)
        {
            isWaiting = IsStarted = false;
            then(argument);
            return false;
        }
        if (!first(argument))
        {
            IsStarted = false;
            return false;
        }
        (isWaiting, Current) = (true, Wait.Seconds(seconds));
        return true;
    }
}
