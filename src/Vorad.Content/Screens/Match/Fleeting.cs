namespace Vorad.Content.Screens.Match;

/// <summary>Fades its node away a while after it appears.</summary>
public sealed class Fleeting(float seconds) : Component
{
    private const float FadeSeconds = 0.4f;

    protected override void OnEnable() => Node.WithAlpha(1).TweenAlpha(0, FadeSeconds).After(seconds);
}
