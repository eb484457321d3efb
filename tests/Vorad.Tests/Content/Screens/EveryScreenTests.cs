using System.Net;
using System.Net.Sockets;
using Vorad.Content;

namespace Vorad.Tests.Content.Screens;

public class EveryScreenTests
{
    /// <summary>A phrase that no label showed means a screen without a route in <see cref="Routes"/>, or a phrase without a use.</summary>
    [Fact]
    public void Every_phrase_is_on_a_screen_and_reads_well_there_in_every_language()
    {
        var proofreader = new Proofreader();

        // The local network's search goes to a port of this test's own, where nobody answers, so the list finds no server.
        using var silence = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var network = new NetSettings { LanSearch = new NetAddress("127.0.0.1", ((IPEndPoint)silence.Client.LocalEndPoint!).Port) };

        foreach (var (walk, device) in Routes.All)
        {
            using var game = new Driver(new() { Language = device, Network = network });
            foreach (var stop in walk(game))
                proofreader.Read(stop);
        }

        // A game's name is sent in its host's language, and the channel list shows it as it came; the chat keeps its lines as written.
        var unread = Languages.All[0].Book.Entries.Keys.Except(
            [Texts.LanguageName.Key, Texts.HostsGame.Key, Texts.OnlineRoomLine.Key, .. proofreader.KeysRead]);
        string[] faults = [.. proofreader.Faults, .. unread.Select(key => $"{key} is on no screen that a route comes to")];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }
}
