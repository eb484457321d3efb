/*
 * Checks the offline RunAway round: rocks that knock runners out, falls from the rim, and the end
 * and payment of a match. The tests start a ScriptedMinigame with idle people and then either
 * place runners by hand or let the match run. Two ways of going out are told apart: a rock sets
 * isStealDead, while a fall only clears sumoActive.
 */
using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Tests.Game.Minigames.RunAway;

public class RunAwayTests
{
    private const int StartingGold = 50;

    [Fact]
    public void ARockKnocksOutEveryRunnerInItsWayOnce_RollsOn_AndBurstsOnTheWall()
    {
        using var script = new ScriptedMinigame(GameTypes.RunAway, people: 4) { IsIdle = true };
        Node? rock = null;
        script.Play(0.1);
        // The condition also stores the rock it finds, and two more frames pass before its
        // velocity is read.
        script.Game.Until(() => (rock = script.Game.Engine.Scene.Roots.FirstOrDefault(node => node.Name == RunAwayController.RockName)) is not null, 10)
            .Frames(2);
        var (red, green) = (script.Match.RunAway_2C!, script.Match.RunAway_3C!);
        var way = Vector3.Normalize(rock!.Get<Body>().Velocity with { Y = 0 });
        // Red stands 6 and Green 14 units ahead on the rock's level path, each at its own height.
        // The rock must roll on past Red to reach Green.
        red.Node.Position = (rock.Position + way * 6) with { Y = red.Node.Position.Y };
        green.Node.Position = (rock.Position + way * 14) with { Y = green.Node.Position.Y };
        script.Game.Frames();
        var (redAt, greenAt) = (red.Node.Position, green.Node.Position);

        script.Game.Until(() => rock.IsDestroyed, 20);
        Assert.True(red.isStealDead && green.isStealDead);
        Assert.False(red.sumoActive);
        // The stored spot must be where the rock struck, within 2 units.
        Assert.True(Vector3.Distance(redAt, red.SumoLastPosition) < 2, $"{redAt} {red.SumoLastPosition}");
        Assert.True(Vector3.Distance(greenAt, green.SumoLastPosition) < 2);
    }

    [Fact]
    public void ALoneIdleRunnersMatchEndsByItself_AndPaysAndCountsOnce()
    {
        using var script = new ScriptedMinigame(GameTypes.RunAway, people: 1) { IsIdle = true };
        script.Play(200);

        Assert.True(script.IsOver);
        var standing = script.Match.RunAwaySeats.Where(runner => runner!.sumoActive).ToList();
        // One runner left standing wins by colour; none or several make a draw.
        Assert.Equal(standing.Count == 1 ? standing[0]!.thisPlayerColor : GameController.Draw, script.Match.Result);
        script.Game.Until(() => script.Match.endgamePanel.IsActive, 10).Wait(3);
        Assert.Equal((StartingGold + GameController.MatchGold, 1, 1),
            (script.Game.Store.Gold(), script.Game.Store[SharedKeys.playedGameCount], script.Game.Store[GameTypes.RunAway.Played]));
    }

    [Fact]
    public void ARunnerOffTheRimKeepsTheSpotWhereItFell()
    {
        using var script = new ScriptedMinigame(GameTypes.RunAway, people: 2) { IsIdle = true };
        script.Play(0.1);
        var red = script.Match.RunAway_2C!;
        // A shift of 500 along Z puts Red far outside the arena without a rock touching it.
        red.Node.Position += new Vector3(0, 0, 500);
        script.Game.Frames(3);

        Assert.False(red.sumoActive);
        Assert.False(red.isStealDead);
        Assert.True(Vector3.Distance(red.Node.Position, red.SumoLastPosition) < 2, $"{red.Node.Position} {red.SumoLastPosition}");
    }
}
