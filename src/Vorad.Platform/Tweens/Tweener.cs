namespace Vorad.Platform.Tweens;

public sealed class Tweener(Engine engine)
{
    public Engine Engine { get; } = engine;

    internal void Advance() { }

    internal void EndWithScene() { }
}
