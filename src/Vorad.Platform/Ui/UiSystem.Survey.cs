namespace Vorad.Platform.Ui;

// What a player sees and can reach, for scripts and tests.
public sealed partial class UiSystem
{
    /// <summary>Shown, with a working hit area and a component that answers pointers.</summary>
    public static bool IsAlive(Node node) =>
        node.IsShown && node.Find<IHittable>() is Component { IsLive: true } && node.Find<IPointerHandler>() is Component { IsLive: true };

    /// <summary>The middle of a node's hit area or first widget, or else its origin, in screen units.</summary>
    public static Vector2 CentreOf(Node node) => node.Find<HitArea>()?.OwnBox is { } box
        ? Vector2.Transform(box.Centre, node.UiTransform)
        : node.Find<Widget>()?.ScreenBox.Centre ?? node.UiTransform.Translation;

    /// <summary>Would a pointer at the node's centre reach it?</summary>
    public bool CanTap(Node node) => IsAlive(node) && CentreOf(node) is var centre && Window.Contains(centre) && HitTest(centre) == node;

    /// <summary>The controls that can be tapped now, back to front.</summary>
    public List<Node> Tappable() => [.. Nodes().Where(CanTap)];

    /// <summary>The labels with a text that are on the screen, back to front; also those behind a panel.</summary>
    public List<Label> VisibleLabels() =>
        [.. Nodes().SelectMany(node => node.Components).OfType<Label>().Where(label => IsVisible(label) && label.ShownText.Length > 0)];

    /// <summary>A line for each visible label that does not fit its box or has characters that no font draws.</summary>
    public List<string> LayoutFaults() =>
    [
        .. from label in VisibleLabels()
           where label.Overflows || label.LacksGlyphs
           select $"{label.Node}: \"{label.ShownText}\" {(label.Overflows ? "overflows" : "lacks glyphs")}",
    ];

    public bool IsVisible(Widget widget)
    {
        var clip = Window;
        for (var node = widget.Node; node.Find<UiRoot>() is null && node.Parent is { } parent; node = parent)
        {
            foreach (var above in parent.Components.OfType<Widget>().Where(above => above is { IsLive: true, ClipsChildren: true }))
                clip = clip.Intersect(above.ScreenBox);
        }
        return widget.IsLive && widget.Color.A > 0 && widget.Node.IsShown
            && (widget.ScreenBox.Overlaps(clip) || IsUnboundedIn(widget, clip));
    }

    /// <summary>A label without a width has a box of no area.</summary>
    private static bool IsUnboundedIn(Widget widget, Rect clip) => widget is Label && clip.Contains(widget.ScreenBox.Centre);

    private IEnumerable<Node> Nodes() => roots.SelectMany(root => Branch(root.Node));

    private static IEnumerable<Node> Branch(Node node) => node.Children.Where(BelongsToParent).SelectMany(Branch).Prepend(node);
}
