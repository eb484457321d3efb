using Vorad.Content.Screens;
using Vorad.Game.Match;

namespace Vorad.Content.Minigames.Quarry;

/// <summary>
/// The runners' cards in the top left corner: a card in each playing seat's colour over the seat's name, with a heart while its
/// runner stands and a skull once a rock or the rim has taken it.
/// </summary>
public static class RunAwayBoard
{
    private const float CardWidth = 92, Gap = 6, IconSize = 40;

    public static Node Build(GameController match, int seats)
    {
        var cards = Seat.All.Take(seats).Select((seat, i) => Card(seat).At(i * (CardWidth + Gap), 0)).ToList();
        return new Node("RunnersLeft", cards).At(-470, 292).Anchored(Edge.Top | Edge.Left).With(new Marks(match, cards));
    }

    private static Node Card(Seat seat)
    {
        var mark = Sprite.Rounded("Mark", seat.ThemeColor, 70, 54, 20).At(0, 12).Add(
            Sprite.Icon("In", Icons.Heart, IconSize).At(0, 2),
            Sprite.Icon("Out", Icons.Skull, IconSize).At(0, 2).Inactive());
        var tab = Sprite.Rounded("Tab", Theme.Night.WithAlpha(0.85f), CardWidth, 30, 15).At(0, -30).Add(
            Label.Styled("Name", Texts.SeatNames[seat.Index], Theme.Outlined(18) with { Color = seat.ThemeColor.Lighter(0.45f) },
                CardWidth - 14));
        return new Node(seat.Name + "Card", tab, mark);
    }

    /// <summary>Turns a card's heart to a skull, with a shake, as its runner falls.</summary>
    private sealed class Marks(GameController match, IReadOnlyList<Node> cards) : Component
    {
        private readonly bool[] shown = new bool[4];

        protected override void OnFrame()
        {
            for (var i = 0; i < cards.Count; i++)
            {
                if (shown[i] || match.RunAwaySeats[i] is not { sumoActive: false })
                    continue;
                shown[i] = true;
                var mark = cards[i].Child("Mark");
                mark.Child("In").SetActive(false);
                mark.Child("Out").SetActive(true);
                mark.Alpha = 0.6f;
                mark.PunchScale(new Vector3(0.4f), 0.4f);
            }
        }
    }
}
