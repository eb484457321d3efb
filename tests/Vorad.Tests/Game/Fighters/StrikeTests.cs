/*
 * Checks what weapons, bullets and thrown copies do on contact, and that spent missiles can be
 * used again. Contacts are staged, not fought out: Touch adds a Blade or a Bullet beside a chosen
 * part and sends it in, while Aim redirects a missile that Shoot or Throw has just launched. Both
 * run the game long enough for the contact, so health, velocity and flags can be read straight
 * afterwards. Looks and the text from Throw record a missile's starting state, so that a later
 * launch of the same node can be compared with the first.
 */
using Vorad.Content.Fighters;
using Vorad.Content.Tuning;
using Vorad.Game.Fighters;
using Vorad.Tests.Game.Match;

namespace Vorad.Tests.Game.Fighters;

/// <summary>Something of Blue's is made to touch one chosen part of Red.</summary>
public class StrikeTests
{
    /// <summary>
    /// Damage is times * (weapon damage + bonus), where the head adds 5. With weapon damage d, a
    /// ready sword on the head takes 2 * (d + 5), and a hand axe on the spine takes only d even
    /// when the ultimate is ready. A leg takes nothing.
    /// </summary>
    [Theory]
    [InlineData(WeaponTypes.Sword, "Head", false, 1, 5)]
    [InlineData(WeaponTypes.Sword, "Head", true, 2, 5)]
    [InlineData(WeaponTypes.Bat, "Spine", true, 2, 0)]
    [InlineData(WeaponTypes.HandAxe, "Spine", true, 1, 0)]
    [InlineData(WeaponTypes.Sword, "LegLeft", true, 0, 0)]
    public void AWeaponHurtsHeadsAndBodiesAndAReadyUltimateDoublesSome(int weapon, string part, bool isReady, int times, int bonus)
    {
        using var game = new Driver().Brawl(2, weapon, -1);
        var (blue, red) = (game.Fighter(Seat.Blue), game.Fighter(Seat.Red));
        if (isReady)
            blue.ultimateGain(1);

        Touch(game, Blade(), red.Node.Descendant(part));
        Assert.Equal(100 - times * (game.Match.weaponDamages[weapon] + bonus), red.thisPlayerActualHealt);
        // Only a doubled hit spends the ultimate; after a single hit or a harmless touch it is
        // still ready.
        Assert.Equal(isReady && times != 2, blue.isUltiReady);
        Assert.Equal(times == 0, red.canGetDamage);

        // The second touch follows at once. After a hit canGetDamage is still false and blocks it,
        // and a leg is harmless anyway, so health stays put in each case.
        var health = red.thisPlayerActualHealt;
        Touch(game, Blade(), red.Node.Descendant(part));
        Assert.Equal(health, red.thisPlayerActualHealt);
    }

    /// <summary>
    /// The bat suits this test because a ready ultimate doubles its touch, as the theory above
    /// shows, and because it also carries the pistolScript that Bullet copies from. A single
    /// portion of damage therefore comes from the bullet's own rule, not from the choice of weapon.
    /// </summary>
    [Fact]
    public void ABulletIgnoresTheShieldOfAMeleeHitAndIsNeverDoubled()
    {
        using var game = new Driver().Brawl(2, WeaponTypes.Bat, -1);
        var red = game.Fighter(Seat.Red);
        game.Fighter(Seat.Blue).ultimateGain(1);
        // Raises the shield that a melee hit would leave, without costing any health first.
        red.canGetDamageFuncChanger();

        var bullet = Touch(game, Bullet(game), red.Node.Descendant("Head"));
        Assert.Equal(100 - game.Match.weaponDamages[WeaponTypes.Bat] - 5, red.thisPlayerActualHealt);
        Assert.True(bullet.IsDestroyed);
        Assert.True(red.r.Velocity.Z > 1);
    }

    [Fact]
    public void AWeaponParriesABulletWhichThenHarmsNobody()
    {
        using var game = new Driver().Brawl(2, WeaponTypes.Revolver, WeaponTypes.Sword);
        var red = game.Fighter(Seat.Red);

        var bullet = Touch(game, Bullet(game), red.this_Weapon!);
        Assert.Contains("Dodged!", game.Texts);
        Assert.Equal(0.1f, red.UltimateCharge);
        // Health is read only once the bullet is gone, so that harm done after the parry would
        // show too.
        game.Until(() => bullet.IsDestroyed, 2);
        Assert.Equal(100, red.thisPlayerActualHealt);
    }

