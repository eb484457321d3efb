/*
 * Checks the bots of the two games in which things are fetched and carried home. One test compares
 * a scripted player's wins against easy and hard bots, the other takes everything off the floor
 * and looks at where the bots run then.
 */
using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Tests.Game.Minigames;

public class FetchBotTests
{
    [Theory]
    [InlineData("Basketball")]
    [InlineData("Chicken")]
    public void APlayerWhoPlaysBeatsEasyBotsMoreOftenThanHardOnes(string type)
    {
        // Counts blue's wins in four whole matches with seeds 0 to 3. Both levels get the same
        // seeds, so the difference comes from the bots' level.
        int Wins(int botLevel) => Enumerable.Range(0, 4).Count(seed =>
        {
            using var play = new ScriptedMinigame(GameTypes.ByName(type), people: 1, new DriverOptions { Seed = seed }, botLevel).Play(140);
            return play.Match.Result == "Blue";
        });
        Assert.True(Wins(0) > Wins(2));
    }

    [Theory]
    [InlineData("Basketball")]
    [InlineData("Chicken")]
    public void ABotWithNothingLeftToFetchRunsOnTheWayItWent(string type)
    {
        using var play = new ScriptedMinigame(GameTypes.ByName(type), people: 1, new DriverOptions { Seed = 1 });
        play.Game.Until(() => play.Match.GAMESTARTED_, 15).Wait(4);

        // Everything on the floor is taken at once, by nobody who could bring it home.
        foreach (var pickup in play.Game.All<Pickup>())
            pickup.isThisChickenGrabbed = true;
        play.Game.Wait(5);

        // Seat 0 is the person. Bots that still carry something are left out, since they have a
        // way home to follow.
        var empty = play.Game.All<CarryingFighter>().Where(bot => bot.Seat.Index > 0 && !bot.isStealGotMoney).ToList();
        // Assert.All passes on an empty list, so this makes sure that there is a bot to judge.
        Assert.NotEmpty(empty);
        Assert.All(empty, bot => Assert.NotEqual(Vector2.Zero, bot.BotDirection));
    }
}
