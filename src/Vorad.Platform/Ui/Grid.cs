namespace Vorad.Platform.Ui;

/// <summary>Sets its active children in rows from the top left, the whole centred on its node, whenever their number changes.</summary>
public sealed class Grid(int columns, float cellWidth, float cellHeight) : Component
{
    private int arranged = -1;

    /// <summary>A last row that is not full stands in the middle.</summary>
    public bool CentresLastRow { get; set; }

    public Vector2 Size => new(Math.Min(Count, columns) * cellWidth, MathF.Ceiling((float)Count / columns) * cellHeight);

    private int Count
    {
        get
        {
            var count = 0;
            for (var i = 0; i < Node.Children.Count; i++)
                count += Node.Children[i].IsActiveSelf ? 1 : 0;
            return count;
        }
    }

    public void Arrange()
    {
        arranged = Count;
        var (size, index) = (Size, 0);
        foreach (var child in Node.Children.Where(child => child.IsActiveSelf))
        {
            var (row, column) = Math.DivRem(index++, columns);
            var width = CentresLastRow ? Math.Min(columns, arranged - row * columns) * cellWidth : size.X;
            child.At((column + 0.5f) * cellWidth - width / 2, size.Y / 2 - (row + 0.5f) * cellHeight, child.LocalPosition.Z);
        }
    }

    protected internal override void OnEnable() => Arrange();

    protected internal override void OnLateFrame()
    {
        if (arranged != Count)
            Arrange();
    }
}
