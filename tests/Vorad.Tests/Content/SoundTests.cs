using Vorad.Content.Sounds;

namespace Vorad.Tests.Content;

public sealed class SoundTests
{
    [Fact]
    public void Every_clip_is_audible_and_starts_and_ends_without_a_click() => Assert.All(SoundBank.All, clip =>
    {
        var samples = clip.Samples.ToArray();
        var playedAt = clip == UiSounds.Buy ? 10 : clip == UiSounds.CoinsSpent ? 5 : 1;
        Assert.InRange(playedAt * MathF.Sqrt(samples.Average(sample => sample * sample)), 0.02f, 0.4f);
        Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.01f);
    });
}
