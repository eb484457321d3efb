/*
 * Moves each seat's preview through the tab's items and decides which seat is on show. Right and
 * Left work out the next index, and Browse stores it and brings the figure and the buy state into
 * line. Browse itself writes only the preview key, so a locked item can be looked at; BuyForm
 * later reads the same key.
 */
namespace Vorad.Game.Customization;

// Choosing a seat, and going round its items.
public abstract partial class CustomizationPanel
{
    /// <summary>The background, and its tint for each seat.</summary>
    public Node BackgroundBlue = null!;
    public IReadOnlyList<Color> custBgColors = [];

    private int PlayerCount => m?.playerCount ?? Store[SetupKeys.playerCount];

    /// <summary>Settles every seat's preview, then shows this seat.</summary>
    public void ChooseSeat(Seat chosen)
    {
        formakontrol();
        ChosenSeat = chosen;
        foreach (var seat in Seat.All)
        {
            // With one player, every seat but Blue is a bot and gets the bot name field.
            var (stand, isChosen, isBot) = (Stands[seat.Index], seat == chosen, seat != Seat.Blue && PlayerCount == 1);
            stand.dummy.SetActive(isChosen);
            stand.ChangeArrows.SetActive(isChosen);
            stand.Counterform.Node.SetActive(isChosen);
            stand.playerLocalCustObj.Scaled(isChosen ? Tab.ChosenSlotScale : ShopTab.SlotScale);
            stand.playerNamesInputObj?.SetActive(isChosen && !isBot);
            stand.playerBotNamesInputObj?.SetActive(isChosen && isBot);
        }
        BackgroundBlue.Get<Widget>().Color = custBgColors[chosen.Index];
    }

    public void Right(Seat seat) => Browse(seat, Preview(seat) + 1 < customizeRange ? Preview(seat) + 1 : 0);

    /// <summary>
    /// Min pulls a preview from beyond the range back in: with a range of 10, 12 goes to 9, and 0
    /// wraps to 9.
    /// </summary>
    public void Left(Seat seat) => Browse(seat, Preview(seat) > 0 ? Math.Min(Preview(seat), customizeRange) - 1 : customizeRange - 1);

    /// <summary>Brings every seat's display up to its preview.</summary>
    public void externalLockerControl()
    {
        // A step right and one left end on the same item, even at the edge: 9, 0, 9 in a range of
        // 10. Green goes last, so the shared start button and level label end up showing its
        // state.
        foreach (var seat in (Seat[])[Seat.Red, Seat.Blue, Seat.Yellow, Seat.Green])
        {
            Right(seat);
            Left(seat);
        }
    }

    private void Browse(Seat seat, int item)
    {
        Store[Tab.Keys.Preview(seat)] = item;
        Dress(seat, item);
        ShowBuyState(seat, item);
        CountPreview(seat);
    }
}
