/*
 * Tests fighters on their own and in brawls: damage and death, hops, the ultimate gauge, thrown
 * weapons and the bot's pace. Tests call a fighter's methods directly or press its keys, then let
 * game time run, because health, bursts and throws play out over many frames. Opponents are often
 * moved away, disarmed or switched off so that they do not disturb what is measured.
 */
using Vorad.Content.Fighters;
using Vorad.Game.Fighters;
using Vorad.Game.Match;
using Vorad.Tests.Game.Match;

namespace Vorad.Tests.Game.Fighters;

public class FighterTests
{
    [Fact]
    public void AFighterStandsHopsAndIsHurtWithoutAMatchAHudOrAWeapon()
    {
        using var game = new Driver();
        game.Store[MatchKeys.JumpFactor(Seat.Red)] = 1;
        game.Stage(engine =>
        {
            Arena.SetLayers(engine.Physics.Layers);
            return [new Node("Floor").Tagged("Ground").At(0, -2).With(Shape.Box(20, 4, 200)), Ragdoll.Build(Seat.Red)];
        }).Wait(2);
        var fighter = game.Get<PlayerController2>();
        fighter.taklaFactor = int.MaxValue;

        fighter.KickHold();
        Assert.True(game.Wait(0.5).Get<PlayerController2>().isOnAir);
        Assert.InRange(fighter.Node.Position.Z, -6, -2);
        fighter.damageFunc(30, "Red", HitTypes.Head);
        game.Wait(3);
        // Damage is shown gradually, so the wait lets the health fall all the way from 100 to 70.
        Assert.Equal(70, fighter.thisPlayerHealt);

        fighter.yikilFunc();
        Assert.True(fighter.isStunnedKafaPunch);
        fighter.resetPlayerPhysicsValues();
        Assert.False(fighter.isStunnedKafaPunch);
    }

    [Fact]
    public void AHitCountsFromTheShownHealthAndABurstOfThemLeavesTheBarItsSize()
    {
        using var game = new Driver().Brawl(2);
        var red = game.Fighter(Seat.Red);
        red.damageFunc(40, "Red", HitTypes.Body);
        // The first hit is caught halfway down, and the second starts from the value shown then.
        // If that is 84, the health ends at 74 and not at 50, as the rest of the first hit is
        // dropped.
        game.Until(() => red.thisPlayerHealt < 85, 5);
        var shown = red.thisPlayerHealt;
        red.damageFunc(10, "Red", HitTypes.Head);

        // A head hit slows the game clock for a while.
        Assert.Equal(0.28f, game.Engine.Clock.TimeScale, tolerance: 1e-4f);
        Assert.Equal(shown - 10, game.Wait(4).Fighter(Seat.Red).thisPlayerHealt, tolerance: 1e-3f);
        Assert.Equal(Vector3.One, game["Red_HealtBar"].LocalScale);

        // This brings the health to 5.4, shown as 05. The next hit of 5.36 leaves only 0.04, and
        // that already counts as dead.
        red.damageFunc(red.thisPlayerHealt - 5.4f, "Red", HitTypes.Body);
        game.Until("05", 4).Wait(1);
        red.damageFunc(5.36f, "Red", HitTypes.Body);
        Assert.Equal((true, Sides.DeadLayer), (red.isThisPlayerDead, red.physicsParts_[0].Layer));
    }

