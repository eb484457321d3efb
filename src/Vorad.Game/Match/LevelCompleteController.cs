/*
 * Plays the popup's opening and closing as chains of routines and tweens. Show starts the fills of
 * the outline and then the body, after which the button fades in and its count-down runs; Hide
 * drains the fills, fades the parts out and switches the node off. Meanwhile OnStep turns and
 * breathes the two shines, guided by flags that Show resets. Setting hasReward during the
 * count-down cuts it short.
 */
namespace Vorad.Game.Match;

/// <summary>A popup that announces a completed level. It keeps its fills and fades from one showing to the next.</summary>
public sealed class LevelCompleteController : Component
{
    /// <summary>
    /// Five fills a second: an empty image is full after 0.2 seconds.
    /// </summary>
    private const float FillPerStep = 5 * Clock.Step;
    private const float CountDownSeconds = 3.5f;
    private const float FadeSeconds = 0.5f;
    /// <summary>
    /// Short enough to look immediate where an alpha is reset through a tween.
    /// </summary>
    private const float Instant = 0.01f;
    private const float ShineDegreesPerSecond = 10;
    private const float BreathScale = 1.1f;

    public required FillImage completeOutline, completeBody, nextButtonFill;
    public required Node completeText, baitsContainer, completeReward, nextButton, uiBackground;

    /// <summary>The two shines behind the reward.</summary>
    public required Node completeRewardBackground, completeRewardBackground2;

    /// <summary>The button's label, and the one that it also shows during the count-down.</summary>
    public required Node nextButtonText, nextButtonAdText;

    /// <summary>Ends the count-down at once.</summary>
    public bool hasReward;

    /// <summary>
    /// The direction of the next breath, whether one is still running, and whether the shines turn,
    /// which holds from Show to Hide.
    /// </summary>
    private bool isGrowing = true, isScaling, isOpening;
    private float degree;

    public void Show()
    {
        (degree, isOpening, isGrowing, isScaling) = (0, true, true, false);
        completeRewardBackground.LocalScale = Vector3.One;
        Node.SetActive(true);
        Start(InitLevelComplete());
    }

    public void Hide()
    {
        isOpening = false;
        Start(HideLevelComplete());
    }

    protected override void OnFrame()
    {
        if (Input.DevKeyPressed(Key.Kp1))
            Show();
        if (Input.DevKeyPressed(Key.Kp2))
            Hide();
    }

    protected override void OnStep()
    {
        if (isOpening)
        {
            degree += ShineDegreesPerSecond * Clock.Step;
            completeRewardBackground.LocalEuler = completeRewardBackground2.LocalEuler = new Vector3(0, 0, degree);
        }
        if (!isScaling)
            Breathe();
    }

    private void Breathe()
    {
        // Blocks further breaths until the tweens end; otherwise OnStep would start new ones at
        // each step.
        isScaling = true;
        var (grows, scale) = (isGrowing, isGrowing ? BreathScale : 1);
        // Both shines run the callback, so it negates the captured direction: flipping the field
        // itself twice would leave it unchanged.
        foreach (var shine in (ReadOnlySpan<Node>)[completeRewardBackground, completeRewardBackground2])
            shine.TweenScale(scale, FadeSeconds).Eased(Ease.InOutBack).Then(() => (isGrowing, isScaling) = (!grows, false));
    }

    private Routine InitLevelComplete()
    {
        // Restores the alpha that hiding took away, before the text is activated below.
        completeText.TweenAlpha(1, Instant);
        yield return Wait.For(Fill(completeOutline));
        yield return Wait.Seconds(0.2f);
        completeText.SetActive(true);
        yield return Wait.For(Fill(completeBody));
        nextButton.TweenAlpha(1, FadeSeconds).Then(() => Start(InitLevelCompleteNextButton()));
    }

    private Routine InitLevelCompleteNextButton()
    {
        // Clears a reward left from earlier, which would end this count-down before its first
        // step.
        hasReward = false;
        for (nextButtonFill.Amount = 1; nextButtonFill.Amount > 0 && !hasReward; nextButtonFill.Amount -= Clock.Step / CountDownSeconds)
            yield return Wait.Step;
        // A reward can stop the loop with the fill partly left, so it is emptied here.
        nextButtonFill.Amount = 0;
        nextButtonText.TweenAlpha(0, FadeSeconds).Then(() =>
        {
            nextButtonText.TweenAlpha(1, FadeSeconds);
            nextButtonAdText.TweenAlpha(0, FadeSeconds);
        });
    }

    private Routine HideLevelComplete()
    {
        completeText.TweenAlpha(0, 0.1f);
        completeText.SetActive(false);
        // The outline alone decides when draining ends; the body loses the same amount at each
        // step.
        while (completeOutline.Amount > 0)
        {
            completeOutline.Amount -= FillPerStep;
            completeBody.Amount -= FillPerStep;
            yield return Wait.Step;
        }
        baitsContainer.TweenAlpha(0, FadeSeconds);
        completeReward.TweenAlpha(0, FadeSeconds);
        uiBackground.TweenAlpha(0, FadeSeconds).Then(() => uiBackground.SetActive(false));
        // The node goes off only when this fade ends, as long as the others last. The ad label and
        // the fill are put back for the next count-down.
        nextButton.TweenAlpha(0, FadeSeconds).Then(() =>
        {
            nextButtonAdText.TweenAlpha(1, Instant);
            nextButtonFill.Amount = 1;
            Node.SetActive(false);
        });
    }

    private static Routine Fill(FillImage image)
    {
        // Continues from the present amount, so an image that is already full finishes without
        // waiting a step.
        while (image.Amount < 1)
        {
            image.Amount += FillPerStep;
            yield return Wait.Step;
        }
    }
}
