/*
 * Builds the dialog a player picks a country from: one button for each entry of Flags.Codes, named
 * by its code, with taps going to main.pickCountry.
 */
using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Cup;

/// <summary>Every country of the cup as a flag to tap, eight to a row.</summary>
public static class CountryPick
{
    private const int Columns = 8;
    private const float CellWidth = 138, CellHeight = 90, Top = 206;

    /// <summary>
    /// Columns centre on zero and integer division gives the row: i = 9 is column 1, row 1, so x =
    /// (1 - 3.5) * 138 = -345 and y = 206 - 90 = 116.
    /// </summary>
    public static Node Build(MainScript main) =>
        main.countrypickPanel.Dialog("countrypickPanel", Texts.TournamentCountry, 1180, 650, main.chooseCountryClose,
            Flags.Codes.Select((code, i) =>
                Country(main, code).At((i % Columns - (Columns - 1) / 2f) * CellWidth, Top - i / Columns * CellHeight)));

    private static Node Country(MainScript main, string code)
    {
        var button = Button.Blank(code, null, Theme.ClosedTab, CellWidth - 8, CellHeight - 8,
            Sprite.Icon("Flag", Flags.Of(code), 62).At(0, 16),
            Label.Styled("Label", Texts.Country(code), Theme.Outlined(16) with { Wraps = true, LineSpacing = 0.9f }, CellWidth - 14, 36)
                .At(0, -22));
        button.Get<Button>().ClickedNode += main.pickCountry;
        return button;
    }
}
