/*
 * Builds the column of seats for one customization panel, with a slot for each seat. A tap goes to
 * the panel's ChooseSeat and the "Chosen" plate reads ChosenSeat back, so the slots hold no choice
 * of their own. Build also writes each slot and its tab into the panel's stand for that seat, so
 * the stands must exist before it runs.
 */
using Vorad.Content.Models;
using Vorad.Game.Customization;

namespace Vorad.Content.Screens.Shop;

/// <summary>The column of seats, each with its name and a portrait in what it has committed.</summary>
public static class SeatSlots
{
    private const float Width = 204, Height = 88;
    private const float Top = 212, Pitch = 108;

    public static Node Build(CustomizationPanel panel) => new("Seats", Seat.All.Select(seat => Slot(panel, seat)));

    private static Node Slot(CustomizationPanel panel, Seat seat)
    {
        var stand = panel.Stands[seat.Index];
        stand.Tab = new Node($"{seat.Outfit}Tab").With(new HitArea(Width, Height)).OnTap(() => panel.ChooseSeat(seat));
        // Slots go downward by index: seat 0 is at 212, seat 1 at 212 - 108 = 104.
        return stand.playerLocalCustObj = new Node($"Seat{seat.Number}",
            Sprite.Rounded("Chosen", Color.White, Width + 8, Height + 8, 26).ShownWhile(_ => panel.ChosenSeat == seat),
            Sprite.Tile("Plate", Paints.Skin(seat), Width, Height),
            Sprite.Slot("Frame", Theme.Paper, 66, 66, 16).At(-60, 4),
            Portrait(seat).At(-60, 4),
            Label.Heading("Number", "", 108, 27).Saying(Texts.ShopSeat, seat.Number).At(36, 18),
            Label.Heading("Name", "", 112, 18).At(36, -12).With(new SeatName(seat)),
            stand.Tab).AuthoredAt(ShopTab.SlotScale).At(0, Top - seat.Index * Pitch);
    }

    private static Node Portrait(Seat seat) =>
        new Node("Portrait").With(new Figure(60, 60) { Mask = ThemeArt.Rounded(13) }).FilledOnShow(() => new Node("Stage",
            new Node("Camera").At(0, 8.9f, 24).Turned(2, 180, 0).With(new Camera { FieldOfView = 13.5f, IsStill = true }),
            Dresser.Figure(seat).Turned(0, -14, 0)));

    private sealed class SeatName(Seat seat) : Component
    {
        private readonly StringKey person = SetupKeys.localUsername(seat), bot = SetupKeys.localBotname(seat);

        /// <summary>
        /// Read anew on each late frame, so a changed name shows without an event. Blue has the
        /// profile's name; the others have their bot name when the stored player count is 1,
        /// otherwise their local player name.
        /// </summary>
        protected override void OnLateFrame() => Node.Get<Label>().PlainText =
            seat == Seat.Blue ? Engine.Profile.playerName : Store[Store[SetupKeys.playerCount] == 1 ? bot : person];
    }
}
