namespace Vorad.Game.HeadSoccer;

// Stub: the profile, the season and the two boards (to be built).
public sealed partial class ApiClass_
{
    public void updateLastInfoStatus() { }
    public void LeaderBoardFullStart() { }
    public void LeaderBoardFullStartNext() { }
    public void LeaderBoardFullStartPrev() { }
    private Routine getMyInfo(ApiReply data) { yield break; }
    private Routine getMyInfo_2(ApiReply data) { yield break; }
    private Routine getSeasonInfo(ApiReply data) { yield break; }
    private Routine givePenaltyForLeavers(ApiReply data) { yield break; }
    private Routine leaderBoard(ApiReply data) { yield break; }
    private Routine leaderBoard_2(ApiReply data) { yield break; }
    private Routine FullleaderBoard(ApiReply data) { yield break; }
}
