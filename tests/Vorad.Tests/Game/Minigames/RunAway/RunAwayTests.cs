using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Tests.Game.Minigames.RunAway;

public class RunAwayTests
{
    private const int StartingGold = 50;

    [Fact]
    public void ALoneIdleRunnersMatchEndsByItself_AndPaysAndCountsOnce()
    {
        using var script = new ScriptedMinigame(GameTypes.RunAway, people: 1) { IsIdle = true };
        script.Play(200);

        Assert.True(script.IsOver);
        var standing = script.Match.RunAwaySeats.Where(runner => runner!.sumoActive).ToList();
        Assert.Equal(standing.Count == 1 ? standing[0]!.thisPlayerColor : GameController.Draw, script.Match.Result);
        script.Game.Until(() => script.Match.endgamePanel.IsActive, 10).Wait(3);
        Assert.Equal((StartingGold + GameController.MatchGold, 1, 1),
            (script.Game.Store.Gold(), script.Game.Store[SharedKeys.playedGameCount], script.Game.Store[GameTypes.RunAway.Played]));
    }
}
