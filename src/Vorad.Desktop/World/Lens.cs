namespace Vorad.Desktop.World;

/// <summary>A camera's projection. The game's left-handed axes become the screen's here, which makes front faces wind clockwise.</summary>
internal readonly struct Lens
{
    /// <param name="narrowest">At an aspect ratio below this, the view keeps its width and grows in height.</param>
    public Lens(Camera camera, in Matrix4x4 pose, float aspect, float narrowest)
    {
        var height = MathF.Tan(float.DegreesToRadians(Math.Clamp(camera.FieldOfView, 1, 179)) / 2) * MathF.Max(1, narrowest / aspect);
        var depth = camera.Far - camera.Near;
        var projection = new Matrix4x4
        {
            M11 = 1 / (height * aspect),
            M22 = 1 / height,
            M33 = (camera.Far + camera.Near) / depth,
            M34 = 1,
            M43 = -2 * camera.Far * camera.Near / depth,
        };
        Matrix4x4.Invert(pose, out var toCamera);
        Eye = pose.Translation;
        HalfHeight = height;
        ToClip = toCamera * projection;
        ClipToRay = Matrix4x4.CreateScale(height * aspect, height, 1) * pose;
    }

    public Vector3 Eye { get; }

    /// <summary>Half the view's height at one unit in front of the eye.</summary>
    public float HalfHeight { get; }
    public Matrix4x4 ToClip { get; }

    /// <summary>Turns (x, y, 1) on the screen into the direction that it looks along.</summary>
    public Matrix4x4 ClipToRay { get; }

    public bool SeesAboveHorizon => Drawable.Reach(new Vector3(1, 1, 0), ClipToRay).Y + ClipToRay.M32 > 0;

    /// <summary>About how much of the view's height a box covers, by its reach and its distance from the eye.</summary>
    public float ShareOfHeight(Vector3 centre, Vector3 extent) =>
        extent.Length() / (MathF.Max(Vector3.Distance(centre, Eye), 1e-3f) * HalfHeight);

    /// <summary>False when the box lies wholly beyond one of the six planes around the view.</summary>
    public bool Sees(Vector3 centre, Vector3 extent) => Sees(ToClip, centre, extent, planes: 6);

    /// <summary>False when the box lies wholly beyond one of the first planes of a projection: left, right, bottom, top, near, far.</summary>
    public static bool Sees(in Matrix4x4 toClip, Vector3 centre, Vector3 extent, int planes)
    {
        var rows = Matrix4x4.Transpose(toClip);
        ReadOnlySpan<Vector4> sides = [rows.X, -rows.X, rows.Y, -rows.Y, rows.Z, -rows.Z];
        foreach (var side in sides[..planes])
        {
            var plane = rows.W + side;
            if (Vector4.Dot(plane, new Vector4(centre, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), extent) < 0)
                return false;
        }
        return true;
    }
}