    [Fact]
    public void AClashDrivesBothFightersBackAndHurtsNeither()
    {
        using var game = new Driver().Brawl(2, WeaponTypes.Sword, WeaponTypes.Sword);
        var (blue, red, heard) = (game.Fighter(Seat.Blue), game.Fighter(Seat.Red), game.Listen());

        // The blade is not attached to Blue. Its tag and layer alone make the clash count as his,
        // and so push his body back as well.
        Touch(game, Blade(), red.this_Weapon!);
        Assert.Contains(heard, game.Match.playSwords.Contains);
        Assert.True(blue.r.Velocity.Z < -1 && red.r.Velocity.Z > 1);
        Assert.Equal((100, 100), (blue.thisPlayerActualHealt, red.thisPlayerActualHealt));
    }

    [Fact]
    public void BulletsThatMeetBurstAndAGunfightLeavesNothingBehind()
    {
        using var game = new Driver().Brawl(2, WeaponTypes.Revolver, WeaponTypes.Rifle).Wait(10);
        // The snapshot is taken before the two bullets are made, so they count as leftovers
        // themselves if they do not vanish.
        var nodes = game.Engine.Scene.AllNodes().ToHashSet();
        Node[] bullets = [Bullet(game), Bullet(game, Seat.Red)];
        foreach (var (bullet, facing) in bullets.Zip([1, -1]))
        {
            bullet.Get<Body>().Velocity = new(0, 0, 20 * facing);
            // Blue's bullet starts at -3 and flies up the lane, Red's at 3 and flies down it. At
            // 20 units a second they meet after 3 / 20 = 0.15 seconds, half the time allowed
            // below.
            game.Engine.Scene.Add(bullet.At(Arena.Lane, 20, -3 * facing)).SetActive(true);
        }
        game.Until(() => bullets.All(bullet => bullet.IsDestroyed), 0.3);

        // Together they start with 2000, so the upper bound of 1990 demands that at least 10
        // points were lost, which shows that shots really struck during the fight.
        game.Fighter(Seat.Blue).thisPlayerHealt = game.Fighter(Seat.Red).thisPlayerHealt = 1000;
        game.KeyDown(Key.D).KeyDown(Key.Left).Wait(12).KeyUp(Key.D).KeyUp(Key.Left).Wait(12);
        Assert.InRange(game.Fighter(Seat.Blue).thisPlayerHealt + game.Fighter(Seat.Red).thisPlayerHealt, 0, 1990);
        // Inactive new nodes are allowed, since spent missiles are kept switched off to be used
        // again. Only nodes still active count as left behind.
        Assert.Empty(game.Engine.Scene.AllNodes().Where(node => !nodes.Contains(node) && node.IsActive).Select(node => node.Name));
    }

    [Fact]
    public void AGunFiresItsSpentBulletsAgainAndEachShotStartsAndStrikesAsTheFirstDid()
    {
        using var game = new Driver().Brawl(2, WeaponTypes.Revolver, WeaponTypes.Sword);
        var (red, gun) = (game.Fighter(Seat.Red), game.Fighter(Seat.Blue).this_Weapon!.AllBelow<pistolScript>().Single());
        var damage = game.Match.weaponDamages[WeaponTypes.Revolver];

        var first = Shoot(game, gun);
        // Shoot runs no frame, so this records the state at launch, before physics can change the
        // velocity.
        var asFired = Looks(first);
        Aim(game, first, red.Node.Descendant("Spine"));
        Assert.Equal(100 - damage, red.thisPlayerActualHealt);
        // A spent shot is switched off and not destroyed, which is what lets the next shot use the
        // same node.
        Assert.False(first.IsActive);

        // The same copy again, parried this time: tumbling, shrunk and unlocked until it comes back two seconds later.
        var second = Shoot(game, gun);
        Assert.Same(first, second);
        Assert.Equal(asFired, Looks(second));
        Aim(game, second, red.this_Weapon!);
        Assert.Contains("Dodged!", game.Texts);
        Assert.True(second.IsActive);
        game.Until(() => !second.IsActive, 2.2);

        var third = Shoot(game, gun);
        Assert.Same(first, third);
        Assert.Equal(asFired, Looks(third));
        Aim(game, third, red.Node.Descendant("Spine"));
        Assert.Equal(100 - 2 * damage, red.thisPlayerActualHealt);
        // The two hits and the parry leave one impact each, although only the hits cost health.
        Assert.Equal(3, game.Engine.Scene.AllNodes().Count(node => node.Name == "BulletImpact"));
    }

