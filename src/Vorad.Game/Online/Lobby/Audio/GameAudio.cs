namespace Vorad.Game.Online.Lobby.Audio;

/// <summary>
/// The one place where the lobby's sound comes from: it outlives scene loads and goes wherever the scene's camera is.
/// A copy in a later scene removes itself. What it carries, such as the music, comes with the scene that made it.
/// </summary>
public sealed class GameAudio : Component
{
    private Node? mTarget;

    protected override void OnCreate()
    {
        if (Scene.Roots.Any(root => root != Node && root.Find<GameAudio>() is { IsDestroyed: false }))
        {
            Node.Destroy();
            return;
        }
        Node.OutlivesLoads = true;
    }

    protected override void OnLateFrame()
    {
        if (mTarget is null or { IsDestroyed: true } or { IsActive: false })
            mTarget = Engine.Visuals.OfType<Camera>().FirstOrDefault()?.Node;
        if (mTarget is not null && Node.Position != mTarget.Position)
            Node.Position = mTarget.Position;
    }
}
