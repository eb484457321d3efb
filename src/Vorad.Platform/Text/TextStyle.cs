namespace Vorad.Platform.Text;

public enum TextAlign { Left, Centre, Right }

public enum TextAnchor { Top, Middle, Bottom }

/// <summary>
/// How text looks and sits in its box. A quad's tint multiplies all of it, so text whose colour is tweened is white with a dark
/// outline and shadow: the tint then colours the letters and leaves their edge dark.
/// </summary>
/// <param name="Size">The height of the type, in UI units. Capitals are about three quarters of it.</param>
public sealed record TextStyle(float Size)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>When set, unmarked letters fade to this colour at the foot of each line.</summary>
    public Color? FootColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters. It shrinks with them.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the letters and their outline a solid shadow lies.</summary>
    public float Shadow { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.35f);

    /// <summary>Where the text stands in its box. At the left, lines that run right to left still begin below each other.</summary>
    public TextAlign Align { get; init; } = TextAlign.Centre;
    public TextAnchor Anchor { get; init; } = TextAnchor.Middle;

    /// <summary>Whether lines break between words. A newline always breaks.</summary>
    public bool Wraps { get; init; }

    /// <summary>From one line to the next, in sizes.</summary>
    public float LineSpacing { get; init; } = 1.25f;

    /// <summary>The text shrinks to fit, down to this part of its size. What still does not fit ends in an ellipsis.</summary>
    public float SmallestScale { get; init; } = 0.5f;

    /// <summary>Gives the characters that Japanese shares with Chinese their Japanese forms, as kana in the text also do.</summary>
    public bool IsJapanese { get; init; }

    /// <summary>For what a player or a peer wrote: colour marks and newlines are not obeyed.</summary>
    public bool Plain { get; init; }
}
