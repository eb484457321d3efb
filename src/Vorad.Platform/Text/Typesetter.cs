namespace Vorad.Platform.Text;

public static class Typesetter
{
    public static TextLayout Lay(string text, TextStyle style, Vector2 box) => new() { Text = text };
}
