using System.Text.Json.Nodes;

namespace Vorad.Tests.Playtest;

public sealed class PeersTests
{
    private const string ProbeScene = "channels";
    private static readonly StringKey Role = new("role");

    [Fact]
    public void Two_peers_meet_on_the_drivers_server_and_one_sees_the_others_channel()
    {
        using var game = new Driver(new DriverOptions { Prepare = engine => engine.Scene.Register(ProbeScene, Build) });

        var printed = game.Run($"""
            server
            peer 1
            set role "host"
            scene {ProbeScene}
            until "In channel" 10
            peer 2
            scene {ProbeScene}
            until "Channels: Kitchen" 10
            wait 2.5
            dump
            peer 1
            wait 0.5
            dump
            """);

        var (guest, host) = (JsonNode.Parse(printed[0])!, JsonNode.Parse(printed[1])!);
        Assert.Equal((2, 1), ((int)guest["peer"]!, (int)host["peer"]!));
        Assert.True((bool)guest["network"]!["connected"]! && !(bool)guest["network"]!["inChannel"]!);
        Assert.True((bool)host["network"]!["host"]!);
        var serverName = game.Peers.Server!.Game.Name;
        Assert.Equal([serverName], guest["network"]!["lan"]!.AsArray().Select(server => (string)server!));
        Assert.Equal([serverName], guest["network"]!["internet"]!.AsArray().Select(server => (string)server!));
        Assert.Contains("In channel", host["texts"]!.AsArray().Select(text => (string)text!));
    }

    [Fact]
    public void A_peer_out_of_range_is_refused_and_the_first_game_keeps_playing_alone_at_full_speed()
    {
        using var game = new Driver();

        var failure = Assert.Throws<PlaytestException>(() => game.Run("peer 5"));
        Assert.Contains("peers 1 to 4", failure.Message);

        var watch = System.Diagnostics.Stopwatch.StartNew();
        game.Run("scene menu\nwait 5");
        Assert.False(game.Peers.IsCrowded);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(4.5));
    }

    private static IEnumerable<Node> Build(Engine engine)
    {
        var status = new Label("", new TextStyle(24), 900, 60);
        yield return new Node("ui", new Node("status").With(status)).With(new UiRoot(), new ChannelProbe(status));
    }

    /// <summary>Connects to the game's server; the host opens a channel named "Kitchen", and the guest lists the channels.</summary>
    private sealed class ChannelProbe(Label status) : Component
    {
        private double nextList;

        protected override void OnStart()
        {
            var network = Engine.Network;
            var isHost = Engine.Store[Role] == "host";
            network.Lan.Enabled = network.Internet.Enabled = !isHost;
            network.Connected += (success, error) =>
            {
                status.Text = success ? "Connected" : error;
                if (success && isHost)
                    network.CreateChannel(ProbeScene, 2, "");
            };
            network.JoinedChannel += (success, error) =>
            {
                status.Text = success ? "In channel" : error;
                if (success)
                    network.SetChannelData("Game Name", "Kitchen");
            };
            Assert.True(NetAddress.TryParse(Engine.Single<GameSettings>().ServerAddress, NetLimits.GameServerPort, out var server));
            network.Connect(server);
        }

        protected override void OnFrame()
        {
            var network = Engine.Network;
            if (Engine.Store[Role] == "host" || !network.IsConnected || Engine.Clock.RealNow < nextList)
                return;
            nextList = Engine.Clock.RealNow + 0.5;
            network.RequestChannelList(channels =>
                status.Text = "Channels: " + string.Join(", ", channels.Select(channel => channel.Data.GetValueOrDefault("Game Name"))));
        }
    }
}
