namespace Vorad.Platform.Graphics;

public static class MeshNodes
{
    /// <summary>A node that shows the mesh.</summary>
    public static Node ToNode(this Mesh mesh, string name, Material? material = null) => new Node(name).With(new Model(mesh, material));
}
