using System.Runtime.CompilerServices;
using Vorad.Desktop.Gpu;

namespace Vorad.Desktop.World;

/// <summary>Issues the draw calls for meshes and loose triangles, with the shader and the switches that their material asks for.</summary>
internal sealed unsafe class SurfacePainter(GpuDevice gpu)
{
    private static readonly Vertex[] WholeScreen = [Corner(-1, -1), Corner(-1, 3), Corner(3, -1)];

    private readonly GpuCache<Mesh, TriangleBuffer> meshes = new(gpu, budgetMegabytes: 96);
    private readonly GpuCache<Picture, Texture> textures = new(gpu, budgetMegabytes: 32);
    private readonly Dictionary<string, Shader> surfaces = [];
    private readonly Shader caster = new("caster"), sky = new("sky"), smoother = new("smooth");
    private readonly TriangleBuffer loose = new(gpu);
    private readonly ConditionalWeakTable<Mesh, CellCut.Holder> cuts = [];
    private readonly TriangleRuns runs = new();
    private readonly FrontFaces fronts = new(gpu);

    public int MeshCount => meshes.Count;
    public int TextureCount => textures.Count;

    public void DrawCaster(in Drawable drawable, in Matrix4x4 toClip)
    {
        SetBlending(false);
        SetFaces(drawable.Model.Material, drawable.Pose);
        caster.Use();
        caster.SetPose(drawable.Pose * toClip);
        var mesh = Shown(drawable.Model.Mesh, float.NegativeInfinity);
        if (gpu.IsLight && CutOf(mesh) is { } cut)
            DrawSeen(cut, drawable.Pose, toClip, planes: 4);
        else
            DrawFront(mesh, drawable.Model.Material, drawable.Pose, toClip);
    }

    /// <param name="shareOfHeight">How much of the view's height the model covers.</param>
    public void Draw(in Drawable drawable, float shareOfHeight, in Lens lens)
    {
        var model = drawable.Model;
        Prepare(model.Material, drawable.Blend, model.Texture, drawable.Pose, model.Tint);
        var mesh = Shown(model.Mesh, shareOfHeight * model.LightScale);
        if (gpu.IsLight && CutOf(mesh) is { } cut)
            DrawSeen(cut, drawable.Pose, lens.ToClip, planes: 6);
        else
            DrawFront(mesh, model.Material, drawable.Pose, lens.ToClip);
    }

    public void Draw(ReadOnlySpan<Vertex> triangles, Material material, in Matrix4x4 pose, Picture? texture = null)
    {
        Prepare(material, material.Blend, texture, pose, Color.White);
        loose.Write(triangles);
        loose.Draw();
    }

    /// <summary>Fills what nothing solid has covered.</summary>
    public void DrawSky()
    {
        SetBlending(false);
        Gl.Disable(Gl.Culling);
        sky.Use();
        loose.Write(WholeScreen);
        loose.Draw();
    }

