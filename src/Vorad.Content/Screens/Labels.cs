namespace Vorad.Content.Screens;

/// <summary>The game's texts. Each shrinks to its width; a width of 0 has no limit.</summary>
public static class Labels
{
    private const float LineHeight = 1.5f;

    extension(Label)
    {
        /// <summary>The big golden word of a screen.</summary>
        public static Node Title(string name, Words words, float width = 0, float size = Theme.TitleSize) =>
            Label.Styled(name, words, Theme.Golden(size), width);

        /// <summary>White and outlined: readable on anything, and tintable.</summary>
        public static Node Heading(string name, Words words, float width = 0, float size = Theme.HeadingSize) =>
            Label.Styled(name, words, Theme.Outlined(size), width);

        /// <summary>One dark line on paper.</summary>
        public static Node Line(string name, Words words, float width = 0, float size = Theme.BodySize) =>
            Label.Styled(name, words, Theme.Flat(size), width).Tinted(Theme.Ink);

        /// <summary>A dark paragraph on paper, wrapped.</summary>
        public static Node Body(string name, Words words, float width, float height, float size = Theme.BodySize) =>
            Label.Styled(name, words, Theme.Flat(size) with { Wraps = true }, width, height).Tinted(Theme.Ink);

        /// <summary>A quiet remark on paper.</summary>
        public static Node Small(string name, Words words, float width = 0) =>
            Label.Line(name, words, width, Theme.SmallSize).Tinted(Theme.SoftInk);

        /// <summary>Without a height, one line high.</summary>
        public static Node Styled(string name, Words words, TextStyle style, float width = 0, float? height = null) =>
            new Node(name).With(new Label(words, style, width, height ?? style.Size * LineHeight));
    }

    extension(FloatingTexts)
    {
        public static Node Outlined(string name, float size = Theme.BodySize, float width = 320) =>
            new Node(name).With(new FloatingTexts(Label.Styled("Text", "", Theme.Outlined(size), width, size * 1.4f)));
    }
}
