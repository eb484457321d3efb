/*
 * Runs the playtest trials at a small size and judges the figures they return: a crowd on the
 * relay, a stream of broken frames, and a game whose server, host or guest process is killed. The
 * crowd test belongs to the collection named by Alone.
 */
using Vorad.Playtest.Trials;

namespace Vorad.Tests.Platform.Net;

/// <summary>A taste of the run that loads the server executable with a crowd.</summary>
[Collection(Alone.Name)]
public sealed class CrowdTests
{
    [Fact]
    public void A_crowd_on_the_server_executable_loses_no_call_and_each_arrives_soon()
    {
        var load = RelayLoad.Run(channels: 10, perChannel: 4, callsPerSecond: 20, TimeSpan.FromSeconds(1.5));

        Assert.Equal(load.CallsExpected, load.CallsHeard);
        // There are 10 × 4 = 40 peers making 20 calls a second, so 800 is one second's worth out
        // of a run of 1.5 seconds.
        Assert.True(load.CallsSent > 40 * 20, $"Only {load.CallsSent} calls were sent.");
        Assert.InRange(load.P99Ms, 0, 100);
        Assert.True(load.BytesInPerPeer > load.BytesOutPerPeer, "Each peer should hear three calls for each that it sends.");
    }
}

/// <summary>A taste of the long runs that feed the network broken frames and kill its processes.</summary>
public sealed class LoadTests
{

    [Fact]
    public void Broken_frames_from_members_crash_nothing_hang_nothing_and_change_nothing_that_their_senders_may_not()
    {
        var run = FrameFuzz.Run(frames: 6400, seed: 3, TimeSpan.FromSeconds(60));

        Assert.Empty(run.Faults);
        Assert.Equal(6400, run.Sent);
        // Without a single drop the frames would have been too mild to prove anything.
        Assert.True(run.Dropped > 0, "No frame was broken enough for the server to hang up.");
    }

    [Theory]
    [InlineData(KilledLobby.Victim.Server, 6.0)]
    [InlineData(KilledLobby.Victim.Host, 7.0)]
    [InlineData(KilledLobby.Victim.Guest, 2.5)]
    public void A_game_left_in_the_lobby_when_another_process_is_killed_goes_back_to_the_menu_and_online_again(KilledLobby.Victim victim, double after) =>
        KilledLobby.Play(victim, after, seed: 1);
}
