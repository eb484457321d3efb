using Vorad.Content.Models;

namespace Vorad.Tests.Content.Models;

public class PlainShadowTests
{
    /// <summary>Ink that is part of the shape, as a dark box, is not its outline: only each dark box's face toward the ground may go.</summary>
    [Fact]
    public void APlainShadowCastsTheShapeWithoutItsOutline()
    {
        var mesh = new MeshKit().Box(2, 1, 1, Paints.Cherry).Box(1, 1, 1, Paints.Ink).At(0, 1, 0).Inked().Box(1, 1, 1, Paints.Ink).At(0, 3, 0)
            .BuildWithPlainShadow();
        var shadow = mesh.DrawnLight(float.NegativeInfinity);

        Assert.Same(mesh, mesh.DrawnLight(0));
        Assert.Equal(12 * 2 * 2 + 12, mesh.Indices.Length / 3);
        Assert.Equal(12 * 3 - 2 * 2, shadow.Indices.Length / 3);
        Assert.Equal((mesh.Min, mesh.Max), (shadow.Min, shadow.Max));
    }
}
