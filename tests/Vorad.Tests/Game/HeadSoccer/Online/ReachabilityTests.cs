/*
 * Checks how the reply to the internet probe becomes the status in the store, and how
 * ReachabilityCheck.Classify tells an error reply from no reply.
 */
using Vorad.Game.HeadSoccer;

namespace Vorad.Tests.Game.HeadSoccer.Online;

public class ReachabilityTests
{
    /// <summary>
    /// Null fails the transfer and counts as offline. A reply that arrives without status 1, such
    /// as a hotel's sign-in page, is a mismatch.
    /// </summary>
    public static TheoryData<string?, string> Probes => new()
    {
        { """{"status":1}""", "NetVerified" },
        { null, "Offline" },
        { "<html>Sign in to the hotel's network</html>", "Mismatch" },
        { """{"status":0}""", "Mismatch" },
    };

    [Theory, MemberData(nameof(Probes))]
    public void The_store_holds_what_the_probe_of_the_api_host_found(string? reply, string status)
    {
        var api = OnlineServer.Answering(api => api.Answers[WebOperation.ProbePath] = _ => reply);
        using var game = WebDriving.WithApi(api);
        game.InOnlineReadyMenu();

        Assert.Equal(status, game.Store[HeadSoccerWebKeys.netStatus_]);
        Assert.Contains(api.Asked, asked => asked.Operation == WebOperation.ProbePath);
    }

    [Fact]
    public void An_answer_that_is_an_error_is_no_loss_of_the_network()
    {
        // A 503 shows that some server was reached, so it is an error and not a lost network.
        Assert.Equal(Reachability.Error, ReachabilityCheck.Classify(new WebReply(false, 503, "", [], "Service Unavailable")));
        Assert.Equal(Reachability.Offline, ReachabilityCheck.Classify(null));
    }
}
