/*
 * Builds the settings dialog: difficulty, sound and language on the left, names on the right.
 * Difficulty makes each bot choice and NameRow each name field, and both register what they make
 * with the menu, which handles the clicks and saves the names.
 */
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>Bot difficulty, sound, language and everybody's names.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// The left column spans x = -497 to -47, which leaves 20 before the names well begins at -27.
    /// </summary>
    private const float LeftX = -272, LeftWidth = 450;
    /// <summary>
    /// Rows sit at y = 110, 26, -58 and -142; bars 72 high leave gaps of 12.
    /// </summary>
    private const float NameWidth = 232, NamePitch = 84;

    /// <summary>
    /// A bot's row lines up with the player's row of the same seat. The first seat has no bot row,
    /// so the robot icon fills that place.
    /// </summary>
    public static Node Build(MenuController menu) => menu.settingsPanel.Dialog(
        "SettingsPanel", Texts.Settings, 1080, 540, menu.SettingsMenuOut,
        Sprite.Well("Difficulty", LeftWidth, 230,
        [
            Label.Line("Caption", Texts.BotDifficulty, 400, 26).At(0, 86),
            .. Enumerable.Range(0, 3).Select(i => Difficulty(menu, i).At((i - 1) * 142, -22)),
        ]).At(LeftX, 90),
        Sprite.Well("Effects", LeftWidth, 96,
            Label.Line("Caption", Texts.SoundEffects, 300, 26).Aligned(TextAlign.Left).At(-198, 0),
            Button.Square("effectsToggle", Icons.SoundOff, menu.effectToggleFunction, Theme.Grey).At(170, 0).Add(
                Sprite.Tile("effectsToggleSprite", Theme.Green, 72, 72, Sprite.Icon("Icon", Icons.SoundOn, 45).At(0, 3))
                    .Keep(out menu.effectsToggleSprite))).At(LeftX, -88),
        Button.Plain("languageButton", Texts.LanguageTitle, menu.inFirstLanguageOpen, LeftWidth, 76, Icons.Globe).At(LeftX, -190),
        Sprite.Well("Names", 526, 434,
        [
            Label.Line("Players", Texts.PlayerNames, NameWidth, 26).At(-126, 180),
            Label.Line("Bots", Texts.BotNames, NameWidth, 26).At(126, 180),
            .. Seat.All.Select(seat => NameRow(menu, NameRows.Player(seat), seat, NameWidth).At(-126, 110 - seat.Index * NamePitch)),
            Sprite.Icon("Robot", Icons.RobotNormal, 76).At(126, 112),
            .. Seat.All.Skip(1).Select(seat => NameRow(menu, NameRows.Bot(seat), seat, NameWidth).At(126, 110 - seat.Index * NamePitch)),
        ]).At(236, -12));

    /// <summary>A name field in its seat's colour, named by <see cref="NameRows"/>. Seat 1's is read-only.</summary>
    /// <param name="endRoom">Kept free at the bar's right end, beside the field, for a mark such as a pencil.</param>
    public static Node NameRow(MenuController menu, string name, Seat seat, float width, float endRoom = 0)
    {
        // Moving the field left by half of endRoom keeps its left edge fixed: at width 232, an
        // endRoom of 40 gives a field 174 wide at x = -20, still starting at -107.
        var field = TextField.Box("Input Area", Texts.NamePlaceholder, null, width - 18 - endRoom, height: 50).At(-endRoom / 2, 3);
        var row = new Node(name, Sprite.Tile("Bar", seat.ThemeColor, width, 72, field));
        menu.usernameRows.Add(new(row, field.Get<TextField>()));
        // The typed text is ignored here; the menu is handed the row instead.
        field.Get<TextField>().Finished += _ => menu.saveLocalUsername(row);
        // A row without a key is tinted lighter and its hit area switched off, so it cannot be
        // tapped for editing.
        if (NameRows.KeyOf(row) is null)
            field.Tinted(seat.ThemeColor.Lighter(0.7f)).Get<HitArea>().Enabled = false;
        return row;
    }


    private static Node Difficulty(MenuController menu, int difficulty)
    {
        // The tick's slot is offset by SettingsTicks, so difficulties 0 to 2 take three
        // consecutive places in botStatusTicks.
        var button = Button.Blank(MenuController.DifficultyNames[difficulty], null, Color.White, 132, 152,
            Sprite.Icon("Robot", MenuPieces.Robots[difficulty], 88).At(0, 22),
            Label.Line("Label", Texts.Difficulties[difficulty], 112, 24).At(0, -42),
            menu.botStatusTicks[MenuController.SettingsTicks + difficulty] = Sprite.Icon("Tick", Icons.GreenCheck, 44).At(50, 62));
        button.Get<Button>().ClickedNode += menu.changeBotModeStatus;
        // Only difficulty 2 gets a lock, shown while the stored level is below HardBotLevel, on
        // the same spot as the tick.
        return difficulty < 2 ? button : button.Add(Sprite.Icon("Lock", Icons.Lock, 44).At(50, 62)
            .ShownWhile(store => store[ProgressKeys.sonLevelDegeri] < MenuController.HardBotLevel));
    }
}
