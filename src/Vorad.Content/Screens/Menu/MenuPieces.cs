using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>What the menu's screens have in common.</summary>
public static class MenuPieces
{
    /// <summary>A dialog's middle lies this far down, clear of the top bar.</summary>
    public const float DialogY = -28;

    public static readonly IReadOnlyList<Picture> Robots = [Icons.RobotEasy, Icons.RobotNormal, Icons.RobotHard];

    private static readonly Phrase[] BotCaptions = [Texts.BotsEasy, Texts.BotsNormal, Texts.BotsHard];

    extension(FadingPanel panel)
    {
        /// <summary>The panel as a dialog over the dimmed menu. Its close button is named <c>name + "CardClose"</c>.</summary>
        public Node Dialog(string name, Words title, float width, float height, Action? onClose, params IEnumerable<Node> children) =>
            Panel.Dimmed(name, Panel.Dialog(name + "Card", title, width, height, onClose, children).At(0, DialogY)).AsPanel(panel);
    }

    /// <summary>A button of the main screen's sides: a picture on a plate, over its caption.</summary>
    public static Node SideButton(string name, Words caption, Picture icon, Color color, Action onClick) =>
        Button.Blank(name, onClick, color, 84, 76,
            Sprite.Icon("Icon", icon, 66).At(0, 10),
            Label.Heading("Label", caption, 124, 19).At(0, -36));

    /// <summary>A picture in front of turning rays.</summary>
    public static Node Prize(Picture icon, float width) =>
        new("Prize", Sprite.Shine("Shine", width * 1.9f), Sprite.Icon("Icon", icon, width).With(new Bob(y: 4)));

    /// <summary>A button that shows the bot difficulty, by the three marks from <paramref name="firstTick"/> on.</summary>
    public static Node BotChip(string name, MenuController menu, int firstTick, Action onClick) =>
        Button.Blank(name, onClick, Theme.ClosedTab, 260, 64, Robots.Select((robot, i) => menu.botStatusTicks[firstTick + i] =
            new Node("Difficulty", Sprite.Icon("Icon", robot, 50).At(-92, 3), Label.Heading("Label", BotCaptions[i], 176, 25).At(26, 3))));
}
