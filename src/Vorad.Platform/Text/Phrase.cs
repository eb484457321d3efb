namespace Vorad.Platform.Text;

/// <summary>The key of a text that every language has its own words for.</summary>
public readonly record struct Phrase(string Key);
