using Vorad.Game.Match;

namespace Vorad.Content.Screens.Match;

/// <summary>A tip of the table on its plate. The match fades it by colour, and the plate follows that colour's alpha.</summary>
public sealed class Tip(IReadOnlyList<Phrase> tips, Label label, Func<Phrase, (Phrase, object?[])> dress) : Component, IMatchTip
{
    private const float Width = 820;

    public Color Color
    {
        get => Color.White.WithAlpha(Node.Alpha);
        set => Node.Alpha = value.A;
    }

    public void Show(int turn)
    {
        var (phrase, filling) = dress(tips[(int)((uint)turn % (uint)tips.Count)]);
        label.Say(phrase, filling);
    }

    /// <summary>The tips in turn; <paramref name="dress"/> may word one for this match and fill in its blanks.</summary>
    public static Node Build(IReadOnlyList<Phrase> tips, Func<Phrase, (Phrase, object?[])>? dress = null) => new Node("infoGameTrick",
            Sprite.Rounded("Plate", Theme.Ink.WithAlpha(0.78f), Width, 46, radius: 22),
            Sprite.Icon("Icon", Icons.Lightning, 52).At(22 - Width / 2, 0),
            Label.Heading("Label", tips[0], Width - 80, 22).At(16, 0).Keep(out Label label))
        .WithAlpha(0).Attach(new Tip(tips, label, dress ?? (static tip => (tip, [])))).Node;
}
