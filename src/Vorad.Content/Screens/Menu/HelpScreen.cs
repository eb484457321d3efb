using Vorad.Game.Match;
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>How the stored game type is played, and every seat's keys.</summary>
public static class HelpScreen
{
    private static readonly Dictionary<string, Phrase> Rules = new()
    {
        ["Run"] = Texts.HelpRun, ["Combat"] = Texts.HelpCombat, ["PushCars"] = Texts.HelpPushCars, ["Tanks"] = Texts.HelpTanks,
        ["Reflex"] = Texts.HelpReflex, ["Racing"] = Texts.HelpRacing, ["Soccer"] = Texts.HelpSoccer, ["Chicken"] = Texts.HelpChicken,
        ["KnockOut"] = Texts.HelpKnockOut, ["RunAway"] = Texts.HelpRunAway, ["WarShips"] = Texts.HelpWarShips,
        ["MotoCross"] = Texts.HelpMotoCross, ["Basketball"] = Texts.HelpBasketball, ["MonsterTrucks"] = Texts.HelpMonsterTrucks,
        ["Parking"] = Texts.HelpParking, ["Steal"] = Texts.HelpSteal, ["Street"] = Texts.HelpStreet, ["Camping"] = Texts.HelpCamping,
        ["WreckedShip"] = Texts.HelpWreckedShip, ["Seed"] = Texts.HelpSeed,
    };

    /// <summary>A minigame's rules in one or two sentences.</summary>
    public static Phrase RulesOf(GameType type) => type == GameTypes.Trucks ? Texts.HelpTrucks : Rules[type.Name];

    public static Node Build(MenuController menu) => menu.infoAboutGamePanel.Dialog(
        "infoAboutGamePanel", Texts.HowToPlay, 940, 540, menu.infoAboutGamePanelClose,
    [
        new Node("Rules", [.. MenuController.DescribedGames.Select(game => Description(game).At(0, 84).Inactive().ListedIn(menu.gameInfoLabels))])
            .ShownWhile(store => store[SetupKeys.gameType] != GameTypes.Trucks.Name),
        // The yard has no rules of the menu's own; it says its own, in place of the last game's.
        Label.Body(GameTypes.Trucks.Name, Texts.HelpTrucks, 780, 200, 32).At(0, 84)
            .ShownWhile(store => store[SetupKeys.gameType] == GameTypes.Trucks.Name),
        .. Seat.All.Select(seat => Keys(seat).At((seat.Index - 1.5f) * 218, -146)),
    ]);

    private static Node Description(string game) => game != SetupKeys.Brawl
        ? Label.Body(game, Rules[game], 780, 200, 32)
        : new Node(game,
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
