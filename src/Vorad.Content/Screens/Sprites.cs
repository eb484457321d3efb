namespace Vorad.Content.Screens;

/// <summary>The parts of a screen that only show something.</summary>
public static class Sprites
{
    private static readonly Picture KeyArrow = Picture.Of(32, 32, p => p.Line("M16 4V27M6 17L16 27L26 17", Theme.Ink, 6));

    extension(Sprite)
    {
        /// <summary>A picture at a width, in its own proportions.</summary>
        public static Node Icon(string name, Picture picture, float width) =>
            new Node(name).With(new Sprite(picture, width, width * picture.Size.Y / picture.Size.X));

        /// <summary>A flat box with round corners.</summary>
        public static Node Rounded(string name, Color color, float width, float height, float radius = Theme.WellRadius) =>
            new Node(name).With(new Sprite(ThemeArt.Rounded(Fitting(radius, width, height)), width, height) { Color = color });

        /// <summary>A hollow in a card, to hold a group of things.</summary>
        public static Node Well(string name, float width, float height, params IEnumerable<Node> children) =>
            new Node(name, children)
                .With(new Sprite(ThemeArt.Hollow(Fitting(Theme.WellRadius, width, height)), width, height) { Color = Theme.Sand });

        /// <summary>A hollow with an outline: the ground of a bar, a field or a counter.</summary>
        public static Node Slot(string name, Color color, float width, float height, float radius = Theme.WellRadius)
        {
            radius = Fitting(radius, width, height);
            return new Node(name)
                .With(new Sprite(ThemeArt.Hollow(radius), width, height) { Color = color, Overlay = ThemeArt.Rim(radius) });
        }

        /// <summary>A raised, glossy box.</summary>
        public static Node Tile(string name, Color color, float width, float height, params IEnumerable<Node> children) =>
            new Node(name, children).With(new Plate(color, width, height));

        /// <summary>A dark counter with its child "Label", and an "Icon" over its left end.</summary>
        public static Node Pill(string name, Words words, float width = 160, Picture? icon = null, float height = 44)
        {
            var taken = icon is null ? 0 : height * 0.7f;
            var pill = Sprite.Slot(name, Theme.Night, width, height, height)
                .Add(Label.Heading("Label", words, width - taken - height / 2, height * 0.56f).At(taken / 2, 0));
            return icon is null ? pill : pill.Add(Sprite.Icon("Icon", icon, height * 1.35f).At(height * 0.3f - width / 2, 0));
        }

        /// <summary>A small round mark with its child "Label": a count, a "!", a "x3".</summary>
        public static Node Badge(string name, Words words, Color? color = null, float height = 36, float? width = null) =>
            new Node(name, Label.Heading("Label", words, (width ?? height) - 8, height * 0.56f).At(0, height * 0.05f))
                .With(new Plate(color ?? Theme.Red, width ?? height, height, isRound: true));

        /// <summary>A banner with its child "Label".</summary>
        public static Node Ribbon(string name, Words words, float width = 360, Color? color = null) =>
            new Node(name, Label.Heading("Label", words, width - 36).At(0, 6))
                .With(new Sprite(ThemeArt.Ribbon(width, color ?? Theme.Orange)));

        /// <summary>A key of the keyboard.</summary>
        public static Node KeyCap(string name, Key key, float size = 36)
        {
            var (text, width) = (key is >= Key.D0 and <= Key.D9 ? $"{key - Key.D0}" : key is Key.Escape ? "Esc" : $"{key}", size);
            float? turn = key switch { Key.Down => 0, Key.Right => 90, Key.Up => 180, Key.Left => 270, _ => null };
            if (turn is null)
                width += (text.Length - 1) * size * 0.28f;
            var legend = turn is { } degrees
                ? Sprite.Icon("Arrow", KeyArrow, size * 0.52f).Turned(0, 0, degrees)
                : Label.Line("Label", text, width - 8, size * 0.52f);
            return Sprite.Tile(name, Color.Hex(0xF4F2FF), width, size, legend.At(0, size * 0.05f));
        }

        /// <summary>Slowly turning rays, to stand behind a prize.</summary>
        public static Node Shine(string name, float size, Color? color = null) =>
            Sprite.Icon(name, Icons.Sunburst, size).Tinted(color ?? Theme.Gold).With(new Spin(-18));
    }

    /// <summary>The stretching art needs a little straight edge between its corners.</summary>
    internal static float Fitting(float radius, float width, float height) =>
        MathF.Floor(MathF.Min(radius, MathF.Min(width, height) / 2 - 1));
}
