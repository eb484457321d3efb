namespace Vorad.Platform.Ui;

/// <summary>Draws the trees below the <see cref="UiRoot"/>s and hands them the players' input.</summary>
public sealed partial class UiSystem
{
    private readonly Engine engine;
    private readonly PointerRouter pointers;
    private readonly List<UiRoot> roots = [];
    private readonly List<Button> polled = [];

    /// <summary>The live hit areas and panels of all trees, in no order.</summary>
    private readonly List<IHittable> hittables = [];

    /// <summary>A node and its ancestors, and their total alphas, for a walk up from a hit node.</summary>
    private readonly List<Node> path = [];
    private float[] pathAlphas = new float[16];

    internal UiSystem(Engine engine)
    {
        (this.engine, pointers) = (engine, new PointerRouter(this));
        engine.Screen.Resized += NoteChange;
    }

    /// <summary>Raised for every click, before the button's own handlers.</summary>
    public event Action<Button>? Clicked;

    /// <summary>The node that the mouse is over.</summary>
    public Node? Hovered => pointers.Hovered;

    /// <summary>The text field that takes the keys.</summary>
    public TextField? Focused { get; internal set; }

    /// <summary>What was last drawn leaves nothing of the 3D world in sight.</summary>
    public bool HidesWorld { get; private set; }

    internal List<Button> Buttons { get; } = [];

    /// <summary>
    /// Rises with every change that could change what a pointer reaches: a move, scale, alpha, switch or new parent of a node that
    /// has a live hit area or panel at or below it, a component that comes to life or leaves it there, a widget's new box, a gate
    /// that opens or closes, and a new size of the window.
    /// </summary>
    public int Changes { get; private set; }

    /// <summary>What pointers reach may have changed; a gate calls this whenever it opens or closes.</summary>
    public void NoteChange() => Changes++;

    private Rect Window => Rect.Around(Vector2.Zero, engine.Screen.Size);

    /// <summary>Appends all that is visible, back to front.</summary>
    public void Draw(List<Quad> quads)
    {
        var first = quads.Count;
        foreach (var root in roots)
        {
            if (root.Node.IsShown)
                Draw(root.Node, new DrawState(quads, Matrix3x2.Identity, Color.White.WithAlpha(root.Node.Parent?.TotalAlpha ?? 1), Window));
        }

        var cover = quads.FindLastIndex(static quad => quad.HidesAll);
        HidesWorld = cover >= first;
        if (HidesWorld)
            quads.RemoveRange(first, cover - first);
    }

