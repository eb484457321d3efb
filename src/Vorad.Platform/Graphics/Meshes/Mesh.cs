namespace Vorad.Platform.Graphics;

/// <summary>A mesh's corner. The texture coordinate (0, 0) is a picture's top left.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>
/// Coloured triangles that never change, so a mesh can be built once and shared.
/// A triangle a, b, c faces the way that cross(b - a, c - a) points.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public ReadOnlyMemory<Vertex> Vertices { get; }
    public ReadOnlyMemory<int> Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
}
