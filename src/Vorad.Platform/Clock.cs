namespace Vorad.Platform;

/// <summary>The scaled and the real clock, in seconds.</summary>
public sealed class Clock
{
    /// <summary>The length of a physics step in scaled time.</summary>
    public const float Step = 0.02f;

    private double unstepped;

    /// <summary>Scaled seconds for each real one, from the next frame on. Zero stops physics and scaled waits.</summary>
    public float TimeScale { get; set => field = float.IsFinite(value) ? MathF.Max(0, value) : 0; } = 1;

    /// <summary>Stops scaled time whatever <see cref="TimeScale"/> says, while something covers the game.</summary>
    public bool IsHeld { get; set; }

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Time => (float)Now;
    public float RealTime => (float)RealNow;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>How far the frame lies past the last physics step, from 0 to 1.</summary>
    internal float StepFraction => Math.Clamp((float)(unstepped / Step), 0, 1);

    internal void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        Delta = IsHeld ? 0 : realSeconds * TimeScale;
        RealNow += RealDelta;
        Now += Delta;
        unstepped += Delta;
    }

    internal bool TakeStep()
    {
        if (unstepped < Step - 1e-7)
            return false;
        unstepped -= Step;
        return true;
    }
}
