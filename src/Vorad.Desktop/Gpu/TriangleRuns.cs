namespace Vorad.Desktop.Gpu;

/// <summary>Runs of a mesh's indices that one call draws, gathered anew for each draw; the arrays grow and are kept.</summary>
internal sealed class TriangleRuns
{
    public int[] Lengths { get; private set; } = new int[64];
    public nint[] Offsets { get; private set; } = new nint[64];
    public int Count { get; private set; }

    /// <summary>All that the runs hold.</summary>
    public int Indices { get; private set; }

    public void Clear() => (Count, Indices) = (0, 0);

    public void Add(int first, int length)
    {
        if (Count == Lengths.Length)
        {
            (Lengths, Offsets) = ([.. Lengths, .. new int[Count]], [.. Offsets, .. new nint[Count]]);
        }
        Lengths[Count] = length;
        Offsets[Count++] = first * sizeof(int);
        Indices += length;
    }
}
