namespace Vorad.Game.Customization;

/// <summary>One seat's part of a customization panel. The scene sets its nodes.</summary>
public sealed class SeatStand
{
    public const int NoItem = -1;

    /// <summary>The seat's slot, and the button that chooses the seat.</summary>
    public Node playerLocalCustObj = null!, Tab = null!;

    /// <summary>The figure, which shows <see cref="Shown"/>, and the arrows that browse.</summary>
    public Node dummy = null!, ChangeArrows = null!;

    /// <summary>The item's number and the item count.</summary>
    public Label Counterform = null!;

    /// <summary>The buy button and its price.</summary>
    public Node BUYCURRENTFORM = null!;
    public Label priceBUYCURRENTFORM = null!;

    /// <summary>The name fields of a person and of a bot. Seat 1 has no bot.</summary>
    public Node? playerNamesInputObj, playerBotNamesInputObj;

    /// <summary>The item on the figure: the browsed one, or <see cref="NoItem"/> for one that this panel does not sell.</summary>
    public int Shown { get; internal set; }
}
