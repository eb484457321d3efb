using System.Globalization;
using Vorad.Content.Screens;
using Vorad.Game.Match;

namespace Vorad.Content.Minigames.Steal;

/// <summary>A card in its colour for each seat that plays, beside the pause button, telling the loads it has handed in.</summary>
internal static class StealBoard
{
    private const float CardWidth = 92, CardHeight = 66, Gap = 104, Left = -486, TopRow = 314;

    public static Node Build(GameController match, MatchLaunch launch)
    {
        var seats = Seat.All.Where(launch.IsInPlay).ToArray();
        var labels = new Label[Seat.All.Count];
        var cards = seats.Select((seat, i) => Sprite.Tile(seat.Name + "Score", seat.ThemeColor, CardWidth, CardHeight,
                Label.Heading("Count", "0", CardWidth - 16, 42).Keep(out labels[seat.Index]))
            .At(Left + i * Gap, TopRow)).ToList();
        return new Node("StealScores", cards).Anchored(Edge.Top | Edge.Left).With(new Tally(match, labels));
    }

    /// <summary>Writes a seat's count when it changes, and pops its card.</summary>
    private sealed class Tally(GameController match, Label?[] labels) : Component
    {
        private readonly int[] shown = new int[Seat.All.Count];

        protected override void OnFrame()
        {
            for (var i = 0; i < shown.Length; i++)
            {
                if (labels[i] is not { } label || match.stealScores[i] == shown[i])
                    continue;
                shown[i] = match.stealScores[i];
                label.Text = shown[i].ToString(CultureInfo.InvariantCulture);
                label.Node.Parent!.PunchScale(new Vector3(0.35f), 0.4f, 6);
            }
        }
    }
}
