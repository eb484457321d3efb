namespace Vorad.Platform.Services;

public static class LanguageNames
{
    /// <summary>ISO 639-1 codes, in the order of <see cref="Language"/>.</summary>
    private static readonly string[] Codes = ["en", "nl", "de", "tr", "fr", "es", "pt", "ru", "it", "zh", "ja", "ko", "ar"];

    /// <summary>The language that "German", "de", "de-AT" or "de_DE.UTF-8" names; null for one that is not listed.</summary>
    public static Language? Parse(string text)
    {
        var name = text.Split('-', '_', '.', '@')[0];
        foreach (var language in Enum.GetValues<Language>())
        {
            if (name.Equals(language.ToString(), StringComparison.OrdinalIgnoreCase)
                || name.Equals(Codes.ElementAtOrDefault((int)language), StringComparison.OrdinalIgnoreCase))
                return language;
        }
        return null;
    }
}
