/*
 * Checks FrontFaces.Keep, which copies the indices of front-facing triangles into a buffer and
 * returns how many it wrote. The expected answer is worked out separately, by projecting each
 * triangle and taking its signed area on screen. Eye and Sun supply a perspective and a parallel
 * projection, and each is tried with a plain and a mirrored pose.
 */
using Vorad.Desktop.World;

namespace Vorad.Tests.Desktop;

public sealed class FrontFacesTests
{
    /// <summary>A closed shape faces every way, and the boxes on it stand off at odd angles.</summary>
    private static readonly Mesh Shape = new MeshKit()
        .Ball(1, Color.White, 16)
        .Box(0.5f, 2, 0.5f, Color.White).At(0.4f, 0.8f, -0.3f).Turned(30, 20, 10)
        .Build();

    public static TheoryData<string, bool> Projections => new()
    {
        { "eye", false }, { "eye", true }, { "sun", false }, { "sun", true },
    };

    /// <summary>What the renderer culls: with the window's clockwise front faces, or counter-clockwise ones where the pose mirrors.</summary>
    [Theory]
    [MemberData(nameof(Projections))]
    public void The_triangles_kept_are_those_that_wind_as_front_faces_on_screen(string seenBy, bool isMirrored)
    {
        // A negative scale on one axis mirrors the shape and so reverses the winding of its
        // triangles on screen.
        var pose = Matrix4x4.CreateScale(isMirrored ? -1.3f : 1.3f, 0.8f, 1.1f) * Matrix4x4.CreateRotationY(0.7f)
            * Matrix4x4.CreateTranslation(2, 0.5f, -1);
        var toClip = pose * (seenBy == "eye" ? Eye() : Sun(new Vector3(0.45f, -0.6f, 0.66f)));
        var kept = new int[Shape.Indices.Length];
        var count = FrontFaces.Keep(Shape, FrontFaces.PlanesOf(Shape), toClip, isMirrored, kept);

        // Only the first count entries of the buffer are filled. The triples are compared in
        // order, so Keep must leave each triangle's corners in their sequence.
        var keptTriangles = Enumerable.Range(0, count / 3).Select(t => (kept[3 * t], kept[3 * t + 1], kept[3 * t + 2])).ToHashSet();
        var (corners, order) = (Shape.Vertices.ToArray(), Shape.Indices.ToArray());
        var (fronts, checkedCount) = (0, 0);
        for (var t = 0; t < order.Length / 3; t++)
        {
            var triangle = (order[3 * t], order[3 * t + 1], order[3 * t + 2]);
            var area = WindingOnScreen(corners[triangle.Item1].Position, corners[triangle.Item2].Position, corners[triangle.Item3].Position, toClip);
            // Skips triangles that are nearly edge-on, where rounding could decide the sign, and
            // those with a corner behind the eye.
            if (MathF.Abs(area) < 1e-7f)
                continue;
            var isFront = isMirrored ? area > 0 : area < 0;
            Assert.Equal(isFront, keptTriangles.Contains(triangle));
            fronts += isFront ? 1 : 0;
            checkedCount++;
        }
        // Guards against an empty success: a fair share must face each way, and over nine tenths
        // of the triangles must have been checked.
        Assert.InRange(fronts, checkedCount / 3, 2 * checkedCount / 3);
        Assert.True(checkedCount > 0.9 * order.Length / 3);
    }

    [Fact]
    public void A_projection_that_squashes_everything_flat_keeps_the_mesh_whole()
    {
        // Every point ends with W = 0, so the matrix has no inverse to find an eye from. Keep
        // answers -1 and not a count.
        var flat = Matrix4x4.CreateScale(1, 1, 0) * new Matrix4x4 { M11 = 1, M22 = 1, M44 = 0 };
        Assert.Equal(-1, FrontFaces.Keep(Shape, FrontFaces.PlanesOf(Shape), flat, false, new int[Shape.Indices.Length]));
    }

    private static Matrix4x4 Eye()
    {
        var eye = new Node("Eye").At(0, 3, 6).Turned(20, 180, 0).With(new Camera { FieldOfView = 50 });
        return new Lens(eye.Get<Camera>(), eye.WorldMatrix, 16 / 9f, 0).ToClip;
    }

    /// <summary>A shadow map's parallel projection along the sun.</summary>
    private static Matrix4x4 Sun(Vector3 direction) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Angles.LookAlong(direction))) * Matrix4x4.CreateScale(0.1f, 0.1f, 1 / 30f);

    /// <summary>The triangle's signed area in normalised device coordinates, y up; 0 where a corner is behind the eye.</summary>
    private static float WindingOnScreen(Vector3 a, Vector3 b, Vector3 c, in Matrix4x4 toClip)
    {
        var (p, q, r) = (Vector4.Transform(a, toClip), Vector4.Transform(b, toClip), Vector4.Transform(c, toClip));
        if (p.W <= 0 || q.W <= 0 || r.W <= 0)
            return 0;
        var (x, y, z) = (new Vector2(p.X, p.Y) / p.W, new Vector2(q.X, q.Y) / q.W, new Vector2(r.X, r.Y) / r.W);
        // Positive when counter-clockwise: (0,0), (1,0), (0,1) gives 1, twice the triangle's area.
        // Only the sign and closeness to 0 matter here.
        return (y.X - x.X) * (z.Y - x.Y) - (z.X - x.X) * (y.Y - x.Y);
    }
}
