namespace Vorad.Game.Match;

/// <summary>One seat's part of the championship's podium.</summary>
/// <param name="Node">All of it.</param>
/// <param name="Figure">Moves its figure.</param>
/// <param name="Jersey">The model that wears the jersey.</param>
/// <param name="Name">The player's name.</param>
/// <param name="Score">The points of the series.</param>
public sealed record PodiumPlace(Node Node, Animator Figure, Node Jersey, Label Name, Label Score)
{
    private const float PopScale = 5, PopSeconds = 0.15f;

    private static readonly Color Winning = new(0, 1, 0, 1);

    /// <summary>A winner cheers and the others slump, but for a winner's partner, who jumps for joy without the points.</summary>
    public void ShowResult(bool hasWon, bool hasSideWon)
    {
        Figure.SetBool(FigureNames.Victory, hasWon);
        Figure.SetBool(FigureNames.Defeated, !hasWon);
        Figure.SetBool(FigureNames.Jump, hasSideWon);
    }

    public void MarkScore(bool isGreen) => Score.Color = isGreen ? Winning : Color.White;

    public void PopScore(int points)
    {
        Score.Text = $"{points}";
        Score.Node.Scaled(PopScale).ScaleTo(1, PopSeconds);
    }
}
