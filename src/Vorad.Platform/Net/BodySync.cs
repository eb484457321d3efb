namespace Vorad.Platform.Net;

/// <summary>A body as its owner saw it at one moment.</summary>
/// <param name="Life">How often the body had been put back at its start by then. A state of an earlier life is stale.</param>
/// <param name="Time">The owner's scaled clock.</param>
/// <param name="Spin">Angular velocity, radians a second about the world's axes.</param>
public readonly record struct BodyState(int Life, float Time, Vector3 Position, Quaternion Rotation, Vector3 Velocity, Vector3 Spin)
{
    public bool IsFinite => float.IsFinite(Time) && Position.IsFinite() && Velocity.IsFinite() && Spin.IsFinite()
        && float.IsFinite(Rotation.X + Rotation.Y + Rotation.Z + Rotation.W) && Rotation.LengthSquared() > 0.5f;
}

/// <summary>
/// Keeps the body on its node in step between the peers of a channel. The owner sends its pose and velocities some twenty times
/// a second by the quick way, and nothing while the body is kinematic. Every other peer shows its copy a little behind the newest
/// state, gliding between the two around that moment, so that an uneven link does not make it jerk.
/// <see cref="Respawned"/> starts a new life: states of an earlier one, which a slow link may still bring, are dropped.
/// Outside a channel it does nothing, unless it is given a <see cref="Link"/>.
/// </summary>
public sealed class BodySync : NetworkedBehaviour
{
    private const byte StateCall = 1;
    private const int KeptStates = 32;

    /// <summary>How much the estimate of the link's delay may grow each second, when it has been too kind.</summary>
    private const float LagCreep = 0.05f;

    private readonly List<BodyState> states = [];
    private double lag = double.PositiveInfinity;
    private float untilSend;
    private bool isLifeAhead;

    public float SendsPerSecond { get; set; } = 20;

    /// <summary>How far behind the newest state a copy is shown, beyond the link's delay: room for one late state.</summary>
    public float Buffer { get; set; } = 0.07f;

    /// <summary>When no state has come in time, a copy goes on along its last velocity for this long at most, then waits.</summary>
    public float LongestGuess { get; set; } = 0.12f;

    /// <summary>How often the body was put back at its start.</summary>
    public int Respawns { get; private set; }

    /// <summary>
    /// The fastest that the body goes and spins (radians a second). A state past them is dropped, and so is one that puts the
    /// body further from the last state taken than its speed could carry it since: an owner can't fling or teleport its copy.
    /// Unlimited unless set.
    /// </summary>
    public float TopSpeed { get; set; } = float.PositiveInfinity;

    public float TopSpin { get; set; } = float.PositiveInfinity;

    /// <summary>Room beyond the speed's reach, for the step that contacts and rounding may add.</summary>
    public float Slack { get; set; } = 1.5f;

    /// <summary>How far ahead of the link's delay an owner's clock may seem to run, for an uneven link.</summary>
    private const float TimeSlack = 0.25f;

    /// <summary>The last state taken, or the start of a life: where the body was, by the owner's clock if known and by this one's.</summary>
    private (Vector3 Position, float? OwnerTime, double LocalTime)? anchor;

    private Vector3? home;

    /// <summary>States of the owner's that this copy dropped, as its body could not have reached them.</summary>
    public int Dropped { get; private set; }

    /// <summary>Where the owner's states go in place of the network; set, this component sends whether or not it owns the body.</summary>
    public Action<BodyState>? Link
    {
        get;
        set
        {
            field = value;
            Wake(Callback.Frame | Callback.LateFrame);
        }
    }

    public bool IsSending => Link is not null || (Network.IsInChannel && isMine);

    /// <summary>Made by a peer, this one or another: who sends is settled for the body's life, unless a link is set.</summary>
    private bool IsOwnedFor(bool local) => Link is null && owner is { } made && made.IsLocal == local;

    private Body? body;

    /// <summary>The body on its node, looked up again only when that one has gone.</summary>
    private Body Body => body is { IsDestroyed: false } kept && kept.Node == Node ? kept : body = Node.Get<Body>();

    /// <summary>
    /// The body was put back at its start. The owner sends at once under the new life; a copy waits for the owner's first state
    /// of it, unless that came already.
    /// </summary>
    public void Respawned()
    {
        if (IsSending)
        {
            Respawns++;
            untilSend = 0;
            return;
        }
        if (!isLifeAhead)
        {
            Respawns++;
            anchor = (Home, null, Clock.Now);
        }
        isLifeAhead = false;
        states.Clear();
    }

