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

        /// <summary>Hands a component out in the middle of a nested initialiser.</summary>
        public Node Keep<T>(out T component) where T : Component
        {
            component = node.Get<T>();
            return node;
        }
    }
}
