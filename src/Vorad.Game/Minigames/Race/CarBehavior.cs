namespace Vorad.Game.Minigames;

/// <summary>
/// A car of the flat world (x and y, seen from the camera on the -z side): the gas pedal pushes it along its own y axis, the
/// steering turns it by torque, it wobbles at speed and under hard braking, it bounces off walls and other cars, and a speed
/// pad boosts it for two seconds. Its body moves in the plane only. The names of the pedal's operations are the car's own
/// (gas, neutral, brake, top speed...).
/// </summary>
public sealed class CarBehavior : Component
{
    public const string WallName = "WallCollider", PadName = "speedUpperCol";
    public static readonly string[] OtherCars = ["Car1", "Car2"];

    private const float BoostSeconds = 2, BounceForce = 100;

    /// <summary>W, S, A and D drive the car.</summary>
    public bool OnlyKeyboard_setFalseToTouchControl = true;

    /// <summary>The camera follows the car, and backs away as it speeds up.</summary>
    public bool moveCamera = true;

    /// <summary>Steering that does not depend on speed, and no skid marks.</summary>
    public bool tankControl;

    /// <summary>The engine's terms; the third divides, so it is never zero.</summary>
    public float power1 = 5, power2 = 1, power3 = 1;

    /// <summary>The lowest pedal that braking reaches: full reverse.</summary>
    public float min_power = -30;

    public float maxsteer = 2.5f;

    /// <summary>The largest wobble and its rate.</summary>
    public float destabilization = 0.4f;

    /// <summary>Five times the speed, rounded to a whole number.</summary>
    public float speedometer;

    /// <summary>The skid marks: rear left, rear right, front left, front right; each shows while its rate is above 0.</summary>
    public Node? sledLB, sledRB, sledLF, sledRF;

    public Body Car_Body = null!;
    public Node? Camera;

    /// <summary>The body's speed, negative while reversing.</summary>
    public float speed;

    /// <summary>Force per unit of mass along the car's own y axis.</summary>
    public float gas_pedal;

    /// <summary>The steering, positive to the left.</summary>
    public float cursteer;

    /// <summary>The wobble's amplitude now.</summary>
    public float curdestab;

    /// <summary>Reversing: the pedal is below zero.</summary>
    public bool invesion;

    public float maxGasPedalThrottle = 60;

    /// <summary>The left and right steering buttons are held.</summary>
    public bool goleftMarn_, gorightMarn_;

    private float dt;

    protected override void OnCreate()
    {
        invesion = false;
        Car_Body = Node.Get<Body>();
    }

    protected override void OnFrame()
    {
        dt = Clock.Delta;
        if (moveCamera && Camera is not null)
            Camera.Position = new Vector3(Node.Position.X, Node.Position.Y, -8 - 0.15f * MathF.Abs(speed));
        if (OnlyKeyboard_setFalseToTouchControl)
        {
            if (Input.IsHeld(Key.W))
                Gas();
            else if (!Input.IsHeld(Key.S))
                Neytralka();
            if (Input.IsHeld(Key.S))
                Tormoz();
            if (Input.IsHeld(Key.A) && !Input.IsHeld(Key.D))
                Left();
            else if (Input.IsHeld(Key.D))
                Right();
            else
                Straight();
        }
        // The pedal and the steering buttons act every frame, whatever the keyboard did.
        Gas();
        if (goleftMarn_ && !gorightMarn_)
            Left();
        else if (gorightMarn_ && !goleftMarn_)
            Right();
        else if (!goleftMarn_ && !gorightMarn_)
            Straight();
        invesion = gas_pedal < 0;
    }

    public void Gas()
    {
        if (gas_pedal < 0)
            gas_pedal += 100 * dt;
        else
            Maksimalka();
    }

    /// <summary>The pedal at the engine's full pull for this speed.</summary>
    public void Maksimalka()
    {
        gas_pedal = 10 * power1 + 5 * speed * power2 - 0.008f * speed * speed / power3;
        if (curdestab > 0 && speed > 10)
            curdestab -= 2 * destabilization * dt;
        else
            curdestab = 0;
        // A strong engine wobbles while it is still slow.
        if (power1 > 1 && speed < 5 * power1)
            curdestab = destabilization;
    }

    /// <summary>Foot off: the pedal settles to zero.</summary>
    public void Neytralka()
    {
        if (gas_pedal > 3)
            gas_pedal -= 125 * dt;
        else if (gas_pedal < -3)
            gas_pedal += 300 * dt;
        else
            gas_pedal = 0;
        if (curdestab > 0)
            curdestab -= destabilization * dt;
        else
            curdestab = 0;
    }

