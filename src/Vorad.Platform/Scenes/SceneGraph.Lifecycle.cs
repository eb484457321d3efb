/*
 * Takes components through creation, enabling, starting, disabling and destruction. A changed
 * switch or parent arrives at Refresh, where MarkActive works out which nodes are active and
 * gathers the components concerned, and Settle creates them, then enables or disables them. A
 * newly live component waits in a queue that is emptied ahead of each callback. Delayed
 * destructions and returns to a pool wait in lists for DestroyWhatIsDue. Component methods may
 * call back into the graph, so state flags are set before they run.
 */
namespace Vorad.Platform.Scenes;

// Creation, enabling, starting and destruction of components.
public sealed partial class SceneGraph
{
    private readonly CallbackLists callbacks;
    private readonly Queue<Component> unstarted = [];
    private readonly List<(Node Node, Component? Component, double When)> doomed = [];
    private readonly List<(Node Node, int Round, double When)> returning = [];
    private readonly Stack<List<Component>> spareLists = [];

    internal void Call(Callback callback)
    {
        StartWhatIsNew();
        callbacks.Call(callback);
    }

    /// <summary>The touch messages whose methods a component type overrides.</summary>
    internal TouchMessages TakenBy(Type type) => callbacks.TakenBy(type);

    /// <summary>Puts a live component back on the lists of the callbacks that it has woken to.</summary>
    internal void Listen(Component component) => callbacks.Add(component);

    /// <summary>Brings a tree's components in line with its switches.</summary>
    internal void Refresh(Node node)
    {
        // A component method run by Settle may lead back here, so a nested call takes a list of
        // its own.
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        MarkActive(node, affected);
        Settle(affected);
        affected.Clear();
        spareLists.Push(affected);
    }

    /// <summary>Enables or disables a created component as its switches say.</summary>
    internal void Refresh(Component component)
    {
        var isPresent = component.Node.IsActive && !component.IsDestroyed;
        // Routines follow presence and not Enabled: switching off just the component leaves them
        // running, while an inactive node or destruction stops them.
        if (!isPresent && component.Life.HasRoutines)
        {
            component.Life.HasRoutines = false;
            Engine.Routines.Stop(component, null);
        }

        var isLive = isPresent && component.Enabled && component.Life.IsCreated;
        if (isLive == component.IsLive)
            return;
        // Set before the calls below, so that a nested refresh sees no change and does not enable
        // or disable twice.
        component.IsLive = isLive;
        if (component is IHittable area)
            Engine.Ui.Track(area, isLive);
        else
            component.Node.NoteReachChange();
        if (!isLive)
        {
            Engine.Log.Guard(component, static c => c.OnDisable());
            return;
        }
        callbacks.Add(component);
        if (!component.Life.IsStarted)
            unstarted.Enqueue(component);
        Engine.Log.Guard(component, static c => c.OnEnable());
    }

    internal void DestroyLater(Node node, Component? component, float delay) => doomed.Add((node, component, Engine.Clock.Now + delay));

    /// <summary>Sends a pooled copy back when it is due, unless it came back and was taken again in the meantime.</summary>
    internal void ReleaseLater(Node node, float delay) => returning.Add((node, node.Round, Engine.Clock.Now + delay));

    internal void DestroyWhatIsDue()
    {
        for (var i = 0; i < returning.Count; i++)
        {
            var (node, round, when) = returning[i];
            if (when > Engine.Clock.Now + 1e-5 && !node.IsDestroyed)
                continue;
            // Removed before the release, whose callbacks may append entries. The count is read
            // anew, so an appended entry is looked at in this same pass.
            returning.RemoveAt(i--);
            // If round 3 was noted and the copy has since come back and been taken again, it is at
            // 4 and is left alone.
            if (node.Round == round && !node.IsDestroyed)
                node.Release();
        }
        for (var i = 0; i < doomed.Count; i++)
        {
            var (node, component, when) = doomed[i];
            if (when > Engine.Clock.Now + 1e-5 && !node.IsDestroyed)
                continue;
            doomed.RemoveAt(i--);
            if (component is null)
            {
                DestroyNow(node);
            }
            else
            {
                DestroyNow(component);
                node.Remove(component);
            }
        }
    }

    private static void MarkActive(Node node, List<Component> affected)
    {
        var wasActive = node.IsActive;
        node.IsActive = node.IsActiveSelf && !node.IsDestroyed && (node.Parent?.IsActive ?? true);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.IsActive != wasActive || (node.IsActive && !node.Components[i].Life.IsCreated))
                affected.Add(node.Components[i]);
        }
        // Children depend on this node only through IsActive, so an unchanged value ends the walk
        // here.
        if (node.IsActive == wasActive)
            return;
        for (var i = 0; i < node.Children.Count; i++)
            MarkActive(node.Children[i], affected);
    }

    /// <summary>Runs every creation that is due, then every enable or disable.</summary>
    private void Settle(List<Component> affected)
    {
        // OrderBy is stable: orders 0, -5, 0 give the -5 first, then the two zeros as they were
        // gathered.
        if (affected.Exists(static component => component.Order != 0))
            affected = [.. affected.OrderBy(static component => component.Order)];

        foreach (var component in affected)
        {
            // Checked at each turn, as an earlier OnCreate may have switched the node off, or had
            // this component created by a nested refresh.
            if (component.Life.IsCreated || !component.Node.IsActive)
                continue;
            component.Life.IsCreated = true;
            Engine.Log.Guard(component, static c => c.OnCreate());
        }
        foreach (var component in affected)
            Refresh(component);
    }

    /// <summary>Starts now, ahead of the frame's first callback, what has been enabled and not started yet.</summary>
    internal void StartNow() => StartWhatIsNew();

    private void StartWhatIsNew()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // Going off and on again before the start queues a component twice. One that is not
            // live now is queued again when next enabled.
            if (component.Life.IsStarted || !component.IsLive)
                continue;
            component.Life.IsStarted = true;
            Engine.Log.Guard(component, static c => c.OnStart());
        }
    }

    internal void DestroyNow(Node root)
    {
        if (root.IsDestroyed)
            return;
        var tree = root.Tree();
        // The whole tree is marked first, so that the refresh finds it inactive and disables its
        // live components before the first OnDestroy.
        foreach (var node in tree)
            node.IsDestroyed = true;
        Refresh(root);
        foreach (var node in tree)
        {
            for (var i = 0; i < node.Components.Count; i++)
                DestroyNow(node.Components[i]);
            Index.Remove(node);
        }
        // Done last, so that OnDestroy still sees the parent. Only the root is unhooked; its
        // descendants stay attached to it.
        root.LeaveParent();
    }

    private void DestroyNow(Component component)
    {
        if (component.IsDestroyed)
            return;
        component.IsDestroyed = true;
        Refresh(component);
        if (component.Life.IsCreated)
            Engine.Log.Guard(component, static c => c.OnDestroy());
    }
}
