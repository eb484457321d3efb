using Vorad.Content.Sounds;

namespace Vorad.Content.Tuning;

/// <summary>The designer values of one weapon. Angles are degrees above straight ahead.</summary>
/// <param name="Damage">Of a hit on the body.</param>
/// <param name="Kind">The name that its gun or throw component knows it by.</param>
/// <param name="Sound">Of a shot or a throw.</param>
/// <param name="Impacts">Of what it fires, on arrival.</param>
public sealed record WeaponTuning(int Damage, string Kind, Clip Sound, Clip[] Impacts)
{
    /// <summary>Where the aim points lie. A barrel sits above the fist, so aiming forward holds the arm a little low.</summary>
    public const float ForwardAim = -20, TopAim = 22;

    private static readonly Curve Level = new((0, 0));
    private static readonly Curve Kickback = new((0, 0), (0.02f, 0), (0.08f, 14), (0.2f, 0));
    private static readonly Curve Chop = new((0, 135), (0.3f, -5), (0.5f, -5), (1.2f, 135));
    private static readonly Curve Homer = new((0, 0), (0.25f, 115), (0.7f, -25), (1.2f, 0));
    private static readonly Curve Slap = new((0, 0), (0.25f, 80), (0.7f, -30), (1.2f, 0));

    /// <summary>By weapon type.</summary>
    public static readonly IReadOnlyList<WeaponTuning> All =
    [
        new(25, "Spear", WeaponSounds.SwordThrow, WeaponSounds.BluntImpacts) { Swing = Chop, Reach = 12, MissileMass = 0.45f },
        new(11, "Revolver", WeaponSounds.Revolver, WeaponSounds.BulletImpacts) { Swing = Kickback, ShotSpeed = 48 },
        new(13, "Baseball", WeaponSounds.Bat, WeaponSounds.BluntImpacts) { Swing = Homer, ShotSpeed = 32 },
        new(12, "Gun", WeaponSounds.Pistol, WeaponSounds.BulletImpacts) { Swing = Kickback, ShotSpeed = 42 },
        new(25, "HandAxe", WeaponSounds.AxeThrow, WeaponSounds.BluntImpacts) { Swing = Chop, Reach = 10.5f, MissileMass = 0.55f },
        new(12, "Bow", WeaponSounds.Bow, WeaponSounds.ArrowImpacts) { MissileMass = 0.42f },
        new(9, "AutoRifle", WeaponSounds.Rifle, WeaponSounds.BulletImpacts) { ShotSpeed = 58 },
        new(18, "Spear", WeaponSounds.Throw, WeaponSounds.ArrowImpacts) { Grip = -TopAim, MissileMass = 0.45f },
        new(9, "CrossBow", WeaponSounds.Crossbow, WeaponSounds.ArrowImpacts) { Swing = Kickback, MissileMass = 0.8f },
        new(12, "Hockey", WeaponSounds.HockeyStick, WeaponSounds.BluntImpacts) { Swing = Slap, ShotSpeed = 38 },
    ];

    /// <summary>How far the arm leaves its aim over the seconds of a swing; it rests where the curve ends.</summary>
    public Curve Swing { get; init; } = Level;

    /// <summary>A blade's swing waits, while the fighter hops, until an enemy is this near.</summary>
    public float Reach { get; init; } = float.MaxValue;

    /// <summary>The angle between the arm and the weapon.</summary>
    public float Grip { get; init; } = -ForwardAim;

    /// <summary>Of a bullet, a ball or a puck.</summary>
    public float ShotSpeed { get; init; }

    /// <summary>A throw has a fixed force, so a lighter missile flies faster and higher.</summary>
    public float MissileMass { get; init; } = 0.25f;
}
