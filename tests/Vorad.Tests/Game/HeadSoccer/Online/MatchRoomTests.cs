/*
 * Plays the online rooms of head soccer against a scripted web API, from the tap on a room to the
 * start of a match. Each test builds its API with MatchDriving.Rooms, opens the rooms with a given
 * amount of gold, taps a room and waits for the replies. A search asks for opponents with
 * getUsers2, and startGame then has the server start the match. The tests read the outcome from
 * the gold and isMultiplayer_ in the store, the flags on game.Soccer and the requests that the API
 * recorded. Answers are looked up when a reply is delivered, so a test can replace one between two
 * searches.
 */
using System.Text.Json.Nodes;
using Vorad.Game.HeadSoccer;
using Vorad.Game.Menu;

namespace Vorad.Tests.Game.HeadSoccer.Online;

public class MatchRoomTests
{
    /// <summary>
    /// The gold a room asks for and the fee it takes can differ: room 2 turns 349 away and lets 350
    /// in, but takes 300 and leaves 50.
    /// </summary>
    [Theory]
    [InlineData("roomButton1", 100, true, 0)]
    [InlineData("roomButton2", 349, false, 349)]
    [InlineData("roomButton2", 350, true, 50)]
    [InlineData("roomButton3", 999, false, 999)]
    [InlineData("roomButton3", 1000, true, 0)]
    public void ARoomLetsInOnlyWithItsGoldAndTakesItsFeeWhenTheOpponentsArrive(string room, int gold, bool enters, int left)
    {
        var api = MatchDriving.Rooms();
        using var game = WebDriving.WithApi(api).InRooms(gold);
        Assert.True(game.Shows("5 Online"));

        game.Tap(room).Wait(0.4);

        Assert.Equal(left, game.Store.Gold());
        // A player without the gold is turned away before any request goes out.
        Assert.Equal(enters ? 1 : 0, api.Sent("getUsers2").Count);
        Assert.Equal(!enters, game.Soccer.insufficientGoldOpenFlag);
        Assert.Equal(enters, game.Soccer.inMultiOppSearching);
        Assert.Equal(enters ? 1 : 0, game.Store[SetupKeys.isMultiplayer_]);
        if (!enters)
            return;
        // The store keeps the room as the last character of its button's name, so "roomButton2"
        // gives "2".
        Assert.Equal(room[^1..], game.Store[HeadSoccerWebKeys.lastJoinedRoomId]);
        Assert.False(game.Soccer.joinRoomFlag);
        Assert.Equal(MatchDriving.MyId, api.Sent("getUsers2")[0]["user_id"]);
        // A search is running: the rooms take no second one.
        game.Web.mpRoom_1();
        Assert.Single(api.Sent("getUsers2"));
    }