    [Fact]
    public void TheDropKillsAlsoWhileTheShownHealthIsStillFalling()
    {
        using var game = new Driver().Set(SetupKeys.currentGameId, BrawlMaps.Mountains).Brawl(2).Place(Seat.Red, 39);
        var red = game.Fighter(Seat.Red);
        // Red has to be falling fast before the hit, so that the drop and the sinking health
        // overlap.
        game.Until(() => red.r.Velocity.Y < -6, 3);
        red.damageFunc(50, "Red", HitTypes.Body);
        game.Until(() => !red.canDeadWork, 5);
        Assert.True(red.isThisPlayerDead);
        // Health above 50 at the moment of death shows that the drop killed before the hit of 50
        // had fully counted down.
        Assert.InRange(red.thisPlayerHealt, 50.1f, 100);
        Assert.True(game.Wait(6).Fighter(Seat.Red).Node.Position.Y > game[CheckOnGorund.DeathCollider].Position.Y);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AWallThrowsAFighterBackIn(int seat)
    {
        using var game = new Driver().Brawl(2, -1, -1);
        var fighter = game.Fighter(Seat.All[seat]);
        fighter.taklaFactor = int.MaxValue;
        // Facing is the seat's forward sign, so its negative puts the fighter 4 units short of the
        // wall behind it.
        game.Place(fighter.Seat, -fighter.Seat.Facing * (Arena.WallDistance - 4)).Wait(0.3);
        game.Key(fighter.Seat.IsBlueSide ? fighter.Seat.Keys.Left : fighter.Seat.Keys.Right);
        // Multiplying by Facing makes forward speed positive for both seats, so one limit of 5
        // fits both.
        game.Until(() => fighter.r.Velocity.Z * fighter.Seat.Facing > 5, 1);
    }

    [Theory]
    [InlineData(WeaponTypes.Sword, 0, 0.35f)]
    [InlineData(WeaponTypes.Sword, 1, 0.1f)]
    [InlineData(WeaponTypes.Revolver, 0, 0.1f)]
    public void OnlyTheFirstSeatsSwordChargesFaster(int weapon, int seat, float charge)
    {
        using var game = new Driver().Brawl(2, weapon, weapon);
        game.Fighter(Seat.All[seat]).ultimateGain(0.1f);
        Assert.Equal(charge, game.Match.ultiStatusSliders[seat].Slider.Value, tolerance: 1e-5f);
    }

    [Theory]
    [InlineData(WeaponTypes.Revolver, 8, 2)]
    [InlineData(WeaponTypes.Bat, 10, 3.75)]
    [InlineData(WeaponTypes.Bow, 6, 1.5)]
    [InlineData(WeaponTypes.Rifle, 10, 1)]
    [InlineData(WeaponTypes.Spear, 6, 1.5)]
    public void AFullGaugeFiresOneBurstThatHopsDoNotAddTo(int weapon, int shots, double seconds)
    {
        using var game = new Driver().Brawl(2, weapon);
        var (blue, flying, fired) = (game.Fighter(Seat.Blue), new HashSet<Node>(), 0);
        // Red and its weapon are taken out, so that the bullets counted are Blue's and nothing of
        // Red's stops them.
        game["RedPlayer2"].SetActive(false);
        game.Fighter(Seat.Red).this_Weapon!.SetActive(false);
        blue.ultimateGain(1);
        // The key goes down and is not released, so hops are still being asked for while the burst
        // runs.
        var start = game.KeyDown(Key.A).Engine.Clock.Now;
        game.Until(() =>
        {
            // A spent bullet is fired again, so a shot is a bullet that has come to life since the last frame.
            var now = game.Engine.Scene.Roots.Where(node => node.Name == "pistolBullet" && node.IsActive).ToHashSet();
            // If one frame has bullet a and the next has a and b, only b is added.
            fired += now.Count(bullet => !flying.Contains(bullet));
            flying = now;
            return !blue.isUltiUsed;
        }, 5);

        Assert.Equal((shots, false, 0), (fired, blue.isUltiReady, blue.UltimateCharge));
        Assert.InRange(game.Engine.Clock.Now - start, seconds - 0.05, seconds + 0.25);
    }

    [Fact]
    public void AnAttackWithAReadyGaugeTakesLittleEachHop()
    {
        // A sword's ready gauge attacks at every hop until a doubled hit spends it. Each attack is a routine of its own, a few
        // hundred bytes, and some hops also grow what all later ones share: the least that a hop takes tells.
        using var game = new Driver().Brawl(2, WeaponTypes.Sword, -1).Place(Seat.Red, 30);
        var blue = game.Fighter(Seat.Blue);
        blue.ultimateGain(1);
        var least = long.MaxValue;
        for (var hop = 0; hop < 5; hop++)
        {
            // The counter is a running total for this thread, so the difference is what this one
            // attack allocated.
            var before = GC.GetAllocatedBytesForCurrentThread();
            blue.attackCheck();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            // A spent gauge would make the later rounds measure an ordinary attack.
            Assert.True(blue.isUltiReady);
            game.Frames(10);
        }
        Assert.InRange(least, 0, 500);
    }

    [Fact]
    public void AThrownWeaponLeavesTheHandAndComesBack()
    {
        using var game = new Driver().Brawl(2, WeaponTypes.Spear, -1).Place(Seat.Red, 30).Key(Key.A);
        var spear = game.Fighter(Seat.Blue).this_Weapon!;
        // While the throw lasts, the spear in the hand is hidden and a separate node flies in its
        // place.
        Assert.True(!spear.IsActive && game["pistolBullet"].Get<throwScript>().isThrowing);
        game.Until(() => spear.IsActive, 6).Wait(0.5);
        Assert.Null(game.Engine.Scene.Find("pistolBullet"));
        Assert.InRange(Vector3.Distance(spear.Position, game.Fighter(Seat.Blue).weaponArm!.Position), 1, 4);
    }

    [Theory]
    [InlineData(0, 0.5)]
    [InlineData(2, 1.5)]
    public void TheBotHopsAtThePaceOfItsDifficulty(int difficulty, double leastGap)
    {
        using var game = new Driver().Set(SetupKeys.currentSelectedBots_Status, difficulty).Brawl(1, -1);
        var times = new List<double>();
        game.Match.RedPlayer_2PC.freezePlayer();
        // Without a weapon, the bot cannot add attacks to the hops being timed.
        game.Match.RedPlayer_2PC.this_Weapon = null;
        // The swoosh marks a hop, so the clock is noted when it plays; other clips add nothing.
        game.Engine.Audio.Played += (clip, _) => times.AddRange(clip == game.Match.playSwoosh ? [game.Engine.Clock.Now] : []);
        // The single equals sign is an assignment: it puts the bot's left leg on the ground at
        // every check and yields true, so landing late cannot stretch a gap.
        game.Until(() => (game.Match.RedPlayer_2PC.leftLegOnGround = true) && times.Count == 6, 15);
        // Pairing the list with itself shifted by one turns six times into five gaps. Difficulty 0
        // allows 0.6 to 1.3 seconds, and difficulty 2 allows 1.6 to 2.3.
        Assert.All(times.Zip(times.Skip(1)), hops => Assert.InRange(hops.Second - hops.First, leastGap + 0.1, leastGap + 0.8));
    }
}
