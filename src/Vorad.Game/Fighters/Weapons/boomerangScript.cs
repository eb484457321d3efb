namespace Vorad.Game.Fighters;

/// <summary>A trial weapon: the developer's Space key flies it out and back. It can also be moved along an arc.</summary>
public sealed class boomerangScript : Launcher
{
    private static readonly Vector3 Spin = new(0, 400, 0);

    public Clip? tankFiring;

    /// <summary>Switches the arc on.</summary>
    public bool startAgain;

    public float duration = 1;

    /// <summary>The arc's ends, and how far its centre lies from the middle between them.</summary>
    public Vector3 beginPoint, finalPoint = new(0, 0, 30), farPoint;

    private float startTime;

    /// <summary>The body that holds it.</summary>
    private Body? cBody;

    protected override Clip? LoopSound => tankFiring;

    private Joint Grip => Node.Get<Joint>();

    public void shootFire()
    {
        FireBullet();
        s?.PlayEffect(tankFiring, ShotVolume);
    }

    /// <summary>Flies round an ellipse that reaches twice <paramref name="dist"/> along <paramref name="direction"/>.</summary>
    public Routine Throw(float dist, float width, Vector3 direction, float time)
    {
        var (holder, body, start, heading) = (Grip.ConnectedBody, Node.Get<Body>(), Node.Position, Angles.LookAlong(direction));
        Grip.ConnectedBody = null;
        body.AddTorque(Spin);
        for (var timer = 0f; timer < time; timer += Clock.Delta)
        {
            var (sin, cos) = MathF.SinCos(timer * MathF.Tau / time - MathF.PI / 2);
            Node.Position = start + Vector3.Transform(new Vector3(width * cos, start.Y, dist * sin + dist), heading);
            yield return Wait.Frame;
        }
        Grip.ConnectedBody = holder;
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        (Node.Rotation, Node.Position) = (Quaternion.Identity, start);
    }

    protected override void OnStart() => (startTime, cBody) = (Clock.Time, Grip.ConnectedBody);

    protected override void OnFrame()
    {
        Grip.ConnectedBody = startAgain ? null : cBody;
        if (startAgain)
        {
            var centre = (beginPoint + finalPoint) / 2 - farPoint;
            Node.Position = centre + Slerp(beginPoint - centre, finalPoint - centre, Math.Clamp((Clock.Time - startTime) / duration, 0, 1));
        }
        if (Input.DevKeyPressed(Key.Space) && thisChar is not null)
            Start(Throw(dist: 18, width: 1, thisChar.Node.Forward, time: 2));
    }

    /// <summary>Turns one vector into the other. Opposite ones pass over the top.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from == Vector3.Zero || to == Vector3.Zero)
            return Vector3.Lerp(from, to, t);
        var (a, b) = (Vector3.Normalize(from), Vector3.Normalize(to));
        var cos = Math.Clamp(Vector3.Dot(a, b), -1, 1);
        var across = b - a * cos;
        if (across.LengthSquared() < 1e-8f)
            across = MathF.Abs(a.Y) < 0.999f ? Vector3.UnitY - a * a.Y : Vector3.UnitZ;
        var angle = MathF.Acos(cos) * t;
        return (a * MathF.Cos(angle) + Vector3.Normalize(across) * MathF.Sin(angle)) * float.Lerp(from.Length(), to.Length(), t);
    }
}
