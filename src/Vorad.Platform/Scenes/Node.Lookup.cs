namespace Vorad.Platform.Scenes;

// Look-ups below a node see inactive nodes too.
public sealed partial class Node
{
    /// <summary>The child of that name; "a/b" names a grandchild.</summary>
    public Node Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"\"{this}\" has no child \"{path}\".");

    public Node? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>The first node of that name at any depth below this one.</summary>
    public Node Descendant(string name) => FindDescendant(name) ?? throw new InvalidOperationException($"\"{this}\" holds no \"{name}\".");

    public Node? FindDescendant(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public List<Node> Tree()
    {
        var nodes = new List<Node>();
        CollectTree(nodes);
        return nodes;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every such component on this node and below it.</summary>
    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(node => node.components).OfType<T>();

    private void CollectTree(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
            child.CollectTree(nodes);
    }
}
