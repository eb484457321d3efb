namespace Vorad.Desktop.World;

/// <summary>
/// Drivers finish compiling a shader when it first draws. This draws a speck of each kind of surface, one a frame from the start,
/// so that the first spark of a fight does not stall it.
/// </summary>
internal sealed class ShaderWarmUp(SurfacePainter painter)
{
    private static readonly Picture Blank = new(1, 1, static _ => { });

    private readonly Queue<(Material Material, Picture? Texture)> waiting = new(
        from blend in new[] { Blend.Transparent, Blend.Opaque }
        from surface in new (Material Material, Picture? Texture)[]
        {
            (Material.Glowing, null), (Material.Glowing, Blank), (Material.Matte, null), (Material.Shiny, null),
            (Material.Matte, Blank), (new() { Waves = 1e-6f }, null),
        }
        select (surface.Material with { Blend = blend, IsTwoSided = true }, surface.Texture));

    public void Continue(in Lens lens)
    {
        if (!waiting.TryDequeue(out var next))
            return;
        var pose = Matrix4x4.CreateScale(10) * lens.ClipToRay;
        painter.Draw([Speck(0, 0), Speck(1e-5f, 0), Speck(0, 1e-5f)], next.Material, pose, next.Texture);
    }

    private static Vertex Speck(float x, float y) => new(new Vector3(x, y, 1), Vector3.UnitY, Color.Clear);
}
