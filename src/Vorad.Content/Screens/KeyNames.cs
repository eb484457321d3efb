namespace Vorad.Content.Screens;

/// <summary>A key as a text names it: its letter or digit, or an arrow for the arrow keys.</summary>
public static class KeyNames
{
    public static string Of(Key key) => key switch
    {
        Key.Left => "←",
        Key.Right => "→",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Escape => "Esc",
        >= Key.D0 and <= Key.D9 => $"{key - Key.D0}",
        _ => $"{key}",
    };
}
