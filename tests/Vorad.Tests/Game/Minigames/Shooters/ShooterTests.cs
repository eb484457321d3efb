/*
 * Tests the shooting minigames Tanks, WarShips and Combat: shells, lives, cover, field edges, the
 * saw, and how a match ends. A test makes a Driver, which owns the running game, and a
 * ScriptedShooter on top of it, and waits for "GO" when it needs to act in an open match. Seats
 * are then set up with Place, and a shot is a moveTank followed at once by stopTank. Whole matches
 * go through PlayToTheEnd instead, and their result and payment are read afterwards.
 */
using Vorad.Game.Match;
using Vorad.Game.Menu;
using Vorad.Game.Minigames;

namespace Vorad.Tests.Game.Minigames.Shooters;

public class ShooterTests
{
    /// <summary>
    /// The gold in a new Driver's store, so one payout leaves exactly this plus MatchGold.
    /// </summary>
    private const int StartingGold = 50;

    /// <summary>
    /// Names instead of GameType values, so the cases are plain strings; the tests turn them back
    /// with GameTypes.ByName.
    /// </summary>
    public static TheoryData<string> Types => [GameTypes.Tanks.Name, GameTypes.WarShips.Name, GameTypes.Combat.Name];

    [Fact]
    public void AShellDestroysTheFirstTankInItsWayAndNoOtherAndCountsOneKill()
    {
        using var game = new Driver();
        var match = new ScriptedShooter(game, GameTypes.Tanks, people: 4).Until("GO", 6).Wait(0.1).Match;
        var (blue, red, green) = (match.Shooters[0], match.Shooters[1], match.Shooters[2]);
        // Blue's barrel points along -x at Red, and Green stands right behind Red.
        Place(blue, new(0, 0, -20), yaw: 90);
        Place(red, new(-12, 0, -20), yaw: 90);
        // Green is 8 units behind Red on the same line, so a shell that went on through Red would
        // hit it too.
        Place(green, new(-20, 0, -20), yaw: 90);
        game.Frames();
        // Pressing and releasing with no frame between them fires a shell without a drive that
        // would spoil the line-up.
        blue.moveTank();
        blue.stopTank();
        Assert.Equal(4, blue.currentAmmoCount);
        game.Wait(1.5);

        Assert.False(red.tankActive);
        Assert.True(green.tankActive);
        Assert.Equal(1, blue.Kills);
    }

    [Fact]
    public void ACombatFighterLosesALifeAHitAndIsSparedWhileItBlinks()
    {
        using var game = new Driver();
        var (match, blue, red) = Duel(game);
        void Shoot(double wait) => FireAcross(game, blue, red, wait);

        // The shots leave at about 0, 0.5, 1 and 2 s. The first takes the lives from 3 to 2, the
        // second falls in the blink and takes none, the third leaves 1 and the fourth puts Red
        // out.
        Shoot(0.5);
        Shoot(0.5);
        Assert.Equal((2, true), (red.combatPlayerLife, red.tankActive));
        Shoot(1);
        Assert.Equal(1, red.combatPlayerLife);
        Shoot(3);
        Assert.False(red.tankActive);
        Assert.Equal("Blue", match.Result);
    }