    /// <summary>Covers the bound target with a picture of the same size, its stairs smoothed.</summary>
    public void DrawSmoothed(Texture picture)
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blending);
        Gl.Disable(Gl.Culling);
        picture.Bind();
        smoother.Use();
        loose.Write(WholeScreen);
        loose.Draw();
    }

    public void Trim()
    {
        meshes.Trim();
        textures.Trim();
    }

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), default, default);

    private static void SetBlending(bool isOn)
    {
        Gl.Enable(Gl.DepthTest);
        Gl.Switch(Gl.Blending, isOn);
        Gl.DepthMask(isOn ? (byte)0 : (byte)1);
    }

    private static void SetFaces(Material material, in Matrix4x4 pose)
    {
        Gl.Switch(Gl.Culling, !material.IsTwoSided);
        Gl.FrontFace(pose.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
    }

    /// <summary>The inverse transpose up to a factor, which also exists for a model that is squashed flat.</summary>
    private static Matrix4x4 NormalMatrix(in Matrix4x4 pose)
    {
        var (x, y, z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        var cofactors = Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(), Vector3.Cross(x, y).AsVector4(), default);
        return pose.GetDeterminant() < 0 ? -cofactors : cofactors;
    }

    private static string Features(Material material, bool isTextured) => (material, isTextured) switch
    {
        ({ IsLit: false }, false) => "UNLIT",
        ({ IsLit: false }, true) => "TEXTURED",
        ({ Waves: > 0 }, false) => "LIT GLOSSY WATER",
        ({ Waves: > 0 }, true) => "LIT GLOSSY WATER TEXTURED",
        (_, true) => "LIT GLOSSY TEXTURED",
        ({ Gloss: > 0 }, _) => "LIT GLOSSY",
        _ => "LIT",
    };

    private void Prepare(Material material, Blend blend, Picture? texture, in Matrix4x4 pose, Color tint)
    {
        SetBlending(blend != Blend.Opaque);
        SetFaces(material, pose);
        if (texture is not null)
            (textures.Find(texture) ?? textures.Add(texture, Texture.ForModels(gpu, texture))).Bind();

        var features = Features(material, texture is not null);
        if (!surfaces.TryGetValue(features, out var shader))
            shader = surfaces[features] = new Shader("surface", (gpu.IsLight ? features : features + " SOFT").Split(' '));
        shader.Use();
        shader.SetPose(pose);
        shader.SetNormals(NormalMatrix(pose));
        shader.SetTint(tint);
        shader.SetSpotlight(material.Spotlight);
        shader.SetFinish(new Vector4(material.Gloss, material.Waves, material.IsTwoSided ? 1 : 0, blend == Blend.Additive ? 0 : 1));
    }

    /// <summary>Drawn light, a mesh's lighter twins stand in for it; shadows, whose map is coarse, are cast by the lightest.</summary>
    private Mesh Shown(Mesh mesh, float shareOfHeight) => gpu.IsLight ? mesh.DrawnLight(shareOfHeight) : mesh;

    /// <summary>Drawn light, a mesh whose back faces the renderer would cull goes without them.</summary>
    private void DrawFront(Mesh mesh, Material material, in Matrix4x4 pose, in Matrix4x4 toClip)
    {
        var buffer = Uploaded(mesh);
        var isCulled = gpu.IsLight && !material.IsTwoSided && material.Waves == 0;
        if (!isCulled || !fronts.TryDraw(buffer, mesh, pose * toClip, isMirrored: pose.GetDeterminant() < 0))
            buffer.Draw();
    }

    /// <summary>
    /// Only the boxes inside the first planes of a projection, in one draw call of the runs of them in the mesh's order. A shadow
    /// map asks for four, as its depth is clamped.
    /// </summary>
    private void DrawSeen(CellCut cut, in Matrix4x4 pose, in Matrix4x4 toClip, int planes)
    {
        // The planes in the mesh's own space, so that its boxes are tested as they stand.
        var rows = Matrix4x4.Transpose(pose * toClip);
        Span<Vector4> sides = [rows.W + rows.X, rows.W - rows.X, rows.W + rows.Y, rows.W - rows.Y, rows.W + rows.Z, rows.W - rows.Z];
        sides = sides[..planes];
        runs.Clear();
        var (first, length) = (0, 0);
        foreach (var block in cut.Blocks)
        {
            if (!Inside(sides, block.Centre, block.Extent))
                continue;
            foreach (var cell in cut.Cells.AsSpan(block.FirstCell, block.CellCount))
            {
                if (!Inside(sides, cell.Centre, cell.Extent))
                    continue;
                if (length > 0 && first + length != cell.First)
                {
                    runs.Add(first, length);
                    length = 0;
                }
                if (length == 0)
                    first = cell.First;
                length += cell.Length;
            }
        }
        if (length > 0)
            runs.Add(first, length);
        if (runs.Count > 0)
            Uploaded(cut.Mesh).Draw(runs);
    }

    private static bool Inside(ReadOnlySpan<Vector4> sides, Vector3 centre, Vector3 extent)
    {
        foreach (var plane in sides)
        {
            if (Vector4.Dot(plane, new Vector4(centre, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), extent) < 0)
                return false;
        }
        return true;
    }

    private CellCut? CutOf(Mesh mesh) => mesh.Indices.Length < 3 * CellCut.FewestTriangles ? null : cuts.GetValue(mesh, whole => new CellCut.Holder(CellCut.Of(whole))).Value;

    private TriangleBuffer Uploaded(Mesh mesh) => meshes.Find(mesh) ?? meshes.Add(mesh, new TriangleBuffer(gpu, mesh));
}
