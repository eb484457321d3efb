/*
 * Carries the settings panel's choices between the menu's nodes and the key-value store. Choosing
 * a difficulty or saving a name writes the store first and then redraws from it, so ticks and
 * fields follow what is stored. The effects switch is drawn from the state just computed instead.
 */
namespace Vorad.Game.Menu;

/// <summary>What the settings panel chooses: the bot's difficulty, the players' names and the effects switch.</summary>
public sealed class SettingsChoices(MenuController menu)
{
    private static readonly Color ChosenFrame = Color.Bytes(150, 230, 90);

    private KeyValueStore Store => menu.Engine.Store;

    /// <summary>Marks the stored bot difficulty.</summary>
    public void ShowDifficulty()
    {
        var chosen = Store[SetupKeys.currentSelectedBots_Status];
        // A stored value outside 0 to 2 leaves the ticks as they were.
        if (chosen is < 0 or > 2)
            return;
        var ticks = menu.botStatusTicks;
        for (var difficulty = 0; difficulty < MenuController.DifficultyNames.Count; difficulty++)
        {
            // Each constant is the start of one panel's run of ticks, so difficulty 2 is at first
            // + 2 in all four; empty slots are skipped.
            foreach (var first in (ReadOnlySpan<int>)[MenuController.SettingsTicks, MenuController.PreviewTicks,
                         MenuController.PlayerCountTicks, MenuController.OutfitTicks])
                ticks[first + difficulty]?.SetActive(difficulty == chosen);
            ticks[MenuController.SettingsTicks + difficulty]?.Parent?.ColorTo(difficulty == chosen ? ChosenFrame : Color.White, 0);
        }
    }

    /// <summary>Shows the outfit panels' bot row when a bot will play.</summary>
    public void ShowOutfitBotRow()
    {
        foreach (var piece in menu.botStatusTicks.AsSpan(MenuController.OutfitBotRow, 3))
            piece?.SetActive(Store[ProgressKeys.tournamentMode] != 1 && menu.playerCount == 1);
    }

    public void ChooseDifficulty(Node g)
    {
        // The node's name picks the difficulty; an unknown name gives -1 and changes nothing.
        var difficulty = MenuController.DifficultyNames.ToList().IndexOf(g.Name);
        if (difficulty == 2 && Store[ProgressKeys.sonLevelDegeri] < MenuController.HardBotLevel)
        {
            menu.AskForLevel(MenuController.HardBotLevel);
        }
        else if (difficulty >= 0)
        {
            Store[SetupKeys.currentSelectedBots_Status] = difficulty;
            ShowDifficulty();
        }
    }

    public void SaveName(Node bar)
    {
        // Seat 1's row has no key, so text typed there is not stored.
        if (NameRows.KeyOf(bar) is not { } key)
            return;
        // The bar must belong to a row in usernameRows, or this throws.
        Store[key] = menu.usernameRows.Find(row => row.Bar == bar)!.Field.Value;
        ShowNames();
    }

    public void ToggleEffects()
    {
        // The stored flag is inverted: 0 means on, so a stored 1 turns effects on and writes 0.
        var turnsOn = Store[SetupKeys.effectToggleStatus] != 0;
        Store[SetupKeys.effectToggleStatus] = turnsOn ? 0 : 1;
        ShowEffectsSwitch(turnsOn, 0.1f);
    }

    public void ShowEffectsSwitch(bool isOn, float seconds)
    {
        // Off is double size and fully transparent, so the sprite grows as it fades out.
        menu.effectsToggleSprite.ScaleTo(new Vector3(isOn ? 1 : 2), seconds);
        menu.effectsToggleSprite.FadeTo(isOn ? 1 : 0, seconds);
    }

    public void ShowNames()
    {
        foreach (var (bar, field) in menu.usernameRows)
            field.Value = NameRows.KeyOf(bar) is { } key ? Store[key] : menu.Engine.Profile.playerName;
    }
}
