using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.WorldCup;

/// <summary>
/// "chooseCountryPanel": the world cup's 48 countries as flags to tap, six rows of eight. The buttons wait hidden until the
/// countries' page has named them.
/// </summary>
public static class CountryChooser
{
    private const int Rows = 6, Columns = 8;
    private const float CellWidth = 138, CellHeight = 88, Top = 200;

    public static Node Build(globalWorldCup cup)
    {
        var cells = Enumerable.Range(0, Rows).Select(row => Enumerable.Range(0, Columns).Select(column => Country(cup, row, column)).ToArray())
            .ToArray();
        cup.countryButtons = [.. cells.Select(static row => row.Select(static cell => cell.Button).ToArray())];
        cup.countryFaces = [.. cells.Select(static row => row.Select(static cell => (cell.Code, cell.Flag)).ToArray())];
        var card = Panel.Dialog("chooseCountryCard", Texts.WcChooseCountry, 1180, 650, cup.chooseCountryPanelClose,
            [
                .. cup.countryButtons.SelectMany(row => row),
                Label.Line("Notice", "", 900, 22).Tinted(Theme.SoftInk).At(0, -300).Keep(out Label notice),
            ]);
        cup.notices.Add(notice);
        cup.chooseCountryPanel = Panel.Dimmed("chooseCountryPanel", card.At(0, MenuPieces.DialogY)).WithAlpha(0).Inactive();
        return cup.chooseCountryPanel;
    }

    /// <summary>The button is named by its country's code once the countries are in, and gives that name to the chooser.</summary>
    private static (Node Button, Label Code, Sprite Flag) Country(globalWorldCup cup, int row, int column)
    {
        var button = Button.Blank($"countryButtons{row + 1}_{column + 1}", null, Theme.ClosedTab, CellWidth - 8, CellHeight - 8,
            Sprite.Icon("Sprite", Flags.Unknown, 66).At(0, 12).Keep(out Sprite flag),
            Label.Heading("CountryName", "", CellWidth - 20, 22).At(0, -26).Keep(out Label code));
        button.Get<Button>().ClickedNode += country => cup.chooseCountry(country.Name);
        return (button.At((column - (Columns - 1) / 2f) * CellWidth, Top - row * CellHeight).Inactive(), code, flag);
    }
}