    /// <summary>The topmost node whose hit area or panel lies at a point of the screen.</summary>
    public Node? HitTest(Vector2 point)
    {
        // Only a shown, live hit area or panel is ever hit. Most points lie on none, and then no tree needs a walk; a point on the
        // areas of one node, such as a held control's, needs only the way from that node up to its root.
        var covering = Covering(point, out var isOnlyOne);
        if (covering is null)
            return null;
        if (isOnlyOne)
            return ReachFromRoot(covering, point);
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var root = roots[i].Node;
            if (root.IsShown && Hit(root, root.Parent?.TotalAlpha ?? 1, point) is { } hit)
                return hit;
        }
        return null;
    }

    internal void Add(UiRoot root) => roots.Insert(roots.FindLastIndex(other => other.Depth <= root.Depth) + 1, root);

    internal void Remove(UiRoot root) => roots.Remove(root);

    /// <summary>A hit area or panel came to life or left it.</summary>
    internal void Track(IHittable area, bool isLive)
    {
        if (isLive)
            hittables.Add(area);
        else
            hittables.Remove(area);
        area.Node.CountHitAreas(isLive ? 1 : -1);
        NoteChange();
    }

    /// <summary>A node with a shown hit area or panel at the point, and whether no other node has one there.</summary>
    private Node? Covering(Vector2 point, out bool isOnlyOne)
    {
        Node? found = null;
        isOnlyOne = false;
        for (var i = 0; i < hittables.Count; i++)
        {
            var area = hittables[i];
            if (area.Node == found || !area.Covers(point) || !area.Node.IsShownWith(area.Node.TotalAlpha))
                continue;
            if (found is not null)
                return found;
            found = area.Node;
        }
        isOnlyOne = found is not null;
        return found;
    }

    /// <summary>
    /// What a walk down from the roots finds at a point that only this node's areas cover: the node, or the outermost closed gate
    /// above it, if every node on the way is shown and no figure or clipping box above it keeps the point from it.
    /// </summary>
    private Node? ReachFromRoot(Node covering, Vector2 point)
    {
        // The alphas down the way are multiplied from the top, in the order that TotalAlpha multiplies them, in one walk.
        path.Clear();
        for (var node = covering; node is not null; node = node.Parent)
            path.Add(node);
        if (pathAlphas.Length < path.Count)
            pathAlphas = new float[Math.Max(path.Count, 2 * pathAlphas.Length)];
        var alpha = 1f;
        for (var i = path.Count - 1; i >= 0; i--)
            pathAlphas[i] = alpha = path[i].Alpha * alpha;

        Node? gate = null;
        for (var i = 0; i < path.Count; i++)
        {
            var node = path[i];
            if (!node.IsShownWith(pathAlphas[i]))
                return null;
            if (i > 0)
            {
                var (reaches, isShut) = Passes(node, point);
                if (!reaches)
                    return null;
                gate = isShut ? node : gate;
            }
            if (node.Find<UiRoot>() is { IsLive: true } root)
                return roots.Contains(root) && root.Node.IsShown ? gate ?? covering : null;
        }
        return null;
    }

    /// <summary>Whether a point reaches a node's children, and whether the node keeps them from pointers.</summary>
    private static (bool Reaches, bool IsShut) Passes(Node node, Vector2 point)
    {
        var (reaches, isShut) = (true, false);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not { IsLive: true } component)
                continue;
            isShut |= component is IPointerGate { IsOpen: false };
            if (component is Figure || (component is Widget { ClipsChildren: true } widget && !widget.ScreenBox.Contains(point)))
                reaches = false;
        }
        return (reaches, isShut);
    }

    internal void Announce(Button clicked) => engine.Log.Guard(clicked, Clicked);

    /// <summary>Where this frame's events stand that no field took, as no field had the focus: a field focused later in the
    /// frame takes those that came after the key that focused it.</summary>
    private int firstStray = -1;

    private bool isHandling;

    /// <summary>
    /// The events of this frame, since its last Enter or Escape, that came while no field had the focus. A slow frame may hold the
    /// Enter that opens a field and the first letters typed into it; they are the field's, as they would be in two frames.
    /// </summary>
    internal IEnumerable<InputEvent> StrayTyping()
    {
        var events = engine.Input.Events;
        // While the events are handled, a field focused by one of them gets the rest from the loop itself.
        if (firstStray < 0 || isHandling)
            yield break;
        var from = firstStray;
        for (var i = events.Count - 1; i >= firstStray; i--)
        {
            if (events[i] is { Kind: InputKind.KeyDown or InputKind.KeyUp, Key: Key.Enter or Key.Escape })
            {
                from = i + 1;
                break;
            }
        }
        firstStray = -1;
        for (var i = from; i < events.Count; i++)
        {
            if (events[i].Kind is InputKind.Text or InputKind.KeyDown or InputKind.KeyRepeat && events[i].Key is not (Key.Enter or Key.Escape))
                yield return events[i];
        }
    }

    internal void HandleInput()
    {
        var events = engine.Input.Events;
        (firstStray, isHandling) = (-1, true);
        for (var i = 0; i < events.Count; i++)
        {
            try
            {
                if (Focused is null && firstStray < 0 && events[i].Kind is InputKind.Text or InputKind.KeyDown)
                    firstStray = i;
                else if (Focused is not null)
                    firstStray = -1;
                Focused?.Handle(events[i]);
                pointers.Handle(events[i]);
            }
            catch (Exception exception)
            {
                engine.Log.Error(exception);
            }
        }
        isHandling = false;
        pointers.EndFrame(engine.Log);

        // A handler may switch buttons on and off.
        polled.AddRange(Buttons);
        foreach (var button in polled)
            button.Poll();
        polled.Clear();
    }

    /// <summary>An inner root is a tree of its own.</summary>
    private static bool BelongsToParent(Node child) => child.IsActive && child.Find<UiRoot>() is not { IsLive: true };

    private static void Draw(Node node, DrawState state)
    {
        state.Tint = state.Tint.WithAlpha(state.Tint.A * MathF.Min(node.Alpha, 1));
        if (!node.IsShownWith(state.Tint.A))
            return;

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IDrawEffect effect && components[i].IsLive)
                effect.Apply(ref state);
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget { IsLive: true } widget)
                continue;
            widget.Draw(state);
            if (widget is Figure)
                return;
            if (widget.ClipsChildren)
                state.Clip = state.Clip.Intersect(widget.Box.Transformed(widget.Transform * state.Motion));
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (BelongsToParent(node.Children[i]))
                Draw(node.Children[i], state);
        }
    }

    private static Node? Hit(Node node, float alpha, Vector2 point)
    {
        alpha *= node.Alpha;
        if (!node.IsShownWith(alpha))
            return null;

        var (isHit, reachesChildren, isShut) = (false, true, false);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not { IsLive: true } component)
                continue;
            isHit |= component is IHittable area && area.Covers(point);
            isShut |= component is IPointerGate { IsOpen: false };
            if (component is Figure || (component is Widget { ClipsChildren: true } widget && !widget.ScreenBox.Contains(point)))
                reachesChildren = false;
        }
        for (var i = node.Children.Count - 1; i >= 0 && reachesChildren; i--)
        {
            if (BelongsToParent(node.Children[i]) && Hit(node.Children[i], alpha, point) is { } hit)
                return isShut ? node : hit;
        }
        return isHit ? node : null;
    }
}
