using Vorad.Content.HeadSoccer.Online;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>
/// The web match's screens: the rooms, the opponent search, the result, the rematch request and the leave question. The online
/// mode's screens stand by then, and the web client is given its parts.
/// </summary>
public static class OnlineMatchScreens
{
    public static void Build(HeadSoccerStage stage)
    {
        var (main, web) = (stage.Main, stage.Web);
        (main.victoryText, main.defeatText) = (Texts.HsVictory, Texts.HsDefeat);
        stage.Ui.Add(MatchRooms.Build(main, web, out var roomNotice), MatchSearch.Build(main, web),
            MatchResult.Build(main, web, out var result), MatchDialogs.Rematch(main, web), MatchDialogs.Leave(main));
        stage.OnlineResult = result;
        WebClientBinding.Bind(stage, roomNotice);
    }
}
