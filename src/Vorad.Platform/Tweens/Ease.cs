/*
 * Maps a tween's elapsed fraction to its progress. In curves are plain formulas; out and in-out
 * curves call back into the same switch, so changing an in curve changes its relatives too. Linear
 * and unlisted values return the fraction as it is.
 */
namespace Vorad.Platform.Tweens;

public enum Ease
{
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic,
    InBack, OutBack, InOutBack, OutElastic, OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, so progress can leave 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far a tween has come at the fraction <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    private static float Out(Ease inward, float t) => 1 - inward.At(1 - t);

    /// <summary>
    /// The halves meet at 0.5 because the in curve ends at 1.
    /// </summary>
    private static float InOut(Ease inward, float t) => t < 0.5f ? inward.At(2 * t) / 2 : 1 - inward.At(2 - 2 * t) / 2;

    /// <summary>A fall and three ever lower parabolas.</summary>
    private static float Bounce(float x)
    {
        // Each height is its arc's half-width squared, so arcs join at 1: at x = 2, 0.75 + 0.5 *
        // 0.5.
        var (apex, height) = x switch { < 1 => (0, 1), < 2 => (1.5f, 0.25f), < 2.5f => (2.25f, 0.0625f), _ => (2.625f, 0.015625f) };
        return 1 - height + (x - apex) * (x - apex);
    }
}
