/*
 * Puts together the playable ring: fighters, camera, score cards, control buttons and the
 * SumoDirector that runs the rounds. Build makes the director first because the fighters take it
 * as their match, then gives it the fighters and the camera, and Hud fills in its labels, cards
 * and buttons. After that the buttons drive the fighters directly, and the director writes to the
 * labels and cards it was given.
 */
using Vorad.Content.Fighters;
using Vorad.Content.Maps;
using Vorad.Content.Screens;
using Vorad.Game.Online.Match.Sumo;

namespace Vorad.Playtest.Gallery;

/// <summary>
/// The sumo ring played at one keyboard: seat 1 is the player's (A or D, or its button), seats 2 to 4 are bots. A round goes to the
/// last fighter on the ring; then the fallen come back at their places.
/// </summary>
public static class SumoPlay
{
    public const string Name = "sumo";

    private const float ButtonSize = 96;

    /// <summary>
    /// The order matters: Hud reads director.Fighters to tie each button to its fighter, so that
    /// array is filled before Hud is called.
    /// </summary>
    public static IEnumerable<Node> Build(Engine engine)
    {
        var director = new SumoDirector();
        // The list is made at once because it is walked twice, for the controllers and for the
        // scene; a lazy query would build a second set of fighters, unknown to the director.
        var fighters = Seat.All.Select(seat => SumoFighter.Build(seat, SumoController.SeatNames[seat.Index], SumoRing.Spots[seat.Index], director))
            .ToList();
        director.Fighters = [.. fighters.Select(fighter => fighter.Get<SumoController>())];
        var camera = new Node("Main Camera").At(0, 34, -44).Turned(36, 0, 0).With(new Camera { FieldOfView = 42 });
        director.Camera = camera;
        return [SumoRing.Build(), .. fighters, camera, Hud(director), new Node("Director").With(director)];
    }

    /// <summary>The gallery's way to the ring.</summary>
    public static Node Page(Engine engine) => Panel.Patterned("SumoPage", Theme.Blue,
        Label.Heading("Title", "Sumo ring", 900, 64).At(0, 140),
        Label.Heading("Keys", "Hold A or D to push, let go to spin. Bots take the other seats.", 1000, 30).At(0, 50),
        Button.Primary("playSumo", "Play", () => engine.Scene.Load(Name)).At(0, -80));

    private static Node Hud(SumoDirector director)
    {
        // Both lists are built here and now, since Card and Control also register their nodes with
        // the director.
        var cards = Seat.All.Select(seat => Card(seat, director)).ToList();
        var buttons = Seat.All.Select(seat => Control(seat, director)).ToList();
        var status = Label.Heading("Status", "", 700, 64).At(0, 40);
        director.Status = status.Get<Label>();
        return new Node("SumoHud",
        [
            new Node("Cards", cards).With(new Grid(4, 210, 0)).At(0, 300).Anchored(Edge.Top),
            status,
            new Node("Controls", buttons).With(new Grid(4, 250, 0)).At(0, -290).Anchored(Edge.Bottom),
            Button.Plain("backButton", "Gallery", () => director.Engine.Scene.Load(GalleryScene.Name), 190, 64).At(-520, 300)
                .Anchored(Edge.Top | Edge.Left),
        ]).With(new UiRoot());
    }

    /// <summary>
    /// Besides making the card, this stores it and its label under the seat's index, where the
    /// director looks for them when a round is won or a press is shown.
    /// </summary>
    private static Node Card(Seat seat, SumoDirector director)
    {
        var card = new Node($"{seat.Name}Card", Label.Heading("Score", $"{seat.Name} 0", 180, 30).Keep(out Label score))
            .With(new Plate(seat.ThemeColor, 196, 60));
        director.Scores[seat.Index] = (card, score);
        return card;
    }

    /// <summary>
    /// Makes one push button per seat, worked by pointer or by either of the seat's two keys. The
    /// key caps sit near the top corners: with a size of 96 they are at x = -38 and 38, y = 44.
    /// </summary>
    private static Node Control(Seat seat, SumoDirector director)
    {
        var button = Button.Square($"{seat.Name}Sumo", Icons.Up, null, seat.ThemeColor, ButtonSize)
            .Add(Sprite.KeyCap("Key", seat.Keys.Left, 34).At(-ButtonSize / 2 + 10, ButtonSize / 2 - 4))
            .Add(Sprite.KeyCap("OtherKey", seat.Keys.Right, 34).At(ButtonSize / 2 - 10, ButtonSize / 2 - 4));
        var press = button.Get<Button>();
        (press.Key, press.OtherKey) = (seat.Keys.Left, seat.Keys.Right);
        // The fighter and the director hold the same button node, so a change made through one is
        // seen by the other.
        director.SumoObjects[seat.Index] = director.Fighters[seat.Index].tankControlButton = button;
        // The fighter is looked up at each press, not when the button is built. Pressing starts
        // the move and letting go stops it.
        press.Pressed += () => director.Fighters[seat.Index].moveTank();
        press.Released += () => director.Fighters[seat.Index].stopTank();
        return button;
    }
}
