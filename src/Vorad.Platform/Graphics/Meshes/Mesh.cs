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

    /// <summary>
    /// The same shape in fewer triangles, which a renderer that draws light shows in this one's place, and in all shadows; null
    /// where this one is as light as it needs to be. It keeps this one's size, so that what is worked out from the mesh holds for both.
    /// It may have a lighter twin of its own, for where the model looks smaller still; a shadow is cast by the lightest of them.
    /// </summary>
    public Mesh? Lighter { get; init; }

    /// <summary>
    /// A share of the view's height: the lighter twin stands in only where the model looks smaller. Unset, it always does; 0 keeps
    /// it for shadows.
    /// </summary>
    public float LighterBelow { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// What a renderer that draws light shows of this mesh where the model covers this share of the view's height. A shadow asks
    /// with negative infinity, and gets the lightest.
    /// </summary>
    public Mesh DrawnLight(float shareOfHeight)
    {
        var mesh = this;
        while (mesh.Lighter is { } lighter && shareOfHeight < mesh.LighterBelow)
            mesh = lighter;
        return mesh;
    }
}
