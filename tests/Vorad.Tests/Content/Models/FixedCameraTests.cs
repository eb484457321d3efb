using Vorad.Content.Models;
using Vorad.Game;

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

    public static TheoryData<string> StillCameraGames => ["Racing", "MotoCross", "MonsterTrucks", "WreckedShip"];

    /// <summary>
    /// In the games whose camera stands still, from the count-down to the end panel, which is drawn over the same view, every face that
    /// a mesh leaves out drawn light turns its back on the camera, even where the shake of a knock-out takes it.
    /// </summary>
    [Theory]
    [MemberData(nameof(StillCameraGames))]
    public void A_still_camera_shaken_by_a_knock_out_is_shown_every_face_it_faces(string type)
    {
        using var game = new Driver();
        (game.Store[SetupKeys.gameType], game.Store[SetupKeys.playerCount]) = (type, 4);
        game.Scene(SceneNames.Game).Wait(0.5);
        var eye = game["Main Camera"].Position;
        Vector3[] eyes = [eye, .. Enumerable.Range(0, 8).Select(corner => eye + Shake * new Vector3(
            (corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1))];
        var cut = game.Engine.Visuals.OfType<Model>().Where(model => model.Mesh.DrawnLight(0.1f) is var seen && seen != model.Mesh
            && seen.Vertices.Length == model.Mesh.Vertices.Length && seen.Indices.Length < model.Mesh.Indices.Length).ToList();
        Assert.NotEmpty(cut);

        foreach (var model in cut)
        {
            var (mesh, world) = (model.Mesh, model.Node.WorldMatrix);
            var outward = FixedCamera.FrontSign(mesh) * MathF.Sign(world.GetDeterminant());
            var kept = Faces(mesh.DrawnLight(0.1f)).ToHashSet();
            foreach (var face in Faces(mesh).Where(face => !kept.Contains(face)))
            {
                var (a, b, c) = (Vector3.Transform(face.A, world), Vector3.Transform(face.B, world), Vector3.Transform(face.C, world));
                var normal = outward * Vector3.Cross(b - a, c - a);
                Assert.All(eyes, at => Assert.True(Vector3.Dot(normal, at - a) <= 0, $"{model.Node.Name} leaves out a face turned toward {at}"));
            }
        }
    }

    /// <summary>How far a knock-out shakes a match's camera along each axis.</summary>
    private const float Shake = 1;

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
