using Vorad.Game.Match;
using Vorad.Tests.Game.Match;

namespace Vorad.Tests.Game.Minigames;

public class TimeUpTests
{
    /// <summary>
    /// When the clock runs out, the seat whose score is above every other's wins, and a best score that several share is a draw,
    /// in every type alike: whoever got there first, and whether or not a seat ever scored. A point is a colour, a lost one "-".
    /// </summary>
    [Theory]
    [InlineData("Reflex", 2, "Blue Blue Blue -Blue -Blue Blue", "Draw")]
    [InlineData("Reflex", 2, "-Red", "Blue")]
    [InlineData("Reflex", 4, "Green Red", "Draw")]
    [InlineData("Chicken", 4, "Red Yellow Yellow Blue Red", "Draw")]
    [InlineData("Chicken", 4, "Red Yellow Yellow", "Yellow")]
    [InlineData("Basketball", 3, "Green Blue", "Draw")]
    [InlineData("Steal", 4, "Red Blue", "Draw")]
    [InlineData("Street", 2, "", "Draw")]
    public void TheClockGivesTheMatchToTheOneBestScoreAndCallsASharedOneADraw(string type, int players, string points, string winner)
    {
        using var game = new Driver(new DriverOptions { Seed = 1 });
        game.Store[SetupKeys.gameType] = type;
        game.Set(SetupKeys.playerCount, players).Scene(SceneNames.Game);
        var match = game.Match;
        game.Until(() => match.GAMESTARTED_, 15);
        foreach (var point in points.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Score(match, type, point.TrimStart('-'), point.StartsWith('-'));

        match.gameTime = 1;
        game.Until(() => match.Result is not null, 10);
        Assert.Equal(winner, match.Result);
    }

    private static void Score(GameController match, string type, string colour, bool isLost)
    {
        var seat = Seat.ByName(colour)!;
        switch (type)
        {
            case "Reflex" when isLost:
                match.reflexGameRoundNeg(colour);
                break;
            case "Reflex":
                match.reflexGameRoundPos(colour);
                break;
            case "Chicken":
                match.chickenGameRound(colour);
                break;
            case "Basketball":
                match.basketballGameRound(colour);
                break;
            default:
                match.StealScores.Add(seat);
                break;
        }
    }
}
