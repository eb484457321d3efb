namespace Vorad.Platform.Audio;

/// <summary>
/// A mono sound at <see cref="Mixer.SampleRate"/>. It is synthesised when it is first needed and never changes, so it can be shared.
/// </summary>
public sealed class Clip(string name, Func<float[]> synthesise)
{
    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name { get; } = name;

    public ReadOnlySpan<float> Samples => samples.Value;

    public override string ToString() => Name;
}