    [Fact]
    public void AFighterWhoseLastLifeGoesWhileItBlinksFallsInPlainSight()
    {
        using var game = new Driver();
        var (_, blue, red) = Duel(game);
        void Shoot(double wait) => FireAcross(game, blue, red, wait);

        // The wait of 1.2 s outlasts the first blink, so the second shot takes a life as well. Red
        // then has one life and is still blinking when the third shot comes, which must put it out
        // all the same.
        Shoot(1.2);
        Shoot(0.3);
        Assert.Equal((1, true), (red.combatPlayerLife, red.currentImmun));
        Shoot(0.3);
        Assert.False(red.tankActive);
        // For 90 frames, a second and a half, the body must show in every single frame: a blink
        // left running would hide it in some.
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames();
            Assert.True(red.bodyModel!.IsActiveSelf);
        }
    }

    [Fact]
    public void WhenTheClockEndsACombatTheFighterWhoseShellsTookTheMostLivesWins()
    {
        using var game = new Driver();
        var script = new ScriptedShooter(game, GameTypes.Combat, people: 2, isIdle: true).Until("GO", 6).Wait(0.1);
        var red = (CombatController)script.Match.Shooters[1];
        // This single hit takes Red from 3 lives to 2. Nobody acts afterwards, so the clock has to
        // end the match and the one life taken has to decide it.
        FireAcross(game, script.Match.Shooters[0], red, 0.5);

        Assert.True(script.PlayToTheEnd(200));
        Assert.Equal((2, "Blue"), (red.combatPlayerLife, script.Match.Result));
    }

    [Theory]
    [InlineData("WarShips")]
    [InlineData("Combat")]
    [InlineData("Tanks")]
    public void ALoneIdlePlayersMatchAgainstHardBotsEndsAndPaysOnce(string type)
    {
        // The bots fire on their own timings wherever their barrels point, so they may wreck each other and leave the idle player.
        using var game = new Driver();
        var script = new ScriptedShooter(game, GameTypes.ByName(type), people: 1, botLevel: 2, isIdle: true);
        Assert.True(script.PlayToTheEnd(200));
        Assert.NotNull(script.Match.Result);
        game.Until(() => script.Match.endgamePanel.IsActive, 10).Wait(3);

        Assert.Equal((StartingGold + GameController.MatchGold, 1, 1),
            (game.Store.Gold(), game.Store[SharedKeys.playedGameCount], game.Store[GameTypes.ByName(type).Played]));
    }

    [Theory]
    [InlineData("WarShips", "")]
    [InlineData("Tanks", "1")]
    [InlineData("Tanks", "2")]
    [InlineData("Tanks", "3")]
    [InlineData("Tanks", "4")]
    [InlineData("Tanks", "5")]
    [InlineData("Tanks", "6")]
    [InlineData("Combat", "")]
    public void EverySeatStartsWithAsManyOpponentsInTheOpenAsAnyOther(string type, string map)
    {
        using var game = new Driver();
        // Both families' map keys get the same value, so the data rows need not say which key
        // their type reads.
        game.Store[GameFamily.Tank.GameMap] = game.Store[GameFamily.Combat.GameMap] = map;
        var match = new ScriptedShooter(game, GameTypes.ByName(type), people: 4, isIdle: true).Until("GO", 6).Match;
        // A seat with cover standing across one of its lines of fire spends its shells on it while the others trade theirs.
        int InTheOpen(ShooterController seat) => match.Shooters.Count(other =>
        {
            if (other == seat)
                return false;
            // Both ends of the line are raised one unit, so that the ray runs above the ground and
            // meets what a shell would.
            var from = seat.Node.Position + Vector3.UnitY;
            var along = other.Node.Position + Vector3.UnitY - from;
            // The saw sweeps back and forth through the middle: it is a danger, not cover.
            return game.Engine.Physics.Raycast(from, Vector3.Normalize(along), along.Length()) is not { } hit
                || hit.Node == other.Node || hit.Node.Tag == Shells.BreakableTag || hit.Node.Name == "Chainsaw";
        });

        var open = match.Shooters.Select(InTheOpen).ToArray();
        // Only equality matters: counts of 2, 2, 2, 2 pass, while 2, 2, 1, 2 fail and are printed.
        Assert.True(open.All(count => count == open[0]), string.Join(", ", open));
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void ASeatThatDrivesIntoTheEdgeOfTheFieldStopsThere(string type)
    {
        using var game = new Driver();
        var match = new ScriptedShooter(game, GameTypes.ByName(type), people: 2).Until("GO", 6).Wait(0.1).Match;
        var blue = match.Shooters[0];
        // The barrel, along -z, points at the near edge.
        Place(blue, new(-20, 0, -12), yaw: 0);
        game.Frames();
        blue.moveTank();
        game.Wait(4);

        // Blue starts at Z -12 and drives for 4 s with the button held, so it must have reached
        // the edge and still be inside it.
        Assert.InRange(blue.Node.Position.Z, -24, -18);
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void ASeatThatMeetsTheEdgeAtASlantSlidesAlongIt(string type)
    {
        using var game = new Driver();
        var match = new ScriptedShooter(game, GameTypes.ByName(type), people: 2).Until("GO", 6).Wait(0.1).Match;
        var blue = match.Shooters[0];
        // The barrel points along +x and -z, at the near edge a few metres off.
        Place(blue, new(-30, 0, -14), yaw: -45);
        game.Frames();
        blue.moveTank();
        game.Wait(3);

        Assert.InRange(blue.Node.Position.Z, -24, -18);
        // At 45 degrees X gains as much as Z loses. From Z -14 to -24 at the furthest is 10 units,
        // which brings X from -30 to -20 only, so passing -17 takes a slide along the edge.
        Assert.True(blue.Node.Position.X > -17, $"it stopped at {blue.Node.Position}");
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void FourIdlePlayersAreStoppedByTheClockInADraw(string type)
    {
        using var game = new Driver();
        var script = new ScriptedShooter(game, GameTypes.ByName(type), people: 4, isIdle: true);
        Assert.True(script.PlayToTheEnd(200));
        Assert.Equal(GameController.Draw, script.Match.Result);
        // Idle seats fire nothing, so a seat lost here would have been wrecked by something other
        // than a player.
        Assert.All(script.Match.Shooters, seat => Assert.True(seat.tankActive));
    }

    [Theory]
    [InlineData("Tanks", false)]
    [InlineData("Combat", true)]
    public void TheSawWrecksATankThatMeetsItButSparesACombatFighter(string type, bool spared)
    {
        using var game = new Driver();
        var match = new ScriptedShooter(game, GameTypes.ByName(type), people: 2).Until("GO", 6).Wait(0.1).Match;
        var blue = match.Shooters[0];
        for (var frame = 0; frame < 30 && blue.tankActive; frame++)
        {
            // The saw keeps moving, so Blue is put back onto it in each frame, on the ground. The
            // loop ends early once Blue is wrecked.
            blue.Node.Position = game["Chainsaw"].Position with { Y = 0 };
            game.Frames();
        }

        Assert.Equal(spared, blue.tankActive);
    }

    /// <summary>A combat of two people, just past "GO".</summary>
    private static (GameController Match, CombatController Blue, CombatController Red) Duel(Driver game)
    {
        var match = new ScriptedShooter(game, GameTypes.Combat, people: 2).Until("GO", 6).Wait(0.1).Match;
        return (match, (CombatController)match.Shooters[0], (CombatController)match.Shooters[1]);
    }

    /// <summary>Puts the shooter a little way from the target, facing it, fires one shell, and lets the game run that long.</summary>
    private static void FireAcross(Driver game, ShooterController shooter, ShooterController target, double wait)
    {
        // Both seats are placed anew for every shot, so that earlier shots and drift do not change
        // the range of 12 units.
        Place(shooter, new(0, 0, -20), yaw: 90);
        Place(target, new(-12, 0, -20), yaw: 90);
        game.Frames();
        shooter.moveTank();
        shooter.stopTank();
        game.Wait(wait);
    }

    /// <summary>
    /// Yaw is in degrees: 0 points the barrel along -z, 90 along -x and -45 between +x and -z.
    /// Velocity is left as it was.
    /// </summary>
    private static void Place(ShooterController seat, Vector3 at, float yaw) =>
        (seat.Node.Position, seat.Node.Rotation) = (at, Angles.ToRotation(0, yaw, 0));
}
