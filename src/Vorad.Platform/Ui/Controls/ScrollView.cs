namespace Vorad.Platform.Ui;

/// <summary>
/// A window on something longer, moved by dragging and by the wheel. A pointer that drags no longer taps the row it went down on.
/// Its rows lie below its node; a <see cref="HitArea"/> there lets the gaps between them be dragged too.
/// </summary>
public sealed class ScrollView : Widget, IPointerHandler
{
    /// <summary>How fast a glide dies away, for each second.</summary>
    private const float Friction = 5;
    private const float SnapRate = 12;
    private const float RestingSpeed = 4;
    private const float SnappingSpeed = 120;

    private Pointer? holder;
    private float speed, dragged;
    private bool isSettling;

    public ScrollView(float width, float height, Node? content = null) =>
        (Size, Content, ClipsChildren) = (new(width, height), content, true);

    /// <summary>Raised when <see cref="Value"/> changed, by a player or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>The child that is moved, laid out around its own origin. Without one, the owner lays out by <see cref="Value"/>.</summary>
    public Node? Content { get; }

    public bool IsHorizontal { get; set; }

    /// <summary>The length of the content, unless a <see cref="Grid"/> on it knows.</summary>
    public float ContentLength { get => Content?.Find<Grid>() is { } grid ? Along(grid.Size) + 2 * Padding : field; set; }

    /// <summary>The room before and after a grid.</summary>
    public float Padding { get; set; }

    /// <summary>How far one notch of the wheel moves it.</summary>
    public float WheelStep { get; set; } = 90;

    /// <summary>When above 0, a player's scrolling comes to rest at multiples of this length.</summary>
    public float Snap { get; set; }

    /// <summary>0 at the top or left end, 1 at the other. Setting it ends a glide.</summary>
    public float Value
    {
        get => Travel > 0 ? Math.Clamp(Offset / Travel, 0, 1) : 0;
        set
        {
            (speed, isSettling) = (0, false);
            MoveTo(value * Travel);
        }
    }

    /// <summary>How far it has been scrolled, in its own units.</summary>
    public float Offset { get; private set; }

    /// <summary>The length of the whole way.</summary>
    public float Travel => MathF.Max(0, ContentLength - Along(Size));

    void IPointerHandler.OnPointerDown(Pointer pointer) => (holder, speed, dragged) = (holder ?? pointer, 0, 0);

    void IPointerHandler.OnPointerMove(Pointer pointer)
    {
        if (holder is not { } last || last.Id != pointer.Id)
            return;
        var step = Along(Node.FromScreen(pointer.Position) - Node.FromScreen(last.Position)) * (IsHorizontal ? -1 : 1);
        (holder, dragged) = (pointer, dragged + step);
        MoveTo(Offset + step);
    }

    void IPointerHandler.OnPointerUp(Pointer pointer, bool isTap)
    {
        if (holder?.Id == pointer.Id)
            (holder, isSettling) = (null, true);
    }

    /// <summary>Turns the wheel; positive steps lead back to the start.</summary>
    internal void Turn(float steps) => (speed, isSettling) = (speed - steps * WheelStep * Friction, true);

    protected internal override void OnEnable()
    {
        speed = 0;
        MoveTo(Offset);
    }

    protected internal override void OnLateFrame()
    {
        var seconds = Clock.RealDelta;
        if (holder is not null && seconds > 0)
            (speed, dragged) = (float.Lerp(speed, dragged / seconds, 0.5f), 0);
        MoveTo(holder is null && isSettling ? Glide(seconds) : Offset);
    }

    private float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    private float Glide(float seconds)
    {
        if (MathF.Abs(speed) > (Snap > 0 ? SnappingSpeed : RestingSpeed))
        {
            var lost = speed * (1 - MathF.Exp(-Friction * seconds));
            speed -= lost;
            return Offset + lost / Friction;
        }
        speed = 0;
        var rest = Snap > 0 ? MathF.Min(MathF.Round(Offset / Snap) * Snap, Travel) : Offset;
        isSettling = MathF.Abs(rest - Offset) > 0.1f;
        return isSettling ? float.Lerp(Offset, rest, 1 - MathF.Exp(-SnapRate * seconds)) : rest;
    }

    private void MoveTo(float offset)
    {
        var before = Offset;
        Offset = Math.Clamp(offset, 0, Travel);
        if (Offset != offset)
            speed = 0;

        var shift = (Along(Size) - ContentLength) / 2 + Offset;
        var position = IsHorizontal ? new Vector3(-shift, 0, 0) : new Vector3(0, shift, 0);
        if (Content is not null && Content.LocalPosition != position)
            Content.LocalPosition = position;
        if (Offset != before)
            Changed?.Invoke(Value);
    }
}
