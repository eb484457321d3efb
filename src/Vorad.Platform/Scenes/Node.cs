using System.Runtime.InteropServices;

namespace Vorad.Platform.Scenes;

/// <summary>
/// A named place in a scene that carries components and other nodes. A tree of nodes is built freely,
/// and comes to life when it joins a <see cref="SceneGraph"/>.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private (int Version, TouchMessages Messages) taken = (-1, 0);
    private (Component Component, TouchMessages Messages)[] takers = [];
    private bool isActiveSelf = true;

    public Node(string name, params IEnumerable<Node> children)
    {
        Name = name;
        Add(children);
    }

    public string Name
    {
        get;
        set
        {
            Scene?.Index.Remove(this);
            field = value;
            Scene?.Index.Add(this);
        }
    }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Opacity of the UI at and below this node. It multiplies down the tree.</summary>
    public float Alpha
    {
        get;
        set
        {
            field = value;
            NoteReachChange();
        }
    } = 1;

    /// <summary>A root with this mark stays when another scene is loaded.</summary>
    public bool OutlivesLoads { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The components as they stand, for a walk that the interface's calls would slow.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Null until the node joins a scene.</summary>
    public SceneGraph? Scene { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>The node's own switch; see <see cref="IsActive"/>.</summary>
    public bool IsActiveSelf => isActiveSelf;

    /// <summary>In a scene, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; internal set; }

    /// <summary>The node's place in the order of creation.</summary>
    internal long Serial { get; set; }

    /// <summary>
    /// The live hit areas and panels at and below the node. Only a node that has some can change what a pointer reaches, by a move,
    /// a new scale or alpha, a switch or a new parent.
    /// </summary>
    internal int HitAreasBelow { get; private set; }

    /// <summary>Rises whenever a component comes or goes.</summary>
    internal int ComponentVersion { get; private set; }

    /// <summary>The touch messages that some component of the node takes, live or not; none outside a scene, where none is live.</summary>
    internal TouchMessages TakenMessages
    {
        get
        {
            if (Scene is null)
                return 0;
            if (taken.Version != ComponentVersion)
                NoteTakers(Scene);
            return taken.Messages;
        }
    }

    public void SetActive(bool active)
    {
        if (isActiveSelf == active)
            return;
        isActiveSelf = active;
        NoteReachChange();
        Scene?.Refresh(this);
    }

    /// <summary>Adds children, which keep their local poses.</summary>
    public Node Add(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            node.SetParent(this, keepWorldPose: false);
        return this;
    }

    /// <summary>Adds components.</summary>
    public Node With(params IEnumerable<Component> added)
    {
        foreach (var component in added)
        {
            component.Node = this;
            components.Add(component);
            ComponentVersion++;
        }
        Scene?.Refresh(this);
        return this;
    }

    /// <summary>Adds a component and returns it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        With(component);
        return component;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be its own ancestor.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        var carried = HitAreasBelow;
        Parent?.CountHitAreas(-carried);
        LeaveParent();
        Parent = parent;
        (parent?.children ?? Scene?.RootList)?.Add(this);
        parent?.CountHitAreas(carried);
        NoteReachChange();
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);

        if (Scene is null)
            parent?.Scene?.Adopt(this);
        if (Scene is { } scene)
            scene.Regroupings = (scene.Regroupings + 1) & int.MaxValue;
        Scene?.Refresh(this);
    }

    /// <summary>Is this node <paramref name="ancestor"/>, or below it?</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Removes the node and all below it at the end of the frame, or that many scaled seconds later.</summary>
    public void Destroy(float delay = 0) => Scene?.DestroyLater(this, null, delay);

    /// <summary>Puts a copy that was taken from a <see cref="NodePool"/> back into it; destroys any other node.</summary>
    public void Release()
    {
        if (Pool is { } pool)
            pool.Return(this);
        else
            Destroy();
    }

    /// <summary>
    /// What <see cref="Destroy"/> does, at the same moment, except that a copy taken from a <see cref="NodePool"/> goes back into
    /// it instead. A copy that has come back and been taken again by then is left alone.
    /// </summary>
    public void ReleaseLater(float delay = 0)
    {
        if (Pool is null)
            Destroy(delay);
        else
            Scene?.ReleaseLater(this, delay);
    }

    /// <summary>How many times this copy has been taken from its pool.</summary>
    internal int Round { get; set; }

    /// <summary>The pool that this node was copied for, if any, and whether it waits there now.</summary>
    internal NodePool? Pool { get; set; }

    internal bool IsInPool { get; set; }

    /// <summary>A copy of this tree outside any scene, with its inner references pointing at the copy.</summary>
    public Node Copy() => new TreeCopier().Copy(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Adds hit areas that came to life at or below the node, or takes away those that left it.</summary>
    internal void CountHitAreas(int added)
    {
        if (added == 0)
            return;
        for (var node = this; node is not null; node = node.Parent)
            node.HitAreasBelow += added;
    }

    /// <summary>Tells the UI that what pointers reach may have changed, if a hit area lies at or below the node.</summary>
    internal void NoteReachChange()
    {
        if (HitAreasBelow > 0)
            Scene?.Engine.Ui.NoteChange();
    }

    internal void LeaveParent()
    {
        (Parent?.children ?? Scene?.RootList)?.Remove(this);
        Parent = null;
    }

    internal void Remove(Component component)
    {
        if (components.Remove(component))
            ComponentVersion++;
    }

    /// <summary>Notes, for a copy made ahead outside the scene, which of its components take touch messages.</summary>
    internal void NoteTakersAhead(SceneGraph scene)
    {
        if (taken.Version != ComponentVersion)
            NoteTakers(scene);
    }

    private void NoteTakers(SceneGraph scene)
    {
        var (count, isSame, all) = (0, true, (TouchMessages)0);
        foreach (var component in components)
        {
            if (scene.TakenBy(component.GetType()) is not 0 and var messages)
            {
                isSame &= count < takers.Length && takers[count].Component == component;
                (count, all) = (count + 1, all | messages);
            }
        }
        // A new array, so that a message being told while a component comes or goes goes on as it began.
        if (!isSame || count != takers.Length)
        {
            takers = new (Component, TouchMessages)[count];
            count = 0;
            foreach (var component in components)
            {
                if (scene.TakenBy(component.GetType()) is not 0 and var messages)
                    takers[count++] = (component, messages);
            }
        }
        taken = (ComponentVersion, all);
    }

    /// <summary>Tells the live components that take the message of a touch; an exception ends only its own call.</summary>
    internal void Tell(in Contact contact, TouchMessages message, Action<Component, Contact> receive)
    {
        if ((TakenMessages & message) == 0)
            return;
        foreach (var (component, messages) in takers)
        {
            if ((messages & message) == 0 || !component.IsLive)
                continue;
            try
            {
                receive(component, contact);
            }
            catch (Exception exception)
            {
                Scene!.Engine.Log.Error(exception);
            }
        }
    }
}
