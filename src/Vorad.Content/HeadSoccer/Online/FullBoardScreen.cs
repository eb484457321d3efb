/*
 * Builds the full leaderboard dialog and gives the web client the widgets to fill. Build creates
 * the rows once, stores them and their labels by column in arrays on ApiClass_, and places the
 * same nodes in the dialog. Row texts and page label start empty, and the page buttons call the
 * web client's previous and next functions. The panel is stored on the main script, inactive and
 * at alpha 0.
 */
using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Online;

/// <summary>"LeaderBoardFull": ten rows of place, name, points, wins and losses, with the page between its two arrows.</summary>
public static class FullBoardScreen
{
    private const int Rows = 10;
    /// <summary>
    /// Row r stands at y 190 - r * 40, so the tenth is at -170; rows 36 high leave 4 between them.
    /// </summary>
    private const float Width = 900, Height = 640, RowWidth = 820, RowHeight = 36, RowPitch = 40, FirstRowY = 190;
    /// <summary>
    /// Header and rows share these x values, which keeps the titles over their columns.
    /// </summary>
    private const float PlaceX = -390, NameX = -310, PointsX = 170, WinsX = 270, LossesX = 350;

    public static Node Build(MainScript main, ApiClass_ web)
    {
        // ToArray matters: a lazy sequence would build new rows at each pass, and the label arrays
        // would point to nodes that aren't in the dialog.
        var rows = Enumerable.Range(0, Rows).Select(Row).ToArray();
        // These arrays run in parallel: index r means the same row in all of them.
        web.LRows = rows;
        web.Lobjs = Labels(rows, "Place");
        web.LNobjs = Labels(rows, "Name");
        web.LSobjs = Labels(rows, "Points");
        web.LWobjs = Labels(rows, "Wins");
        web.LLobjs = Labels(rows, "Losses");
        return main.leaderBoardFullPanel = Panel.Dimmed("LeaderBoardFull",
            Panel.Dialog("LeaderBoardFullCard", Texts.WebLeaderboard, Width, Height, main.leaderBoardFullMenuOut,
            [
                Header().At(0, FirstRowY + 38),
                .. rows,
                Button.Plain("prevPageButton", Texts.WebPrev, web.LeaderBoardFullStartPrev, 190, 64, Icons.Left).At(-230, -258),
                Label.Heading("LPage", "", 220, 30).At(0, -256).Keep(out web.LPage),
                Button.Plain("nextPageButton", Texts.WebNext, web.LeaderBoardFullStartNext, 190, 64, Icons.Right).At(230, -258),
            ]).At(0, -22))
            .With(new UiRoot(1)).WithAlpha(0).Inactive();
    }

    /// <summary>
    /// Keeps the row order; the name has to be one of the child names given in Row.
    /// </summary>
    private static Label[] Labels(Node[] rows, string name) => [.. rows.Select(row => row.Child(name).Get<Label>())];

    private static Node Header() => new("Header",
        Label.Small("Player", Texts.WebPlayer, 200).Aligned(TextAlign.Left).At(NameX, 0),
        Label.Small("Points", Texts.WebPointsShort, 90).At(PointsX, 0),
        Label.Small("Wins", Texts.WebWinsShort, 70).At(WinsX, 0),
        Label.Small("Losses", Texts.WebLossesShort, 70).At(LossesX, 0));

    private static Node Row(int r) => Sprite.Rounded("LRow" + r, Theme.Night, RowWidth, RowHeight, 14).At(0, FirstRowY - r * RowPitch).Add(
        Label.Heading("Place", "", 80, 22).Aligned(TextAlign.Left).At(PlaceX, 0),
        Label.Heading("Name", "", 400, 22).Aligned(TextAlign.Left).At(NameX, 0),
        Label.Heading("Points", "", 100, 22).Tinted(Theme.Gold).At(PointsX, 0),
        Label.Heading("Wins", "", 70, 22).At(WinsX, 0),
        Label.Heading("Losses", "", 70, 22).At(LossesX, 0));
}
