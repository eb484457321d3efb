namespace Vorad.Content.Screens;

/// <summary>The body of a button or a tile: a glossy face of any colour on a darker lip. It lights up under the mouse.</summary>
public sealed class Plate : Widget
{
    private const float Bleed = 10;

    private readonly Picture body, face, gloss;

    /// <param name="isRound">With ends like half circles.</param>
    public Plate(Color color, float width, float height, bool isRound = false)
    {
        (Color, Size) = (color, new Vector2(width, height));

        // The art is a square that stretches in its middle; a big tile shares that of a button.
        var side = MathF.Round(MathF.Min(MathF.Min(width, height), isRound ? float.MaxValue : 96));
        var radius = isRound ? side / 2 : MathF.Min(Theme.ButtonRadius, side * 0.3f);
        var line = Math.Clamp(side * 0.06f, 2.5f, Theme.Outline);
        var lip = Lip = Math.Clamp(side * 0.1f, 3, 8);
        Form Box(float inset, float raised = 0) =>
            Form.Box(Bleed + inset, Bleed + inset, side - 2 * inset, side - 2 * inset - raised, radius - inset);
        Picture Layer(string name, Action<Painter> paint) => ThemeArt.Once($"{name} {isRound}", side, Color.White,
            () => Picture.Of(side + 2 * Bleed, side + 2 * Bleed, paint, border: Bleed + side / 2 - 0.5f));

        body = Layer(nameof(body), p => p.Shadow(Box(1), Theme.Ink.WithAlpha(0.4f), 5, line + 1).Fill(Box(line / 2), Color.White));
        face = Layer(nameof(face), p => p.Fill(Box(line / 2, lip + line / 2), Color.White));
        gloss = Layer(nameof(gloss), p => p
            .Fill(Box(line + 2.5f, lip), Brush.Vertical(ThemeArt.White(0.3f), ThemeArt.White(0.04f), ThemeArt.White(0)))
            .Fill(Box(line + 2.5f, lip) & Form.Box(0, 0, 999, Bleed + side * 0.44f), ThemeArt.White(isRound ? 0 : 0.13f))
            .Fill(Glint(line + radius * 0.34f + side * 0.06f, line + radius * 0.2f + side * 0.07f, side), ThemeArt.White(0.85f))
            .Stroke(Box(line / 2), Theme.Ink, line));
    }

    /// <summary>
    /// A face of its own, which <see cref="Widget.Color"/> then tints: for a button whose rules light it with white and dim it with a
    /// see-through white.
    /// </summary>
    public Color? Face { get; set; }

    /// <summary>The height of the lip. The middle of the face lies half of it above the node.</summary>
    public float Lip { get; }

    protected override void Draw(in DrawState state)
    {
        var box = Rect.Around(Box.Centre, Size + new Vector2(2 * Bleed));
        var tint = Face is { } under ? under * Color : Color;
        var color = Node.Find<Button>() switch
        {
            { IsHeld: true } => Color.Lerp(tint, Theme.Shade(tint), 0.35f),
            not null when Engine.Ui.Hovered == Node => tint.Lighter(0.14f),
            _ => tint,
        };
        state.Add(QuadOf(state, body, box, Theme.Shade(color)));
        state.Add(QuadOf(state, face, box, color));
        state.Add(QuadOf(state, gloss, box, ThemeArt.White(color.A)));
    }

    private static Form Glint(float x, float y, float side)
    {
        var size = MathF.Min(side, 80);
        return Form.Oval(Bleed + x, Bleed + y, size * 0.075f, size * 0.04f).Turned(-38, Bleed + x, Bleed + y);
    }
}
