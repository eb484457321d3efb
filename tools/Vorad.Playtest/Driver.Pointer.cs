namespace Vorad.Playtest;

// A target is a node's name or a visible text.
public sealed partial class Driver
{
    /// <summary>The pointers that are down, by target.</summary>
    private readonly Dictionary<string, (int Pointer, Vector2 Position)> pressed = [];

    /// <summary>The visible texts, without colour marks.</summary>
    public List<string> Texts => [.. Engine.Ui.VisibleLabels().Select(label => label.ShownText)];

    /// <summary>The names of what can be tapped now.</summary>
    public List<string> Buttons => [.. Engine.Ui.Tappable().Select(node => node.Name)];

    public bool Shows(string text) => Texts.Contains(text);

    public bool CanTap(string target) => Candidates(target).Any(node => TapObstacle(node) is null);

    /// <summary>Where a tap on the target lands, in window pixels.</summary>
    public Vector2 PixelOf(string target) => Engine.Screen.ToPixels(Aim(target, TapObstacle));

    public Driver Tap(string target) => Press(target).Release(target);

    /// <summary>Puts a pointer down on the target's centre. Each target that is held has a pointer of its own.</summary>
    public Driver Press(string target)
    {
        if (pressed.ContainsKey(target))
            throw new PlaytestException($"\"{target}\" is pressed already.");
        var position = Aim(target, TapObstacle);
        var pointer = Enumerable.InfiniteSequence(0, 1).First(id => pressed.Values.All(held => held.Pointer != id));
        pressed[target] = (pointer, position);
        return Send(new InputEvent(InputKind.PointerDown, Pointer: pointer, Position: position));
    }

    public Driver Release(string target) => pressed.Remove(target, out var held)
        ? Send(new InputEvent(InputKind.PointerUp, Pointer: held.Pointer, Position: held.Position))
        : throw new PlaytestException($"\"{target}\" is not pressed.");

    /// <summary>Turns the wheel over the target. Positive steps lead on through a list, negative ones back to its start.</summary>
    public Driver Scroll(string target, float steps) =>
        Send(new InputEvent(InputKind.Scroll, Position: Aim(target, ScrollObstacle), Steps: -steps));

    private Vector2 Aim(string target, Func<Node, string?> obstacle)
    {
        var candidates = Candidates(target).ToList();
        if (candidates.Find(node => obstacle(node) is null) is { } reachable)
            return UiSystem.CentreOf(reachable);
        var reason = candidates.MaxBy(node => node.IsShown) is { } nearest ? obstacle(nearest) : "neither a node's name nor a visible text";
        throw new PlaytestException($"\"{target}\" is {reason}. What can be tapped: {string.Join(", ", Buttons)}");
    }

    private IEnumerable<Node> Candidates(string target) => Engine.Scene.AllNodes().Where(node => node.Name == target)
        .Concat(Engine.Ui.VisibleLabels().Where(label => label.ShownText == target).Select(label => label.Node));

    /// <summary>A caption stands for the control that it lies in, and a plain group for the control at its centre.</summary>
    private string? TapObstacle(Node node)
    {
        if (!IsInView(node))
            return "hidden";
        var hit = Engine.Ui.HitTest(UiSystem.CentreOf(node));
        var control = node.Find<IPointerHandler>() is null && hit is not null && hit.IsWithin(node)
            ? hit
            : (node.FindAbove<IPointerHandler>() as Component)?.Node;
        if (control is null || !UiSystem.IsAlive(control) || (control != node && control.Find<ScrollView>() is not null))
            return "dead";
        return hit == control ? null : CoveredBy(hit);
    }

    private string? ScrollObstacle(Node node)
    {
        if (!IsInView(node))
            return "hidden";
        if ((node.FindAbove<ScrollView>() ?? node.AllBelow<ScrollView>().FirstOrDefault()) is not { IsLive: true } view)
            return "nothing that scrolls";
        var hit = Engine.Ui.HitTest(UiSystem.CentreOf(node));
        return hit is not null && hit.IsWithin(view.Node) ? null : CoveredBy(hit);
    }

    private bool IsInView(Node node) =>
        node.FindAbove<UiRoot>() is not null && node.IsShown
        && Rect.Around(Vector2.Zero, Engine.Screen.Size).Contains(UiSystem.CentreOf(node));

    private static string CoveredBy(Node? hit) => hit is null ? "out of a pointer's reach" : $"covered by \"{hit}\"";
}
