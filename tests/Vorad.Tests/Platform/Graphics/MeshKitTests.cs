namespace Vorad.Tests.Platform.Graphics;

public class MeshKitTests
{
    private static readonly Color Red = 0xFF0000;
    private static readonly (float, float)[] Ell = [(0, 0), (0, 3), (1, 3), (1, 1), (3, 1), (3, 0)];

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
        var mesh = Solids[name].Build(new MeshKit()).All().At(3, 5, 7).Build();
        var volume = 0f;
        foreach (var face in mesh.Indices.ToArray().Select(index => mesh.Vertices.Span[index]).Chunk(3))
        {
            var normal = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            Assert.All(face, corner => Assert.True(Vector3.Dot(corner.Normal, normal) > 0));
            volume += Vector3.Dot(face[0].Position, normal) / 6;
        }
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }

    [Fact]
    public void PosesApplyToTheLastPieceInAFixedOrder()
    {
        var mesh = new MeshKit().Box(2, 2, 2, Red).Cylinder(1, 2, Red).On(10, 5, 0).Toward(1, 0, 0).Scaled(1, 3, 1).Build();

        Assert.Equal(new Vector3(-1), mesh.Min);
        Assert.Equal(0, Vector3.Distance(new Vector3(13, 7, 1), mesh.Max), 0.001f);
    }
}
