namespace Vorad.Game.HeadSoccer;

/// <summary>
/// What the head-soccer controller calls on beside its own widgets, handed over by the scene's builder once the scene is built:
/// the holder of the plug-ins (missions, level, gold, bot, crowd, ads, world cup), the web client, the kick buttons and the
/// stadium's three sound sources, the texts of the online result screen, the names under the score (Blue's, Red's) and the
/// level bars of the menu and of the end panel, the plates of the settings' switches, the pause panel, the replay mark, the end panel, the two strikers and the goal and out banners.
/// </summary>
public sealed record SoccerNeighbours(Node Deposu, ApiClass_ Web, PlayerButtonControls Kicks, Node Effects, Node BallEffects, Node Music,
    OnlineResultWidgets OnlineResult, Node[] PlayerNames, Node LevelPanel, Node EndLevelPanel, SettingsSwitches Switches,
    PausePanelWidgets Pause, Node ReplayButton, EndPanelWidgets EndPanel, Node? BlueStriker, Node? RedStriker,
    SoccerBanner GoalBanner, SoccerBanner OutBanner)
{
    /// <summary>The side's striker while it is active, which the ball hangs in front of at a kick-off.</summary>
    public Node? StrikerOf(SoccerSide side) => IfActive(side.IsBlue ? BlueStriker : RedStriker);

    /// <summary>The node while it is active, as a look-up by name would see it, or else null.</summary>
    public static Node? IfActive(Node? node) => node is { IsActive: true } ? node : null;

    public effectController? Sounds => Effects.Find<effectController>();

    public effectControllerBall? BallSounds => BallEffects.Find<effectControllerBall>();
}
