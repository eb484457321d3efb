/*
 * Plays brawls through the physics and checks how the fighters' bodies behave: standing, getting
 * up, flipping, dying and staying jointed. Tests of whole maps run a ScriptedBrawl and hand Fight
 * a check to make along the way; tests of one move use a Driver to set up a pose or an attack,
 * then wait for its outcome. Both are judged mostly by node positions and by Lean, and each test
 * disposes of its own game.
 */
using Vorad.Content.Fighters;
using Vorad.Content.Models;
using Vorad.Game.Fighters;
using Vorad.Game.Match;
using Vorad.Tests.Game.Match;

namespace Vorad.Tests.Content.Fighters;

public class RagdollTests
{
    public static TheoryData<int> Maps => [.. Enumerable.Range(1, BrawlMaps.Count)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void UntouchedFightersStand(int map)
    {
        using var brawl = new ScriptedBrawl(map, FourWeaponsFor(map)) { IsIdle = true };
        brawl.Fight(20, () => Assert.All(brawl.Fighters, fighter =>
        {
            Assert.InRange(Lean(fighter), 0, 10);
            var soles = fighter.Node.Position - Vector3.UnitY * Ragdoll.HipHeight;
            Assert.InRange(Vector3.Distance(soles, Arena.SpawnOf(fighter.Seat, map)), 0, 1.5);
        }));
    }

    [Theory]
    [InlineData(90, false)]
    [InlineData(-90, false)]
    [InlineData(90, true)]
    [InlineData(-90, true)]
    public void OneLyingFlatIsUpWithinSixSeconds(float pitch, bool hasFlippedBefore)
    {
        using var game = new Driver().Brawl(2, WeaponTypes.Rifle, WeaponTypes.Sword);
        var blue = game.Fighter(Seat.Blue);
        if (hasFlippedBefore)
            blue.Start(blue.isTurnforJumpingNum(Sides.Blue));
        game.Wait(4);
        blue.this_Weapon!.SetParent(blue.Node);
        blue.Node.Euler = new(pitch, 0, 0);

        // Shows that the fighter really is down before the recovery is timed; this 0.4 and the 5.6
        // below make up the six seconds.
        Assert.InRange(Lean(game.Wait(0.4).Fighter(Seat.Blue)), 60, 120);
        game.Until(() => Lean(blue) < 10, 5.6);
    }

    [Fact]
    public void AHopGoesWhereItIsPressedAFlipLandsOnItsFeetAndACorpseLiesDown()
    {
        using var game = new Driver().Brawl(2, WeaponTypes.Sword, WeaponTypes.Sword);
        var (blue, red) = (game.Fighter(Seat.Blue), game.Fighter(Seat.Red));
        blue.taklaFactor = int.MaxValue;
        var start = blue.Node.Position.Z;
        red.Start(red.isTurnforJumpingNum(Sides.Red));
        // A lean above 160 means red is nearly upside down, so the flip is caught midway before
        // the wait for its landing.
        game.Key(Seat.Blue.Keys.Left).Until(() => Lean(red) > 160, 1).Wait(1.2);

        Assert.InRange(blue.Node.Position.Z - start, -13, -8);
        Assert.InRange(Lean(red), 0, 35);
        game.KnockOut(Seat.Red).Wait(8);
        Assert.InRange(red.Node.Descendant("Skull").Position.Y - BrawlMaps.ShadowHeight(1), 0, 3);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void InABrawlJointsHoldAndNobodyLeavesTheArena(int map)
    {
        using var brawl = new ScriptedBrawl(map, FourWeaponsFor(map), new() { Seed = map });
        var floor = BrawlMaps.ShadowHeight(map);
        // ToList fixes each part's place in its holder's frame before the fight. Left lazy, the
        // query would measure the place anew at each check, and the distance would come out as
        // about zero however loose the joint.
        var pins = (
            from fighter in brawl.Fighters
            from part in fighter.physicsParts_.Append(fighter.this_Weapon!)
            let holder = part.Get<Joint>().ConnectedBody!.Node
            select (Part: part, Holder: holder, Place: holder.ToLocal(part.Position))).ToList();

        brawl.Fight(20, () =>
        {
            foreach (var (part, holder, place) in pins.Where(pin => pin.Part.IsActive))
                Assert.True(Vector3.Distance(part.Position, holder.ToWorld(place)) < CharacterArt.HeadRadius, $"{part} came loose.");
            var places = brawl.Fighters.Select(fighter => fighter.Node.Position);
            // On the mountains map, fighters at Z 26 or beyond are left out, so there only the
            // others are held to the floor and the walls.
            foreach (var hips in places.Where(at => map != BrawlMaps.Mountains || at.Z < 26))
                Assert.True(hips.Y > floor && MathF.Abs(hips.Z) < Arena.WallDistance, $"A fighter got to {hips}.");
        });
        // At least one fighter must be hurt, or the joints would have been tested without a real
        // fight.
        Assert.Contains(brawl.Fighters, fighter => fighter.thisPlayerActualHealt < 100);
    }

    [Fact]
    public void ASpearThatFallsOffTheMountainLeavesItsThrowerAlive()
    {
        using var game = new Driver().Set(SetupKeys.currentGameId, BrawlMaps.Mountains).Brawl(2, WeaponTypes.Spear, WeaponTypes.Spear);
        game.Place(Seat.Red, -25).Place(Seat.Blue, 22).Wait(0.5).Fighter(Seat.Blue).attackCheck();
        var spear = game["pistolBullet"];
        game.Until(() => spear.Position.Y < -10, 3).Wait(1);
        Assert.False(game.Fighter(Seat.Blue).isThisPlayerDead);
    }

    [Fact]
    public void BulletsThatMeetLeaveNothingBehind()
    {
        using var game = new Driver().Brawl(2, WeaponTypes.Bat, WeaponTypes.Bat).Wait(1);
        game.Fighter(Seat.Blue).attackCheck();
        game.Fighter(Seat.Red).attackCheck();
        // Without this count the last check would also pass if neither attack had fired.
        Assert.Equal(2, game.All<PistolBullet>().Count(bullet => bullet.IsLive));
        Assert.DoesNotContain(game.Wait(0.4).All<PistolBullet>(), bullet => bullet.IsLive);
    }

    [Fact]
    public void TheSameSeedPlaysTheSameBrawl()
    {
        static List<Vector3> Play()
        {
            using var brawl = new ScriptedBrawl(BrawlMaps.Pool, FourWeaponsFor(1), new() { Seed = 5 });
            return [.. brawl.Fight(10).Fighters.Select(fighter => fighter.Node.Position)];
        }

        // The positions are compared exactly and in order, so any chance or timing that does not
        // follow from the seed can fail this.
        Assert.Equal(Play(), Play());
    }

    private static int[] FourWeaponsFor(int map) => [.. Seat.All.Select(seat => (map + 3 * seat.Index) % WeaponTypes.Count)];

    /// <summary>
    /// Degrees from upright about the X axis, the same for either direction: for angles from 0 to
    /// 360, 350 gives 180 - |180 - 350| = 10, 90 and 270 both give 90, and 180 is upside down.
    /// </summary>
    private static float Lean(PlayerController2 fighter) => 180 - MathF.Abs(180 - fighter.Node.Euler.X);
}
