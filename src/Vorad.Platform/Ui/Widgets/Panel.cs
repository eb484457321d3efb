namespace Vorad.Platform.Ui;

/// <summary>A sprite that keeps pointers, and the keys of buttons, from all that lies behind it.</summary>
public sealed class Panel(Picture? picture = null, float width = 0, float height = 0) : Sprite(picture, width, height), IHittable
{
    /// <summary>One colour over the whole window; a clear one still blocks.</summary>
    public static Panel Covering(Color color) => new() { FillsWindow = true, Color = color };

    bool IHittable.Covers(Vector2 point) => FillsWindow || Box.Contains(Node.FromScreen(point));
}