    /// <summary>
    /// With 27 online and 30 listed the count may land anywhere from 20 to 24; with 12 online but 4
    /// listed it must be 4. A zero in either column means that nobody is found.
    /// </summary>
    [Theory]
    [InlineData(27, 30, 20, 24)]
    [InlineData(20, 30, 20, 20)]
    [InlineData(12, 4, 4, 4)]
    [InlineData(0, 5, 0, 0)]
    [InlineData(5, 0, 0, 0)]
    public void TheSearchTakesTheRoomsCountCutToAHandfulAndNeverMoreThanTheListHolds(int online, int listed, int least, int most)
    {
        // The count may vary with the seed, so three seeds are tried and a range is checked.
        for (var seed = 0; seed < 3; seed++)
        {
            var api = MatchDriving.Rooms(online, listed);
            using var game = WebDriving.WithApi(api, seed).InRooms(500);
            game.Tap("roomButton1").Wait(0.4);

            Assert.InRange(game.Web.oppCount, least, most);
            if (most > 0)
            {
                Assert.Equal(game.Web.oppCount, game.Store[HeadSoccerWebKeys.WhichOppFound_]);
                Assert.Equal(400, game.Store.Gold());
                // The chosen opponent is an index into the found ones, so the last valid value is
                // one below the count.
                Assert.InRange(game.Web.selectedOpponentHomeArrayId, 0, game.Web.oppCount - 1);
                continue;
            }
            // Nobody to play: nothing is paid, no match is set up, the rooms say so and take a tap again.
            Assert.Equal((500, 0), (game.Store.Gold(), game.Store[SetupKeys.isMultiplayer_]));
            Assert.Empty(api.Sent("startGame"));
            Assert.True(game.Soccer.joinRoomFlag && !game.Soccer.inMultiOppSearching);
            Assert.True(game.Shows("No opponent could be found. Try again!"));
            game.Tap("roomButton1").Wait(0.4);
            // The second request proves that the empty search released the rooms.
            Assert.Equal(2, api.Sent("getUsers2").Count);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedOrGivenUpListLeavesTheGoldAndTheRoomsOpenToTryAgain(bool givenUp)
    {
        var api = MatchDriving.Rooms();
        // A null answer makes ScriptedApi report a failed transfer, while status 0 is a reply that
        // arrives and refuses.
        api.Answers["getUsers2"] = _ => givenUp ? null : """{"status":0}""";
        using var game = WebDriving.WithApi(api).InRooms(500);

        game.Tap("roomButton1").Wait(0.5);

        // Only a failed transfer is tried again, up to ApiClass_.Tries times; a refusal is final
        // after one request.
        Assert.Equal(givenUp ? ApiClass_.Tries : 1, api.Sent("getUsers2").Count);
        Assert.Equal((500, 0), (game.Store.Gold(), game.Store[SetupKeys.isMultiplayer_]));
        Assert.True(game.Soccer.mpRoomEnterSpamFlag && !game.Soccer.inMultiOppSearching);
        Assert.Equal(givenUp, game.Soccer.serverErrorOccurred);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMatchThatTheServerWillNotStartGivesTheFeeBackOnceAndReturnsToTheRooms(bool givenUp)
    {
        var api = MatchDriving.Rooms();
        api.Answers["startGame"] = _ => givenUp ? null : """{"status":0,"code":"9"}""";
        using var game = WebDriving.WithApi(api).InRooms(500);

        game.Tap("roomButton1").Wait(1);

        // One refund of the 100 fee brings the gold to 500. No refund would leave 400, and a
        // second one would make 600.
        Assert.Equal(500, game.Store.Gold());
        Assert.Equal(0, game.Store[SetupKeys.isMultiplayer_]);
        Assert.False(game.Soccer.inMultiOppSearching);
        Assert.False(game["startingMultiplayerMatch"].IsActive);
        Assert.True(game.Soccer.joinRoomFlag);
        // Only the failed transfer brings up the server error panel, which is closed before a room
        // is tapped again.
        if (givenUp)
            game.Tap("ServerErrorOccurredOk").Wait(0.4);

        // The next search pays its own fee, and nothing of the failed one is left to give back.
        api.Answers["startGame"] = _ => ScriptedApi.Ok();
        game.Tap("roomButton1").Wait(0.5);
        // A refund still pending from the failed match would show here as 500.
        Assert.Equal(400, game.Store.Gold());
        Assert.True(game.Soccer.inMultiOppSearching);
    }

    [Fact]
    public void ServerNamesAndScoresShowAsWrittenAndNeverColourTheLabels()
    {
        var api = MatchDriving.Rooms(online: 1, listed: 1);
        // Each user is an array whose second entry is shown as the name and third as the score.
        // Both carry brackets that a label could take for colour marks.
        api.Answers["getUsers2"] = _ => ScriptedApi.Ok(new JsonObject { ["users"] = new JsonArray(new JsonArray("5", "[ff0000]Red", "[-]9")) });
        using var game = WebDriving.WithApi(api).InRooms(500).Searched("roomButton1", side: 1).Wait(2);

        // The player is on side 1, so the opponent's labels are the Red ones.
        Assert.Equal("[ff0000]Red", game["RedNickSearchingPlayer_mp"].Get<Label>().ShownText);
        Assert.Equal("[-]9", game["RedRank_mp"].Get<Label>().ShownText);
        Assert.True(game.Shows(MatchDriving.Nick) && game.Shows(MatchDriving.MyScore));
    }
}
