/*
 * Answers whether particular panels are open by asking the panels themselves, so no separate flag
 * has to be kept in step when one is shown or hidden.
 */
namespace Vorad.Game.Menu;

// The panels that other rules ask about.
public sealed partial class MenuController
{
    public bool playerCountPanelOpenFlag => PlayerCountPanel.IsOpen;
    public bool inFirstLanguageOpenFlag => inFirstLanguagePanel.IsOpen;
    public bool selectAgeSetFlag => selectAgeSetPanel.IsOpen;
    public bool cupsOpenFlag => cupsPanelUpdated.IsOpen;
    public bool cupsExplanationOpenFlag => cupsInformationUpdated.IsOpen;
    public bool inFixtureOpenFlag => fixturPanel.IsOpen;
    public bool inSelectCountryOpenFlag => countrypickPanel.IsOpen;
    public bool championShipModeOpenFlag => championShipModePanel.IsOpen;
    /// <summary>
    /// This and the selectable games flag must both be false before the back key offers to quit;
    /// see the last step in MenuBackKey.Build.
    /// </summary>
    public bool championShipModeRandomGamesOpenFlag => championShipRandomGamesModePanel.IsOpen;
    public bool championShipModeSelectableGamesOpenFlag => championShipSelectableGamesModePanel.IsOpen;
    public bool areYouSureWatchAds => areYouSureWatchAdsPanel.IsOpen;
    public bool areYouSureWatchAds_daily => areYouSureWatchAdsPanel_daily.IsOpen;
    public bool areYouSureWatchAds_timed => areYouSureWatchAdsPanel_timed.IsOpen;
    public bool areYouSureWatchAds_level => areYouSureWatchAdsPanel_level.IsOpen;
}
