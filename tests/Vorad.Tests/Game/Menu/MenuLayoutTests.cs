/*
 * Loads the menu once for each language and fails on a phrase that overflows its label or needs
 * glyphs that are missing.
 */
using Vorad.Content;

namespace Vorad.Tests.Game.Menu;

public class MenuLayoutTests
{
    public static TheoryData<string> AllLanguages => [.. Languages.All.Select(language => language.Name)];

    /// <summary>Hidden labels count too, so this covers every page of every panel.</summary>
    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void EveryPhraseOfTheMenuFitsItsLabelAndCanBeDrawn(string language)
    {
        using var game = new Driver();
        game.InMenu().Engine.Localization.Language = language;

        var faults = game.All<Label>().Where(label => label.Phrase is not null && (label.Overflows || label.LacksGlyphs));

        // Listing node and text, rather than counting, makes a failure name the labels to mend.
        Assert.Empty(faults.Select(label => $"{label.Node}: {label.Text}"));
    }
}
