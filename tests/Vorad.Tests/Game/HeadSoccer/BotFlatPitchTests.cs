/*
 * Runs the flat-pitch scene through a Driver and judges the bot, the kickers' balance, the slowing
 * zone and the bumper from positions, velocities and flags. Each test creates and disposes its own
 * Driver, so no scene state passes between them. Highest, Farthest and WorstLean advance the game
 * while they measure, so calling one also spends game time, and its place among taps and key
 * presses matters.
 */
using Vorad.Content.HeadSoccer.Flat;
using Vorad.Game.HeadSoccer;
using Vorad.Game.HeadSoccer.Flat;
using Vorad.Playtest.Gallery;

namespace Vorad.Tests.Game.HeadSoccer;

public class BotFlatPitchTests
{
    [Fact]
    public void LeftAloneTheBlueBotPressesNothingAndAtBluesKickOffItKicksTheBallTowardRed()
    {
        using var game = new Driver().Scene(FlatPitchPlay.Name).Wait(1);
        var bot = game.Get<Player_AI2>();
        var (ball, front) = (game["Top"], game["BluePlayer2"]);

        // Measuring the peak also gives the bot three idle seconds, so startWaitFlag below is read
        // after that wait.
        var highest = Highest(game, front, seconds: 3);
        Assert.True(highest < FlatFigures.HipHeight + 0.3f, $"Blue hopped to {highest} with nobody at its button");
        Assert.True(bot.startWaitFlag);

        game.Tap("ballBack").Wait(1.5);
        // The start is read after the ball has had 1.5 seconds to settle from ballBack; Red lies
        // toward greater Z, so progress is growth in Z.
        var from = ball.Position.Z;
        game.Tap("blueKickOff");
        var farthest = Farthest(game, ball, seconds: 7);
        Assert.False(bot.startWaitFlag);
        Assert.True(farthest > from + 3, $"The ball went from {from} no farther than {farthest}");
    }

    [Fact]
    public void AKickerHopsOnceAPressAndStaysOnItsFeetThroughAFlurryOfKicks()
    {
        using var game = new Driver().Scene(FlatPitchPlay.Name).Wait(1);
        var kickers = game.All<PlayerController>();
        var red = game["RedPlayer1"].Get<PlayerController>();

        var (hops, was) = (0, false);
        // Waits for a foot on the ground before the key goes down, so the count starts from a
        // standing kicker.
        game.Until(() => red.leftOnGround || red.rightOnGround, 2).KeyDown(Key.Space);
        // Counts changes of jumpOnCD from false to true while the key stays down. The right side
        // is evaluated before the assignment, so "was" still holds the previous frame's value:
        // false, true, true, false, true would count 2.
        for (var frame = 0; frame < 90; frame++, game.Frames())
            (hops, was) = (hops + (!was && red.jumpOnCD ? 1 : 0), red.jumpOnCD);
        game.KeyUp(Key.Space);
        Assert.True(hops == 1, $"{hops} hops, feet {red.leftOnGround} {red.rightOnGround}, at {red.Node.Position}");

        var worst = 0f;
        // One round is 15 frames held and 45 released, so the eight kicks take about eight seconds
        // and the lean is sampled throughout.
        for (var kick = 0; kick < 8; kick++)
        {
            game.KeyDown(Key.Space);
            worst = MathF.Max(worst, WorstLean(game, kickers, seconds: 0.25));
            game.KeyUp(Key.Space);
            worst = MathF.Max(worst, WorstLean(game, kickers, seconds: 0.75));
        }
        Assert.True(worst < 25, $"A kicker leaned {worst} degrees");
        // Leaning up to 25 degrees is accepted during the flurry, but after two seconds of rest
        // the limit drops to 10.
        game.Wait(2);
        Assert.All(kickers, kicker => Assert.True(Lean(kicker.Node) < 10, $"{kicker.Node.Name} leans {Lean(kicker.Node)} degrees"));
        Assert.All(kickers, kicker => Assert.InRange(kicker.Node.Position.Y, FlatFigures.HipHeight - 0.4f, FlatFigures.HipHeight + 0.4f));
    }

    [Fact]
    public void ASlowingZoneLetsTheBallThroughOnceThenSlowsItButNotAgainWithinASecond()
    {
        using var game = new Driver().Scene(FlatPitchPlay.Name).Wait(0.5);
        var ball = game["Top"];

        // The throws run left to right, 0.3 seconds apiece, so the third ends about 0.9 seconds
        // after the first began, still inside the second in which the zone must not slow the ball
        // again.
        Assert.Equal([20, 20 / areaEffector.Slowing, 20], [Throw(), Throw(), Throw()], new Within(1));

        float Throw()
        {
            // Position and velocity are both reset, so a slowed throw does not carry over into the
            // next. The sign is flipped on return, making 20 mean full speed.
            ball.Position = new Vector3(0, 5, -19);
            ball.Get<Body>().Velocity = new Vector3(0, 0, -20);
            game.Wait(0.3);
            return -ball.Get<Body>().Velocity.Z;
        }
    }

    [Fact]
    public void TheBumperThrowsTheBallBackInAndShowsRedForASecond()
    {
        using var game = new Driver().Scene(FlatPitchPlay.Name).Wait(0.5);
        var (ball, lamp) = (game["Top"], game[shooterShoot.LeftBumper].Child(shooterShoot.Light).Get<Model>());

        ball.Position = new Vector3(0, 3.5f, -29.5f);
        game.Wait(0.4);
        Assert.True(ball.Get<Body>().Velocity.Z > 3, $"The ball moves at {ball.Get<Body>().Velocity}");
        Assert.Equal(new Color(1, 0, 0, 1), lamp.Tint);

        game.Wait(1);
        Assert.Equal(new Color(1, 1, 1, 1), lamp.Tint);
    }

    private static float Highest(Driver game, Node node, double seconds)
    {
        // Starting at the lowest float lets the first frame set the peak even when the value is
        // negative. Three seconds means 180 steps.
        var highest = float.MinValue;
        for (var frame = 0; frame < seconds * 60; frame++)
            highest = MathF.Max(highest, game.Frames().Engine.Scene.Get(node.Name).Position.Y);
        return highest;
    }

    private static float Farthest(Driver game, Node node, double seconds)
    {
        var farthest = float.MinValue;
        for (var frame = 0; frame < seconds * 60; frame++)
            farthest = MathF.Max(farthest, game.Frames().Engine.Scene.Get(node.Name).Position.Z);
        return farthest;
    }

    private static float WorstLean(Driver game, List<PlayerController> kickers, double seconds)
    {
        // Zero is a sound start because Lean folds a turn to its shorter side: 350 degrees counts
        // as 10.
        var worst = 0f;
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Frames();
            foreach (var kicker in kickers)
                worst = MathF.Max(worst, Lean(kicker.Node));
        }
        return worst;
    }

    /// <summary>Degrees from upright, either way.</summary>
    private static float Lean(Node node) => MathF.Min(FlatPlane.Lean(node), 360 - FlatPlane.Lean(node));

    private sealed class Within(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values that Equals accepts as the same, such as 19.5 and 20, must share a hash, so it is
        /// constant.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
