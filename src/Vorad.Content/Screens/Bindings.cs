using Vorad.Game.Menu;

namespace Vorad.Content.Screens;

/// <summary>Chained setters that keep a node of a screen up to date by itself.</summary>
public static class Bindings
{
    extension(Node node)
    {
        /// <summary>Shows the node only while the store meets the condition.</summary>
        public Node ShownWhile(Func<KeyValueStore, bool> condition) => node.With(new Condition(condition));

        /// <summary>Shows the node anew whenever the number that it stands for has changed.</summary>
        public Node Following(Func<KeyValueStore, int> number, Action<Node, int> show) => node.With(new Follower(number, show));

        /// <summary>Makes the node's label a stored number.</summary>
        public Node Showing(IntKey key) =>
            node.Following(store => store[key], static (shown, number) => shown.AllBelow<Label>().First().Text = $"{number}");

        /// <summary>Builds the node's content when it is first shown.</summary>
        public Node FilledOnShow(Func<Node> build) => node.With(new Filler(build));
    }

    /// <summary>The brawl is picked, not a minigame.</summary>
    public static bool BrawlIsPicked(KeyValueStore store) => store[SetupKeys.gameType] == SetupKeys.Brawl;

    /// <summary>The wheel offers the brawl's maps: the brawl is picked, or a competition, whose matches are brawls, picks its maps.</summary>
    public static bool BrawlMapsAreOffered(KeyValueStore store) => BrawlIsPicked(store) || store[ProgressKeys.tournamentMode] == 1
        || store[MenuKeys.championShipSelectableGamesMode] == 1;

    private sealed class Condition(Func<KeyValueStore, bool> holds) : Component
    {
        protected override void OnEnable() => OnLateFrame();

        protected override void OnLateFrame() => Node.Alpha = holds(Store) ? 1 : 0;
    }

    private sealed class Follower(Func<KeyValueStore, int> number, Action<Node, int> show) : Component
    {
        private int? shown;

        protected override void OnLateFrame()
        {
            var now = number(Store);
            if (now != shown)
                show(Node, (shown = now).Value);
        }
    }

    private sealed class Filler(Func<Node> build) : Component
    {
        protected override void OnCreate() => Node.Add(build());
    }
}
