namespace Vorad.Game.HeadSoccer;

/// <summary>The steps that the web client's screens share: a fade that ends in deactivation, and a line of texts in turn.</summary>
public static class ScreenSteps
{
    /// <summary>Deactivates a screen once its fade is over, unless it was shown again meanwhile.</summary>
    public static Routine Deactivate(Node screen, float after)
    {
        yield return Wait.RealSeconds(after);
        yield return Wait.Frame;
        if (screen.Alpha <= 0)
            screen.SetActive(false);
    }

    /// <summary>Shows the texts in turn, <paramref name="step"/> seconds each, for as long as it runs.</summary>
    public static Routine Cycle(Label label, Phrase[] texts, float step)
    {
        while (texts.Length > 0)
        {
            foreach (var text in texts)
            {
                label.Say(text);
                yield return Wait.Seconds(step);
            }
        }
    }
}
