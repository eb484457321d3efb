/*
 * Blends the two neighbours of a clamped position in a list of numbers or colours, which must hold
 * at least one value; both overloads share one index calculation.
 */
namespace Vorad.Platform.Graphics;

/// <summary>Reads between values that are evenly spread from 0 to 1.</summary>
public static class Ramp
{
    public static float At(float t, params ReadOnlySpan<float> values)
    {
        var (from, to, blend) = Locate(t, values.Length);
        return float.Lerp(values[from], values[to], blend);
    }

    public static Color At(float t, params ReadOnlySpan<Color> colors)
    {
        var (from, to, blend) = Locate(t, colors.Length);
        return Color.Lerp(colors[from], colors[to], blend);
    }

    private static (int From, int To, float Blend) Locate(float t, int count)
    {
        // Four values at t = 0.5 give place 1.5: indices 1 and 2, blend 0.5.
        var place = Math.Clamp(t, 0, 1) * (count - 1);
        // At t = 1 the upper index would pass the end, so it is capped at the last.
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }
}
