/*
 * Forwards the tank, sumo and combat settings panels' actions to one MatchSettingsPages object for
 * each game. Page numbers that arrive as text go through int.Parse, which throws on anything but a
 * whole number before a page is touched. The setSave methods name their page themselves, in the
 * order of GameFamily's pages: 1 speed, 2 rotate, 3 size, 4 reload time.
 */
namespace Vorad.Game.Menu;

// The entries into the three match-settings panels. Pages are numbered from 1 and passed as text.
public sealed partial class MenuController
{
    public readonly MatchSettingsPages tankSettings, sumoSettings, combatSettings;

    /// <summary>
    /// A value of 0.45 lights the middle word and shows 45%; 0.6 already lights the last one, and a
    /// value outside 0 to 1 changes nothing.
    /// </summary>
    public void SetGameSettingsLabel(Node obj, float Val) => MatchSettingsPages.ShowRange(obj, Val);
    public void infoMatchSettingsPanelOpen() => infoMatchSettingsPanel.Show();
    public void infoMatchSettingsPanelClose() => infoMatchSettingsPanel.Hide();
    public void TankMatchSettingsPanelOpen() => tankSettings.Open();
    /// <summary>
    /// Closing stores nothing, because Save writes each slider change as it comes, and only while
    /// the panel is open.
    /// </summary>
    public void TankMatchSettingsPanelClose() => tankMatchSettingsPanel.Hide();
    public void UpdateTankMatchSettings(string Count) => tankSettings.ShowPage(int.Parse(Count));
    /// <summary>
    /// A number outside 1 to 4 or a page already bought is ignored before TryBuy is asked for the
    /// price of 200.
    /// </summary>
    public void buyTankGameSettings(string SettingsId) => tankSettings.Buy(int.Parse(SettingsId));
    public void setSaveTankSpeed(Node obj, float Val) => tankSettings.Save(1, obj, Val);
    public void setSaveTankRotate(Node obj, float Val) => tankSettings.Save(2, obj, Val);
    public void setSaveTankSize(Node obj, float Val) => tankSettings.Save(3, obj, Val);
    public void setSaveTankReloadTime(Node obj, float Val) => tankSettings.Save(4, obj, Val);
    /// <summary>
    /// Stores 0.5 for all four seats on each page and moves the sliders to match.
    /// </summary>
    public void resetTankGameSettings() => tankSettings.Reset();
    public void SumoMatchSettingsPanelOpen() => sumoSettings.Open();
    public void SumoMatchSettingsPanelClose() => sumoMatchSettingsPanel.Hide();
    public void UpdateSumoMatchSettings(string Count) => sumoSettings.ShowPage(int.Parse(Count));
    public void buySumoGameSettings(string SettingsId) => sumoSettings.Buy(int.Parse(SettingsId));
    public void setSaveSumoSpeed(Node obj, float Val) => sumoSettings.Save(1, obj, Val);
    public void setSaveSumoRotate(Node obj, float Val) => sumoSettings.Save(2, obj, Val);
    /// <summary>
    /// Sumo's last page: its family has no reload time, so there is no page 4 to save.
    /// </summary>
    public void setSaveSumoSize(Node obj, float Val) => sumoSettings.Save(3, obj, Val);
    public void CombatMatchSettingsPanelOpen() => combatSettings.Open();
    public void CombatMatchSettingsPanelClose() => combatMatchSettingsPanel.Hide();
    public void UpdateCombatMatchSettings(string Count) => combatSettings.ShowPage(int.Parse(Count));
    public void buyCombatGameSettings(string SettingsId) => combatSettings.Buy(int.Parse(SettingsId));
    /// <summary>
    /// Combat has the same four kinds of page as tank but its own keys, so neither game's values
    /// affect the other's.
    /// </summary>
    public void setSaveCombatSpeed(Node obj, float Val) => combatSettings.Save(1, obj, Val);
    public void setSaveCombatRotate(Node obj, float Val) => combatSettings.Save(2, obj, Val);
    public void setSaveCombatSize(Node obj, float Val) => combatSettings.Save(3, obj, Val);
    public void setSaveCombatReloadTime(Node obj, float Val) => combatSettings.Save(4, obj, Val);
}
