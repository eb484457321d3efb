namespace Vorad.Content;

/// <summary>Every phrase of the game's screens, one partial file for each area. The words are in the text files beside this one.</summary>
public static partial class Texts
{
    /// <summary>A language's name for itself: ask each language for it with <see cref="Localization.Find"/>.</summary>
    public static readonly Phrase LanguageName = new("languageName");
}
