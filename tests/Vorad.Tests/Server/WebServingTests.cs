/*
 * Checks how the web API is served beyond the in-process test server. The first class works with
 * the server as a program of its own: it judges it by its replies, output, exit code and the files
 * it leaves, and takes the result of a run with kills from KilledReports. The second lets a driven
 * game serve the API to itself and fetches a page through the game's own web client.
 */
using System.Net.Http;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Vorad.Game.HeadSoccer;
using Vorad.Playtest.Trials;

namespace Vorad.Tests.Server;

public sealed class WebServingTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Reports_answered_before_the_server_is_killed_count_exactly_once()
    {
        var outcome = KilledReports.Play(kills: 3, seed: 4);

        Assert.Empty(outcome.Faults);
        // Without an answered report the run could show no faults simply because nothing was
        // tested.
        Assert.True(outcome.Answered > 0);
    }

    [Fact]
    public async Task With_a_certificate_the_server_speaks_https_and_keeps_the_web_api_in_its_data_folder()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        // Valid from a day before to a day after now, so the test does not depend on the date it
        // runs.
        using var certificate = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        File.WriteAllBytes(folder["server.pfx"], certificate.Export(X509ContentType.Pfx, "secret words"));
        // The line break is not part of the password used for the export above, so the server has
        // to drop it to open the certificate.
        File.WriteAllText(folder["password.txt"], "secret words\n");
        var data = Directory.CreateDirectory(folder["data"]).FullName;

        using (var server = new ServerProcess(data, "--cert", folder["server.pfx"], "--cert-password-file", folder["password.txt"]))
        {
            // The certificate is self-signed and would fail normal validation, so this client
            // accepts whatever it is shown.
            using var web = new HttpClient(new HttpClientHandler { ServerCertificateCustomValidationCallback = (_, _, _, _) => true });
            var hash = ApiClass_.ComputeHash("777777");
            var address = WebOperation.openGame.Address($"https://127.0.0.1:{server.HttpPort}/", hash, "777777");

            var reply = JsonNode.Parse(await web.GetStringAsync(address))!;

            Assert.Equal(1, (int)reply["status"]!);
            // The end of the line is compared, which leaves room for a prefix in the process
            // output.
            Assert.Contains(server.Output, line => line.EndsWith("Web: openGame 1"));
            Assert.DoesNotContain(server.Output, line => line.Contains(hash));
        }
        // Looked for after the process is disposed; the file belongs in the data folder that was
        // given on the command line.
        Assert.True(File.Exists(Path.Combine(data, "web.db")));
    }

    [Fact]
    public void A_certificate_that_cannot_be_read_is_refused_in_one_line()
    {
        File.WriteAllText(folder["broken.pfx"], "not a certificate");
        using var process = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(ServerProcess.Executable,
            ["--cert", folder["broken.pfx"]]) { RedirectStandardError = true })!;
        // Reads until the process closes its error stream, before waiting for the exit. Waiting
        // first could hang if the process filled the pipe.
        var said = process.StandardError.ReadToEnd();

        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(2, process.ExitCode);
        // Trim removes the final line break, which would otherwise count as a second, empty line.
        Assert.Contains("broken.pfx can't be read", Assert.Single(said.Trim().Split('\n')));
    }
}

public sealed class DrivenWebApiTests
{
    /// <param name="overSockets">Over a real socket, as the game serves it; otherwise in memory, as the driver does.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_driven_game_that_serves_its_own_web_api_reaches_it_over_http(bool overSockets)
    {
        using var game = new Driver(new DriverOptions { ServesWebApi = true, WebOverSockets = overSockets });
        var host = WebHosts.Api(game.Engine.Single<GameSettings>());
        WebReply? reply = null;

        // The reply comes through a callback, so the game has to be driven on until it is set.
        game.Engine.Web.Get(new Uri(host + WebOperation.ProbePath), TimeSpan.FromSeconds(5), answer => reply = answer);
        game.Until(() => reply is not null, 5);

        // The address that the game derives from its settings must be exactly the one its own
        // server listens on, including the closing slash.
        Assert.Equal(game.WebApiAddress!.ToString(), host);
        Assert.Equal((true, """{"status":1}"""), (reply!.Ok, reply.Text));
    }
}
