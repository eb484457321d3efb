using Jitter2.Dynamics;

namespace Vorad.Platform.Physics;

// The shape's twin in the physics library, which is attached anew, under a new number, whenever its body, layer or fit changes.
public sealed partial class Shape
{
    private const float Tolerance = 1e-3f;

    private (RigidBody? Carrier, int Layer, bool IsTrigger) attached;
    private ShapeTwin? ownTwin;
    private bool isTwinNew;
    private Matrix4x4 standingAt;
    private Pose standing;

    /// <summary>
    /// What the fit of a shape on its carrier's own node, or on no body at all, was last made from, while that fit was close to the
    /// twin's: the same again makes the same fit, which need not be made anew before each step.
    /// </summary>
    private (Vector3 Centre, Vector3 Scale, Vector3 CentreOfMass)? fittedFrom;

    /// <summary>The first body on the shape's own node, live or not, as it was at that count of the node's changes of components.</summary>
    private (Body? Body, int Version) own = (null, -1);

    internal Body? Body { get; private set; }

    /// <summary>Null until the first step, and while the shape is shrunk to nothing.</summary>
    internal ShapeTwin? Twin { get; private set; }

    /// <summary>Grows each time the shape is disabled, which ends its touches without a word.</summary>
    internal int Generation { get; private set; }

    /// <summary>On a body, or moved by its node at least once.</summary>
    internal bool IsMobile { get; private set; }

    /// <summary>The pose of the twin's origin.</summary>
    internal Pose Frame => Body is null ? standing : Body.Pose with { Position = Body.Pose.ToWorld(Body.CentreOfMass) };

    protected internal override void OnEnable() => Engine.Physics.Add(this);

    protected internal override void OnDisable()
    {
        Generation++;
        Detach();
        Engine.Physics.Remove(this);
    }

    protected internal override void OnCopied() =>
        (attached, Body, Twin, ownTwin, IsMobile, own) = (default, null, null, null, false, (null, -1));

    /// <summary>Brings the twin in line with the node.</summary>
    internal void Prepare()
    {
        var (owner, body) = FindBody();
        var isSame = Twin is not null && body == Body && (Node.Layer, IsTrigger) == (attached.Layer, attached.IsTrigger)
            && (body is null || body.Twin == attached.Carrier) && IsFitClose(owner, body);
        if (!isSame)
            Attach(body, Fit(owner, body));
        else if (body is null && standingAt != Node.WorldMatrix)
            (IsMobile, standing) = (true, Stand());

        if (Twin is not null && !IsTrigger)
            body?.Enclose(Twin.Min, Twin.Max);
    }

    /// <summary>Makes the twin of a shape that is not live yet, which is placed when it is first attached.</summary>
    internal void MakeTwinAhead()
    {
        if (ownTwin is null)
            (ownTwin, isTwinNew) = (new ShapeTwin(this, Matrix4x4.Identity), true);
    }

    private static bool IsClose(in Matrix4x4 a, in Matrix4x4 b)
    {
        var d = a - b;
        return d.X.LengthSquared() + d.Y.LengthSquared() + d.Z.LengthSquared() + d.W.LengthSquared() < Tolerance * Tolerance;
    }

    /// <summary>Whether the fit that the shape has now is close to the twin's.</summary>
    private bool IsFitClose(Node? owner, Body? body)
    {
        if (owner is not null && owner != Node)
            return IsClose(Fit(owner, body), Twin!.Fit);
        var from = (Centre, Node.Scale, body?.CentreOfMass ?? default);
        if (fittedFrom == from)
            return true;
        var isClose = IsClose(Fit(owner, body), Twin!.Fit);
        fittedFrom = isClose ? from : null;
        return isClose;
    }

    /// <summary>The node at or above the shape whose body is live, and that body; neither if there is none.</summary>
    private (Node? Owner, Body? Body) FindBody()
    {
        // Most shapes sit on their body's own node, whose body is looked for again only once its components have changed.
        if (own.Version != Node.ComponentVersion)
            own = (BodyOf(Node), Node.ComponentVersion);
        if (own.Body is { Twin: not null } ownBody)
            return (Node, ownBody);
        var (owner, body) = (Node.Parent, (Body?)null);
        while (owner is not null && (body = BodyOf(owner)) is not { Twin: not null })
            owner = owner.Parent;
        return owner is null ? (null, null) : (owner, body);
    }

    /// <summary>From the form to the space of the twin's carrier.</summary>
    private Matrix4x4 Fit(Node? owner, Body? body)
    {
        var fit = Matrix4x4.CreateTranslation(Centre);
        for (var node = Node; owner is not null && node != owner; node = node.Parent!)
        {
            fit *= Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            fit.Translation += node.LocalPosition;
        }
        fit *= Matrix4x4.CreateScale((owner ?? Node).Scale);
        fit.Translation -= body?.CentreOfMass ?? default;
        return fit;
    }

    /// <summary>What <see cref="Node.Find{T}"/> finds, without the cast that a shared generic makes for each component on the way.</summary>
    private static Body? BodyOf(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is Body body)
                return body;
        }
        return null;
    }

    private void Attach(Body? body, in Matrix4x4 fit)
    {
        Detach();
        fittedFrom = null;
        if (MathF.Abs(fit.GetDeterminant()) is not (> 1e-9f and < float.MaxValue) || !fit.Translation.IsFinite())
            return;
        // The shape keeps one twin for its life, and spares the garbage a new one each time its body comes back or turns round.
        // A twin made ahead keeps the number that it was made with for its first attachment, as a twin made then would.
        if (ownTwin is null)
            ownTwin = new ShapeTwin(this, fit);
        else if (!isTwinNew)
            ownTwin.Renew(this);
        (Body, Twin, isTwinNew) = (body, ownTwin, false);
        Twin.Refit(fit);
        IsMobile |= body is not null;
        attached = (body?.Twin ?? (IsTrigger ? null : Engine.Physics.AddFixture()), Node.Layer, IsTrigger);
        if (body is null)
            standing = Stand();
        if (!IsTrigger)
            attached.Carrier!.AddShape(Twin, MassInertiaUpdateMode.Preserve);
    }

    private Pose Stand()
    {
        standingAt = Node.WorldMatrix;
        var pose = Pose.Of(Node, Pose.Origin);
        if (attached.Carrier is { } fixture)
            (fixture.Position, fixture.Orientation) = (pose.Position.Theirs(), pose.Rotation.Theirs());
        return pose;
    }

    /// <summary>Takes the twin off its carrier, and gives back the carrier of a shape that has no body.</summary>
    internal void Detach()
    {
        if (attached is { Carrier: { IsValid: true } carrier, IsTrigger: false } && Twin!.RigidBody == carrier)
        {
            carrier.RemoveShape(Twin, MassInertiaUpdateMode.Preserve);
            if (Body is null)
                Engine.Physics.RemoveFixture(carrier);
        }
        Twin?.LetGo();
        (attached, Body, Twin) = (default, null, null);
    }
}
