using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Online;

/// <summary>
/// "MultiEndGamePanel": a glow in the winner's colour behind a card with VICTORY or DEFEAT, the score, Blue's column on the left
/// and Red's on the right (two fighters, the nick and the rank with its change), and along the bottom the rematch request, the
/// way back to the online menu and the next match.
/// </summary>
public static class MatchResult
{
    private const float Width = 1060, Height = 600, ColumnX = 330, ColumnWidth = 320, ColumnHeight = 370;

    public static Node Build(MainScript main, ApiClass_ web, out OnlineResultWidgets widgets)
    {
        Node[] status, blueNick, blueRank, redNick, redRank;
        Node ground, blueScore, redScore;
        var rematch = Button.Colored("rematchRequestButton", Texts.MatchRematch, main.RematchRequestMenuIn, Theme.Orange, 250, 76,
            Icons.Rematch);
        web.RematchRequestButton = rematch;
        var panel = main.MultiEndGamePanel = new Node("MultiEndGamePanel",
            // A softer ground than the pure colour that it is tinted with.
            Backdrop.Of("EndMultiplayerMatchBackground_", Color.Hex(0xB4BCC4)).Keep(out ground),
            Panel.Card("MultiEndCard", Theme.Night, Width, Height,
                MatchSearch.Shadowed("MpEndStatusText_", 64, 520, out status).At(0, 248),
                new Node("Score",
                    Sprite.Slot("Frame", Theme.Night, 240, 96, 40),
                    Label.Styled("LeftLastStatusEndMatch", "0", Theme.Outlined(62), 90).At(-66, 2).Keep(out blueScore),
                    Label.Styled("Dash", "-", Theme.Outlined(54), 40).At(0, 4),
                    Label.Styled("RightLastStatusEndMatch", "0", Theme.Outlined(62), 90).At(66, 2).Keep(out redScore)).At(0, 40),
                Column(main, web, Seat.Blue, out blueNick, out blueRank).At(-ColumnX, 14),
                Column(main, web, Seat.Red, out redNick, out redRank).At(ColumnX, 14),
                rematch.At(-300, -232),
                Button.Plain("onlineMenuButton", Texts.MatchMenu, main.MultiEnds_OutFunction, 250, 76, Icons.Home).At(0, -232),
                Button.Primary("nextMatchButton", Texts.HsNextMatch, main.MultiGoNextMatch, 250, 76, Icons.Play).At(300, -232))
                .At(0, -10))
            .With(Panel.Covering(Color.Clear), new UiRoot(1)).WithAlpha(0).Inactive();
        widgets = new(status, ground, blueScore, redScore, (blueNick, blueRank), (redNick, redRank));
        return panel;
    }

    /// <summary>A side's column: its two fighters on their stage, the nick, and the rank with the score change.</summary>
    private static Node Column(MainScript main, ApiClass_ web, Seat side, out Node[] nick, out Node[] rank)
    {
        var (prefix, column) = side == Seat.Blue ? ("Blue", "Left") : ("Red", "Right");
        var figures = MatchFigures.Pair($"endFigures{prefix}", side, $"endDummy{prefix}1", $"endDummy{prefix}2", ColumnWidth - 30, 230,
            out var first, out var second);
        main.dummiesForMPEnd.Add(figures);
        if (side == Seat.Blue)
            (web.endDummyBlue1, web.endDummyBlue2) = (first, second);
        else
            (web.endDummyRed1, web.endDummyRed2) = (first, second);
        return Sprite.Tile($"EndMulti{column}Column", side.Color, ColumnWidth, ColumnHeight,
            Sprite.Rounded("Stage", Color.White.WithAlpha(0.25f), ColumnWidth - 30, 230, 22).At(0, 55),
            figures.At(0, 55),
            MatchSearch.Shadowed($"EndMulti{column}NickSearchingPlayer_mp", 30, ColumnWidth - 40, out nick).At(0, -96),
            Sprite.Slot("RankPlate", Theme.Night, ColumnWidth - 50, 44, 22).At(0, -146)
                .Add(Sprite.Icon("Trophy", Icons.Trophy, 40).At(-(ColumnWidth - 50) / 2 + 28, 0),
                    MatchSearch.Shadowed($"EndMulti{column}Rank_mp", 24, ColumnWidth - 130, out rank).At(16, 0)));
    }
}
