using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Match;

/// <summary>The score at the top: Blue's plate on the left and Red's on the right about a ball, each side's name under its plate.</summary>
public static class ScoreBoard
{
    private const float Top = 300, Apart = 76;
    private const float PlateWidth = 112, PlateHeight = 74;

    public static Node Build(MainScript main, out Node[] names)
    {
        var board = new Node("ScoreBoard",
            Sprite.Slot("Frame", Theme.Night, 2 * (Apart + PlateWidth / 2) + 20, PlateHeight + 18, 30),
            Side("blueScore", Theme.Blue, out var blue).At(-Apart, 0),
            Side("redScore", Theme.Red, out var red).At(Apart, 0),
            Sprite.Icon("Ball", Icons.Ball, 46).With(new Wobble(8, 1.4f)),
            Name("playerinfo_Blue").At(-Apart - 24, -PlateHeight / 2 - 26).Keep(out var blueName),
            Name("playerinfo_Red").At(Apart + 24, -PlateHeight / 2 - 26).Keep(out var redName));
        names = [blueName, redName];
        board.Add(MatchCountries.Flags());
        (main.blueScoreStatusLabel, main.redScoreStatusLabel) = ([blue], [red]);
        // The menu has its title where the board stands.
        return board.At(0, Top).Anchored(Edge.Top).ShownInMatch(main);
    }

    private static Node Side(string name, Color color, out Node score) =>
        Sprite.Tile(name, color, PlateWidth, PlateHeight,
            score = Label.Styled("Score", "0", Theme.Outlined(50), PlateWidth - 16).At(0, 4)).With(new PopsOnGoal());

    /// <summary>A side's plate jumps when its score goes up.</summary>
    private sealed class PopsOnGoal : Component
    {
        private static readonly Vector3 Jump = new(0.35f);
        private string shown = "0";

        protected override void OnLateFrame()
        {
            var score = Node.Child("Score").Get<Label>().Text;
            if (score == shown)
                return;
            if (score != "0")
                Node.PunchScale(Jump, 0.5f, 6);
            shown = score;
        }
    }

    private static Node Name(string name) => Label.Styled(name, "", Theme.Outlined(22), 230);
}
