namespace Vorad.Game.Minigames;

/// <summary>
/// The points of the four seats in a game where each seat scores alone, and their labels on the screen, which pop at each point.
/// </summary>
public sealed class SeatScores
{
    private const float PopScale = 2.2f;
    private static readonly Color Flash = new(0.45f, 1, 0.35f, 1);

    private readonly int[] points = new int[4];

    /// <summary>Each seat's score label, in seat order; none for a seat without one.</summary>
    public Label?[] Labels { get; set; } = new Label?[4];

    public int this[Seat seat] => points[seat.Index];

    /// <summary>One more point for the seat, shown at once.</summary>
    public void Add(Seat seat, int more = 1)
    {
        points[seat.Index] += more;
        if (Labels[seat.Index] is not { } label)
            return;
        label.Text = points[seat.Index].ToString();
        var mark = label.Node;
        var scale = mark.LocalScale;
        mark.LocalScale = scale * PopScale;
        mark.ScaleTo(scale, 0.15f);
        var was = label.Color;
        label.Color = Flash;
        mark.ColorTo(was, 0.25f);
    }
}
