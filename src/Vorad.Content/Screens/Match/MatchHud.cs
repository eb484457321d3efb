using Vorad.Game.Match;
using Vorad.Game.Progression;

namespace Vorad.Content.Screens.Match;

/// <summary>All that lies over a match, from the back to the front.</summary>
public static class MatchHud
{
    private const float TopRow = 316;
    private static readonly Color Shade = Theme.Dim.WithAlpha(0.25f);

    public static Node Build(GameController match, Camera camera, Level level)
    {
        var headTags = HeadTags.Build(match, camera);
        var fight = new Node("Fight", headTags, SeatPads.Build(match));
        var tip = Tip.Build(Texts.MatchTips, tip => InKeys(match, tip));
        return Around(match, level, fight, TipBelowTheFight(tip), tip, headTags);
    }

    /// <summary>The same, over a minigame: its own parts at the back, the seats' controls, and no brawl gauges or head tags.</summary>
    public static Node BuildMinigame(GameController match, Level level, Node pads, params IEnumerable<Node> own) =>
        Around(match, level, new Node("Minigame", [.. own, pads]));

    /// <summary>What lies over every match: the clock, the count-down, pause and end, the level and the gold, over the match's own.</summary>
    private static Node Around(GameController match, Level level, Node own, Node? belowCount = null, Node? tip = null, Node? headTags = null)
    {
        var clock = Clock(match, out var face);
        var root = new Node("UI Root",
        [
            own,
            clock,
            .. belowCount is null ? [] : new[] { belowCount },
            CountDown(match),
            PauseButton(match),
            MatchPanels.Pause(match, out var pause),
            MatchPanels.End(match, out var end),
            StatusBars.Level("levelbar_Top", out var display).At(166, TopRow - Flight.XpShift.Y).Anchored(Edge.Top | Edge.Right)
                .Keep(out match.xpTextObject),
            StatusBars.Gold("goldBar", out var gold).At(518, TopRow).Anchored(Edge.Top | Edge.Right),
            MatchQuestions.Build(match),
        ]);
        match.Bind(new MatchWidgets(end, pause, face, tip, headTags));
        level.Displays.Add(display);
        (match.goldTextObjects, match.coinPrefab1, match.xpPrefab1) = ([gold], StatusBars.Coin(), StatusBars.Xp());
        return root.With(new UiRoot());
    }

    private static Node Clock(GameController match, out Sprite face)
    {
        var icon = Sprite.Icon("Sprite", Icons.Clock, 36).At(0, 38);
        face = icon.Get<Sprite>();
        face.Enabled = false;
        return new Node("Clock", Label.Heading("gameTimer", "", 640, 38).Add(icon).At(0, 292).Keep(out match.gameTimeObject)).Anchored(Edge.Top);
    }

    /// <summary>The match sends the tip away upward. Its holder is mirrored, so that it leaves without crossing the fight.</summary>
    private static Node TipBelowTheFight(Node tip) => new Node("Tip", tip.Scaled(1, -1)).At(0, -88).Scaled(1, -1);

    /// <summary>The tip of the ultimate names the keys that hop: the one player's, or, with several, each one's own.</summary>
    private static (Phrase, object?[]) InKeys(GameController match, Phrase tip) =>
        tip != Texts.MatchTipUltimate ? (tip, [])
        : match.Launch.Players > 1 ? (Texts.MatchTipUltimateShared, [])
        : (tip, [KeyNames.Of(Seat.Blue.Keys.Left), KeyNames.Of(Seat.Blue.Keys.Right)]);

    private static Node CountDown(GameController match) => new("CountDown",
        match.StarterShadow = new Node("StarterShadow").With(new Sprite { FillsWindow = true }).Tinted(Shade).Inactive(),
        new Node("Counts",
            match.StarterTimer = Count("StarterTimer", "3", Theme.Red),
            match.StarterTimer_ = Count("StarterTimer_", "2", Theme.Orange),
            match.StarterTimer__ = Count("StarterTimer__", "1", Theme.Gold),
            match.StarterTimerGO = Count("StarterTimerGO", Texts.MatchGo, Theme.Green)).At(0, 150));

    private static Node Count(string name, Words words, Color color) => new Node(name,
        Sprite.Shine("Shine", 440, color.Lighter(0.5f)),
        Label.Styled("Label", words, Theme.Outlined(190) with { Color = color.Lighter(0.6f), FootColor = color }, 700))
        .Scaled(0).WithAlpha(0);

    private static Node PauseButton(GameController match)
    {
        var button = Button.Square("pauseButton", Icons.Pause, match.stopFunction, Theme.Purple, 64).At(-592, TopRow - 2)
            .Add(Sprite.KeyCap("Key", Key.Escape, 28).At(40, -24)).Anchored(Edge.Top | Edge.Left);
        match.backButtons = [button];
        return button;
    }
}
