using Vorad.Content.Screens.Menu;

namespace Vorad.Content.Screens.Competitions;

/// <summary>What the screens of the competitions and the cups have in common.</summary>
public static class CompetitionPieces
{
    private const float FloorDepth = 2000, FloorWidth = 6000;

    /// <summary>The way out of a whole screen, where the main screen has its settings.</summary>
    public static Node Exit(string name, Action onClose) => Button.Close(name, onClose).At(594, 320).Anchored(Edge.Top | Edge.Right);

    /// <summary>A bracket's title names its tier, and keeps the last one when the claim ends the competition.</summary>
    public static void ShowTier(Node title, Phrase[] tiers, int tier)
    {
        if (tier >= 1 && tier <= tiers.Length)
            title.Get<Label>().Phrase = tiers[tier - 1];
    }

    /// <summary>A medal with the prize that it pays, beside a bracket.</summary>
    public static Node Prize(Words caption, Picture medal, out Label amount) => Sprite.Slot("Prize", Theme.Night, 250, 92, 24).Add(
        Sprite.Icon("Medal", medal, 100).At(-106, 2),
        Label.Heading("Caption", caption, 170, 22).At(28, 22),
        Sprite.Icon("Coin", Icons.Coin, 38).At(-24, -16),
        Label.Heading("Amount", "", 100, 32).Tinted(Theme.Gold).Aligned(TextAlign.Left).At(0, -16).Keep(out amount));

    /// <summary>A stage across the whole window. Its node is on its front edge.</summary>
    public static Node Floor(Color color) => new("Floor",
        Band(Theme.Ink, 4, FloorDepth), Band(Theme.Gold, 0, 10), Band(Theme.Shade(Theme.Gold), -10, 4),
        Band(Theme.Shade(color), -18, FloorDepth), Band(color, -30, FloorDepth));

    public static Node Postcard(int map, float width) =>
        Sprite.Tile("Postcard", Theme.Paper, width + 18, width * 0.625f + 24, Sprite.Icon("Picture", MapPictures.Of(map), width).At(0, 4));

    private static Node Band(Color color, float top, float height) =>
        new Node("Band").With(new Sprite(null, FloorWidth, height) { Color = color }).At(0, top - height / 2);
}
