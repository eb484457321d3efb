using System.Runtime.InteropServices;

namespace Vorad.Platform.Graphics;

/// <summary>
/// Merges coloured pieces into one <see cref="Mesh"/>. A shape adds a piece; the calls that follow it pose, paint and repeat that piece:
/// <c>new MeshKit().Cylinder(0.4f, 3, Bark).On(0, 0, 0).Ball(2, Leaves).At(0, 4, 0).Flat().Build()</c>.
/// </summary>
public sealed partial class MeshKit
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private int firstVertex;
    private int firstIndex;

    /// <summary>
    /// Of the sides that round shapes ask for round their axis, the share that they get: 1 in full, less for a
    /// <see cref="Mesh.Lighter"/> twin. Kits that a chain adds keep their own; <see cref="Alike"/> makes one of the same.
    /// </summary>
    public float Roundness { get; init; } = 1;

    /// <summary>
    /// False for a twin that only casts shadows, whose coarse map shows no line: <see cref="Outlined"/> then only fixes the pose.
    /// </summary>
    public bool Outlines { get; init; } = true;

    private Span<Vertex> Piece => CollectionsMarshal.AsSpan(vertices)[firstVertex..];
    private Span<int> PieceIndices => CollectionsMarshal.AsSpan(indices)[firstIndex..];

    /// <param name="lighter">The same shape in fewer triangles, for a renderer that draws light.</param>
    /// <param name="lighterBelow">Of the view's height: the lighter one stands in where the model looks smaller than this.</param>
    public Mesh Build(Mesh? lighter = null, float lighterBelow = float.PositiveInfinity)
    {
        ApplyPose();
        return new Mesh([.. vertices], [.. indices]) { Lighter = lighter, LighterBelow = lighterBelow };
    }

    /// <summary>An empty kit of this one's roundness and lines, for a piece that is put together on its own and then added.</summary>
    public MeshKit Alike() => new() { Roundness = Roundness, Outlines = Outlines };

    /// <summary>Adds a finished mesh as one piece.</summary>
    public MeshKit Add(Mesh mesh)
    {
        BeginPiece();
        Append(mesh.Vertices.Span, mesh.Indices.Span, 0);
        return this;
    }

    /// <summary>Adds all of another kit as one piece.</summary>
    public MeshKit Add(MeshKit group) => Add(group.Build());

    /// <summary>Calls <paramref name="add"/> with 0, 1, 2 ... without breaking the chain. All that it adds becomes one piece.</summary>
    public MeshKit Repeat(int count, Action<MeshKit, int> add)
    {
        BeginPiece();
        var start = (firstVertex, firstIndex);
        for (var i = 0; i < count; i++)
            add(this, i);
        ApplyPose();
        (firstVertex, firstIndex) = start;
        return this;
    }

    /// <summary>Makes everything so far one piece.</summary>
    public MeshKit All()
    {
        ApplyPose();
        (firstVertex, firstIndex) = (0, 0);
        return this;
    }

    private void BeginPiece()
    {
        ApplyPose();
        (firstVertex, firstIndex) = (vertices.Count, indices.Count);
    }

    private void Append(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> order, int lowestIndex)
    {
        var shift = vertices.Count - lowestIndex;
        vertices.AddRange(corners);
        foreach (var index in order)
            indices.Add(index + shift);
    }

    /// <summary>Adds a sheet of cells, whose corners are asked for by column and row.</summary>
    private void AddGrid(int columns, int rows, Func<int, int, Vertex> corner)
    {
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                vertices.Add(corner(column, row));
                if (row == 0 || column == 0)
                    continue;
                var last = first + row * (columns + 1) + column;
                var below = last - columns - 1;
                AddTriangle(below - 1, below, last);
                AddTriangle(below - 1, last, last - 1);
            }
        }
    }

    /// <summary>Winds the triangle to agree with its corners' normals, and leaves it out if it has no area.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        var face = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (face.LengthSquared() < 1e-13f)
            return;
        var agrees = Vector3.Dot(face, all[a].Normal + all[b].Normal + all[c].Normal) >= 0;
        indices.Add(a);
        indices.Add(agrees ? b : c);
        indices.Add(agrees ? c : b);
    }

    /// <summary>Some direction at right angles to this one.</summary>
    private static Vector3 Across(Vector3 way) => Unit(Vector3.Cross(way, MathF.Abs(way.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));

    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;
}
