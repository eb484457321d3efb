using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>
/// The head-soccer scene while it is put together: the controller and the objects that its parts find by name. Each builder adds
/// its nodes to the world or to the screen, puts its components on the named objects and hands the controller its references.
/// </summary>
public sealed class HeadSoccerStage(Engine engine)
{
    public Engine Engine => engine;

    /// <summary>The controller, on "MainObj".</summary>
    public MainScript Main { get; } = new();

    public Node MainObj { get; } = new("MainObj");

    /// <summary>Missions, cups, level, gold label, bag, bot, stands.</summary>
    public Node PluginDeposu { get; } = new("PluginDeposu");

    public Node OnlineRoot { get; } = new("Online Root");

    /// <summary>The web client, on "Online Root".</summary>
    public ApiClass_ Web { get; } = new();

    /// <summary>The soccer bot, on "PluginDeposu".</summary>
    public Player_AI Bot { get; } = new();

    /// <summary>The world cup panel's component.</summary>
    public globalWorldCup WorldCup { get; } = new();

    /// <summary>The kick buttons' component, on "ControlButtonsPanel".</summary>
    public PlayerButtonControls Kicks { get; set; } = null!;

    /// <summary>The stadium's sound sources: the effects, the ball's effects and the music.</summary>
    public (Node Effects, Node Ball, Node Music) Sounds { get; set; }

    /// <summary>The texts of the online result screen.</summary>
    public OnlineResultWidgets OnlineResult { get; set; } = null!;

    /// <summary>The names under the score, Blue's and Red's.</summary>
    public Node[] PlayerNames { get; set; } = [];

    /// <summary>The level bar of the menu, and the one on the end panel.</summary>
    public Node LevelPanel { get; set; } = null!;

    public Node EndLevelPanel { get; set; } = null!;

    /// <summary>The plates of the settings' switches.</summary>
    public SettingsSwitches Switches { get; set; } = null!;

    /// <summary>The pause panel and its buttons.</summary>
    public PausePanelWidgets Pause { get; set; } = null!;

    /// <summary>The replay mark that slides in after a goal.</summary>
    public Node ReplayButton { get; set; } = null!;

    /// <summary>The end panel's widgets.</summary>
    public EndPanelWidgets EndPanel { get; set; } = null!;

    /// <summary>The goal and the out banners.</summary>
    public SoccerBanner GoalBanner { get; set; } = null!;

    public SoccerBanner OutBanner { get; set; } = null!;

    /// <summary>The pitch, the stands, the fighters, the ball and the cameras.</summary>
    public List<Node> World { get; } = [];

    /// <summary>Every screen, in front of the match, back to front.</summary>
    public Node Ui { get; } = new Node("2D UI").With(new UiRoot());
}
