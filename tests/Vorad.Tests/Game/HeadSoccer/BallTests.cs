/*
 * Checks the rules that ballStart lays over the physics of the ball: the kick-off, bounce, speed
 * limits, touches and goals. Each test loads the scene through BallScene, sets the ball's place,
 * velocity and flags by hand, runs some frames and reads the result. Contacts are noticed through
 * lastHit or balllastHitTagName, which the rules write when something touches the ball. Goals are
 * noticed by the shaking of the camera, so the goal tests need no score.
 */
using Vorad.Game.Fighters;
using Vorad.Game.HeadSoccer;
using static Vorad.Tests.Game.HeadSoccer.BallScene;

namespace Vorad.Tests.Game.HeadSoccer;

public class BallTests
{
    [Fact]
    public void AtAKickOffTheBallHangsBlinkingThreeTimesThenFallsHeavyUntilItsFirstBounce()
    {
        using var game = Load();
        var (ball, rules) = (Ball(game), Ball(game).Get<ballStart>());
        // The three flags start as the opposite of what the kick-off must leave, so the check
        // further down shows that it set them all.
        ball.Position = new Vector3(0.2f, 4, 0);
        (rules.ilkVurus, rules.ilkCarpis, rules.topYereCarpti) = (false, false, true);
        var started = game.Engine.Clock.Time;
        // Stopping first keeps a blink that is already running from adding to the count or the
        // time.
        rules.stopFade();
        rules.startFade();

        var (blinks, wasShown) = (0, true);
        game.Until(() =>
        {
            var shown = ball.Get<Model>().Enabled;
            // Only the change from shown to hidden counts, so a blink that lasts several frames is
            // counted once.
            blinks += wasShown && !shown ? 1 : 0;
            wasShown = shown;
            return !ball.Get<Body>().IsKinematic;
        }, 3);
        // Each of its seven waits ends on a frame.
        Assert.Equal(1.12f, game.Engine.Clock.Time - started, 7 / 60f);
        Assert.Equal(3, blinks);
        Assert.True(wasShown);
        Assert.Equal(0.2f, ball.Position.X, 0.01f);
        Assert.Equal(4, ball.Position.Y, 0.01f);
        Assert.True(rules.ilkVurus && rules.ilkCarpis && !rules.topYereCarpti);
        Assert.Equal(1.55f, ball.Get<Body>().Mass);

        // The ball keeps its kick-off mass of 1.55 until it reaches the ground, and the first
        // bounce brings it down to 1.25.
        game.Until(() => rules.topYereCarpti, 3);
        Assert.Equal(1.25f, ball.Get<Body>().Mass);
        Assert.False(rules.ilkCarpis);
    }

    [Fact]
    public void ABlinkCutShortLeavesTheBallShown()
    {
        using var game = Load();
        var (ball, rules) = (Ball(game), Ball(game).Get<ballStart>());
        rules.startFade();
        // The blink is cut while the ball is hidden, since that is when stopping has to show it
        // again.
        game.Until(() => !ball.Get<Model>().Enabled, 1);
        rules.stopFade();
        game.Wait(1.5);
        Assert.True(ball.Get<Model>().Enabled);
    }

    /// <summary>How high the ball is, how fast it rises, and how it bounces then.</summary>
    [Theory]
    [InlineData(3, 0, 0.98f)]
    [InlineData(3, 3, 0.86f)]
    [InlineData(0.5f, 0, 0.86f)]
    public void HighUpAndNotRisingTheBallBouncesLivelierAndItsShadowSlidesAwayAsItRises(float y, float rise, float bounce)
    {
        // The livelier bounce of 0.98 needs both height and no rise: at height 3 a rise of 3
        // prevents it, and so does a height of 0.5 at rest.
        using var game = Load();
        var ball = Ball(game);
        ball.Position = new Vector3(0.2f, y, 1);
        ball.Get<Body>().Velocity = new Vector3(0, rise, 0);
        game.Frames(1);
        Assert.Equal(bounce, ball.Get<Shape>().Bounce);
        // The position is read after the frame, because the shadow follows where the ball is now.
        // At a height of 3 it lies 0.65 * 3 = 1.95 back on both X and Z.
        var at = ball.Position;
        AssertNear(new Vector3(at.X - 0.65f * at.Y, 0.02f, at.Z - 0.65f * at.Y), game["ballShadow"].Position);
    }

