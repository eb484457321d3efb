namespace Vorad.Platform.Graphics;

// As with a node, a piece is scaled, then turned, then moved, in whatever order the calls are written.
// Repeating it fixes that pose; the copies together are then the piece.
public sealed partial class MeshKit
{
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 scale = Vector3.One;
    private bool restsOnPosition;

    public MeshKit At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshKit At(Vector3 place)
    {
        position = place;
        return this;
    }

    /// <summary>Like <see cref="At(float, float, float)"/>, but the piece's lowest point rests at <paramref name="y"/>.</summary>
    public MeshKit On(float x, float y, float z)
    {
        restsOnPosition = true;
        return At(x, y, z);
    }

    /// <summary>Euler angles, as a node's. A second turn adds to the first.</summary>
    public MeshKit Turned(float x, float y, float z) => Turned(Angles.ToRotation(x, y, z));

    public MeshKit Turned(Quaternion turn)
    {
        rotation = turn * rotation;
        return this;
    }

    /// <summary>Turns the piece's y axis, along which round shapes stand, toward a direction.</summary>
    public MeshKit Toward(float x, float y, float z) => Turned(90, 0, 0).Turned(Angles.LookAlong(new Vector3(x, y, z)));

    public MeshKit Scaled(float factor) => Scaled(factor, factor, factor);

    public MeshKit Scaled(float x, float y, float z)
    {
        scale *= new Vector3(x, y, z);
        return this;
    }

    /// <summary>Adds the piece's mirror image on the other side of x = 0.</summary>
    public MeshKit MirrorX() => Copies(2, static _ => Matrix4x4.CreateScale(-1, 1, 1));

    public MeshKit MirrorY() => Copies(2, static _ => Matrix4x4.CreateScale(1, -1, 1));

    public MeshKit MirrorZ() => Copies(2, static _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>
    /// That many of the piece in all, about the y axis: <paramref name="step"/> degrees apart, or evenly all the way round.
    /// </summary>
    public MeshKit Around(int count, float? step = null) =>
        Copies(count, i => Matrix4x4.CreateRotationY(float.DegreesToRadians(i * (step ?? 360f / count))));

    /// <summary>That many of the piece in all, each one step further.</summary>
    public MeshKit Row(int count, float x, float y, float z) => Copies(count, i => Matrix4x4.CreateTranslation(x * i, y * i, z * i));

    private MeshKit Copies(int count, Func<int, Matrix4x4> poseOf)
    {
        ApplyPose();
        var (corners, order) = (Piece.ToArray(), PieceIndices.ToArray());
        for (var i = 1; i < count; i++)
        {
            Append(corners, order, firstVertex);
            Transform(Piece[^corners.Length..], PieceIndices[^order.Length..], poseOf(i));
        }
        return this;
    }

    private void ApplyPose()
    {
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        if (restsOnPosition)
        {
            var lowest = float.MaxValue;
            foreach (var vertex in Piece)
                lowest = MathF.Min(lowest, Vector3.Transform(vertex.Position, pose).Y);
            position.Y -= lowest;
        }
        pose.Translation = position;
        if (!pose.IsIdentity)
            Transform(Piece, PieceIndices, pose);
        (position, rotation, scale, restsOnPosition) = (Vector3.Zero, Quaternion.Identity, Vector3.One, false);
    }

    private static void Transform(Span<Vertex> corners, Span<int> order, Matrix4x4 pose)
    {
        var normals = Matrix4x4.Invert(pose, out var inverse) ? Matrix4x4.Transpose(inverse) : pose;
        foreach (ref var corner in corners)
            corner = new(Vector3.Transform(corner.Position, pose), Unit(Vector3.TransformNormal(corner.Normal, normals)), corner.Color,
                corner.Uv);
        if (pose.GetDeterminant() < 0)
            order.Reverse();
    }
}
