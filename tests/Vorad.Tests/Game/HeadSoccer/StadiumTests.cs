using Vorad.Game.Fighters;

namespace Vorad.Tests.Game.HeadSoccer;

public class StadiumTests
{
    [Theory]
    [InlineData("BluePlayer1", "player1_1", 1)]
    [InlineData("BluePlayer2", "player1_2", 1)]
    [InlineData("RedPlayer1", "player2_1", -1)]
    [InlineData("RedPlayer2", "player2_2", -1)]
    public void InAFreshStoreEachFighterHopsAndSwingsItsLegTowardTheGoalItAttacksUntilTheKickIsLetGo(string name, string tag, int attacking)
    {
        using var game = new Driver().Scene(SceneNames.HeadSoccer).Wait(1.5);
        var fighter = game[name].Get<PlayerController2>();
        fighter.taklaFactor = int.MaxValue;
        var start = fighter.Node.Position;
        Assert.Equal(tag, fighter.physicsParts_[3].Tag);

        var leg = fighter.shooterLeg!.Get<Joint>();

        fighter.KickHold();
        game.Wait(0.3);
        Assert.True(fighter.isOnAir, $"{name} stayed on the ground");
        Assert.True((fighter.Node.Position.Z - start.Z) * attacking > 0.5f, $"{name} went from {start} to {fighter.Node.Position}");
        Assert.True(leg.Angle * attacking > 45, $"{name} kicked only to {leg.Angle}");

        fighter.KickRelease();
        game.Wait(2.5);
        Assert.InRange(leg.Angle, -6, 6);
        Assert.Equal((-5f, 5f), (leg.LowLimit, leg.HighLimit));
    }
}
