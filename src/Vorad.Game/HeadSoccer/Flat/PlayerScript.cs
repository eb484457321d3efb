namespace Vorad.Game.HeadSoccer.Flat;

/// <summary>
/// The flat pitch's puncher: a body that rights itself while a foot is down, and two arms of two hinged pieces each that punch
/// while the right-arrow key is held and pull back when it is let go. A punch from the ground also hops it forward.
/// </summary>
public sealed class PlayerScript : Component
{
    public static readonly Vector3 Balance = FlatPlane.Push(0, -3);

    public const float PunchHop = 3000, TopSpin = 20, BalanceGain = 70;
    public const float ShortestSleep = 1, LongestSleep = 3;

    /// <summary>Upper and lower pieces of the two arms, and the mouth, which the builder gives it.</summary>
    public Node rightUpperArm = null!, rightDownArm = null!, leftUpperArm = null!, leftDownArm = null!, mouth = null!;

    /// <summary>The motor that every arm hinge takes, with its own speed.</summary>
    public HingeMotor normalMotor;

    /// <summary>The punch key is held.</summary>
    public bool punching;

    /// <summary>Mirrors every arm motor's speed.</summary>
    public int sign = 1;

    /// <summary>The mouths it pulls: one drawn at random on a punch, the second on the let-go.</summary>
    public Mesh[] mouths = [];

    public bool leftOnGraund, rightOnGraound;

    /// <summary>Either foot is down, as of the last frame.</summary>
    public bool onGraound;

    /// <summary>Its balance rests for a while after a punch lands on it.</summary>
    public bool sleepOnGraund;

    private Body body = null!;

    public bool LeftOnGraund { get => leftOnGraund; set => leftOnGraund = value; }

    public bool RightOnGraound { get => rightOnGraound; set => rightOnGraound = value; }

    /// <summary>Speeds of the lower and the upper piece of an arm, for each motion.</summary>
    private static readonly (float Lower, float Upper) Rest = (-100, 100), Hit = (900, -1000), Pull = (-1000, 1000);

    protected override void OnStart()
    {
        body = Node.Get<Body>();
        body.CentreOfMass = Balance;
        normalMotor.maxMotorTorque = 100;
        Move(rightDownArm, rightUpperArm, Rest);
        Move(leftDownArm, leftUpperArm, Rest);
    }

    protected override void OnFrame()
    {
        if (!sleepOnGraund)
            HaciYatmaz();
        if (Input.WasPressed(Key.Right))
        {
            ShowMouth(mouths[Random.Range(0, mouths.Length)]);
            LeftHit();
            RightHit();
            punching = true;
            if (onGraound)
            {
                var up = FlatPlane.UpOf(Node);
                body.AddForce(FlatPlane.Push(up.X, MathF.Abs(up.Y)) * PunchHop);
            }
        }
        if (Input.WasReleased(Key.Right))
        {
            RightPull();
            LeftPull();
            punching = false;
            ShowMouth(mouths[1]);
        }
        onGraound = leftOnGraund || rightOnGraound;
    }

    /// <summary>A left punch, then a right one.</summary>
    public void PunchIt()
    {
        LeftHit();
        RightHit();
    }

    /// <summary>Both arms back, right first.</summary>
    public void PullIt()
    {
        RightPull();
        LeftPull();
    }

    public void LeftHit() => Move(leftDownArm, leftUpperArm, Hit);

    public void RightHit() => Move(rightDownArm, rightUpperArm, Hit);

    public void LeftPull() => Move(leftDownArm, leftUpperArm, Pull);

    public void RightPull() => Move(rightDownArm, rightUpperArm, Pull);

    /// <summary>One step of the balance: a twist back toward upright while a foot is down, and never too fast a turn.</summary>
    public void HaciYatmaz()
    {
        if (onGraound)
        {
            var lean = FlatPlane.Lean(Node);
            if (lean is > 0 and < 100)
                FlatPlane.Twist(body, lean / 10 * -BalanceGain);
            else if (lean is > 260 and < 360)
                FlatPlane.Twist(body, (360 - lean) / 10 * BalanceGain);
        }
        FlatPlane.LimitSpin(body, TopSpin);
    }

    /// <summary>A punch landed on it: its balance rests for a while.</summary>
    public void PunchArrived()
    {
        sleepOnGraund = true;
        Start(SleepCD());
    }

    private Routine SleepCD()
    {
        yield return Wait.Seconds(Random.Range(ShortestSleep, LongestSleep));
        sleepOnGraund = false;
    }

    private void Move(Node lower, Node upper, (float Lower, float Upper) speeds)
    {
        (normalMotor with { motorSpeed = speeds.Lower * sign }).DriveOn(lower.Get<Joint>());
        (normalMotor with { motorSpeed = speeds.Upper * sign }).DriveOn(upper.Get<Joint>());
    }

    private void ShowMouth(Mesh shape)
    {
        if (mouth.Find<Model>() is { } model)
            model.Mesh = shape;
    }
}

/// <summary>A puncher's foot: while it touches the ground, the puncher above counts that foot as down.</summary>
public sealed class LegGraundCheck : Component
{
    public const string GroundTag = "ground";

    public bool LeftOrLeg;

    protected override void OnContactBegin(Contact contact) => Set(contact.Other, true);

    protected override void OnContactEnd(Contact contact) => Set(contact.Other, false);

    private void Set(Node other, bool down)
    {
        if (other.Tag != GroundTag || Node.FindAbove<PlayerScript>() is not { } puncher)
            return;
        if (LeftOrLeg)
            puncher.LeftOnGraund = down;
        else
            puncher.RightOnGraound = down;
    }
}
