using Vorad.Content.Screens.Menu;

namespace Vorad.Content.Screens.Competitions;

/// <summary>What the screens of the competitions and the cups have in common.</summary>
public static class CompetitionPieces
{
    private const float FloorDepth = 2000, FloorWidth = 6000;

    /// <summary>The way out of a whole screen, where the main screen has its settings.</summary>
    public static Node Exit(string name, Action onClose) => Button.Close(name, onClose).At(594, 320).Anchored(Edge.Top | Edge.Right);

    /// <summary>A stage across the whole window. Its node is on its front edge.</summary>
    public static Node Floor(Color color) => new("Floor",
        Band(Theme.Ink, 4, FloorDepth), Band(Theme.Gold, 0, 10), Band(Theme.Shade(Theme.Gold), -10, 4),
        Band(Theme.Shade(color), -18, FloorDepth), Band(color, -30, FloorDepth));

    public static Node Postcard(int map, float width) =>
        Sprite.Tile("Postcard", Theme.Paper, width + 18, width * 0.625f + 24, Sprite.Icon("Picture", MapPictures.Of(map), width).At(0, 4));

    private static Node Band(Color color, float top, float height) =>
        new Node("Band").With(new Sprite(null, FloorWidth, height) { Color = color }).At(0, top - height / 2);
}
