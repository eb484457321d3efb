namespace Vorad.Platform.Scenes;

/// <summary>
/// A scene's nodes by name, each name's in the order of creation. A name keeps its list when its last node goes, for the effects
/// and shots that come and go under the same name all through a scene.
/// </summary>
internal sealed class NameIndex
{
    private readonly Dictionary<string, List<Node>> nodes = [];

    /// <summary>The copies made ahead that may join under each name.</summary>
    private readonly Dictionary<string, int> promised = [];

    public void Add(Node node)
    {
        var named = ListOf(node.Name);
        var place = named.Count;
        while (place > 0 && named[place - 1].Serial > node.Serial)
            place--;
        named.Insert(place, node);
    }

    public void Remove(Node node)
    {
        if (nodes.TryGetValue(node.Name, out var named))
            named.Remove(node);
    }

    /// <summary>Makes room, while a scene loads, for copies of a tree that will join it one by one as they are first used.</summary>
    public void Reserve(Node tree, int copies)
    {
        Reserve(tree.Name, copies);
        foreach (var child in tree.Children)
            Reserve(child, copies);
    }

    /// <inheritdoc cref="Reserve(Node, int)"/>
    public void Reserve(string name, int copies)
    {
        var all = promised[name] = promised.GetValueOrDefault(name) + copies;
        var named = ListOf(name);
        named.EnsureCapacity(named.Count + all);
    }

    private List<Node> ListOf(string name)
    {
        if (!nodes.TryGetValue(name, out var named))
            nodes[name] = named = [];
        return named;
    }

    public Node? First(string name, bool activeOnly)
    {
        if (!nodes.TryGetValue(name, out var named))
            return null;
        foreach (var node in named)
        {
            if (node.IsActive || !activeOnly)
                return node;
        }
        return null;
    }
}
