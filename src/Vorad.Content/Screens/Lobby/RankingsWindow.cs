/*
 * Builds the lobby's rankings window as a node tree and wires it to a UIRankings component. Build
 * makes the three sort buttons through Column and hands them over with their marks, the two row
 * colours and the info label. Row is passed as a delegate, so rows come into being when the
 * component calls it, not while the window is built. Headers and rows are placed by the same X
 * constants, which keeps each heading over its values.
 */
using Vorad.Game.Online.Lobby.Web;

namespace Vorad.Content.Screens.Lobby;

/// <summary>Seven rows of the rankings around the player's own, under a header whose three value columns sort the table.</summary>
public static class RankingsWindow
{
    private const float TableWidth = 900, RowHeight = 46, RowGap = 6;
    private const float RankX = -405, NameX = -265, TitleX = -45;
    /// <summary>
    /// The title lies 220 to the right of the name, 10 more than NameWidth, so a name of full width
    /// stops short of it.
    /// </summary>
    private const float NameWidth = 210, TitleWidth = 180;
    private static readonly float[] ColumnX = [196, 304, 412];
    private const float ColumnWidth = 100, ColumnHeight = 50, HeaderY = 176;

    private static readonly Color RowColor = Theme.Paper, OwnRowColor = Theme.Gold.Lighter(0.35f);

    public static Node Build(string? address)
    {
        var rankings = new UIRankings(address) { prefab = Row, normalColor = RowColor, highlightColor = OwnRowColor };
        var headers = new Node("Headers",
        [
            Sprite.Icon("Podium", Icons.Podium, 50).At(RankX, 0),
            Label.Small("Player", Texts.LobbyPlayer, NameWidth).Aligned(TextAlign.Left).At(NameX, 0),
            Label.Small("Title", Texts.LobbyTitle, TitleWidth).Aligned(TextAlign.Left).At(TitleX, 0),
        ]).At(0, HeaderY);
        // There must be exactly three words: fewer would fail at columns[2] below, and a fourth
        // would run past ColumnX and "ABC".
        Node[] columns = [.. Texts.LobbyColumns.Select((words, i) => Column($"Column{"ABC"[i]}", words).At(ColumnX[i], HeaderY))];
        Node[] marks = [.. columns.Select(column => column.Child("Sorted"))];
        (rankings.columnA, rankings.columnB, rankings.columnC) = (columns[0], columns[1], columns[2]);
        (rankings.backgroundA, rankings.backgroundB, rankings.backgroundC) = (marks[0], marks[1], marks[2]);

        // A grid cell is 46 + 6 = 52 high, so seven rows take 364 of the well's 460.
        var rows = new Node("Rows").With(new Grid(1, TableWidth, RowHeight + RowGap), rankings).At(0, -40);
        var info = Label.Body("Info", "", 600, 120, 28).Keep(out rankings.info).At(0, -14);
        rankings.ornaments = [headers];

        return LobbyWindow.Make("Window - Rankings", Texts.Rankings, 1000, 560,
        [
            Sprite.Well("Table", TableWidth + 40, 460, []).At(0, -20),
            headers, .. columns, rows, info,
        ]);
    }

    /// <summary>
    /// A header that sorts the table by its column. Its gold face, under the words, shows while the table is sorted by it,
    /// so the mark squashes with the button that it belongs to.
    /// </summary>
    private static Node Column(string name, Words words)
    {
        var column = Button.Colored(name, words, null, Theme.Blue, ColumnWidth, ColumnHeight);
        // The label is added again after the tile so that it comes last and is drawn over the
        // gold.
        return column.Add(Sprite.Tile("Sorted", Theme.Gold, ColumnWidth, ColumnHeight), column.Child("Label"));
    }

    /// <summary>
    /// Each call makes a fresh component and fills its references through Keep before attaching it,
    /// so no two rows share labels.
    /// </summary>
    private static Node Row()
    {
        var row = new UIScoreRow();
        var node = Sprite.Rounded("Row", RowColor, TableWidth, RowHeight, 14).Keep(out row.background).Add(
        [
            Label.Heading("Rank", "", 60, 26).At(RankX, 0).Keep(out row.rankLabel),
            Label.Line("Name", "", NameWidth, 24).Aligned(TextAlign.Left).At(NameX, 0).Keep(out row.nameLabel),
            Label.Line("Title", "", TitleWidth, 20).Aligned(TextAlign.Left).Tinted(Theme.SoftInk).At(TitleX, 0).Keep(out row.titleLabel),
            Label.Line("A", "", ColumnWidth, 24).At(ColumnX[0], 0).Keep(out row.labelA),
            Label.Line("B", "", ColumnWidth, 24).At(ColumnX[1], 0).Keep(out row.labelB),
            Label.Line("C", "", ColumnWidth, 24).At(ColumnX[2], 0).Keep(out row.labelC),
        ]);
        return node.With(row);
    }
}
