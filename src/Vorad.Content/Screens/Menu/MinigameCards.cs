using Vorad.Game.Match;
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>
/// While a minigame is picked, its card stands in the place of the brawl's maps: the game's picture, name and rules, and the
/// way into its preview, where a larger one stands in the place of the map.
/// </summary>
public static class MinigameCards
{
    /// <summary>The card on the main screen: a tap on it is the way into a minigame.</summary>
    public const string CardName = "pickedGameCard";

    private const float PictureWidth = MapPictures.Width;
    private const float CardWidth = 680, CardHeight = 196;
    private const float TextX = -56, TextWidth = 356;

    /// <summary>The card on the main screen, one face for each minigame; a tap opens the picked one's preview.</summary>
    public static Node Wheel(MenuController menu)
    {
        var faces = new List<Node>();
        var games = Minigames();
        return Button.Blank(CardName, menu.openPickedGame, Theme.Paper, CardWidth, CardHeight,
            [
                .. games.Select(type => Face(type).Inactive().ListedIn(faces)),
                Sprite.Tile("PlayMark", Theme.Green, 64, 64, Sprite.Icon("Icon", Icons.Play, 38).At(1, 3))
                    .At(CardWidth / 2 - 34, -CardHeight / 2 + 34).With(new Pulse(0.1f, 1.4f)),
            ])
            .Following(_ => games.IndexOf(menu.PickedGame), (_, shown) => faces.ShowOnly(shown));
    }

    /// <summary>The picked minigame's picture and rules in the preview, on a patterned ground where the brawl shows its map.</summary>
    public static Node Preview(MenuController menu)
    {
        var faces = new List<Node>();
        var games = Minigames();
        return new Node("pickedGameShow",
            [Backdrop.Of("Backdrop", Theme.Purple), .. games.Select(type => Showcase(type).Inactive().ListedIn(faces).At(0, 8))])
            .Following(_ => games.IndexOf(menu.PickedGame), (_, shown) => faces.ShowOnly(shown));
    }

    private static List<GameType> Minigames() => [.. GamePicker.Offered.Where(type => !type.IsBrawl)];

    private static Node Face(GameType type) => new(type.Name,
        Sprite.Icon("Picture", MinigamePictures.Of(type), PictureWidth).At(-CardWidth / 2 + PictureWidth / 2 + 18, 0),
        Label.Heading("Name", Texts.GameName(type), TextWidth, 36).Aligned(TextAlign.Left).At(TextX, 56),
        Rules(type, Theme.Flat(22), TextWidth - 40, 100).Aligned(TextAlign.Left).At(TextX, -22));

    private static Node Showcase(GameType type) => Sprite.Tile(type.Name, Theme.Paper, 620, 410,
        Sprite.Icon("Picture", MinigamePictures.Of(type), PictureWidth * 1.7f).At(0, 58),
        Rules(type, Theme.Flat(26), 560, 110).At(0, -140));

    private static Node Rules(GameType type, TextStyle style, float width, float height) =>
        Label.Styled("Rules", Texts.RulesOf(type), style with { Wraps = true, Anchor = TextAnchor.Top }, width, height).Tinted(Theme.Ink);
}
