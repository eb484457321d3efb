/*
 * Loads each running game with four players and a different hat stored for each seat, then checks
 * that the hat hangs under the neck of that seat's runner. The hats and settings go into the store
 * before the scene loads.
 */
using Vorad.Game.Hats;
using Vorad.Game.Match;

namespace Vorad.Tests.Game.Minigames.Run;

public class RunHatTests
{
    [Theory]
    [InlineData("Run")]
    [InlineData("RunAway")]
    public void EveryRunnerWearsItsSeatsHatOnItsHead_InTheRealScene(string name)
    {
        int[] hats = [5, 9, 17, 18];
        var type = GameTypes.ByName(name);
        using var game = new Driver();
        foreach (var seat in Seat.All)
            game.Store[OutfitKeys.Hat.Committed(seat)] = hats[seat.Index];
        game.Store[SetupKeys.gameType] = name;
        game.Store[SetupKeys.playerCount] = 4;
        game.Scene(SceneNames.Game).Wait(1);

        foreach (var seat in Seat.All)
        {
            var body = game[type.SeatName(seat)].Descendant(NeckHats.Body);
            // Exactly one match is allowed, so a hat that is missing, put on twice or fixed
            // elsewhere on the body fails.
            Assert.Single(body.Descendant(NeckHats.Neck).Tree(), node => node.Name == $"Hat_{hats[seat.Index]}");
        }
    }
}