    /// <summary>
    /// The limit is 12.5 for rising and for travel either way along the pitch, but a fall of 20 is
    /// left alone. The vertical check is looser because gravity also acts during the frame.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 0, 12.5f, 0)]
    [InlineData(0, -20, 0, -20, 0)]
    [InlineData(0, 0, 20, 0, 12.5f)]
    [InlineData(0, 0, -20, 0, -12.5f)]
    public void TheBallRisesAndTravelsNoFasterThanItsLimits(float z, float vy, float vz, float expectedVy, float expectedVz)
    {
        using var game = Load();
        var ball = InTheAir(game, z);
        ball.Get<Body>().Velocity = new Vector3(0, vy, vz);
        game.Frames(1);
        var v = ball.Get<Body>().Velocity;
        Assert.Equal(expectedVy, v.Y, 0.5f);
        Assert.Equal(expectedVz, v.Z, 0.1f);
    }

    /// <summary>Where the ball is, how fast along the pitch, whether it has bounced and been touched, and its speed a step later.</summary>
    [Theory]
    [InlineData(0, 0, true, true, 5.5f)]
    [InlineData(1, -2, true, true, -5.5f)]
    [InlineData(0, 5.5f, true, true, 5.5f)]
    [InlineData(-4.4f, 8, true, true, 8)]
    [InlineData(4.5f, 1, true, true, 1)]
    [InlineData(-4.5f, 1, true, true, 1)]
    [InlineData(0, 1, false, true, 1)]
    [InlineData(0, 1, true, false, 1)]
    public void InOpenPlayASlowBallIsSentOnAlongThePitch(float z, float vz, bool bounced, bool touched, float expected)
    {
        // A slow ball is raised to 5.5 in its own direction, so -2 becomes -5.5, and a resting
        // ball goes towards positive Z. Nothing is raised at 4.5 from the middle, before the first
        // bounce, or before the first touch; a speed of 8 is kept as it is.
        using var game = Load();
        var ball = InTheAir(game, z);
        var rules = ball.Get<ballStart>();
        (rules.topYereCarpti, rules.ilkVurus) = (bounced, !touched);
        ball.Get<Body>().Velocity = new Vector3(0, 0, vz);
        game.Frames(1);
        Assert.Equal(expected, ball.Get<Body>().Velocity.Z, 0.05f);
    }

    [Fact]
    public void ABallBeyondAllFourFightersIsLeftSlowEvenInTheMiddle()
    {
        using var game = Load();
        // Moving all four fighters the same way leaves the ball on one side of them all, although
        // it is still in the middle of the pitch.
        foreach (var name in (string[])["BluePlayer1", "BluePlayer2", "RedPlayer2", "RedPlayer1"])
            game[name].Position += new Vector3(0, 0, 11);
        var ball = InTheAir(game, 0);
        var rules = ball.Get<ballStart>();
        (rules.topYereCarpti, rules.ilkVurus) = (true, false);
        ball.Get<Body>().Velocity = new Vector3(0, 0, 1);
        game.Frames(1);
        Assert.False(rules.ballCanMinZSync);
        Assert.Equal(1, ball.Get<Body>().Velocity.Z, 0.05f);
    }

    [Fact]
    public void AKickHoldsOffTheLeastSpeedForAFifthOfASecond()
    {
        using var game = Load();
        var ball = InTheAir(game, 0);
        var rules = ball.Get<ballStart>();
        (rules.topYereCarpti, rules.ilkVurus) = (true, false);
        rules.ballMinZSyncFunc();
        ball.Get<Body>().Velocity = new Vector3(0, 0, 1);
        // Six frames are about 0.1 seconds, inside the hold of 0.2. The wait that follows brings
        // the total to 0.25, when the least speed applies again.
        game.Frames(6);
        Assert.Equal(1, ball.Get<Body>().Velocity.Z, 0.05f);
        game.Wait(0.15);
        Assert.Equal(5.5f, ball.Get<Body>().Velocity.Z, 0.05f);
    }

