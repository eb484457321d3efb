namespace Vorad.Desktop.World;

/// <summary>A place in the order of drawing: by layer, then by rank, then as gathered.</summary>
internal readonly record struct DrawOrder(int Layer, float Rank, int Index) : IComparable<DrawOrder>
{
    public int CompareTo(DrawOrder other) => (Layer, Rank, Index).CompareTo((other.Layer, other.Rank, other.Index));
}
