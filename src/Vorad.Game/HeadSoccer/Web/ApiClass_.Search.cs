namespace Vorad.Game.HeadSoccer;

// Stub: the search roulette and the launch of the match (to be built).
public sealed partial class ApiClass_
{
    private Routine startGameApi(ApiReply data) { yield break; }
    private void StartGivenUp() { }
}
