namespace Vorad.Platform.Text;

public sealed class TextLayout
{
    public string Text { get; init; } = "";
    public Vector2 Size { get; }
    public Rect Bounds { get; }
    public float Scale { get; } = 1;
    public bool Overflows { get; }
    public bool HasMissingGlyphs { get; }
    public Picture? Picture { get; }
    public Rect PictureBox { get; }

    public Rect Caret(int index) => default;

    public int IndexAt(Vector2 point) => 0;
}
