namespace Vorad.Platform.Ui;

/// <summary>Shows the models below its node inside its box, seen through the <see cref="Camera"/> below its node.</summary>
public sealed class Figure : Widget
{
    public Figure(float width, float height) => Size = new Vector2(width, height);

    /// <summary>When set, the view shows only where this picture is opaque.</summary>
    public Picture? Mask { get; set; }

    protected internal override void Draw(in DrawState state) => state.Add(QuadOf(state, Mask, Box, Color) with { Stage = Node });
}
