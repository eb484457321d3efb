using Vorad.Content.Screens;
using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.SkyRun;

/// <summary>
/// The race's progress strip under the clock: a track from the start to the finish flag, with a bead in each runner's colour
/// that moves along it as the runner gets on, and greys out once it is out.
/// </summary>
public static class RunBoard
{
    private const float Width = 520, Bead = 30;

    public static Node Build(GameController match, int seats) => Build(seat => match.RunSeats[seat], () => match.runGameOver, seats);

    /// <summary>The strip for the runners that <paramref name="runnerOf"/> finds by seat index, while they are there.</summary>
    public static Node Build(Func<int, RunController?> runnerOf, Func<bool> isOver, int seats)
    {
        var beads = Seat.All.Take(seats).Select(seat => Sprite.Rounded(seat.Name + "Bead", seat.ThemeColor, Bead, Bead, Bead / 2)
            .Add(Label.Styled("Number", seat.Number.ToString(), Theme.Outlined(20), Bead)).At(-Width / 2, 0)).ToList();
        var track = Sprite.Rounded("Track", Theme.Night.WithAlpha(0.8f), Width + 40, 18, 9);
        var flag = Sprite.Icon("Finish", Icons.Trophy, 44).At(Width / 2 + 34, 4);
        return new Node("RunProgress", [track, flag, .. beads]).At(0, 228).Anchored(Edge.Top).With(new Beads(runnerOf, isOver, beads));
    }

    /// <summary>Each bead at its runner's share of the way, and dimmed once the runner is out.</summary>
    private sealed class Beads(Func<int, RunController?> runnerOf, Func<bool> isOver, IReadOnlyList<Node> beads) : Component
    {
        private const float StartX = 32, FinishX = SkyCourse.Finish;

        protected override void OnFrame()
        {
            for (var i = 0; i < beads.Count; i++)
            {
                if (runnerOf(i) is not { } runner)
                    continue;
                var share = Math.Clamp((StartX - runner.Node.Position.X) / (StartX - FinishX), 0, 1);
                beads[i].LocalPosition = new Vector3(-Width / 2 + share * Width, 0, 0);
                beads[i].Alpha = runner.runActive || isOver() ? 1 : 0.4f;
            }
        }
    }
}