    [Theory]
    [InlineData(WeaponTypes.Bow)]
    [InlineData(WeaponTypes.Sword)]
    public void AThrownCopyIsThrownAgainAndItsSecondFlightStartsSoundsAndStrikesAsTheFirstDid(int weapon)
    {
        using var game = new Driver().Brawl(2, weapon, -1).Place(Seat.Red, 30);
        var (blue, red, heard) = (game.Fighter(Seat.Blue), game.Fighter(Seat.Red), game.Listen());
        var (thrower, sound, damage) = (blue.this_Weapon!.Get<throwScript>(), WeaponTuning.All[weapon].Sound, game.Match.weaponDamages[weapon]);
        // Both throws start from the same stance.
        blue.freezePlayer();

        var (first, asThrown, firstSoon) = Throw(game, thrower);
        Assert.Single(heard, sound);
        // It strikes just before its time is up, so that it goes away while its weapon still rearms.
        var thrown = game.Engine.Clock.Now;
        // Throw has already run six frames, about 0.1 seconds, before the time is noted, so the
        // strike comes roughly 2.9 seconds after the launch.
        game.Until(() => game.Engine.Clock.Now > thrown + 2.8, 4);
        Aim(game, first, red.Node.Descendant("Spine"));
        Assert.Equal(100 - damage, red.thisPlayerActualHealt);
        Assert.False(first.IsActive);
        // The second throw needs the weapon back in hand, and Red must be open to damage again or
        // the second strike would not count.
        game.Until(() => blue.this_Weapon!.IsActive && red.canGetDamage, 5).Wait(1);

        var (second, asThrownAgain, secondSoon) = Throw(game, thrower);
        Assert.Same(first, second);
        Assert.Equal(asThrown, asThrownAgain);
        // The steps may fall differently within the frames after each throw, so the later motion
        // is compared with a small tolerance, while the starting state must match exactly.
        Assert.InRange(Vector3.Distance(firstSoon.Velocity, secondSoon.Velocity), 0, 0.05f);
        Assert.InRange(Vector3.Distance(firstSoon.Spin, secondSoon.Spin), 0, 0.05f);
        Assert.Equal(2, heard.Count(clip => clip == sound));
        Aim(game, second, red.Node.Descendant("Spine"));
        Assert.Equal(100 - 2 * damage, red.thisPlayerActualHealt);
    }

    [Theory]
    [InlineData(WeaponTypes.Bow)]
    [InlineData(WeaponTypes.Revolver)]
    public void TheFirstShotsOfAMatchFlyOnCopiesThatWereMadeAhead(int weapon)
    {
        using var game = new Driver().Brawl(2, weapon, -1).Place(Seat.Red, 30);
        var held = game.Fighter(Seat.Blue).this_Weapon!;
        // The weapon's component is looked up and the delegate made before the loop, so that
        // neither adds to the bytes measured for a shot.
        Action shoot = WeaponTypes.IsGun(weapon) ? held.AllBelow<pistolScript>().Single().shootFire : held.Get<throwScript>().throwWeapon;
        for (var shot = 0; shot < 8; shot++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            shoot();
            // A new copy of a missile alone takes more than five kilobytes; the flight of one made ahead, less. The first shot also
            // makes what every later shot shares.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, shot == 0 ? 8000 : 5000);
            // Six frames are about a tenth of a second, so the eight shots follow quickly and
            // leave little time for an earlier copy to come back.
            game.Frames(6);
        }
    }

    [Fact]
    public void EveryWeaponIsHeardWithItsOwnSound()
    {
        using var game = new Driver();
        foreach (var (type, tuning) in WeaponTuning.All.Index())
        {
            // Listening starts anew after each brawl is set up, so a sound from the previous
            // weapon cannot satisfy the check.
            var heard = game.Brawl(2, type).Listen();
            game.Fighter(Seat.Blue).ultimateGain(1);
            game.Key(Key.A).Until(() => heard.Contains(tuning.Sound), 1);
        }
    }

    /// <summary>
    /// At the 60 units a second that Touch gives it, a mass of 0.01 carries a momentum of just 0.6.
    /// The blow itself thus hardly moves a fighter, and the push seen in a clash comes from the
    /// rules.
    /// </summary>
    private static Node Blade() => new Node("Blade").Tagged(Seat.Blue.PartTag).OnLayer(Seat.Blue.WeaponLayer)
        .With(new Body { Mass = 0.01f }, Shape.Sphere(0.1f), new CheckOnGorund { isThisWeapon = true });

