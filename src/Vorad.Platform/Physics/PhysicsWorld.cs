namespace Vorad.Platform.Physics;

/// <summary>A touch, as one side sees it: the node of the other side's shape, and a point in the world.</summary>
public readonly record struct Contact(Node Other, Vector3 Point);

public sealed class PhysicsWorld(Engine engine) : IDisposable
{
    public Engine Engine { get; } = engine;

    public void Dispose() { }

    internal void Step() { }

    internal void Interpolate(float fraction) { }
}
