namespace Vorad.Game.HeadSoccer.Flat;

/// <summary>
/// The flat pitch's kicker: a body that rights itself while a foot is down, hops on a kick, and swings its kicking leg (and, for the
/// rear fighters, its arms) on hinge motors. Space presses its kick. Its name says which way its motors turn.
/// </summary>
public sealed class PlayerController : Component
{
    /// <summary>Its centre of mass, low and a little forward (across, up), which keeps it on its feet.</summary>
    public static readonly Vector2 Balance = new(0.3f, -1);

    public const float HopCooldown = 0.1f, StartFix = 0.05f;

    /// <summary>Degrees a second that it never turns faster than.</summary>
    public const float TopSpin = 7;

    /// <summary>Gain of the torque that rights it, per ten degrees of lean.</summary>
    public float balance_factor = -50;

    /// <summary>Scale of the hop's push.</summary>
    public float ziplama_factor;

    /// <summary>Base speed of the kick's motors.</summary>
    public float guc_factor = -1100;

    /// <summary>The kicking leg's motor, and the two arms'.</summary>
    public HingeMotor motor2d, motor2del1, motor2del2;

    /// <summary>The hinges on its own body, gathered at every kick and let-go.</summary>
    public Joint[] hingeJoints = [];

    /// <summary>The kicking leg, whose hinge takes <see cref="motor2d"/>.</summary>
    public Node tekmebacak = null!;

    /// <summary>Which way along the pitch it faces, 1 or -1: forward is where its centre of mass leans.</summary>
    public int facing = 1;

    /// <summary>A hop happened less than a moment ago.</summary>
    public bool jumpOnCD;

    public bool leftOnGround, rightOnGround;

    /// <summary>Its legs, arms and head, each a body of its own on a hinge.</summary>
    public KickerLimbs Limbs { private get; init; } = null!;

    private Body body = null!;

    private bool OnGround => leftOnGround || rightOnGround;

    protected override void OnEnable()
    {
        body = Node.Get<Body>();
        body.CentreOfMass = FlatPlane.Push(Balance.X * facing, Balance.Y);
    }

    protected override void OnStart()
    {
        motor2d.maxMotorTorque = 400;
        motor2del1.maxMotorTorque = 70;
        motor2del2.maxMotorTorque = 70;
        Start(startfixer());
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space))
            KickHold();
        if (Input.WasReleased(Key.Space))
            KickRelease();
    }

    protected override void OnStep()
    {
        if (OnGround)
        {
            var lean = FlatPlane.Lean(Node);
            if (lean is > 0 and < 100)
                FlatPlane.Twist(body, balance_factor * lean / 10);
            else if (lean is > 260 and < 360)
                FlatPlane.Twist(body, balance_factor * (360 - lean) / -10);
        }
        FlatPlane.LimitSpin(body, TopSpin);
    }

    public void KickHold()
    {
        if (!jumpOnCD && OnGround)
        {
            var up = FlatPlane.UpOf(Node);
            body.AddForce(FlatPlane.Push(1.1f * up.X, MathF.Abs(up.Y)) * ziplama_factor);
            jumpOnCD = true;
            FlatSounds.Jump(Scene);
            Start(PlayerControllerCD());
        }
        Drive(hold: true);
    }

    public void KickRelease() => Drive(hold: false);

    /// <summary>Stops every part and pins them where they are.</summary>
    public void freezePlayer() => Pin(kinematic: true);

    public void unfreezePlayer() => Pin(kinematic: false);

    /// <summary>Stands the body up at rest and straightens every part but the right leg.</summary>
    public void resetPlayerPhysicsValues()
    {
        foreach (var part in (ReadOnlySpan<Node>)[Limbs.LeftLeg, Limbs.LeftArm, Limbs.RightArm, Limbs.Head])
        {
            part.LocalRotation = Quaternion.Identity;
            Halt(part.Get<Body>());
        }
        Halt(body);
        Node.Rotation = Quaternion.Identity;
    }

    /// <summary>Sets the motors' speeds by its name, then hands them to its arm hinges and its kicking leg's.</summary>
    private void Drive(bool hold)
    {
        if (FlatKickers.Turn(Node.Name) is { } turn)
        {
            var sign = (hold ? 1 : -1) * turn;
            motor2d.motorSpeed = sign * guc_factor;
            motor2del1.motorSpeed = motor2del2.motorSpeed = -1.4f * sign * guc_factor;
        }
        hingeJoints = [.. Node.Components.OfType<Joint>()];
        if (FlatKickers.SwingsArms(Node.Name))
        {
            foreach (var hinge in hingeJoints)
            {
                if (hinge.ConnectedBody?.Node.Name == "LeftArm")
                    motor2del1.DriveOn(hinge);
                else if (hinge.ConnectedBody?.Node.Name == "RightArm")
                    motor2del2.DriveOn(hinge);
            }
        }
        motor2d.DriveOn(tekmebacak.Get<Joint>());
    }

    private void Pin(bool kinematic)
    {
        foreach (var part in (ReadOnlySpan<Node>)[Limbs.LeftLeg, Limbs.LeftArm, Limbs.RightArm, Limbs.Head])
            Halt(part.Get<Body>());
        Halt(body);
        foreach (var part in (ReadOnlySpan<Node>)[Limbs.LeftLeg, Limbs.RightLeg, Limbs.LeftArm, Limbs.RightArm, Limbs.Head])
            part.Get<Body>().IsKinematic = kinematic;
        body.IsKinematic = kinematic;
    }

    private static void Halt(Body part) => (part.Velocity, part.AngularVelocity) = (Vector3.Zero, Vector3.Zero);

    /// <summary>A kick and its let-go at once, which sets every motor going.</summary>
    private Routine startfixer()
    {
        KickHold();
        yield return Wait.Seconds(StartFix);
        KickRelease();
    }

    private Routine PlayerControllerCD()
    {
        yield return Wait.Seconds(HopCooldown);
        jumpOnCD = false;
    }
}

/// <summary>Which way each of the four fighters' names turns a kicker's motors; any other name keeps its speeds.</summary>
public static class FlatKickers
{
    /// <summary>The sign of the leg motor's speed, over <c>guc_factor</c>, on a press: -1 for Red, +1 for Blue.</summary>
    public static int? Turn(string name) => name switch
    {
        "RedPlayer1" or "RedPlayer2" => -1,
        "BluePlayer1" or "BluePlayer2" => 1,
        _ => null,
    };

    /// <summary>Only the rear fighters swing their arms with the kick.</summary>
    public static bool SwingsArms(string name) => name is "RedPlayer1" or "BluePlayer1";
}

/// <summary>A foot's sensor: while it overlaps the ground, the kicker above it counts that foot as down.</summary>
public sealed class GroundCheck : Component
{
    public const string GroundTag = "Ground";

    public bool isLeft;

    protected override void OnTriggerEnter(Node other) => Set(other, true);

    protected override void OnTriggerExit(Node other) => Set(other, false);

    private void Set(Node other, bool down)
    {
        if (other.Tag != GroundTag || Node.FindAbove<PlayerController>() is not { } kicker)
            return;
        if (isLeft)
            kicker.leftOnGround = down;
        else
            kicker.rightOnGround = down;
    }
}

/// <summary>A kicker's limbs, as its builder made them.</summary>
public sealed record KickerLimbs(Node LeftLeg, Node RightLeg, Node LeftArm, Node RightArm, Node Head);
