using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vorad.Platform.Physics;

/// <summary>A shape as the physics library sees it: its form, stretched and placed on a body.</summary>
internal sealed class ShapeTwin : RigidBodyShape
{
    private Matrix4x4 transposed;

    public ShapeTwin(Shape shape, in Matrix4x4 fit)
    {
        Shape = shape;
        Refit(fit);
    }

    /// <summary>
    /// Its shape, until it leaves the world. The library may keep a twin that it let go in a spare slot for as long as nothing
    /// takes that slot, so the twin lets go of its shape then, or the shape's whole scene would live on in that slot.
    /// </summary>
    public Shape Shape { get; private set; }
    public Matrix4x4 Fit { get; private set; }
    public int Layer { get; private set; }
    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }

    /// <summary>
    /// Serves its shape again after it was let go, under a new number, as a twin made anew would: the library orders the contacts
    /// that it solves by those numbers, so a twin that came back under its old one would change the play. Nothing else of a twin
    /// outlives its time on a carrier: the library sets its box, its place in the tree and its carrier when it is attached, and
    /// clears them when it is taken off.
    /// </summary>
    public void Renew(Shape shape)
    {
        Shape = shape;
        LibraryInternals.NumberOf(this) = World.RequestId();
    }

    /// <summary>Places the form anew, and takes up the node's layer, while the twin is off its carrier.</summary>
    public void Refit(in Matrix4x4 fit)
    {
        (Fit, transposed, Layer) = (fit, Matrix4x4.Transpose(fit), Shape.Node.Layer & 31);
        Min = new Vector3(Farthest(-Vector3.UnitX).X, Farthest(-Vector3.UnitY).Y, Farthest(-Vector3.UnitZ).Z);
        Max = new Vector3(Farthest(Vector3.UnitX).X, Farthest(Vector3.UnitY).Y, Farthest(Vector3.UnitZ).Z);
    }

    /// <summary>Once it is out of the world, where nothing asks it for its shape.</summary>
    public void LetGo() => Shape = null!;

    public override void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction.Ours()).Theirs();

    public override void GetCenter(out JVector point) => point = Fit.Translation.Theirs();

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var (min, max) = BoundsAt(new Pose(position.Ours(), orientation.Ours()));
        box = new JBoundingBox(min.Theirs(), max.Theirs());
    }

    public (Vector3 Min, Vector3 Max) BoundsAt(in Pose pose)
    {
        var (turn, half) = (Matrix4x4.CreateFromQuaternion(pose.Rotation), (Max - Min) / 2);
        var reach = (Vector4.Abs(turn.X) * half.X + Vector4.Abs(turn.Y) * half.Y + Vector4.Abs(turn.Z) * half.Z).AsVector3();
        var centre = pose.Position + Vector3.TransformNormal(Min + half, turn);
        return (centre - reach, centre + reach);
    }

    private Vector3 Farthest(Vector3 direction) => Vector3.Transform(Shape.Farthest(Vector3.TransformNormal(direction, transposed)), Fit);
}
