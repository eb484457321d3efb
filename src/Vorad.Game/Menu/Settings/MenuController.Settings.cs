namespace Vorad.Game.Menu;

// The settings' entries: the settings panel, a new player's first steps, the match settings and the map shops.
public sealed partial class MenuController
{
    // The settings panel's entries; see SettingsChoices.
    public const int HardBotLevel = 8;

    /// <summary>Where each run of easy, normal and hard begins in <see cref="botStatusTicks"/>.</summary>
    public const int SettingsTicks = 0, PreviewTicks = 3, PlayerCountTicks = 6, OutfitTicks = 12;

    /// <summary>Where the three pieces of the outfit panels' bot row begin in <see cref="botStatusTicks"/>.</summary>
    public const int OutfitBotRow = 9;

    /// <summary>The names of the difficulty buttons, by the stored difficulty.</summary>
    public static readonly IReadOnlyList<string> DifficultyNames = ["easyText", "normalText", "hardText"];

    public readonly Node?[] botStatusTicks = new Node?[15];

    /// <summary>Every row with a name field; see <see cref="NameRows"/>.</summary>
    public readonly List<NameRow> usernameRows = [];

    public Node effectsToggleSprite = null!;

    public void SettingsMenuIn() => settingsPanel.Show();
    public void botDiffucultyText_C_1() => SettingsMenuIn();
    public void botDiffucultyText_C_2() => SettingsMenuIn();
    public void SettingsMenuOut() => settingsPanel.Hide();

    /// <summary>Marks the stored bot difficulty.</summary>
    public void checkBotModeStatus() => settingsChoices.ShowDifficulty();

    /// <summary>Shows the outfit panels' bot row when a bot will play.</summary>
    public void checkBotModeStatus_2() => settingsChoices.ShowOutfitBotRow();
    public void changeBotModeStatus(Node g) => settingsChoices.ChooseDifficulty(g);
    public void saveLocalUsername(Node bar) => settingsChoices.SaveName(bar);
    public void effectToggleFunction() => settingsChoices.ToggleEffects();

    // A new player's three steps; see FirstSteps.
    public readonly DatePart ageMonth = new(1, 12), ageDay = new(1, 31), ageYear = new(1960, 2019);
    public Node AgeSettingsConfirmButton = null!, privacyPolicyConfirmButton = null!;
    public Toggle privacyPolicyCheckbox = null!;

    /// <summary>What must be rebuilt when the language changes.</summary>
    public readonly List<Node?> localizeTexts = [];

    public bool IsOnboarding => Store[MenuKeys.readyToPlayFull] == 0;

    /// <summary>Without a page to open, the statement on the panel is the whole policy, and no button promises more.</summary>
    public bool HasPrivacyPage => Settings.PrivacyAddress is not null;
    public void inFirstLanguageOpen() => ShowUnlessDailyReward(inFirstLanguagePanel);
    public void inFirstLanguageClose() => firstSteps.CloseLanguage();
    public void updateLocalizeTexts() => Start(firstSteps.updateLocalizeTextsNum());
    public void selectAgeSetOpen() => selectAgeSetPanel.Show();
    public void monthIncrease() => ageMonth.Increase();
    public void monthDecrease() => ageMonth.Decrease();
    public void dayIncrease() => ageDay.Increase();
    public void dayDecrease() => ageDay.Decrease();
    public void yearIncrease() => ageYear.Increase();
    public void yearDecrease() => ageYear.Decrease();
    public void selectAgeSetClose() => firstSteps.CloseBirthDate();

    public void selectAgeBack()
    {
        selectAgeSetPanel.Hide();
        inFirstLanguageOpen();
    }

    public void setPrivacyPolicyPanelOpen() => setPrivacyPolicyPanel.Show();
    public void setPrivacyPolicyPanelClose() => firstSteps.ClosePrivacy();

    public void selectPrivacyBack()
    {
        setPrivacyPolicyPanel.Hide();
        selectAgeSetOpen();
    }

    public void clickPrivacyPolicyPage() => Device.OpenUrl(Settings.PrivacyAddress);

    // The entries into the three match-settings panels. Pages are numbered from 1 and passed as text.
    public readonly MatchSettingsPages tankSettings, sumoSettings, combatSettings;

