using Vorad.Content.Screens;
using Vorad.Game.Match;
using Vorad.Game.Online.Match;
using Vorad.Game.Online.Match.Sumo;

namespace Vorad.Tests.Game.Online.Match;

public class TauntTests
{
    [Fact]
    public void A_taunt_shows_the_same_words_over_the_taunter_on_every_peer_and_both_buttons_rest_two_seconds()
    {
        var peers = Match(players: 3);
        using var _ = peers[0];
        var red = peers[1];
        peers[2].Store[SetupKeys.effectToggleStatus] = 1;
        var heard = peers.Select(peer => Heard(peer)).ToList();

        red.Manager.makeTaunt_0();
        Assert.False(red.Manager.canSendTaunt);
        red.Wait(0.3);
        var shown = peers.Select(peer => TextsOver(peer, Seat.Red)).ToList();
        Assert.All(shown, texts => Assert.Equal(shown[0], texts));
        Assert.Single(shown[0]);
        Assert.Contains(shown[0][0], new[] { "Hehohoheoho :D", "Eheheh xD", "Ehe Eehehe", "Hohohahaa xP" });
        Assert.All(peers, peer => Assert.Empty(TextsOver(peer, Seat.Blue)));
        Assert.Single(heard[0]);
        Assert.StartsWith("laugh", heard[0][0]);
        Assert.Equal([heard[0], heard[0], []], heard);

        red.Wait(GameSeconds(red, 1.5));
        Assert.False(red.Manager.canSendTaunt);
        red.Wait(GameSeconds(red, 0.6));
        Assert.True(red.Manager.canSendTaunt);
    }

    [Theory]
    [InlineData("Blue", "Eheheh xD", 0, 0)]
    [InlineData("Red", "Eheheh xD", 0, 99)]
    [InlineData("Red", "Eheheh xD", 0, -1)]
    [InlineData("Red", "Eheheh xD", 2, 0)]
    [InlineData("Red", "[FF0000]free gold", 0, 0)]
    [InlineData("Red", "Hhhhhh!", 0, 0)]
    public void A_taunt_for_another_seat_or_out_of_its_tables_changes_nothing(string taunter, string text, int type, int sound)
    {
        var peers = Match(players: 2);
        using var _ = peers[0];
        peers[1].Manager.Send(nameof(GameManager.createTauntHudTexts), CallTarget.All, taunter, text, type, sound);
        peers[0].Wait(0.5);
        Assert.All(peers, peer => Assert.All(Seat.All.Take(2), seat => Assert.Empty(TextsOver(peer, seat))));
    }

    [Fact]
    public void Only_the_host_mocks_a_winner_and_only_over_a_seat_that_the_match_has()
    {
        var peers = Match(players: 2);
        using var _ = peers[0];
        peers[1].Manager.Send(nameof(GameManager.createHudTextsHumiliate), CallTarget.All, "Blue", "Easy");
        peers[0].Manager.Send(nameof(GameManager.createHudTextsHumiliate), CallTarget.All, "Green", "Easy");
        peers[0].Manager.Send(nameof(GameManager.createHudTextsHumiliate), CallTarget.All, "Red", "xd");
        peers[0].Wait(0.5);
        Assert.All(peers, peer => Assert.Equal(["", "xd"], Seat.All.Take(2).Select(seat => string.Join(" ", TextsOver(peer, seat)))));
    }

    /// <summary>Peers of one game, each with a stand-in fighter for every seat, carrying its floating texts.</summary>
    private static List<Driver> Match(int players)
    {
        var host = Gathering.WithServer().Creates(players);
        List<Driver> peers = [host, .. Enumerable.Range(2, players - 1).Select(number => host.Peer(number).Joins())];
        foreach (var peer in peers)
        {
            for (var seat = 0; seat < players; seat++)
            {
                var texts = FloatingTexts.Outlined("HudText").Keep(out FloatingTexts floating).With(new ColliderDisplayText { mText = floating });
                var fighter = peer.Engine.Scene.Add(new Node($"Fighter{seat}", texts)
                    .With(new SumoController { DummySumoObject = new Node("Model").Inactive() }));
                peer.Manager.sumoFighters[seat] = fighter.Get<SumoController>();
            }
            peer.Manager.taunt_Laugh = [.. Enumerable.Range(0, 3).Select(i => new Clip($"laugh{i}", () => new float[64]))];
            peer.Manager.taunt_Angry = [new Clip("angry0", () => new float[64])];
            peer.Manager.s = peer.Engine.Scene.Add(new Node("Speaker").With(new SoundSource())).Get<SoundSource>();
        }
        host.Wait(0.1);
        return peers;
    }

    private static List<string> TextsOver(Driver peer, Seat seat) =>
        [.. peer.Manager.FighterOf(seat.Index)!.Node.Child("HudText").AllBelow<Label>().Where(label => label.Node.IsActive).Select(label => label.ShownText)];

    private static List<string> Heard(Driver peer)
    {
        var heard = new List<string>();
        peer.Engine.Audio.Played += (clip, _) => heard.Add(clip.Name);
        return heard;
    }

    private static double GameSeconds(Driver peer, double seconds) => seconds / peer.Manager.timeScale;
}
