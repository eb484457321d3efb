/*
 * Builds a seat's on-screen joystick from a drawn base, a knob in the seat's colour, and a
 * SeatJoystick that gets the knob as its handle.
 */
using Vorad.Game.Fighters;

namespace Vorad.Content.Screens.Match;

public static class Joysticks
{
    private const float Size = 190;
    private const float KnobSize = 88;
    private const float HeldScale = 1.12f;

    private static readonly Picture Base = Picture.Of(100, 100, p => p
        .Outlined(Form.Circle(50, 50, 46), Theme.Night.WithAlpha(0.8f), Theme.Ink, 2.2f)
        .Stroke(Form.Circle(50, 50, 42), Color.White.WithAlpha(0.25f), 1.5f)
        .Fill(Form.Polygon(50, 12, 57, 21, 43, 21).Rounded(1.5f).Around(50, 50, 4), Color.White.WithAlpha(0.7f)));

    /// <summary>A seat's round joystick.</summary>
    public static Node Build(Seat seat)
    {
        var knob = new Node("Handle").With(new Plate(seat.ThemeColor, KnobSize, KnobSize, isRound: true));
        // The radius is (190 - 88) / 2 = 51. A knob pushed that far reaches 51 + 44 = 95 from the
        // middle, just the edge of the base.
        var joystick = new SeatJoystick { Shape = ShapeType.Circle, Radius = (Size - KnobSize) / 2, Handle = knob, Dampening = 14 };
        joystick.OnDown += () => knob.ScaleTo(HeldScale, 0.1f);
        joystick.OnUp += () => knob.ScaleTo(1, 0.15f);
        return Sprite.Icon("Joystick_" + seat.Name, Base, Size).Add(knob).With(new HitArea(), joystick);
    }
}
