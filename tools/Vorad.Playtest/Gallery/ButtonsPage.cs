/*
 * Builds a page of button styles, key caps, a ribbon, a turning ring and a heart gauge, together
 * with a reward dialog that starts hidden. Two local functions show and hide that dialog: buttons
 * on the page bring it up, and buttons on its card put it away. The gauge works apart from this,
 * as its slider writes straight into the image that it fills.
 */
using Vorad.Content.Screens;

namespace Vorad.Playtest.Gallery;

/// <summary>Every kind of button, and a dialog that one of them opens.</summary>
public static class ButtonsPage
{
    public static Node Build()
    {
        // Created empty, before its card, because Close captures it and the card's buttons need
        // Close. It is part of the page from the start and is only switched between active and
        // inactive.
        var dialog = Panel.Dimmed("Reward").Inactive();
        void Close() => dialog.SetActive(false);
        void Open() => dialog.SetActive(true);

        dialog.Add(Panel.Dialog("RewardCard", "Daily reward", 600, 460, Close,
            Sprite.Well("Prize", 520, 170, Sprite.Shine("Shine", 260).At(-100, 0), Sprite.Icon("Coins", Icons.CoinPile, 130).At(-100, 0),
                Label.Title("Amount", "+250").At(70, 0)).At(0, 80),
            Label.Body("Text", "Come back tomorrow for an even [E8384F]bigger[-] prize!", 500, 70).At(0, -54),
            Button.Video("Triple", "Triple it", Close, 250).At(-132, -156).Add(Sprite.Badge("Times", "x3", width: 52).At(108, 34)),
            Button.Primary("Claim", "Claim", Close, 250).At(132, -156)));

        // The open tab gets null in place of an action. The Small and Keys grids have a cell
        // height of 0, which works only while each fits in one row of 8: a ninth cell would land
        // on top of the first.
        return Panel.Patterned("ButtonsPage", Theme.Blue,
            Label.Title("Title", "Pick a button!").At(0, 226).With(new Wobble(1.5f, 3)),
            new Node("Wide",
                Button.Primary("Primary", "Play", Open, icon: Icons.Play),
                Button.Plain("Plain", "Settings", Open),
                Button.Danger("Danger", "Give up", Open),
                Button.Price("Price", "250", Open, 280),
                Button.Video("Video", "Free gold", Open),
                Button.Colored("Long", "Meisterschaft jetzt beginnen", Open, Theme.Orange)).With(new Grid(3, 304, 98)).At(0, 70),
            new Node("Small",
                Button.Close("Close", Open),
                Button.Round("Pause", Icons.Pause, Open, Theme.Purple),
                Button.Round("Gift", Icons.Gift, Open, Theme.Gold, 88).Add(Sprite.Badge("News", "!").At(32, 32)).With(new Wobble()),
                Button.Square("Gear", Icons.Gear, Open, Theme.Teal),
                Button.Tab("OpenTab", "", null, isOpen: true, 110, icon: Icons.Hat),
                Button.Tab("ClosedTab", "Shirts", Open, isOpen: false, 110)).With(new Grid(8, 116, 0)).At(0, -92),
            new Node("Keys", new[] { Key.W, Key.A, Key.S, Key.D, Key.Left, Key.Up, Key.Down, Key.Right }
                .Select(key => Sprite.KeyCap($"{key}", key, 44)))
                .With(new Grid(8, 54, 0)).At(0, -190),
            Sprite.Ribbon("Ribbon", "Champion", 320, Theme.Red).At(0, -280),
            Sprite.Pill("Gold", "1250", 170, Icons.Coin).At(525, 226).Anchored(Edge.Right),
            Prize().At(-440, -215),
            Gauge().At(440, -215),
            dialog);
    }

    /// <summary>
    /// The camera stands at z = 7 and is turned half around, so that it looks back at the ring at
    /// the origin.
    /// </summary>
    private static Node Prize() => new Node("Prize",
        Sprite.Shine("Shine", 340, Color.White),
        new Node("Figure",
            new Node("Camera").At(0, 0, 7).Turned(0, 180, 0).With(new Camera { FieldOfView = 40 }),
            new MeshKit().Torus(1.3f, 0.6f, Theme.Pink).Turned(70, 0, 20).Build()
                .ToNode("Ring", Material.Shiny).With(new Spin(70, Vector3.UnitY)))
            .With(new Figure(220, 220)));

    /// <summary>
    /// A dark heart lies under a red one of the same size and place, so the part that is not filled
    /// shows dark.
    /// </summary>
    private static Node Gauge()
    {
        // The slider below takes its first value from this Amount, so 0.6 is set once and the knob
        // and the heart start in step.
        var heart = new FillImage(Icons.Heart, 120, 120) { Direction = FillDirection.Up, Amount = 0.6f };
        return new Node("Gauge",
            Sprite.Icon("Empty", Icons.Heart, 120).Tinted(Theme.Night).At(0, 30),
            new Node("Full").With(heart).At(0, 30),
            Slider.Knob("Health", value => heart.Amount = value, 200, heart.Amount, Theme.Red).At(0, -64));
    }
}
