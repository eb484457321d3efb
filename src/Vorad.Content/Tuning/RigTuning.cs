namespace Vorad.Content.Tuning;

/// <summary>The designer values of a fighter's body. The parts' masses are doubled while it runs.</summary>
public static class RigTuning
{
    public const float HopForce = 7500;

    /// <summary>How many times harder than the standing correction a fighter rights itself while its control is hammered.</summary>
    public const float SpamBalance = 4;

    /// <summary>How long a flip stays tucked in: about its time in the air.</summary>
    public const float TuckSeconds = 1.4f;

    /// <summary>The root's weight lies at the soles, which is what lets a weak torque stand the fighter up.</summary>
    public static readonly PartTuning Root = new(Mass: 14, Inertia: 60, AngularDrag: 1.5f);

    public static readonly PartTuning Leg = new(Mass: 1, Inertia: 2, Bend: 5, LimpBend: 70);
    public static readonly PartTuning Spine = new(Mass: 0.4f, Inertia: 2.5f, Bend: 10, LimpBend: 40);
    public static readonly PartTuning Head = new(Mass: 0.2f, Inertia: 1, Bend: 15, LimpBend: 50);
    public static readonly PartTuning Arm = new(Mass: 0.15f, Inertia: 1.2f, AngularDrag: 0.8f);

    /// <summary>The torque that holds the neck and the back straight between their limits.</summary>
    public const float Posture = 12;

    /// <summary>The torque of an arm that aims or swings.</summary>
    public const float ArmStrength = 120;

    /// <summary>The torque that knocks a weapon arm aside in a clash or a parry.</summary>
    public const float ClashTorque = 1400;
}

/// <param name="Bend">Degrees that its joint gives either way.</param>
/// <param name="LimpBend">The same, once the fighter is out.</param>
public sealed record PartTuning(float Mass, float Inertia, float Bend = 180, float LimpBend = 180, float AngularDrag = 0.5f);
