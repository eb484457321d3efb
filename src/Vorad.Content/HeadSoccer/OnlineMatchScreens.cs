using Vorad.Content.HeadSoccer.Online;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>The web match's screens: the rooms, the opponent search, the result, the rematch request and the leave question.</summary>
public static class OnlineMatchScreens
{
    public static void Build(HeadSoccerStage stage)
    {
        var (main, web) = (stage.Main, stage.Web);
        (web.onlineCountText, web.noOpponentsText) = (Texts.HsRoomOnline, Texts.HsNoOpponents);
        (web.searchingText, web.foundText, web.startingText) = (Texts.HsSearching, Texts.HsPlayerFound, Texts.HsMatchStarting);
        (web.rematchPendingText, web.rematchDeclinedText) = (Texts.HsRematchPending, Texts.HsRematchDeclined);
        (main.victoryText, main.defeatText) = (Texts.HsVictory, Texts.HsDefeat);
        stage.Ui.Add(MatchRooms.Build(main, web), MatchSearch.Build(main, web), MatchResult.Build(main, web, out var result),
            MatchDialogs.Rematch(main, web), MatchDialogs.Leave(main));
        stage.OnlineResult = result;
    }
}
