/*
 * Checks that a BodySync copy follows its owner smoothly over a slow and uneven connection. The
 * sending side's Link puts each state in line with a due time, and Play moves both engines one
 * frame, notes the owner's true position in track and delivers what is due. Both clocks advance by
 * the same step, so a due time set by one can be compared with the other. The seeds are set, so
 * lateness and order repeat from run to run.
 */
namespace Vorad.Tests.Platform.Net;

/// <summary>Two games joined by a delay line that runs on their own clocks: 100 ms late, give or take 5 ms.</summary>
public sealed class BodySyncTests : IDisposable
{
    private const float Frame = 1 / 60f;
    private const double Delay = 0.1, Jitter = 0.005;
    private const float Width = 2.6f;

    private readonly Engine owner = new(seed: 1), follower = new(seed: 2);
    private readonly List<(double Due, BodyState State)> line = [];
    private readonly List<(double Time, Vector3 Position)> track = [];
    private readonly Random dice = new(5);
    private readonly BodySync sending, following;

    public BodySyncTests()
    {
        sending = Stage(owner);
        following = Stage(follower);
        // The random term runs from -1 to 1, so a state is due 95 to 105 ms after it was sent.
        sending.Link = state => line.Add((owner.Clock.Now + Delay + Jitter * (2 * dice.NextDouble() - 1), state));
    }

    public void Dispose()
    {
        owner.Dispose();
        follower.Dispose();
    }

    private static BodySync Stage(Engine engine)
    {
        var sync = new BodySync();
        engine.Scene.Add(new Node("Fighter").With(new Body { UsesGravity = false, Interpolates = false }, Shape.Box(Width, 1.3f, Width), sync));
        return sync;
    }

    /// <summary>Plays a frame on both, with the owner running round a circle, and hands over what is due.</summary>
    private void Play(float speed = 12)
    {
        var time = (float)owner.Clock.Now;
        // The heading turns one radian a second, so at speed 12 the path is a circle of radius 12.
        sending.Node.Get<Body>().Velocity = speed * new Vector3(MathF.Cos(time), 0, MathF.Sin(time));
        owner.Frame(Frame);
        follower.Frame(Frame);
        track.Add((owner.Clock.Now, sending.Node.Position));
        // States due in the same frame are shuffled, so the receiver must cope with an older one
        // coming last. ToList makes a copy first, because the loop removes from line.
        foreach (var (due, state) in line.Where(item => item.Due <= follower.Clock.Now).OrderBy(_ => dice.Next()).ToList())
        {
            following.Receive(state);
            line.RemoveAll(item => item.State == state);
        }
    }

    [Fact]
    public void A_copy_trails_its_owner_by_at_most_200_ms_and_never_jumps_a_fifth_of_its_width()
    {
        // One second of play fills the line and lets the copy settle before it is measured.
        for (var i = 0; i < 60; i++)
            Play();
        var last = following.Node.Position;
        for (var i = 0; i < 300; i++)
        {
            Play();
            var now = following.Node.Position;
            // The limit is 0.52 units, while the owner itself moves 0.2 in a frame, which leaves
            // some room for catching up.
            Assert.True(Vector3.Distance(last, now) <= Width / 5, $"The copy jumped {Vector3.Distance(last, now)} in one frame.");
            // Takes the nearest of the owner's recent positions, so any delay up to 200 ms passes,
            // but leaving the path by 0.26 does not.
            var behind = track.Where(seen => seen.Time >= owner.Clock.Now - 0.2).Min(seen => Vector3.Distance(seen.Position, now));
            Assert.True(behind < Width / 10, $"The copy is {behind} from anywhere that its owner was in the last 200 ms.");
            last = now;
        }
    }

    [Fact]
    public void States_from_before_a_respawn_are_dropped_however_late_they_come()
    {
        for (var i = 0; i < 120; i++)
            Play();
        // After two seconds the owner is about 20 units from the origin, and states naming that
        // place are still in line.
        var fallen = sending.Node.Position;
        sending.Node.Position = following.Node.Position = Vector3.Zero;
        // Both sides are told of the respawn, which is what lets the follower tell old states from
        // new ones.
        sending.Respawned();
        following.Respawned();
        for (var i = 0; i < 30; i++)
        {
            // At speed 2 the owner gets at most one unit away in these 30 frames, so a copy two
            // units out can only have followed an old state.
            Play(speed: 2);
            Assert.True(Vector3.Distance(following.Node.Position, Vector3.Zero) < 2,
                $"A stale state dragged the copy to {following.Node.Position}, toward {fallen}.");
        }
        // The states that arrive after the respawn must not make the follower count another.
        Assert.Equal(1, following.Respawns);
        Assert.True(Vector3.Distance(following.Node.Position, sending.Node.Position) < 1);
    }
}
