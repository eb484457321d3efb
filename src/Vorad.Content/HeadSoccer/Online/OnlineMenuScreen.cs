/*
 * Builds the online menu as one node tree and leaves its changeable labels on the web client.
 * Build has Player make the left card and Board the right one, then stores the finished panel on
 * the main script, transparent and inactive until something shows it. The labels hold only
 * captions or empty text here; WebClientBinding later reads them from the client and passes them
 * to OnlineBoards, so this screen must be built before that binding runs.
 */
using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Online;

/// <summary>
/// "MultiplayerPanel": the player's card and the season on the left, the seven best on the right, and the ways on under them.
/// </summary>
public static class OnlineMenuScreen
{
    private const float CardY = 0, CardHeight = 440;
    /// <summary>
    /// Four figures at this pitch stand at y 110, 50, -10 and -70, which ends just above the season
    /// slot centred on -150. A fifth row would run into that slot.
    /// </summary>
    private const float PlayerX = -330, PlayerWidth = 440, StatWidth = 360, StatHeight = 50, StatPitch = 60;
    /// <summary>
    /// Seven rows run from y 140 down to 140 - 6 * 50 = -160, inside a card that reaches 220 either
    /// way from its middle.
    /// </summary>
    private const float BoardX = 265, BoardWidth = 560, RowWidth = 500, RowHeight = 44, RowPitch = 50, FirstRowY = 140;
    private const float ButtonsY = -296;

    /// <summary>
    /// Indexed by the zero-based row; the array's length decides how many rows get a colour of
    /// their own.
    /// </summary>
    private static readonly Color[] PodiumColors = [Theme.Gold, Theme.Grey, Theme.Orange];

    public static Node Build(MainScript main, ApiClass_ web) => main.MuliplayerMenuPanel = Panel.Patterned("MultiplayerPanel", Theme.Blue,
        Label.Title("Title", Texts.WebOnlineTitle, 600).At(0, 306),
        Player(web).At(PlayerX, CardY),
        Board(web).At(BoardX, CardY),
        Button.Danger("onlineBackButton", Texts.Back, main.MuliplayerMenuOut, 220, 62, Icons.Back)
            .At(-506, -302).Anchored(Edge.Bottom | Edge.Left),
        Button.Plain("leaderBoardButton", Texts.WebLeaderboard, main.leaderBoardFullMenuIn, 300, 84, Icons.Podium).At(110, ButtonsY),
        Button.Primary("onlinePlayButton", Texts.WebPlay, main.openRoomsButtonIn, 300, 84, Icons.Play).At(430, ButtonsY)
            .With(new Pulse(0.04f)))
        .WithAlpha(0).Inactive();

    /// <summary>The nickname on its ribbon, four figures, and the season with its days left.</summary>
    private static Node Player(ApiClass_ web)
    {
        var card = Panel.Card("PlayerCard", Theme.Green, PlayerWidth, CardHeight,
            Sprite.Ribbon("NickRibbon", "", PlayerWidth - 80, Theme.Green).At(0, CardHeight / 2 - 4),
            Stat("myWinCount", Texts.WebWins, Icons.Trophy, 0, out web.myWinCount),
            Stat("myLossCount", Texts.WebLosses, Icons.Skull, 1, out web.myLossCount),
            Stat("myinfoPoint", Texts.WebPoints, Icons.Star, 2, out web.myinfoPoint),
            Stat("myinfoRanking", Texts.WebRank, Icons.Podium, 3, out web.myinfoRanking),
            Sprite.Slot("SeasonSlot", Theme.Night, StatWidth, 84, 24).At(0, -150).Add(
                Sprite.Icon("Icon", Icons.Calendar, 56).At(-StatWidth / 2 + 40, 0),
                Label.Heading("whichSeason", Texts.WebSeason, 250, 26).Aligned(TextAlign.Left).At(-StatWidth / 2 + 84, 16).Keep(out web.whichSeason),
                Label.Small("DaysCaption", Texts.WebDaysLeftCaption, 170).Aligned(TextAlign.Left).Tinted(Theme.Sand).At(-StatWidth / 2 + 84, -18),
                Label.Heading("howManyDaysLeft", Texts.WebDaysLeft, 80, 26).Aligned(TextAlign.Left).At(-StatWidth / 2 + 262, -18).Keep(out web.howManyDaysLeft)));
        // The ribbon makes its own label, so it is fetched by path once the card stands; renaming
        // "NickRibbon" breaks this lookup.
        web.myNick = card.Child("NickRibbon/Label").Get<Label>();
        return card;
    }

    /// <summary>One of the card's figures on a dark bar: its words and the server's value, "WIN: 12".</summary>
    private static Node Stat(string name, Phrase words, Picture icon, int row, out Label value) =>
        Sprite.Slot(name + "Slot", Theme.Night, StatWidth, StatHeight, 24).At(0, 110 - row * StatPitch).Add(
            Sprite.Icon("Icon", icon, 40).At(-StatWidth / 2 + 34, 0),
            Label.Heading(name, words, StatWidth - 90, 26).Aligned(TextAlign.Left).At(-StatWidth / 2 + 68, 0).Keep(out value));

    /// <summary>The seven best: place, name and points.</summary>
    private static Node Board(ApiClass_ web)
    {
        // The array fixes one set of nodes. Left lazy, each pass below would build new rows, and
        // the client would hold labels that are not on the panel.
        var rows = Enumerable.Range(0, 7).Select(Row).ToArray();
        // Both label arrays follow row order, so one index means the same player's name and
        // points.
        web.nick_ = [.. rows.Select(row => row.Child("Name").Get<Label>())];
        web.puan_ = [.. rows.Select(row => row.Child("Points").Get<Label>())];
        return Panel.Dialog("TopPlayersCard", Texts.WebTopPlayers, BoardWidth, CardHeight, null, rows);
    }

    /// <summary>
    /// Row 3, for example, shows place 4 at y 140 - 3 * 50 = -10, in the plain tab colour because
    /// the podium colours end at row 2.
    /// </summary>
    private static Node Row(int r) => Sprite.Rounded("Row" + r, Theme.Night, RowWidth, RowHeight, 16).At(0, FirstRowY - r * RowPitch).Add(
        Sprite.Badge("Place", $"{r + 1}", r < PodiumColors.Length ? PodiumColors[r] : Theme.ClosedTab, 34).At(-RowWidth / 2 + 30, 0),
        Label.Heading("Name", "", 300, 24).Aligned(TextAlign.Left).At(-RowWidth / 2 + 60, 0),
        Label.Heading("Points", "", 110, 24).Tinted(Theme.Gold).Aligned(TextAlign.Right).At(RowWidth / 2 - 20, 0));
}
