using Vorad.Content.Fighters;
using Vorad.Content.Maps;
using Vorad.Game.Match;

namespace Vorad.Tests.Content.Maps;

public class SeenFacesTests
{
    /// <summary>The menu's preview of a map stands its camera here, low in front of the lane.</summary>
    private static readonly Vector3 PreviewEye = new(52, 19, 0);

    /// <summary>How far the preview's camera sways to either side of there.</summary>
    private static readonly Vector3 PreviewSway = new(0, 1, 5);

    /// <summary>How far a knock-out shakes the brawl's camera along each axis.</summary>
    private const float Shake = 1;

    public static TheoryData<int> Maps => [.. Enumerable.Range(1, MapCatalog.Count)];

    /// <summary>
    /// Drawn light, a map's still scenery leaves out faces, and every one it leaves out turns its back on the brawl's camera wherever
    /// it slides and on the menu's preview; the shadow is still cast by more than what the cameras see, and leaves out only faces that
    /// turn from the map's sun; full detail keeps it all. The camera is tried at the ends of its slide, shaken by a knock-out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_drawn_light_leaves_out_only_faces_that_no_camera_sees(int map)
    {
        var scenery = MapCatalog.Scenery(map);
        var sun = scenery.Get<Lighting>().SunDirection;
        // Both fighters against a wall slide the brawl's camera furthest; the mountains' right wall stands beyond their drop.
        var (leftmost, rightmost) = (-2 * Arena.WallDistance / 3.25f, 2 * (map == BrawlMaps.Mountains ? 44 : Arena.WallDistance) / 3.25f);
        var slid = new[] { leftmost, 0, rightmost }.Select(slide => cameraHandler.Home + new Vector3(0, -slide / 2, slide));
        Vector3[] still = [.. slid, PreviewEye + PreviewSway, PreviewEye - PreviewSway];
        var eyes = still.SelectMany(eye => Enumerable.Range(0, 8).Select(corner => eye + Shake * new Vector3(
            (corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1))).Concat(still).ToArray();
        var cut = scenery.Tree().SelectMany(node => node.Components.OfType<Model>())
            .Where(model => model.Mesh.DrawnLight(0.1f) is var seen && seen != model.Mesh
                && seen.Vertices.Length == model.Mesh.Vertices.Length)
            .ToList();
        Assert.NotEmpty(cut);

        var (left, all) = (0, 0);
        foreach (var model in cut)
        {
            var (mesh, seen, at) = (model.Mesh, model.Mesh.DrawnLight(0.1f), model.Node.Position);
            Assert.Equal((mesh.Min, mesh.Max), (seen.Min, seen.Max));
            var shadow = mesh.DrawnLight(float.NegativeInfinity);
            Assert.NotSame(seen, shadow);
            if (shadow.Vertices.Length == mesh.Vertices.Length)
            {
                var cast = shadow.Indices.ToArray().Chunk(3).Select(Key).ToHashSet();
                Assert.All(mesh.Indices.ToArray().Chunk(3).Where(face => !cast.Contains(Key(face))),
                    face => Assert.True(Vector3.Dot(Normal(mesh, face), sun) >= 0, "a face turned toward the sun casts no shadow"));
            }
            var kept = seen.Indices.ToArray().Chunk(3).Select(Key).ToHashSet();
            foreach (var face in mesh.Indices.ToArray().Chunk(3).Where(face => !kept.Contains(Key(face))))
            {
                var corners = face.Select(index => at + mesh.Vertices.Span[index].Position).ToArray();
                var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
                Assert.All(eyes, eye => Assert.True(Vector3.Dot(normal, eye - corners[0]) <= 0, $"a face turned toward {eye} is left out"));
                left++;
            }
            all += mesh.Indices.Length / 3;
        }
        Assert.InRange(left, all / 10, all);
    }

    private static (int, int, int) Key(int[] face) => (face[0], face[1], face[2]);

    private static Vector3 Normal(Mesh mesh, int[] face)
    {
        var corners = face.Select(index => mesh.Vertices.Span[index].Position).ToArray();
        return Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
    }
}
