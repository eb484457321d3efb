using Vorad.Game.Match;

namespace Vorad.Tests.Game.Minigames;

public class FetchBotTests
{
    [Theory]
    [InlineData("Basketball")]
    [InlineData("Chicken")]
    public void APlayerWhoPlaysBeatsEasyBotsMoreOftenThanHardOnes(string type)
    {
        int Wins(int botLevel) => Enumerable.Range(0, 4).Count(seed =>
        {
            using var play = new ScriptedMinigame(GameTypes.ByName(type), people: 1, new DriverOptions { Seed = seed }, botLevel).Play(140);
            return play.Match.Result == "Blue";
        });
        Assert.True(Wins(0) > Wins(2));
    }
}
