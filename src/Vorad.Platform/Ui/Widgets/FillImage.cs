namespace Vorad.Platform.Ui;

public enum FillDirection { Right, Left, Up, Down }

/// <summary>A sprite of which only a part shows.</summary>
public sealed class FillImage(Picture? picture, float width, float height) : Sprite(picture, width, height)
{
    /// <summary>From 0, empty, to 1, full.</summary>
    public float Amount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    public FillDirection Direction { get; set; }

    /// <summary>Squeezes the picture into the filled part instead of cutting it off, so that a bar keeps its round end.</summary>
    public bool Squeezes { get; set; }

    private Rect Filled => Direction switch
    {
        FillDirection.Right => new Rect(Vector2.Zero, new Vector2(Amount, 1)),
        FillDirection.Left => new Rect(new Vector2(1 - Amount, 0), Vector2.One),
        FillDirection.Up => new Rect(Vector2.Zero, new Vector2(1, Amount)),
        _ => new Rect(new Vector2(0, 1 - Amount), Vector2.One),
    };

    protected internal override void Draw(in DrawState state)
    {
        if (Amount == 0)
            return;
        var (box, filled) = (Box, Filled);
        if (Squeezes)
            DrawPart(state, Tapered(new Rect(box.Min + filled.Min * box.Size, box.Min + filled.Max * box.Size)), Rect.Unit);
        else
            DrawPart(state, box, filled);
    }

    /// <summary>The last of a bar dwindles to a dot, which stays inside the round end of its track.</summary>
    private Rect Tapered(Rect part)
    {
        var (size, isLevel) = (part.Size, Direction is FillDirection.Right or FillDirection.Left);
        var thickest = MathF.Min(size.X, size.Y) * 2;
        return Rect.Around(part.Centre, Vector2.Min(size, isLevel ? size with { Y = thickest } : size with { X = thickest }));
    }
}
