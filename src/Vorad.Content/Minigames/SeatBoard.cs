using Vorad.Content.Screens;

using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames;

/// <summary>
/// The score cards of a game in which each seat scores alone, two by two in the top left corner, beside the pause button: a card in each playing seat's colour with
/// its score over the seat's name.
/// </summary>
public static class SeatBoard
{
    private const float CardWidth = 104, Gap = 10, RowHeight = 92;

    public static Node Build(SeatScores scores, int seats)
    {
        var cards = Seat.All.Take(seats).Select((seat, i) => Card(seat, scores).At(i % 2 * (CardWidth + Gap), -i / 2 * RowHeight));
        return new Node("SeatScores", cards).At(-470, 292).Anchored(Edge.Top | Edge.Left);
    }

    private static Node Card(Seat seat, SeatScores scores)
    {
        var score = Label.Styled("Score", "0", Theme.Outlined(44), 80).At(0, 2).Keep(out Label label);
        scores.Labels[seat.Index] = label;
        var mark = Sprite.Rounded("Mark", seat.ThemeColor, 76, 58, 22).At(0, 12).Add(score);
        var tab = Sprite.Rounded("Tab", Theme.Night.WithAlpha(0.85f), CardWidth, 30, 15).At(0, -30).Add(
            Label.Styled("Name", Texts.SeatNames[seat.Index], Theme.Outlined(18) with { Color = seat.ThemeColor.Lighter(0.45f) },
                CardWidth - 14));
        return new Node(seat.Name + "Card", tab, mark);
    }
}
