namespace Vorad.Game.Match;

/// <summary>
/// One seat's flash when it is hurt or loses a point: a sprite and a label that fade away in <paramref name="seconds"/>. One that
/// <paramref name="resetsItself"/> hides again once faded; another waits for <see cref="Reset"/>.
/// </summary>
public sealed class FailFlash(Sprite sprite, Label label, float seconds = 0.5f, bool resetsItself = true) : Component
{
    private const float ResetSeconds = 0.05f;

    public void Flash()
    {
        Fade(shown: true, 0, seconds);
        if (resetsItself)
            Restart(resAutoFail());
    }

    /// <summary>Hides the flash and makes it opaque again for the next.</summary>
    public void Reset() => Fade(shown: false, 1, ResetSeconds);

    protected override void OnCreate() => sprite.Enabled = label.Enabled = false;

    private Routine resAutoFail()
    {
        yield return Wait.Seconds(seconds);
        Reset();
    }

    private void Fade(bool shown, float alpha, float duration)
    {
        sprite.Enabled = label.Enabled = shown;
        sprite.Node.FadeTo(alpha, duration);
        label.Node.FadeTo(alpha, duration);
    }
}