    /// <summary>The brake: it slows a car going forward, and reverses one that stands.</summary>
    public void Tormoz()
    {
        if (gas_pedal > 0)
        {
            Tormozhenie_Nazad();
            return;
        }
        if (gas_pedal > min_power)
            gas_pedal -= 30 * dt;
        else
            gas_pedal = min_power;
        curdestab = 0;
    }

    /// <summary>Hard braking, which makes a fast car wobble.</summary>
    public void Tormozhenie_Nazad()
    {
        gas_pedal -= 120 * dt;
        if (speed <= 15)
            return;
        if (curdestab < destabilization)
            curdestab += 0.6f * destabilization * dt;
        else
            curdestab = destabilization;
    }

    public void Tormozhenie() => gas_pedal += 100 * dt;

    public void Razgon_Nazad()
    {
        gas_pedal -= 30 * dt;
        curdestab = 0;
    }

    public void Maksimalka_Nazad() => (curdestab, gas_pedal) = (0, min_power);

    public void Left()
    {
        if (cursteer < -1)
            cursteer += 50 * dt;
        if (cursteer < maxsteer)
        {
            cursteer += 20 * dt;
            return;
        }
        cursteer = maxsteer;
        SkidAtFullLock();
    }

    public void Right()
    {
        if (cursteer > 1)
            cursteer -= 50 * dt;
        if (cursteer > -maxsteer)
        {
            cursteer -= 20 * dt;
            return;
        }
        cursteer = -maxsteer;
        SkidAtFullLock();
    }

    public void Straight()
    {
        if (cursteer < -1)
            cursteer += 40 * dt;
        else if (cursteer > 1)
            cursteer -= 40 * dt;
        else
            cursteer = 0;
    }

    public void goLeftMarn() => (goleftMarn_, gorightMarn_) = (true, false);

    public void goRightMarn() => (goleftMarn_, gorightMarn_) = (false, true);

    public void goStraightMarn() => (goleftMarn_, gorightMarn_) = (false, false);

    /// <summary>At full lock all four wheels skid when fast; otherwise the front ones stop and the rear ones go on as they were.</summary>
    private void SkidAtFullLock()
    {
        if (tankControl)
            return;
        if (speed > 25)
        {
            foreach (var mark in (ReadOnlySpan<Node?>)[sledLB, sledRB, sledLF, sledRF])
                mark?.SetActive(true);
            return;
        }
        sledLF?.SetActive(false);
        sledRF?.SetActive(false);
    }

    protected override void OnStep()
    {
        var v = Car_Body.Velocity.Length();
        speed = invesion ? -v : v;
        var m = Car_Body.Mass;
        float torque;
        if (tankControl)
            torque = (invesion ? -20 : 20) * cursteer * m;
        else
        {
            torque = cursteer * m * speed / (0.001f * speed * speed + 1);
            if (!invesion)
                torque += speed * Random.Range(-curdestab, curdestab) * m;
        }
        Car_Body.AddTorque(new Vector3(0, 0, torque));
        if (gas_pedal > 0 && gas_pedal > maxGasPedalThrottle)
            gas_pedal = maxGasPedalThrottle;
        speedometer = MathF.Round(5 * speed, MidpointRounding.ToEven);
        Car_Body.AddForce(Vector3.Transform(new Vector3(0, gas_pedal * m, 0), Node.Rotation));
    }

    /// <summary>
    /// Off a wall or another car: a push by the contact point as the car sees it, taken as if it were in the world's axes.
    /// </summary>
    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Name != WallName && !OtherCars.Contains(contact.Other.Name))
            return;
        var p = Node.ToLocal(contact.Point);
        Car_Body.AddForce(BounceForce * new Vector3(p.X, p.Y, 0));
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (other.Name != PadName)
            return;
        Log.Info(other.Name);
        Restart(speedIncreaser());
    }

    /// <summary>Two seconds of a much stronger engine; then the car's after-pad values, whatever it had before.</summary>
    private Routine speedIncreaser()
    {
        (power1, power2, power3, maxGasPedalThrottle) = (25, 5, 5, 150);
        yield return Wait.Seconds(BoostSeconds);
        (power1, power2, power3, maxGasPedalThrottle) = (5, 1, 1, 85);
        Log.Info("take speed");
    }
}
