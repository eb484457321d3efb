using Vorad.Game.Fighters;
using Vorad.Game.Ads;
using Vorad.Game.Menu;
using Vorad.Game.Progression;

namespace Vorad.Game.HeadSoccer;

// The start of the scene, the settings of a match, and the two resets: before a match and on the way back to the menu.
public sealed partial class MainScript
{
    public const int NormalGoals = 5;
    public const int EndlessGoals = 500;

    /// <summary>The goals that the running mission's match is played to, when its rule asks for more than usual; 0 otherwise.</summary>
    internal int missionGoals;

    /// <summary>The goals that end the match being played.</summary>
    internal int GoalTarget => missionGoals > 0 ? missionGoals : endlessMode ? EndlessGoals : NormalGoals;

    protected override void OnStart() => resets.Start();
    /// <summary>The stored settings, 0.1 s after the start.</summary>
    public Routine startInit() => resets.startInit();
    /// <summary>Takes the stored power-ups and weather for the coming match. A value it does not know leaves the setting.</summary>
    public void matchSettingsInitialize() => resets.matchSettingsInitialize();
    /// <summary>Clears the match before it starts. The modes, the power-ups and the stored online, cup and mission flags stay.</summary>
    public void resetAllVariablesForStart() => resets.resetAllVariablesForStart();
    /// <summary>Clears the match and its modes on the way back to the menu.</summary>
    public void resetAllVariablesForQuit() => resets.resetAllVariablesForQuit();
    /// <summary>Deactivates g once it has had the time to fade; the usual way to close a panel.</summary>
    public Routine panelDeaktif(Node g) => resets.panelDeaktif(g);
    /// <summary>Waits as long as a result panel stays, and leaves g as it is.</summary>
    public Routine panelDeaktif2(Node g) => resets.panelDeaktif2(g);
    public void escapeButtonStatusEnable() => resets.escapeButtonStatusEnable();
    public void escapeButtonStatusDisable() => resets.escapeButtonStatusDisable();
    public void topAktifles() => resets.topAktifles();
    public void topPasifles() => resets.topPasifles();
}
