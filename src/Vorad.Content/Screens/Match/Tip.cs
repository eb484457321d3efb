using Vorad.Game.Match;

namespace Vorad.Content.Screens.Match;

/// <summary>A tip of the table on its plate. The match fades it by colour, and the plate follows that colour's alpha.</summary>
public sealed class Tip(IReadOnlyList<Phrase> tips, Label label) : Component, IMatchTip
{
    private const float Width = 820;

    public Color Color
    {
        get => Color.White.WithAlpha(Node.Alpha);
        set => Node.Alpha = value.A;
    }

    public void Show(int turn) => label.Phrase = tips[(int)((uint)turn % (uint)tips.Count)];

    public static Node Build(IReadOnlyList<Phrase> tips) => new Node("infoGameTrick",
            Sprite.Rounded("Plate", Theme.Ink.WithAlpha(0.78f), Width, 46, radius: 22),
            Sprite.Icon("Icon", Icons.Lightning, 52).At(22 - Width / 2, 0),
            Label.Heading("Label", tips[0], Width - 80, 22).At(16, 0).Keep(out Label label))
        .WithAlpha(0).Attach(new Tip(tips, label)).Node;
}
