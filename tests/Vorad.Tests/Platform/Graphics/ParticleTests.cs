/*
 * Checks the life of particle emitters and trails over simulated time, mostly by their particle
 * counts. The tests vary one base style and let the driver play frames. Where places matter,
 * Corners collects the triangles a model would draw, and because the particle mesh is tiny, any
 * corner stands for its particle's position.
 */
namespace Vorad.Tests.Platform.Graphics;

public class ParticleTests
{
    private static readonly ParticleStyle Still = new(new MeshKit().Polygon(Color.White, Outline.Circle(0.01f, 3)).Build());

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void ParticlesFollowTheirNodeOnlyWhenLocal(bool isLocal, float x)
    {
        var emitter = new ParticleEmitter(Still with { Burst = 1, Life = 5, Spread = 0, Speed = 2, IsLocal = isLocal });
        // One frame is played before the node moves, so the particle is born at the origin and
        // only a local one is carried to x = 50.
        using var game = new Driver().Stage(new Node("Source").With(emitter)).Frames(1);
        emitter.Node.At(50, 0);
        game.Wait(1);

        Assert.Equal(0, Vector3.Distance(new Vector3(x, 2, 0), Corners(emitter)[0].Position), 0.05f);
    }

    [Fact]
    public void CopiesPlayOnTheirOwnAndLeaveWhenAllLayersAreDone()
    {
        var template = new Node("Effect").With(
            new ParticleEmitter(Still with { Burst = 3, Life = 0.2f }) { RemovesNode = true },
            new ParticleEmitter(Still with { Rate = 20, Delay = 0.3f, Duration = 0.5f, Life = 0.4f }));
        using var game = new Driver().Stage(new Node("Empty"));
        var first = game.Engine.Scene.Spawn(template);
        game.Wait(1);
        var second = game.Engine.Scene.Spawn(template);
        game.Frames(2);

        Assert.False(first.IsDestroyed);
        Assert.Equal((0, 3), (first.Get<ParticleEmitter>().Count, second.Get<ParticleEmitter>().Count));
        game.Wait(0.3);
        Assert.Equal((true, false), (first.IsDestroyed, second.IsDestroyed));
    }

    [Fact]
    public void ASpentEmitterRestsUntilItIsAskedForMoreOrEnabledAgain()
    {
        var emitter = new ParticleEmitter(Still with { Burst = 2, Life = 0.2f });
        using var game = new Driver().Stage(new Node("Source").With(emitter)).Wait(0.5);
        emitter.Emit(3);
        game.Frames(1);
        // Three and not five: asking for more does not set off the style's own burst of two again,
        // which takes the node being switched off and on.
        Assert.Equal(3, emitter.Count);
        game.Wait(0.5);
        Assert.Equal(0, emitter.Count);

        emitter.Node.SetActive(false);
        game.Frames(1);
        emitter.Node.SetActive(true);
        game.Frames(1);
        Assert.Equal(2, emitter.Count);
    }

    [Fact]
    public void AnEmitterSwitchedOffRestsWhileItsTimeRunsOn()
    {
        var emitter = new ParticleEmitter(Still with { Rate = 30, Duration = 1, Life = 0.1f });
        using var game = new Driver().Stage(new Node("Source").With(emitter)).Wait(0.2);
        emitter.IsEmitting = false;
        game.Wait(0.5);
        Assert.Equal(0, emitter.Count);

        emitter.IsEmitting = true;
        game.Wait(0.1);
        Assert.NotEqual(0, emitter.Count);
        // By now 1.2 s have passed, beyond the duration of 1 s plus the 0.1 s life. Had the time
        // stood still while switched off, only 0.7 s would be used up and particles would still be
        // coming.
        game.Wait(0.4);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void ATrailReachesBackForItsSecondsAndShowsNoSlowMove()
    {
        // The node moves one unit a frame, 60 a second. That is under the 70 that the second trail
        // needs to show, while the first reaches back half a second, 30 units, to about x = 70.
        var (trail, swish) = (new Trail(1, 0.5f, Color.White), new Trail(1, 0.5f, Color.White) { LeastSpeed = 70 });
        using var game = new Driver().Stage(new Node("Bullet").With(trail, swish));
        for (var frame = 1; frame <= 100; frame++)
        {
            trail.Node.At(frame, 0);
            game.Frames(1);
        }

        Assert.InRange(Corners(trail).Min(corner => corner.Position.X), 67, 71);
        Assert.Equal(100, Corners(trail).Max(corner => corner.Position.X), 0.01f);
        Assert.Empty(Corners(swish));
    }

    private static List<Vertex> Corners(MovingModel model)
    {
        List<Vertex> corners = [];
        model.AddTriangles(corners, new Node("Viewer").At(0, 0, -100));
        return corners;
    }
}
