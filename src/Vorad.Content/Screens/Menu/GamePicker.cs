using Vorad.Content.Minigames;
using Vorad.Game.Match;
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>
/// The plate between the competition buttons that says what a plain match plays: the brawl or a minigame. Its arrows and the
/// arrow keys turn it; tapping it tells how the picked game is played.
/// </summary>
public static class GamePicker
{
    public const float Width = 380, Height = 80;

    private const float ArrowSize = 64, ArrowX = Width / 2 + ArrowSize / 2 + 4;

    /// <summary>What the menu may pick: the brawl, then every minigame that has an arena.</summary>
    public static IReadOnlyList<GameType> Offered => [GameTypes.Brawl, .. MinigameArenas.Playable];

    public static Picture PictureOf(GameType type) => type.IsBrawl ? Icons.Sword : MinigameArenas.Entry(type)?.Icon ?? Icons.Gamepad;

    public static Node Build(MenuController menu)
    {
        var faces = new List<Node>();
        return new Node("gamePicker",
            Button.Blank("pickedGameButton", menu.infoAboutGamePanelOpen, Theme.Blue, Width, Height,
                [.. GameTypes.All.Select(type => Face(type).Inactive().ListedIn(faces))])
                .Following(_ => Place(menu.PickedGame), (_, shown) => faces.ShowOnly(shown)),
            Arrow("previousGameButton", Icons.Left, Key.Left, menu.pickPreviousGame).At(-ArrowX, 0),
            Arrow("nextGameButton", Icons.Right, Key.Right, menu.pickNextGame).At(ArrowX, 0))
            .ShownWhile(store => store[ProgressKeys.tournamentMode] != 1 && store[MenuKeys.championShipSelectableGamesMode] != 1);
    }

    private static Node Face(GameType type) => new(type.Name,
        Sprite.Icon("Icon", PictureOf(type), 66).At(-Width / 2 + 50, 5),
        Label.Heading("Label", Texts.GameName(type), Width - 136, 34).At(28, 5),
        Sprite.Icon("Info", Icons.Info, 30).At(Width / 2 - 22, Height / 2 - 18));

    private static Node Arrow(string name, Picture icon, Key key, Action onClick) =>
        Button.Round(name, icon, onClick, Theme.ClosedTab, ArrowSize)
            .Add(Sprite.KeyCap("Key", key, 30).At(MathF.Sign(key == Key.Left ? -1 : 1) * ArrowSize / 2.4f, -ArrowSize / 2.4f));

    private static int Place(GameType type)
    {
        for (var i = 0; i < GameTypes.All.Count; i++)
        {
            if (GameTypes.All[i] == type)
                return i;
        }
        return 0;
    }
}
