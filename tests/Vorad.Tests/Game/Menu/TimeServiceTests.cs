/*
 * Checks how the rewards get their time from web services, using a small HTTP server on the
 * loopback in place of a real one. AwaitStartUp plays frames until the daily reward is initialized
 * or has given up, and an error logged on the way surfaces as a PlaytestException. One test has a
 * single failing service, the other a broken service followed by a good one. The server runs on a
 * background task in real time, so the frames must be slowed down for its answers to arrive.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vorad.Game.Menu;
using Vorad.Game.Menu.Rewards;

namespace Vorad.Tests.Game.Menu;

public class TimeServiceTests
{
    private const string Time = "2031-07-09T08:00:00.000000-05:00";
    /// <summary>
    /// Gives no content length, so the client knows that the body is complete when the connection
    /// closes.
    /// </summary>
    private const string Ok = "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n";
    /// <summary>
    /// A marker, not a reply: the service listens but never answers.
    /// </summary>
    private const string Silence = "silence";

    [Theory]
    [InlineData("")]
    [InlineData(Silence)]
    [InlineData("HTTP/1.1 503 Busy\r\nConnection: close\r\n\r\n")]
    [InlineData(Ok + "<html>")]
    [InlineData(Ok + "null")]
    [InlineData(Ok + """{"datetime": "noon"}""")]
    public void AServiceThatFailsEndsTheStartUpWithoutRewards_AndTheGameGoesOn(string reply)
    {
        using var service = new Service(reply);
        var warnings = new List<string>();
        using var game = new Driver(new() { Settings = new() { TimeServices = [service.Address] }, Warned = warnings.Add });

        // A silent service has nothing to send, so its frames run at full speed until the game's
        // own limit is reached.
        var error = Assert.Throws<PlaytestException>(() => AwaitStartUp(game, isPatient: reply != Silence));

        Assert.Contains("Error Loading Cloud Clock: 127.0.0.1", error.Message);
        Assert.Equal(3, warnings.Count);
        Assert.All(game.Wait(0.4).All<DailyRewardsCore>(), rewards => Assert.True(rewards.isErrorConnect));
        Assert.False(game["dailyRewUiClickButton"].IsActive || game["timedRewardsUIClaimButton"].IsActive);
        // The rest of the menu must still work when the rewards are gone.
        Assert.True(game.CanTap("languageConfirmButton"));
    }

    /// <summary>
    /// The first row has its time in currentDateTime, and the unreadable datetime beside it must do
    /// no harm. The second has to fall back to datetime.
    /// </summary>
    [Theory]
    [InlineData($$"""{"currentDateTime": "{{Time}}", "datetime": "noon"}""")]
    [InlineData($$"""{"currentDateTime": "", "datetime": "{{Time}}", "utcOffset": null}""")]
    public void TheNextServiceIsAskedOnceForBothRewards_AndTheDevicesClockNoLongerCounts(string json)
    {
        using Service broken = new(Ok), service = new(Ok + json);
        using var game = new Driver(new() { Settings = new() { TimeServices = [broken.Address, service.Address] } });
        game.Store[MenuKeys.readyToPlayFull] = 1;
        // The broken service's error ends the first wait with an exception. The same game then
        // plays on to the second service.
        Assert.Throws<PlaytestException>(() => AwaitStartUp(game, isPatient: true));
        AwaitStartUp(game, isPatient: true).Wait(0.5).Click("dailyClaimButton");

        // The daily and the timed reward share one answer, so a single request arrives.
        Assert.Equal(["GET /api/timezone/EST HTTP/1.1"], service.Requests);
        Assert.StartsWith("2031-07-", game.Store[RewardKeys.LastRewardTime]);
        // Moves the device's clock by a day. The timed reward would be ready if it still followed
        // that clock.
        game.Date += TimeSpan.FromDays(1);
        Assert.False(game.Frames(2).Get<TimedRewards>().canClaim);
    }

    /// <summary>A patient game plays its frames no faster than a real one, which leaves the service its time.</summary>
    private static Driver AwaitStartUp(Driver game, bool isPatient)
    {
        var rewards = game.Get<DailyRewards>();
        return game.Until(() =>
        {
            // Sleeps 40 milliseconds at each check, so at most 25 are made in a real second.
            Thread.Sleep(isPatient ? 40 : 0);
            return rewards.isInitialized || rewards.isErrorConnect;
        }, 20);
    }

    /// <summary>Answers every request on the loopback with the same bytes.</summary>
    private sealed class Service : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, so services can exist side by side.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public Service(string reply)
        {
            listener.Start();
            if (reply != Silence)
                _ = Task.Run(() => Serve(reply));
        }

        /// <summary>
        /// Has the real port because the constructor has already started the listener.
        /// </summary>
        public string Address => $"http://{listener.LocalEndpoint}";
        /// <summary>
        /// Filled by the background task before the reply goes out, so a game that has its answer
        /// finds its request listed here.
        /// </summary>
        public List<string?> Requests { get; } = [];

        /// <summary>
        /// Stopping the listener makes the pending accept fail, which is what ends the endless loop
        /// in Serve.
        /// </summary>
        public void Dispose() => listener.Dispose();

        private async Task Serve(string reply)
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                using var reader = new StreamReader(client.GetStream());
                Requests.Add(await reader.ReadLineAsync());
                // Reads past the headers up to the blank line, or to null if the client hangs up.
                while (await reader.ReadLineAsync() is { Length: > 0 })
                    continue;
                // The client is disposed at the end of this pass, and that closes the connection
                // and completes the body.
                await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply));
            }
        }
    }
}
