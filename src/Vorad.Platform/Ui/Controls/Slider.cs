namespace Vorad.Platform.Ui;

/// <summary>
/// A value from 0 to 1, shown by the <see cref="FillImage"/> of its child "Foreground" and by its child "Thumb", if there is one.
/// With a <see cref="HitArea"/> a player can drag it; without, it is a progress bar.
/// </summary>
public sealed class Slider : Component, IPointerHandler
{
    public const string FillName = "Foreground";
    public const string ThumbName = "Thumb";

    private FillImage? fill;

    /// <summary>Raised for every change, by a player or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>The player let go.</summary>
    public event Action? DragEnded;

    /// <summary>With two or more, dragging stops only at that many evenly spaced values.</summary>
    public int Steps { get; set; }

    public float Value
    {
        get;
        set
        {
            value = value > 0 ? MathF.Min(value, 1) : 0;
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    /// <summary>Kept once found, so that the rules may move or rename its node.</summary>
    public FillImage Fill => fill ??= Node.Child(FillName).Get<FillImage>();

    void IPointerHandler.OnPointerDown(Pointer pointer) => DragTo(pointer);

    void IPointerHandler.OnPointerMove(Pointer pointer) => DragTo(pointer);

    void IPointerHandler.OnPointerUp(Pointer pointer, bool isTap) => DragEnded?.Invoke();

    protected internal override void OnCreate() => Show();

    private void DragTo(Pointer pointer)
    {
        var value = (Fill.Node.FromScreen(pointer.Position).X - Fill.Box.Min.X) / Fill.Size.X;
        Value = Steps > 1 ? MathF.Round(value * (Steps - 1)) / (Steps - 1) : value;
    }

    private void Show()
    {
        if (Node is null)
            return;
        Fill.Amount = Value;
        if (Node.FindChild(ThumbName) is { } thumb)
            thumb.LocalPosition = thumb.LocalPosition with { X = Fill.Node.LocalPosition.X + Fill.Box.Min.X + Fill.Size.X * Value };
    }
}
