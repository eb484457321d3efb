namespace Vorad.Content.Sounds;

/// <summary>The sounds that every stick game shares.</summary>
public static class ArenaSounds
{
    /// <summary>Two quick steps on turf; the footstep loop plays it back to back while a fighter runs.</summary>
    public static readonly Clip Footsteps = Synth.Make("arena-footsteps", 0.35f, s => s
        .Thump(105, 0.07f, 0.8f).Noise(Band.Low, (900, 300), 0.06f, 0.6f).Noise(Band.Middle, (2400, 1400), 0.03f, 0.2f)
        .At(0.17f).Thump(118, 0.07f, 0.7f).Noise(Band.Low, (1000, 320), 0.06f, 0.5f).Noise(Band.Middle, (2600, 1500), 0.03f, 0.18f)
        .At(0.33f).Tone(Wave.Sine, 60, 0.01f, 0));
}