    private static Node Bullet(Driver game, Seat? shooter = null)
    {
        // A default argument must be a constant, so null stands for Blue.
        shooter ??= Seat.Blue;
        var bullet = game.Fighter(shooter).this_Weapon!.AllBelow<pistolScript>().Single().bulletPrefab.Copy();
        bullet.Get<PistolBullet>().colorSide = shooter.Side;
        return bullet;
    }

    private static Node Shoot(Driver game, pistolScript gun)
    {
        gun.shootFire();
        // Spent copies keep their name but are inactive, so the second condition is what finds the
        // one just fired.
        return game.Engine.Scene.AllNodes().Last(node => node.Name == "pistolBullet" && node.IsActive);
    }

    /// <summary>Throws once, and tells what the copy starts with and how it moves a few steps later.</summary>
    private static (Node Copy, string Start, (Vector3 Velocity, Vector3 Spin) Soon) Throw(Driver game, throwScript thrower)
    {
        thrower.throwWeapon();
        var copy = game.Engine.Scene.AllNodes().Last(node => node.Name == "pistolBullet" && node.IsActive);
        var (body, offset) = (copy.Get<Body>(), copy.Position - thrower.Node.Position);
        // Lists whether each component is enabled, so that one left switched off by the first
        // flight shows up as a difference in the text.
        var parts = string.Join(" ", copy.AllBelow<Component>().Select(part => $"{part.GetType().Name}:{part.Enabled}"));
        var start = $"{offset.Length():0.00} {copy.Rotation:0.000} {copy.LocalScale} {body.Locks} {body.MaxAngularSpeed} {body.Velocity} " +
            $"{body.AngularVelocity} {copy.Get<throwScript>().isThrowing} {copy.Get<CheckOnGorund>().canAttack} {parts}";
        // Six frames hold five steps, whatever the phase of the steps at the throw.
        game.Frames(6);
        return (copy, start, (body.Velocity, body.AngularVelocity));
    }

    /// <summary>What a shot starts with, which a fresh copy and a copy fired again must share.</summary>
    private static string Looks(Node bullet)
    {
        var body = bullet.Get<Body>();
        // The children are included because a flight can change them as well, and a reused shot
        // must start with the same visibility, turn and size.
        var children = string.Join(" ", bullet.Children.Select(child => $"{child.Name}:{child.IsActiveSelf}:{child.LocalRotation}:{child.LocalScale}"));
        return $"{body.Locks} {body.MaxAngularSpeed} {body.Velocity} {body.AngularVelocity} {bullet.LocalScale} " +
            $"{bullet.Get<PistolBullet>().isThisBulletImpacted} {bullet.Get<PistolBullet>().colorSide} {children}";
    }

    /// <summary>
    /// Sends a live bullet at the middle of the part from the camera's side, as <see cref="Touch"/> does, once the shot's own push
    /// is spent.
    /// </summary>
    private static void Aim(Driver game, Node bullet, Node part)
    {
        game.Frames(1);
        var (body, middle) = (bullet.Get<Body>(), part.ToWorld(part.Get<Body>().CentreOfMass));
        (body.Locks, body.Velocity) = (Locks.None, new(-60, 0, 0));
        // The distance of 7 at 60 units a second takes about 0.117 seconds, so the wait of 0.15
        // covers the contact and little more.
        body.MoveTo(middle + new Vector3(7, 0, 0));
        game.Wait(0.15);
    }

    /// <summary>Sends it at the middle of the part from the camera's side, so that it meets nothing else first.</summary>
    private static Node Touch(Driver game, Node thing, Node part)
    {
        var (body, middle) = (thing.Get<Body>(), part.ToWorld(part.Get<Body>().CentreOfMass));
        (body.Locks, body.UsesGravity, body.IsFast, body.Velocity) = (Locks.None, false, true, new(-60, 0, 0));
        // The thing is placed before it is switched on, so it never touches anything at its old
        // position.
        game.Engine.Scene.Add(thing.At(middle + new Vector3(7, 0, 0))).SetActive(true);
        game.Wait(0.15);
        // A blade would stay and could strike again, so it is removed here. A bullet is left to
        // its own rules, because callers check whether and when it disappears.
        if (thing.Find<PistolBullet>() is null)
            thing.Destroy();
        return thing;
    }
}
