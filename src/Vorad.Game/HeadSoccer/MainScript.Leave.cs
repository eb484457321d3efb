using Vorad.Game.Ads;

namespace Vorad.Game.HeadSoccer;

// Leaving a match for the menu: from the confirmations of a cup match or a mission, and the pause widgets that go back.
public sealed partial class MainScript
{
    public void returnMenu_inGameWidgetsOutFunction() => leaving.returnMenu_inGameWidgetsOutFunction();
    public void tournamentSureQuitCloseLEAVEGAME() => leaving.tournamentSureQuitCloseLEAVEGAME();
    /// <summary>The mission counts as left; the pause panel stays active, faded out.</summary>
    public void missionSureQuitCloseLEAVEGAME() => leaving.missionSureQuitCloseLEAVEGAME();
}
