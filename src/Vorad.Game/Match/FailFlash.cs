namespace Vorad.Game.Match;

/// <summary>One seat's flash when it is hurt or loses a point: a sprite and a label that fade away.</summary>
public sealed class FailFlash(Sprite sprite, Label label) : Component
{
    private const float FlashSeconds = 0.5f;
    private const float ResetSeconds = 0.05f;

    public void Flash()
    {
        Fade(shown: true, 0, FlashSeconds);
        Restart(resAutoFail());
    }

    /// <summary>Hides the flash and makes it opaque again for the next.</summary>
    public void Reset() => Fade(shown: false, 1, ResetSeconds);

    protected override void OnCreate() => sprite.Enabled = label.Enabled = false;

    private Routine resAutoFail()
    {
        yield return Wait.Seconds(FlashSeconds);
        Reset();
    }

    private void Fade(bool shown, float alpha, float seconds)
    {
        sprite.Enabled = label.Enabled = shown;
        sprite.Node.FadeTo(alpha, seconds);
        label.Node.FadeTo(alpha, seconds);
    }
}
