using Vorad.Desktop.Gpu;

namespace Vorad.Desktop.World;

/// <summary>The depths that the sun sees. What has stood still for a while is drawn once, into a backdrop for every frame.</summary>
/// <param name="smallestCaster">Texels across: a caster whose shadow would be narrower is left out.</param>
internal sealed unsafe class ShadowMap(GpuDevice gpu, SurfacePainter painter, int side, float smallestCaster = 0)
{
    private const int FramesToSettle = 8;

    /// <summary>Texels around the edge that stay clear, so that all beyond the map is in the sun.</summary>
    private const int Margin = 2;

    private static readonly Rect Nowhere = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    private readonly RenderTarget live = RenderTarget.Textured(gpu, new PixelSize(side, side), holdsDepth: true);
    private readonly RenderTarget backdrop = RenderTarget.Textured(gpu, new PixelSize(side, side), holdsDepth: true);
    private readonly List<int> settled = [], moving = [];
    private Dictionary<int, int> stillFrames = [], stillFramesBefore = [];
    private Matrix4x4 toClip;
    private int? backdropHash;
    private Rect drawnOver;

    public Texture Texture => live.Texture!;
    public Matrix4x4 ToTexture { get; private set; }
    public float TexelInWorld { get; private set; }
    public float TexelInTexture => 1f / side;

    private Rect Whole => new(Vector2.Zero, new Vector2(side));

    /// <summary>Puts everything in the sun.</summary>
    public void SwitchOff() => (ToTexture, TexelInWorld) = (Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(0, 0, -1), 0);

    public void Draw(ReadOnlySpan<Drawable> drawables, Vector3 sunDirection, Vector3 centre, float radius)
    {
        Aim(sunDirection, centre, radius);
        var (hash, movingArea) = SortCasters(drawables);
        if (hash != backdropHash)
        {
            backdropHash = hash;
            backdrop.Clear();
            DrawCasters(backdrop, drawables, settled);
            drawnOver = Rect.Everything;
        }

        // Until something has stood still, as in a scene's first frames, the backdrop is empty, and clearing costs less than copying.
        if (settled.Count == 0)
            live.Clear(buffers: Gl.DepthBit);
        else if (IsOnMap(drawnOver))
            backdrop.CopyTo(live, Gl.DepthBit, drawnOver.Intersect(Whole));
        DrawCasters(live, drawables, moving);
        drawnOver = movingArea;
    }

    private bool IsOnMap(Rect texels) => Vector2.GreaterThanAll(texels.Intersect(Whole).Size, Vector2.Zero);

    private void Aim(Vector3 sunDirection, Vector3 centre, float radius)
    {
        TexelInWorld = 2 * radius / side;
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Angles.LookAlong(sunDirection)));

        // Moving by whole texels keeps the edges from crawling.
        toSun.Translation = -Vector3.Round(Vector3.Transform(centre, toSun) / TexelInWorld) * TexelInWorld;
        toClip = toSun * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (3 * radius));
        ToTexture = toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    }

    /// <returns>A hash of all that the backdrop depends on, and the texels that the other casters cover.</returns>
    private (int Hash, Rect MovingArea) SortCasters(ReadOnlySpan<Drawable> drawables)
    {
        (stillFrames, stillFramesBefore) = (stillFramesBefore, stillFrames);
        stillFrames.Clear();
        settled.Clear();
        moving.Clear();
        var (hash, area) = (toClip.GetHashCode(), Nowhere);
        for (var i = 0; i < drawables.Length; i++)
        {
            ref readonly var caster = ref drawables[i];
            var middle = Vector3.Transform(caster.Centre, ToTexture).AsVector2() * side;
            var reach = Drawable.Reach(caster.Extent, ToTexture).AsVector2() * side;
            var covered = new Rect(middle - reach - new Vector2(Margin), middle + reach + new Vector2(Margin));
            if (!caster.CastsShadow || !IsOnMap(covered) || 2 * MathF.Max(reach.X, reach.Y) < smallestCaster)
                continue;

            var look = HashCode.Combine(caster.Model.Mesh, caster.Pose);
            var isSettled = (stillFrames[look] = stillFramesBefore.GetValueOrDefault(look) + 1) > FramesToSettle;
            (isSettled ? settled : moving).Add(i);
            if (isSettled)
                hash += look;
            else
                area = new Rect(Vector2.Min(area.Min, covered.Min), Vector2.Max(area.Max, covered.Max));
        }
        return (hash, area);
    }

    private void DrawCasters(RenderTarget target, ReadOnlySpan<Drawable> drawables, List<int> chosen)
    {
        target.Bind();
        Gl.Scissor(Margin, Margin, side - 2 * Margin, side - 2 * Margin);
        Gl.PolygonOffset(1, 2);
        SwitchCasting(true);
        foreach (var index in chosen)
            painter.DrawCaster(drawables[index], toClip);
        SwitchCasting(false);
    }

    private static void SwitchCasting(bool isOn)
    {
        Gl.Switch(Gl.ScissorTest, isOn);
        Gl.Switch(Gl.PolygonOffsetFill, isOn);
        Gl.Switch(Gl.DepthClamp, isOn);
    }
}
