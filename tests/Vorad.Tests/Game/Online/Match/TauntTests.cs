/*
 * Plays a running match among several drivers in one process and checks that taunts and mocking
 * texts reach the peers that should get them. Each test takes its peers from SumoMatch.Running,
 * starts listening for sounds, then acts through one peer and waits. A wait on one driver carries
 * the other peers along, since all of them are checked after it. RemarksOver reads the texts over
 * a fighter at that moment, while the lists from Taunts keep filling as sounds play.
 */
using Vorad.Game.Match;
using Vorad.Game.Online.Match;

namespace Vorad.Tests.Game.Online.Match;

public class TauntTests
{
    private static readonly string[] Laughs = ["Hehohoheoho :D", "Eheheh xD", "Ehe Eehehe", "Hohohahaa xP"];

    [Fact]
    public void A_taunt_shows_the_same_words_and_plays_the_same_sound_on_every_peer_and_both_buttons_rest_two_seconds()
    {
        var peers = SumoMatch.Running(players: 3);
        using var _ = peers[0];
        var red = peers[1];
        // With this setting at 1 the third peer still shows the text but plays no taunt sound,
        // hence the empty third list expected below.
        peers[2].Store[SetupKeys.effectToggleStatus] = 1;
        // Listening has to start before the taunt, because Taunts records only what is played
        // after it subscribes; ToList makes each subscription happen here, once.
        var heard = peers.Select(Taunts).ToList();

        red.Manager.makeTaunt_0();
        red.Wait(0.3);
        var shown = peers.Select(peer => RemarksOver(peer, Seat.Red)).ToList();
        Assert.All(shown, remarks => Assert.Equal(shown[0], remarks));
        Assert.Contains(Assert.Single(shown[0]), Laughs);
        Assert.All(peers, peer => Assert.Empty(RemarksOver(peer, Seat.Blue)));
        Assert.Contains(Assert.Single(heard[0]), red.Manager.taunt_Laugh.Select(clip => clip.Name));
        Assert.Equal([heard[0], heard[0], []], heard);

        Assert.Equal((false, 0.25f), TauntButton(red, "laughTauntButton"));
        Assert.Equal((false, 0.25f), TauntButton(red, "angryTauntButton"));
        // The 0.3 already waited counts towards the rest. At a timeScale of 1 the two checks fall
        // 1.8 and 2.4 seconds after the taunt, on either side of the two-second mark.
        red.Wait(GameSeconds(red, 1.5));
        Assert.False(red.Manager.canSendTaunt);
        red.Wait(GameSeconds(red, 0.6));
        Assert.Equal((true, 1f), TauntButton(red, "angryTauntButton"));
    }

    [Fact]
    public void A_taunt_for_another_seat_or_out_of_its_tables_and_a_guests_mocking_text_change_nothing()
    {
        var peers = SumoMatch.Running(players: 2);
        using var _ = peers[0];
        var (host, guest) = (peers[0], peers[1]);
        var heard = peers.Select(Taunts).ToList();
        (string Taunter, string Text, int Type, int Sound)[] forged =
        [
            ("Blue", "Eheheh xD", 0, 0), ("Red", "Eheheh xD", 0, 99), ("Red", "Eheheh xD", 0, -1), ("Red", "Eheheh xD", 2, 0),
            ("Red", "[FF0000]free gold", 0, 0), ("Red", "Hhhhhh!", 0, 0), ("Yellow", "Eheheh xD", 0, 0),
        ];
        // The guest sits in Red, so each call has one thing wrong: a seat that isn't its own, a
        // sound index of 99 or -1, a type of 2, or a text not accepted for type 0.
        foreach (var (taunter, text, type, sound) in forged)
            guest.Manager.Send(nameof(GameManager.createTauntHudTexts), CallTarget.All, taunter, text, type, sound);
        guest.Manager.Send(nameof(GameManager.createHudTextsHumiliate), CallTarget.All, "Blue", "Easy");
        // Even the host is refused here, because a match of two has no Green seat.
        host.Manager.Send(nameof(GameManager.createHudTextsHumiliate), CallTarget.All, "Green", "Easy");
        host.Wait(0.5);

        Assert.All(peers, peer => Assert.All(Seat.All.Take(2), seat => Assert.Empty(RemarksOver(peer, seat))));
        Assert.All(heard, Assert.Empty);

        // The same call with a seat in play does show its text, which proves that the empty
        // results above come from refusals and not from a dead route.
        host.Manager.Send(nameof(GameManager.createHudTextsHumiliate), CallTarget.All, "Red", "xd");
        host.Wait(0.3);
        Assert.All(peers, peer => Assert.Equal(["xd"], RemarksOver(peer, Seat.Red)));
    }

    /// <summary>The texts over a seat's fighter besides its player's name.</summary>
    private static List<string> RemarksOver(Driver peer, Seat seat) =>
    [
        .. peer.Fighter(seat).Node.Child("HudText").Get<ColliderDisplayText>().mText.Node.AllBelow<Label>()
            .Where(label => label.Node.IsActive && label.ShownText != peer.Manager.connectedPlayerNames[seat.Index])
            .Select(label => label.ShownText),
    ];

    /// <summary>The taunt sounds that this peer plays from now on.</summary>
    private static List<string> Taunts(Driver peer)
    {
        var heard = new List<string>();
        // Other sounds of the match also raise Played, so only clips from the two taunt tables are
        // counted.
        var taunts = peer.Manager.taunt_Laugh.Concat(peer.Manager.taunt_Angry).ToHashSet();
        peer.Engine.Audio.Played += (clip, _) =>
        {
            if (taunts.Contains(clip))
                heard.Add(clip.Name);
        };
        return heard;
    }

    private static (bool Live, float Alpha) TauntButton(Driver peer, string name) =>
        (peer[name].Get<HitArea>().Enabled, peer[name].Alpha);

    /// <summary>
    /// Converts game time to the driver's time: at a timeScale of 1.5, 1.5 game seconds take a wait
    /// of 1.
    /// </summary>
    private static double GameSeconds(Driver peer, double seconds) => seconds / peer.Manager.timeScale;
}
