namespace Vorad.Content.Screens.Match;

/// <summary>The tip on its plate. The match fades it by colour, and the plate follows that colour's alpha.</summary>
public sealed class Tip : Component, ITinted
{
    private const float Width = 820;

    public Color Color
    {
        get => Color.White.WithAlpha(Node.Alpha);
        set => Node.Alpha = value.A;
    }

    public static Node Build(Words words) => new Node("infoGameTrick",
            Sprite.Rounded("Plate", Theme.Ink.WithAlpha(0.78f), Width, 46, radius: 22),
            Sprite.Icon("Icon", Icons.Lightning, 52).At(22 - Width / 2, 0),
            Label.Heading("Label", words, Width - 80, 22).At(16, 0))
        .WithAlpha(0).With(new Tip());
}
