namespace Vorad.Playtest;

// A target is a node's name or a visible text.
public sealed partial class Driver
{
    /// <summary>The pointers that are down, by target.</summary>
    private readonly Dictionary<string, (int Pointer, Vector2 Position)> pressed = [];

    /// <summary>The visible texts, without colour marks.</summary>
    public List<string> Texts => [];

    /// <summary>The names of what can be tapped now.</summary>
    public List<string> Buttons => [];

    public bool Shows(string text) => Texts.Contains(text);

    public bool CanTap(string target) => false;

    public Driver Tap(string target) => Press(target).Release(target);

    /// <summary>Puts a pointer down on the target's centre. Each target that is held has a pointer of its own.</summary>
    public Driver Press(string target)
    {
        if (pressed.ContainsKey(target))
            throw new PlaytestException($"\"{target}\" is pressed already.");
        var position = Aim(target);
        var pointer = Enumerable.InfiniteSequence(0, 1).First(id => pressed.Values.All(held => held.Pointer != id));
        pressed[target] = (pointer, position);
        return Send(new InputEvent(InputKind.PointerDown, Pointer: pointer, Position: position));
    }

    public Driver Release(string target) => pressed.Remove(target, out var held)
        ? Send(new InputEvent(InputKind.PointerUp, Pointer: held.Pointer, Position: held.Position))
        : throw new PlaytestException($"\"{target}\" is not pressed.");

    public Driver Scroll(string target, float steps) => Send(new InputEvent(InputKind.Scroll, Position: Aim(target), Steps: steps));

    private List<Vector2> TapPoints() => [];

    private Vector2 Aim(string target) => throw new PlaytestException("The widgets are not there yet.");
}
