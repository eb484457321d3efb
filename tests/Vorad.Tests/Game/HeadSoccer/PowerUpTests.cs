/*
 * Checks what power-ups do to the ball, the fighters and the goals, and that their effects end.
 * Pitch is a snapshot of the values they change, compared by value: a test takes one before,
 * applies an effect and compares later snapshots with it or with the result of Pitch.After. Some
 * tests let the ball take a power-up, which needs powerUps switched on in the controller and uses
 * lastHit to choose the side. Others call the effect methods directly with a side's index.
 */
using Vorad.Game.Fighters;
using Vorad.Game.HeadSoccer;
using static Vorad.Tests.Game.HeadSoccer.BallScene;

namespace Vorad.Tests.Game.HeadSoccer;

public class PowerUpTests
{
    /// <summary>Every kind, taken after a touch by the side named, and the side that it then acts on.</summary>
    public static TheoryData<string, string, string> Kinds()
    {
        var rows = new TheoryData<string, string, string>();
        var i = 0;
        foreach (var kind in PowerUpKind.All)
        {
            // The touching side alternates down the list: Blue for the first kind, Red for the
            // second, and so on.
            var toucher = i++ % 2 == 0 ? PitchSide.Blue : PitchSide.Red;
            // With Blue as the toucher, an Own kind acts on Blue and a kind for the other side
            // acts on Red.
            var side = kind.Target switch
            {
                PowerUpTarget.Ball => "ball",
                PowerUpTarget.Own => toucher.Name,
                _ => toucher.Opponent.Name,
            };
            rows.Add(kind.Name, toucher.Name, side);
        }
        // With no toucher a freeze has no side to act on and changes nothing, while a ball effect
        // still works.
        rows.Add("REDpowerupPlayerOwnFreeze", "", "");
        rows.Add("YELLOWpowerupballSmallerObj", "", "ball");
        return rows;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void APowerUpThatTheBallTakesActsOnItsSideForItsTimeAndThenEverythingIsAsBefore(string name, string toucher, string side)
    {
        using var game = Load();
        var kind = PowerUpKind.All.First(kind => kind.Name == name);
        // The switch and the last toucher must be set before the power-up meets the ball, since
        // the effect is applied within a few frames.
        Controller(game).powerUps = true;
        PowerUps(game).lastHit = toucher;
        var heard = Listen(game);
        var before = Pitch.Of(game);

        var powerUp = PowerUpOnBall(game, name);
        var taken = game.Engine.Clock.Time;
        game.Frames(3);
        Assert.True(powerUp.IsDestroyed);
        Assert.Contains($"powerup-{name}", heard.Select(clip => clip.Name));
        var during = Pitch.Of(game);
        // The whole snapshot is compared, so a change to the wrong side or to another value fails
        // too.
        Assert.Equal(Pitch.After(before, kind.Effect, side), during);

        // Stops about 0.1 seconds before the effect should end, and the 0.3 seconds further down
        // carry the clock past that end. For an effect of 5 seconds the checks fall near 4.9 and
        // 5.2.
        game.Until(() => game.Engine.Clock.Time - taken > kind.Effect.Seconds - 0.1f, kind.Effect.Seconds * 2);
        Assert.Equal(during, Pitch.Of(game));
        game.Wait(0.3);
        Assert.Equal(before, Pitch.Of(game));
    }

    [Fact]
    public void PowerUpsAppearEveryFourToTwelveSecondsOverTheMiddleUntilTheSpawnerStopsAndClearsThem()
    {
        using var game = Load();
        var (u, clock) = (PowerUps(game), game.Engine.Clock);
        var (spawns, yellows) = (new List<(float Time, Node PowerUp)>(), new List<int>());
        u.startpowerUpSpawn();
        var started = clock.Time;
        while (spawns.Count < 6)
        {
            // Thirteen seconds of patience cover the longest gap of twelve.
            game.Until(() => u.currentPowerUpList.Count > spawns.Count, 13);
            spawns.Add((clock.Time, u.currentPowerUpList[^1]));
            yellows.Add(u.randYellow);
        }

        // The start time goes in front so that the wait for the first power-up is checked as well:
        // six spawns give six gaps. The upper bound of 12.05 allows for the step of a frame.
        var times = spawns.Select(spawn => spawn.Time).Prepend(started).ToList();
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 4, 12.05f));
        Assert.All(spawns, spawn =>
        {
            Assert.Contains(PowerUpKind.Spawned, kind => kind.Name == spawn.PowerUp.Name);
            var at = spawn.PowerUp.Position;
            Assert.True(at.X == 0.2f && at.Y is >= 1 and <= 7 && at.Z is >= -7 and <= 7, $"{spawn.PowerUp.Name} at {at}");
        });
        // Two spawns in a row must not have the same randYellow.
        Assert.All(yellows.Zip(yellows.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));

