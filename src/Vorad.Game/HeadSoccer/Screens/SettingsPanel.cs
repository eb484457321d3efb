/*
 * Opens and closes the settings panel and runs its switches through one shared path. Each Toggle
 * describes a switch as data: its store key, its sprite, which stored value means on, how the
 * value flips and how it takes effect. The public toggle methods only hand their Toggle to Flip,
 * which stores the new value, updates the sprite and then applies it. Whether 0 or 1 means on
 * differs from switch to switch, so a stored value has to be read through IsOnAt.
 */
namespace Vorad.Game.HeadSoccer;

/// <summary>The settings panel and its five switches. A switch stores its flipped value, shows the feature's state on its sprite and applies it.</summary>
internal sealed class SettingsPanel(MainScript main) : MainScriptPart(main)
{
    private const float SettingsFade = 0.1f, SwitchTween = 0.1f;

    /// <param name="IsOnAt">Whether the feature is on at a stored value.</param>
    /// <param name="Flip">The value that follows a stored one.</param>
    internal sealed record Toggle(IntKey Key, Func<SettingsSwitches, Node> Sprite, Func<int, bool> IsOnAt, Func<int, int> Flip, Action<MainScript, int> Apply);

    /// <summary>
    /// Any value other than 0 goes to 0, so a stray 2 becomes 0.
    /// </summary>
    private static readonly Func<int, int> FlipFromZero = value => value == 0 ? 1 : 0;

    /// <summary>
    /// Any value other than 1 goes to 1, so a stray 2 becomes 1; for 0 and 1 the two flips agree.
    /// </summary>
    private static readonly Func<int, int> FlipFromOne = value => value == 1 ? 0 : 1;

    /// <summary>
    /// Stored 0 means the music plays and 1 means it is silent.
    /// </summary>
    internal static readonly Toggle Music = new(HeadSoccerKeys.musicToggleStatus, plates => plates.Music, value => value == 0, FlipFromZero,
        static (Main, value) => Switch(SourcesOf(Main.neighbours?.Music), value == 0));

    /// <summary>
    /// One switch governs two holders, the general effects and the ball's, so both go silent
    /// together.
    /// </summary>
    internal static readonly Toggle Effects = new(SetupKeys.effectToggleStatus, plates => plates.Effects, value => value == 0, FlipFromZero,
        static (Main, value) => Switch(SourcesOf(Main.neighbours?.Effects).Concat(SourcesOf(Main.neighbours?.BallEffects)), value == 0));

    /// <summary>
    /// Here 1 means on. The replayMode set here also decides, through BackKeyRoute.Frame, whether
    /// the replay button is shown.
    /// </summary>
    private static readonly Toggle Replays = new(HeadSoccerKeys.replaysToggleStatus, plates => plates.Replays, value => value == 1,
        FlipFromOne, static (Main, value) => Main.replayMode = value == 1);

    /// <summary>The stored 1 stands for one kick button a side, so the two-button feature is on at 0.</summary>
    private static readonly Toggle TwoButtons = new(HeadSoccerKeys.twoButtonsToggleStatus, plates => plates.TwoButtons, value => value == 0,
        FlipFromZero, static (Main, value) => Main.oneButtonMode = value == 1);

    private static readonly Toggle Endless = new(HeadSoccerKeys.endlessToggleStatus, plates => plates.Endless, value => value == 1,
        FlipFromZero, static (Main, value) => Main.endlessMode = value == 1);

    public void settingsMenuIn()
    {
        Main.neighbours?.LevelPanel?.FadeTo(0, SettingsFade);
        Main.settingsPanel.SetActive(true);
        // While this flag is up, the back key's settings step applies and calls settingsMenuOut.
        Main.settingsOpenFlag = true;
        SettingsFading.FadeTo(1, SettingsFade);
    }

    public void settingsMenuOut()
    {
        Main.settingsPanel.SetActive(false);
        Main.settingsOpenFlag = false;
        SettingsFading.FadeTo(0, SettingsFade);
        Main.neighbours?.LevelPanel?.FadeTo(1, SettingsFade);
    }

    /// <summary>The panel that fades: "SettingsPanel" itself.</summary>
    private Node SettingsFading => Main.settingsPanel;

    public void musicToggleFunction() => Flip(Music);

    public void effectToggleFunction() => Flip(Effects);

    public void replaysToggleFunction() => Flip(Replays);

    public void twoButtonsToggleFunction() => Flip(TwoButtons);

    public void endlessToggleFunction() => Flip(Endless);

    private void Flip(Toggle toggle)
    {
        // For Effects at 0, the flip stores 1, IsOnAt(1) is false, the sprite grows to 2 while
        // fading to 0, and the sound sources are disabled.
        var value = toggle.Flip(Store[toggle.Key]);
        Store[toggle.Key] = value;
        // Without neighbours or an active sprite only the tweens are skipped; the value is still
        // stored and applied.
        if (SoccerNeighbours.IfActive(Main.neighbours is { } parts ? toggle.Sprite(parts.Switches) : null) is { } sprite)
        {
            var isOn = toggle.IsOnAt(value);
            sprite.ScaleTo(isOn ? 1 : 2, SwitchTween);
            sprite.FadeTo(isOn ? 1 : 0, SwitchTween);
        }
        // Apply receives the stored value, not isOn, so each Toggle repeats its on-test there;
        // change both together.
        toggle.Apply(Main, value);
    }

    /// <summary>
    /// A missing holder yields no sources, which makes switching it do nothing.
    /// </summary>
    private static IEnumerable<SoundSource> SourcesOf(Node? holder) => holder?.Components.OfType<SoundSource>() ?? [];

    internal static void Switch(IEnumerable<SoundSource> sources, bool on)
    {
        foreach (var source in sources)
            source.Enabled = on;
    }
}
