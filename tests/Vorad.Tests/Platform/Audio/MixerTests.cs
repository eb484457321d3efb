/*
 * Checks the samples that Mixer.Render writes for a clip of 1000 equal samples, both for exact
 * sums and for a bounded peak.
 */
namespace Vorad.Tests.Platform.Audio;

public sealed class MixerTests
{
    private static readonly Clip Level = new("level", () => [.. Enumerable.Repeat(0.25f, 1000)]);

    [Fact]
    public void Clips_add_up_at_their_volumes_and_go_on_across_buffers_until_they_end()
    {
        var mixer = new Mixer { Volume = 0.5f };
        mixer.Play(Level, 2);
        mixer.Play(Level, pitch: 2);
        var buffer = new float[600];

        mixer.Render(buffer);
        // The first clip gives 0.25 * 2 * 0.5 = 0.25 and the second 0.125, but at double pitch
        // that one is over after 500 samples.
        Assert.Equal((0.375f, 0.25f), (buffer[0], buffer[^1]));
        mixer.Render(buffer);
        Assert.Equal((0.25f, 0), (buffer[0], buffer[^1]));
    }

    [Fact]
    public void A_crowd_of_loud_clips_never_clips()
    {
        var mixer = new Mixer();
        for (var i = 0; i < 100; i++)
            mixer.Play(Level, 3);
        var buffer = new float[500];
        mixer.Render(buffer);

        // The plain sum would be 100 * 0.75 = 75.
        Assert.All(buffer, sample => Assert.InRange(sample, 0.5f, 1));
    }
}
