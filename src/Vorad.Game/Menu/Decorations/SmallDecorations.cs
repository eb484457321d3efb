namespace Vorad.Game.Menu.Decorations;

/// <summary>A shadow that stays a little below its place, however its parent is turned.</summary>
public sealed class DropShadow : Component
{
    public Vector3 zeropos { get; init; } = new(-0.1f, 0.2f, 0);

    protected override void OnFrame()
    {
        Node.LocalPosition = zeropos;
        Node.Position -= Vector3.UnitY / 10;
    }
}

/// <summary>Turns about the vertical by one degree a second.</summary>
public sealed class RotateY : Component
{
    protected override void OnFrame() => Node.Euler += new Vector3(0, Clock.Delta, 0);
}

/// <summary>Removes its node when the emitter on it has run for its duration.</summary>
public sealed class DestroyParticles : Component
{
    protected override void OnStart() => Node.Destroy(Node.Get<ParticleEmitter>().Style.Duration);
}

/// <summary>Plays a clip once, on its node's source, when it starts.</summary>
public sealed class Sound(Clip clip) : Component
{
    protected override void OnStart() => Node.Get<SoundSource>().Play(clip);
}

/// <summary>Marks the place of a music player. The game has no music.</summary>
public sealed class musicPlayerController : Component;
