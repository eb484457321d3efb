/*
 * Checks where the game's web API address comes from. GameCommandLine parses the given hosts and
 * hands the options to a callback, which captures them for comparison. OwnWebApi starts a local
 * server for default settings, and returns settings that name a host unchanged, with no server.
 */
using Vorad.Desktop.Launch;

namespace Vorad.Tests.Desktop;

public sealed class WebHostOptionsTests
{
    [Theory]
    [InlineData("https://api.example.org/soccer", "https://api.example.org/soccer/")]
    [InlineData("http://127.0.0.1:5130/", "http://127.0.0.1:5130/")]
    [InlineData("http://[::1]:5130", "http://[::1]:5130/")]
    [InlineData("http://localhost:8080/", "http://localhost:8080/")]
    public void An_api_host_over_https_or_on_this_machine_is_taken(string given, string expected)
    {
        LaunchOptions? read = null;

        // Both hosts gain a closing slash when they were given without one, and the callback's 0
        // comes back as Run's result.
        Assert.Equal(0, new GameCommandLine("").Run(["--api-host", given, "--worldcup-host", "http://cup.example.org/pages"],
            (options, _) => { read = options; return 0; }));
        Assert.Equal((expected, "http://cup.example.org/pages/"), (read!.Settings.ApiHost, read.Settings.WorldCupHost));
    }

    [Fact]
    public async Task Without_an_api_host_the_game_serves_the_api_itself_and_keeps_its_data_beside_the_save()
    {
        using var folder = new ScratchFolder();
        var log = new Log();

        var (settings, host) = OwnWebApi.ServeUnlessGiven(new GameSettings(), folder.Path, log);
        // The host is disposed here even after a failed assertion, and before the scratch folder
        // that holds its database, which goes at the end of the method.
        try
        {
            Assert.Equal(host!.Address.ToString(), settings.ApiHost);
            Assert.StartsWith("http://127.0.0.1:", settings.ApiHost);
            Assert.True(File.Exists(Path.Combine(folder.Path, OwnWebApi.Folder, "web.db")));
        }
        finally
        {
            if (host is not null)
                await host.DisposeAsync();
        }
        var given = new GameSettings { ApiHost = "https://api.example.org/" };
        Assert.Equal((given, null), OwnWebApi.ServeUnlessGiven(given, folder.Path, log));
    }
}
