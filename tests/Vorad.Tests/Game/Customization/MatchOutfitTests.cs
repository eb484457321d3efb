/*
 * Stores outfits by seat, loads the match scene, and reads back what the fighters really wear. The
 * stored numbers include the seat's index, so an outfit on the wrong seat would be noticed.
 */
using Vorad.Tests.Game.Match;

namespace Vorad.Tests.Game.Customization;

public class MatchOutfitTests
{
    [Fact]
    public void Each_person_wears_their_own_and_the_bot_something_new_in_every_match()
    {
        using var game = new Driver();
        foreach (var seat in Seat.All)
            game.Set(OutfitKeys.Jersey.Committed(seat), 36 + seat.Index).Set(OutfitKeys.Hat.Committed(seat), 16 + seat.Index);

        game.Set(SetupKeys.playerCount, 4).Scene(SceneNames.Game).Frames(1);
        Assert.All(Seat.All, seat => Assert.Equal((36 + seat.Index, 16 + seat.Index, 0), game.OutfitOf(seat)));

        var bots = new List<(int Jersey, int Hat, int Weapon)>();
        for (var match = 0; match < 5; match++)
        {
            bots.Add(game.Set(SetupKeys.playerCount, 1).Scene(SceneNames.Game).Frames(1).OutfitOf(Seat.Red));
            Assert.Equal((36, 16, 0), game.OutfitOf(Seat.Blue));
            Assert.Equal(bots[^1].Hat, game.Store[new IntKey("HeadCust_4_Player_sira2_blueguard")]);
            Assert.False(game["EndGamePanel"].IsActive);
        }
        // Repeats among the five matches are allowed; three different jerseys and three different
        // hats are enough.
        Assert.True(bots.DistinctBy(bot => bot.Jersey).Count() > 2 && bots.DistinctBy(bot => bot.Hat).Count() > 2);
        // Red's own jersey is still the 36 + 1 stored at the start, so the bot's clothes did not
        // overwrite it.
        Assert.Equal(37, game.Store[OutfitKeys.Jersey.Committed(Seat.Red)]);
    }

    [Fact]
    public void An_online_match_keeps_its_base_jerseys()
    {
        using var game = new Driver().Frames(1).Set(OutfitKeys.Jersey.Committed(Seat.Blue), 7).Set(SetupKeys.isMultiplayer_, 1);

        // Blue's committed jersey 7 is passed over for jersey 0.
        Assert.Equal(0, game.Scene(SceneNames.Game).Frames(1).OutfitOf(Seat.Blue).Jersey);
    }
}
