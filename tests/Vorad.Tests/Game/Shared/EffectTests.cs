/*
 * Checks when Scene.ShowEffect shows a finished effect's node again instead of copying the
 * template. Both tests ask more than once for an effect from one inactive template and compare the
 * nodes by identity, since reuse hangs on the emitter having RemovesNode set.
 */
namespace Vorad.Tests.Game.Shared;

public sealed class EffectTests
{
    private static readonly ParticleStyle Puff = new(new MeshKit().Polygon(Color.White, Outline.Circle(0.01f, 3)).Build()) { Burst = 2, Life = 0.2f };

    [Fact]
    public void AnEffectThatIsDoneIsShownAgainFromItsNodeWhereItIsAskedForAndFreeOfItsCarrier()
    {
        var template = new Node("Puff").With(new ParticleEmitter(Puff) { RemovesNode = true }).Inactive();
        using var game = new Driver().Stage(new Node("Carrier").At(0, 10, 0));
        var scene = game.Engine.Scene;
        var first = scene.ShowEffect(template, new Vector3(1, 10, 0), carrier: scene.Get("Carrier"));
        // Half a second outlasts the 0.2 s life, so the burst is spent and the node is left
        // inactive, ready for reuse.
        game.Wait(0.5);
        Assert.False(first.IsActive);

        var again = scene.ShowEffect(template, new Vector3(5, 0, 0));
        // The first node is in use again by now, so this call has to give another.
        var meanwhile = scene.ShowEffect(template, Vector3.Zero);
        game.Frames(1);

        Assert.Same(first, again);
        Assert.NotSame(again, meanwhile);
        Assert.Equal((null, new Vector3(5, 0, 0), 2), (again.Parent, again.Position, again.Get<ParticleEmitter>().Count));
    }

    [Fact]
    public void AnEffectThatNeverPutsItselfAwayIsCopiedEachTime()
    {
        var template = new Node("Mark").With(new ParticleEmitter(Puff)).Inactive();
        using var game = new Driver().Stage(new Node("Empty"));
        var first = game.Engine.Scene.ShowEffect(template, Vector3.Zero);
        first.SetActive(false);

        Assert.NotSame(first, game.Engine.Scene.ShowEffect(template, Vector3.Zero));
    }
}
