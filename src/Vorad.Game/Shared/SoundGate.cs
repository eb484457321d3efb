namespace Vorad.Game.Shared;

/// <summary>Keeps a gap between two plays of a sound, so that a flurry of contacts does not stack it.</summary>
/// <param name="gap">In scaled seconds.</param>
public sealed class SoundGate(float gap)
{
    private const double Rounding = 1e-6;

    private double lastPlay = double.NegativeInfinity;

    /// <summary>May the sound play now? Never while effects are off. A yes starts the next gap.</summary>
    public bool TryPass(Engine engine)
    {
        if (!engine.Store.EffectsAreOn() || engine.Clock.Now - lastPlay < gap - Rounding)
            return false;
        lastPlay = engine.Clock.Now;
        return true;
    }
}
