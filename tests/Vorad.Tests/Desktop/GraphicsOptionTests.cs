/*
 * Runs the command line with a callback that keeps the parsed options instead of starting a game;
 * the detail stays null without --graphics, and "Full" is read in spite of its capital.
 */
using Vorad.Desktop;
using Vorad.Desktop.Launch;

namespace Vorad.Tests.Desktop;

public sealed class GraphicsOptionTests
{
    [Theory]
    [InlineData(null, null)]
    [InlineData("light", GraphicsDetail.Light)]
    [InlineData("Full", GraphicsDetail.Full)]
    public void The_detail_is_the_one_asked_for_or_else_left_to_the_renderer(string? given, GraphicsDetail? expected)
    {
        LaunchOptions? read = null;
        string[] arguments = given is null ? [] : ["--graphics", given];
        Assert.Equal(0, new GameCommandLine("").Run(arguments, (options, _) => { read = options; return 0; }));
        Assert.Equal(expected, read!.Graphics);
    }
}
