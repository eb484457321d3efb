namespace Vorad.Game.Menu;

/// <summary>One stepped number of the birth date: 0 until it is set, and within its bounds from then on.</summary>
public sealed class DatePart(int least, int most)
{
    public int Value { get; private set; }

    /// <summary>Shows the number.</summary>
    public Label Label { get; set; } = null!;

    public void Increase() => Set(Math.Clamp(Value + 1, least, most));

    /// <summary>Down to the least; a part that was never set stays unset, and its label as it was.</summary>
    public void Decrease()
    {
        if (Value > least)
            Set(Value - 1);
    }

    private void Set(int value) => Label.Text = $"{Value = value}";
}
