namespace Vorad.Platform.Ui;

/// <summary>Gives each pointer to the control that it went down on, until it is up.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    private const int Mouse = 0;

    /// <summary>A pointer that strays this far inside a scroll view is dragging it.</summary>
    private const float DragDistance = 12;

    /// <summary>A mouse that stands still is tested again this often, in frames, for what has come or gone under it: hovering
    /// only swells a button, and a walk of the whole interface every frame is the dearest thing in a quiet frame.</summary>
    private const int StillHoverEvery = 6;

    private readonly List<Grip> grips = [];
    private Vector2? mouse, hoverTestedAt;
    private int framesSinceHoverTest;

    /// <summary>
    /// A tap in this frame took away the control that it tapped, as a close button takes its panel: the presses that come after it
    /// in the same frame were aimed at what the player saw, not at what lies under it now, and land nowhere. One press or a
    /// device that reports it twice is then one tap on the top control only.
    /// </summary>
    private bool isScreenGone;

    public Node? Hovered { get; private set; }

    public void Handle(in InputEvent happened)
    {
        var pointer = new Pointer(happened.Pointer, happened.Position);
        if (happened is { Kind: InputKind.PointerDown or InputKind.PointerMove, Pointer: Mouse })
            mouse = pointer.Position;

        switch (happened.Kind)
        {
            case InputKind.PointerDown:
                Press(pointer);
                break;
            case InputKind.PointerMove when GripOf(pointer) is { } grip:
                Move(grip, pointer);
                break;
            case InputKind.PointerUp when GripOf(pointer) is { } grip:
                grip.Pointer = pointer;
                Release(grip, isTap: UiSystem.IsAlive(grip.Node) && ui.HitTest(pointer.Position) == grip.Node);
                break;
            case InputKind.Scroll:
                ScrollViewAround(ui.HitTest(pointer.Position))?.Turn(happened.Steps);
                break;
            case InputKind.FocusLost:
                mouse = null;
                while (grips.Count > 0)
                    Release(grips[^1], isTap: false);
                break;
        }
    }

    public void EndFrame(Log log)
    {
        isScreenGone = false;
        for (var i = grips.Count - 1; i >= 0; i--)
        {
            if (!grips[i].IsAlive || IsCovered(grips[i]))
                Drop(grips[i], log);
        }
        if (mouse != hoverTestedAt || ++framesSinceHoverTest >= StillHoverEvery)
        {
            Hovered = mouse is { } point ? ui.HitTest(point) : null;
            (hoverTestedAt, framesSinceHoverTest) = (mouse, 0);
        }
    }

    private static ScrollView? ScrollViewAround(Node? node) => node?.Find<ScrollView>() is { IsLive: true } view
        ? view
        : node is null || node.Find<UiRoot>() is not null ? null : ScrollViewAround(node.Parent);

    /// <summary>Has a panel opened over the place where the control was taken?</summary>
    private bool IsCovered(Grip grip) =>
        ui.HitTest(grip.Start) is { } top && top != grip.Node && top.Find<Panel>() is not null && !grip.Node.IsWithin(top)
        && grip.Node.Find<IHittable>()?.Covers(grip.Start) == true;

    private Grip? GripOf(Pointer pointer)
    {
        foreach (var grip in grips)
        {
            if (grip.Pointer.Id == pointer.Id)
                return grip;
        }
        return null;
    }

    private void Press(Pointer pointer)
    {
        if (GripOf(pointer) is { } stale)
            Release(stale, isTap: false);

        if (isScreenGone)
            return;
        var hit = ui.HitTest(pointer.Position);
        if (ui.Focused is { } field && field.Node != hit)
            field.Blur();
        if (hit is not null && (UiSystem.IsAlive(hit) ? hit.Get<IPointerHandler>() : ScrollViewAround(hit)) is { } handler)
            Take(handler, pointer);
    }

    private Grip Take(IPointerHandler handler, Pointer pointer)
    {
        var grip = new Grip(handler, pointer.Position) { Pointer = pointer };
        grips.Add(grip);
        handler.OnPointerDown(pointer);
        return grip;
    }

    private void Move(Grip grip, Pointer pointer)
    {
        var isDrag = Vector2.Distance(grip.Start, pointer.Position) > DragDistance;
        if (isDrag && !grip.Handler.KeepsDrags && ScrollViewAround(grip.Node) is { } view)
        {
            Release(grip, isTap: false);
            grip = Take(view, grip.Pointer);
        }
        grip.Pointer = pointer;
        grip.Handler.OnPointerMove(pointer);
    }

    private void Drop(Grip grip, Log log) => log.Guard(() => Release(grip, isTap: false));

    private void Release(Grip grip, bool isTap)
    {
        grips.Remove(grip);
        grip.Handler.OnPointerUp(grip.Pointer, isTap);
        isScreenGone |= isTap && !UiSystem.IsAlive(grip.Node);
    }

    private sealed record Grip(IPointerHandler Handler, Vector2 Start)
    {
        public Pointer Pointer { get; set; }
        public Node Node => ((Component)Handler).Node;

        /// <summary>A scroll view may be dragged by its rows alone, without a hit area of its own.</summary>
        public bool IsAlive => Handler is ScrollView view ? view.IsLive && Node.IsShown : UiSystem.IsAlive(Node);
    }
}
