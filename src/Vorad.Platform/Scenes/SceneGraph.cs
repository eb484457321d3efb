namespace Vorad.Platform.Scenes;

/// <summary>The nodes of the running scene, and the loading of the next.</summary>
public sealed partial class SceneGraph
{
    private readonly Dictionary<string, Func<Engine, IEnumerable<Node>>> builders = [];
    private string? nextScene;
    private (string Name, List<Node> Roots)? prebuilt;
    private long serial;

    internal SceneGraph(Engine engine)
    {
        Engine = engine;
        callbacks = new CallbackLists(engine.Log);
    }

    /// <summary>Raised with the next scene's name, before the running one makes way for it.</summary>
    public event Action<string>? Loading;

    /// <summary>Raised after a scene's components have started.</summary>
    public event Action? Loaded;

    public Engine Engine { get; }

    /// <summary>The running scene; empty before the first load.</summary>
    public string Name { get; private set; } = "";

    public IReadOnlyList<Node> Roots => RootList;

    public int RoutineCount => Engine.Routines.Count;

    internal List<Node> RootList { get; } = [];
    internal NameIndex Index { get; } = new();

    /// <summary>Rises whenever a node of the scene is given another parent.</summary>
    internal int Regroupings { get; set; }

    /// <summary>Names a scene. Its builder returns the roots, anew for each load.</summary>
    public void Register(string name, Func<Engine, IEnumerable<Node>> build) => builders[name] = build;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Replaces the running scene at the end of the frame.</summary>
    public void Load(string name) => nextScene = IsRegistered(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    /// <summary>Loads at once. For hosts, between frames.</summary>
    public void LoadNow(string name)
    {
        Load(name);
        LoadIfAsked();
    }

    /// <summary>Adds a tree as a root. Its active components are created and enabled at once, and start before their first frame.</summary>
    public Node Add(Node root)
    {
        RootList.Add(root);
        Adopt(root);
        Refresh(root);
        return root;
    }

    /// <summary>Adds a copy of a template as a root, at a world pose. The copy is active if the template's own switch is on.</summary>
    public Node Spawn(Node template, Vector3 position = default, Quaternion? rotation = null)
    {
        var copy = template.Copy();
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation ?? Quaternion.Identity);
        return Add(copy);
    }

    /// <summary>Room in the look-up by name for that many copies of a template, which join the scene later, one by one.</summary>
    public void ReserveNames(Node template, int copies) => Index.Reserve(template, copies);

    /// <summary>The same for copies that will join under a name of their own.</summary>
    public void ReserveName(string name, int copies) => Index.Reserve(name, copies);

    /// <summary>The oldest active node of that name.</summary>
    public Node? Find(string name) => Index.First(name, activeOnly: true);

    /// <inheritdoc cref="Find"/>
    public Node Get(string name) => Find(name) ?? throw new InvalidOperationException($"No active node is named \"{name}\".");

    /// <summary>The oldest active node of that name, or else the oldest inactive one.</summary>
    public Node? FindEvenInactive(string name) => Find(name) ?? Index.First(name, activeOnly: false);

    /// <summary>The active nodes with that tag, oldest first.</summary>
    public List<Node> FindTagged(string tag) =>
        [.. AllNodes().Where(node => node.IsActive && node.Tag == tag).OrderBy(node => node.Serial)];

    public IEnumerable<Node> AllNodes() => RootList.SelectMany(root => root.Tree());

    internal void Adopt(Node node)
    {
        // A new tree may have been built around a node that is here already.
        if (node.Scene == this)
            return;
        node.Scene = this;
        node.Serial = ++serial;
        Index.Add(node);
        for (var i = 0; i < node.Children.Count; i++)
            Adopt(node.Children[i]);
    }

    /// <summary>Builds a scene from the physics' first settings, which its builder may change for it.</summary>
    internal List<Node> Build(string name)
    {
        Engine.Physics.ResetSettings();
        return [.. builders[name](Engine)];
    }

    internal void Load(string name, List<Node> roots) => (nextScene, prebuilt) = (name, (name, roots));

    internal void LoadIfAsked()
    {
        if (nextScene is not { } name)
            return;
        nextScene = null;
        Engine.Log.Guard(name, Loading);
        Unload(keepSurvivors: true);
        Name = name;
        Engine.Log.Guard(this, static scene => scene.Populate(scene.TakeRoots()));
        Engine.Log.Guard(Loaded);
    }

    internal void Unload(bool keepSurvivors)
    {
        bool Goes(Node root) => !keepSurvivors || !root.OutlivesLoads;

        // A component may add a root while it is being destroyed.
        while (RootList.Find(Goes) is { } root)
            DestroyNow(root);
        doomed.RemoveAll(entry => entry.Node.IsDestroyed);
        Engine.Tweens.DropEnded();
    }

    private List<Node> TakeRoots()
    {
        (var taken, prebuilt) = (prebuilt, null);
        return taken?.Name == Name ? taken.Value.Roots : Build(Name);
    }

    private void Populate(List<Node> roots)
    {
        RootList.AddRange(roots);
        roots.ForEach(Adopt);
        var affected = new List<Component>();
        foreach (var root in roots)
            MarkActive(root, affected);
        Settle(affected);
        StartWhatIsNew();
    }
}
