using Vorad.Game.Match;

namespace Vorad.Game.Menu;

// The widgets of the wheel and of the preview; see PreviewSwitch.
public sealed partial class MenuController
{
    public const float TitleScale = 2.25f;

    /// <summary>The black cover, and what is cross-faded against it.</summary>
    public Node blackFadeCover = null!, blackFadeEffect2 = null!;

    /// <summary>The holder of the wheel, and the cameras of the wheel and of the preview.</summary>
    public Node Scroll_UIRoot_Wrapper = null!, camSelect = null!, camGameUI = null!;

    /// <summary>The preview's back and play buttons.</summary>
    public Node inUIGameBackButton = null!, STARTMATCH_MiniGamesSingle = null!;

    /// <summary>The preview's stage.</summary>
    public Node Sumo_Scale = null!;

    public Label currentMiniGameName = null!;

    /// <summary>A game type's name as the player reads it, given by the scene; a minigame's preview is titled with it.</summary>
    public Func<GameType, Words> GameName { get; set; } = static type => type.Name;
    public Lighting directionalSceneLight = null!;

    /// <summary>Each map's scenery in the preview.</summary>
    public readonly Node?[] mapScaleObjects = new Node?[WheelMap.All.Count];

    // What leaves with the wheel.
    public Node? DailyRewardOpenButton, TimedRewards_Landscape, championShipUIButtonObj, tournamentModeButton;

    /// <summary>Back from the preview to the wheel.</summary>
    public void resetSelectGame() => preview.Leave();
}
