namespace Vorad.Platform.Net;

/// <summary>
/// Keeps a networked object's transform in step: the owner sends what <see cref="syncType"/> names once at its start and then
/// every <see cref="sendRate"/> seconds while it differs from the start pose, and every other peer eases its copy toward the
/// last values that came. Outside a channel it does nothing. For bodies, <see cref="BodySync"/> is the better carrier.
/// </summary>
public sealed class NetworkView : NetworkedBehaviour
{
    private const float Easing = 15;

    public enum PacketType { TCP, UDP }

    public enum SyncType { Nothing, Position, Rotation, Scale, PositionAndRotation, All }

    private float sendRateReset;
    // A copy holds zeros until its owner's first word: it eases toward the origin and toward no size, but keeps its turn.
    private Vector3 curPos, curScale;
    private Quaternion curRot;

    public PacketType packetType { get; set; } = PacketType.TCP;
    public SyncType syncType { get; set; } = SyncType.Nothing;

    /// <summary>The interval in scaled seconds; on the owner it also counts down to the next send.</summary>
    public float sendRate { get; set; } = 0.1f;

    private bool SendsPosition => syncType is SyncType.Position or SyncType.PositionAndRotation or SyncType.All;
    private bool SendsRotation => syncType is SyncType.Rotation or SyncType.PositionAndRotation or SyncType.All;
    private bool SendsScale => syncType is SyncType.Scale or SyncType.All;

    protected internal override void OnStart()
    {
        if (!Network.IsInChannel || !isMine)
            return;
        sendRateReset = sendRate;
        (curPos, curRot, curScale) = (Node.Position, Node.Rotation, Node.LocalScale);
        SendNow(quick: false);
    }

    protected internal override void OnFrame()
    {
        if (!Network.IsInChannel)
            return;
        if (isMine)
            Count();
        else
            Ease(MathF.Min(Clock.Delta * Easing, 1));
    }

    private void Count()
    {
        sendRate -= Clock.Delta;
        if (sendRate > 0)
            return;
        var isMoved = (SendsPosition && Node.Position != curPos) || (SendsRotation && Node.Rotation != curRot)
            || (SendsScale && Node.LocalScale != curScale);
        if (isMoved && packetType is PacketType.TCP or PacketType.UDP)
            SendNow(quick: packetType == PacketType.UDP);
        sendRate = sendRateReset;
    }

    private void SendNow(bool quick)
    {
        var (p, q, s) = (Node.Position, Node.Rotation, Node.LocalScale);
        switch (syncType)
        {
            case SyncType.All: Send(1, CallTarget.Others, quick, p, q, s); break;
            case SyncType.Position: Send(2, CallTarget.Others, quick, p); break;
            case SyncType.Rotation: Send(3, CallTarget.Others, quick, q); break;
            case SyncType.Scale: Send(4, CallTarget.Others, quick, s); break;
            case SyncType.PositionAndRotation: Send(5, CallTarget.Others, quick, p, q); break;
        }
    }

    private void Ease(float t)
    {
        if (SendsPosition)
            Node.Position = Vector3.Lerp(Node.Position, curPos, t);
        if (SendsRotation && curRot != default)
            Node.Rotation = Quaternion.Normalize(Quaternion.Lerp(Node.Rotation, curRot, t));
        if (SendsScale)
            Node.LocalScale = Vector3.Lerp(Node.LocalScale, curScale, t);
    }

    // Values that are not numbers are dropped, so a peer cannot put the copy out of the world.

    [Remote(Sender.Owner, Number = 1)]
    private void OnRequestAll(Vector3 p, Quaternion q, Vector3 s)
    {
        OnRequestPositionOnly(p);
        OnRequestRotationOnly(q);
        OnRequestScaleOnly(s);
    }

    [Remote(Sender.Owner, Number = 2)]
    private void OnRequestPositionOnly(Vector3 p) => curPos = p.IsFinite() ? p : curPos;

    [Remote(Sender.Owner, Number = 3)]
    private void OnRequestRotationOnly(Quaternion q) =>
        curRot = float.IsFinite(q.LengthSquared()) && q.LengthSquared() > 1e-6f ? Quaternion.Normalize(q) : curRot;

    [Remote(Sender.Owner, Number = 4)]
    private void OnRequestScaleOnly(Vector3 s) => curScale = s.IsFinite() ? s : curScale;

    [Remote(Sender.Owner, Number = 5)]
    private void OnRequestPositionAndRotation(Vector3 p, Quaternion q)
    {
        OnRequestPositionOnly(p);
        OnRequestRotationOnly(q);
    }
}
