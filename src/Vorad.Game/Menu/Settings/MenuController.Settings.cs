namespace Vorad.Game.Menu;

// The settings panel: bot difficulty, the players' names and the effects switch.
public sealed partial class MenuController
{
    public const int HardBotLevel = 8;

    /// <summary>Where each run of easy, normal and hard begins in <see cref="botStatusTicks"/>.</summary>
    public const int SettingsTicks = 0, PreviewTicks = 3, PlayerCountTicks = 6, OutfitTicks = 12;

    /// <summary>Where the three pieces of the outfit panels' bot row begin in <see cref="botStatusTicks"/>.</summary>
    public const int OutfitBotRow = 9;

    /// <summary>The names of the difficulty buttons, by the stored difficulty.</summary>
    public static readonly IReadOnlyList<string> DifficultyNames = ["easyText", "normalText", "hardText"];

    private static readonly Color ChosenFrame = Color.Bytes(150, 230, 90);

    public readonly Node?[] botStatusTicks = new Node?[15];

    /// <summary>Every row with a name field; see <see cref="NameRows"/>.</summary>
    public readonly List<Node> usernameRows = [];

    public Node effectsToggleSprite = null!;

    public void SettingsMenuIn() => settingsPanel.Show();

    public void botDiffucultyText_C_1() => SettingsMenuIn();

    public void botDiffucultyText_C_2() => SettingsMenuIn();

    public void SettingsMenuOut() => settingsPanel.Hide();

    /// <summary>Marks the stored bot difficulty.</summary>
    public void checkBotModeStatus()
    {
        var chosen = Store[SetupKeys.currentSelectedBots_Status];
        if (chosen is < 0 or > 2)
            return;
        for (var difficulty = 0; difficulty < DifficultyNames.Count; difficulty++)
        {
            foreach (var first in (ReadOnlySpan<int>)[SettingsTicks, PreviewTicks, PlayerCountTicks, OutfitTicks])
                botStatusTicks[first + difficulty]?.SetActive(difficulty == chosen);
            botStatusTicks[SettingsTicks + difficulty]?.Parent?.ColorTo(difficulty == chosen ? ChosenFrame : Color.White, 0);
        }
    }

    /// <summary>Shows the outfit panels' bot row when a bot will play.</summary>
    public void checkBotModeStatus_2()
    {
        foreach (var piece in botStatusTicks.AsSpan(OutfitBotRow, 3))
            piece?.SetActive(Store[ProgressKeys.tournamentMode] != 1 && playerCount == 1);
    }

    public void changeBotModeStatus(Node g)
    {
        var difficulty = DifficultyNames.ToList().IndexOf(g.Name);
        if (difficulty == 2 && Store[ProgressKeys.sonLevelDegeri] < HardBotLevel)
        {
            AskForLevel(HardBotLevel);
        }
        else if (difficulty >= 0)
        {
            Store[SetupKeys.currentSelectedBots_Status] = difficulty;
            checkBotModeStatus();
        }
    }

    public void saveLocalUsername(Node bar)
    {
        if (NameRows.KeyOf(bar) is not { } key)
            return;
        Store[key] = NameRows.FieldOf(bar).Value;
        ShowNames();
    }

    public void effectToggleFunction()
    {
        var turnsOn = Store[SetupKeys.effectToggleStatus] != 0;
        Store[SetupKeys.effectToggleStatus] = turnsOn ? 0 : 1;
        ShowEffectsSwitch(turnsOn, 0.1f);
    }

    private void ShowEffectsSwitch(bool isOn, float seconds)
    {
        effectsToggleSprite.ScaleTo(new Vector3(isOn ? 1 : 2), seconds);
        effectsToggleSprite.FadeTo(isOn ? 1 : 0, seconds);
    }

    private void ShowNames()
    {
        foreach (var row in usernameRows)
            NameRows.FieldOf(row).Value = NameRows.KeyOf(row) is { } key ? Store[key] : Engine.Profile.playerName;
    }
}
