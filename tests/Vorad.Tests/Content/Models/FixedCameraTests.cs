using Vorad.Content.Models;

namespace Vorad.Tests.Content.Models;

public class FixedCameraTests
{
    /// <summary>
    /// A box seen from above and in front, as it stands and turned half round: the faces that turn away from the eye go, those seen
    /// edge on stay, and the whole box still casts the shadow.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(180, -1)]
    public void A_still_camera_is_shown_only_the_faces_that_turn_toward_it(float turn, float frontZ)
    {
        var box = new MeshKit().Box(2, 2, 2, Paints.Cherry).Build();
        var pose = Matrix4x4.CreateRotationY(float.DegreesToRadians(turn)) * Matrix4x4.CreateTranslation(5, 0, 0);
        var seen = FixedCamera.Seen(box, new Vector3(5, 10, -10), pose);

        Assert.Same(seen, seen.DrawnLight(0));
        Assert.Same(box, seen.DrawnLight(float.NegativeInfinity));
        Vector3[] facing = [new(-1, 0, 0), new(1, 0, 0), new(0, 1, 0), new(0, 0, -frontZ)];
        Assert.Equal(facing.ToHashSet(), Faces(seen).Select(Normal).ToHashSet());
        Assert.Equal(8, Faces(seen).Count());
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Faces(Mesh mesh)
    {
        var (corners, order) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        for (var i = 0; i < order.Length; i += 3)
            yield return (corners[order[i]].Position, corners[order[i + 1]].Position, corners[order[i + 2]].Position);
    }

    /// <summary>The outward normal, as the box's own corners give it, rounded to a whole axis.</summary>
    private static Vector3 Normal((Vector3 A, Vector3 B, Vector3 C) face)
    {
        var cross = Vector3.Normalize(Vector3.Cross(face.B - face.A, face.C - face.A));
        return Vector3.Round(Vector3.Dot(cross, Vector3.Normalize(face.A + face.B + face.C)) < 0 ? -cross : cross);
    }
}
