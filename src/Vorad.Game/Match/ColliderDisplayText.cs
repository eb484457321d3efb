namespace Vorad.Game.Match;

/// <summary>The texts over one seat's fighter.</summary>
public sealed class ColliderDisplayText : Component
{
    private const float NameSeconds = 10000;
    private const float RemarkSeconds = 0.5f;

    public required FloatingTexts mText;

    /// <summary>Shows a text for the whole match.</summary>
    public void createHudTextMarn(string hudText, Color customColor) => mText.Add(hudText, customColor, NameSeconds);

    public void createHudTextMarnHumiliate(string hudText, Color customColor) => mText.Add(hudText, customColor, RemarkSeconds);
}
