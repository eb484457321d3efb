namespace Vorad.Platform.Graphics;

/// <summary>A ribbon along the way that its node came, narrowing and fading toward its end.</summary>
public sealed class Trail(float width, float seconds, Color color) : MovingModel
{
    private const int MostPoints = 32;

    private readonly Point[] points = new Point[MostPoints];
    private int count;

    public override Material Material => ParticleStyle.Flat;
    public Color Color { get; set; } = color;

    /// <summary>Below this speed nothing shows, and at twice as much all of it: for the swish of a blade.</summary>
    public float LeastSpeed { get; init; }

    public override void AddTriangles(List<Vertex> triangles, Node viewer)
    {
        (Vertex Left, Vertex Right) last = default;
        for (var i = 0; i < count && count > 1; i++)
        {
            var edge = Edge(i, viewer.Position);
            if (i > 0 && last.Left.Color.A + edge.Left.Color.A > 0)
                triangles.AddRange((ReadOnlySpan<Vertex>)[last.Left, last.Right, edge.Right, last.Left, edge.Right, edge.Left]);
            last = edge;
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        count = 0;
    }

    protected internal override void OnLateFrame()
    {
        if (Clock.Delta == 0)
            return;

        var speed = count > 0 ? Vector3.Distance(points[0].Place, Node.Position) / Clock.Delta : 0;
        var head = new Point(Node.Position, Clock.Time, LeastSpeed > 0 ? Math.Clamp(speed / LeastSpeed - 1, 0, 1) : 1);

        // The newest point follows the node until it is far enough in time from the one before it to stay.
        if (count < 2 || points[0].Time - points[1].Time >= seconds / (MostPoints - 2))
        {
            count = Math.Min(count + 1, MostPoints);
            Array.Copy(points, 0, points, 1, count - 1);
        }
        points[0] = head;
        while (count > 2 && Clock.Time - points[count - 2].Time > seconds)
            count--;
    }

    private (Vertex Left, Vertex Right) Edge(int index, Vector3 eye)
    {
        var point = points[index];
        var left = MathF.Max(0, 1 - (Clock.Time - point.Time) / seconds);
        var side = Vector3.Cross(points[Math.Max(index - 1, 0)].Place - points[Math.Min(index + 1, count - 1)].Place, eye - point.Place);
        side = side.LengthSquared() > 1e-8f ? Vector3.Normalize(side) * (width * left / 2) : Vector3.Zero;
        var faded = Color.WithAlpha(Color.A * MathF.Sqrt(left) * point.Strength);
        return (new(point.Place - side, Vector3.UnitY, faded), new(point.Place + side, Vector3.UnitY, faded));
    }

    private readonly record struct Point(Vector3 Place, float Time, float Strength);
}
