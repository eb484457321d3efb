using Vorad.Desktop.Gpu;
using Vorad.Desktop.World;

namespace Vorad.Desktop.Overlay;

/// <summary>Draws the 3D figures of the UI, each stage into a texture of its own.</summary>
internal sealed class StageCache(GpuDevice gpu, ViewRenderer renderer)
{
    private readonly GpuCache<Node, Shot> shots = new(gpu, budgetMegabytes: 24);
    private readonly View view = new();

    /// <returns>Null when the stage has no camera.</returns>
    public Texture? Draw(Node stage, PixelSize size, float aspect)
    {
        try
        {
            view.GatherStage(stage);
            if (view.Camera is not { } camera)
                return null;

            var shot = shots.Find(stage);
            if (shot?.Target.Size != size)
                shot = shots.Add(stage, new Shot(RenderTarget.Textured(gpu, size)));
            int? cast = camera.IsStill ? view.Cast() : null;
            if (cast is null || cast != shot.Cast)
                renderer.Draw(view, shot.Target, aspect);
            shot.Cast = cast;
            return shot.Target.Texture;
        }
        finally
        {
            // The stage's scene may be the last one that shows it.
            view.Clear();
        }
    }

    /// <summary>A stage that was destroyed with its scene is never drawn again: its shot goes at once, and with it the scene.</summary>
    public void Trim()
    {
        shots.RemoveWhere(static stage => stage.IsDestroyed);
        shots.Trim();
    }

    private sealed class Shot(RenderTarget target) : IGpuResource
    {
        public RenderTarget Target { get; } = target;
        public long Bytes => Target.Bytes;

        /// <summary>What a still stage showed when it was drawn.</summary>
        public int? Cast { get; set; }

        public void Dispose() => Target.Dispose();
    }
}
