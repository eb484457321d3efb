namespace Vorad.Game.HeadSoccer;

// Stub: the report of the match and the rematch request (to be built).
public sealed partial class ApiClass_
{
    public void endGameFunction(int isnormal) { }
    private Routine endGameApi(ApiReply data) { yield break; }
    public void MultiRematchRequestIncoming() { }
    public void RematchRequestCanceledButton() { }
}
