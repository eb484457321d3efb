using Vorad.Game.Menu;

namespace Vorad.Content.Scenes;

/// <summary>
/// The widgets that the menu's screens make for its concerns, noted while the scene is built; the scene then builds each concern
/// with its own.
/// </summary>
public sealed class MenuWidgets
{
    public Node Cover = null!, Stage = null!, TimedRewards = null!, GoldBar = null!, XpBar = null!, DailyGuard = null!;
    public Label Title = null!, LevelHeading = null!, LevelBonus = null!, BracketGame = null!;
    public Animator Runner = null!;
    public readonly List<Node> BrawlOnly = [];
}
