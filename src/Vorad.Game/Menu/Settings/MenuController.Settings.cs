namespace Vorad.Game.Menu;

// The settings panel's entries; see SettingsChoices.
public sealed partial class MenuController
{
    public const int HardBotLevel = 8;

    /// <summary>Where each run of easy, normal and hard begins in <see cref="botStatusTicks"/>.</summary>
    public const int SettingsTicks = 0, PreviewTicks = 3, PlayerCountTicks = 6, OutfitTicks = 12;

    /// <summary>Where the three pieces of the outfit panels' bot row begin in <see cref="botStatusTicks"/>.</summary>
    public const int OutfitBotRow = 9;

    /// <summary>The names of the difficulty buttons, by the stored difficulty.</summary>
    public static readonly IReadOnlyList<string> DifficultyNames = ["easyText", "normalText", "hardText"];

    public readonly Node?[] botStatusTicks = new Node?[15];

    /// <summary>Every row with a name field; see <see cref="NameRows"/>.</summary>
    public readonly List<Node> usernameRows = [];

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
}
