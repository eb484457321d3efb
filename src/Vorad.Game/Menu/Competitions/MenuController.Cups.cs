/*
 * Shows and hides the cups screen and its explanation panel, and has the achievements refresh what
 * they display after the screen opens and after the explanation closes.
 */
using Vorad.Game.Progression;

namespace Vorad.Game.Menu;

// The doors of the cups screen.
public sealed partial class MenuController : ICupsHost
{
    public Achievements achievements = null!;

    public void playerCupsMode()
    {
        cupsPanelUpdated.Show();
        achievements.cupsScreenUpdate();
    }

    public void closeCupsModeScreen() => cupsPanelUpdated.Hide();

    /// <summary>
    /// Implemented explicitly, so it is reachable only through ICupsHost.
    /// </summary>
    void ICupsHost.showCupInformation() => cupsInformationUpdated.Show();

    public void closeCupsExplanationModeScreen()
    {
        cupsInformationUpdated.Hide();
        achievements.cupsGeriGit(Store[CupKeys.lastClickedCupId]);
        achievements.updateArrows();
    }
}
