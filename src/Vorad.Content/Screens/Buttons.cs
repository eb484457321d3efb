/*
 * Makes the game's buttons as static extensions of Button, so that callers write Button.Primary
 * and the like. The text buttons differ in colour and icon and all end in Colored, which lays a
 * label and an optional icon on the face from Blank. Round, Square and tabs with only a picture go
 * through Holding instead, which centres an icon on a plate. Beside then closes the gap between
 * icon and text while drawing.
 */
namespace Vorad.Content.Screens;

/// <summary>The game's buttons. A text is the child "Label" and a picture the child "Icon"; the node's plate has the colour.</summary>
public static class Buttons
{
    private const float Wide = Theme.ButtonWidth;
    private const float High = Theme.ButtonHeight;

    extension(Button)
    {
        /// <summary>The way on.</summary>
        public static Node Primary(
            string name, Words words, Action? onClick, float width = Wide, float height = High, Picture? icon = null) =>
            Button.Colored(name, words, onClick, Theme.Green, width, height, icon);

        public static Node Plain(
            string name, Words words, Action? onClick, float width = Wide, float height = High, Picture? icon = null) =>
            Button.Colored(name, words, onClick, Theme.Blue, width, height, icon);

        public static Node Danger(
            string name, Words words, Action? onClick, float width = Wide, float height = High, Picture? icon = null) =>
            Button.Colored(name, words, onClick, Theme.Red, width, height, icon);

        /// <summary>Costs or pays gold.</summary>
        public static Node Price(string name, Words words, Action? onClick, float width = 200, float height = High) =>
            Button.Colored(name, words, onClick, Theme.Gold, width, height, Icons.Coin);

        /// <summary>Plays a video.</summary>
        public static Node Video(string name, Words words, Action? onClick, float width = Wide, float height = High) =>
            Button.Colored(name, words, onClick, Theme.Pink, width, height, Icons.Video);

        // Sizes follow the height up to a cap. At 300 by 100 with an icon, the margin is 18, the
        // icon 60 and the text 42 high; the icon spans -132 to -72 and the label -72 to 132, so
        // they meet and keep equal margins.
        public static Node Colored(
            string name, Words words, Action? onClick, Color color, float width = Wide, float height = High, Picture? icon = null)
        {
            // Blank's tile brings the plate whose lip is read next; half of it lifts the content
            // to the middle of the visible face.
            var button = Button.Blank(name, onClick, color, width, height);
            var (rise, margin, iconSize) = (button.Get<Plate>().Lip / 2, MathF.Min(height * 0.22f, 18), MathF.Min(height * 0.64f, 60));
            var taken = icon is null ? 0 : iconSize;

            var style = Theme.Outlined(MathF.Round(MathF.Min(height * 0.42f, 46))) with { Wraps = true, LineSpacing = 1.05f };
            var text = Label.Styled("Label", words, style, width - 2 * margin - taken, height * 0.7f)
                .At(taken / 2, rise).Keep(out Label label);
            if (icon is not null)
                button.Add(Sprite.Icon("Icon", icon, iconSize).At(margin + (iconSize - width) / 2, rise).With(new Beside(label)));
            return button.Add(text);
        }

        /// <summary>An empty face, for a card or a row that is a button.</summary>
        public static Node Blank(string name, Action? onClick, Color color, float width, float height, params IEnumerable<Node> children) =>
            Sprite.Tile(name, color, width, height, children)
                .With(new HitArea(), new Button(onClick) { Bounce = MathF.Min(1, 280 / width) });

        public static Node Round(string name, Picture icon, Action? onClick, Color? color = null, float size = 72) =>
            Holding(icon, new Plate(color ?? Theme.Blue, size, size, isRound: true), name).OnTap(onClick);

        public static Node Square(string name, Picture icon, Action? onClick, Color? color = null, float size = 72) =>
            Holding(icon, new Plate(color ?? Theme.Blue, size, size), name).OnTap(onClick);

        public static Node Close(string name, Action? onClick, float size = 60) =>
            Button.Round(name, Icons.Close, onClick, Theme.Red, size);

        /// <summary>One of a row of tabs, with a text, a picture or both. The open one is golden and keeps still.</summary>
        public static Node Tab(
            string name, Words words, Action? onClick, bool isOpen, float width = 180, float height = 60, Picture? icon = null)
        {
            // Being open changes only the colour and the bounce; the click action is attached
            // either way.
            var color = isOpen ? Theme.Gold : Theme.ClosedTab;
            // A picture without words is centred by Holding, since Colored would set it at the
            // left beside an empty label.
            var tab = words.Text is "" && icon is not null
                ? Holding(icon, new Plate(color, width, height), name).OnTap(onClick)
                : Button.Colored(name, words, onClick, color, width, height, icon);
            // Replaces the bounce that Blank worked out from the width.
            tab.Get<Button>().Bounce = isOpen ? 0 : 1;
            return tab;
        }
    }

    /// <summary>
    /// A plate wider than tall gives its icon a larger share of the height: a 180 by 60 tab gets
    /// 44.4, a square of 72 gets 44.6.
    /// </summary>
    private static Node Holding(Picture icon, Plate plate, string name) =>
        new Node(name, Sprite.Icon("Icon", icon, plate.Size.Y * (plate.Size.X > plate.Size.Y ? 0.74f : 0.62f))
            .At(0, plate.Lip / 2)).With(plate);

    /// <summary>Moves an icon up to a short text, so that the two stand in the middle together.</summary>
    private sealed class Beside(Label label) : Component, IDrawEffect
    {
        private const float Gap = 6;

        public void Apply(ref DrawState state)
        {
            // Half of the label's unused width. A text 100 wide in a label of 204 moves the icon
            // by 52, so icon and text together stand centred. Measured at each draw, it follows a
            // changed text.
            var shift = new Vector2((label.Size.X - label.Layout.Size.X) / 2 - (label.Layout.Picture is null ? 0 : Gap), 0);
            // TransformNormal applies the label's scale and turn to the shift but leaves out its
            // position, as only a distance is wanted.
            state.Move(Node, Matrix3x2.CreateTranslation(Vector2.TransformNormal(shift, label.Node.UiTransform)));
        }
    }
}
