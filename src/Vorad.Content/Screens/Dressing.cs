namespace Vorad.Content.Screens;

/// <summary>Chained setters for the nodes of a screen.</summary>
public static class Dressing
{
    extension(Node node)
    {
        /// <summary>Colours the node's first widget.</summary>
        public Node Tinted(Color color)
        {
            node.Get<Widget>().Color = color;
            return node;
        }

        /// <summary>Sets a label's text against a side of its box, and puts that side on the node.</summary>
        public Node Aligned(TextAlign align)
        {
            var label = node.Get<Label>();
            (label.Style, label.Pivot) = (label.Style with { Align = align }, label.Pivot with { X = (int)align / 2f });
            return node;
        }

        public Node Anchored(Edge edges) => node.With(new Anchor(edges));

        /// <summary>Lets a key press the node's button.</summary>
        public Node OnKey(Key key)
        {
            node.Get<Button>().Key = key;
            return node;
        }

        /// <summary>Makes anything a button, as big as its first widget unless it has a hit area.</summary>
        public Node OnTap(Action? onClick) => (node.Find<HitArea>() is null ? node.With(new HitArea()) : node).With(new Button(onClick));

        /// <summary>Gives the node a wobble for the rules to switch on.</summary>
        public Node CanWobble(float degrees = 2.5f) => node.With(new Wobble(degrees, 1.2f) { Enabled = false });

        /// <summary>Makes the node's label a phrase that holds a number.</summary>
        public Node Saying(Phrase phrase, int number)
        {
            node.Get<Label>().Say(phrase, number);
            return node;
        }

        /// <summary>Adds the node to a list in the middle of a nested initialiser.</summary>
        public Node ListedIn(List<Node> list)
        {
            list.Add(node);
            return node;
        }

        /// <summary>Hands a component out in the middle of a nested initialiser.</summary>
        public Node Keep<T>(out T component) where T : Component
        {
            component = node.Get<T>();
            return node;
        }
    }
}
