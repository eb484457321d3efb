/*
 * Gives each seat operation a parameterless method under an outfit name, and passes it on to the
 * method that takes a Seat. The colour in a name misleads: bluepivot is Blue, blueguard is Red,
 * redpivot is Green and redguard is Yellow. Customization names its figures by the same mapping,
 * so a change to one has to be made in the other.
 */
namespace Vorad.Game.Customization;

// The operations under each seat's outfit name, whose colour is not the seat's.
public abstract partial class CustomizationPanel
{
    public void bluepivot() => ChooseSeat(Seat.Blue);
    public void blueguard() => ChooseSeat(Seat.Red);
    public void redpivot() => ChooseSeat(Seat.Green);
    public void redguard() => ChooseSeat(Seat.Yellow);

    public void bluepivotStart() => StartSeat(Seat.Blue);
    public void blueguardStart() => StartSeat(Seat.Red);
    public void redpivotStart() => StartSeat(Seat.Green);
    public void redguardStart() => StartSeat(Seat.Yellow);

    public void sirabluepivot() => ShowCommitted(Seat.Blue);
    public void sirablueguard() => ShowCommitted(Seat.Red);
    public void siraredpivot() => ShowCommitted(Seat.Green);
    public void siraredguard() => ShowCommitted(Seat.Yellow);

    /// <summary>
    /// The ending 2 marks a different operation, not a second seat: these work on the preview,
    /// those above on the committed item.
    /// </summary>
    public void sirabluepivot2() => CountPreview(Seat.Blue);
    public void sirablueguard2() => CountPreview(Seat.Red);
    public void siraredpivot2() => CountPreview(Seat.Green);
    public void siraredguard2() => CountPreview(Seat.Yellow);

    public void bluepivotRight() => Right(Seat.Blue);
    public void blueguardRight() => Right(Seat.Red);
    public void redpivotRight() => Right(Seat.Green);
    public void redguardRight() => Right(Seat.Yellow);

    public void bluepivotLeft() => Left(Seat.Blue);
    public void blueguardLeft() => Left(Seat.Red);
    public void redpivotLeft() => Left(Seat.Green);
    public void redguardLeft() => Left(Seat.Yellow);

    public void BuyFormbluepivot() => BuyForm(Seat.Blue);
    public void BuyFormblueguard() => BuyForm(Seat.Red);
    public void BuyFormredpivot() => BuyForm(Seat.Green);
    public void BuyFormredguard() => BuyForm(Seat.Yellow);

    /// <summary>
    /// Unlocks what the seat has committed, without looking at price or level. BuyForm makes those
    /// checks and stores the item as committed before it takes this same step.
    /// </summary>
    public void bluepivot_StatusBuy() => UnlockCommitted(Seat.Blue);
    public void blueguard_StatusBuy() => UnlockCommitted(Seat.Red);
    public void redpivot_StatusBuy() => UnlockCommitted(Seat.Green);
    public void redguard_StatusBuy() => UnlockCommitted(Seat.Yellow);
}
