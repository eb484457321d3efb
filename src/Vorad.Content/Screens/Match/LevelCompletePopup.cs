/*
 * Builds the popup for a completed level as one inactive node tree and hands its parts to a
 * LevelCompleteController. The children are built before the controller's initialiser is
 * evaluated, so every part kept through an out variable is set by the time it is read there.
 */
using Vorad.Game.Match;

namespace Vorad.Content.Screens.Match;

/// <summary>
/// The parts start out unplayed: the bars are empty, the title is inactive and transparent, and the
/// button is transparent. The orange body lies over an outline 12 larger each way, which leaves 6
/// of ink around it. The stars stand at -76, 0 and 76.
/// </summary>
public static class LevelCompletePopup
{
    /// <summary>Hidden; its <see cref="LevelCompleteController"/> shows it.</summary>
    public static Node Build(Action onNext) => new Node("LevelComplete",
            Panel.Dimmed("uiBackground").Keep(out var background),
            new Node("completeReward",
                Sprite.Icon("completeRewardBackground", Icons.Sunburst, 440).Tinted(Theme.Gold).Keep(out var shine),
                Sprite.Icon("completeRewardBackground2", Icons.Sunburst, 280).Keep(out var innerShine),
                Sprite.Icon("Prize", Icons.Gift, 160)).At(0, 30).Keep(out var reward),
            Bar("completeOutline", Theme.Ink, 540, 100, out var outline).At(0, 210),
            Bar("completeBody", Theme.Orange, 528, 88, out var body).At(0, 210),
            Label.Heading("completeText", Texts.LevelComplete, 480, 46).At(0, 210).WithAlpha(0).Inactive().Keep(out var title),
            new Node("baitsContainer", Enumerable.Range(-1, 3).Select(i => Sprite.Icon("Star", Icons.Star, 64).At(i * 76, 0)))
                .At(0, -116).Keep(out var items),
            Button.Blank("nextButton", onNext, Theme.Green, 300, 100,
                Label.Heading("nextButtonText", Texts.LevelCompleteNext, 260).At(0, 20).Keep(out var next),
                Label.Heading("nextButtonAdText", Texts.LevelCompleteBonus, 260, 17).At(0, -10).Keep(out var bonus),
                Bar("nextButtonFill", Theme.Paper, 250, 8, out var countDown).At(0, -29)).At(0, -226).WithAlpha(0).Keep(out var button))
        .With(new LevelCompleteController
        {
            uiBackground = background,
            completeReward = reward,
            completeRewardBackground = shine,
            completeRewardBackground2 = innerShine,
            completeOutline = outline,
            completeBody = body,
            completeText = title,
            baitsContainer = items,
            nextButton = button,
            nextButtonText = next,
            nextButtonAdText = bonus,
            nextButtonFill = countDown,
        }).Inactive();

    /// <summary>
    /// Hands out the FillImage, not the node, since the controller is given the fill. The corner
    /// radius stays 1 under half the height, such as 49 for a height of 100.
    /// </summary>
    private static Node Bar(string name, Color color, float width, float height, out FillImage fill) =>
        new Node(name).With(fill = new FillImage(ThemeArt.Rounded(height / 2 - 1), width, height) { Color = color, Amount = 0 });
}
