namespace Vorad.Platform.Ui;

internal interface IHittable
{
    Node Node { get; }

    bool Covers(Vector2 point);
}

/// <summary>
/// Can keep pointers from the controls below its node. They still block what lies behind them. It calls
/// <see cref="UiSystem.NoteChange"/> whenever it opens or closes.
/// </summary>
public interface IPointerGate
{
    bool IsOpen { get; }
}

/// <summary>A control's collider: where pointers find its node. Disabled or removed, it leaves the control dead.</summary>
public sealed class HitArea : Component, IHittable
{
    /// <summary>Takes the box of the node's first widget.</summary>
    public HitArea() { }

    public HitArea(float width, float height) => OwnBox = Rect.Around(Vector2.Zero, new Vector2(width, height));

    public Rect? OwnBox
    {
        get;
        set
        {
            field = value;
            Node?.NoteReachChange();
        }
    }

    /// <summary>In the node's units.</summary>
    public Rect Box => OwnBox ?? Node.Find<Widget>()?.Box ?? default;

    bool IHittable.Covers(Vector2 point)
    {
        if (OwnBox is { } own)
            return own.Contains(Node.FromScreen(point));
        var widget = Node.Find<Widget>();
        return widget is { FillsWindow: true } || (widget?.Box ?? default).Contains(Node.FromScreen(point));
    }
}
