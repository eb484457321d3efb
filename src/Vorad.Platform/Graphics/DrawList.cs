namespace Vorad.Platform.Graphics;

/// <summary>An upright box, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Everything = new(new Vector2(-1e6f), new Vector2(1e6f));
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}

/// <summary>One rectangle of the UI.</summary>
/// <param name="Picture">Stretched over the box; null fills it with the tint.</param>
/// <param name="Box">In the widget's own units.</param>
/// <param name="Transform">From those to the screen's UI units.</param>
/// <param name="Tint">Multiplies the picture; its alpha holds that of the whole tree above.</param>
/// <param name="Clip">In the screen's UI units.</param>
public readonly record struct Quad(Picture? Picture, Rect Box, Matrix3x2 Transform, Color Tint, Rect Clip)
{
    /// <summary>The part of the box that is drawn, in fractions of it from its bottom left.</summary>
    public Rect Shown { get; init; } = Rect.Unit;

    public bool IsUpright => MathF.Abs(Transform.M12) + MathF.Abs(Transform.M21) < 1e-5f;

    /// <summary>
    /// When set, the box shows the models below this node instead, seen through the camera below it; the picture masks them.
    /// </summary>
    public Node? Stage { get; init; }

    /// <summary>It is opaque over the whole window, so nothing behind it need be drawn.</summary>
    public bool HidesAll { get; init; }
}
