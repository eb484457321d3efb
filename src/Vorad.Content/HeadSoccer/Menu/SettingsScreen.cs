/*
 * Lays out the soccer settings dialog and connects it to the main script. Build stacks the rows
 * that Row makes, binds their buttons to the toggle functions of MainScript, and stores the panel
 * in main.settingsPanel. The green plates come back through Row's out parameters and leave as one
 * SettingsSwitches, so the caller can show which settings are on. The panel starts at alpha 0.
 */
using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Menu;

/// <summary>"SettingsPanel": five switches, each a grey plate under a green one that grows and fades away when it is off.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// RowPitch is RowHeight plus a gap of 10. Counted from the first row at y 150, the fifth lies
    /// at 150 - 4 * 84 = -186.
    /// </summary>
    private const float RowWidth = 600, RowHeight = 74, RowPitch = 84, Switch = 64;

    public static Node Build(MainScript main, out SettingsSwitches switches)
    {
        Node music, effects, replays, twoButtons, endless;
        var panel = main.settingsPanel = Panel.Dimmed("SettingsPanel",
            Panel.Dialog("SettingsCard", Texts.SoccerSettings, 700, 540, main.settingsMenuOut,
                Row("musicToggle", Texts.SoccerMusic, Icons.Note, main.musicToggleFunction, out music).At(0, 150),
                Row("effectsToggle", Texts.SoccerEffects, Icons.SoundOn, main.effectToggleFunction, out effects).At(0, 150 - RowPitch),
                Row("replaysToggle", Texts.SoccerReplays, Icons.Video, main.replaysToggleFunction, out replays).At(0, 150 - 2 * RowPitch)
                    .Keep(out main.replayOpenButtoninSetMenu),
                Row("twoButtonsToggle", Texts.SoccerTwoButtons, Icons.Gamepad, main.twoButtonsToggleFunction, out twoButtons)
                    .At(0, 150 - 3 * RowPitch),
                Row("endlessToggle", Texts.SoccerEndless, Icons.Refresh, main.endlessToggleFunction, out endless)
                    .At(0, 150 - 4 * RowPitch))
                .At(0, MenuPieces.DialogY)).WithAlpha(0);
        // The arguments are positional and follow the rows from top to bottom; swapped plates
        // would show one setting's state on another's switch.
        switches = new(music, effects, replays, twoButtons, endless);
        return panel;
    }

    /// <summary>A switch named <paramref name="name"/>, whose green plate is <c>name + "Sprite"</c>.</summary>
    private static Node Row(string name, Words caption, Picture icon, Action flip, out Node plate) => Sprite.Well(name + "Row", RowWidth,
        RowHeight,
        Sprite.Icon("Icon", icon, 52).At(-RowWidth / 2 + 44, 0),
        Label.Line("Caption", caption, 380, 26).Aligned(TextAlign.Left).At(-RowWidth / 2 + 84, 0),
        Button.Square(name, Icons.Close, flip, Theme.Grey, Switch).At(RowWidth / 2 - 56, 0).Add(
            Sprite.Tile(name + "Sprite", Theme.Green, Switch, Switch, Sprite.Icon("Icon", Icons.Check, 40).At(0, 3)).Keep(out plate)));
}
