namespace Vorad.Platform.Ui;

/// <summary>
/// Marks the top of a tree of widgets, which is drawn in tree order. What lies below it is not part of the 3D world.
/// A root inside another one lifts its branch out of that tree's order and clipping.
/// </summary>
public sealed class UiRoot(int depth = 0) : Component
{
    /// <summary>Higher roots are drawn over lower ones and are hit first; equal ones lie in the order that they were enabled.</summary>
    public int Depth { get; } = depth;

    protected internal override void OnEnable() => Engine.Ui.Add(this);

    protected internal override void OnDisable() => Engine.Ui.Remove(this);
}
