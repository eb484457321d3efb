namespace Vorad.Game.HeadSoccer;

// Stub: the connecting, registration and login screens (to be built).
public sealed partial class ApiClass_
{
    public void tryRegisterUsername() { }
    private Routine userNickNameRegistration(ApiReply data) { yield break; }
    private void RegistrationGivenUp() { }
}
