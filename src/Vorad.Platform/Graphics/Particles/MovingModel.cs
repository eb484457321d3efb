namespace Vorad.Platform.Graphics;

/// <summary>Draws triangles that are made anew for each frame. All that share a material can be drawn in one batch.</summary>
public abstract class MovingModel : Visual
{
    public abstract Material Material { get; }

    /// <summary>Adds three corners for each triangle, in world space, as seen from the camera at <paramref name="viewer"/>.</summary>
    public abstract void AddTriangles(List<Vertex> triangles, Node viewer);
}
