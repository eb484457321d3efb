using Vorad.Game.Match;
using Vorad.Game.Online;
using Vorad.Game.Online.Match;

namespace Vorad.Content.Screens.Online;

/// <summary>
/// The score board along the top of a sumo match: each seat's card with its round wins over its player's name. A fighter that
/// goes out flashes its card. Seats that the match does not use have no card, so that the name tabs are as many as the players.
/// </summary>
public static class SumoBoard
{
    public const string NameTag = "rightUsernameLabels";

    private const float CardWidth = 150;
    private const float Gap = 10;

    /// <param name="tabs">Each seat's card with the label of its name tab, in seat order.</param>
    public static Node Build(out Node[] scores, out FailFlash[] flashes, out NameTab[] tabs)
    {
        tabs = [.. Seat.All.Select(Card)];
        var cards = tabs.Select(tab => tab.Card).ToList();
        scores = [.. cards.Select(card => card.Descendant("Score"))];
        flashes = [.. cards.Select(card => card.Get<FailFlash>())];
        return new Node("ScoreBoard", cards).With(new Seated(cards));
    }

    /// <summary>The mark is the seat's round plate, the score its label; the tab under it carries the name.</summary>
    private static NameTab Card(Seat seat)
    {
        var flash = Sprite.Icon("Glow", Icons.Glow, 300).Tinted(Theme.Red).At(0, 8).Keep(out Sprite glow);
        var word = Label.Styled("Out", Texts.OnlineOut, Theme.Outlined(34) with { Color = Theme.Red.Lighter(0.3f) }, 140)
            .Turned(0, 0, -8).At(0, 10).Keep(out Label outWord);
        var mark = Sprite.Rounded("Mark", seat.ThemeColor, 76, 58, 22).At(0, 12).Add(
            Label.Styled("Score", "0", Theme.Outlined(42), 70).At(0, 2).Scaled(ScoreScale));
        var tab = Sprite.Rounded("Tab", Theme.Night.WithAlpha(0.85f), CardWidth, 34, 17).At(0, -30).Add(
            Label.Styled("Label", Texts.SeatNames[seat.Index], Theme.Outlined(20) with { Color = seat.ThemeColor.Lighter(0.45f) },
                CardWidth - 16).Keep(out Label name));
        var card = new Node(seat.Name + "Card", flash, tab, mark, word).Tagged(NameTag)
            .Attach(new FailFlash(glow, outWord, 0.65f, resetsItself: false)).Node;
        return new NameTab(card, name);
    }

    /// <summary>The score label's own scale, which its pop returns to.</summary>
    private const float ScoreScale = 0.81414f;

    /// <summary>
    /// Keeps a card for each seat of the match, in a row about the middle, once the match knows how many play; a seat whose
    /// player has left keeps its card, greyed, so that the others do not move.
    /// </summary>
    private sealed class Seated(List<Node> cards) : Component
    {
        private int shown = -1;

        /// <summary>The seats that wake the cards once the row is laid for the match.</summary>
        private PlayerSeats? heard;

        /// <summary>Once the match plays, the row stays as it is laid, and only a seat's change can grey a card.</summary>
        protected override void OnLateFrame()
        {
            if (Engine.Online.Manager is not { } manager)
                return;
            // A guest may hear its count and see the first fighter in one frame.
            if (shown != manager.playerCount && (shown <= 0 || !MatchPhase.IsPlaying(manager)))
                Lay(manager.playerCount);
            for (var i = 0; i < shown; i++)
            {
                var alpha = i < manager.seats.Count && manager.seats.HasLeft(i) ? 0.45f : 1;
                if (cards[i].Alpha != alpha)
                    cards[i].Alpha = alpha;
            }
            if (shown > 0 && MatchPhase.IsPlaying(manager))
                Rest(manager.seats);
        }

        /// <summary>Switched on again, it looks afresh.</summary>
        protected override void OnDisable()
        {
            Rest(null);
            Wake(Callback.LateFrame);
        }

        private void Rest(PlayerSeats? seats)
        {
            if (heard != seats)
            {
                heard?.Changed -= Stir;
                heard = seats;
                heard?.Changed += Stir;
            }
            if (seats is not null)
                Sleep(Callback.LateFrame);
        }

        private void Stir() => Wake(Callback.LateFrame);

        private void Lay(int players)
        {
            shown = Math.Clamp(players, 0, cards.Count);
            var left = -(shown - 1) * (CardWidth + Gap) / 2;
            for (var i = 0; i < cards.Count; i++)
            {
                cards[i].SetActive(i < shown);
                cards[i].LocalPosition = new Vector3(left + i * (CardWidth + Gap), 0, 0);
            }
        }
    }
}
