namespace Vorad.Content.Models;

/// <summary>
/// What a camera that stands still, as a race's or a grab-and-run's over its arena, shows of a mesh that stands still too: drawn
/// light, the faces that turn away from it can go, as culling never draws them.
/// </summary>
public static class FixedCamera
{
    /// <summary>A face seen nearly edge on is kept, so that a shake of the camera, or a place between the eyes given, shows no gap.</summary>
    private const float EdgeOn = -0.1f;

    /// <summary>
    /// The mesh without the faces that turn away from the eye, with the whole as its lighter twin for the shadows alone.
    /// </summary>
    /// <param name="poses">Where each copy of the mesh stands, to keep what any of them shows; none for a mesh built in place.</param>
    public static Mesh Seen(Mesh whole, Vector3 eye, params ReadOnlySpan<Matrix4x4> poses)
    {
        var eyes = new Vector3[Math.Max(1, poses.Length)];
        eyes[0] = eye;
        for (var i = 0; i < poses.Length; i++)
            eyes[i] = Matrix4x4.Invert(poses[i], out var inverse) ? Vector3.Transform(eye, inverse) : eye;
        var seen = SeenFrom(whole, eyes, FrontSign(whole));
        return new Mesh(seen.Vertices.ToArray(), seen.Indices.ToArray()) { Lighter = whole, LighterBelow = 0 };
    }

    /// <summary>Which way a front face's corners turn: +1 where their cross product points out along the corners' normals.</summary>
    public static float FrontSign(Mesh plain)
    {
        var corners = plain.Vertices.Span;
        var order = plain.Indices.Span;
        var sum = 0f;
        for (var i = 0; i < order.Length; i += 3)
        {
            var (a, b, c) = (corners[order[i]], corners[order[i + 1]], corners[order[i + 2]]);
            sum += MathF.Sign(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal));
        }
        return MathF.Sign(sum);
    }

    /// <summary>
    /// Without the triangles that turn their backs on every eye, which culling never draws; a face seen nearly edge on is kept, so
    /// that a shake of the camera shows no gap.
    /// </summary>
    public static Mesh SeenFrom(Mesh mesh, ReadOnlySpan<Vector3> eyes, float front) => new(mesh.Vertices.ToArray(), FacesSeen(mesh, eyes, front));

    /// <summary>The indices of the triangles that turn toward at least one of the eyes, or lie nearly edge on to it.</summary>
    public static int[] FacesSeen(Mesh mesh, ReadOnlySpan<Vector3> eyes, float front = 1)
    {
        var corners = mesh.Vertices.Span;
        var order = mesh.Indices.Span;
        var kept = new List<int>(order.Length);
        for (var i = 0; i < order.Length; i += 3)
        {
            var (a, b, c) = (corners[order[i]].Position, corners[order[i + 1]].Position, corners[order[i + 2]].Position);
            var normal = Vector3.Cross(b - a, c - a) * front;
            if (normal.LengthSquared() == 0)
                continue;
            foreach (var eye in eyes)
            {
                if (Vector3.Dot(Vector3.Normalize(normal), Vector3.Normalize(eye - (a + b + c) / 3)) > EdgeOn)
                {
                    kept.AddRange(order.Slice(i, 3));
                    break;
                }
            }
        }
        return [.. kept];
    }
}