    [Fact]
    public void EachFightersTouchNamesItsSideAndBlueTouchesCountUpUntilRedTouchesOrTheBallLands()
    {
        using var game = Load();
        var (ball, rules, u) = (Ball(game), Ball(game).Get<ballStart>(), PowerUps(game));
        // Ends the kick-off phase by hand, as the first bounce would.
        rules.ilkCarpis = false;

        DropOnto(game, "BluePlayer2");
        game.Until(() => u.lastHit == PitchSide.Blue.Name, 2);
        Assert.Equal(1, rules.sektirmeSayac);
        Assert.False(rules.ilkVurus);

        DropOnto(game, "BluePlayer1");
        game.Until(() => rules.sektirmeSayac == 2, 2);
        DropOnto(game, "RedPlayer2");
        game.Until(() => u.lastHit == PitchSide.Red.Name, 2);
        Assert.Equal(0, rules.sektirmeSayac);

        // Blue touches once more so that there is a count for the landing to clear; after Red's
        // touch it was already zero.
        DropOnto(game, "BluePlayer2");
        game.Until(() => u.lastHit == PitchSide.Blue.Name, 2).Until(() => rules.balllastHitTagName == ballStart.GroundTag, 4);
        Assert.Equal(0, rules.sektirmeSayac);
        Assert.True(game.Get<goalScript>().yereDegdimi);
    }

    /// <summary>The tag of the ball's contact before, its speed along the pitch into Red's striker's head, and whether that fells him.</summary>
    [Theory]
    [InlineData("player1_2", 11, true)]
    [InlineData("player2_1", 11, true)]
    [InlineData("player2_2", 11, false)]
    [InlineData("Ground", 11, false)]
    [InlineData("player1_2", 4, false)]
    public void AFastBallOffAnotherFighterFellsTheFighterItHeads(string before, float speed, bool fells)
    {
        using var game = Load();
        var (ball, rules) = (Ball(game), Ball(game).Get<ballStart>());
        var striker = game["RedPlayer2"].Get<PlayerController2>();
        var head = striker.physicsParts_.First(ballStart.IsHead);
        // The ball starts 1.6 in front of the head and flies straight at it, so the striker's head
        // is the next thing it meets.
        ball.Position = head.Position - new Vector3(0, 0, 1.6f);
        ball.Get<Body>().Velocity = new Vector3(0, 1, speed);
        (rules.ilkCarpis, rules.balllastHitTagName, PowerUps(game).lastHit) = (false, before, "");
        // With lastHit emptied, any new value marks the contact. One more frame lets its effect on
        // the striker show.
        game.Until(() => PowerUps(game).lastHit != "", 1).Frames(1);

        // The striker's own tag is player2_2, which is why a ball that last touched him does not
        // fell him. A touch by his team mate, player2_1, does count.
        Assert.Equal("player2_2", rules.balllastHitTagName);
        Assert.Equal(fells, striker.isStunnedKafaPunch);
    }

    /// <summary>With its multipliers at zero, a keeper's clearance stops the ball dead, which shows that it happened.</summary>
    [Theory]
    [InlineData("BluePlayer1", "BluePlayer2", 0, true)]
    [InlineData("RedPlayer1", "RedPlayer2", 0, true)]
    [InlineData("BluePlayer1", "BluePlayer2", 3, false)]
    public void AKeeperBehindItsNearStrikerClearsTheBallUpfield(string keeper, string striker, float strikerAway, bool clears)
    {
        using var game = Load();
        var (ball, rules) = (Ball(game), Ball(game).Get<ballStart>());
        rules.gkCritShootVector = Vector3.Zero;
        // Blue plays towards positive Z and Red towards negative, so one sign serves for placing
        // the striker, the ball and its velocity.
        var upfield = keeper.StartsWith("Blue", StringComparison.Ordinal) ? 1 : -1;
        game[striker].Position += new Vector3(0, 0, strikerAway * upfield);
        // The moved striker needs these frames before the keeper's body is read and the ball
        // placed by it.
        game.Frames(2);
        var body = game[keeper].Get<PlayerController2>().physicsParts_.First(part => part.Name == "Spine");
        ball.Position = body.Position + new Vector3(0, 0, 1.3f * upfield);
        ball.Get<Body>().Velocity = new Vector3(0, 0, -1 * upfield);
        PowerUps(game).lastHit = "";
        game.Until(() => PowerUps(game).lastHit != "", 1);

        // The ball comes in at speed 1. A clearance multiplied by zero leaves it at rest, while an
        // ordinary bounce leaves some speed along the pitch.
        Assert.Equal(clears, MathF.Abs(ball.Get<Body>().Velocity.Z) < 0.01f);
    }

