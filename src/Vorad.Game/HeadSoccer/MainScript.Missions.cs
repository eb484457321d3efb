using Vorad.Game.Ads;
using static Vorad.Game.HeadSoccer.MissionKeys;

namespace Vorad.Game.HeadSoccer;

// The panels of a won and a lost mission, their ways out, and the mission's text on the pause screen.
public sealed partial class MainScript
{
    /// <summary>The mission's text on <see cref="missionEx"/>.</summary>
    public Label missionExLabel = null!;

    public Node missionSuccessfullReturnMenu => mis.EndMissionPanelSuccessful;

    public Node missionUnsuccessfullReturnMenu => mis.EndMissionPanelUnsuccessful;

    /// <summary>Slides in the won mission's panel; the mission's number has already moved on to the next.</summary>
    public void endmissionSucPanelDownMove() => missions.endmissionSucPanelDownMove();
    public void endmissionUnsucPanelDownMove() => missions.endmissionUnsucPanelDownMove();
    public void endmissionSucPanelUpMove() => missions.endmissionSucPanelUpMove();
    /// <summary>Also on another try, which leaves the panel without going through its menu button.</summary>
    public void endmissionUnsucPanelUpMove() => missions.endmissionUnsucPanelUpMove();
    public void missionSuccessfullReturnMenuPanel() => missions.missionSuccessfullReturnMenuPanel();
    public void missionUnsuccessfullReturnMenuPanel() => missions.missionUnsuccessfullReturnMenuPanel();
    /// <summary>From the won mission's panel straight to the missions screen, which closes onto the menu.</summary>
    public void EndMissionPanelSuccessfulMissionMode() => missions.EndMissionPanelSuccessfulMissionMode();
    /// <summary>On the pause screen of a mission's match: the mission's text comes down.</summary>
    public Routine missionAnimation() => missions.missionAnimation();
}
