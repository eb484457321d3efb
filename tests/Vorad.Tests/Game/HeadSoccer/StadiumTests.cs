/*
 * Checks two pieces of physics in the head-soccer scene: a fighter's kick, with its hop and the
 * swing of its leg joint, and the give of a goal's net under the ball. Each test lets the scene
 * settle, starts to collect the names of played clips, sets off the movement and then reads
 * positions, angles or scales after a wait.
 */
using Vorad.Content.Sounds;
using Vorad.Game.Fighters;

namespace Vorad.Tests.Game.HeadSoccer;

public class StadiumTests
{
    private static readonly string[] Fighters = ["BluePlayer1", "BluePlayer2", "RedPlayer1", "RedPlayer2"];

    [Theory]
    [InlineData("BluePlayer1", "player1_1", 1)]
    [InlineData("BluePlayer2", "player1_2", 1)]
    [InlineData("RedPlayer1", "player2_1", -1)]
    [InlineData("RedPlayer2", "player2_2", -1)]
    public void InAFreshStoreEachFighterHopsWithASwooshAndSwingsItsLegTowardTheGoalItAttacksUntilTheKickIsLetGo(string name, string tag, int attacking)
    {
        using var game = new Driver().Scene(SceneNames.HeadSoccer).Wait(1.5);
        var fighter = game[name].Get<PlayerController2>();
        fighter.taklaFactor = int.MaxValue;

        // A hop carries a fighter as far as the others' heads, where it would land on them and not on the turf, or onto the ball.
        foreach (var other in Fighters.Where(other => other != name))
            game[other].SetActive(false);
        game["SoccerBall"].SetActive(false);
        var start = fighter.Node.Position;
        Assert.Equal(tag, fighter.physicsParts_[3].Tag);

        var leg = fighter.shooterLeg!.Get<Joint>();
        var heard = new List<string>();
        game.Engine.Audio.Played += (clip, _) => heard.Add(clip.Name);

        fighter.KickHold();
        game.Wait(0.3);
        Assert.True(fighter.isOnAir, $"{name} stayed on the ground");
        // Multiplying by the attacking direction lets one check serve both sides: a red fighter
        // that moves from 0 to -0.8 gives 0.8, which passes.
        Assert.True((fighter.Node.Position.Z - start.Z) * attacking > 0.5f, $"{name} went from {start} to {fighter.Node.Position}");
        Assert.True(leg.Angle * attacking > 45, $"{name} kicked only to {leg.Angle}");

        fighter.KickRelease();
        game.Wait(2.5);
        // At rest the joint's limits are -5 and 5, and the measured angle may lie one degree
        // beyond them.
        Assert.InRange(leg.Angle, -6, 6);
        Assert.Equal((-5f, 5f), (leg.LowLimit, leg.HighLimit));
        // The swoosh must come before the landing; sounds after these two are ignored.
        Assert.Equal([HeadSoccerSounds.LegSwoosh.Name, HeadSoccerSounds.Landing.Name], heard.Take(2));
    }

    [Fact]
    public void TheNetGivesAndThudsWhenTheBallHitsItAndSpringsBackAfter()
    {
        using var game = new Driver().Scene(SceneNames.HeadSoccer).Wait(1);
        var (ball, net) = (game["SoccerBall"], game["Kale_Red"].Child("Net"));
        var heard = new List<string>();
        game.Engine.Audio.Played += (clip, _) => heard.Add(clip.Name);

        ball.Position = new Vector3(0.2f, 2.5f, 9.6f);
        // The ball is sent along Z, the axis on which the net's stretch is measured below.
        ball.Get<Body>().Velocity = new Vector3(0, 1, 12);
        var deepest = 1f;
        for (var frame = 0; frame < 30; frame++)
        {
            game.Wait(1 / 60.0);
            // The net springs back by itself, so its largest stretch is kept from frame to frame;
            // one reading after the loop could miss the peak. The search starts from 1, the scale
            // at rest.
            deepest = MathF.Max(deepest, net.LocalScale.Z);
        }

        Assert.True(deepest > 1.05f, $"the net gave only to {deepest}");
        Assert.Contains(heard, name => HeadSoccerSounds.Bounces.Any(bounce => bounce.Name == name));
        game.Wait(1);
        // The comparison is exact, so the spring has to end on the scale of one and not merely
        // come near it.
        Assert.Equal(Vector3.One, net.LocalScale);
    }
}
