namespace Vorad.Platform.Graphics;

/// <summary>How a particle's mesh is turned.</summary>
public enum Facing
{
    /// <summary>Its x and y lie across the view.</summary>
    Viewer,

    /// <summary>Across the view, with its x along the way that it flies.</summary>
    Velocity,

    /// <summary>It spins about an axis of its own.</summary>
    Tumbling,

    /// <summary>Its x and y lie on the ground.</summary>
    Ground,

    /// <summary>It keeps the emitter's axes.</summary>
    Emitter,
}

/// <summary>The bounds of a value that is drawn for each particle. Written as a number or a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public float Draw(Dice dice) => dice.Range(Min, Max);
}

/// <summary>What a <see cref="ParticleEmitter"/> emits. Lengths are in world units whatever the node's scale.</summary>
/// <param name="Mesh">One particle of size 1.</param>
public sealed record ParticleStyle(Mesh Mesh)
{
    public static readonly Material Flat = Material.Glowing with { Blend = Blend.Transparent, IsTwoSided = true };
    public static readonly Material Light = Flat with { Blend = Blend.Additive };
    public static readonly Material Solid = new() { CastsShadow = false, IsTwoSided = true };

    public Material Material { get; init; } = Flat;
    public Facing Facing { get; init; }

    /// <summary>Particles emitted at once, whenever the emitter is enabled.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds that <see cref="Rate"/> lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }

    /// <summary>Particles follow the node instead of staying where they were born.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Goes on while scaled time stands still.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>Half the size of the box, about the node, in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The middle of the cone that particles leave in, in the node's axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from <see cref="Direction"/>: (0, 180) is every way, 90 a ring.</summary>
    public Between Spread { get; init; } = (0, 180);
    public Between Speed { get; init; }
    public Between Life { get; init; } = 1;
    public Between Size { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Between Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>Speed decays at this rate a second.</summary>
    public float Drag { get; init; }

    /// <summary>Acceleration of an aimless drift.</summary>
    public float Wander { get; init; }

    /// <summary>With <see cref="Facing.Velocity"/>: seconds of flight that are added to the length.</summary>
    public float Stretch { get; init; }

    /// <summary>Drawn this much closer to the viewer, so that a flash is not buried in what it hits.</summary>
    public float Lift { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Tints, evenly spread from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>Factors of the size, evenly spread from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1, 1, 0];
}
