using Vorad.Playtest.Trials;

namespace Vorad.Tests.Server;

/// <summary>Short runs of the attacks on the real server that the bench replays at length.</summary>
public sealed class HostileWebTrialTests
{
    // The server is a process of its own on the wall clock; each attack is bounded to a few seconds of it.
    [Fact]
    public void A_stranger_takes_over_no_account_forges_nothing_and_a_flood_of_new_devices_is_bounded()
    {
        var takeover = HostileWeb.TakeOver(TimeSpan.FromSeconds(2), attackers: 4);
        Assert.Equal(0, takeover.Found);
        Assert.InRange(takeover.Checked, 1, new Vorad.WebApi.WebLimits().FailedHellosPerAccount);
        Assert.True(takeover.Sent > 100, $"only {takeover.Sent} hellos were sent");

        var forged = HostileWeb.Forge(20, TimeSpan.FromSeconds(10));
        Assert.Equal((20, 0, 20, 0), (forged.Results, forged.ResultsCounted, forged.Scores, forged.ScoresCounted));

        var flood = HostileWeb.Hellos(3000, addresses: 50, TimeSpan.FromSeconds(20));
        Assert.Equal(3000, flood.Sent);
        Assert.Equal(50 * new Vorad.WebApi.WebLimits().NewDevicesPerHour, flood.Welcomed);
    }
}
