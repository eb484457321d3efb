namespace Vorad.Platform.Ui;

/// <summary>The mouse (0) or a finger, in screen units; <c>Node.FromScreen</c> gives a node's own.</summary>
public readonly record struct Pointer(int Id, Vector2 Position);

/// <summary>A component that gets the pointers which go down on its node's <see cref="HitArea"/>, until they are up.</summary>
public interface IPointerHandler
{
    /// <summary>False lets a scroll view above take over a pointer that is dragged.</summary>
    bool KeepsDrags => true;

    void OnPointerDown(Pointer pointer);

    void OnPointerMove(Pointer pointer) { }

    /// <summary>Follows every down: also when the window loses focus or the control dies.</summary>
    /// <param name="isTap">The pointer was lifted over the living control.</param>
    void OnPointerUp(Pointer pointer, bool isTap);
}
