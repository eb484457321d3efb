using Vorad.Content.Models;

namespace Vorad.Content.Maps;

/// <summary>
/// Where the cameras that show a map can stand, in the map's own axes: the brawl's, which slides with the fighters high over +x and
/// shakes, the menu's preview, which sways low in front of the lane, and the figures' gallery. Drawn light, a still mesh of a map
/// leaves out the faces that turn their backs on all of them, which culling would never draw but which still cost their corners.
/// </summary>
internal static class Sightlines
{
    private static readonly Vector3 Nearest = new(36, 10, -26), Farthest = new(54, 54, 26);

    /// <summary>The sun is a direction, so a face that turns from it turns from all of it; this only spares the faces it grazes.</summary>
    private const float SunGrazes = -0.02f;

    /// <summary>
    /// Drawn light, this mesh without the faces that no camera sees; its shadow is still cast by it whole, as the sun sees faces that
    /// the cameras do not, or by its own lighter twin.
    /// </summary>
    /// <param name="at">Where the mesh stands in the map, for one that only ever moves up and down about there.</param>
    /// <param name="travel">How far to either side of there it runs along z, for one that travels without turning.</param>
    /// <param name="sun">
    /// The map's sun, for a mesh that moves and so casts its shadow anew in every frame: the shadow then leaves out the faces that
    /// turn from it, which the shadow map would never draw either.
    /// </param>
    public static Mesh Seen(this Mesh mesh, Vector3 at = default, float travel = 0, Vector3? sun = null)
    {
        var corners = mesh.Vertices.ToArray();
        var seen = FixedCamera.FacesSeen(mesh, Corners(at, travel));
        var whole = mesh is { Lighter: { } shadow, LighterBelow: 0 } ? shadow : new Mesh(corners, mesh.Indices.ToArray());
        if (sun is { } way)
        {
            var toSun = -Vector3.Normalize(way);
            whole = new Mesh(whole.Vertices.ToArray(), Keep(whole, face => Vector3.Dot(face.Normal, toSun) > SunGrazes));
        }
        return new Mesh(corners, mesh.Indices.ToArray()) { Lighter = new Mesh(corners, seen) { Lighter = whole, LighterBelow = 0 } };
    }

    /// <summary>The triangles whose unit normal, by their winding, and middle pass the test.</summary>
    private static int[] Keep(Mesh mesh, Func<(Vector3 Normal, Vector3 Middle), bool> passes)
    {
        var corners = mesh.Vertices.Span;
        var order = mesh.Indices.Span;
        var kept = new List<int>(order.Length);
        for (var i = 0; i < order.Length; i += 3)
        {
            var (a, b, c) = (corners[order[i]].Position, corners[order[i + 1]].Position, corners[order[i + 2]].Position);
            var face = Vector3.Cross(b - a, c - a);
            if (face.LengthSquared() > 0 && passes((Vector3.Normalize(face), (a + b + c) / 3)))
                kept.AddRange(order.Slice(i, 3));
        }
        return [.. kept];
    }

    /// <summary>
    /// The corners of the cameras' box, seen from the mesh's own place: a face that turns toward some place in the box turns toward
    /// one of its corners, as its plane divides space.
    /// </summary>
    private static Vector3[] Corners(Vector3 at, float travel)
    {
        var corners = new Vector3[8];
        for (var corner = 0; corner < 8; corner++)
            corners[corner] = new Vector3((corner & 1) == 0 ? Nearest.X : Farthest.X, (corner & 2) == 0 ? Nearest.Y : Farthest.Y,
                (corner & 4) == 0 ? Nearest.Z - travel : Farthest.Z + travel) - at;
        return corners;
    }
}
