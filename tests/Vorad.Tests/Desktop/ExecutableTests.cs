/*
 * Runs the game as a separate process and checks that it refuses to start with a short reason.
 * Start launches it on the test's scratch folder, and AssertRefusal waits for its exit and reads
 * its errors. No case gives it a display, so none opens a window.
 */
namespace Vorad.Tests.Desktop;

/// <summary>Starts the real executable: the one that VORAD_EXECUTABLE names, or else the one that was built with the tests.</summary>
public sealed class ExecutableTests : IDisposable
{
    internal static readonly string Executable =
        Environment.GetEnvironmentVariable("VORAD_EXECUTABLE") ?? Path.Combine(AppContext.BaseDirectory, "Vorad");

    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own folder.
    /// </summary>
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--bogus")]
    [InlineData("-x")]
    [InlineData("--seed", "many")]
    [InlineData("--language", "Elvish")]
    [InlineData("--store-url", "file:///etc/passwd")]
    [InlineData("--server", "host:0")]
    [InlineData("--news-url", "ftp://host/news.txt")]
    [InlineData("--game", "Golf")]
    [InlineData("--worldcup-host", "cup.example.org")]
    [InlineData("--graphics", "1")]
    public void ABadOptionIsRefusedInOneLine(params string[] arguments)
    {
        using var game = Start(display: null, arguments);
        // The last argument must be named in the refusal: "many" for a bad seed, the option itself
        // where it stands alone.
        AssertRefusal(game, arguments[^1]);
    }

    [Fact]
    public void AnApiHostThatWouldSendTheTokenInTheClearIsRefused()
    {
        using var game = Start(display: null, "--api-host", "http://example.com/");
        AssertRefusal(game, "--api-host: 'http://example.com/' would send the player's token in the clear: use https, or http to 127.0.0.1 or ::1.");
    }

    [OnVirtualScreen]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var game = Start(display: null);
        AssertRefusal(game, "display");
    }

    [Fact]
    public void ASecondGameOnTheSameFolderSaysSoAndExits()
    {
        // Holds the folder from within the test until the second game has exited.
        using var first = new DataFolder(folder.Path, new Log());
        using var second = Start(display: null);
        AssertRefusal(second, "already running");
    }

    private static void AssertRefusal(GameProcess game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.InRange(code, 1, 2);
        // Single fails on a second line, so a stack trace can't pass as a refusal.
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }

    private GameProcess Start(string? display, params string[] arguments) => new(Executable, folder.Path, display, arguments);
}
