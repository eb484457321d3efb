/*
 * Takes the winning team and ignores it, so the call changes no state.
 */
namespace Vorad.Game.HeadSoccer;

public sealed partial class MainScript
{
    public void MultiEnds_InFunction(int winnerTeam) { }
}
