namespace Vorad.Platform.Ui;

/// <summary>Marks the top of a tree of widgets. What lies below it is not part of the 3D world.</summary>
public sealed class UiRoot : Component;

public sealed class UiSystem(Engine engine)
{
    public Engine Engine { get; } = engine;

    /// <summary>Appends all that is visible, back to front.</summary>
    public void Draw(List<Quad> quads) { }

    internal void HandleInput() { }
}
