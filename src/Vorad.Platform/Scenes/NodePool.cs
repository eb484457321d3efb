namespace Vorad.Platform.Scenes;

/// <summary>
/// Copies of a template that are used again, for what a scene makes many times a minute (shells, flashes, impacts): a copy that
/// is taken is one that came back, or a new one while all are out. It comes back, inactive, through <see cref="Node.Release"/>,
/// and stays where it was until it is taken again. The copies belong to the scene they join and go with it. Given the physics, the
/// copies made ahead also have what their bodies and shapes take when they are first switched on.
/// </summary>
public sealed class NodePool(Node template, PhysicsWorld? physics = null)
{
    private readonly Stack<Node> free = new();
    private int copies;

    /// <summary>An inactive copy, outside any scene if it is new; the caller places it and switches it on.</summary>
    public Node Take()
    {
        while (free.TryPop(out var copy))
        {
            copy.IsInPool = false;
            if (copy.IsDestroyed)
                continue;
            copy.Round++;
            return copy;
        }
        return Make();
    }

    /// <summary>Makes copies ahead, while a scene loads, until that many wait to be taken.</summary>
    public void Fill(int count)
    {
        while (free.Count < count)
        {
            var made = Make();
            physics?.MakeReady(made);
            Return(made);
        }
    }

    /// <summary>The stack of free copies grows with the copies, so that one coming back later takes nothing new.</summary>
    private Node Make()
    {
        free.EnsureCapacity(++copies);
        var copy = template.Copy();
        copy.SetActive(false);
        copy.Pool = this;
        return copy;
    }

    internal void Return(Node copy)
    {
        if (copy.IsInPool)
            return;
        copy.SetActive(false);
        copy.IsInPool = true;
        free.Push(copy);
    }
}
