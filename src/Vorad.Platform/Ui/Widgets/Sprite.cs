namespace Vorad.Platform.Ui;

/// <summary>A picture stretched over the box and multiplied by the colour; without a picture, the plain colour.</summary>
public class Sprite : Widget
{
    public Sprite(Picture? picture = null) => (Picture, Size) = (picture, picture?.Size ?? Vector2.Zero);

    public Sprite(Picture? picture, float width, float height) => (Picture, Size) = (picture, new Vector2(width, height));

    public Picture? Picture { get; set; }

    /// <summary>Drawn over the picture in its own colours: the outline and the gloss of a face that takes any colour.</summary>
    public Picture? Overlay { get; set; }

    /// <summary>How far the pictures reach past the box on every side, for a shadow or a glow.</summary>
    public float Bleed { get; set; }

    protected internal override void Draw(in DrawState state) => DrawPart(state, Box, Rect.Unit);

    protected void DrawPart(in DrawState state, Rect box, Rect shown)
    {
        box = Rect.Around(box.Centre, box.Size + new Vector2(2 * Bleed));
        state.Add(QuadOf(state, Picture, box, Color) with { Shown = shown });
        if (Overlay is not null)
            state.Add(QuadOf(state, Overlay, box, Color.White.WithAlpha(Color.A)) with { Shown = shown });
    }
}
