/*
 * Drives the sumo minigame with simulated keys and time, and checks a fighter's spin, push, sound,
 * death and respawn, and the bots' charges. AtGo loads the scene and runs it until the match has
 * started, then hands over the live driver, which the calling test has to dispose. Fighter finds a
 * controller by seat: seat 0 is Blue, moved by the keys, and seats 1 to 3 are the bots. Movement
 * is measured between two moments, so a value has to be read before the wait and again after it.
 */
using Vorad.Game.Online.Match.Sumo;
using Vorad.Playtest.Gallery;

namespace Vorad.Tests.Game.Online.Sumo;

public class SumoFighterTests
{
    /// <summary>
    /// The argument is stored as the bots' difficulty, 0 to 2, and is no head count: three bots
    /// play at 0 as well.
    /// </summary>
    private static (Driver Game, SumoDirector Match) AtGo(int bots = 0)
    {
        var game = new Driver().Scene(SumoPlay.Name);
        game.Store[SetupKeys.currentSelectedBots_Status] = bots;
        var match = game.Engine.Scene.Get("Director").Get<SumoDirector>();
        game.Until(() => match.GAMESTARTED_, 5);
        return (game, match);
    }

    private static SumoController Fighter(Driver game, int seat) =>
        game.Engine.Scene.Get(SumoController.SeatNames[seat]).Get<SumoController>();

    private static float Yaw(SumoController fighter) => fighter.Node.Euler.Y;

    /// <summary>The turn from one yaw to another, -180 to 180 degrees.</summary>
    private static float Turn(float from, float to) => ((to - from) % 360 + 540) % 360 - 180;

    [Fact]
    public void A_held_button_pushes_forward_a_released_one_spins_and_each_press_flips_the_spin()
    {
        var (game, _) = AtGo();
        using var _game = game;
        var blue = Fighter(game, 0);

        // Turn wraps the difference, so passing north does no harm: from 350 to 10 gives (-340 +
        // 540) % 360 - 180 = 20. The wait has to stay short, because a spin beyond 180 degrees
        // would read with the opposite sign.
        var before = Yaw(blue);
        game.Wait(0.2);
        var spin = Turn(before, Yaw(blue));
        Assert.True(spin > 5, $"It turned {spin} degrees while its button was up.");

        // The facing is kept from before the push, so the dot product counts only the distance
        // covered in that direction.
        var (start, facing) = (blue.Node.Position, blue.Node.Forward);
        game.KeyDown(Key.D).Wait(0.3);
        Assert.True(Vector3.Dot(blue.Node.Position - start, facing) > 0.5f, "It did not go forward while its button was held.");

        // No wait stands between the release and the check, so the body has to stop at the release
        // and not slide to a halt.
        game.KeyUp(Key.D);
        Assert.Equal(Vector3.Zero, blue.m_Rigidbody.Velocity);
        before = Yaw(blue);
        game.Wait(0.2);
        Assert.True(Turn(before, Yaw(blue)) < -5, "After one press it should spin the other way round.");

        game.Key(Key.A).Wait(0.05);
        before = Yaw(blue);
        game.Wait(0.2);
        Assert.True(Turn(before, Yaw(blue)) > 5, "After a second press it should spin as it did at the start.");
    }

    [Fact]
    public void A_held_push_plays_its_clip_back_to_back_until_the_release()
    {
        var (game, _) = AtGo();
        using var _game = game;
        // The replacement keeps the length of the clip it replaces, so the timing of the push is
        // unchanged.
        var blue = Fighter(game, 0);
        // Blue's own copy of the clip, told apart from the bots' pushes.
        var own = blue.sumoWalkSound = new Clip("Blue's push", blue.sumoWalkSound!.Seconds, () => new float[100]);
        var pushes = 0;
        game.Engine.Audio.Played += (played, _) => pushes += played == own ? 1 : 0;
        var clip = own.Seconds;

        // Plays start at 0, 1, 2 and 3 clip lengths, which makes four; the extra 0.05 seconds may
        // let a fifth begin, hence "at least".
        game.KeyDown(Key.D).Wait(4 * clip + 0.05);
        Assert.True(pushes >= 4, $"Four clips' time held played the push {pushes} times.");
        var held = pushes;
        game.KeyUp(Key.D).Wait(3 * clip);
        Assert.Equal(held, pushes);
    }

    [Fact]
    public void A_fighter_pushed_out_of_the_ring_dies_once_and_respawns_at_its_start_pose()
    {
        var (game, match) = AtGo();
        using var _game = game;
        var blue = Fighter(game, 0);
        var (position, rotation) = (blue.SumoStartPosition, blue.SumoStartRotation);
        // Half a turn away from the start pose, the held push carries Blue over the edge within
        // the time allowed.
        blue.Node.Rotation = rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

        game.KeyDown(Key.D).Until(() => !blue.sumoActive, 4);
        Assert.True(blue.m_Rigidbody.IsKinematic);
        Assert.True(blue.deathParticleFX!.IsActive);
        Assert.False(blue.arrowIndicatorObj!.IsActive);
        Assert.False(game.Engine.Scene.Get("BlueSumo").Get<HitArea>().Enabled);
        // The button goes up before the respawn, because a push still held could move Blue off the
        // pose that is compared exactly below.
        game.KeyUp(Key.D);

        game.Until(() => blue.sumoActive, 15);
        Assert.Equal(position, blue.Node.Position);
        Assert.Equal(rotation, blue.Node.Rotation);
        Assert.True(blue.rotateAvailable);
        Assert.False(blue.m_Rigidbody.IsKinematic);
        Assert.True(game.Engine.Scene.Get("BlueSumo").Get<HitArea>().Enabled);
        // Destroyed bodies are left out of the count, so exactly one living body may remain, and
        // it has to be the one the controller remembers.
        Assert.Single(blue.Node.Children, child => child.Name == "SumoGuy" && !child.IsDestroyed);
        Assert.Same(blue.lastCreatedDummySumo, blue.Node.Children.Single(child => child.Name == "SumoGuy" && !child.IsDestroyed));
        Assert.True(match.Wins.Sum() >= 1, "The round that Blue lost went to nobody.");
    }

    [Theory]
    [InlineData(0, 45)]
    [InlineData(1, 50)]
    [InlineData(2, 55)]
    public void Bots_charge_by_themselves_with_the_push_of_their_difficulty(int difficulty, float push)
    {
        var (game, _) = AtGo(difficulty);
        using var _game = game;
        var bots = Enumerable.Range(1, 3).Select(seat => Fighter(game, seat)).ToList();
        var starts = bots.Select(bot => bot.Node.Position).ToList();

        // A bot that may no longer rotate has begun a charge.
        game.Until(() => bots.Any(bot => !bot.rotateAvailable), 3);
        game.Wait(0.6);
        // A bot that has already fallen out counts as having charged, since its distance from the
        // start may say nothing by then.
        Assert.Contains(bots, bot => Vector3.Distance(bot.Node.Position, starts[bots.IndexOf(bot)]) > 1 || !bot.sumoActive);
        Assert.All(bots, bot => Assert.Equal(push, bot.SumoForwardSpeed));
        Assert.Equal(50, Fighter(game, 0).SumoForwardSpeed);
    }
}
