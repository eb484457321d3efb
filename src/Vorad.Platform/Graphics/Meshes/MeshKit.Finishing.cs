namespace Vorad.Platform.Graphics;

// These see the piece in its own coordinates, as it is before its pose.
public sealed partial class MeshKit
{
    /// <summary>Shows the facets.</summary>
    public MeshKit Flat()
    {
        var corners = SeparateFaces();
        for (var i = 0; i < corners.Length; i += 3)
        {
            var origin = corners[i].Position;
            var normal = Unit(Vector3.Cross(corners[i + 1].Position - origin, corners[i + 2].Position - origin));
            foreach (ref var corner in corners.Slice(i, 3))
                corner = corner with { Normal = normal };
        }
        return this;
    }

    /// <summary>Blends from the piece's colour at its bottom to this one at its top.</summary>
    public MeshKit Gradient(Color top)
    {
        var (min, max) = Bounds();
        return Change(v => v with { Color = Color.Lerp(v.Color, top, Share(v.Position.Y, min.Y, max.Y)) });
    }

    /// <summary>Darkens the piece toward its bottom, which makes it sit on the ground.</summary>
    public MeshKit Shaded(float amount = 0.25f)
    {
        var (min, max) = Bounds();
        return Change(v => v with { Color = v.Color.Darker(amount * (1 - Share(v.Position.Y, min.Y, max.Y))) });
    }

    /// <summary>Colours each corner by its place; colours blend in between.</summary>
    public MeshKit Paint(Func<Vector3, Color> colorAt) => Change(v => v with { Color = colorAt(v.Position) });

    /// <summary>
    /// Colours each triangle by its middle and its normal, with crisp edges: stripes, snow on what faces up. Null keeps its colour.
    /// </summary>
    public MeshKit PaintFaces(Func<Vector3, Vector3, Color?> colorAt) => Recolor(colorAt, (color, old) => color ?? old);

    /// <summary>Makes each triangle a little lighter or darker.</summary>
    public MeshKit Mottled(float amount = 0.06f) => Recolor((middle, _) => Noise.At(middle * 37.7f),
        (shade, old) => shade > 0 ? old.Lighter(shade * amount) : old.Darker(-shade * amount * 2));

    /// <summary>Multiplies the piece's colours.</summary>
    public MeshKit Tinted(Color tint) => Change(v => v with { Color = v.Color * tint });

    /// <summary>Moves each corner; normals follow.</summary>
    public MeshKit Warp(Func<Vector3, Vector3> move) => Change(v =>
    {
        const float Nudge = 0.01f;
        var across = Across(v.Normal) * Nudge;
        var place = move(v.Position);
        var normal = Vector3.Cross(move(v.Position + across) - place, move(v.Position + Vector3.Cross(v.Normal, across)) - place);
        return v with { Position = place, Normal = Unit(normal) };
    });

    /// <summary>Scales the piece's top in x and z by these factors, and leaves its bottom.</summary>
    public MeshKit Taper(float x, float z)
    {
        var (min, max) = Bounds();
        return Warp(p => p * Vector3.Lerp(Vector3.One, new Vector3(x, 1, z), Share(p.Y, min.Y, max.Y)));
    }

    /// <summary>Dents the piece by up to <paramref name="depth"/>, with lumps about <paramref name="size"/> wide.</summary>
    public MeshKit Rough(float depth, float size = 1, int seed = 0) =>
        Warp(p => p + new Vector3(Noise.At(p / size, seed), Noise.At(p / size, seed + 101), Noise.At(p / size, seed + 202)) * depth);

    /// <summary>Gives each corner a texture coordinate by its place.</summary>
    public MeshKit Mapped(Func<Vector3, Vector2> uvAt) => Change(v => v with { Uv = uvAt(v.Position) });

    /// <summary>Adds the back of each face, for leaves, flags and bowls.</summary>
    public MeshKit TwoSided()
    {
        var (corners, order) = (Piece.ToArray(), PieceIndices.ToArray());
        foreach (ref var corner in corners.AsSpan())
            corner = corner with { Normal = -corner.Normal };
        Array.Reverse(order);
        Append(corners, order, firstVertex);
        return this;
    }

    /// <summary>Fixes the pose and draws a line round the piece: a slightly larger shell, of which only the far side shows.</summary>
    public MeshKit Outlined(float width, Color color)
    {
        ApplyPose();
        if (!Outlines)
            return this;
        var (shell, order) = (Piece.ToArray(), PieceIndices.ToArray());

        // Corners in one place must move together, or the shell would crack along sharp edges.
        var outward = new Dictionary<Vector3, Vector3>();
        foreach (var corner in shell)
        {
            var sum = outward.GetValueOrDefault(Spot(corner));
            outward[Spot(corner)] = sum + corner.Normal * MathF.Max(0, 1 - Vector3.Dot(sum, corner.Normal));
        }
        foreach (ref var corner in shell.AsSpan())
            corner = corner with { Position = corner.Position + outward[Spot(corner)] * width, Normal = -Vector3.UnitY, Color = color };
        Array.Reverse(order);
        Append(shell, order, firstVertex);
        return this;

        static Vector3 Spot(Vertex corner) => Vector3.Round(corner.Position * 500) + Vector3.Zero;
    }

    private MeshKit Change(Func<Vertex, Vertex> change)
    {
        foreach (ref var vertex in Piece)
            vertex = change(vertex);
        return this;
    }

    private MeshKit Recolor<T>(Func<Vector3, Vector3, T> ofFace, Func<T, Color, Color> apply)
    {
        var corners = SeparateFaces();
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var chosen = ofFace((a.Position + b.Position + c.Position) / 3, Unit(a.Normal + b.Normal + c.Normal));
            foreach (ref var corner in corners.Slice(i, 3))
                corner = corner with { Color = apply(chosen, corner.Color) };
        }
        return this;
    }

    /// <summary>Gives each triangle three corners of its own, one after the other.</summary>
    private Span<Vertex> SeparateFaces()
    {
        var (corners, order) = (Piece.ToArray(), PieceIndices.ToArray());
        vertices.RemoveRange(firstVertex, corners.Length);
        for (var i = 0; i < order.Length; i++)
        {
            vertices.Add(corners[order[i] - firstVertex]);
            indices[firstIndex + i] = firstVertex + i;
        }
        return Piece;
    }

    private (Vector3 Min, Vector3 Max) Bounds()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in Piece)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return (min, max);
    }

    private static float Share(float value, float min, float max) => max > min ? (value - min) / (max - min) : 0;
}
