/*
 * Holds each clip of the sound bank to a range of loudness, counting the copies that overlap, and
 * to near silence at both ends.
 */
using Vorad.Content.Sounds;

namespace Vorad.Tests.Content;

public sealed class SoundTests
{
    /// <summary>Clips that are always played several times at once, and how many.</summary>
    private static readonly Dictionary<Clip, int> Stacked = new()
    {
        [UiSounds.Buy] = 10, [UiSounds.CoinsSpent] = 5,
        [HeadSoccerSounds.CoinSpent] = 9, [HeadSoccerSounds.PowerUpShown] = 3, [HeadSoccerSounds.PowerUpTaken] = 3,
        [HeadSoccerSounds.MultiClick] = 3,
    };

    [Fact]
    public void Every_clip_is_audible_and_starts_and_ends_without_a_click() => Assert.All(SoundBank.All, clip =>
    {
        var samples = clip.Samples.ToArray();
        var playedAt = Stacked.GetValueOrDefault(clip, 1);
        // Root mean square times the copies: 0.03 played ten times counts as 0.3 and passes, 0.05
        // as 0.5 and fails.
        Assert.InRange(playedAt * MathF.Sqrt(samples.Average(sample => sample * sample)), 0.02f, 0.4f);
        Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.01f);
    });
}
