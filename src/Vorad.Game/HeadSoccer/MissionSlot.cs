namespace Vorad.Game.HeadSoccer;

/// <summary>One of the three places of the missions page, and what it shows of the mission that stands there.</summary>
public sealed class MissionSlot
{
    private const float DeadAlpha = 0.45f;

    /// <summary>The card, tinted by the mission's state; it pulses while its mission is the next to play.</summary>
    public Widget color = null!;

    public Node lockIcon = null!, lockText = null!, tick = null!, playButton = null!, skipButton = null!, completed = null!;

    /// <summary>The mission's number, on its ribbon.</summary>
    public Label name = null!;

    public Label explanation = null!, goldText = null!, xpText = null!;

    public Node Card => color.Node;

    public void ShowLock(bool isShown)
    {
        lockIcon.SetActive(isShown);
        lockText.SetActive(isShown);
    }

    /// <summary>The buttons are shown on the current and on a locked mission, but only the current one's are bright and answer the pointer.</summary>
    public void ShowButtons(bool areShown, bool areLive, bool canBePlayed)
    {
        playButton.SetActive(areShown && canBePlayed);
        skipButton.SetActive(areShown);
        foreach (var button in (ReadOnlySpan<Node>)[playButton, skipButton])
        {
            button.Get<HitArea>().Enabled = areLive;
            button.Alpha = areLive ? 1 : DeadAlpha;
        }
        Card.Get<HitArea>().Enabled = areLive;
    }
}
