namespace Vorad.Platform.Ui;

/// <summary>A button that is on or off. Its child "Checkmark" shows while it is on, and its child "Off" while it is not.</summary>
public sealed class Toggle : Button
{
    public const string MarkName = "Checkmark";
    public const string OffName = "Off";

    /// <summary>Raised for every change, by a player or by code.</summary>
    public event Action<bool>? Changed;

    public bool Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowMark();
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnCreate() => ShowMark();

    protected override void OnClick() => Value = !Value;

    private void ShowMark()
    {
        Node?.FindChild(MarkName)?.WithAlpha(Value ? 1 : 0);
        Node?.FindChild(OffName)?.WithAlpha(Value ? 0 : 1);
    }
}
