namespace Vorad.Game.Online.Match;

/// <summary>
/// A body's whole state, from the peer that owns it, for its copy to take at once: where it is, how fast it goes and how it
/// spins. A copy takes it only as a correction, near where the copy stands and no faster than such a body can go, so that a
/// broken or spiteful owner can neither throw its copy across the map nor fling it out of the world.
/// </summary>
internal readonly record struct OwnersState(float Reach, float TopSpeed, float TopSpin)
{
    public bool TryApply(Node node, Body body, Vector3 position, Vector3 velocity, Vector3 spin)
    {
        // A distance or a length that is not a number fails each test, as a comparison with it is false.
        if (!(Vector3.Distance(position, node.Position) <= Reach && velocity.Length() <= TopSpeed && spin.Length() <= TopSpin))
            return false;
        node.Position = position;
        (body.Velocity, body.AngularVelocity) = (velocity, spin);
        return true;
    }
}