    /// <summary>A state from the owner. One of an earlier life is dropped; one of a later life starts that life here.</summary>
    public void Receive(BodyState state)
    {
        if (IsSending || !state.IsFinite || state.Life < Respawns)
            return;
        if (state.Life > Respawns)
            anchor = (Home, null, Clock.Now);
        if (!IsReachable(state))
        {
            if (Dropped++ == 0)
                Log.Warning($"{owner?.ToString() ?? "A peer"} sent a state of {Node.Name} that its body could not reach; such states are dropped.");
            return;
        }
        if (state.Life > Respawns)
        {
            (Respawns, isLifeAhead) = (state.Life, true);
            states.Clear();
        }
        if (anchor is not { OwnerTime: { } newest } || state.Time >= newest)
            anchor = (state.Position, state.Time, Clock.Now);
        lag = Math.Min(lag, Clock.Now - state.Time);
        var at = states.Count;
        while (at > 0 && states[at - 1].Time >= state.Time)
            at--;
        if (at < states.Count && states[at].Time == state.Time)
            return;
        states.Insert(at, state);
        if (states.Count > KeptStates)
            states.RemoveAt(0);
    }

    /// <summary>Where the body came into the world, where it starts each new life.</summary>
    private Vector3 Home => home ??= Node.Position;

    protected internal override void OnStart() => home ??= Node.Position;

    /// <summary>
    /// Whether the body could be where the state has it, as fast as it says, since the last state taken: no faster than its top
    /// speed over the owner's time between the two, where that time may not run ahead of this peer's clock.
    /// </summary>
    private bool IsReachable(in BodyState state)
    {
        if (state.Velocity.Length() > TopSpeed || state.Spin.Length() > TopSpin)
            return false;
        if (float.IsPositiveInfinity(TopSpeed))
            return true;
        if (double.IsFinite(lag) && state.Time > Clock.Now - lag + TimeSlack)
            return false;
        var (from, ownerTime, localTime) = anchor ??= (Node.Position, null, Clock.Now);
        var elapsed = ownerTime is { } then ? MathF.Abs(state.Time - then) : (float)(Clock.Now - localTime) + TimeSlack;
        return Vector3.Distance(state.Position, from) <= TopSpeed * elapsed + Slack;
    }

    /// <summary>The owner sends; a copy of another peer's body never does, and has nothing to do here.</summary>
    protected internal override void OnLateFrame()
    {
        if (IsSending)
            SendWhenDue();
        else if (IsOwnedFor(local: false))
            Sleep(Callback.LateFrame);
    }

    /// <summary>A copy follows the states; the owner's own body has nothing to follow.</summary>
    protected internal override void OnFrame()
    {
        if (!IsSending && states.Count > 0 && !Body.IsKinematic)
            Follow();
        else if (IsSending && IsOwnedFor(local: true))
            Sleep(Callback.Frame);
    }

    private void SendWhenDue()
    {
        untilSend -= Clock.Delta;
        if (untilSend > 0 || Body.IsKinematic)
            return;
        untilSend = 1 / MathF.Max(1, SendsPerSecond);
        var state = new BodyState(Respawns, Clock.Time, Node.Position, Node.Rotation, Body.Velocity, Body.AngularVelocity);
        if (Link is { } link)
            link(state);
        else
            Send(StateCall, CallTarget.Others, true, state.Life, state.Time, state.Position, state.Rotation, state.Velocity, state.Spin);
    }

    [Remote(Sender.Owner, Number = StateCall)]
    private void OnState(int life, float time, Vector3 position, Quaternion rotation, Vector3 velocity, Vector3 spin) =>
        Receive(new BodyState(life, time, position, rotation, velocity, spin));

    private void Follow()
    {
        lag += LagCreep * Clock.Delta;
        var shown = Clock.Now - lag - Buffer;
        var (position, rotation, state) = Sample((float)shown);
        (Node.Position, Node.Rotation) = (position, rotation);
        (Body.Velocity, Body.AngularVelocity) = (state.Velocity, state.Spin);
    }

    /// <summary>The pose at the owner's time <paramref name="time"/>, between the states around it, or guessed past the newest.</summary>
    private (Vector3, Quaternion, BodyState) Sample(float time)
    {
        // The states run from the oldest, and the time shown is near the newest.
        var after = states.Count;
        while (after > 0 && states[after - 1].Time >= time)
            after--;
        if (after == states.Count)
            after = -1;
        if (after == 0)
            return (states[0].Position, states[0].Rotation, states[0]);
        if (after < 0)
        {
            var newest = states[^1];
            var ahead = Math.Clamp(time - newest.Time, 0, LongestGuess);
            return (newest.Position + newest.Velocity * ahead, newest.Rotation, newest);
        }
        var (a, b) = (states[after - 1], states[after]);
        var t = (time - a.Time) / MathF.Max(b.Time - a.Time, 1e-5f);
        return (Vector3.Lerp(a.Position, b.Position, t), Quaternion.Slerp(a.Rotation, b.Rotation, t), t < 0.5f ? a : b);
    }
}
