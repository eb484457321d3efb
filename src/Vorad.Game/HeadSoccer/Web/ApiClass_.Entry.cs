namespace Vorad.Game.HeadSoccer;

// Stub: the online entry and the identity (to be built).
public sealed partial class ApiClass_
{
    public void startFake() { }
    private Routine firstRegistrationForRegister(ApiReply data) { yield break; }
    private Routine firstRegistrationForLogin(ApiReply data) { yield break; }
    private Routine lead_2(ApiReply data) { yield break; }
    private Routine testdatapost(ApiReply data) { yield break; }
    private Routine mailRegister(ApiReply data) { yield break; }
    private Routine changeNickNameUser(ApiReply data) { yield break; }
    private void EntryGivenUp() { }
}
