namespace Vorad.Platform.Routines;

internal enum WaitKind { Seconds, RealSeconds, EndOfFrame, Step, Routine }

/// <summary>What a routine yields to say when it goes on. A wait of zero seconds lasts a frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float length = 0, Routine? inner = null) => (Kind, Length, Inner) = (kind, length, inner);

    public static Wait Frame => Seconds(0);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until the next physics step has been solved.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }
    internal float Length { get; }
    internal Routine? Inner { get; }

    /// <summary>Seconds of scaled time.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Plays another routine's steps as part of this one.</summary>
    public static Wait For(Routine steps) => new(WaitKind.Routine, inner: steps);
}
