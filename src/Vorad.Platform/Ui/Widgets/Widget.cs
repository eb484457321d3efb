namespace Vorad.Platform.Ui;

/// <summary>A box of the UI at its node. The widgets of one node are drawn in their order, before its children.</summary>
public abstract class Widget : Component, ITinted
{
    public Vector2 Size { get; set { field = value; Node?.NoteReachChange(); } }

    /// <summary>The point of the box that lies on the node, in fractions from its bottom left.</summary>
    public Vector2 Pivot { get; set { field = value; Node?.NoteReachChange(); } } = new(0.5f);

    public Color Color { get; set; } = Color.White;

    /// <summary>The box is the whole window, whatever the aspect ratio and the node's pose.</summary>
    public bool FillsWindow { get; set { field = value; Node?.NoteReachChange(); } }

    /// <summary>The nodes below are drawn and hit only inside the box.</summary>
    public bool ClipsChildren { get; set { field = value; Node?.NoteReachChange(); } }

    /// <summary>In the widget's own units.</summary>
    public Rect Box => FillsWindow ? Rect.Around(Vector2.Zero, Engine.Screen.Size) : new Rect(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>From the widget's own units to the screen's.</summary>
    public Matrix3x2 Transform => FillsWindow ? Matrix3x2.Identity : Node.UiTransform;

    public Rect ScreenBox => Box.Transformed(Transform);

    protected internal virtual void Draw(in DrawState state) { }

    /// <summary>A picture over <paramref name="box"/>, posed and tinted as the tree above asks.</summary>
    protected Quad QuadOf(in DrawState state, Picture? picture, Rect box, Color color) =>
        new(picture, box, FillsWindow ? Matrix3x2.Identity : Transform * state.Motion, color * state.Tint, state.Clip);
}
