using System.Runtime.CompilerServices;
using Vorad.Desktop.Gpu;

namespace Vorad.Desktop.World;

/// <summary>
/// Drawn light, a mesh goes out without the triangles that face away from where it is seen from: a software renderer would work
/// out their corners on its own thread and only then throw them away, and about half of any closed shape faces away. The rest
/// keep the mesh's order, so the picture is the same.
/// </summary>
internal sealed unsafe class FrontFaces(GpuDevice gpu)
{
    /// <summary>A mesh with fewer triangles goes whole: the test and the upload would cost more than they spare.</summary>
    private const int FewestTriangles = 48;

    /// <summary>Of the viewpoint's length: a triangle this near to edge-on is kept, so that rounding never drops one that shows.</summary>
    private const float EdgeOn = 1e-5f;

    private const int FirstCapacity = 1 << 16;

    private readonly ConditionalWeakTable<Mesh, Vector4[]> planes = [];
    private readonly uint indices = Gl.Make(Gl.GenBuffers);
    private int[] kept = new int[FirstCapacity];
    private long frame = -1;
    private int used, capacity;

    /// <summary>Draws the triangles of the mesh that the projection shows from their front, as the renderer's culling would.</summary>
    /// <param name="toClip">From the mesh's space to clip space.</param>
    /// <param name="isMirrored">The pose turns the mesh inside out, so its front faces wind the other way.</param>
    /// <returns>False where the mesh is better drawn whole.</returns>
    public bool TryDraw(TriangleBuffer buffer, Mesh mesh, in Matrix4x4 toClip, bool isMirrored)
    {
        if (mesh.Indices.Length < 3 * FewestTriangles)
            return false;
        if (kept.Length < mesh.Indices.Length)
            kept = new int[Math.Max(mesh.Indices.Length, 2 * kept.Length)];
        var count = Keep(mesh, planes.GetValue(mesh, PlanesOf), toClip, isMirrored, kept);
        if (count < 0)
            return false;
        if (count > 0)
            buffer.Draw(indices, Upload(count), count);
        return true;
    }

    /// <summary>Writes the indices of the triangles that show their front.</summary>
    /// <returns>How many it wrote, or -1 where that is all of them or the projection is flat.</returns>
    public static int Keep(Mesh mesh, ReadOnlySpan<Vector4> faces, in Matrix4x4 toClip, bool isMirrored, Span<int> into)
    {
        // The point that the projection sees from, in the mesh's own space (a direction, with w at 0, for a shadow's parallel
        // light): a triangle shows its front where the viewpoint lies on the side of its plane that the front face needs.
        var rows = Matrix4x4.Transpose(toClip);
        var from = Cross(rows.X, rows.Y, rows.W);
        var margin = EdgeOn * from.Length();
        if (!(margin > 0))
            return -1;
        if (!isMirrored)
            from = -from;

        var order = mesh.Indices.Span;
        var count = 0;
        for (var t = 0; t < faces.Length; t++)
        {
            if (Vector4.Dot(faces[t], from) < -margin)
                continue;
            into[count] = order[3 * t];
            into[count + 1] = order[3 * t + 1];
            into[count + 2] = order[3 * t + 2];
            count += 3;
        }
        return count == order.Length ? -1 : count;
    }

    /// <returns>Where the indices went in the frame's buffer.</returns>
    private int Upload(int count)
    {
        // Not bound as indices, which would bind it to whichever mesh's array is bound.
        Gl.BindBuffer(Gl.CopyWriteBuffer, indices);
        if (frame != gpu.Now || used + count > capacity)
        {
            // A fresh store each frame, so that nothing a draw before still reads is written over.
            (frame, used) = (gpu.Now, 0);
            capacity = Math.Max(capacity, Math.Max(FirstCapacity, 2 * count));
            Gl.BufferData(Gl.CopyWriteBuffer, (nint)capacity * sizeof(int), null, Gl.StreamDraw);
        }
        fixed (int* first = kept)
            Gl.BufferSubData(Gl.CopyWriteBuffer, (nint)used * sizeof(int), (nint)count * sizeof(int), first);
        var at = used;
        used += count;
        return at;
    }

    /// <summary>Each triangle's plane, its normal to its front and of unit length, so that a dot with a point is its height above.</summary>
    public static Vector4[] PlanesOf(Mesh mesh)
    {
        var corners = mesh.Vertices.Span;
        var order = mesh.Indices.Span;
        var faces = new Vector4[order.Length / 3];
        for (var t = 0; t < faces.Length; t++)
        {
            var a = corners[order[3 * t]].Position;
            var normal = Vector3.Cross(corners[order[3 * t + 1]].Position - a, corners[order[3 * t + 2]].Position - a);
            var length = normal.Length();
            normal = length > 0 ? normal / length : default;
            faces[t] = new Vector4(normal, -Vector3.Dot(normal, a));
        }
        return faces;
    }

    /// <summary>
    /// The vector whose dot with any fourth one is the determinant of the four: for a projection's rows x, y and w, where it
    /// sees from. A triangle's plane dotted with it is the determinant of its corners' x, y and w, whose sign is its winding on screen.
    /// </summary>
    private static Vector4 Cross(Vector4 a, Vector4 b, Vector4 c) => new(
        Minor(a.Y, a.Z, a.W, b.Y, b.Z, b.W, c.Y, c.Z, c.W),
        -Minor(a.X, a.Z, a.W, b.X, b.Z, b.W, c.X, c.Z, c.W),
        Minor(a.X, a.Y, a.W, b.X, b.Y, b.W, c.X, c.Y, c.W),
        -Minor(a.X, a.Y, a.Z, b.X, b.Y, b.Z, c.X, c.Y, c.Z));

    private static float Minor(float a, float b, float c, float d, float e, float f, float g, float h, float i) =>
        a * (e * i - f * h) - b * (d * i - f * g) + c * (d * h - e * g);
}
