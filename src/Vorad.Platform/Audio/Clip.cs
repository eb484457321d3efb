namespace Vorad.Platform.Audio;

/// <summary>
/// A mono sound at <see cref="Mixer.SampleRate"/>. It is synthesised when it is first needed and never changes, so it can be shared.
/// </summary>
public sealed class Clip(string name, Func<float[]> synthesise)
{
    private readonly Lazy<float[]> samples = new(synthesise);
    private float? seconds;

    /// <summary>A clip whose length is known before it is made, so that it can be timed without being synthesised.</summary>
    public Clip(string name, float seconds, Func<float[]> synthesise) : this(name, synthesise) => this.seconds = seconds;

    public string Name { get; } = name;

    public ReadOnlySpan<float> Samples => samples.Value;

    public float Seconds => seconds ?? Samples.Length / (float)Mixer.SampleRate;

    public override string ToString() => Name;
}
