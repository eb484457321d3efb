namespace Vorad.Game.HeadSoccer;

// Stub: the rooms and the opponent list (to be built).
public sealed partial class ApiClass_
{
    public void getHourlyOnlineCount() { }
    public void mpRoom_1() { }
    public void mpRoom_2() { }
    public void mpRoom_3() { }
    private Routine getHourlyOnlineCountNum_1(ApiReply data) { yield break; }
    private Routine getHourlyOnlineCountNum_2(ApiReply data) { yield break; }
    private Routine getHourlyOnlineCountNum_3(ApiReply data) { yield break; }
    private Routine getOpponentUsers(ApiReply data) { yield break; }
    private void OpponentsGivenUp() { }
}
