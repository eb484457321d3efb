using Vorad.Game.Online;

namespace Vorad.Content.Screens.Online;

/// <summary>
/// The controls of a sumo match along the bottom right: each seat's push button, its arrow until its player first pushes and its
/// tick after, and the two taunts. Only this peer's own button is lit; the match dims the others.
/// </summary>
public static class SumoPads
{
    private const float ButtonSize = 84;
    private const float Spacing = 100;
    private const float TauntSize = 78;

    /// <summary>The taunts' faces, in the colours that the match gives them while they can be sent.</summary>
    public static readonly Color LaughColor = Color.Bytes(204, 238, 73), AngryColor = Color.Bytes(255, 35, 0);

    public static string ButtonName(Seat seat) => $"Multiplayer_{seat.Name}Button_onePlayer{seat.Index + 1}";

    /// <param name="buttons">Each seat's push button, in seat order.</param>
    public static Node Seats(out Node[] arrows, out Node[] ticks, out Node[] buttons)
    {
        arrows = [.. Seat.All.Select(_ => Sprite.Icon("TutorialArrow", Icons.TutorialArrow, 58).With(new Bob(0, 8, 0.8f)).Inactive())];
        ticks = [.. Seat.All.Select(_ => Sprite.Icon("TutorialTick", Icons.GreenCheck, 54).With(new PopIn(0)).Inactive())];
        buttons = [.. Seat.All.Select(SeatButton)];
        var (shownArrows, shownTicks, shownButtons) = (arrows, ticks, buttons);
        return new Node("SeatButtons", Seat.All.Select(seat => SeatPad(seat, shownButtons[seat.Index], shownArrows[seat.Index],
            shownTicks[seat.Index]).At((seat.Index - 1.5f) * Spacing, 0)));
    }

    /// <summary>The laugh and the angry face, one over the other.</summary>
    public static Node Taunts(out Node laugh, out Node angry) => new("Taunts",
        laugh = Taunt("laughTauntButton", Icons.Laugh, LaughColor).At(0, TauntSize / 2 + 6),
        angry = Taunt("angryTauntButton", Icons.Angry, AngryColor).At(0, -TauntSize / 2 - 6));

    /// <summary>A key of the device's first seat pushes too, as the pointer does anywhere.</summary>
    private static Node SeatButton(Seat seat)
    {
        var keys = Seat.All[0].Keys;
        var button = new Node(ButtonName(seat), Sprite.Icon("Icon", Icons.Up, ButtonSize * 0.6f).At(0, 4))
            .With(new Plate(Color.White, ButtonSize, ButtonSize) { Face = seat.ThemeColor }, new HitArea(), new Button(null))
            .Add(Sprite.KeyCap("Key", keys.Left, 30).At(-ButtonSize / 2 + 8, ButtonSize / 2 - 4))
            .Add(Sprite.KeyCap("OtherKey", keys.Right, 30).At(ButtonSize / 2 - 8, ButtonSize / 2 - 4));
        var press = button.Get<Button>();
        (press.Key, press.OtherKey) = (keys.Left, keys.Right);
        return button;
    }

    /// <summary>The seat's button with its arrow and tick over it.</summary>
    private static Node SeatPad(Seat seat, Node button, Node arrow, Node tick) =>
        new(seat.Name + "Pad", button, new Node("Tutorial", arrow, tick).At(0, ButtonSize / 2 + 40));

    private static Node Taunt(string name, Picture face, Color color) =>
        Button.Round(name, face, null, color, TauntSize);
}
