using System.Runtime.InteropServices;

namespace Vorad.Desktop.World;

/// <summary>Draws a view's particles and trails from far to near, with one call for each run that shares a material.</summary>
internal sealed class ParticleBatcher(SurfacePainter painter)
{
    private readonly List<DrawOrder> order = [];
    private readonly List<Vertex> triangles = new(8192);

    public void Draw(View view, Blend blend)
    {
        // Particles know only the world's space, which a stage has to be taken out of.
        var pose = Matrix4x4.Identity;
        if (view.Stage is { } stage && !Matrix4x4.Invert(stage.WorldMatrix, out pose))
            return;

        var viewer = view.Camera!.Node;
        order.Clear();
        for (var i = 0; i < view.MovingModels.Count; i++)
        {
            if (view.MovingModels[i].Material.Blend == blend)
                order.Add(new DrawOrder(0, -Vector3.DistanceSquared(view.MovingModels[i].Node.Position, viewer.Position), i));
        }
        order.Sort();

        for (var i = 0; i < order.Count; i++)
        {
            var source = view.MovingModels[order[i].Index];
            source.AddTriangles(triangles, viewer);
            if (triangles.Count == 0 || (i + 1 < order.Count && view.MovingModels[order[i + 1].Index].Material == source.Material))
                continue;
            painter.Draw(CollectionsMarshal.AsSpan(triangles), source.Material, pose);
            triangles.Clear();
        }
    }
}