        u.stoppowerUpSpawn();
        game.Frames(1);
        Assert.All(spawns, spawn => Assert.True(spawn.PowerUp.IsDestroyed));
        // Longer than the longest gap, so a spawner still running would have added another.
        // Destroyed power-ups stay in the list, which is why its count must be unchanged and not
        // zero.
        game.Wait(13);
        Assert.Equal(spawns.Count, u.currentPowerUpList.Count);
    }

    [Fact]
    public void AFreezeForTheOtherSideThawsTheFirstAtOnceAndAHopCutForTheSameSideHalvesItsBoost()
    {
        using var game = Load();
        var u = PowerUps(game);
        u.PlayerFreeze(PitchSide.Red.Index);
        game.Wait(1);
        // No frame passes before the next snapshot, so the thaw of Red must happen within this
        // call.
        u.PlayerFreeze(PitchSide.Blue.Index);
        var frozen = Pitch.Of(game);
        Assert.True(frozen.BlueFrozen);
        Assert.False(frozen.RedFrozen);

        u.PlayerJumpIncrease(PitchSide.Red.Index);
        u.PlayerJumpDecrease(PitchSide.Red.Index);
        // The boost sets 8800 and 11500, and the cut halves those to 4400 and 5750. Halving the
        // normal 7600 and 8800 would give 3800 and 4400 instead.
        Assert.Equal(Hops.Scaled(4400, 5750), Pitch.Of(game).RedHops);
        // Long enough for the freeze and both hop effects to run out.
        game.Wait(7.6);
        var after = Pitch.Of(game);
        Assert.Equal(Hops.Scaled(7600, 8800), after.RedHops);
        Assert.False(after.BlueFrozen || after.RedFrozen);
    }

    [Fact]
    public void AFullResetEndsEveryEffectAtOnceAndPutsThePitchBack()
    {
        using var game = Load();
        var u = PowerUps(game);
        var before = Pitch.Of(game);
        // Size, heads, hops, freeze and goals are all changed together, so the reset has to undo
        // each kind.
        u.ballBig();
        u.PlayerHeadIncrease(PitchSide.Red.Index);
        u.PlayerHeadDecrease(PitchSide.Blue.Index);
        u.PlayerJumpIncrease(PitchSide.Blue.Index);
        u.PlayerFreeze(PitchSide.Red.Index);
        u.PlayerBasketIncrease(PitchSide.Blue.Index);
        u.PlayerBasketDecrease(PitchSide.Red.Index);
        game.Frames(2);
        Assert.NotEqual(before, Pitch.Of(game));

        u.fullReset();
        game.Frames(2);
        Assert.Equal(before, Pitch.Of(game));
        // Pitch holds only the goals' height, so their positions are checked separately.
        BallScene.AssertNear(new Vector3(0, 3.18f, -10.5f), game["Kale_Blue"].Position);
        BallScene.AssertNear(new Vector3(0, 3.18f, 10.39f), game["Kale_Red"].Position);
        // Waits for any timer left over from the ended effects, which would change the pitch again
        // when it fired.
        game.Wait(11);
        Assert.Equal(before, Pitch.Of(game));
    }

    [Fact]
    public void OnlyTheBallTakesAPowerUp()
    {
        using var game = Load();
        Controller(game).powerUps = true;
        PowerUps(game).lastHit = PitchSide.Blue.Name;
        var striker = game["BluePlayer2"];
        // Spawned right on the striker's head, with powerUps on and a toucher set, so that the
        // only thing missing is the ball.
        var powerUp = game.Engine.Scene.Spawn(PowerUps(game).templates.First(template => template.Name == "GREENpowerupHeadOwnIncrease"),
            striker.Get<PlayerController2>().physicsParts_.First(ballStart.IsHead).Position);
        var before = Pitch.Of(game);
        game.Wait(0.5);
        Assert.False(powerUp.IsDestroyed);
        Assert.Equal(before, Pitch.Of(game));
    }

    [Fact]
    public void WithPowerUpsOffTheBallFliesThroughOneSilentlyAndLeavesItInPlace()
    {
        using var game = Load();
        PowerUps(game).lastHit = PitchSide.Blue.Name;
        var heard = Listen(game);
        var powerUp = PowerUpOnBall(game, "YELLOWpowerupballBiggerObj");
        game.Wait(0.5);

        Assert.False(powerUp.IsDestroyed);
        Assert.DoesNotContain(heard, clip => clip.Name.StartsWith("powerup-", StringComparison.Ordinal));
        // 0.46 is the ball's usual scale; a bigger ball taken here would show 0.7.
        Assert.Equal(0.46f, BallScene.Ball(game).LocalScale.X, 0.001f);
    }

    /// <summary>What the power-ups change, as the game shows it.</summary>
    private sealed record Pitch(
        float Ball, float BlueHeads, float RedHeads, Hops BlueHops, Hops RedHops, bool BlueFrozen, bool RedFrozen, float BlueGoal, float RedGoal)
    {
        /// <summary>
        /// Reads the snapshot from the live scene. Sizes of the ball and the goals are rounded to
        /// three decimals, because records compare floats exactly.
        /// </summary>
        public static Pitch Of(Driver game)
        {
            // Relative to the head's own natural size, so 1 is normal; a missing fighter or head
            // also counts as 1.
            float Heads(PitchSide side) => HeadOf(Fighter(game, side.Front)) is { } head ? head.LocalScale.X / head.NaturalScale.X : 1;
            Hops HopsOf(PitchSide side) => new(Fighter(game, side.Front)?.ziplama_factor ?? 0, Fighter(game, side.Rear)?.ziplama_factor ?? 0);
            // A side counts as frozen only when both its figures are kinematic; one alone, or a
            // missing one, gives false.
            bool Frozen(PitchSide side) => Fighter(game, side.Front)?.r.IsKinematic == true && Fighter(game, side.Rear)?.r.IsKinematic == true;
            float Goal(PitchSide side) => game.Engine.Scene.Find(side.Goal)?.LocalScale.Y ?? 0;
            var (blue, red) = (PitchSide.Blue, PitchSide.Red);
            return new Pitch(MathF.Round(BallScene.Ball(game).LocalScale.X, 3), Heads(blue), Heads(red), HopsOf(blue), HopsOf(red), Frozen(blue), Frozen(red),
                MathF.Round(Goal(blue), 3), MathF.Round(Goal(red), 3));
        }

        /// <summary>The pitch while an effect holds.</summary>
        public static Pitch After(Pitch before, PowerUpEffect effect, string side)
        {
            // False for "ball" too, which does no harm because the ball effects return before this
            // is used.
            var blue = side == PitchSide.Blue.Name;
            // No side means that the power-up had nobody to act on.
            if (side == "")
                return before;
            if (effect == PowerUpEffect.BallBigger || effect == PowerUpEffect.BallSmaller)
                return before with { Ball = effect == PowerUpEffect.BallBigger ? 0.7f : 0.3f };
            if (effect == PowerUpEffect.HeadIncrease || effect == PowerUpEffect.HeadDecrease)
            {
                var heads = effect == PowerUpEffect.HeadIncrease ? 2.5f : 0.5f;
                return blue ? before with { BlueHeads = heads } : before with { RedHeads = heads };
            }
            if (effect == PowerUpEffect.JumpIncrease || effect == PowerUpEffect.JumpDecrease)
            {
                // An increase sets fixed hops whatever they were, while a decrease halves the
                // side's earlier ones.
                var hops = effect == PowerUpEffect.JumpIncrease ? Hops.Scaled(8800, 11500) : (blue ? before.BlueHops : before.RedHops).Halved();
                return blue ? before with { BlueHops = hops } : before with { RedHops = hops };
            }
            if (effect == PowerUpEffect.Freeze)
                return blue ? before with { BlueFrozen = true } : before with { RedFrozen = true };
            // Only the goal effects are left here. Rounding as in Of gives 6.813 for the bigger
            // goal and 2.881 for the smaller.
            var goal = MathF.Round(effect == PowerUpEffect.BasketIncrease ? 6.812943f : 2.881067f, 3);
            return blue ? before with { BlueGoal = goal } : before with { RedGoal = goal };
        }
    }

    /// <summary>
    /// The jump factors of a side's front and rear figures, compared by value.
    /// </summary>
    private readonly record struct Hops(float Front, float Rear)
    {
        public Hops Halved() => new(Front / 2, Rear / 2);

        /// <summary>A full-size fighter's hops, at the soccer fighter's size.</summary>
        public static Hops Scaled(float front, float rear) => new(front * SoccerHops.Scale, rear * SoccerHops.Scale);
    }

    private static PlayerController2? Fighter(Driver game, string name) => game.Engine.Scene.Find(name)?.Find<PlayerController2>();

    /// <summary>
    /// Passes null on for a missing fighter or head, which Pitch.Of reads as normal size.
    /// </summary>
    private static Node? HeadOf(PlayerController2? fighter) => fighter?.physicsParts_.FirstOrDefault(ballStart.IsHead);
}
