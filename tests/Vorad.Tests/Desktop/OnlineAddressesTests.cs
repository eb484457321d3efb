/*
 * Checks how OnlineAddresses.From fills in what the player leaves out. A given address wins; a
 * missing lobby or text address is built from the server's host, with that server's own port
 * dropped. A setting that cannot be read yields null and a problem instead of addresses.
 */
using Vorad.Desktop.Launch;

namespace Vorad.Tests.Desktop;

public sealed class OnlineAddressesTests
{
    [Theory]
    [InlineData(null, null, null, null, null, "|||||255.255.255.255:5129")]
    [InlineData("play.example.org", null, null, null, null,
        "play.example.org:5127|play.example.org:5128|http://play.example.org:5130/news.txt|http://play.example.org:5130/rankings.txt"
        + "|play.example.org:5128|255.255.255.255:5129")]
    [InlineData("10.0.0.2:6000", "lobby.example.org", null, "https://example.org/top", "127.0.0.1:40000",
        "10.0.0.2:6000|lobby.example.org:5128|http://10.0.0.2:5130/news.txt|https://example.org/top|lobby.example.org:5128|127.0.0.1:40000")]
    [InlineData("[::1]:6000", null, null, null, null,
        "[::1]:6000|[::1]:5128|http://[::1]:5130/news.txt|http://[::1]:5130/rankings.txt|[::1]:5128|255.255.255.255:5129")]
    [InlineData(" ", "lobby.example.org:7000", "https://example.org/news", null, null,
        "|lobby.example.org:7000|https://example.org/news||lobby.example.org:7000|255.255.255.255:5129")]
    public void The_game_server_host_runs_the_lobby_and_serves_the_texts_unless_they_are_given(
        string? server, string? lobby, string? news, string? rankings, string? lan, string expected)
    {
        var online = OnlineAddresses.From(server, lobby, news, rankings, lan, out var problem)!;

        Assert.Null(problem);
        // Join writes a null as an empty field, so the first row's five bars in a row say that
        // without any setting only the LAN search has an address. The lobby shows up twice because
        // the network settings carry it too.
        Assert.Equal(expected, string.Join('|', online.Server, online.Lobby, online.News, online.Rankings, online.Network.InternetLobby,
            online.Network.LanSearch));
    }

    /// <summary>
    /// Ports 0 and 65536 and a host with a space are refused, and the problem opens with the option
    /// to correct.
    /// </summary>
    [Theory]
    [InlineData("host:0", null, "--server")]
    [InlineData("a b", null, "--server")]
    [InlineData(null, "lobby:65536", "--lobby")]
    public void An_address_that_cannot_be_read_is_refused_by_its_option(string? server, string? lobby, string option)
    {
        Assert.Null(OnlineAddresses.From(server, lobby, null, null, null, out var problem));
        Assert.StartsWith(option, problem);
    }
}
