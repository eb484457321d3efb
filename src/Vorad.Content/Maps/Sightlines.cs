namespace Vorad.Content.Maps;

/// <summary>
/// Where the cameras that show a map can stand, in the map's own axes: the brawl's, which slides with the fighters high over +x and
/// shakes, the menu's preview, which sways low in front of the lane, and the figures' gallery. Drawn light, a still mesh of a map
/// leaves out the faces that turn their backs on all of them, which culling would never draw but which still cost their corners.
/// </summary>
internal static class Sightlines
{
    private static readonly Vector3 Nearest = new(36, 10, -26), Farthest = new(54, 54, 26);

    /// <summary>A face seen nearly edge on is kept, so that no place between the corners of the cameras' box shows a gap.</summary>
    private const float EdgeOn = -0.1f;

    /// <summary>
    /// Drawn light, this mesh without the faces that no camera sees; its shadow is still cast by it whole, as the sun sees faces that
    /// the cameras do not, or by its own lighter twin.
    /// </summary>
    /// <param name="at">Where the mesh stands in the map, for one that only ever moves up and down about there.</param>
    public static Mesh Seen(this Mesh mesh, Vector3 at = default)
    {
        var corners = mesh.Vertices.ToArray();
        var order = mesh.Indices.Span;
        var kept = new List<int>(order.Length);
        for (var i = 0; i < order.Length; i += 3)
        {
            var (a, b, c) = (corners[order[i]].Position, corners[order[i + 1]].Position, corners[order[i + 2]].Position);
            if (IsSeen(Vector3.Cross(b - a, c - a), at + (a + b + c) / 3))
                kept.AddRange(order.Slice(i, 3));
        }
        var whole = mesh is { Lighter: { } shadow, LighterBelow: 0 } ? shadow : new Mesh(corners, mesh.Indices.ToArray());
        return new Mesh(mesh.Vertices.ToArray(), mesh.Indices.ToArray())
        {
            Lighter = new Mesh(corners, [.. kept]) { Lighter = whole, LighterBelow = 0 },
        };
    }

    /// <summary>True where the face turns toward at least one corner of the cameras' box, as its plane divides space.</summary>
    private static bool IsSeen(Vector3 face, Vector3 middle)
    {
        if (face.LengthSquared() == 0)
            return false;
        var normal = Vector3.Normalize(face);
        for (var corner = 0; corner < 8; corner++)
        {
            var eye = new Vector3((corner & 1) == 0 ? Nearest.X : Farthest.X, (corner & 2) == 0 ? Nearest.Y : Farthest.Y,
                (corner & 4) == 0 ? Nearest.Z : Farthest.Z);
            if (Vector3.Dot(normal, Vector3.Normalize(eye - middle)) > EdgeOn)
                return true;
        }
        return false;
    }
}