    public void SetGameSettingsLabel(Node obj, float Val) => MatchSettingsPages.ShowRange(obj, Val);
    public void infoMatchSettingsPanelOpen() => infoMatchSettingsPanel.Show();
    public void infoMatchSettingsPanelClose() => infoMatchSettingsPanel.Hide();
    public void TankMatchSettingsPanelOpen() => tankSettings.Open();
    public void TankMatchSettingsPanelClose() => tankMatchSettingsPanel.Hide();
    public void UpdateTankMatchSettings(string Count) => tankSettings.ShowPage(int.Parse(Count));
    public void buyTankGameSettings(string SettingsId) => tankSettings.Buy(int.Parse(SettingsId));
    public void setSaveTankSpeed(Node obj, float Val) => tankSettings.Save(1, obj, Val);
    public void setSaveTankRotate(Node obj, float Val) => tankSettings.Save(2, obj, Val);
    public void setSaveTankSize(Node obj, float Val) => tankSettings.Save(3, obj, Val);
    public void setSaveTankReloadTime(Node obj, float Val) => tankSettings.Save(4, obj, Val);
    public void resetTankGameSettings() => tankSettings.Reset();
    public void SumoMatchSettingsPanelOpen() => sumoSettings.Open();
    public void SumoMatchSettingsPanelClose() => sumoMatchSettingsPanel.Hide();
    public void UpdateSumoMatchSettings(string Count) => sumoSettings.ShowPage(int.Parse(Count));
    public void buySumoGameSettings(string SettingsId) => sumoSettings.Buy(int.Parse(SettingsId));
    public void setSaveSumoSpeed(Node obj, float Val) => sumoSettings.Save(1, obj, Val);
    public void setSaveSumoRotate(Node obj, float Val) => sumoSettings.Save(2, obj, Val);
    public void setSaveSumoSize(Node obj, float Val) => sumoSettings.Save(3, obj, Val);
    public void CombatMatchSettingsPanelOpen() => combatSettings.Open();
    public void CombatMatchSettingsPanelClose() => combatMatchSettingsPanel.Hide();
    public void UpdateCombatMatchSettings(string Count) => combatSettings.ShowPage(int.Parse(Count));
    public void buyCombatGameSettings(string SettingsId) => combatSettings.Buy(int.Parse(SettingsId));
    public void setSaveCombatSpeed(Node obj, float Val) => combatSettings.Save(1, obj, Val);
    public void setSaveCombatRotate(Node obj, float Val) => combatSettings.Save(2, obj, Val);
    public void setSaveCombatSize(Node obj, float Val) => combatSettings.Save(3, obj, Val);
    public void setSaveCombatReloadTime(Node obj, float Val) => combatSettings.Save(4, obj, Val);

    // The entries into the tank and combat map panels. Maps are numbered from 1 and passed as text.
    public readonly MapShop tankMaps, combatMaps;

    /// <summary>The price of each map, in both shops.</summary>
    public IReadOnlyList<int> tankMapGoldList = [];

    public void tankMapPanelOpen() => tankMaps.Open();
    public void tankMapPanelClose() => tankMapSelectPanel.Hide();
    public void SelectTankMap(string Count) => tankMaps.Select(int.Parse(Count));
    public void UpdateTankMapPanel(string Count) => tankMaps.Mark(Count);
    public void buyTankGameMaps(string Map_id) => tankMaps.Buy(int.Parse(Map_id));
    public void combatMapPanelOpen() => combatMaps.Open();
    public void combatMapPanelClose() => combatMapSelectPanel.Hide();
    public void SelectCombatMap(string Count) => combatMaps.Select(int.Parse(Count));
    public void UpdateCombatMapPanel(string Count) => combatMaps.Mark(Count);
    public void buyCombatGameMaps(string Map_id) => combatMaps.Buy(int.Parse(Map_id));

    /// <summary>Takes <see cref="gameMap"/> from the stored game type's own map key, if it has one.</summary>
    public void updateLocalGameMapSets()
    {
        if (GameFamily.WithMaps.FirstOrDefault(family => family.GameType == Store[SetupKeys.gameType]) is { } family)
            gameMap = Store[family.GameMap];
    }
}
