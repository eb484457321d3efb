using System.Collections;

namespace Vorad.Game.Shared;

/// <summary>
/// A flag that closes at once and opens again after a while. One gate object serves each closing of its flag, so that a gate
/// that closes at every hop or landing costs nothing; only a closing that overlaps one still running takes a new object.
/// </summary>
public sealed class Gate(Action<bool> setOpen) : Routine
{
    private float seconds;
    private bool isWaiting;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    /// <summary>A routine that clears a flag at once and sets it again after that many scaled seconds.</summary>
    public static Routine CloseFor(float seconds, Action<bool> setOpen) => new Gate(setOpen).Close(seconds);

    /// <summary>The same routine, for the caller to start.</summary>
    public Routine Close(float seconds)
    {
        // A closing that was stopped while it waited stays marked as waiting, so that it is never given out again.
        var gate = isWaiting ? new Gate(setOpen) : this;
        gate.seconds = seconds;
        return gate;
    }

    public bool MoveNext()
    {
        isWaiting = !isWaiting;
        setOpen(!isWaiting);
        Current = Wait.Seconds(seconds);
        return isWaiting;
    }

    public void Reset() => throw new NotSupportedException();

    public void Dispose() { }
}
