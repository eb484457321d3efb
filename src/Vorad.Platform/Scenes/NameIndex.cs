namespace Vorad.Platform.Scenes;

/// <summary>A scene's nodes by name, each name's in the order of creation.</summary>
internal sealed class NameIndex
{
    private readonly Dictionary<string, List<Node>> nodes = [];

    public void Add(Node node)
    {
        if (!nodes.TryGetValue(node.Name, out var named))
            nodes[node.Name] = named = [];
        var place = named.Count;
        while (place > 0 && named[place - 1].Serial > node.Serial)
            place--;
        named.Insert(place, node);
    }

    public void Remove(Node node)
    {
        if (nodes.TryGetValue(node.Name, out var named) && named.Remove(node) && named.Count == 0)
            nodes.Remove(node.Name);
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
