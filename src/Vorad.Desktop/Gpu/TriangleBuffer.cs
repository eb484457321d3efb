namespace Vorad.Desktop.Gpu;

/// <summary>Triangles on the graphics card: a mesh that stays, or corners that are written anew each frame.</summary>
internal sealed unsafe class TriangleBuffer : IGpuResource
{
    private readonly GpuDevice gpu;
    private readonly uint array = Gl.Make(Gl.GenVertexArrays);
    private readonly uint corners = Gl.Make(Gl.GenBuffers);
    private readonly uint indices;
    private int count;

    public TriangleBuffer(GpuDevice gpu)
    {
        this.gpu = gpu;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, corners);

        // A vertex's position, normal, colour and uv, at the locations that common.glsl gives them.
        var (attribute, offset) = (0u, 0);
        foreach (var floats in (ReadOnlySpan<int>)[3, 3, 4, 2])
        {
            Gl.EnableVertexAttribArray(attribute);
            Gl.VertexAttribPointer(attribute++, floats, Gl.Float, 0, sizeof(Vertex), offset);
            offset += floats * sizeof(float);
        }
    }

    public TriangleBuffer(GpuDevice gpu, Mesh mesh) : this(gpu)
    {
        indices = Gl.Make(Gl.GenBuffers);
        count = mesh.Indices.Length;
        Bytes = (long)mesh.Vertices.Length * sizeof(Vertex) + count * sizeof(int);
        Gl.Fill(Gl.ArrayBuffer, corners, mesh.Vertices.Span, Gl.StaticDraw);
        Gl.Fill(Gl.ElementBuffer, indices, mesh.Indices.Span, Gl.StaticDraw);
    }

    public long Bytes { get; }

    /// <summary>Replaces the contents; three corners make a triangle.</summary>
    public void Write(ReadOnlySpan<Vertex> triangles)
    {
        count = triangles.Length;
        Gl.Fill(Gl.ArrayBuffer, corners, triangles, Gl.StreamDraw);
    }

    public void Draw() => Draw(0, count);

    public void Draw(int first, int length)
    {
        gpu.DrawCalls++;
        gpu.Triangles += length / 3;
        Gl.BindVertexArray(array);
        if (indices == 0)
            Gl.DrawArrays(Gl.Triangles, first, length);
        else
            Gl.DrawElements(Gl.Triangles, length, Gl.UnsignedInt, first * sizeof(int));
    }

    /// <summary>Triangles of this mesh by indices that another buffer holds, from the given one on.</summary>
    public void Draw(uint otherIndices, int first, int length)
    {
        gpu.DrawCalls++;
        gpu.Triangles += length / 3;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ElementBuffer, otherIndices);
        Gl.DrawElements(Gl.Triangles, length, Gl.UnsignedInt, first * sizeof(int));
        Gl.BindBuffer(Gl.ElementBuffer, indices);
    }

    /// <summary>Many runs of the indices in one call.</summary>
    public void Draw(TriangleRuns runs)
    {
        gpu.DrawCalls++;
        gpu.Triangles += runs.Indices / 3;
        Gl.BindVertexArray(array);
        fixed (int* lengths = runs.Lengths)
        fixed (nint* offsets = runs.Offsets)
            Gl.MultiDrawElements(Gl.Triangles, lengths, Gl.UnsignedInt, offsets, runs.Count);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, corners);
        Gl.Free(Gl.DeleteBuffers, indices);
    }
}
