/*
 * Filters one sample per call, using state left by the call before, so each sound needs its own
 * instance.
 */
namespace Vorad.Platform.Audio;

public enum Band { Low, Middle, High }

/// <summary>A two-pole filter whose frequency may change from sample to sample.</summary>
internal struct Filter
{
    private float first, second;

    public float Pass(float input, Band band, float hertz, float sharpness)
    {
        // The tangent grows without bound towards half the sample rate, so the frequency is capped
        // at 0.45 of it, 19845 Hz.
        var g = MathF.Tan(MathF.PI * MathF.Min(hertz / Mixer.SampleRate, 0.45f));
        var middle = (first + g * (input - second)) / (1 + g * (g + 1 / sharpness));
        var low = second + g * middle;
        (first, second) = (2 * middle - first, 2 * low - second);
        // High is what the other two leave, so the three bands sum to the input.
        return band switch { Band.Low => low, Band.Middle => middle / sharpness, _ => input - middle / sharpness - low };
    }
}