    [Theory]
    [InlineData(goalScript.RedGoalTrigger, true)]
    [InlineData(goalScript.BlueGoalTrigger, true)]
    [InlineData(goalScript.RedOutTrigger, false)]
    [InlineData(goalScript.BlueOutTrigger, false)]
    public void TheBallInAGoalShakesTheCameraAndAnOutDoesNot(string trigger, bool shakes)
    {
        using var game = Load();
        Assert.Equal(shakes, ShakesWhenBallEnters(game, trigger));
    }

    /// <summary>
    /// Each row turns one guard alone against goals and leaves the others as loaded. The first
    /// three block when false, but gameEndFlag blocks when true.
    /// </summary>
    [Theory]
    [InlineData("canGoal", false)]
    [InlineData("canAutTrig", false)]
    [InlineData("goalEnable", false)]
    [InlineData("gameEndFlag", true)]
    public void NoGoalCountsWhileTheMatchOrTheBallHoldsGoalsBack(string guard, bool value)
    {
        using var game = Load();
        var (main, rules) = (Controller(game), Ball(game).Get<ballStart>());
        switch (guard)
        {
            case "canGoal": main.canGoal = value; break;
            case "canAutTrig": main.canAutTrig = value; break;
            case "goalEnable": rules.goalEnable = value; break;
            default: main.gameEndFlag = value; break;
        }
        Assert.False(ShakesWhenBallEnters(game, goalScript.RedGoalTrigger));
    }

    [Fact]
    public void ALoweredGoalScoresOnlyUnderItsLoweredCrossbar()
    {
        using var game = Load();
        PowerUps(game).PlayerBasketDecrease(PitchSide.Red.Index);
        game.Frames(2);
        // Red's goal lies towards positive Z, so both shots at 10 are inside it and differ only in
        // height: 3.9 passes over the lowered bar and 1.5 under it.
        Assert.False(ShakesWithBallAt(game, new Vector3(0.2f, 3.9f, 10)));
        // Over the lowered crossbar the ball went out, and the next shot waits for the out's lock-out.
        game.Wait(MainScript.OutLockSeconds);
        Assert.True(ShakesWithBallAt(game, new Vector3(0.2f, 1.5f, 10)));
    }

    /// <summary>Puts the ball deep in the trigger and says whether "Main Camera" shook over the next second.</summary>
    private static bool ShakesWhenBallEnters(Driver game, string trigger)
    {
        var mouth = game[trigger];
        // The sign of the trigger's Z moves the ball 1.5 further from the middle at either end.
        // For the out triggers it is also placed higher, at 3 instead of 1.5.
        return ShakesWithBallAt(game, mouth.Position + new Vector3(0, trigger.Contains("Aut") ? 3 : 1.5f, 1.5f * Math.Sign(mouth.Position.Z)));
    }

    private static bool ShakesWithBallAt(Driver game, Vector3 place)
    {
        var camera = game["Main Camera"];
        // The resting place must be read before the ball goes in, or the shake would already be
        // part of it.
        var rest = camera.Position;
        var ball = Ball(game);
        // A kinematic ball stays where it is put, so it neither falls nor bounces out of the
        // trigger.
        ball.Get<Body>().IsKinematic = true;
        ball.Position = place;
        var farthest = 0f;
        for (var frame = 0; frame < 60; frame++)
            farthest = MathF.Max(farthest, Vector3.Distance(game.Frames(1)["Main Camera"].Position, rest));
        // The greatest distance over the 60 frames is used, because a shake may have passed or
        // swung back through rest by the last one.
        return farthest > 0.2f;
    }

    /// <summary>Puts the ball high over the middle of the pitch, at rest, with nothing near it.</summary>
    private static Node InTheAir(Driver game, float z)
    {
        var ball = Ball(game);
        ball.Position = new Vector3(0.2f, 9, z);
        // This clears the velocity, so a caller that wants one must set it afterwards.
        ball.Get<Body>().Velocity = Vector3.Zero;
        return ball;
    }

    /// <summary>Drops the ball onto a fighter's head from just above.</summary>
    private static void DropOnto(Driver game, string fighter)
    {
        // The head is looked up at each drop, since the fighter may have moved since the last one.
        var head = game[fighter].Get<PlayerController2>().physicsParts_.First(ballStart.IsHead);
        var ball = Ball(game);
        ball.Position = head.Position + new Vector3(0, 1.4f, 0);
        ball.Get<Body>().Velocity = new Vector3(0, -3, 0);
    }
}
