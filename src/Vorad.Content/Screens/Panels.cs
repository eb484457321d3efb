namespace Vorad.Content.Screens;

/// <summary>The grounds that screens stand on. Each blocks what lies behind it.</summary>
public static class Panels
{
    extension(Panel)
    {
        /// <summary>Darkens the whole window, wherever the node is.</summary>
        public static Node Dimmed(string name, params IEnumerable<Node> children) =>
            new Node(name, children).With(Panel.Covering(Theme.Dim));

        /// <summary>A whole screen of its own, on a drifting pattern.</summary>
        public static Node Patterned(string name, Color color, params IEnumerable<Node> children) =>
            new Node(name, [Backdrop.Of("Backdrop", color), .. children]).With(Panel.Covering(Color.Clear));

        /// <summary>Paper in a blue frame, which is 16 wide.</summary>
        public static Node Card(string name, float width, float height, params IEnumerable<Node> children) =>
            Panel.Card(name, Theme.Blue, width, height, children);

        public static Node Card(string name, Color frame, float width, float height, params IEnumerable<Node> children) =>
            new Node(name, children).With(new Panel(ThemeArt.Card(frame), width, height) { Bleed = ThemeArt.CardBleed });

        /// <summary>A card with a title and, given <paramref name="onClose"/>, a close button. The ribbon hides its top 56.</summary>
        public static Node Dialog(string name, Words title, float width, float height, Action? onClose, params IEnumerable<Node> children)
        {
            var card = Panel.Card(name, width, height, children).Titled(title).With(new PopIn());
            return onClose is null ? card : card.Closable(name + "Close", onClose);
        }
    }

    extension(Node card)
    {
        /// <summary>Lays the ribbon "Title" over the card's top edge; its text is "Title/Label".</summary>
        public Node Titled(Words title, Color? color = null)
        {
            var size = card.Get<Widget>().Size;
            var width = Math.Clamp(size.X - 240, MathF.Min(size.X - 100, 240), 460);
            return card.Add(Sprite.Ribbon("Title", title, width, color).At(0, size.Y / 2 - 4));
        }

        /// <summary>Puts a close button on the card's top right corner.</summary>
        public Node Closable(string name, Action onClose) =>
            card.Add(Button.Close(name, onClose).At(new Vector3(card.Get<Widget>().Size / 2 - new Vector2(16), 0)));
    }
}
