using Vorad.Content.Minigames;
using Vorad.Game.Match;
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>How the stored game type is played, and every seat's keys.</summary>
public static class HelpScreen
{
    public static Node Build(MenuController menu) => menu.infoAboutGamePanel.Dialog(
        "infoAboutGamePanel", Texts.HowToPlay, 940, 540, menu.infoAboutGamePanelClose,
    [
        new Node("Rules", [.. MenuController.DescribedGames.Select(type => Description(type).At(0, 84).Inactive().ListedIn(menu.gameInfoLabels))])
            .ShownWhile(store => Described(store[SetupKeys.gameType])),
        // A game that the menu's table of labels leaves out (the truck yard) says its own rules, in place of the last game's.
        .. MinigameArenas.All.Where(game => !MenuController.DescribedGames.Contains(game.Type))
            .Select(game => Label.Body(game.Type.Name, game.Rules, 780, 200, 32).At(0, 84)
                .ShownWhile(store => store[SetupKeys.gameType] == game.Type.Name)),
        .. Seat.All.Select(seat => Keys(seat).At((seat.Index - 1.5f) * 218, -146)),
    ]);

    private static bool Described(string stored) => MenuController.DescribedGames.Any(type => type.Name == stored);

    private static Node Description(GameType type) => !type.IsBrawl
        ? Label.Body(type.Name, Texts.RulesOf(type), 780, 200, 32)
        : new Node(type.Name,
            Step(Icons.Jump, Texts.HelpHop).At(-290, 0),
            Step(Icons.Lightning, Texts.HelpStrike),
            Step(Icons.Trophy, Texts.HelpWin).At(290, 0));

    private static Node Step(Picture icon, Phrase text) => new("Step",
        Sprite.Icon("Icon", icon, 96).At(0, 62),
        Label.Styled("Text", text, Theme.Flat(23) with { Wraps = true, Anchor = TextAnchor.Top }, 270, 112).Tinted(Theme.Ink).At(0, -60));

    /// <summary>A seat's two keys; in a game played on a stick, all four, as the stick's cross.</summary>
    private static Node Keys(Seat seat) => Sprite.Tile("Keys", seat.ThemeColor, 204, 156,
        Label.Heading("Seat", "", 176, 27).Saying(Texts.PlayerNumber, seat.Number).At(0, 44),
        new Node("Pair",
            Sprite.KeyCap("Left", seat.Keys.Left, 68).At(-40, -22),
            Sprite.KeyCap("Right", seat.Keys.Right, 68).At(40, -22)).ShownWhile(store => !OnStick(store)),
        new Node("Cross",
            Sprite.KeyCap("Up", seat.Keys.Up, 46).At(0, 2),
            Sprite.KeyCap("Left", seat.Keys.Left, 46).At(-50, -48),
            Sprite.KeyCap("Down", seat.Keys.Down, 46).At(0, -48),
            Sprite.KeyCap("Right", seat.Keys.Right, 46).At(50, -48)).ShownWhile(OnStick));

    private static bool OnStick(KeyValueStore store) => GameTypes.ByName(store[SetupKeys.gameType]).Kind is GameKind.Arena or GameKind.Race;
}
