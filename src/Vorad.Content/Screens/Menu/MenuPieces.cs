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

    extension(Node node)
    {
        /// <summary>Gives the node a wobble for the rules to switch on.</summary>
        public Node CanWobble(float degrees = 2.5f) => node.With(new Wobble(degrees, 1.2f) { Enabled = false });

        /// <summary>Shows the node only while the store meets the condition.</summary>
        public Node ShownWhile(Func<KeyValueStore, bool> condition) => node.With(new Condition(condition));

        /// <summary>Builds the node's content when it is first shown.</summary>
        public Node FilledOnShow(Func<Node> build) => node.With(new Filler(build));

        /// <summary>Adds the node to a list in the middle of a nested initialiser.</summary>
        public Node ListedIn(List<Node> list)
        {
            list.Add(node);
            return node;
        }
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

    /// <summary>A label whose phrase holds a number.</summary>
    public static Node Saying(this Node node, Phrase phrase, int number)
    {
        node.Get<Label>().Say(phrase, number);
        return node;
    }

    private sealed class Condition(Func<KeyValueStore, bool> holds) : Component
    {
        protected override void OnEnable() => OnLateFrame();

        protected override void OnLateFrame() => Node.Alpha = holds(Store) ? 1 : 0;
    }

    private sealed class Filler(Func<Node> build) : Component
    {
        protected override void OnCreate() => Node.Add(build());
    }
}
