/*
 * Checks the meshes that MeshKit builds by measuring them: volume, triangle count, bounds and the
 * choice of lighter twins. Solids holds recipes that take a kit, so that the same shape can be
 * built at full and at reduced Roundness. ClosedVolume turns a mesh into one number and checks its
 * normals on the way, which makes it the common test for closed, outward-facing solids.
 */
namespace Vorad.Tests.Platform.Graphics;

public class MeshKitTests
{
    private static readonly Color Red = 0xFF0000;
    /// <summary>
    /// An L of area 5, a 1 by 3 upright plus a 2 by 1 foot, so an extrusion of depth 2 holds 10.
    /// Its inner corner at (1, 1) makes it concave.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (0, 3), (1, 3), (1, 1), (3, 1), (3, 0)];

    /// <summary>
    /// Volumes are worked out apart from the kit. The capsule is a cylinder of height 2 and a ball,
    /// 6.28 + 4.19; the mirrored unit box is doubled and then set in a row of three, giving 6; the
    /// warped box of 12 narrows to half its width at one end, an average of 0.75, giving 9.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshKit, MeshKit> Build, float Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(1, 2, 3, Red).Turned(10, 20, 30), 6),
        ["rounded box"] = (kit => kit.Box(4, 4, 4, Red, round: 0.3f), 63),
        ["ball"] = (kit => kit.Ball(1, Red, 48), 4.19f),
        ["capsule"] = (kit => kit.Capsule(1, 4, Red, 48), 10.47f),
        ["cone"] = (kit => kit.Cone(1, 3, Red, 48), 3.14f),
        ["torus"] = (kit => kit.Torus(2, 0.5f, Red, 48), 8.86f),
        ["concave extrusion"] = (kit => kit.Extrude(Red, 2, Ell), 10),
        ["bevelled profile"] = (kit => kit.Profile(Red, 2, Ell, bevel: 0.1f), 9.88f),
        ["tube"] = (kit => kit.Tube(Red, [(0, 0, 0, 1), (0, 5, 5, 1), (0, 10, 10, 1)], 48), 48),
        ["mirrored"] = (kit => kit.Box(1, 1, 1, Red).At(2, 0, 0).MirrorX().Row(3, 0, 2, 0).Flat(), 6),
        ["warped"] = (kit => kit.Box(2, 3, 2, Red).Taper(0.5f, 1).Scaled(-1, 1, 1), 9),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume is right only if a solid is closed and all its faces look outward.
    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        // Moving the solid off the origin matters: a closed mesh has the same signed volume
        // anywhere, while one with a hole would change with its place.
        var mesh = Solids[name].Build(new MeshKit()).All().At(3, 5, 7).Build();
        Assert.InRange(ClosedVolume(mesh) / Solids[name].Volume, 0.98f, 1.02f);
    }

    [Theory]
    [InlineData("ball")]
    [InlineData("capsule")]
    [InlineData("cone")]
    [InlineData("torus")]
    [InlineData("tube")]
    public void A_kit_of_half_the_roundness_halves_the_sides_round_the_axis_and_keeps_the_solid_closed_and_as_tall(string name)
    {
        var full = Solids[name].Build(new MeshKit()).Build();
        var light = Solids[name].Build(new MeshKit { Roundness = 0.5f }).Build();

        Assert.InRange(light.Indices.Length / (float)full.Indices.Length, 0.45f, 0.55f);
        // The lower limit is looser than for the full kit, because fewer flat sides cut more off a
        // round shape.
        Assert.InRange(ClosedVolume(light) / Solids[name].Volume, 0.95f, 1.02f);
        Assert.Equal(full.Max.Y - full.Min.Y, light.Max.Y - light.Min.Y, 0.01f);
    }

    [Fact]
    public void A_kit_of_less_roundness_bevels_a_rounded_box_in_fewer_than_half_the_triangles_and_keeps_it_closed_and_as_large()
    {
        var (full, light) = (Solids["rounded box"].Build(new MeshKit()).Build(), Solids["rounded box"].Build(new MeshKit { Roundness = 0.5f }).Build());

        Assert.InRange(light.Indices.Length / (float)full.Indices.Length, 0.3f, 0.45f);
        Assert.InRange(ClosedVolume(light) / Solids["rounded box"].Volume, 0.97f, 1.01f);
        // The bounds must match exactly, since coarser bevels may only change the edges and not
        // the faces between them.
        Assert.Equal((full.Min, full.Max), (light.Min, light.Max));
    }

    [Fact]
    public void A_kit_of_less_roundness_never_rounds_a_shape_below_its_fewest_sides_nor_above_those_asked_for()
    {
        int Triangles(float roundness, int sides) => new MeshKit { Roundness = roundness }.Cylinder(1, 1, Red, sides).Build().Indices.Length / 3;

        // A tenth of 12 sides would be about one, so the count is held at the least, six.
        Assert.Equal(Triangles(1, 6), Triangles(0.1f, 12));
        // Asking for four is already below that least, and the request wins: the count is neither
        // cut nor raised to six.
        Assert.Equal(Triangles(1, 4), Triangles(0.1f, 4));
        Assert.Equal(Triangles(1, 4), new MeshKit { Roundness = 0.5f }.Alike().Cylinder(1, 1, Red, 4).Build().Indices.Length / 3);
    }

    /// <summary>The pose that outlining fixes still holds, so what follows is placed as it is in the outlined kit.</summary>
    [Fact]
    public void A_kit_without_outlines_builds_the_outlined_shape_without_its_shell_and_hands_that_on_to_a_kit_alike()
    {
        static Mesh Sculpt(MeshKit kit) =>
            kit.Box(1, 2, 1, Red).At(0, 1, 0).Outlined(0.1f, Color.Black).Cylinder(0.5f, 1, Red, 6).Turned(90, 0, 0).Build();
        var (outlined, plain) = (Sculpt(new MeshKit()), Sculpt(new MeshKit { Outlines = false }));
        var shape = new MeshKit().Box(1, 2, 1, Red).At(0, 1, 0).Cylinder(0.5f, 1, Red, 6).Turned(90, 0, 0).Build();

        Assert.Equal(shape.Vertices.ToArray(), plain.Vertices.ToArray());
        Assert.Equal(shape.Indices.ToArray(), plain.Indices.ToArray());
        // Only the box comes before Outlined, so the shell is one more box of 12 triangles with 3
        // indices each; the cylinder gets none.
        Assert.Equal(outlined.Indices.Length - 12 * 3, plain.Indices.Length);
        Assert.Equal(plain.Indices.Length, Sculpt(new MeshKit { Outlines = false }.Alike()).Indices.Length);
    }

    [Fact]
    public void Drawn_light_a_mesh_is_shown_by_the_lightest_twin_that_the_model_looks_small_enough_for_and_a_shadow_by_the_lightest()
    {
        var shadowOnly = new MeshKit().Box(1, 1, 1, Red).Build();
        // The twins form a chain, each with the size below which it gives way. With a limit of 0
        // the ball of six sides still serves size 0, and only negative infinity, used for shadows,
        // gets past it to the box.
        var light = new MeshKit().Ball(1, Red, 6).Build(shadowOnly, lighterBelow: 0);
        var full = new MeshKit().Ball(1, Red, 24).Build(light, lighterBelow: 0.2f);

        Assert.Same(full, full.DrawnLight(0.5f));
        Assert.Same(light, full.DrawnLight(0.1f));
        Assert.Same(light, full.DrawnLight(0));
        Assert.Same(shadowOnly, full.DrawnLight(float.NegativeInfinity));
        Assert.Same(shadowOnly, shadowOnly.DrawnLight(float.NegativeInfinity));
    }

    /// <summary>Fails unless every face looks the way that its corners' normals do.</summary>
    private static float ClosedVolume(Mesh mesh)
    {
        // Each face spans a tetrahedron with the origin. The cross product is twice the face's
        // area along its normal, so its dot with a corner, divided by 6, is the signed volume;
        // faces turned toward the origin subtract what lies outside the solid.
        var volume = 0f;
        foreach (var face in mesh.Indices.ToArray().Select(index => mesh.Vertices.Span[index]).Chunk(3))
        {
            var normal = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            Assert.All(face, corner => Assert.True(Vector3.Dot(corner.Normal, normal) > 0));
            volume += Vector3.Dot(face[0].Position, normal) / 6;
        }
        return volume;
    }

    [Fact]
    public void PosesApplyToTheLastPieceInAFixedOrder()
    {
        var mesh = new MeshKit().Box(2, 2, 2, Red).Cylinder(1, 2, Red).On(10, 5, 0).Toward(1, 0, 0).Scaled(1, 3, 1).Build();

        // The box still reaches down to -1 on each axis, so the poses have left the earlier piece
        // alone.
        Assert.Equal(new Vector3(-1), mesh.Min);
        // Scaling comes first and makes the cylinder 6 long, then it is laid along x, and only
        // then set with its underside at y = 5. It therefore reaches 10 + 3, 5 + 2 and 1, although
        // the calls were made in the reverse order.
        Assert.Equal(0, Vector3.Distance(new Vector3(13, 7, 1), mesh.Max), 0.001f);
    }
}
