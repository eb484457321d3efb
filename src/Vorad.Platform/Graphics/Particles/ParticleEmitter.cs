namespace Vorad.Platform.Graphics;

/// <summary>Emits particles from the moment it is enabled, and starts afresh each time.</summary>
public sealed partial class ParticleEmitter(ParticleStyle style) : MovingModel
{
    private Particle[] particles = [];
    private Dice dice = null!;
    private float age;
    private float owed;
    private bool hasBurst;
    private Vector3 lastOrigin;
    private double? restingSince;

    /// <summary>The share of their speed that particles keep over a frame of that many seconds.</summary>
    private (float Seconds, float Kept) dragged = (float.NaN, 1);

    public ParticleStyle Style { get; } = style;
    public override Material Material => Style.Material;
    public Color Tint { get; set; } = Color.White;

    /// <summary>While off, no more particles are born at the style's rate; those in flight live on.</summary>
    public bool IsEmitting
    {
        get;
        set
        {
            field = value;
            if (value && IsLive)
                Wake(Callback.LateFrame);
        }
    } = true;

    /// <summary>Releases the node (back to its pool, or destroyed) once all of its emitters are done.</summary>
    public bool RemovesNode { get; set; }

    public int Count { get; private set; }

    public bool IsDone => hasBurst && Count == 0 && !IsFlowing;

    private bool IsFlowing => IsEmitting && Style.Rate > 0 && age < Style.Duration;

    /// <summary>Emits extra particles now.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && IsLive; i++)
            Bear(Node.Position);
        if (count > 0 && IsLive)
            Wake(Callback.LateFrame);
    }

    protected internal override void OnCreate()
    {
        dice = Engine.Single(static _ => new LooksDice()).Dice;
        if (particles.Length == 0)
            particles = NewParticles();
    }

    /// <summary>A copy gets its room for particles as it is made, ahead of its first showing, which then makes nothing new.</summary>
    protected internal override void OnCopied() => particles = NewParticles();

    private Particle[] NewParticles() =>
        new Particle[Style.Burst + (int)MathF.Ceiling(Style.Rate * MathF.Min(Style.Duration, Style.Life.Max)) + 1];

    protected internal override void OnEnable()
    {
        base.OnEnable();
        (Count, age, owed, hasBurst, restingSince) = (0, -Style.Delay, 0, false, null);
        Wake(Callback.LateFrame);
    }

    // Late, so that particles are born where the frame's rules have left the node.
    protected internal override void OnLateFrame()
    {
        var seconds = Style.UsesRealTime ? Clock.RealDelta : Clock.Delta;
        if (restingSince is { } since)
        {
            // It slept with nothing in flight, while its age went on; it flows from where it is now.
            (age, lastOrigin, restingSince) = (age + (float)(Now - since) - seconds, Node.Position, null);
        }
        Advance(seconds);
        age += seconds;
        if (age < 0)
            return;

        if (!hasBurst)
        {
            (hasBurst, lastOrigin) = (true, Node.Position);
            Emit(Style.Burst);
        }
        if (IsFlowing)
            Flow(seconds);
        lastOrigin = Node.Position;

        // The one that releases the node watches the others to the end; the rest rest once they are spent.
        if (RemovesNode && AreAllDone())
            Node.Release();
        else if (!RemovesNode && IsSpent)
            Sleep(Callback.LateFrame);
        else if (!RemovesNode && IsIdle)
        {
            restingSince = Now;
            Sleep(Callback.LateFrame);
        }
    }

    /// <summary>Switched off, with the burst behind it and nothing in flight: nothing changes until it is switched on again.</summary>
    private bool IsIdle => hasBurst && Count == 0 && !IsEmitting;

    private double Now => Style.UsesRealTime ? Clock.RealNow : Clock.Now;

    /// <summary>Burst and flow are over and the last particle is gone: only <see cref="Emit"/> or the next enable brings more.</summary>
    private bool IsSpent => hasBurst && Count == 0 && (Style.Rate <= 0 || age >= Style.Duration);

    private bool AreAllDone()
    {
        foreach (var component in Node.ComponentSpan)
        {
            if (component is ParticleEmitter { IsLive: true, IsDone: false })
                return false;
        }
        return true;
    }

    /// <summary>Spreads the frame's particles along the way that the node came, so that a fast one leaves no gaps.</summary>
    private void Flow(float seconds)
    {
        owed += Style.Rate * seconds;
        var due = (int)owed;
        owed -= due;
        for (var i = 1; i <= due; i++)
            Bear(Vector3.Lerp(lastOrigin, Node.Position, (float)i / due));
    }

    private void Bear(Vector3 origin)
    {
        if (Count == particles.Length)
            Array.Resize(ref particles, Count * 2);

        var axes = Style.IsLocal ? Quaternion.Identity : Node.Rotation;
        particles[Count++] = new Particle
        {
            Position = (Style.IsLocal ? Vector3.Zero : origin) + Vector3.Transform(dice.InBox() * Style.Area, axes),
            Velocity = Vector3.Transform(DrawDirection(), axes) * Style.Speed.Draw(dice),
            Axis = dice.Direction(),
            Life = Style.Life.Draw(dice),
            Size = Style.Size.Draw(dice),
            Angle = float.DegreesToRadians(Style.Angle.Draw(dice)),
            Spin = float.DegreesToRadians(Style.Spin.Draw(dice)),
            Color = dice.Pick(Style.Colors),
        };
    }

    private Vector3 DrawDirection()
    {
        var along = dice.Range(MathF.Cos(float.DegreesToRadians(Style.Spread.Min)), MathF.Cos(float.DegreesToRadians(Style.Spread.Max)));
        var across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        var (sin, cos) = MathF.SinCos(dice.Range(0f, MathF.Tau));
        return Vector3.Transform(new Vector3(across * cos, across * sin, along), Angles.LookAlong(Style.Direction));
    }

    private void Advance(float seconds)
    {
        if (Count == 0)
            return;
        // Frames mostly last the same, and the share of speed that the drag leaves is worked out again only when one does not.
        if (seconds != dragged.Seconds)
            dragged = (seconds, MathF.Exp(-Style.Drag * seconds));
        var (kept, fall, wander) = (dragged.Kept, -Vector3.UnitY * Style.Gravity, Style.Wander);
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
            {
                particle = particles[--Count];
                continue;
            }

            var push = fall;
            if (wander > 0)
                push += Vector3.Sin(particle.Axis * 40 + new Vector3(3.1f, 4.3f, 3.7f) * particle.Age) * wander;
            particle.Velocity = particle.Velocity * kept + push * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
    }

    private struct Particle
    {
        public Vector3 Position, Velocity, Axis;
        public float Age, Life, Size, Angle, Spin;
        public Color Color;
    }

    /// <summary>All emitters of a game draw from this, so that they differ from each other and leave the rules' numbers alone.</summary>
    private sealed class LooksDice
    {
        public Dice Dice { get; } = new(1);
    }
}
